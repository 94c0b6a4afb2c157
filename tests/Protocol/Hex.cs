namespace Zelk.Protocol.Tests;

/// <summary>Bytes written as spaced hexadecimal pairs.</summary>
static class Hex
{
    public static byte[] Bytes(string text) => Convert.FromHexString(text.Replace(" ", ""));

    public static string Of(byte[] bytes) => BitConverter.ToString(bytes).Replace('-', ' ');
}
