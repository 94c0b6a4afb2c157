using static Port.UI.LoginStyle;

namespace Port.UI;

// The servers' tiles on the start screen.
public sealed partial class LoginScreens
{
    const float TileW = 170;
    const float TileH = 175.3125f;
    const float TileGap = 22;

    static readonly string[] Islands = ["island_ocean", "island_jungle", "island_desert", "island_volcano", "island_tomb"];
    static readonly Rect TileWindow = new(0.07f, 0.36f, 0.86f, 0.57f);
    static readonly Rect TilePlate = new(0.10f, 0.10f, 0.80f, 0.25f);

    Node? row;
    int builtCount = -1;
    string builtSelected = "";

    static void MarkAsNew(Node tile)
    {
        var ribbon = Hang(Img("New", tile, "ribbon", 70, 61.25f).Node, Alignment.TopRight, 6, 4);

        // Mirrored about its middle, so that it stays on the corner.
        (ribbon.Pivot, ribbon.AnchoredPosition) = (new Vector2(0.5f), ribbon.AnchoredPosition - ribbon.Size / 2);
        ribbon.LocalScale = new Vector2(-1, 1);

        var word = NewText("Text", tile, 13, Cream).Sized(50, 22).Pin(Alignment.TopRight, -20, -18);
        (word.Text, word.Node.Rotation) = ("MỚI", -42);
    }

    void RefreshTiles()
    {
        var servers = Scene?.listServer ?? [];
        if (row == null || (builtCount == servers.Count && builtSelected == ServerName))
            return;

        (builtCount, builtSelected) = (servers.Count, ServerName);
        BuildTiles(row, servers);
    }

    void BuildTiles(Node parent, List<ServerModel> servers)
    {
        parent.DestroyChildren();
        foreach (var (index, server) in servers.Index())
        {
            var x = (index - (servers.Count - 1) / 2f) * (TileW + TileGap);
            BuildTile(parent.Group("Server" + index).At(x, 0, TileW, TileH), index, server);
        }
    }

    void BuildTile(Node tile, int index, ServerModel server)
    {
        var chosen = server.serverName == builtSelected;
        Place(NewImage("Island", tile, Load(Islands[(server.id >= 1 ? server.id - 1 : index) % Islands.Length])).Node, TileWindow);
        NewImage("Frame", tile, Load(chosen ? "tile_sel" : "tile")).Fill().Clickable(() => Choose(index, server), bounces: false);
        Snow(tile, 0, 0);

        var plate = Place(tile.Group("Plate"), TilePlate);
        Dot(plate, 12).Pin(Alignment.Left, 10, 0);
        NameLabel(plate, server.serverName, 10, 16).Fill(20, 0, 2, 0);
        if (chosen)
            Img("Check", tile, "check_badge", 64, 43.733334f).Pin(Alignment.Top, 0, 4);
        if (server.newServer)
            MarkAsNew(tile);
    }

    void Choose(int index, ServerModel server)
    {
        Scene?.selectServer(index);
        RememberServer(server.serverName);
        builtCount = -1;
    }
}
