/// <summary>What a label says: a fixed text, or a term from <see cref="Look.Term"/>, which follows the language.</summary>
public readonly record struct Words(string? Text, bool IsTerm = false)
{
    public static implicit operator Words(string text) => new(text);
}
