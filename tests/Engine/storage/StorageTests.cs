using Forecourt.Engine.Storage;

namespace Forecourt.Tests.Engine.Storage;

public sealed class StorageTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("forecourt-storage-");
    private readonly List<string> warnings = [];

    public StorageTests() => Log.Written += OnLog;

    public void Dispose()
    {
        Log.Written -= OnLog;
        folder.Delete(recursive: true);
    }

    [Theory]
    [InlineData("../outside")]
    [InlineData("pictures/../../outside")]
    [InlineData("..\\outside")]
    [InlineData("/etc/outside")]
    [InlineData("../data-twin/file")]
    [InlineData(".")]
    [InlineData("")]
    public void NoPathLeavesTheFolder(string path)
    {
        using BareEngine engine = Start();
        Assert.Throws<ArgumentException>(() => AtomicWrites.Write(path, "text"));
        Assert.Empty(folder.GetFiles("*", SearchOption.AllDirectories));
    }

    [Fact]
    public void PreferencesOutliveTheRunAndADamagedFileIsForgiven()
    {
        using (Start())
        {
            Preferences.Set("width", 1.5f);
            Preferences.Set("gone", 1);
            Preferences.Delete("gone");
        }

        using (Start())
        {
            Assert.Equal((1.5f, false, 7), (Preferences.GetFloat("width"), Preferences.Has("gone"), Preferences.GetInt("width", 7)));
            AtomicWrites.Write(Preferences.FileName, "{\"width\":");
        }

        using (Start())
        {
            Assert.False(Preferences.Has("width"));
            Assert.Single(warnings);
        }
    }

    [Theory]
    [InlineData("{ /* by hand */ \"port\": 80, \"name\": \"kept\", }", 80, "kept", null)]
    [InlineData("{ \"port\": [], \"name\": \"kept\" }", -1, "kept", "settings.json: \"port\" is malformed")]
    [InlineData("{ \"port\": 80, \"name\" }", -1, "none", "settings.json is malformed")]
    public void AMalformedSettingIsNamedOnceAndGivesItsDefault(string json, int port, string name, string? warning)
    {
        using BareEngine engine = Start();
        AtomicWrites.Write(SettingsFile.FileName, json);

        SettingsFile.Read("port", -1);

        Assert.Equal((port, name), (SettingsFile.Read("port", -1), SettingsFile.Read("name", "none")));
        Assert.Equal(warning == null ? [] : [true], warnings.Select(line => line.StartsWith(warning!)));
    }

    [Fact]
    public void APackageCutShortAtAnyByteIsRefused()
    {
        var package = new SavePackage();
        package.Store("numbers", Enumerable.Range(0, 50).ToArray());
        byte[] file = package.Pack();

        Assert.Equal(49, SavePackage.Unpack(file).Load<int[]>("numbers")![^1]);
        Assert.All(Enumerable.Range(0, file.Length), length => Assert.ThrowsAny<Exception>(() => SavePackage.Unpack(file[..length])));
    }

    [Fact]
    public void AReportThatFailsNeverKeepsTheSaveBeforeFromLoading()
    {
        using BareEngine engine = Start();
        var file = new SaveFile("save");
        var package = new SavePackage();
        package.Store("coins", new[] { 111 });
        file.Write(package);
        file.Write(package);
        file.WaitForWrites();
        AtomicWrites.Write("save", "damaged");
        file.FoundUnreadable += _ => throw new OutOfMemoryException("while reporting");

        int[] coins = file.Load(saved => saved.Load<int[]>("coins")!);

        Assert.Equal((111, SaveRecovery.PreviousSave), (coins[0], file.Recovery));
        Assert.Contains(warnings, line => line.Contains("could not be reported: while reporting"));
    }

    /// <summary>The writer works beside the game; whether a save failed or went through again is told on the game's thread, in order.</summary>
    [Fact]
    public void ASavesTroubleIsToldOnTheGamesThreadInTheOrderOfTheSaves()
    {
        using BareEngine engine = Start();
        var file = new SaveFile("save");
        var heard = new List<(WriteTrouble? Trouble, int Thread)>();
        file.TroubleChanged += trouble => heard.Add((trouble, Environment.CurrentManagedThreadId));
        var package = new SavePackage();
        package.Store("coins", new[] { 111 });
        string obstacle = DataFolder.PathOf("save" + AtomicWrites.TemporarySuffix);
        Directory.CreateDirectory(obstacle);

        file.Write(package);
        file.Write(package);
        file.WaitForWrites();
        Directory.Delete(obstacle);
        file.Write(package);
        file.WaitForWrites();

        int game = Environment.CurrentManagedThreadId;
        Assert.Equal([(WriteTrouble.InTheWay, game), (null, game)], heard);
        Assert.Equal(111, new SaveFile("save").Load(saved => saved.Load<int[]>("coins")!)[0]);
    }

    [Fact]
    public void AFolderNamedWithSpacesAndLettersOfAnyScriptHoldsTheSave()
    {
        using var engine = new BareEngine();
        DataFolder.Use(Path.Combine(folder.FullName, "Zoë Ångström", "セーブ データ"));
        var file = new SaveFile("SIMULATION_CAR");
        var package = new SavePackage();
        foreach (int coins in new[] { 111, 222 })
        {
            package.Store("coins", new[] { coins });
            file.Write(package);
            file.WaitForWrites();
        }

        Assert.Null(file.Trouble);
        Assert.Equal(222, new SaveFile("SIMULATION_CAR").Load(saved => saved.Load<int[]>("coins")!)[0]);
        Assert.Equal(111, SavePackage.Unpack(File.ReadAllBytes(DataFolder.PathOf("SIMULATION_CAR" + SaveFile.PreviousSuffix))).Load<int[]>("coins")![0]);
    }

    [Fact]
    public void ClashingAndMissingTextsAreFaults()
    {
        using BareEngine engine = Start();
        var texts = new TextTable();
        texts.Add("a.json", """{ "hello": "Hello" }""");
        texts.Add("b.json", """{ "hello": "Hi", "count": 3 }""");
        texts.Add("c.json", "[");

        Assert.Equal(["Hello", "bye", "bye"], [texts.Get("hello"), texts.Get("bye"), texts.Get("bye")]);
        Assert.Equal(["b.json", "b.json", "c.json"], texts.Faults.Select(fault => fault.Split(':')[0]));
        Assert.Contains("\"bye\"", Assert.Single(engine.TakeFailures()).Message);
    }

    private BareEngine Start()
    {
        var engine = new BareEngine();
        DataFolder.Use(Path.Combine(folder.FullName, "data"));
        return engine;
    }

    private void OnLog(LogEntry entry)
    {
        if (entry.Level == LogLevel.Warning)
        {
            warnings.Add(entry.Message);
        }
    }
}
