/*
 * Turns a JSON request for files into the system's dialog and sends the outcome to
 * FileBrowserSystem as a message. Call returns null; the picked paths arrive later through a
 * callback that is posted to the main thread, where Reply filters them by size, cuts them to the
 * number asked for and describes each. Without a shell, or when no path passes, the message is a
 * cancellation.
 */
using Forecourt.Engine.Hosting;
using Forecourt.Game.Platform.FileBrowser;
using Forecourt.Game.Platform.Sdk;
using SkiaSharp;

namespace Forecourt.Desktop.Hosting;

/// <summary>Answers <see cref="FileBrowserBridge"/> with the system's file dialog. It neither crops nor compresses.</summary>
internal sealed class FilePicker(ISystemShell? shell) : IHostClass
{
    private const int Kilobyte = 1024;

    public IHostObject GetStatic(string field) => throw new MissingFieldException(FileBrowserBridge.HostClass, field);

    public object? Call(string method, object[] arguments)
    {
        if (method != "openFileBrowser")
        {
            throw new MissingMethodException(FileBrowserBridge.HostClass, method);
        }

        BrowserParam request = JsonTool.JsonToObject<BrowserParam>((string)arguments[0])!;
        if (shell is null)
        {
            Reply(request, []);
        }
        else
        {
            // The dialog learns only whether one or many files may be picked; Reply enforces the
            // exact count.
            shell.PickFiles(Extensions(request.mimeType), request.selectCount > 1, paths => MainThread.Post(() => Reply(request, paths)));
        }

        return null;
    }

    private static string Extensions(FileKind kind) => kind switch
    {
        FileKind.Image => "png;jpg;jpeg;gif;webp;bmp",
        FileKind.Video => "mp4;webm;mkv;mov;avi",
        FileKind.Audio => "mp3;ogg;wav;flac;m4a",
        _ => "*",
    };

    private static void Reply(BrowserParam request, string[] paths)
    {
        // The size check comes before Take, so an unfit file uses up no place: with a selectCount
        // of 2 and three paths, the first too large, the other two are sent.
        FileSelectResult[] files = [.. paths.Where(path => Fits(request, new FileInfo(path))).Take(request.selectCount).Select(Describe)];
        if (files.Length == 0)
        {
            Host.SendMessage(nameof(FileBrowserSystem), "NativeFileSelectCancel");
        }
        else
        {
            Host.SendMessage(nameof(FileBrowserSystem), "NativeFileSelect", JsonTool.ObjectToCompactJson(files));
        }
    }

    /// <summary>
    /// Both limits are inclusive, and a maximum of 0 means no limit. With a fileMaxKbSize of 2, a
    /// file of 2048 bytes passes and one of 2049 does not.
    /// </summary>
    private static bool Fits(BrowserParam request, FileInfo file) =>
        file.Exists
        && file.Length >= request.fileMinKbSize * Kilobyte
        && (request.fileMaxKbSize == 0 || file.Length <= request.fileMaxKbSize * Kilobyte);

    private static FileSelectResult Describe(string path)
    {
        using SKCodec? picture = SKCodec.Create(path);
        // SKCodec.Create gives null for a file it cannot read as a picture, which then gets the
        // general type and a size of zero. Height is passed before width.
        return picture is null
            ? new FileSelectResult(path, "application/octet-stream", 0, 0)
            : new FileSelectResult(path, $"image/{picture.EncodedFormat}".ToLowerInvariant(), picture.Info.Height, picture.Info.Width);
    }
}
