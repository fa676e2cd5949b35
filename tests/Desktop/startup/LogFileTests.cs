using Forecourt.Desktop.Startup;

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
}
