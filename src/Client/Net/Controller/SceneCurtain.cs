/// <summary>Two doors that meet over the screen while the scene behind them changes.</summary>
public sealed class SceneCurtain : Component
{
    public const string Closing = "Start";
    public const string Opening = "End";

    public Node leftDoor = null!;
    public Node rightDoor = null!;
    public Node badge = null!;

    const float SlideSeconds = 0.45f;

    /// <summary>The share of a slide in which the doors move; the badge has the rest.</summary>
    const float DoorShare = 0.65f;

    float shut;
    float direction;

    public void Play(string state)
    {
        (shut, direction) = state == Closing ? (0, 1) : (1, -1);
        Pose();
    }

    protected override void OnFrame()
    {
        shut = Math.Clamp(shut + direction * Time.Delta / SlideSeconds, 0, 1);
        Pose();
    }

    void Pose()
    {
        var reach = Ease.QuadOut.At(Math.Min(1, shut / DoorShare)) / 2;
        Span(leftDoor, reach - 0.5f);
        Span(rightDoor, 1 - reach);
        badge.LocalScale = new Vector2(Ease.BackOut.At(Math.Max(0, shut - DoorShare) / (1 - DoorShare)));
    }

    static void Span(Node door, float left)
    {
        door.AnchorMin = new Vector2(left, 0);
        door.AnchorMax = new Vector2(left + 0.5f, 1);
    }
}
