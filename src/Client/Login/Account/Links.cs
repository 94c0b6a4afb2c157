namespace Port.UI;

/// <summary>Opens web pages in the system browser.</summary>
public static class Links
{
    /// <summary>
    /// Opens an http or https address; anything else is refused. Where no browser takes the page, a toast says so and shows the
    /// address, so that the player can open it elsewhere. True when the page was handed to the browser.
    /// </summary>
    public static bool Open(string? url)
    {
        if (WebAddress.Parse(url) == null)
        {
            Log.Warning("[port] a link that is not an http or https address was not opened");
            return false;
        }

        if (Device.OpenUrl(url))
            return true;

        Util.ShowToast(Terms.Get("Khongmoduoctrinhduyet") + url);
        return false;
    }
}
