public sealed partial class NetController
{
    // Above every popup and below the toasts. Notices that outlive a scene are put on the root, under the spinner and the curtain.
    const int NoticeOrder = 8000;
    const int CoverOrder = 9000;

    [Template("Prefabs/Common/NetController")]
    static Node Layout()
    {
        var root = new Node("NetController");
        var controller = root.Add<NetController>();
        controller.canvas = root.Add<Canvas>(canvas => (canvas.Layer, canvas.Order) = (SortingLayer.UI, NoticeOrder));
        root.Add<CanvasScaler>().Mode = ScreenMatch.Expand;

        var cover = new Node("Cover", root).Stretch();
        cover.Add<Canvas>(canvas => (canvas.SortsItself, canvas.Layer, canvas.Order) = (true, SortingLayer.UI, CoverOrder));
        controller.loading = Spinner(new Node("Loading", cover) { Active = false }.Stretch());
        controller.aniLoadingScene = Curtain(new Node("LoadingScene", cover) { Active = false }.Stretch());
        return root;
    }

    static LoadingSpinner Spinner(Node node)
    {
        var spinner = node.Add<LoadingSpinner>();
        spinner.veil = new Node("Veil", node).Stretch();
        spinner.veil.Add<Image>().Color = Color.Hex("#140a2a99");
        Dial(spinner.veil).LocalScale = new Vector2(0.7f);
        return spinner;
    }

    static SceneCurtain Curtain(Node node)
    {
        // Takes the clicks that would slip between the doors while they move.
        node.Add<Image>().Color = Color.Clear;

        var curtain = node.Add<SceneCurtain>();
        curtain.leftDoor = Door(node, "Left");
        curtain.rightDoor = Door(node, "Right");
        curtain.rightDoor.LocalScale = new Vector2(-1, 1);
        curtain.badge = Dial(node);
        return curtain;
    }

    static Node Door(Node parent, string name)
    {
        var door = Picture(parent, name, "loading_door").Stretch();
        door.Require<Image>().Mode = ImageMode.Sliced;
        return door;
    }

    static Node Dial(Node parent)
    {
        var node = Picture(parent, "Dial", "loading_dial");
        var dial = node.Add<LoadingDial>();
        dial.fuse = Picture(node, "Fuse", "loading_fuse");
        dial.bomb = Picture(node, "Bomb", "loading_bomb");

        var plate = Picture(node, "Plate", "loading_plate");
        plate.AnchoredPosition = new Vector2(0, -140);
        dial.caption = new Node("Caption", plate).Stretch(16, 6, 16, 10).Add<Label>(label => label.BestFit = true);
        return node;
    }

    static Node Picture(Node parent, string name, string sprite)
    {
        var image = new Node(name, parent).Add<Image>();
        image.Sprite = Resources.Load<Sprite>("Images/Loading/" + sprite);
        image.UseSpriteSize();
        return image.Node;
    }
}
