namespace Zelk.LocalServer;

/// <summary>Something that the server says to a player. A missing translation falls back to the one before it.</summary>
public sealed record Phrase(string Vietnamese, string? English = null, string? Chinese = null)
{
    public string In(string language) => language switch
    {
        "en" => English ?? Vietnamese,
        "cn" => Chinese ?? English ?? Vietnamese,
        _ => Vietnamese,
    };
}
