/*
 * Converts between JsonTree and .NET objects by reflection. Read picks the conversion from the
 * wanted type, Write from the value's runtime type, and both call themselves again for list items
 * and record fields. FieldsOf gives both directions the same fields, so what WriteRecord names is
 * what ReadRecord looks up.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text.Json;

namespace Zelk.Engine;

/// <summary>
/// Maps JSON to and from public fields. It caches nothing, unlike the standard serializer, whose caches would keep a
/// game's assembly from being unloaded.
/// </summary>
static class FieldMapper
{
    public static object Read(JsonTree tree, Type type)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        // Comes before the type codes, because an enum has the code of its underlying integer.
        // Enums are read by number; a name gives 0.
        if (type.IsEnum)
            return Enum.ToObject(type, tree.Long);

        return Type.GetTypeCode(type) switch
        {
            TypeCode.String => tree.Text,
            TypeCode.Boolean => tree.Bool,
            TypeCode.Int32 => tree.Int,
            TypeCode.Int64 => tree.Long,
            TypeCode.Single => tree.Float,
            TypeCode.Double => tree.Double,
            TypeCode.Object when type == typeof(JsonTree) => tree,
            TypeCode.Object when type.IsAssignableTo(typeof(IList)) => ReadList(tree, type),
            TypeCode.Object => ReadRecord(tree, type),
            _ => Convert.ChangeType(tree.Long, type, CultureInfo.InvariantCulture),
        };
    }

    /// <summary>
    /// Order matters: strings, booleans and floating-point numbers are IConvertible too, so they
    /// must match before the whole-number arm. Enums reach that arm and are written as numbers, as
    /// Read expects.
    /// </summary>
    public static JsonTree Write(object? value) => value switch
    {
        null => JsonTree.Null,
        JsonTree tree => tree,
        string text => text,
        bool flag => flag,
        float number => number,
        double number => number,
        IConvertible whole => whole.ToInt64(CultureInfo.InvariantCulture),
        IList list => JsonTree.NewArray(list.Cast<object?>().Select(Write)),
        _ => WriteRecord(value),
    };

    static IList ReadList(JsonTree tree, Type type)
    {
        var itemType = type.GetElementType() ?? type.GetGenericArguments()[0];
        var items = Array.CreateInstance(itemType, tree.Items.Count);
        for (var i = 0; i < items.Length; i++)
            items.SetValue(Read(tree[i], itemType), i);

        // A type other than an array needs a constructor that takes the items, as List<int> does
        // with an int[].
        return type.IsArray ? items : (IList)Activator.CreateInstance(type, [items])!;
    }

    static object ReadRecord(JsonTree tree, Type type)
    {
        // An absent or null value passes, and yields a record with its initial values.
        if (tree.Exists && !tree.IsObject)
            throw new JsonException($"Expected a JSON object for {type.Name} but found {tree.Kind}.");

        var record = Activator.CreateInstance(type, nonPublic: true)!;
        // Null counts as absent here, so it too leaves the field's initial value alone.
        foreach (var field in FieldsOf(type).Where(field => tree[field.Name].Exists))
            field.SetValue(record, Read(tree[field.Name], field.FieldType));

        return record;
    }

    static JsonTree WriteRecord(object record)
    {
        var tree = JsonTree.NewObject();
        foreach (var field in FieldsOf(record.GetType()))
        {
            var value = field.GetValue(record);
            // A null string is written as empty text and so reads back as empty, not as the
            // field's initial value.
            tree[field.Name] = Write(field.FieldType == typeof(string) ? value ?? "" : value);
        }

        return tree;
    }

    /// <summary>
    /// Reflection promises no order, so the metadata token supplies the declared one.
    /// </summary>
    static IEnumerable<FieldInfo> FieldsOf(Type type) =>
        type.GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(field => field.MetadataToken);
}
