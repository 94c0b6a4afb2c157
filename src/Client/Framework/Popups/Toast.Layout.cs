public sealed partial class Toast
{
    const float TallestText = 360;
    const float BottomGap = 96;

    [Template("Prefabs/Common/Toast")]
    static Node Layout()
    {
        var root = new Node("Toast") { Tag = Tag };
        // Below the middle and growing upwards, so that it never hides the title of the box that it comes with.
        var box = root.Panel("Box", Surface.Glass).Pin(Alignment.Bottom, 0, BottomGap).Node.Hugging();
        box.Pivot = new Vector2(0.5f, 0);
        var toast = box.Add<Toast>();
        toast.canvas = root.AsCanvas(SortingLayer.UI, FirstOrder, CanvasSpace.Overlay);
        toast.canvas.TakesInput = false;
        toast.layoutElement = box.Add<LayoutElement>();

        var column = box.AsColumn(0, Alignment.Center, new Padding(PADDING_LR.X, 14, PADDING_LR.Y, 16)).Require<ColumnGroup>();
        column.ControlsWidth = column.ControlsHeight = true;
        toast.textUI = box.Passage("Text");
        toast.textUI.Wraps = false;

        // In real time, so that a toast also comes and goes while a battle is paused.
        box.Add<CanvasGroup>().Alpha = 0;
        toast.animator = box.Add<Animator>(animator => (animator.AutoPlay, animator.UsesRealTime) = (false, true));
        foreach (var clip in new[] { CLIP1, CLIP2 })
        {
            toast.animator.State(clip, 1)
                .Alpha("", (0, 0), (0.06f, 1), (0.88f, 1), (1, 0))
                .Scale("", (0, 0.7f), (0.12f, 1, Ease.BackOut))
                .AtEnd(toast.eventDestroy);
        }

        return root;
    }
}
