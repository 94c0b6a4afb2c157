namespace Zelk.Engine;

/// <summary>Keeps a public member out of clones, because it is derived from others or is passing state.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NotClonedAttribute : Attribute;
