/*
 * Provides the gallery command, which gathers the shots of all pages, keeps those matching the
 * name filter and the shard, and writes each as a PNG. Describe declares the arguments and hands
 * them to Run, which lists the shots first and then takes them one by one through Write. Both
 * stages run under one ShotTimer, which ends the process on a stall.
 */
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
        var shard = new Option<Shard>("--shard")
        {
            Description = "Only the K-th of N equal parts, as K/N; the parts together are the whole gallery.",
            HelpName = "K/N",
            DefaultValueFactory = _ => Shard.Whole,
            CustomParser = Shard.Parse,
        };
        var command = new Command("gallery", $"Write a picture of every screen and model; a shot that makes no progress for {ShotLimit.TotalSeconds} s fails.")
        {
            folder, filter, shard,
        };
        command.SetAction(line => Run(line.GetRequiredValue(folder), line.GetRequiredValue(filter), line.GetRequiredValue(shard)));
        return command;
    }

    /// <summary>The longest that a shot may go without progress: a hang fails with the shot's name.</summary>
    public static readonly TimeSpan ShotLimit = TimeSpan.FromSeconds(60);

    private static int Run(DirectoryInfo folder, Regex filter, Shard shard)
    {
        folder.Create();
        List<Shot> shots = [];
        bool succeeded = true;
        using var timer = new ShotTimer(ShotLimit);
        foreach (IGalleryPage page in Implementations.Of<IGalleryPage>())
        {
            string name = page.GetType().Name;
            // The &= evaluates its right side even after a failure, so later pages are still
            // listed; a short-circuiting && would skip them.
            timer.Time(name, () =>
                succeeded &= ToolRun.Reported(name, () => shots.AddRange(page.Shots().Where(shot => filter.IsMatch(shot.Name)))));
        }

        // The shard is dealt from the filtered list, so processes sharing a gallery must be given
        // the same filter. With no shared plays, 2/3 takes the 2nd, 5th and 8th shot.
        List<Shot> mine = shard.Of(shots);
        foreach (Shot shot in mine)
        {
            timer.Time(shot.Name, () => succeeded &= ToolRun.Reported(shot.Name, () => Write(shot, Path.Combine(folder.FullName, shot.Name + ".png"))));
        }

        // Counts the shots before sharding, so a shard left empty does not look like a filter that
        // matched nothing.
        return succeeded && NameFilter.Found(shots.Count, filter) ? 0 : 1;
    }

    private static void Write(Shot shot, string path)
    {
        // Take does the actual rendering, so the printed time covers both that and the writing.
        var watch = Stopwatch.StartNew();
        Bitmaps.WritePng(shot.Take(), path);
        Console.WriteLine($"{path} ({watch.ElapsedMilliseconds} ms)");
    }
}
