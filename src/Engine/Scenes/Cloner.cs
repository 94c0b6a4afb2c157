/*
 * Works in two passes. CopyTree first builds every node with blank components and records each
 * original with its twin; CopyMembers then fills the twins, passing values through Remap. The
 * order matters: a component may refer to one that comes later in the tree, whose twin must
 * already be known. One cloner serves one call of Clone, since its table of copies describes a
 * single subtree.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Zelk.Engine;

/// <summary>Copies a live subtree, remapping every reference that points inside it.</summary>
sealed class Cloner
{
    /// <summary>
    /// MemberwiseClone is protected, so it is reached by reflection and bound as a delegate that
    /// takes the instance as its argument.
    /// </summary>
    static readonly Func<object, object> ShallowCopy =
        typeof(object).GetMethod(nameof(MemberwiseClone), Reflect.AnyInstance)!.CreateDelegate<Func<object, object>>();

    /// <summary>
    /// Keyed by identity, so that two distinct objects that count as equal still get a copy each.
    /// </summary>
    readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    readonly List<(Component Source, Component Copy)> pairs = [];
    readonly Plans plans = Stage.Current.Service<Plans>();

    public static Node Clone(Node source, Node? parent)
    {
        var cloner = new Cloner();
        var copy = cloner.CopyTree(source, null);
        copy.Name += Template.CloneSuffix;
        copy.SetParent(parent);
        foreach (var (from, to) in cloner.pairs)
            cloner.CopyMembers(from, to);
        return copy;
    }

    /// <summary>
    /// The first rule that fits decides: the cloned mark beats the not-cloned mark, and both beat
    /// visibility. A public property without a public setter qualifies only if its contents can be
    /// filled in place.
    /// </summary>
    static bool IsCloned(MemberInfo member) => member.IsDefined(typeof(ClonedAttribute)) || member switch
    {
        _ when member.IsDefined(typeof(NotClonedAttribute)) => false,
        FieldInfo field => field.IsPublic,
        PropertyInfo { GetMethod.IsPublic: true } property when property.GetIndexParameters().Length == 0 =>
            property.SetMethod is { IsPublic: true } || IsFilledInPlace(property.PropertyType),
        _ => false,
    };

    static bool IsFilledInPlace(Type type) => type.IsAssignableTo(typeof(ICopiesBindings)) || IsGeneric(type, typeof(List<>));

    static bool IsGeneric(Type type, Type definition) => type.IsGenericType && type.GetGenericTypeDefinition() == definition;

    // Closures are copied too, so that a layout's lambda acts on the clone and not on the original.
    static bool IsCopiedByField(Type type) => type.IsValueType
        ? !type.IsPrimitive && !type.IsEnum && type != typeof(Vector2) && type != typeof(Color)
        : type.IsDefined(typeof(ClonedAttribute)) || type.IsDefined(typeof(CompilerGeneratedAttribute));

    Node CopyTree(Node source, Node? parent)
    {
        var copy = new Node(source.Name, parent) { Tag = source.Tag, Active = source.Active };
        copy.CopyPlacement(source);
        copies[source] = copy;
        foreach (var component in source.Components)
        {
            var twin = (Component)Activator.CreateInstance(component.GetType())!;
            // Attach, unlike Add, raises no creation callback, so none runs here on a twin whose
            // members are still blank.
            copy.Attach(twin);
            copies[component] = twin;
            pairs.Add((component, twin));
        }

        foreach (var child in source.Children)
            CopyTree(child, copy);
        return copy;
    }

    void CopyMembers(Component source, Component copy)
    {
        foreach (var member in plans.For(source.GetType()))
        {
            var (value, present) = member is FieldInfo field
                ? (field.GetValue(source), field.GetValue(copy))
                : (((PropertyInfo)member).GetValue(source), ((PropertyInfo)member).GetValue(copy));

            // A signal keeps its own instance in the copy and receives only the bindings. A list
            // without a setter is refilled, unless both components hold the same instance: Fill
            // clears its target first and would empty the source.
            if (present is ICopiesBindings signal && value != null)
                signal.CopyBindingsFrom(value, Retarget);
            else if (member is FieldInfo target)
                target.SetValue(copy, Remap(value));
            else if (member is PropertyInfo { CanWrite: true } property)
                property.SetValue(copy, Remap(value));
            else if (present is IList list && value is IList items && !ReferenceEquals(list, items))
                Fill(list, items);
        }
    }

    /// <summary>
    /// The table is asked before the SceneObject case, so a node inside the subtree becomes its
    /// twin while one outside stays shared. Lists, arrays and dictionaries are not recorded: two
    /// members holding one list end up with two.
    /// </summary>
    object? Remap(object? value) => value switch
    {
        null or string => value,
        _ when copies.TryGetValue(value, out var copy) => copy,
        SceneObject => value,
        Delegate handler => Retarget(handler),
        Array { Rank: 1 } array => RemapArray(array),
        IList items when IsGeneric(items.GetType(), typeof(List<>)) => Fill((IList)Activator.CreateInstance(items.GetType())!, items),
        IDictionary entries when IsGeneric(entries.GetType(), typeof(Dictionary<,>)) => RemapDictionary(entries),
        _ => IsCopiedByField(value.GetType()) ? RemapFields(value) : value,
    };

    /// <summary>
    /// Rebinds each handler separately and keeps their order. Of two handlers, one on a cloned
    /// component and one on an outside node, the first moves to the twin and the second is kept as
    /// it is; so is a static handler, which has no target.
    /// </summary>
    Delegate Retarget(Delegate handler) => Delegate.Combine([.. handler.GetInvocationList().Select(single =>
        Remap(single.Target) is { } target && !ReferenceEquals(target, single.Target)
            ? single.Method.CreateDelegate(single.GetType(), target)
            : single)])!;

    IList Fill(IList list, IList items)
    {
        list.Clear();
        foreach (var item in items)
            list.Add(Remap(item));
        return list;
    }

    Array RemapArray(Array array)
    {
        var copy = (Array)array.Clone();
        for (var i = 0; i < copy.Length; i++)
            copy.SetValue(Remap(copy.GetValue(i)), i);
        return copy;
    }

    IDictionary RemapDictionary(IDictionary entries)
    {
        // Without the same comparer, a dictionary that ignores case, for example, would stop doing
        // so in the clone.
        var comparer = entries.GetType().GetProperty("Comparer")!.GetValue(entries);
        var copy = (IDictionary)Activator.CreateInstance(entries.GetType(), comparer)!;
        foreach (DictionaryEntry entry in entries)
            copy[Remap(entry.Key)!] = Remap(entry.Value);
        return copy;
    }

    object RemapFields(object value)
    {
        // Recorded before its fields are walked, so that a closure that leads back to itself ends
        // the recursion, and two lambdas that share a closure share its copy too.
        var copy = copies[value] = ShallowCopy(value);
        foreach (var field in Reflect.Members(value.GetType()).OfType<FieldInfo>())
            field.SetValue(copy, Remap(field.GetValue(value)));
        return copy;
    }

    /// <summary>The members that are copied, for each type of component.</summary>
    sealed class Plans
    {
        readonly Dictionary<Type, MemberInfo[]> known = [];

        public MemberInfo[] For(Type type) =>
            known.TryGetValue(type, out var members) ? members : known[type] = [.. Reflect.Members(type).Where(IsCloned)];
    }
}
