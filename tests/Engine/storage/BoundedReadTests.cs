/*
 * Checks that reading from the data folder stops at a byte limit, whatever the file's length
 * claims. One test places files of different shapes where the settings or preferences belong,
 * reads a value through the usual call and compares the result with the warnings that were logged.
 * The other uses BoundedReads directly on a file that grows after opening and on one that reports
 * no length. Each test has its own temporary folder, and gathers warnings from the shared Log
 * between construction and Dispose.
 */
using System.Text;
using Forecourt.Engine.Storage;

namespace Forecourt.Tests.Engine.Storage;

/// <summary>Every file of the data folder is read within the limit of its kind, whatever its length claims, and never waited on.</summary>
public sealed class BoundedReadTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("forecourt-limits-");
    private readonly List<string> warnings = [];

    /// <summary>
    /// Log.Written is shared by the whole process, so Dispose has to take the handler off again, or
    /// later tests would go on filling this list.
    /// </summary>
    public BoundedReadTests() => Log.Written += OnLog;

    public void Dispose()
    {
        Log.Written -= OnLog;
        folder.Delete(recursive: true);
    }

    /// <summary>
    /// The settings and the preferences, each with a value that only a file read whole gives. Beyond the limit, or where no regular
    /// file stands, the defaults come with one line that names the file (and for a long one its size and the limit).
    /// </summary>
    [Theory]
    [InlineData(SettingsFile.FileName, "exactly at the limit", true)]
    [InlineData(SettingsFile.FileName, "one byte over", false)]
    [InlineData(SettingsFile.FileName, "sparse 1.2 GB", false)]
    [InlineData(SettingsFile.FileName, "sparse 3 GB", false)]
    [InlineData(SettingsFile.FileName, "empty", false)]
    [InlineData(Preferences.FileName, "exactly at the limit", true)]
    [InlineData(Preferences.FileName, "one byte over", false)]
    [InlineData(Preferences.FileName, "sparse 1.2 GB", false)]
    [InlineData(Preferences.FileName, "sparse 3 GB", false)]
    [NeedsData(Need.Pipes, SettingsFile.FileName, "pipe", false)]
    [NeedsData(Need.Pipes, Preferences.FileName, "pipe", false)]
    public void AFileBeyondItsLimitGivesTheDefaultsAndIsNamedOnce(string fileName, string shape, bool isRead)
    {
        using var engine = new BareEngine();
        DataFolder.Use(folder.FullName);
        FileLimit limit = fileName == SettingsFile.FileName ? SettingsFile.Limit : Preferences.Limit;
        string path = DataFolder.PathOf(fileName);
        long size = Place(path, shape, limit);

        string value = fileName == SettingsFile.FileName ? SettingsFile.Read("name", "default") : Preferences.GetString("name", "default");

        // Place writes "kept" at the very start of every file but the empty one and the pipe, so
        // getting "default" from a long file shows that it was refused, not cut off at the limit.
        Assert.Equal(isRead ? "kept" : "default", value);
        // The pipe needs its own branch before the size is looked at: Place gives 0 for it, as for
        // an empty file, and only the file name is expected in its warning.
        if (shape == "pipe")
        {
            Assert.Contains(fileName, Assert.Single(warnings));
        }
        else if (!isRead && size > 0)
        {
            string warning = Assert.Single(warnings);
            Assert.Contains($"{fileName} is larger than {limit}: it holds {size} bytes.", warning);
        }
        else
        {
            // A file read whole leaves no warning, and an empty one leaves a single line that
            // begins with its name.
            Assert.Equal(isRead ? [] : [fileName], warnings.Select(line => line.Split(' ')[0]));
        }
    }

    [Fact]
    public void AFileThatGrowsWhileItIsReadIsRefusedAtItsLimitAndOneWhoseLengthLiesIsReadWhole()
    {
        using var engine = new BareEngine();
        DataFolder.Use(folder.FullName);
        File.WriteAllBytes(DataFolder.PathOf("growing"), new byte[100]);
        var limit = new FileLimit(128);

        using (BoundedStream file = BoundedReads.Open("growing", limit))
        {
            // The file held 100 bytes when it was opened, within the limit of 128. The 29 added
            // now make 129, so only counting during the read can catch it.
            File.AppendAllText(DataFolder.PathOf("growing"), new string('x', 29));
            Assert.Contains("larger than 128 bytes", Assert.Throws<InvalidDataException>(file.ReadToEnd).Message);
        }

        // The system's own files say that they hold nothing; only reading tells.
        File.CreateSymbolicLink(DataFolder.PathOf("status"), "/proc/self/status");
        Assert.Contains("Name:", Encoding.UTF8.GetString(BoundedReads.ReadBytes("status", FileLimit.Kilobytes(64))!));
        // The same file with a limit below its real content: the limit must hold even though the
        // reported length is 0.
        Assert.Throws<InvalidDataException>(() => BoundedReads.ReadBytes("status", new FileLimit(16)));
        // A missing file gives null, where one that is too long throws.
        Assert.Null(BoundedReads.ReadBytes("missing", limit));
    }

    /// <summary>Writes what stands at <paramref name="path"/>, and gives its size.</summary>
    private static long Place(string path, string shape, FileLimit limit)
    {
        const string Json = """{ "name": "kept" }""";
        // The larger size is 3,221,225,472 bytes, more than an int can hold, while 1.2 billion
        // still fits; both must be reported exactly.
        long sparse = shape switch
        {
            "sparse 1.2 GB" => 1_200_000_000,
            "sparse 3 GB" => 3L << 30,
            _ => 0,
        };
        switch (shape)
        {
            case "pipe":
                Fifo.Make(path);
                return 0;
            case "empty":
                File.WriteAllBytes(path, []);
                return 0;
            case "exactly at the limit" or "one byte over":
                // Trailing spaces keep the JSON valid at any length. All the characters are ASCII,
                // so counting characters counts bytes.
                int padding = limit.Bytes - Json.Length + (shape == "one byte over" ? 1 : 0);
                File.WriteAllText(path, Json + new string(' ', padding));
                return limit.Bytes + (shape == "one byte over" ? 1 : 0);
            default:
                using (var file = new FileStream(path, FileMode.CreateNew))
                {
                    file.Write(Encoding.UTF8.GetBytes(Json));
                    // Lengthens the file without writing its content, so the test need not produce
                    // gigabytes of data.
                    file.SetLength(sparse);
                }

                return sparse;
        }
    }

    private void OnLog(LogEntry entry)
    {
        if (entry.Level == LogLevel.Warning)
        {
            warnings.Add(entry.Message);
        }
    }
}
