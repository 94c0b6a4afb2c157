public partial class ItemGift
{
    public const string TemplatePath = "Prefabs/MissionScene/ItemReward";

    /// <summary>The room that a cell needs below itself when it shows its name.</summary>
    public const float NameHeight = 44;

    /// <summary>Makes an empty reward cell, which holds at any size.</summary>
    public static ItemGift Build(Node parent, string name, float size = 100)
    {
        var cell = parent.Group(name).Add<ItemGift>();
        cell.LayOut();
        cell.setIconSize(size, size);
        return cell;
    }

    [Template(TemplatePath)]
    static Node Layout() => Look.Unit<ItemGift>((cell, _) =>
    {
        cell.LayOut();
        cell.setIconSize(100, 100);
    });

    void LayOut()
    {
        LayOutIcon(Node);
        m_LeIcon = m_ImgItem!.Node.Parent!.Add<LayoutElement>();
        m_GoPointCenter = Node.Group("Center");
        m_TxtQty = Node.Text("Count", pen: Pen.Body.Right with { Size = 21 }).Share(0.06f, 0.02f, 0.93f, 0.36f);
        (m_TxtQty.MinSize, m_TxtQty.Wraps) = (8, false);

        m_TypeElement = Node.Panel("Element", Surface.Pill).Share(0.14f, 0.82f, 0.86f, 1.08f).Hidden().Node;
        m_TypeElement.Text("Text", pen: Pen.Small with { Size = 16 }).Fill(4, 0, 4, 0);

        m_LeName = Node.Group("Name").Across(Alignment.Bottom, -NameHeight / 2, NameHeight, margin: -10).Hidden().Add<LayoutElement>();
        m_TxtName = m_LeName.Node.Text("Text", pen: Pen.Small with { Size = 17, Alignment = Alignment.Top }).Fill(0, 2, 0, 0);

        m_GoMystique = Node.Picture("Mystery", "Images/Reward/cell_mystery").Fill().Hidden().Node;
        // A cell is a button only once it is given something to do on a click.
        m_Button = Node.Add<Button>(button => (button.Feedback, button.Interactable) = (Feedback.None, m_ClickCB != null));
        m_Button.Clicked.Bind(onClick);
    }
}
