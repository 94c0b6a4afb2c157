#pragma warning disable CS8981 // The tool has always had this name.

/// <summary>A tool for trying out a device: it holds a frame rate, glides to each click, and copies and pastes.</summary>
public sealed class test : Component
{
    public int FPS = 30;
    public float speed = 1;
    public Label txt = null!;

    Vector2 from;
    Vector2 to;
    float timeMove;
    float tmpTime;

    public void CopyClick() => Clipboard.Text = "Hello World!";

    public void PasteClick() => txt.Text = Clipboard.Text;

    protected override void OnFrame()
    {
        Time.TargetFrameRate = FPS;
        if (Input.Touches is [{ Pressed: true } press, ..] && Camera.Main is { } camera)
        {
            (from, to, tmpTime) = (Node.Position, camera.ScreenToWorld(press.Position), 0);
            timeMove = Vector2.Distance(from, to) / speed;
        }

        tmpTime += speed * Time.Delta;
        if (timeMove > 0)
            Node.Position = Maths.Lerp(from, to, tmpTime / timeMove);
    }
}
