using Forecourt.Game.Platform.Bridge;
using Forecourt.Game.Platform.Sdk;

namespace Forecourt.Game.Platform.FileBrowser;

/// <summary>Opens the host's file picker. The outcome arrives at <see cref="FileBrowserSystem"/>.</summary>
public sealed class FileBrowserBridge : Singleton<FileBrowserBridge>
{
    public const string HostClass = "com.vantiro.file.browser.FileBrowserDelegate";

    private readonly NativeBridge bridge = new(HostClass);

    public void OpenFileBrowser(BrowserParam param) => bridge.CallStatic("openFileBrowser", JsonTool.ObjectToJson(param));
}
