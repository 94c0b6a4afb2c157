/// <summary>A bomb that hops inside a ring of burning fuse. It goes by real time, so hiding and showing it makes no jump.</summary>
public sealed class LoadingDial : Component
{
    public Node fuse = null!;
    public Node bomb = null!;

    const float DegreesPerSecond = 300;
    const float HopsPerSecond = 1.6f;
    const float HopHeight = 12;
    const float Squash = 0.1f;

    protected override void OnFrame()
    {
        var height = MathF.Abs(MathF.Sin(Time.RealNow * HopsPerSecond * MathF.PI));
        var squash = Squash * MathF.Pow(1 - height, 3);
        fuse.Rotation = -Time.RealNow * DegreesPerSecond % 360;
        bomb.AnchoredPosition = new Vector2(0, 4 + HopHeight * height);
        bomb.LocalScale = new Vector2(1 + squash, 1 - squash);
    }
}
