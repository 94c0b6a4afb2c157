/// <summary>
/// What the pet's feeding and the saucer's stones share: the popup's layout, the floating gain that a force lifts, and the
/// pairs of ids and units that go to the server.
/// </summary>
public static class Feeding
{
    public const float Width = 820;
    public const float Height = 540;

    /// <summary>The two places where the gains float up, taken in turn.</summary>
    static readonly float[] GainPlaces = [35, -5];

    static readonly Vector2 Lift = new(0, 30);
    const float GainSeconds = 1;

    /// <summary>The parts of a feeding popup, for its script to bind.</summary>
    public readonly record struct Parts(
        Node Content, Node Figure, Label Name, Label Level, Label Exp, Image Bar, Label Hp, Label Atk,
        HorizontalPoolGroup Foods, Node Empty, Label Gain);

    /// <summary>
    /// A violet frame with the ribbon <paramref name="title"/>: the fed one's figure, name, level and bar at the top, the list
    /// of what it eats below, and the buttons to close and to confirm.
    /// </summary>
    public static Node Window<T>(Words title, Words empty, Words confirm, Func<T, Action> close, Func<T, Action> done, Action<T, Parts> bind)
        where T : Component, new() => Look.Window<T>(Width, Height, (popup, box) =>
    {
        box.Title(title);
        box.CloseButton(close(popup));
        var subject = box.Panel("Subject", Surface.Well, 760, 218).Pin(Alignment.Top, 0, -190).Node;
        subject.Rays("Rays", 230).Tinted(Look.Gold.WithAlpha(0.3f)).Node.At(-270, 6);
        var figure = subject.Group("Figure", 170, 170).At(-270, 4);

        var about = subject.Group("About", 440, 190).At(120, 0);
        var name = about.Text("Name", pen: Pen.Title.Left, width: 300).Pin(Alignment.TopLeft, 150, -26);
        var level = about.Text("Level", pen: Pen.Heading.Right, width: 130).Pin(Alignment.TopRight, -65, -26);
        var bar = about.Bar("Exp", Tone.Green, 440, 32);
        bar.Node.Pin(Alignment.TopLeft, 220, -80);
        bar.Text.Node.Size = bar.Text.Node.Size with { Y = 30 };
        var gain = about.Group("Gains", 10, 10).Pin(Alignment.TopLeft, 370, -50).Text("Gain", "+ 0", Pen.Heading with { Color = Look.Good }, 140)
            .At(GainPlaces[0], 0);
        gain.Node.Active = false;
        var stats = about.Row("Stats", 24).Pin(Alignment.TopLeft, 220, -140);
        var hp = Stat(stats, "Hp", "icon_hp");
        var atk = Stat(stats, "Atk", "icon_atk");

        var shelf = box.Panel("Shelf", Surface.Well, 760, 170).Pin(Alignment.Top, 0, -406).Node;
        var foods = shelf.PoolRow("Foods", 740, 150, ItemInventory.Size, ItemInventory.Layout);
        var none = shelf.EmptyState("Empty", empty);
        box.Button("Confirm", confirm, Tone.Green, done(popup)).Sized(220, 58).Pin(Alignment.Bottom, 0, 46);
        bind(popup, new Parts(box, figure, name, level, bar.Text, bar.Fill, hp, atk, foods, none, gain));
    }, Entrance.Rise);

    static Label Stat(Node row, string name, string icon)
    {
        var pill = row.Panel(name, Surface.Pill, 150, 38).Node;
        pill.Picture("Icon", $"Images/Common/Icon/{icon}", 40).Pin(Alignment.Left, 4, 0);
        return pill.Text("Value", "0", Pen.Body with { Size = 21 }, 100).At(16, 0);
    }

    /// <summary>Floats a copy of the gain label up from the bar, at the side that <paramref name="index"/> names, and flips it.</summary>
    public static void ShowGain(Label template, string text, ref int index)
    {
        var copy = template.Node.Clone(template.Node.Parent);
        copy.LocalScale = Vector2.One;
        copy.AnchoredPosition = new Vector2(GainPlaces[index], 0);
        copy.Require<Label>().Text = text;
        copy.Active = true;
        copy.Add<Body>().AddForce(Lift);
        copy.Destroy(GainSeconds);
        index = 1 - index;
    }

    /// <summary>Binds a list's cells to feed one unit on a tap and one a frame while held.</summary>
    public static void BindCells(HorizontalPoolGroup list, Action<ItemModel> feed) => list.howToUseCellData((cell, data) =>
    {
        var item = cell.Require<ItemInventory>();
        var model = (ItemModel)data;
        item.fillData(model, false, false);
        item.m_LayerMask.Active = model.number <= 0;
        item.onClickCallBack(feed.Invoke);
        item.onTriggerHeldDownCallback(() => feed(model));
    });

    /// <summary>The numbers that follow the fed one's id: each id with its units, in the order first fed.</summary>
    public static List<int> Pairs(IEnumerable<(int Id, int Units)> fed) => [.. fed.SelectMany(pair => (int[])[pair.Id, pair.Units])];
}
