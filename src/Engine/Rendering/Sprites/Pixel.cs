namespace Zelk.Engine;

/// <summary>One pixel of a texture, eight bits to a channel, not premultiplied.</summary>
public readonly record struct Pixel(byte R, byte G, byte B, byte A = byte.MaxValue)
{
    public static implicit operator Pixel(Color color)
    {
        var bytes = color.ToSkia();
        return new Pixel(bytes.Red, bytes.Green, bytes.Blue, bytes.Alpha);
    }
}
