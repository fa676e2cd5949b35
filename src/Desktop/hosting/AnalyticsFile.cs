using Forecourt.Engine.Platforms;
using Forecourt.Engine.Storage;
using Forecourt.Game.Platform.Sdk;

namespace Forecourt.Desktop.Hosting;

/// <summary>
/// Where analytics end on a desktop: one JSON object a line in the data folder. A full file replaces the one before it. Analytics are
/// a courtesy: a file that cannot be written (a pipe or a link in its place, a full disk) loses the line, and says so once.
/// </summary>
public static class AnalyticsFile
{
    public const string FileName = "analytics.jsonl";
    public const string PreviousFileName = "analytics.previous.jsonl";
    public const int MaxBytes = 512 * 1024;

    private static string? lastFailure;

    public static void Append(string name, object? data)
    {
        if (!DataFolder.IsOpen)
        {
            return;
        }

        string line = JsonTool.ObjectToCompactJson(new { time = Clock.UtcNow, name, data });
        try
        {
            using FileStream file = Open();
            file.Write(System.Text.Encoding.UTF8.GetBytes(Credentials.Mask(line) + "\n"));
            lastFailure = null;
        }
        catch (Exception failure) when (FileErrors.IsFileError(failure))
        {
            if (failure.Message != lastFailure)
            {
                lastFailure = failure.Message;
                Log.Warning($"{FileName} cannot be written, so analytics are not kept: {failure.Message}");
            }
        }
    }

    private static FileStream Open()
    {
        FileStream file = FileKinds.Open(DataFolder.PathOf(FileName), FileMode.Append, FileAccess.Write, FileShare.ReadWrite, followLinks: false);
        if (file.Length < MaxBytes)
        {
            return file;
        }

        file.Dispose();
        File.Move(DataFolder.PathOf(FileName), DataFolder.PathOf(PreviousFileName), overwrite: true);
        return FileKinds.Open(DataFolder.PathOf(FileName), FileMode.Append, FileAccess.Write, FileShare.ReadWrite, followLinks: false);
    }
}
