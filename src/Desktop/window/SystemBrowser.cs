using static SDL.SDL3;

namespace Forecourt.Desktop.Window;

/// <summary>Shows a web page in the user's own browser.</summary>
public static class SystemBrowser
{
    /// <summary>Opens web addresses only: the system would just as readily start a program.</summary>
    public static void Open(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out Uri? page) || page.Scheme is not ("http" or "https"))
        {
            Log.Warning($"\"{address}\" is not the address of a web page.");
        }
        else if (!SDL_OpenURL(page.AbsoluteUri))
        {
            Log.Warning($"{page} could not be opened ({SDL_GetError()}).");
        }
    }
}
