using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;
using Forecourt.Engine.Platforms;

namespace Forecourt.Engine.Storage;

/// <summary>
/// The writing of the save file: saves are written beside the game, one at a time and in order, and what became of each (a failure,
/// a file kept aside) is told on the game's thread.
/// </summary>
public sealed partial class SaveFile
{
    /// <summary>What became of the saves written, until the game's thread hears of it.</summary>
    private readonly ConcurrentQueue<WriteOutcome> outcomes = new();

    private WriteBehind? writes;

    /// <summary>Raised on the game's thread with the name under which a file that others put there was kept, as a save took its place.</summary>
    public event Action<string>? KeptReplaced;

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

    /// <summary>A file that was set aside before the write, and how the write ended: well, on the disk, or on a fault of the program.</summary>
    private sealed record WriteOutcome(string? KeptAs, Exception? Failure, ExceptionDispatchInfo? Fault);
}
