using System.CommandLine;
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Forecourt.Tools.Gallery;

/// <summary>Writes every screen and model as a PNG file. A shot that fails is reported, and the others go on.</summary>
public sealed class GalleryTool : ITool
{
    public Command Describe()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go." };
        var filter = new NameFilter();
        var command = new Command("gallery", "Write a picture of every screen and model.") { folder, filter };
        command.SetAction(line => Run(line.GetRequiredValue(folder), line.GetRequiredValue(filter)));
        return command;
    }

    private static int Run(DirectoryInfo folder, Regex filter)
    {
        folder.Create();
        List<Shot> shots = [];
        bool succeeded = true;
        foreach (IGalleryPage page in Implementations.Of<IGalleryPage>())
        {
            succeeded &= ToolRun.Reported(page.GetType().Name, () => shots.AddRange(page.Shots().Where(shot => filter.IsMatch(shot.Name))));
        }

        foreach (Shot shot in shots)
        {
            succeeded &= ToolRun.Reported(shot.Name, () => Write(shot, Path.Combine(folder.FullName, shot.Name + ".png")));
        }

        return succeeded && NameFilter.Found(shots.Count, filter) ? 0 : 1;
    }

    private static void Write(Shot shot, string path)
    {
        var watch = Stopwatch.StartNew();
        Bitmaps.WritePng(shot.Take(), path);
        Console.WriteLine($"{path} ({watch.ElapsedMilliseconds} ms)");
    }
}
