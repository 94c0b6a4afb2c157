/*
 * Offers templates for the tiles of the map, under the map folder that GameScene names. The
 * families combine themes, kinds and numbers into names, and Of turns a name into both the prefab
 * path and the picture path. Flat, Block and Hazard then build the node from that picture. Blocks
 * and hazards also carry their kind in a Wood component, while flat tiles are a bare sprite.
 */
using static Look;
using static UnitUI;

/// <summary>The floor, blocks and hazards of every theme.</summary>
static class MapTemplates
{
    const string Pictures = "Images/Map/";

    /// <summary>Lifts cover over the figures that stand in it.</summary>
    const int CoverHeight = 48;

    /// <summary>
    /// A new name here needs four floor pictures and six block pictures in its folder.
    /// </summary>
    static readonly string[] Themes =
        ["Grass", "Desert", "Ice", "Candy", "Volcano", "Angcovat", "Sea", "Gold", "Gold1", "Boat", "Tomb", "Xmas"];

    /// <summary>
    /// How many numbered pictures a theme has of each kind, counted from 1.
    /// </summary>
    static readonly (UNIT_ID Kind, int Count)[] Standing = [(UNIT_ID.SQUARE_SOFT, 2), (UNIT_ID.SQUARE, 3), (UNIT_ID.GRASS, 1)];

    static readonly UNIT_ID[] Hazards =
    [
        UNIT_ID.CALTROPS, UNIT_ID.TYPE_PITS,
        UNIT_ID.TYPE_MOVE_LEFT, UNIT_ID.TYPE_MOVE_RIGHT, UNIT_ID.TYPE_MOVE_UP, UNIT_ID.TYPE_MOVE_DOWN,
    ];

    /// <summary>
    /// Twelve themes with four floors make 48 templates.
    /// </summary>
    [TemplateFamily]
    static IEnumerable<Template> Floors() =>
        from theme in Themes
        from number in Enumerable.Range(1, 4)
        select Of($"{theme}/Background_{number}", Flat);

    /// <summary>
    /// Six blocks per theme, 2 + 3 + 1, make 72 templates.
    /// </summary>
    [TemplateFamily]
    static IEnumerable<Template> Blocks() =>
        from theme in Themes
        from block in Standing
        from number in Enumerable.Range(1, block.Count)
        select Of($"{theme}/{GameScene.SquarePrefix((int)block.Kind)}{number}", picture => Block(picture, block.Kind));

    /// <summary>
    /// Hazards look the same in all themes, so their names have no theme folder and end in 1.
    /// </summary>
    [TemplateFamily]
    static IEnumerable<Template> FloorHazards() =>
        Hazards.Select(kind => Of($"{GameScene.SquarePrefix((int)kind)}1", picture => Hazard(picture, kind)));

    /// <summary>What only the map builder shows.</summary>
    [TemplateFamily]
    static IEnumerable<Template> Markers() =>
        [Of("Water", Flat), Of("Floor", _ => new Node("Floor")), Of("PlayerPos", _ => Flat(BattleArt + "Effects/Focus"))];

    /// <summary>
    /// The name is used twice: "Grass/Background_1" draws "Images/Map/Grass/Background_1". A layout
    /// may ignore that picture, as the Floor and PlayerPos markers do.
    /// </summary>
    static Template Of(string name, Func<string, Node> layout) => new(GameScene.MapFolder + name, () => layout(Pictures + name));

    static Node Flat(string picture) =>
        new Node("Tile").Add<SpriteView>(tile => (tile.Sprite, tile.Layer) = (Art(picture), SortingLayer.Background)).Node;

    static Node Block(string picture, UNIT_ID kind)
    {
        var root = new Node("Block").SortedByRow(height: kind == UNIT_ID.GRASS ? CoverHeight : 0);
        root.Add<Wood>().typeUnit = (int)kind;
        // Grass, unlike the other blocks, sways between -2 and 2; the loop ends at the angle it
        // began with, so it does not jump.
        var body = root.Art("ani", picture, SortingLayer.Characters).Node;
        if (kind == UNIT_ID.GRASS)
            body.Loops(2.4f).Rotation("", (0, -2), (1.2f, 2, Ease.SineInOut), (2.4f, -2, Ease.SineInOut));

        return root;
    }

    static Node Hazard(string picture, UNIT_ID kind)
    {
        var root = new Node("Hazard");
        root.Add<Wood>().typeUnit = (int)kind;
        var body = root.Art("ani", picture, SortingLayer.Games).Node;
        // The comparison rests on the numeric order of UNIT_ID: kinds from TYPE_MOVE_LEFT upward
        // pulse in tint. Renumbering the enum can change which hazards do.
        if (kind >= UNIT_ID.TYPE_MOVE_LEFT)
            body.Loops(0.7f).Tint("", (0, Color.White), (0.35f, new Color(0.82f, 0.82f, 0.9f), Ease.SineInOut), (0.7f, Color.White));

        return root;
    }
}
