namespace Zelk.Engine;

/// <summary>The shape of a <see cref="JsonTree"/>.</summary>
public enum JsonKind
{
    /// <summary>What a look-up of an absent member or position gives.</summary>
    Missing,
    Null,
    Boolean,
    Number,
    Text,
    Array,
    Object,
}
