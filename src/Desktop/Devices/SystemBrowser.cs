using Zelk.Engine;

namespace Zelk.Desktop;

/// <summary>Opens addresses in the player's web browser.</summary>
sealed class SystemBrowser : IBrowser
{
    public bool Open(Uri address)
    {
        if (SDL_OpenURL(address.AbsoluteUri))
            return true;

        Log.Warning($"The browser could not be opened: {SDL_GetError()}");
        return false;
    }
}
