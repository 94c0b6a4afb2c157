public partial class ActionSceneController
{
    public const float PageWidth = 1040;
    public const float PageHeight = 420;

    /// <summary>
    /// Builds the node tree and fills the controller's fields that are declared as null!, which
    /// OnCreate and the page building then use without a test.
    /// </summary>
    [Scene(SceneName)]
    static void Layout()
    {
        var (_, canvas, _) = Look.Scene();
        canvas.Backdrop("Image", "Images/ActionScene/background");

        var root = canvas.Group("ActionScene").Fill();
        var scene = root.Add<ActionSceneController>();
        scene.labelRoom = root.Header("", scene.close);
        // Kept outside the "Content" row, because InitGroupModeAction detaches all children of
        // that row on each rebuild.
        scene.joiner = root.Group("Joiner").Add<GroupItemActionController>();

        var pages = root.Group("Pages", PageWidth, PageHeight).At(0, -36).Add<Image>().Tinted(Color.Clear).Node;
        var viewport = pages.Group("Viewport").Fill();
        viewport.Add<RectMask>();
        scene.panelModeAction = viewport.Group("Content").AsRow(0, Alignment.Left).Hugging(height: false);
        // Anchors and pivot hold the row to the viewport's left edge at full height, so it grows
        // to the right as pages are added.
        scene.panelModeAction.AnchorMin = Vector2.Zero;
        scene.panelModeAction.AnchorMax = new Vector2(0, 1);
        scene.panelModeAction.Pivot = new Vector2(0, 0.5f);
        // Inertia and wheel steps are off, which leaves settling on a page to the ScrollSnapRect
        // added to the same node.
        pages.Add<ScrollView>(scroll =>
        {
            (scroll.Viewport, scroll.Content, scroll.Horizontal, scroll.Vertical) = (viewport, scene.panelModeAction, true, false);
            (scroll.Inertia, scroll.WheelStep) = (false, 0);
        });
        scene.snap = pages.Add<ScrollSnapRect>();
        scene.snap.prevButton = pages.RoundButton("Prev", Sign.Back, Tone.Orange).Pin(Alignment.Left, -34, 0).Node.Hidden();
        scene.snap.nextButton = pages.RoundButton("Next", Sign.Forward, Tone.Orange).Pin(Alignment.Right, 34, 0).Node.Hidden();
        TopBarController.Build(canvas, TopBarController.WithStamina);
    }
}
