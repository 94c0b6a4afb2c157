public partial class PopupPause
{
    const string TemplatePath = "Images/Sprites/GameOffline/PopupPause";

    [Template(TemplatePath)]
    static Node Layout() => Look.Dialog<PopupPause>(width: 520, (popup, box) =>
    {
        // The box itself is what grows on opening and shrinks on Continue.
        popup.content = box;
        box.Title(Look.Term("Tamdung"));
        box.Picture("Picture", "Look/empty");

        var buttons = box.Row("Buttons", gap: 28);
        // Both clicks set the time scale back to 1 before they go on, so the game does not stay
        // frozen after either.
        buttons.Button("Quit", Look.Term("Roitran"), Tone.Red, popup.QuitClick).WithIcon(Sign.Exit);
        buttons.Button("Continue", Look.Term("Choitiep"), Tone.Green, popup.ContinueClick).WithIcon(Sign.Play);
    });
}
