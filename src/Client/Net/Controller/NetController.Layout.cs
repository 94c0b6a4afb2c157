public sealed partial class NetController
{
    /// <summary>
    /// Door and Dial append the picture's own name to this prefix, so "door" gives
    /// "Images/Loading/loading_door".
    /// </summary>
    const string Pictures = "Images/Loading/loading_";

    // The root is a canvas because the notices that outlive a scene are put on it.
    [Template("Prefabs/Common/NetController")]
    static Node Layout()
    {
        var root = new Node("NetController");
        var controller = root.Add<NetController>();
        controller.canvas = root.AsCanvas(SortingLayer.UI);

        // Both groups start hidden: the spinner's node is switched on by showLoading and
        // showLoadingNow, the curtain's by loadScene.
        var cover = root.Group("Cover").Fill().Above(Storey.Loading);
        controller.loading = Spinner(cover.Group("Loading").Fill().Hidden());
        controller.aniLoadingScene = Curtain(cover.Group("LoadingScene").Fill().Hidden());
        return root;
    }

    static LoadingSpinner Spinner(Node node)
    {
        var spinner = node.Add<LoadingSpinner>();
        // The veil is a child node because LoadingSpinner.Play switches only the veil. The
        // spinner's own node stays active while the veil is still hidden, and WatchSpinner counts
        // its seconds by that node.
        spinner.veil = node.Group("Veil").Fill().Add<Image>().Tinted(Look.Outline.WithAlpha(0.5f)).Node;
        Dial(spinner.veil).LocalScale = new Vector2(0.7f);
        return spinner;
    }

    static SceneCurtain Curtain(Node node)
    {
        // Takes the clicks that would slip between the doors while they move.
        node.Add<Image>().Tinted(Color.Clear);

        var curtain = node.Add<SceneCurtain>();
        curtain.leftDoor = Door(node, "Left");
        curtain.rightDoor = Door(node, "Right");
        // One door picture serves both sides; a horizontal scale of -1 mirrors it for the right.
        curtain.rightDoor.LocalScale = new Vector2(-1, 1);
        curtain.badge = Dial(node);
        return curtain;
    }

    static Node Door(Node parent, string name) => parent.Group(name).Fill().Dress(Look.Art(Pictures + "door")).Node;

    /// <summary>
    /// Built once for the spinner and once for the curtain. LoadingDial turns the fuse and moves
    /// the bomb, so the plate with its caption hangs on the dial's node instead and stays still.
    /// </summary>
    static Node Dial(Node parent)
    {
        var node = parent.Picture("Dial", Pictures + "dial").Node;
        var dial = node.Add<LoadingDial>();
        dial.fuse = node.Picture("Fuse", Pictures + "fuse").Node;
        dial.bomb = node.Picture("Bomb", Pictures + "bomb").Node;
        node.Picture("Plate", Pictures + "plate").At(0, -140).Node.Text("Caption", Look.Term("Dangtai")).Fill(16, 6, 16, 10);
        return node;
    }
}
