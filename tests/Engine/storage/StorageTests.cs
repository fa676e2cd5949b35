/*
 * Checks settings, preferences, save files and the text table against real files in a temporary
 * folder. Most tests call Start, which makes an engine and points DataFolder at a subfolder;
 * calling it again in the same test plays the next run of the game over the same files. Damaged
 * content is written with AtomicWrites, then read through the public calls, and the values are
 * compared together with the warnings that OnLog gathers. The save tests call WaitForWrites before
 * they look at the disk, because SaveFile writes in the background.
 */
using System.ComponentModel.DataAnnotations;
using System.Text.RegularExpressions;
using Forecourt.Engine.Storage;

namespace Forecourt.Tests.Engine.Storage;

public sealed class StorageTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("forecourt-storage-");
    private readonly List<string> warnings = [];

    /// <summary>
    /// The log outlives the test, so the handler added here is removed in Dispose.
    /// </summary>
    public StorageTests() => Log.Written += OnLog;

    public void Dispose()
    {
        Log.Written -= OnLog;
        folder.Delete(recursive: true);
    }

    /// <summary>
    /// The twin case begins with the data folder's own name, so comparing the start of the path as
    /// plain text would let it through. The last two name the folder itself and no file in it.
    /// </summary>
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
        // The data folder lies one level below this one, so most of the stray writes would land
        // where this search finds them.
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
            // The stored width is 1.5, which is no whole number, so GetInt falls back to 7 while
            // GetFloat gives the value.
            Assert.Equal((1.5f, false, 7), (Preferences.GetFloat("width"), Preferences.Has("gone"), Preferences.GetInt("width", 7)));
            // Nothing is set in this run, so its end leaves the cut-off text in place for the next
            // run to find.
            AtomicWrites.Write(Preferences.FileName, "{\"width\":");
        }

        using (Start())
        {
            Assert.False(Preferences.Has("width"));
            Assert.Single(warnings, line => line.StartsWith("preferences.json cannot be read"));
        }
    }

    /// <summary>
    /// Comments and trailing commas are accepted. A value of the wrong type costs only its own
    /// entry, while broken syntax costs the whole file, so even the good port gives its default.
    /// </summary>
    [Theory]
    [InlineData("{ /* by hand */ \"port\": 80, \"name\": \"kept\", }", 80, "kept", null)]
    [InlineData("{ \"port\": [], \"name\": \"kept\" }", -1, "kept", "settings.json: \"port\" is malformed")]
    [InlineData("{ \"port\": 80, \"name\" }", -1, "none", "settings.json is malformed")]
    public void AMalformedSettingIsNamedOnceAndGivesItsDefault(string json, int port, string name, string? warning)
    {
        using BareEngine engine = Start();
        AtomicWrites.Write(SettingsFile.FileName, json);

        // An extra read, so that the port is asked for twice and a second warning would show.
        SettingsFile.Read("port", -1);

        Assert.Equal((port, name), (SettingsFile.Read("port", -1), SettingsFile.Read("name", "none")));
        // Expects either no warning at all or exactly one that begins with the given text.
        Assert.Equal(warning == null ? [] : [true], warnings.Select(line => line.StartsWith(warning!)));
    }

    /// <summary>Each entry that cannot be used is named once, by its place in the file, and takes its default; the rest still count.</summary>
    [Theory]
    [InlineData("""{ "name": "kept", "port": 80, "rate": 2 }""", "kept 80 2", "")]
    [InlineData("""{ "name": "kept", "port": "often" }""", "kept 8 0.5", "s.port")]
    [InlineData("""{ "port": 1e400, "rate": 1e400 }""", "none 8 0.5", "s.port s.rate")]
    [InlineData("""{ "port": 99999999999999999999 }""", "none 8 0.5", "s.port")]
    [InlineData("""{ "port": 101, "rate": -1e308 }""", "none 8 -1E+308", "s.port")]
    [InlineData("""{ "port": -1 }""", "none 8 0.5", "s.port")]
    [InlineData("""{ "port": 2.5 }""", "none 8 0.5", "s.port")]
    [InlineData("""{ "rate": "NaN" }""", "none 8 0.5", "s.rate")]
    [InlineData("""{ "rate": "-Infinity", "port": "12" }""", "none 12 0.5", "s.rate")]
    [InlineData("""{ "name": null, "port": true }""", "none 8 0.5", "s.name s.port")]
    [InlineData("""{ "name": { "nested": "x" }, "rate": [1] }""", "none 8 0.5", "s.name s.rate")]
    [InlineData("""{ "name": "a", "NAME": "b", "port": 9, "port": 10 }""", "none 8 0.5", "s.name s.port")]
    [InlineData("""{ "unknown": "x", "Port": 7 }""", "none 7 0.5", "")]
    [InlineData("5", "none 8 0.5", "s")]
    [InlineData("null", "none 8 0.5", "s")]
    [InlineData("""[ { "port": 9 } ]""", "none 8 0.5", "s")]
    public void EveryEntryOfASectionIsCheckedOnItsOwn(string section, string taken, string named)
    {
        using BareEngine engine = Start();
        AtomicWrites.Write(SettingsFile.FileName, $$"""{ "s": {{section}}, "other": 1 }""");

        // Names match in any case, so "Port" sets port, while "name" beside "NAME" is a duplicate
        // and neither is taken. Numbers may be written as text, as "12" is. A port of 101 falls
        // outside the range and gives 8, and an unknown entry passes without a warning.
        Section read = SettingsFile.Read("s", new Section());
        // The second read must not name the same entries again.
        _ = SettingsFile.Read("s", new Section());

        Assert.Equal(taken, FormattableString.Invariant($"{read.name} {read.port} {read.rate}"));
        Assert.Equal(named, string.Join(' ', warnings.Select(NamedEntry)));
    }

    /// <summary>
    /// The condition passed to Read refuses -5 just as a wrong type is refused. In the last case id
    /// is good and still read, but the duplicate "s" is named although nobody asks for it.
    /// </summary>
    [Theory]
    [InlineData("""{ "id": 5 }""", 5, "")]
    [InlineData("""{ "id": -5 }""", 0, "id")]
    [InlineData("""{ "id": 1.5 }""", 0, "id")]
    [InlineData("""{ "id": "often" }""", 0, "id")]
    [InlineData("""{ "id": 5, "id": 6 }""", 0, "id")]
    [InlineData("""{ "id": 5, "s": 1, "s": 2 }""", 5, "s")]
    public void AWholeEntryIsCheckedAndTheFileOnce(string json, long id, string named)
    {
        using BareEngine engine = Start();
        AtomicWrites.Write(SettingsFile.FileName, json);

        Assert.Equal(id, SettingsFile.Read("id", 0L, value => value >= 0));
        Assert.Equal(id, SettingsFile.Read("id", 0L, value => value >= 0));
        Assert.Equal(named, string.Join(' ', warnings.Select(NamedEntry)));
    }

    [Fact]
    public void APreferenceThatCannotBeUsedIsNamedOnceAndTheOthersAreKept()
    {
        using (Start())
        {
            // Preferences are stored as text, so a bare number, a null, an object and a repeated
            // name are unusable as they stand. The second line holds proper text that fails only
            // when a certain type or range is asked for.
            AtomicWrites.Write(Preferences.FileName, """
                { "kept": "1.5", "number": 5, "nothing": null, "nested": { "a": "1" }, "twice": "1", "twice": "2",
                  "word": "often", "nan": "NaN", "huge": "1e39", "wide": "5000" }
                """);
            Assert.Equal((1.5f, 7, 7, 7), (Preferences.GetFloat("kept"), Preferences.GetInt("number", 7), Preferences.GetInt("nothing", 7),
                Preferences.GetInt("twice", 7)));
            Assert.False(Preferences.Has("nested"));
            // "1e39" is more than a float can hold, and 5000 lies outside 0 to 1080. The second
            // round must give the same defaults without new warnings.
            for (int i = 0; i < 2; i++)
            {
                Assert.Equal((3, 4f, 4f, 4f), (Preferences.GetInt("word", 3), Preferences.GetFloat("nan", 4), Preferences.GetFloat("huge", 4),
                    Preferences.GetFloat("wide", 4, 0, 1080)));
            }

            // The order tells when each fault is found: the first four follow the file, the rest
            // follow the order in which the values were asked for.
            Assert.Equal(
                "number nothing nested twice word nan huge wide",
                string.Join(' ', warnings.Select(line => Regex.Match(line, "\"(.*?)\"").Groups[1].Value)));
            // A new value replaces the unusable one and must be there in the next run too.
            Preferences.Set("word", 9);
            Assert.Equal(9, Preferences.GetInt("word", 3));
        }

        using (Start())
        {
            // The good entry survives the rewriting of the file, and the unusable number is gone.
            Assert.Equal(("1.5", 9, false), (Preferences.GetString("kept"), Preferences.GetInt("word"), Preferences.Has("number")));
        }
    }

    [Fact]
    public void APackageCutShortAtAnyByteIsRefused()
    {
        var package = new SavePackage();
        package.Store("numbers", Enumerable.Range(0, 50).ToArray());
        byte[] file = package.Pack();

        // The whole package is unpacked first, so that the failures below can only come from the
        // cutting.
        Assert.Equal(49, SavePackage.Unpack(file).Load<int[]>("numbers")![^1]);
        // Tries each length from 0 to one byte short of the whole. Throwing is not enough:
        // DamagedContent.Tells must also recognise the exception as damage, whatever its type.
        Assert.All(Enumerable.Range(0, file.Length), length =>
            Assert.True(DamagedContent.Tells(Assert.ThrowsAny<Exception>(() => SavePackage.Unpack(file[..length])))));
    }

    /// <summary>
    /// Pairs each exception with whether it speaks of the file's content. The first five point to a
    /// mistake in the reading code, which must not cost the player a save.
    /// </summary>
    public static TheoryData<Exception, bool> ReaderFailures => new()
    {
        { new NullReferenceException(), false },
        { new IndexOutOfRangeException(), false },
        { new KeyNotFoundException(), false },
        { new InvalidOperationException(), false },
        { new InvalidCastException(), false },
        { new System.Text.Json.JsonException(), true },
        { new InvalidDataException(), true },
        { new FormatException(), true },
    };

    /// <summary>Only what the file holds makes it damaged: a fault of the game's own goes to the caller, and touches neither file.</summary>
    [Theory]
    [MemberData(nameof(ReaderFailures))]
    public void AFaultOfTheReaderSetsASaveAsideOnlyWhenItTellsOfTheContent(Exception failure, bool damaged)
    {
        using BareEngine engine = Start();
        var file = new SaveFile("save");
        // After the second round the save holds 222 and the previous one holds 111.
        foreach (int coins in new[] { 111, 222 })
        {
            var package = new SavePackage();
            package.Store("coins", new[] { coins });
            file.Write(package);
            file.WaitForWrites();
        }

        string[] before = Contents();
        var reloaded = new SaveFile("save");
        // Fails only on the newest save, so going back to the previous one can succeed with 111.
        int Read(SavePackage saved) => saved.Load<int[]>("coins")![0] == 222 ? throw failure : 111;

        if (damaged)
        {
            Assert.Equal((111, SaveRecovery.PreviousSave), (reloaded.Load(saved => new[] { Read(saved) })[0], reloaded.Recovery));
            // The refused save is put aside under another name, not deleted.
            Assert.Single(folder.GetFiles("save" + SaveFile.UnreadableSuffix + "*", SearchOption.AllDirectories));
        }
        else
        {
            // The very same exception must reach the caller, neither wrapped nor replaced.
            Assert.Same(failure, Assert.ThrowsAny<Exception>(() => reloaded.Load(saved => new[] { Read(saved) })));
            Assert.Equal(before, Contents());
        }
    }

    [Fact]
    public void AReportThatFailsNeverKeepsTheSaveBeforeFromLoading()
    {
        using BareEngine engine = Start();
        var file = new SaveFile("save");
        var package = new SavePackage();
        package.Store("coins", new[] { 111 });
        file.Write(package);
        // Written twice so that there is a previous save to go back to once the current one is
        // damaged.
        file.Write(package);
        file.WaitForWrites();
        AtomicWrites.Write("save", "damaged");
        // The subscriber fails while it is told of the damage; loading must go on, and the failure
        // ends up as a warning.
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
        // A directory where the temporary file belongs makes the writes fail until it is deleted.
        Directory.CreateDirectory(obstacle);

        file.Write(package);
        file.Write(package);
        // Both writes have to fail before the obstacle goes; one still waiting could otherwise
        // succeed and change what is reported.
        file.WaitForWrites();
        Directory.Delete(obstacle);
        file.Write(package);
        file.WaitForWrites();

        int game = Environment.CurrentManagedThreadId;
        // Two failures in a row give one report, and null says that the trouble is over. No frame
        // is stepped here, so the reports have to arrive during the calls to Write and
        // WaitForWrites.
        Assert.Equal([(WriteTrouble.InTheWay, game), (null, game)], heard);
        Assert.Equal(111, new SaveFile("save").Load(saved => saved.Load<int[]>("coins")!)[0]);
    }

    /// <summary>The entry that a warning of the settings names.</summary>
    private static string NamedEntry(string warning) => Regex.Match(warning, "^settings.json: \"(.*?)\" is malformed").Groups[1].Value;

    /// <summary>Every file in the folder with what it holds.</summary>
    private string[] Contents() =>
        [.. folder.GetFiles("*", SearchOption.AllDirectories).Select(file => $"{file.Name} {Convert.ToHexString(File.ReadAllBytes(file.FullName))}").Order()];

    [Fact]
    public void AFolderNamedWithSpacesAndLettersOfAnyScriptHoldsTheSave()
    {
        using var engine = new BareEngine();
        // Neither of these nested folders exists yet, so they have to be created on the way to the
        // first save.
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
        // Unpacks the previous save straight from its file, since Load would give the newer one.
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

        // The first file to add a key keeps it, so "hello" stays "Hello". A missing text gives its
        // own key.
        Assert.Equal(["Hello", "bye", "bye"], [texts.Get("hello"), texts.Get("bye"), texts.Get("bye")]);
        // b.json is at fault twice, for the clash over "hello" and for a count that is no text;
        // c.json is not a complete JSON document.
        Assert.Equal(["b.json", "b.json", "c.json"], texts.Faults.Select(fault => fault.Split(':')[0]));
        // "bye" was asked for twice but is logged as a failure only once.
        Assert.Contains("\"bye\"", Assert.Single(engine.TakeFailures()).Message);
    }

    /// <summary>
    /// Begins a run of the game; the caller disposes the engine to end it. The data folder is a
    /// subfolder so that a write that escapes it still falls inside the temporary folder, where it
    /// can be found and is deleted afterwards.
    /// </summary>
    private BareEngine Start()
    {
        var engine = new BareEngine();
        DataFolder.Use(Path.Combine(folder.FullName, "data"));
        return engine;
    }

    private void OnLog(LogEntry entry)
    {
        // Other levels are left out, so that the tests can count warnings exactly.
        if (entry.Level == LogLevel.Warning)
        {
            warnings.Add(entry.Message);
        }
    }

    /// <summary>
    /// The initial values serve as the defaults that an unusable entry falls back to, and the
    /// expected texts such as "none 8 0.5" repeat them.
    /// </summary>
    private sealed class Section
    {
        public string name = "none";

        [Range(0, 100)]
        public int port = 8;

        public double rate = 0.5;
    }
}
