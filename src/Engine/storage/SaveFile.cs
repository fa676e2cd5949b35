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
        T? previous = DataFolder.Exists(previousName) ? TryRead(previousName, read) : null;
        if (previous is not null)
        {
            // In one step: a crash that left no file under the name would start a new game.
            SetAside(name, keptAs => DataFolder.Write(name, lastGoodContent, keptAs));
            Recovery = SaveRecovery.PreviousSave;
            return previous;
        }

        foreach (string damaged in new[] { name, previousName }.Where(DataFolder.Exists))
        {
            SetAside(damaged, keptAs => DataFolder.Move(damaged, keptAs));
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

    private void SetAside(string fileName, Action<string> renameTo)
    {
        try
        {
            string keptAs = FreeUnreadableName();
            renameTo(keptAs);
            Log.Warning($"The damaged {fileName} is kept as {keptAs}.");
        }
        catch (Exception failure) when (DataFolder.IsFileError(failure))
        {
            Log.Warning($"The damaged {fileName} could not be set aside: {failure.Message}");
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
            Log.Warning($"{fileName} cannot be read: {failure.Message}");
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
