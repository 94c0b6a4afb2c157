using Port;

namespace Zelk.Client.Tests;

/// <summary>Replaces packaged databases by small ones, the way a login answer does.</summary>
static class ServerTables
{
    public static void Send(string name, string json)
    {
        var section = JsonTree.NewObject();
        section[name] = json;
        DataTables.Take(section);
    }
}
