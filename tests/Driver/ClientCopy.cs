using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Zelk.Driver;

/// <summary>
/// A private copy of the client's assembly, and so of its statics. Test code that names the client's types has to run against
/// that copy, so the test's own assembly is loaded here too, and its lambdas are carried across. A copy that can be unloaded
/// has its methods compiled fully optimised on their first call, where the game's own start quickly and are optimised later.
/// </summary>
sealed class ClientCopy(bool unloadable) : AssemblyLoadContext(isCollectible: unloadable)
{
    const string ClientName = "Zelk.Client";
    const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly string? TestsName = Assembly.GetEntryAssembly()?.GetName().Name;

    public Assembly Client => LoadFromAssemblyName(new AssemblyName(ClientName));

    /// <summary>Runs this copy's twin of a lambda, with the captured variables carried in and back out.</summary>
    public T Run<T>(Func<T> lambda)
    {
        var twins = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        try
        {
            return ((Func<T>)Carry(lambda, twins)!)();
        }
        finally
        {
            foreach (var (original, twin) in twins)
                CarryBack(original, twin);
        }
    }

    protected override Assembly? Load(AssemblyName name) =>
        IsPrivate(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;

    static bool IsPrivate(AssemblyName name) => name.Name == ClientName || name.Name == TestsName;

    static IEnumerable<FieldInfo> Fields(Type? type) =>
        type == null ? [] : type.GetFields(Declared).Where(field => !field.IsStatic).Concat(Fields(type.BaseType));

    static void CarryBack(object original, object twin)
    {
        foreach (var (from, to) in Fields(twin.GetType()).Zip(Fields(original.GetType())))
        {
            if (from.FieldType == to.FieldType && from.GetValue(twin) is var value and not Delegate)
                to.SetValue(original, value);
        }
    }

    Type Twin(Type type)
    {
        if (type.IsConstructedGenericType)
            return Twin(type.GetGenericTypeDefinition()).MakeGenericType([.. type.GenericTypeArguments.Select(Twin)]);
        if (type.IsSZArray)
            return Twin(type.GetElementType()!).MakeArrayType();

        var assembly = type.Assembly.GetName();
        return IsPrivate(assembly) ? LoadFromAssemblyName(assembly).GetType(type.FullName!, throwOnError: true)! : type;
    }

    object? Carry(object? value, Dictionary<object, object> twins)
    {
        if (value == null || twins.TryGetValue(value, out _))
            return value == null ? null : twins[value];
        if (value is Delegate lambda)
            return CarryLambda(lambda, twins);

        var type = Twin(value.GetType());
        if (type == value.GetType() && !IsDriverClosure(type))
            return value;
        if (type.IsEnum)
            return Enum.ToObject(type, value);
        if (value is Array array)
            return CarryArray(array, type, twins);

        var twin = twins[value] = RuntimeHelpers.GetUninitializedObject(type);
        foreach (var (from, to) in Fields(value.GetType()).Zip(Fields(type)))
            to.SetValue(twin, Carry(from.GetValue(value), twins));
        return twin;
    }

    // The driver wraps a test's lambda in closures of its own, which have to be opened to reach it.
    static bool IsDriverClosure(Type type) =>
        type.Assembly == typeof(ClientCopy).Assembly && type.IsDefined(typeof(CompilerGeneratedAttribute));

    Array CarryArray(Array array, Type type, Dictionary<object, object> twins)
    {
        var twin = Array.CreateInstanceFromArrayType(type, array.Length);
        for (var i = 0; i < array.Length; i++)
            twin.SetValue(Carry(array.GetValue(i), twins), i);
        return twin;
    }

    Delegate CarryLambda(Delegate lambda, Dictionary<object, object> twins)
    {
        var method = Twin(lambda.Method.DeclaringType!).GetMethods(Declared).First(twin => twin.MetadataToken == lambda.Method.MetadataToken);
        if (method.IsGenericMethodDefinition)
            method = method.MakeGenericMethod([.. lambda.Method.GetGenericArguments().Select(Twin)]);
        return method.CreateDelegate(Twin(lambda.GetType()), Carry(lambda.Target, twins));
    }
}
