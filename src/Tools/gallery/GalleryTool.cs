using System.CommandLine;
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Forecourt.Tools.Gallery;

/// <summary>Writes every screen and model as a PNG file. A shot that fails is reported, and the others go on.</summary>
public sealed class GalleryTool : ITool
{
    private int failures;

    public Command Describe()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go." };
        var filter = new Argument<string>("FILTER") { Description = "A regular expression for their names.", DefaultValueFactory = _ => "" };
        var command = new Command("gallery", "Write a picture of every screen and model.") { folder, filter };
        command.SetAction(line => Run(line.GetRequiredValue(folder), new Regex(line.GetRequiredValue(filter), RegexOptions.IgnoreCase)));
        return command;
    }

    private int Run(DirectoryInfo folder, Regex filter)
    {
        folder.Create();
        Log.Written += entry => Fail(entry.IsFailure, entry.ToString());
        List<Shot> shots = [];
        foreach (IGalleryPage page in Implementations.Of<IGalleryPage>())
        {
            Guard(page.GetType().Name, () => shots.AddRange(page.Shots().Where(shot => filter.IsMatch(shot.Name))));
        }

        Fail(shots.Count == 0, $"No picture is named like \"{filter}\".");
        shots.ForEach(shot => Guard(shot.Name, () => Write(shot, Path.Combine(folder.FullName, shot.Name + ".png"))));
        return failures == 0 ? 0 : 1;
    }

    private static void Write(Shot shot, string path)
    {
        var watch = Stopwatch.StartNew();
        Bitmaps.WritePng(shot.Take(), path);
        Console.WriteLine($"{path} ({watch.ElapsedMilliseconds} ms)");
    }

    private void Guard(string name, Action work)
    {
        try
        {
            Runtime.Start(new RuntimeOptions { Renderer = Offscreen.Renderer });
            work();
        }
        catch (Exception failure)
        {
            Fail(true, $"{name} failed: {failure}");
        }
        finally
        {
            Runtime.Shutdown();
        }
    }

    private void Fail(bool condition, string message)
    {
        if (condition)
        {
            failures++;
            Console.Error.WriteLine(message);
        }
    }
}
