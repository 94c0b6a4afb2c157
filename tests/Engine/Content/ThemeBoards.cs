/*
 * Builds one board for each theme out of sprites, steps the stage and saves a photo of it. The
 * test lays the backgrounds, then walks Plan and hands each sign to ShowCell, which places a floor
 * tile and, on top, flames or the picture chosen by PictureOf. All pictures go through Show, which
 * throws when one is missing, so a gap in a theme's art fails the test by its path.
 */
namespace Zelk.Engine.Tests;

/// <summary>Assembles a board of each theme as a battle would, and photographs it into artifacts/screens/themes.</summary>
public class ThemeBoards
{
    const float Cell = 0.55f;
    const float SideOffset = 3.1f;
    /// <summary>
    /// Themes share the flame sets in turn: Gold1, at index 8, takes set 8 and Boat, at index 9,
    /// starts again with set 0.
    /// </summary>
    const int Flames = 9;

    /// <summary>
    /// The middle of the 11 by 11 plan: cells count from 1, so the sixth lies at 6 × 0.55 = 3.3. Y
    /// is negative because rows run downwards.
    /// </summary>
    static readonly Vector2 Centre = new(3.3f, -3.3f);

    static readonly string[] Themes = ["Grass", "Desert", "Ice", "Candy", "Volcano", "Angcovat", "Sea", "Gold", "Gold1", "Boat", "Tomb", "Xmas"];

    /// <summary>The playing cells: soft blocks a and b, hard blocks 1 to 3, grass, water, hazards, items and flames.</summary>
    static readonly string[] Plan =
    [
        "..ab.ab.*..",
        ".1.1a2b1*1.",
        "ab.ia.*****",
        "a1g1.1.1*1b",
        ".b.a~~~a*b.",
        "b2i1~3~1.2a",
        ".a.b~~~b.i.",
        "i1g1.1x1o1b",
        "ba.>>>v.iab",
        ".1.1a2v1.1.",
        "..ba.i<.a..",
    ];

    public static TheoryData<string> EveryTheme => [.. Themes];

    [Theory]
    [MemberData(nameof(EveryTheme))]
    public void A_theme_has_all_its_pictures_and_fills_the_screen(string theme)
    {
        using var stage = new TestStage();
        // A loud magenta behind everything, so that a spot no picture covers can be told from the
        // art.
        var gap = new Color(1, 0, 1, 1);
        var camera = new Node("Camera") { Position = Centre }.Add<Camera>();
        camera.Background = gap;

        var folder = $"Images/Map/{theme}/";
        Show(folder + "bgr", Centre, SortingLayer.Background);
        Show(folder + "bgr_1", Centre with { X = Centre.X - SideOffset }, SortingLayer.Background, 1);
        Show(folder + "bgr_2", Centre with { X = Centre.X + SideOffset }, SortingLayer.Background, 1);
        foreach (var (y, row) in Plan.Index())
        {
            foreach (var (x, sign) in row.Index())
                ShowCell(theme, sign, x + 1, y + 1);
        }
        stage.Step();

        using var photo = new Photo();
        photo.Save("themes/" + theme);
        // The four corners of a photo 1136 wide and 640 high. A corner still showing the
        // background colour means that the pictures do not reach that far.
        Assert.DoesNotContain(gap.ToSkia(), new[] { photo[0, 0], photo[1135, 0], photo[0, 639], photo[1135, 639] });
    }

    static void ShowCell(string theme, char sign, int x, int y)
    {
        var folder = $"Images/Map/{theme}/";
        var place = new Vector2(x, -y) * Cell;
        // Water has floor 4, a scattering of cells has 3 and the others alternate between 1 and 2.
        // Cell (1, 1) gives 10 and so floor 3, while (2, 1) gives 17 and falls to the chequer,
        // floor 2.
        var floor = sign == '~' ? 4 : (x * 7 + y * 3) % 10 == 0 ? 3 : (x + y) % 2 + 1;
        Show($"{folder}Background_{floor}", place, SortingLayer.Background, 2);

        if (sign == '*')
        {
            var flame = $"Images/Battle/Flames/Explosive_{Array.IndexOf(Themes, theme) % Flames}";
            Show(flame, place, SortingLayer.Effect);
            Show(flame + "_body", place, SortingLayer.Effect, 1);
            Show(flame + "_core", place, SortingLayer.Effect, 2);
        }
        else if (PictureOf(sign, folder, item: (x + y + theme.Length * 3) % 20 + 1) is { } picture)
        {
            // The row is the order, so a picture lower on the board gets a higher one than those
            // above it.
            Show(picture, place, SortingLayer.Characters, y);
        }
    }

    /// <summary>
    /// Null means that the floor is all there is to show, as for '.' and '~'. The item number runs
    /// from 1 to 20 and varies by cell and theme: Grass at (4, 3) gives (7 + 15) % 20 + 1 = 3.
    /// </summary>
    static string? PictureOf(char sign, string folder, int item) => sign switch
    {
        'a' or 'b' => $"{folder}Wood_{sign - 'a' + 1}",
        '1' or '2' or '3' => $"{folder}Stone_{sign}",
        'g' => folder + "Grass_1",
        'i' => $"Images/Battle/Items/Item_{item}",
        'x' => "Images/Map/Caltrops_1",
        'o' => "Images/Map/Pits_1",
        '>' => "Images/Map/Move_Right_1",
        '<' => "Images/Map/Move_Left_1",
        'v' => "Images/Map/Move_Down_1",
        _ => null,
    };

    static void Show(string path, Vector2 place, SortingLayer layer, int order = 0)
    {
        var view = new Node("Picture") { Position = place }.Add<SpriteView>();
        view.Sprite = Resources.TryLoad<Sprite>(path) ?? throw new FileNotFoundException($"There is no picture {path}.");
        view.Layer = layer;
        view.Order = order;
    }
}
