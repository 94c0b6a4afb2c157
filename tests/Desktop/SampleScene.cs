/*
 * Lays out a small overlay scene that tests click, scroll, type into and photograph at fixed
 * pixels. OnCreate builds it through Plate; the button and the pause and quit callbacks append to
 * Events, in the order in which they happen. Events is a plain list, so another thread should look
 * at it through RunningWindow.Read while the game runs.
 */
namespace Zelk.Desktop.Tests;

/// <summary>A button, a field and a list at known pixels, a marker in the lower right corner, and a record of what befell them.</summary>
sealed class SampleScene : Component
{
    public List<string> Events { get; } = [];

    public InputField Field { get; private set; } = null!;

    public ScrollView List { get; private set; } = null!;

    protected override void OnCreate()
    {
        Node.Add<Canvas>(canvas => canvas.Space = CanvasSpace.Overlay);
        Plate(Node, top: 20, height: 80, Color.Red).Add<Button>().Clicked.Add(() => Events.Add("click"));

        var box = Plate(Node, top: 120, height: 60, Color.Gray);
        Field = box.Add<InputField>(field => field.Label = new Node("Text", box).Stretch().Add<Label>());

        var frame = Plate(Node, top: 200, height: 200, Color.Blue);
        frame.Add<RectMask>();
        // The content is 600 high in a frame of 200, which leaves 400 to scroll.
        List = frame.Add<ScrollView>(list => list.Content = Plate(frame, top: 0, height: 600, Color.Clear));

        var marker = new Node("Marker", Node) { AnchorMin = Vector2.UnitX, AnchorMax = Vector2.UnitX, Size = new(40) };
        marker.Add<Image>().Color = Color.Green;

        var icon = new Node("Icon", Node) { Size = new(256) }.Add<Image>();
        icon.Sprite = Resources.Load<Sprite>("Images/App/icon");

        var sound = Node.Add<AudioSource>();
        (sound.Clip, sound.Loop) = (Resources.Load<AudioClip>("Sounds/DropBomb"), true);
        sound.Play();
    }

    protected override void OnPause(bool paused) => Events.Add(paused ? "pause" : "resume");

    protected override void OnQuit() => Events.Add("quit");

    static Node Plate(Node parent, float top, float height, Color color)
    {
        // Offsets count upwards from the top left corner, so a plate with top 20 and height 80
        // runs from -100 to -20.
        var node = new Node("Plate", parent);
        node.SetAnchors(Vector2.UnitY, Vector2.UnitY);
        node.SetOffsets(new(20, -top - height), new(320, -top));
        node.Add<Image>().Color = color;
        return node;
    }
}
