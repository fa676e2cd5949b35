using System.Text.RegularExpressions;
using Forecourt.Desktop.Startup;
using Forecourt.Game.State.Launch;

namespace Forecourt.Tests.Desktop.Startup;

public sealed class LogFileTests
{
    [Fact]
    public void EachLaunchKeepsTheLogsOfTheFiveRunsBefore()
    {
        const int Runs = 7;
        DirectoryInfo folder = Directory.CreateTempSubdirectory("forecourt-logs-");
        try
        {
            for (int run = 1; run <= Runs; run++)
            {
                using var log = new LogFile(folder.FullName);
                Log.Info($"Run {run} of the week.");
            }

            string[] newestFirst = [LogFile.FileName, .. Enumerable.Range(1, LogFile.EarlierRunsKept).Select(LogFile.EarlierFileName)];
            Assert.Equal(newestFirst.Order(), folder.GetFiles().Select(file => file.Name).Order());
            foreach ((int age, string name) in newestFirst.Index())
            {
                Assert.Contains($"Run {Runs - age} of the week.", File.ReadAllText(Path.Combine(folder.FullName, name)));
            }
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheHostsTracesAreWrittenInDeveloperModeOnly(bool isDevelopment)
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("forecourt-logs-");
        try
        {
            using (new LogFile(folder.FullName, keepsDebug: isDevelopment))
            {
                using var game = TestGame.Launch(Saves.OneCarOnShow);
                game.Tap("gear");
            }

            string written = File.ReadAllText(Path.Combine(folder.FullName, LogFile.FileName));
            Assert.Contains(ScenePersistenceManager.ReadyMessage, written);
            Assert.Equal(isDevelopment, written.Contains("CallNative_methodName gameLogEvent"));
            Assert.Equal(isDevelopment, written.Contains(" Debug: ", StringComparison.Ordinal));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// A console on a pipe that nobody reads, as a pager left on its first page: its buffer is soon full, and the game logs on. The
    /// failures that do not reach it are all in the file, and the console, once read, says how many it missed, after those it shows.
    /// </summary>
    [LinuxFact]
    public void AConsoleThatNobodyReadsHoldsNothingUp()
    {
        const int Failures = 5000;
        DirectoryInfo folder = Directory.CreateTempSubdirectory("forecourt-logs-");
        string pipe = Path.Combine(folder.FullName, "console");
        Fifo.Make(pipe);

        // Open for both, the console's end waits for no reader. Closed only once the log lets go of it: a thread stuck in writing it
        // would hold its closing up.
        var console = new FileStream(pipe, FileMode.Open, FileAccess.ReadWrite);
        using var reader = new StreamReader(new FileStream(pipe, FileMode.Open, FileAccess.Read));
        try
        {
            var logging = new Thread(() =>
            {
                using var log = new LogFile(folder.FullName, console: console);
                for (int failure = 0; failure < Failures; failure++)
                {
                    Log.Error($"Failure {failure} of a game that goes on while nobody reads its console.");
                }
            })
            { IsBackground = true };
            logging.Start();
            Assert.True(logging.Join(TimeSpan.FromMinutes(1)), "The log waited for a console that nobody reads.");

            string written = File.ReadAllText(Path.Combine(folder.FullName, LogFile.FileName));
            Assert.Equal(Failures, Regex.Count(written, "Error: Failure [0-9]+ "));

            // Each failure reaches the console in order or is counted in a note that comes after those shown before it; how many of
            // each depends on how the relay's thread was scheduled, so only the sum is fixed.
            var reading = Task.Run(() =>
            {
                int shown = 0, missed = 0, notes = 0;
                while (shown + missed < Failures && reader.ReadLine() is { } line)
                {
                    Match note = Regex.Match(line, "^([0-9]+) more lines? of the log could not be shown here");
                    if (note.Success)
                    {
                        Assert.Equal(ConsoleRelay.DroppedNote(int.Parse(note.Groups[1].Value)).TrimEnd('\n'), line);
                        (missed, notes) = (missed + int.Parse(note.Groups[1].Value), notes + 1);
                        continue;
                    }

                    Assert.Contains($"Error: Failure {shown + missed} ", line, StringComparison.Ordinal);
                    shown++;
                }

                return (shown, missed, notes);
            });
            Assert.True(reading.Wait(TimeSpan.FromMinutes(1)), "The console never accounted for every failure.");
            (int shown, int missed, int notes) = reading.Result;
            Assert.Equal(Failures, shown + missed);
            Assert.InRange(shown, 1, Failures - 1);
            Assert.InRange(notes, 1, missed);
            console.Dispose();
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
