/// <summary>The list of servers: the one played last, the recommended one, and all of them.</summary>
public sealed partial class PanelListServerControl : Component
{
    public Node serverRecent = null!;
    public Node serverImportant = null!;
    public Node serverOther = null!;
    public Node content = null!;
    public Node lstContent = null!;

    const string TemplatePath = "Prefabs/LoginScene/PanelListServer";
    /// <summary>
    /// Marks the tiles that InitListServer made, so that it can remove them later without touching
    /// the heading.
    /// </summary>
    const string TileName = "Itemserver";

    public static Node ShowYourSelt(List<ServerModel> servers)
    {
        var panel = Templates.Require(TemplatePath).Instantiate<PanelListServerControl>(Util.CanvasPanel);
        panel.InitListServer(servers);
        return panel.Node;
    }

    public void InitListServer(List<ServerModel> servers)
    {
        // Puts a reused panel back to the top of its list.
        lstContent.AnchoredPosition = Vector2.Zero;
        Feature(serverRecent, servers, server => server.playing);
        Feature(serverImportant, servers, server => server.recommend);

        // The old tiles have to go first, or each opening would add another full set.
        foreach (var tile in serverOther.Children.Where(child => child.Name == TileName))
            tile.Destroy();

        serverOther.Active = servers.Count > 0;
        foreach (var (index, server) in servers.Index())
        {
            var tile = Templates.Require(ItemServer.TemplatePath).Instantiate<ItemServer>(serverOther);
            tile.Node.Name = TileName;
            tile.Show(index, server);
        }

        this.SlideIn(content);
    }

    /// <summary>
    /// The node is switched off only after the slide has ended, and is kept for the next opening.
    /// </summary>
    public void CloseClick() => StartRoutine(Util.PopupMove(content, 0, Look.OffScreen, false, new CallFunc(() => Node.Active = false)));

    /// <summary>
    /// Shows the first server that fits and hides the group when FindIndex gives -1. The index
    /// counts in the whole list, so this tile selects the same server as its twin under all
    /// servers.
    /// </summary>
    static void Feature(Node group, List<ServerModel> servers, Predicate<ServerModel> belongs)
    {
        var index = servers.FindIndex(belongs);
        group.Active = index >= 0;
        if (group.Active)
            group.GetInChildren<ItemServer>()!.Show(index, servers[index]);
    }
}
