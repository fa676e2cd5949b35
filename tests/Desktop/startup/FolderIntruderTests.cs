using System.Diagnostics;
using Forecourt.Desktop.Hosting;
using Forecourt.Desktop.Startup;
using Forecourt.Engine.Storage;
using Forecourt.Tests.Engine;

namespace Forecourt.Tests.Desktop.Startup;

/// <summary>A pipe or a link where the lock, the log or analytics go: the launch and play go on, and nothing outside is written.</summary>
public sealed class FolderIntruderTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("forecourt-intruders-");
    private readonly string outside = Path.Combine(Path.GetTempPath(), $"forecourt-outside-{Guid.NewGuid():N}");

    public FolderIntruderTests() => File.WriteAllText(outside, "not the game's");

    public void Dispose()
    {
        folder.Delete(recursive: true);
        File.Delete(outside);
    }

    [LinuxTheory(needsTool: "mkfifo")]
    [InlineData("lock", "pipe")]
    [InlineData("lock", "link")]
    [InlineData(LogFile.FileName, "pipe")]
    [InlineData(LogFile.FileName, "link")]
    [InlineData(AnalyticsFile.FileName, "pipe")]
    [InlineData(AnalyticsFile.FileName, "link")]
    public void NothingWaitsOnWhatStandsInAFilesPlaceAndNothingOutsideIsWritten(string name, string intruder)
    {
        string path = Path.Combine(folder.FullName, name);
        if (name == "lock")
        {
            Place(intruder, path);
        }

        Task<Exception?> launch = Task.Run<Exception?>(() => Record.Exception(() =>
        {
            using var engine = new BareEngine();
            DataFolder.Use(folder.FullName);
            using var folderLock = new DataFolderLock(folder.FullName);
            using var log = new LogFile(folder.FullName);
            if (name != "lock")
            {
                // Put there during play: the launch moves an earlier log aside.
                Place(intruder, path);
            }

            Log.Info("The game takes input.");
            AnalyticsFile.Append("sold", new { number = 1 });
            Assert.Throws<StartupException>(() => new DataFolderLock(folder.FullName));
        }));
        bool waited = !launch.Wait(TimeSpan.FromSeconds(20));
        if (waited && intruder == "pipe")
        {
            // Opening both ends never waits, and lets whatever waits on the pipe go on, so that the fault fails and does not hang.
            new FileStream(path, FileMode.Open, FileAccess.ReadWrite).Dispose();
        }

        Assert.False(waited, $"The launch waited on the {intruder} at {name}.");
        Assert.Null(launch.Result);
        Assert.Equal("not the game's", File.ReadAllText(outside));
    }

    private void Place(string intruder, string path)
    {
        if (intruder == "pipe")
        {
            Process.Start("mkfifo", path).WaitForExit();
        }
        else
        {
            File.CreateSymbolicLink(path, outside);
        }
    }
}
