namespace Zelk.Engine;

/// <summary>Declares a static void method that runs once, before the first scene loads.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class StartupAttribute : Attribute;
