namespace Port.UI;

/// <summary>Opens web pages in the system browser.</summary>
public static class Links
{
    /// <summary>Opens an http or https address; anything else is refused. True when the page was handed to the browser.</summary>
    public static bool Open(string url)
    {
        if (WebAddress.Parse(url) == null)
        {
            Log.Warning("[port] a link that is not an http or https address was not opened");
            return false;
        }

        Device.OpenUrl(url);
        return true;
    }
}
