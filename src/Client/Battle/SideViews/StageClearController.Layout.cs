public partial class StageClearController
{
    [Template("Prefabs/Common/StageClear")]
    static Node Layout() => Look.Dialog<StageClearController>(width: 440, entrance: Entrance.Drop, fill: (popup, box) =>
    {
        popup.content = box;
        // Found by its name in the dialog's own tree, as the opening routine darkens it.
        popup.objBgr = popup.Node.Require("Background");
        box.Title(Look.Term("Daquaman"));
        box.Picture("Star", "Images/GameScene/PopupEndGame/star", 120);
        popup.rank = box.Text("Rank").Hidden();
        popup.timeClear = box.Text("Time").Hidden();

        var buttons = box.Row("Buttons");
        buttons.RoundButton("Menu", Sign.Home, Tone.Red, popup.btnMenuClicked, 62);
        // Does at once what the routine does by itself when its time is up, so a player need not
        // press it.
        buttons.Button("Next", Look.Term("Choitiep"), Tone.Green, popup.btnNextPlay).WithIcon(Sign.Play);
    });
}
