using Forecourt.Engine.Storage;
using Forecourt.Tools.Testing;

namespace Forecourt.Tools.Bench;

/// <summary>How long it takes to write a late game to disk.</summary>
public sealed class SaveBenchmark : IBenchmark
{
    public IEnumerable<Measurement> Measurements() => [new Measurement("save_ms", Save)];

    private static double Save()
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("forecourt-save-");
        try
        {
            DataFolder.Use(folder.FullName);
            StorageData late = Saves.LateGame.Build(Clock.UtcNow);
            var file = new SaveFile(ConstData.SAVE_FILE_NAME);
            return Timing.MedianMilliseconds(50, () => file.Write(late.ToPackage()));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
