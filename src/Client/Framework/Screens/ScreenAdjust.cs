/// <summary>Widens the camera's view on a narrow screen, so that the world's full width still shows.</summary>
public sealed class ScreenAdjust : Component
{
    public const float STANDARD_WIDTH = 1136;
    public const float STANDARD_HEIGHT = 640;
    public const float STANDARD_ORTHOSIZE = 3.2f;

    public bool block;
    public Camera mCamera = null!;

    float sceneSize;

    protected override void OnCreate()
    {
        if (block)
            return;

        mCamera ??= Node.Require<Camera>();
        // The scene's own size must be read before Adjust overwrites it, because wide screens go
        // back to it.
        sceneSize = mCamera.HalfHeight;
        Log.Info(FormattableString.Invariant($"scale==={Scale()}"));
        Adjust();
        Screen.Resized += Adjust;
    }

    protected override void OnDestroy() => Screen.Resized -= Adjust;

    /// <summary>
    /// Above 1 on screens narrower than 1136 by 640. At 960 by 640 it is 1.775 / 1.5, about 1.183,
    /// so the half height grows from 3.2 to about 3.79.
    /// </summary>
    static float Scale() => STANDARD_WIDTH / STANDARD_HEIGHT / (Screen.Size.X / Screen.Size.Y);

    void Adjust() => mCamera.HalfHeight = Scale() > 1 ? Scale() * STANDARD_ORTHOSIZE : sceneSize;
}
