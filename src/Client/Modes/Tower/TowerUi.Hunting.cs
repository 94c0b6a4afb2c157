namespace Port.UI;

// The tower's variant of the classic hunting popup, in which each gate is a floor.
public static partial class TowerUi
{
    const string Hunting = "ĐI SĂN";
    const string Tower = "THÁP VÔ TẬN";

    /// <summary>Opens the hunting popup as the tower's floors.</summary>
    public static void ShowHunting(ProtoGameStatus status)
    {
        var popup = Util.OpenPopup(ActionSceneController.HuntingTemplate);
        popup.LocalScale = Vector2.One;
        Active = true;
        popup.Add<TowerMark>();
        popup.Require<PopupHuntingController>().FillData(status);
        popup.GetAllInChildren<Localize>(includeHidden: true).ForEach(term => term.DestroyNow());

        if (popup.Find("Content/Title")?.Get<Image>() is { } heading)
        {
            heading.Sprite = Load(ref title, "title_thap");
            heading.UseSpriteSize();

            // Our ribbon carries no lettering of its own, so its label names the tower.
            heading.Node.GetInChildren<Label>(includeHidden: true)?.Text = Tower;
        }

        foreach (var node in popup.Descendants().Where(node => node.Name == "AddTimesWar"))
            node.Active = false;

        var labels = popup.GetAllInChildren<Label>(includeHidden: true);
        foreach (var label in labels)
        {
            if (label.Node.Parent?.Name == "Desc")
                label.Text = status.strTime;
            else if (label.Text == "Tiêu diệt")
                label.Text = "Quái tầng này";
        }

        popup.GetAllInChildren<GateHuntingController>(includeHidden: true).ForEach(Gate);
        foreach (var label in labels.Where(label => label.Text == Hunting))
            label.Text = Tower;
    }

    /// <summary>Calls a hunting gate a floor, while the tower's variant is open.</summary>
    public static void Gate(GateHuntingController gate)
    {
        if (!Active)
            return;

        foreach (var label in gate.Node.GetAllInChildren<Label>(includeHidden: true).Where(label => label.Text is Hunting or Tower))
            label.Text = "TẦNG";
    }

    /// <summary>Marks the tower's hunting popup, and clears <see cref="Active"/> when it goes.</summary>
    public sealed class TowerMark : Component
    {
        protected override void OnDestroy() => Active = false;
    }
}
