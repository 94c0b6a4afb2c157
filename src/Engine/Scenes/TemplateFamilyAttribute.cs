namespace Zelk.Engine;

/// <summary>Declares a static method that returns an <c>IEnumerable&lt;Template&gt;</c>: layouts that differ only by a number or name.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TemplateFamilyAttribute : Attribute;
