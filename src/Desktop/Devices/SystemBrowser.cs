using Zelk.Engine;

namespace Zelk.Desktop;

/// <summary>Opens addresses in the player's web browser.</summary>
sealed class SystemBrowser : IBrowser
{
    public void Open(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"The browser could not be opened: {SDL_GetError()}");
    }
}
