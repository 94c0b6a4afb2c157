using System.Text;

namespace Zelk.Engine;

/// <summary>
/// A JSON object on disk, kept in memory between saves. A file that cannot be read is set aside, never overwritten.
/// </summary>
sealed class KeyValueFile
{
    readonly Lock gate = new();
    readonly string path;
    readonly JsonTree values;
    bool changed;

    public KeyValueFile(string path)
    {
        this.path = path;
        values = Read() ?? JsonTree.NewObject();
    }

    public JsonTree this[string key]
    {
        get
        {
            lock (gate)
                return values[key];
        }
        set
        {
            lock (gate)
            {
                changed |= values[key].Kind != value.Kind || values[key].Text != value.Text;
                values[key] = value;
            }
        }
    }

    public void Remove(string key)
    {
        lock (gate)
            changed |= values.Remove(key);
    }

    public void Save()
    {
        lock (gate)
        {
            if (!changed)
                return;

            try
            {
                SafeFile.Write(path, Encoding.UTF8.GetBytes(values.ToString()));
                changed = false;
                DataFolder.Saved(path);
            }
            catch (Exception error) when (SafeFile.IsRefusal(error))
            {
                DataFolder.Refuse(path, error);
            }
        }
    }

    // A file that the machine will not let us read starts empty, as a damaged one does, but stays where it is.
    JsonTree? Read()
    {
        try
        {
            if (!File.Exists(path))
                return null;

            if (Json.TryParse(File.ReadAllText(path)) is { IsObject: true } stored)
                return stored;

            var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(name => !File.Exists(name));
            File.Move(path, aside);
            Log.Warning($"{path} is damaged and was set aside as {aside}");
        }
        catch (Exception error) when (SafeFile.IsRefusal(error))
        {
            Log.Warning($"Cannot read {path}: {error.Message}");
        }

        return null;
    }
}
