/// <summary>A gadget's cell with its picture, frame, name, level and stats. No screen fills it: lists use <see cref="GadgetItem"/>.</summary>
public sealed class ItemGadget : Component
{
    public Image? image;
    public Image? border;
    public Label? txtName;
    public Label? txtLevel;
    public Label? txtHp;
    public Label? txtAtk;
    public Node? goHp;
    public Node? goAtk;

    public void onClick()
    {
    }
}
