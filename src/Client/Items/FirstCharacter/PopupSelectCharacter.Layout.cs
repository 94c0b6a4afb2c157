/*
 * Builds the popup in which a player picks a hero and enters a name. Layout creates the nodes and
 * stores in the popup's fields those that its other code needs, using Choice for the two portrait
 * cards, Stat for the three bars and LayOutStage for the figure. A card click goes to charClick
 * with the card's tag; the button and the name box both end in doneClick.
 */
using static Look;

public sealed partial class PopupSelectCharacter
{
    /// <summary>
    /// Given to the name box as its input limit.
    /// </summary>
    const int LongestName = 16;

    [Template("Prefabs/RoomScene/PopupSelectCharacter")]
    static Node Layout() => Window<PopupSelectCharacter>(900, 520, (popup, box) =>
    {
        popup.m_GoContent = box;
        box.Title(Term("Chonnhanvat"));
        (popup.m_ImgGirl, popup.m_TxtGirl) = popup.Choice(box, "girl", CHAR_ID_GIRL, -316);
        (popup.m_ImgBoy, popup.m_TxtBoy) = popup.Choice(box, "boy", CHAR_ID_BOY, -130);

        var stats = box.Panel("Stats", Surface.Well, 360, 176).At(-223, -134).Node;
        popup.m_IdxBomb = Stat(stats, "Bomb", "Sobom", Tone.Blue, 52);
        popup.m_IdxPower = Stat(stats, "Power", "Sucno", Tone.Orange, 0);
        popup.m_IdxSpeed = Stat(stats, "Speed", "Tocdo", Tone.Green, -52);

        popup.LayOutStage(box.Panel("Stage", Surface.Well, 428, 336).At(190, 30).Node);
        popup.m_InputField = box.Input("Name", Term("Nhaptennhanvat"), limit: LongestName, width: 260).At(106, -186);
        // The submitted text is ignored here, so submitting takes the same path as pressing the
        // button.
        popup.m_InputField.Submitted.Bind(_ => popup.doneClick());
        box.Button("Done", Term("Batdau"), Tone.Green, popup.doneClick).At(326, -188, 156, 64);
    }, Entrance.None);

    /// <summary>
    /// The name also forms the icon path, so it must match an existing image: "Bomb" loads
    /// LoginC/stat_Bomb.
    /// </summary>
    static CharacterIndex Stat(Node stats, string name, string term, Tone tone, float y)
    {
        stats.Text(name + "Caption", Term(term), Pen.Small.Left, 90).At(-120, y);
        return CharacterIndex.Bars(stats, name, "LoginC/stat_" + name, tone, 186).At(72, y);
    }

    (Image Portrait, Label Name) Choice(Node box, string tag, int hero, float x)
    {
        var card = box.Panel(tag, Surface.Parchment, 174, 232).At(x, 82);
        // The click passes the tag, while the hero number serves only to choose the portrait.
        card.Clickable(() => charClick(tag));
        var portrait = card.Node.Picture("Portrait", $"Pack/UserAvatar/ico_avatar_{hero}", 132).At(0, 24);
        return (portrait, card.Node.Text("Text", pen: Pen.Ink with { Size = 26 }, width: 136).At(0, -70));
    }

    void LayOutStage(Node stage)
    {
        stage.Rays("Rays", 320).Tinted(Gold.WithAlpha(0.45f));
        stage.Picture("Podium", "LoginC/podium").At(0, -112);
        prompt = stage.Text("Prompt", Term("Haychonnhanvat")).At(0, 20, 320, 80).Node;

        m_CanvasAvatarUI = stage.Group("Avatar").At(0, -94).Add<CanvasAvatarUI>();
        // The scale is set on the parent node, so the Hero rig added below it is enlarged as well.
        m_CanvasAvatarUI.Node.LocalScale = new Vector2(2.9f);
        m_CanvasAvatarUI.aniAvatar = m_CanvasAvatarUI.Node.Group("Hero").Add<RigGraphic>();
    }
}
