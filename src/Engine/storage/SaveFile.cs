using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;
using Forecourt.Engine.Platforms;

namespace Forecourt.Engine.Storage;

/// <summary>What had to be done to get a saved state.</summary>
public enum SaveRecovery
{
    None,
    PreviousSave,
    StartedAfresh,
}

/// <summary>
/// A save package in the data folder, with the save before it beside it. A damaged file is set aside, and so is a file that something
/// else put in the save's place while the game ran; of each kind, the newest few set aside are kept. A file that cannot be opened
/// for now (in use, no permission, a disk error) is not damaged: the load fails with <see cref="SaveUnavailableException"/>. Saves
/// are written beside the game, one at a time and in order; what became of each is told on the game's thread.
/// </summary>
public sealed class SaveFile(string name)
{
    public const string PreviousSuffix = ".previous";
    public const string UnreadableSuffix = ".unreadable-";
    public const string ReplacedSuffix = ".replaced-";

    /// <summary>Of each kind of file set aside, this many of the newest stay; older ones are deleted.</summary>
    public const int SetAsideKept = 5;

    /// <summary>What the game read or wrote last under the name; anything else found there was put there from outside.</summary>
    private byte[]? lastGoodContent;

    /// <summary>The stamp of that file as it stood on the disk: while it still stands so, it need not be read back.</summary>
    private FileStamp? lastGoodStamp;

    /// <summary>What became of the saves written, until the game's thread hears of it.</summary>
    private readonly ConcurrentQueue<WriteOutcome> outcomes = new();

    private WriteBehind? writes;

    /// <summary>Raised for each damaged file. A handler that fails is logged, and the load goes on.</summary>
    public event Action<DamagedSave>? FoundUnreadable;

    /// <summary>Raised with the name under which a file that the game did not write is kept, before a save takes its place.</summary>
    public event Action<string>? KeptReplaced;

    public SaveRecovery Recovery { get; private set; }

    /// <summary>Raised when <see cref="Trouble"/> changes, with its new value.</summary>
    public event Action<WriteTrouble?>? TroubleChanged;

    /// <summary>Why the last write failed; null while writes succeed.</summary>
    public WriteTrouble? Trouble
    {
        get;
        private set
        {
            if (field != value)
            {
                field = value;
                TroubleChanged?.Invoke(value);
            }
        }
    }

    /// <summary>
    /// Builds the state from the file; when that throws, from the save before it; and at last from an empty package. Whatever stands
    /// under the name that is not a regular file (a directory, a pipe) is damaged, and never opened.
    /// </summary>
    /// <exception cref="SaveUnavailableException">One of the two files cannot be opened or read for now; neither has been touched.</exception>
    /// <remarks>
    /// Only a fault of a file's content (<see cref="DamagedContent"/>) makes it damaged. Any other failure of <paramref name="read"/>
    /// is a fault of the game's own, which a player's save must not pay for: it goes to the caller, and neither file is touched.
    /// </remarks>
    public T Load<T>(Func<SavePackage, T> read)
        where T : class
    {
        Recovery = SaveRecovery.None;
        if (DataFolder.KindOf(name) == FileKind.Nothing)
        {
            return read(new SavePackage());
        }

        if (TryRead(name, read) is { } current)
        {
            return current;
        }

        string previousName = name + PreviousSuffix;
        T? previous = DataFolder.KindOf(previousName) != FileKind.Nothing ? TryRead(previousName, read) : null;
        if (previous is not null)
        {
            // In one step where it can be: a crash that left no file under the name would start a new game.
            SetAside(name, keptAs =>
            {
                if (DataFolder.Exists(name))
                {
                    AtomicWrites.Write(name, lastGoodContent, keptAs);
                }
                else
                {
                    DataFolder.Move(name, keptAs);
                    AtomicWrites.Write(name, lastGoodContent);
                }
            });
            Recovery = SaveRecovery.PreviousSave;
            lastGoodStamp = DataFolder.StampOf(name);
            return previous;
        }

        foreach (string damaged in new[] { name, previousName }.Where(file => DataFolder.KindOf(file) != FileKind.Nothing))
        {
            SetAside(damaged, keptAs => DataFolder.Move(damaged, keptAs));
        }

        Recovery = SaveRecovery.StartedAfresh;
        return read(new SavePackage());
    }

    /// <summary>
    /// Hands the package to the writer, which replaces the file beside the game; the package must not change after. A file error leaves
    /// the old file whole, and stays in <see cref="Trouble"/> until a write succeeds; both are told on the game's thread at the start of
    /// a frame, or in <see cref="WaitForWrites"/>. A save that another program holds is waited for up to <paramref name="patience"/>:
    /// briefly while the game plays, longer for the last save.
    /// </summary>
    public void Write(SavePackage package, TimeSpan? patience = null) =>
        (writes ??= new WriteBehind($"Writing {name}")).Queue(() => WriteNow(package, patience));

    /// <summary>
    /// Until every save handed on is on the disk, with what became of it told: the last save waits so before the process ends.
    /// </summary>
    /// <exception cref="Exception">A save failed on a fault of the program, which is thrown here as it was there.</exception>
    public void WaitForWrites()
    {
        writes?.WaitUntilDone();
        TellOutcomes();
    }

    /// <summary>On the writer's thread: everything that touches the disk, and nothing that the game reads.</summary>
    private void WriteNow(SavePackage package, TimeSpan? patience)
    {
        string? keptAs = null;
        WriteOutcome outcome;
        try
        {
            byte[] content = package.Pack();
            bool keepsOurs = KeepAsideUnlessOurs(out keptAs);
            AtomicWrites.Write(name, content, keepsOurs ? name + PreviousSuffix : null, patience);
            lastGoodContent = content;
            lastGoodStamp = DataFolder.StampOf(name);
            outcome = new(keptAs, null, null);
        }
        catch (Exception failure) when (FileErrors.IsFileError(failure))
        {
            outcome = new(keptAs, failure, null);
        }
        catch (Exception fault)
        {
            outcome = new(keptAs, null, ExceptionDispatchInfo.Capture(fault));
        }

        outcomes.Enqueue(outcome);
        MainThread.Post(TellOutcomes);
    }

    /// <summary>On the game's thread, in the order of the saves.</summary>
    private void TellOutcomes()
    {
        while (outcomes.TryDequeue(out WriteOutcome? outcome))
        {
            if (outcome.KeptAs != null)
            {
                KeptReplaced?.Invoke(outcome.KeptAs);
            }

            outcome.Fault?.Throw();
            if (outcome.Failure is { } failure)
            {
                WriteTrouble trouble = ErrorNumbers.Of(failure);
                if (trouble != Trouble)
                {
                    Log.Warning($"{name} could not be written, and stays as it was: {failure.Message}");
                }

                Trouble = trouble;
            }
            else
            {
                if (Trouble != null)
                {
                    Log.Info($"{name} is written again.");
                }

                Trouble = null;
            }
        }
    }

    /// <summary>
    /// Whether what stands under the name is the file that the game read or wrote last, which then becomes the save before the next.
    /// Anything else, a restored backup or a synchronised copy, is kept under a name of its own.
    /// </summary>
    private bool KeepAsideUnlessOurs(out string? keptAs)
    {
        keptAs = null;
        FileKind kind = DataFolder.KindOf(name);
        if (kind == FileKind.Nothing)
        {
            return false;
        }

        // Read back only when the file no longer stands as the game left it: a touched file may still hold the same.
        if (kind == FileKind.Regular && lastGoodContent != null
            && ((lastGoodStamp is { } stamp && DataFolder.StampOf(name) == stamp) || HoldsOnly(lastGoodContent)))
        {
            return true;
        }

        string freeName = FreeName(ReplacedSuffix);
        DataFolder.Move(name, freeName);
        keptAs = freeName;
        Log.Warning($"{name} was put in place by something else while the game ran, and is kept as {keptAs}.");
        SetAsideFiles.KeepNewest(name + ReplacedSuffix, SetAsideKept);
        return false;
    }

    /// <summary>Reads no more than the game's own content: a longer file is not it.</summary>
    private bool HoldsOnly(byte[] expected)
    {
        try
        {
            using BoundedStream file = BoundedReads.Open(name, new FileLimit(Math.Max(1, expected.Length)));
            return file.ReadToEnd().AsSpan().SequenceEqual(expected);
        }
        catch (InvalidDataException)
        {
            return false;
        }
    }

    private void SetAside(string fileName, Action<string> renameTo)
    {
        try
        {
            string keptAs = FreeName(UnreadableSuffix);
            renameTo(keptAs);
            Log.Warning($"The damaged {fileName} is kept as {keptAs}.");
            SetAsideFiles.KeepNewest(name + UnreadableSuffix, SetAsideKept);
        }
        catch (Exception failure) when (FileErrors.IsFileError(failure))
        {
            Log.Warning($"The damaged {fileName} could not be set aside: {failure.Message}");
        }
    }

    private T? TryRead<T>(string fileName, Func<SavePackage, T> read)
        where T : class
    {
        try
        {
            byte[] content;

            using (BoundedStream file = BoundedReads.Open(fileName, SavePackage.Limit))
            {
                content = file.ReadToEnd();
            }

            T state = read(SavePackage.Unpack(content));
            lastGoodContent = content;
            lastGoodStamp = DataFolder.StampOf(fileName);
            return state;
        }
        catch (Exception failure) when (failure is not NotARegularFileException && FileErrors.IsFileError(failure))
        {
            WriteTrouble trouble = ErrorNumbers.Of(failure);
            Log.Warning($"{fileName} cannot be opened for now ({trouble}), and is left as it is: {failure.Message}");
            throw new SaveUnavailableException(fileName, trouble, failure);
        }
        catch (Exception failure) when (DamagedContent.Tells(failure))
        {
            Log.Warning($"{fileName} cannot be read: {failure.Message}");
            Report(fileName, failure);
            return null;
        }
    }

    /// <summary>A report is a courtesy: whatever goes wrong while it is made must not keep the game from the save before.</summary>
    private void Report(string fileName, Exception failure)
    {
        if (FoundUnreadable == null)
        {
            return;
        }

        try
        {
            FoundUnreadable.Invoke(DamagedSave.Describe(fileName, failure));
        }
        catch (Exception reportFailure)
        {
            Log.Warning($"The damaged {fileName} could not be reported: {reportFailure.Message}");
        }
    }

    private string FreeName(string suffix) => SetAsideFiles.NameAfterTheNewest($"{name}{suffix}", Clock.UtcNow);

    /// <summary>A file that was set aside before the write, and how the write ended: well, on the disk, or on a fault of the program.</summary>
    private sealed record WriteOutcome(string? KeptAs, Exception? Failure, ExceptionDispatchInfo? Fault);
}
