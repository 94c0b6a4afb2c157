/// <summary>A skill or item button of the battle.</summary>
[Unbuilt]
public class ItemEquip : Component
{
    public Image icon = null!;
    public Image bgrCountdown = null!;
    public Label labelNote = null!;
    public Label labelTime = null!;
    public Label labelNumber = null!;
    public int idSlot;

    public void useItem(int index) { }
}
