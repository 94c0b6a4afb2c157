namespace Zelk.Engine;

/// <summary>Marks a member that stands in for a feature that is not written yet, and does the neutral thing.</summary>
[AttributeUsage(AttributeTargets.All, Inherited = false)]
public sealed class UnbuiltAttribute : Attribute;
