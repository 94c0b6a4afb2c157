/*
 * Gathers the changes made to one bone and turns them into a matrix. RigPlayer copies the rest
 * poses over its working ones before it applies the tracks, so one frame's changes do not build on
 * the last.
 */
namespace Zelk.Engine;

/// <summary>A bone's placement relative to its parent. Changes pile up: moves and turns add, scales and alpha multiply.</summary>
struct BonePose()
{
    Vector2 position;
    /// <summary>
    /// Elements of a new array skip these initialisers and hold zero scale and alpha until a pose
    /// is copied in.
    /// </summary>
    Vector2 scale = Vector2.One;
    float turn;

    public float Alpha { get; private set; } = 1;

    /// <summary>
    /// Scales, then turns, then moves, so the bone's own turn and scale leave its position alone.
    /// </summary>
    public readonly Matrix3x2 Matrix =>
        Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(turn)) * Matrix3x2.CreateTranslation(position);

    public void Change(RigChannel channel, float value)
    {
        switch (channel)
        {
            case RigChannel.X:
                position.X += value;
                break;
            case RigChannel.Y:
                position.Y += value;
                break;
            case RigChannel.Turn:
                turn += value;
                break;
            case RigChannel.Scale:
                scale *= value;
                break;
            case RigChannel.ScaleX:
                scale.X *= value;
                break;
            case RigChannel.ScaleY:
                scale.Y *= value;
                break;
            case RigChannel.Alpha:
                Alpha *= value;
                break;
        }
    }
}
