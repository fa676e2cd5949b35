using System.Diagnostics;
using System.Runtime.InteropServices;
using Forecourt.Desktop.Startup;
using Forecourt.Tools.Testing;

namespace Forecourt.Tools.Bench;

/// <summary>
/// The packaged program on a late save, in a window of 450 x 975 on a virtual display: how long it takes from the start of the process
/// until the game takes input, and how much of one processor it uses while its window is minimised. A window manager minimises a
/// window by unmapping it, and this does the same, so that the game's own minimised path runs.
/// It measures the package rather than the everyday build: the package's code is compiled ahead of time, as players get it, whereas the
/// everyday build compiles each method when it is first called, which adds seconds to a launch that no player waits for.
/// </summary>
public sealed class DesktopBenchmark : IBenchmark
{
    /// <summary>The window takes nine tenths of the display's height, which makes this 975 pixels.</summary>
    private const string DisplaySize = "1280x1084x24";

    private const int SettlingMilliseconds = 15000, MeasuredMilliseconds = 10_000;
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    public IEnumerable<Measurement> Measurements() => [new(["launch_ms", "minimised_cpu_percent"], Run)];

    private static double[] Run()
    {
        string program = PackageTool.Make(Path.Combine(PackageTool.SourceFolder, "dist", "bench"), RuntimeInformation.RuntimeIdentifier)
            ?? throw new InvalidOperationException("The game could not be packaged.");
        DirectoryInfo folder = Directory.CreateTempSubdirectory("forecourt-desktop-");
        using Process display = Start("Xvfb", ["-displayfd", "1", "-screen", "0", DisplaySize, "-nolisten", "tcp"]);
        try
        {
            string displayName = $":{display.StandardOutput.ReadLine()}";
            Saves.LateGame.WriteTo(folder.FullName, DateTimeOffset.UtcNow);
            long start = Stopwatch.GetTimestamp();
            using Process game = Start(program, ["--data-dir", folder.FullName], displayName);
            try
            {
                WaitFor(() => File.Exists(LogPath(folder)) && File.ReadAllText(LogPath(folder)).Contains(ScenePersistenceManager.ReadyMessage), game);
                double launch = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                string window = Output(Start("xdotool", ["search", "--sync", "--onlyvisible", "--name", "^Forecourt$"], displayName)).Trim();
                Output(Start("xdotool", ["windowunmap", "--sync", window], displayName));
                Thread.Sleep(SettlingMilliseconds);
                return [launch, ProcessorPercent(game)];
            }
            finally
            {
                End(game);
            }
        }
        finally
        {
            display.Kill();
            folder.Delete(recursive: true);
        }
    }

    private static string LogPath(DirectoryInfo folder) => Path.Combine(folder.FullName, LogFile.FileName);

    private static double ProcessorPercent(Process game)
    {
        game.Refresh();
        TimeSpan before = game.TotalProcessorTime;
        Thread.Sleep(MeasuredMilliseconds);
        game.Refresh();
        return (game.TotalProcessorTime - before).TotalMilliseconds / MeasuredMilliseconds * 100;
    }

    private static Process Start(string program, string[] arguments, string? displayName = null)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        if (displayName is not null)
        {
            start.Environment["DISPLAY"] = displayName;
            start.Environment["SDL_VIDEO_DRIVER"] = "x11";
            start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
            start.Environment.Remove("WAYLAND_DISPLAY");
        }

        return Process.Start(start)!;
    }

    private static string Output(Process process)
    {
        using (process)
        {
            string output = process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            return process.ExitCode == 0 ? output : throw new InvalidOperationException(process.StandardError.ReadToEnd());
        }
    }

    private static void WaitFor(Func<bool> condition, Process game)
    {
        for (long start = Stopwatch.GetTimestamp(); !condition(); Thread.Sleep(5))
        {
            if (game.HasExited || Stopwatch.GetElapsedTime(start) > Patience)
            {
                throw new InvalidOperationException($"The game never took input. {(game.HasExited ? game.StandardError.ReadToEnd() : "")}");
            }
        }
    }

    /// <summary>Asks the game to close as a desktop would, so that it saves; a game that does not is killed.</summary>
    private static void End(Process game)
    {
        if (!game.HasExited)
        {
            Output(Start("kill", ["-TERM", $"{game.Id}"]));
        }

        if (!game.WaitForExit(Patience))
        {
            game.Kill();
        }
    }
}
