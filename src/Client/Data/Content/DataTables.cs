namespace Port;

/// <summary>The databases that the login answer sent as text. They replace the packaged ones whole.</summary>
public static class DataTables
{
    static readonly Dictionary<string, string> tables = [];

    public static void Take(JsonTree? node)
    {
        if (node is not { IsObject: true })
            return;

        foreach (var (name, value) in node.Members.Where(member => member.Value.Text != ""))
            tables[name] = value.Text;
    }

    public static string? Get(string name) => tables.GetValueOrDefault(name);
}
