/// <summary>A gate's row in the chooser: its name and stars, lit while it is the chosen one.</summary>
public sealed partial class ItemGateControl : Component
{
    const string Plain = "Images/Common/Button/btn_type3_2";
    const string Chosen = "Images/Common/Background/bgr_content_14";
    const int NameLength = 15;

    public Label name = null!;
    public List<Image> listStar = [];
    public Image bgr = null!;
    public int id;
    public GateBossModel? model;
    public CallFunc? onclick;

    /// <summary>
    /// May run many times on one pooled row, so it sets the name, stars, backdrop and lock anew.
    /// With currStar at 2, the stars of index 0 and 1 are shown.
    /// </summary>
    public void InitItem(GateBossModel gate)
    {
        (model, id) = (gate, gate.id);
        name.Text = Util.SpilitString(gate.name, NameLength);
        foreach (var (index, star) in listStar.Index())
            star.Node.Active = index < gate.currStar;

        bgr.Sprite = Util.createSprite(Plain);
        lockMark.Active = gate.type == GateBossModel.TYPE_LOCK;
        // The current gate chooses itself when bound, so onclick must already be set.
        if (gate.type == GateBossModel.TYPE_CURRENT)
            ItemOnClick();
    }

    public void ItemOnClick()
    {
        // A locked gate stops here, which leaves the earlier choice and its highlight in place.
        if (model?.type == GateBossModel.TYPE_LOCK)
        {
            Util.ShowToast(Terms.Get("Banchuaduocvaoainay"), 2);
            return;
        }

        bgr.Sprite = Util.createSprite(Chosen);
        // The highlight is exclusive: sibling rows with another id go back to the plain backdrop,
        // and children that are not gate rows are skipped.
        foreach (var sibling in Node.Parent!.Children.Select(row => row.Get<ItemGateControl>()).OfType<ItemGateControl>())
        {
            if (sibling.id != id)
                sibling.bgr.Sprite = Util.createSprite(Plain);
        }

        onclick?.execute();
    }
}
