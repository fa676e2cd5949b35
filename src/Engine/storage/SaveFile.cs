namespace Forecourt.Engine.Storage;

/// <summary>What had to be done to get a saved state.</summary>
public enum SaveRecovery
{
    None,
    PreviousSave,
    StartedAfresh,
}

/// <summary>A save package in the data folder, with the save before it beside it. A damaged file is set aside, never deleted.</summary>
public sealed class SaveFile(string name)
{
    public const string PreviousSuffix = ".previous";
    public const string UnreadableSuffix = ".unreadable-";

    private byte[]? lastGoodContent;

    /// <summary>Raised for each damaged file, with the failure and whatever text the file still holds.</summary>
    public event Action<Exception, string>? FoundUnreadable;

    public SaveRecovery Recovery { get; private set; }

    /// <summary>
    /// Builds the state from the file; when that throws, from the save before it; and at last from an empty package.
    /// </summary>
    public T Load<T>(Func<SavePackage, T> read)
        where T : class
    {
        Recovery = SaveRecovery.None;
        if (!DataFolder.Exists(name))
        {
            return read(new SavePackage());
        }

        if (TryRead(name, read) is { } current)
        {
            return current;
        }

        string previousName = name + PreviousSuffix;
        if (DataFolder.Exists(previousName) && TryRead(previousName, read) is { } previous)
        {
            // At once, or a crash before the next write would leave no file and so start a new game.
            TryMove(previousName, name);
            Recovery = SaveRecovery.PreviousSave;
            return previous;
        }

        Recovery = SaveRecovery.StartedAfresh;
        return read(new SavePackage());
    }

    /// <summary>Replaces the file. A file error is logged and leaves the old file whole.</summary>
    public void Write(SavePackage package)
    {
        byte[] content = package.Pack();
        try
        {
            // A file that was damaged while the game ran must not push out the good one before it.
            bool oldFileIsGood = lastGoodContent != null && lastGoodContent.AsSpan().SequenceEqual(DataFolder.ReadBytes(name));
            DataFolder.Write(name, content, oldFileIsGood ? name + PreviousSuffix : null);
            lastGoodContent = content;
        }
        catch (Exception failure) when (DataFolder.IsFileError(failure))
        {
            Log.Warning($"{name} could not be written, and stays as it was: {failure.Message}");
        }
    }

    private static void TryMove(string from, string to)
    {
        try
        {
            DataFolder.Move(from, to);
        }
        catch (Exception failure) when (DataFolder.IsFileError(failure))
        {
            Log.Warning($"{from} could not be renamed: {failure.Message}");
        }
    }

    private T? TryRead<T>(string fileName, Func<SavePackage, T> read)
        where T : class
    {
        byte[] content = [];
        try
        {
            content = DataFolder.ReadBytes(fileName) ?? [];
            T state = read(SavePackage.Unpack(content));
            lastGoodContent = content;
            return state;
        }
        catch (Exception failure)
        {
            string keptAs = FreeUnreadableName();
            Log.Warning($"{fileName} cannot be read and is kept as {keptAs}: {failure.Message}");
            TryMove(fileName, keptAs);
            FoundUnreadable?.Invoke(failure, SavePackage.RawText(content));
            return null;
        }
    }

    private string FreeUnreadableName()
    {
        string stem = $"{name}{UnreadableSuffix}{Clock.UtcNow:yyyyMMdd-HHmmss}";
        string candidate = stem;
        for (int copy = 2; DataFolder.Exists(candidate); copy++)
        {
            candidate = $"{stem}-{copy}";
        }

        return candidate;
    }
}
