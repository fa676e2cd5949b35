using Forecourt.Engine.Storage;
using Forecourt.Tools.Testing;

namespace Forecourt.Tools.Bench;

/// <summary>
/// What a late game's save costs the game's thread (taking the state and handing it to the writer), and how long it takes until it
/// is on the disk. Each save is measured alone, as saves come seconds apart in play.
/// </summary>
public sealed class SaveBenchmark : IBenchmark
{
    private const int Runs = 50;

    public IEnumerable<Measurement> Measurements() => [new Measurement(["save_ms", "save_written_ms"], Save)];

    private static double[] Save()
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("forecourt-save-");
        try
        {
            DataFolder.Use(folder.FullName);
            StorageData late = Saves.LateGame.Build(Clock.UtcNow);
            var file = new SaveFile(ConstData.SAVE_FILE_NAME);
            var onThread = new List<double>();
            var written = new List<double>();
            for (int run = 0; run < Runs; run++)
            {
                written.Add(Timing.Milliseconds(() =>
                {
                    onThread.Add(Timing.Milliseconds(() => file.Write(late.ToPackage())));
                    file.WaitForWrites();
                }));
            }

            return [Timing.Percentile(50, onThread), Timing.Percentile(50, written)];
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
