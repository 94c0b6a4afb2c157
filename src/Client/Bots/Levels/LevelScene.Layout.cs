public sealed partial class LevelScene
{
    /// <summary>
    /// Ends in a slash, because users append the bare picture name.
    /// </summary>
    public const string ArtFolder = "Images/Sprites/GameOffline/";

    [Scene(SceneName)]
    static void Layout()
    {
        var canvas = Look.Scene().Canvas;
        var scene = new Node("Script").Add<LevelScene>();
        canvas.Backdrop("Backdrop", ArtFolder + "sea");

        scene.snapPool = canvas.Pager("Pages", GroupLevelControl.Width, GroupLevelControl.Height, GroupLevelControl.Layout)
            .At(0, -38);
        // OnStart hands the pages their levels through this field, so the pager's pool must be a
        // horizontal one; any other makes the cast throw.
        scene.mPagePoolGroup = (HorizontalPoolGroup)scene.snapPool.poolControl;

        var header = canvas.Header(Look.Term("Choingoaituyen"), scene.BackClick).Node.Parent!;
        scene.starCount = header.MoneyPill("Stars", PopupEndGameOffline.StarArt).Value;
        // Finds the pill by the name it was given in the line before.
        header.Require("Stars").Pin(Alignment.Right, -480, 6);
        BarControler.Build(header).Pin(Alignment.Right, -200, 6);
    }
}
