using Forecourt.Engine.Hosting;
using Forecourt.Game.Platform;
using Forecourt.Game.Platform.Bridge;
using Forecourt.Game.Platform.FileBrowser;
using Forecourt.Game.Platform.Wallet;

namespace Forecourt.Desktop.Hosting;

/// <summary>Stands in for a phone's host application. What a desktop lacks is answered as unavailable, never as a success.</summary>
/// <param name="shell">Null in a run without a window: then no link opens and no file can be picked.</param>
public sealed class DesktopHost(ISystemShell? shell = null) : IHost, IHostActivity
{
    private readonly HashSet<string> missed = [];

    public IHostActivity Activity => this;

    public IHostClass FindClass(string name) => name switch
    {
        NativeBridge.AppClass => new AppClass(this),
        FileBrowserBridge.HostClass => new FilePicker(shell),
        _ => throw new MissingMemberException($"The desktop host has no class {name}."),
    };

    /// <summary>Only web and mail links: any other kind could make the system run a program.</summary>
    public void OpenUrl(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out Uri? link) || link.Scheme is not ("http" or "https" or "mailto"))
        {
            Log.Warning($"\"{url}\" is not a web or mail link, so it is not opened.");
        }
        else if (shell?.OpenLink(link) ?? false)
        {
            return;
        }

        ShowLongToast("page_not_opened".Translation());
    }

    /// <summary>The next frame is this host's UI thread. A failure is only a warning, since an error would be posted back here.</summary>
    public void RunOnUiThread(Action work) => MainThread.Post(() =>
    {
        try
        {
            work();
        }
        catch (Exception failure)
        {
            Log.Warning($"A call to the desktop host failed: {failure}");
        }
    });

    public void ShowLongToast(string text) => EventManager.Instance.SendToast(text);

    public void ScanMediaFile(string uri) => Unavailable("The media scanner");

    /// <summary>Logs the lack once a run, for a tool may ask to vibrate in every frame, and gives the answer that says so.</summary>
    internal object? Unavailable(string what, object? answer = null)
    {
        if (missed.Add(what))
        {
            Log.Info($"{what} is not available on a desktop.");
        }

        return answer;
    }

    private sealed class AppClass(DesktopHost host) : IHostClass
    {
        public IHostObject GetStatic(string field) => field switch
        {
            VantiroAppInteraction.DelegateField => new AppDelegate(host),
            SolanaBridge.DelegateField => new AbsentWallet(host),
            _ => throw new MissingFieldException(NativeBridge.AppClass, field),
        };

        public object? Call(string method, object[] arguments) => throw new MissingMethodException(NativeBridge.AppClass, method);
    }
}
