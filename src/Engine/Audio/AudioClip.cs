namespace Zelk.Engine;

/// <summary>
/// A piece of music or an effect. Its length is known at once; its samples are made on a background thread when a device
/// first asks for them, so a stage without a device never pays for them.
/// </summary>
public sealed class AudioClip
{
    readonly Lazy<Task<short[]>> samples;

    internal AudioClip(string name, double length, Func<short[]> render)
    {
        Name = name;
        Length = (float)length;
        samples = new Lazy<Task<short[]>>(() => Task.Factory.StartNew(render, TaskCreationOptions.LongRunning));
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>Interleaved stereo at the mixer's rate. The first read starts the synthesis.</summary>
    internal Task<short[]> Samples => samples.Value;
}
