/// <summary>One server's tile in the server list.</summary>
public sealed class ItemServer : Component
{
    public const string TemplatePath = "Prefabs/LoginScene/Itemserver_1";

    public Label labelServer = null!;

    /// <summary>The server's index in the login scene's list.</summary>
    public int id;

    /// <summary>
    /// The index has to be the one in the full server list, because a click hands it to
    /// selectServer. It is a copy, so Show must run again after the list changes.
    /// </summary>
    public void Show(int index, ServerModel server) => (id, labelServer.Text) = (index, server.serverName);

    /// <summary>
    /// Finds the scene by node name at the moment of the click.
    /// </summary>
    public void itemClicked() => Node.FindActive("Script")!.Require<LoginScene>().selectServer(id);

    [Template(TemplatePath)]
    static Node Layout() => Look.RowCard<ItemServer>(270, 60, (tile, card) =>
    {
        card.Require<Image>().Clickable(tile.itemClicked, bounces: false);
        card.Picture("Icon", Sign.Flag, 28).Tinted(Look.Good).Pin(Alignment.Left, 30, 2);
        tile.labelServer = card.Text("Name", pen: Pen.Body.Left).Fill(54, 6, 12, 8);
    });
}
