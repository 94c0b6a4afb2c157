/// <summary>The calendar of daily gifts.</summary>
[Unbuilt]
public class PopupSigninForRewards : Component
{
    public void fillData() { }
}
