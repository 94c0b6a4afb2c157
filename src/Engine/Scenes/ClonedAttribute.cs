namespace Zelk.Engine;

/// <summary>
/// A clone gets its original's public fields, public settable properties, and public signals and lists, with references
/// into the cloned subtree remapped. This mark adds a private member; on a plain class it has instances copied, not shared.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Class)]
public sealed class ClonedAttribute : Attribute;
