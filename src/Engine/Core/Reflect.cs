using System.Reflection;

namespace Zelk.Engine;

/// <summary>The little reflection that services and cloning share.</summary>
static class Reflect
{
    public const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Calls the constructor that takes a stage, or else the one that takes nothing.</summary>
    public static object Construct(Type type, Stage stage)
    {
        if (type.GetConstructor(AnyInstance, [typeof(Stage)]) is { } withStage)
            return withStage.Invoke(BindingFlags.DoNotWrapExceptions, null, [stage], null);

        return Activator.CreateInstance(type, nonPublic: true)!;
    }

    /// <summary>The instance members of a type and of its bases, private ones too, bases first.</summary>
    public static IEnumerable<MemberInfo> Members(Type? type) =>
        type == null ? [] : Members(type.BaseType).Concat(type.GetMembers(AnyInstance | BindingFlags.DeclaredOnly));
}
