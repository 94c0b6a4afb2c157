public sealed partial class PopupCharacter
{
    [Template(TemplatePath)]
    static Node Layout() => Look.Popup<PopupCharacter>((popup, root) =>
    {
        // The dimmer starts fully transparent so that Show can fade it in; Hide returns it to this
        // state.
        popup.objBgr = root.Require("Background").Require<Image>().Tinted(Look.Dimmer.WithAlpha(0));
        var box = root.Panel("Content", Surface.Frame, 720, 460).Node;
        // Starts at zero size, from which Show grows it to 1. Without Show the popup would be
        // active but its box invisible.
        box.LocalScale = Vector2.Zero;
        popup.content = box;
        box.Title(Look.Term("Nhanvat"));
        box.CloseButton(popup.close);

        var stage = box.Panel("Stage", Surface.Well, 250, 330).Pin(Alignment.Left, 160, -16).Node;
        stage.Rays("Rays", 240).Tinted(Look.Gold.WithAlpha(0.3f)).Node.At(0, 40);
        stage.Picture("Plinth", "Images/HomeScene/pedestal").Sized(190, 70).At(0, -90);
        // Marks where the figure stands. Show copies this node's position to the figure at the end
        // of its run.
        popup.tranCharacter = stage.Group("Place").At(0, -80);
        popup.mPlayerControl = stage.Figure("Figure");
        // Only the hero is presented, so the figure's pet, bomb and symbol are switched off. The
        // figure must have all three, as a missing one would throw here.
        popup.mPlayerControl.aniPet!.Node.Active = popup.mPlayerControl.aniBomb!.Node.Active = popup.mPlayerControl.aniSymbol!.Node.Active = false;
        // The figure is hidden by its scale, apart from the box's own growth, until Show gives it
        // its size.
        popup.mPlayerControl.Node.LocalScale = Vector2.Zero;

        var about = box.Group("About", 380, 330).Pin(Alignment.Right, -220, -16);
        popup.icon = about.Picture("Icon", size: 64).Pin(Alignment.TopLeft, 36, -36);
        popup.labelName = about.Text("Name", pen: Pen.Title.Left, width: 290).Pin(Alignment.TopLeft, 225, -36);
        popup.bombIndex = CharacterIndex.Bars(about, "Count", "LoginC/stat_Bomb", Tone.Blue, 300).Pin(Alignment.TopLeft, 210, -110);
        popup.bombLengIndex = CharacterIndex.Bars(about, "Length", "LoginC/stat_Power", Tone.Orange, 300).Pin(Alignment.TopLeft, 210, -156);
        popup.speedIndex = CharacterIndex.Bars(about, "Speed", "LoginC/stat_Speed", Tone.Green, 300).Pin(Alignment.TopLeft, 210, -202);
        // The row is kept as a whole because setType hides it when the popup offers a change
        // instead of a purchase.
        popup.panelPrice = about.Row("Price", 8).Pin(Alignment.TopLeft, 190, -252);
        popup.iconPrice = popup.panelPrice.Picture("Currency", size: 36);
        popup.labelPrice = popup.panelPrice.Word("Value", "0", Pen.Title with { Size = 28 });
        // One button serves both uses. Its label is kept for setType to rename, and unlockClick
        // chooses the request by type.
        var button = about.Button("Unlock", Tone.Green, popup.unlockClick).Sized(220, 58).Pin(Alignment.Bottom, 0, 30);
        popup.labelUnlock = button.Label;
    });
}
