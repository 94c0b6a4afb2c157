/// <summary>One downloadable bundle.</summary>
public class AssetVersion(string name = "", string url = "", int version = 0)
{
    public string name = name;
    public string url = url;
    public int version = version;

    /// <summary>Null until the download has succeeded.</summary>
    public Bundle? bundle;
}
