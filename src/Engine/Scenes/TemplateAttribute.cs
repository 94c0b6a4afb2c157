namespace Zelk.Engine;

/// <summary>Declares a static method that returns a <see cref="Node"/> as the layout of the template at a resource path.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class TemplateAttribute(string path) : Attribute
{
    public string Path => path;
}
