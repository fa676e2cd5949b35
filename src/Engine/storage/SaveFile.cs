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
/// for now (in use, no permission, a disk error) is not damaged: the load fails with <see cref="SaveUnavailableException"/>.
/// </summary>
public sealed partial class SaveFile(string name)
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

    /// <summary>Raised for each damaged file. A handler that fails is logged, and the load goes on.</summary>
    public event Action<DamagedSave>? FoundUnreadable;

    public SaveRecovery Recovery { get; private set; }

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
}
