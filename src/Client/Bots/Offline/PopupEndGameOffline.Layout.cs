public sealed partial class PopupEndGameOffline
{
    [Template(TemplatePath)]
    static Node Layout() => Look.Popup<PopupEndGameOffline>((popup, root) =>
    {
        var content = popup.content = root.Group("Content").Waiting(Entrance.Drop);
        popup.rays = content.Rays("Rays", 760).At(0, 150).Node;
        var frame = content.Panel("Frame", Surface.Frame, 540, 330).At(0, -90).Node;
        popup.banner = content.Group("Outcome").At(0, 150).Add<RigGraphic>(rig => rig.TakesInput = false);

        var well = frame.Panel("Well", Surface.Well, 476, 180).At(0, 36).Node;
        // Must be assigned before the stars are laid out, because LayOutStar hangs them from it.
        popup.panelStar = well.Group("Stars").At(0, 26);
        popup.stars = [popup.LayOutStar(-1), popup.LayOutStar(0), popup.LayOutStar(1)];
        // Shares its place with the title below; showOffline switches on one of the two and hides
        // the other.
        popup.textLevelComplete = well.Text("Complete", pen: Pen.Title, width: 440).At(0, -58);
        popup.title = well.Text("Lost", Look.Term("Thuamanngoaituyen"), width: 440).At(0, -58).Node;

        var buttons = frame.Row("Buttons", gap: 24).Pin(Alignment.Bottom, 0, 62);
        buttons.Button("Levels", Look.Term("Chonman"), Tone.Blue, popup.backToListLevel).Sized(220, 66).WithIcon(Sign.Menu);
        // Appears after a loss only, and the next button after a win only, so the row shows at
        // most two buttons.
        popup.btn_again = buttons.Button("Again", Look.Term("Choilaiman"), Tone.Orange, popup.playAgain)
            .Sized(220, 66).WithIcon(Sign.Refresh).Node;
        popup.btn_nextLvl = buttons.Button("Next", Look.Term("Mantiep"), Tone.Green, popup.nextLevel)
            .Sized(220, 66).WithIcon(Sign.Play).Node;
    });

    Image LayOutStar(int place)
    {
        var star = panelStar.Picture($"Star{place + 2}", StarArt + "_empty", place == 0 ? 108 : 88)
            .At(place * 112, place == 0 ? 4 : -6);
        // The side stars tilt opposite ways, by 14 and -14, while the middle one stays upright.
        star.Node.Rotation = -14 * place;

        // The stars arrive in turn at 0.35, 0.55 and 0.75 s. Each is held at scale 0 until then
        // and grows for 0.3 s, so the last is done at 1.05 s.
        var arrival = 0.55f + 0.2f * place;
        star.Node.Add<Animator>().State("Arrive", arrival + 0.3f)
            .Scale("", (0, 0), (arrival, 0), (arrival + 0.3f, 1, Ease.BackOut));
        return star;
    }
}
