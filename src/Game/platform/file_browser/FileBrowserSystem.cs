using Forecourt.Engine.Hosting;
using Forecourt.Game.Platform.Sdk;

namespace Forecourt.Game.Platform.FileBrowser;

/// <summary>Receives the file picker's messages on a node named after this class.</summary>
public sealed class FileBrowserSystem : SdkSceneSingleton<FileBrowserSystem>, IHostListener
{
    /// <summary>Gets null when the host's list cannot be read.</summary>
    public Action<List<FileSelectResult>?>? FileSelectCallback;

    public Action? FileSelectCancelCallback;

    public void OnHostMessage(string message, string text)
    {
        switch (message)
        {
            case "NativeFileSelect":
                Log.Debug($"NativeFileSelect: {text}");
                FileSelectCallback?.Invoke(JsonTool.JsonToObject<List<FileSelectResult>>(text));
                break;
            case "NativeFileSelectCancel":
                Log.Debug("NativeFileSelectCancel");
                FileSelectCancelCallback?.Invoke();
                break;
        }
    }
}
