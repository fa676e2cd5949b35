using Forecourt.Engine.Storage;

namespace Forecourt.Tests.Engine.Storage;

/// <summary>What the save file sets aside is bounded, whatever stood in the save's place: only the newest few are kept.</summary>
public sealed class SetAsideTests : IDisposable
{
    private const int Loads = 8;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("forecourt-aside-");

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData("damaged file")]
    [InlineData("directory")]
    [InlineData("both by turns")]
    public void OnlyTheNewestUnreadableSavesAreKept(string intruder)
    {
        using var engine = new BareEngine();
        DataFolder.Use(folder.FullName);
        string save = DataFolder.PathOf("save");
        for (int load = 1; load <= Loads; load++)
        {
            if (intruder == "directory" || (intruder == "both by turns" && load % 2 == 0))
            {
                File.WriteAllText(Path.Combine(Directory.CreateDirectory(save).FullName, "inside"), $"{load}");
            }
            else
            {
                File.WriteAllText(save, $"{load}");
            }

            new SaveFile("save").Load(package => package);

            Assert.Equal(Math.Min(load, SaveFile.SetAsideKept), Kept().Length);
        }

        // The newest are those of the last loads, whatever each one was.
        Assert.Equal(Enumerable.Range(Loads - SaveFile.SetAsideKept + 1, SaveFile.SetAsideKept).Select(load => $"{load}"),
            Kept().Select(kept => File.ReadAllText(Directory.Exists(kept) ? Path.Combine(kept, "inside") : kept)).Order());
    }

    private string[] Kept() => Directory.GetFileSystemEntries(folder.FullName, "save" + SaveFile.UnreadableSuffix + "*");
}
