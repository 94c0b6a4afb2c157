/// <summary>The lucky wheel.</summary>
[Unbuilt]
public class PopupLuckySpin : Component
{
    public void fillData() { }
}
