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
}
