/*
 * Checks how FileKinds opens, classifies and stamps what stands at a path, and how system error
 * numbers become a WriteTrouble. The tests work in a temporary folder of their own, with one more
 * file outside it as the target of a link; the constructor writes that file and Dispose removes
 * both. The tests that need pipes, links or locks run through the Linux attributes, some of which
 * also name the tool they call.
 */
using System.Diagnostics;
using Forecourt.Engine.Platforms;
using Forecourt.Engine.Storage;

namespace Forecourt.Tests.Engine.Platforms;

/// <summary>The one opening rule, on real files, pipes, links and locks.</summary>
public sealed class FileKindsTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("forecourt-kinds-");
    /// <summary>
    /// Lies beside the folder, so deleting the folder does not remove it, and the GUID keeps runs
    /// at the same time apart.
    /// </summary>
    private readonly string outside = Path.Combine(Path.GetTempPath(), $"forecourt-outside-{Guid.NewGuid():N}");

    public FileKindsTests() => File.WriteAllText(outside, "not the game's");

    public void Dispose()
    {
        folder.Delete(recursive: true);
        File.Delete(outside);
    }

    /// <summary>
    /// A plain open of a pipe waits until someone opens the other end, for reading and for
    /// appending alike, so both directions are tried.
    /// </summary>
    [LinuxTheory(needsTool: "mkfifo")]
    [InlineData("pipe", FileMode.Open, FileAccess.Read)]
    [InlineData("pipe", FileMode.Append, FileAccess.Write)]
    [InlineData("pipe", FileMode.OpenOrCreate, FileAccess.Read)]
    [InlineData("directory", FileMode.Open, FileAccess.Read)]
    [InlineData("directory", FileMode.Append, FileAccess.Write)]
    [InlineData("device", FileMode.Open, FileAccess.Read)]
    public void OnlyARegularFileIsOpenedAndAPipeNeverWaits(string intruder, FileMode mode, FileAccess access)
    {
        string path = Place(intruder);

        // The open runs on a task so that one that never returns costs 20 seconds and not the
        // whole run. The task hands the exception back as its result, or null if the open went
        // through.
        Task<Exception?> opening = Task.Run<Exception?>(() => Record.Exception(() => FileKinds.Open(path, mode, access, FileShare.Read).Dispose()));
        bool waited = !opening.Wait(TimeSpan.FromSeconds(20));
        if (waited && intruder == "pipe")
        {
            // Opening both ends never waits, and lets an open that waits on the pipe go on, so that the fault fails and does not hang.
            new FileStream(path, FileMode.Open, FileAccess.ReadWrite).Dispose();
        }

        Assert.False(waited, "The open waited on what stands there.");
        Assert.IsType<NotARegularFileException>(opening.Result);
        Assert.Equal(FileKind.Other, FileKinds.Of(path));
    }

    [LinuxFact]
    public void ALinkIsFollowedOnlyWhereAsked()
    {
        string path = Path.Combine(folder.FullName, "analytics.jsonl");
        File.CreateSymbolicLink(path, outside);

        // The target is a regular file, so the refusal can come only from the link itself. The
        // last assert shows that the refused append left the target as it was.
        Assert.IsType<NotARegularFileException>(Record.Exception(() =>
            FileKinds.Open(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, followLinks: false)));
        using (FileStream read = FileKinds.Open(path, FileMode.Open, FileAccess.Read, FileShare.Read))
        {
            Assert.Equal("not the game's".Length, read.Length);
        }

        Assert.Equal("not the game's", File.ReadAllText(outside));
    }

    [Theory]
    [InlineData(FileMode.Create)]
    [InlineData(FileMode.OpenOrCreate)]
    [InlineData(FileMode.Append)]
    public void AMissingFileIsMadeAndAnOldOneKeptOrCutAsTheModeSays(FileMode mode)
    {
        string path = Path.Combine(folder.FullName, "file");
        // The first pass makes the file with 10 bytes, the second writes 6. Create cuts the old
        // text, Append adds to it, and OpenOrCreate writes over the first 6 bytes and keeps the
        // other 4: "second" + "long".
        foreach (string text in new[] { "first-long", "second" })
        {
            using FileStream file = FileKinds.Open(path, mode, FileAccess.Write, FileShare.Read);
            file.Write(System.Text.Encoding.UTF8.GetBytes(text));
        }

        Assert.Equal(mode switch { FileMode.Create => "second", FileMode.Append => "first-longsecond", _ => "secondlong" }, File.ReadAllText(path));
    }

    [LinuxFact(needsTool: "flock")]
    public void AFileThatAnotherProgramHoldsIsInUseAndFreeOnceLetGo()
    {
        string path = Path.Combine(folder.FullName, "lock");
        File.WriteAllText(path, "");
        using (new HeldFile(path))
        {
            // Even an open that would share the file with other readers is refused, and the
            // exception must translate to InUse, not just be some IOException.
            foreach (FileShare share in new[] { FileShare.Read, FileShare.None })
            {
                Exception refusal = Assert.IsAssignableFrom<IOException>(
                    Record.Exception(() => FileKinds.Open(path, FileMode.Open, FileAccess.Read, share)));
                Assert.Equal(WriteTrouble.InUse, ErrorNumbers.Of(refusal));
            }

            // Whoever shares it with writers takes no lock, as an appended log does.
            FileKinds.Open(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite).Dispose();
        }

        // Asks for the file alone, so it would throw if the lock outlived the using block.
        FileKinds.Open(path, FileMode.Open, FileAccess.Read, FileShare.None).Dispose();
    }

    [Fact]
    public void AStampChangesWithEveryNewVersionOfAFile()
    {
        string path = Path.Combine(folder.FullName, "save");
        File.WriteAllText(path, "12345");
        FileStamp first = FileKinds.Stamp(path)!.Value;
        Assert.Equal(first, FileKinds.Stamp(path));
        Assert.Equal(5, first.Size);

        // Written over in place, with as many bytes, and put back by a rename with its old time.
        File.WriteAllText(path, "54321");
        // Sets the time a minute ahead, so that the two versions differ in it even if both writes
        // fall into one tick of the file system's clock. The size is 5 both times and cannot tell
        // them apart.
        File.SetLastWriteTimeUtc(path, DateTime.UtcNow.AddMinutes(1));
        FileStamp second = FileKinds.Stamp(path)!.Value;
        File.WriteAllText(path + ".new", "12345");
        // The new file gets the size and the write time of the one it replaces, and a rename keeps
        // both. A stamp made of those two alone would therefore not change here.
        File.SetLastWriteTimeUtc(path + ".new", File.GetLastWriteTimeUtc(path));
        File.Move(path + ".new", path, overwrite: true);

        Assert.NotEqual(first, second);
        Assert.NotEqual(second, FileKinds.Stamp(path));
        // A directory has no stamp, and asking for one gives null instead of an exception.
        Assert.Null(FileKinds.Stamp(folder.FullName));
    }

    /// <summary>
    /// The same number can mean different things: 11 is InUse on Linux and nothing on macOS, which
    /// has 35 for it, and 66 is InTheWay on macOS alone. The Windows table takes the full 32-bit
    /// result code, so a bare 28 finds nothing; the casts are unchecked because those codes do not
    /// fit a positive int.
    /// </summary>
    [Theory]
    [InlineData("Linux", 28, WriteTrouble.DiskFull)]
    [InlineData("Linux", 122, WriteTrouble.DiskFull)]
    [InlineData("Linux", 11, WriteTrouble.InUse)]
    [InlineData("Linux", 5, WriteTrouble.DeviceError)]
    [InlineData("Linux", 30, WriteTrouble.ReadOnly)]
    [InlineData("Linux", 39, WriteTrouble.InTheWay)]
    [InlineData("Linux", 117, WriteTrouble.DeviceError)]
    [InlineData("Linux", 66, null)]
    [InlineData("macOS", 69, WriteTrouble.DiskFull)]
    [InlineData("macOS", 122, null)]
    [InlineData("macOS", 35, WriteTrouble.InUse)]
    [InlineData("macOS", 11, null)]
    [InlineData("macOS", 66, WriteTrouble.InTheWay)]
    [InlineData("macOS", 117, null)]
    [InlineData("macOS", 16, WriteTrouble.InUse)]
    [InlineData("Windows", unchecked((int)0x80070020), WriteTrouble.InUse)]
    [InlineData("Windows", unchecked((int)0x80070070), WriteTrouble.DiskFull)]
    [InlineData("Windows", unchecked((int)0x80070013), WriteTrouble.ReadOnly)]
    [InlineData("Windows", 28, null)]
    public void EachSystemsErrorNumbersMeanTheirOwnReasons(string system, int number, WriteTrouble? reason)
    {
        // The tables are called directly, whatever system the tests run on, so a wrong entry for
        // one shows up on the others too.
        Func<int, WriteTrouble?> table = system switch
        {
            "Linux" => UnixErrorNumbers.Linux.Reason,
            "macOS" => UnixErrorNumbers.MacOS.Reason,
            _ => WindowsErrorNumbers.Reason,
        };
        Assert.Equal(reason, table(number));
    }

    /// <summary>A disk that did not take the file fails the flush, and so the write; only one that cannot say whether it did is let pass.</summary>
    [LinuxTheory]
    [InlineData(5, WriteTrouble.DeviceError)]
    [InlineData(28, WriteTrouble.DiskFull)]
    [InlineData(122, WriteTrouble.DiskFull)]
    [InlineData(30, WriteTrouble.ReadOnly)]
    [InlineData(22, null)]
    [InlineData(38, null)]
    [InlineData(95, null)]
    public void AFlushThatTheDiskRefusesFailsUnlessTheDiskCannotTell(int error, WriteTrouble? trouble)
    {
        using var file = new FileStream(Path.Combine(folder.FullName, "save"), FileMode.CreateNew, FileAccess.Write);
        file.Write("12345"u8);

        // Errors 22, 38 and 95 come from a disk that cannot tell, so Flush must return quietly.
        // The other numbers must come out as an exception that ErrorNumbers can still translate.
        Exception? failure = Record.Exception(() => new DiskThatRefuses(error).Flush(file));

        Assert.Equal(trouble, failure is null ? null : ErrorNumbers.Of(failure));
    }

    private string Place(string intruder)
    {
        string path = Path.Combine(folder.FullName, "intruder");
        switch (intruder)
        {
            case "pipe":
                // Waits for mkfifo to end, since the pipe has to stand there before the test opens
                // the path.
                Process.Start("mkfifo", path).WaitForExit();
                break;
            case "directory":
                Directory.CreateDirectory(path);
                break;
            default:
                // A link to the device stands in for one in the folder. Open follows links unless
                // told otherwise, so it meets the device behind it.
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
        }

        return path;
    }
}

/// <summary>Linux's own calls, but for a flush that the disk answers with <paramref name="error"/>.</summary>
internal sealed class DiskThatRefuses(int error) : LinuxFileCalls
{
    /// <summary>
    /// Answers as a failed system call does, with -1 and the reason left in the last P/Invoke
    /// error, so the inherited Flush handles it like a real refusal.
    /// </summary>
    protected override int Sync(int handle)
    {
        System.Runtime.InteropServices.Marshal.SetLastPInvokeError(error);
        return -1;
    }
}
