using Forecourt.Engine.Storage;
using Forecourt.Game.Platform.Sdk;

namespace Forecourt.Desktop.Hosting;

/// <summary>Where analytics end on a desktop: one JSON object a line in the data folder. A full file replaces the one before it.</summary>
public static class AnalyticsFile
{
    public const string FileName = "analytics.jsonl";
    public const string PreviousFileName = "analytics.previous.jsonl";
    public const int MaxBytes = 512 * 1024;

    public static void Append(string name, object? data)
    {
        if (!DataFolder.IsOpen)
        {
            return;
        }

        var file = new FileInfo(DataFolder.PathOf(FileName));
        if (file.Exists && file.Length >= MaxBytes)
        {
            file.MoveTo(DataFolder.PathOf(PreviousFileName), overwrite: true);
        }

        string line = JsonTool.ObjectToCompactJson(new { time = Clock.UtcNow, name, data });
        File.AppendAllText(DataFolder.PathOf(FileName), Credentials.Mask(line) + "\n");
    }
}
