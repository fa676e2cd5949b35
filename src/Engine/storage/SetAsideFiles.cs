namespace Forecourt.Engine.Storage;

/// <summary>
/// Files set aside under a name and a time ("SIMULATION_CAR.replaced-20250101-120000-2") are bounded: a copy of the game that
/// shares the folder must not leave thousands of them.
/// </summary>
public static class SetAsideFiles
{
    /// <summary>Deletes all but the newest <paramref name="kept"/> of the files named <paramref name="prefix"/> and a time.</summary>
    public static void KeepNewest(string prefix, int kept)
    {
        try
        {
            string folder = Path.GetDirectoryName(DataFolder.PathOf(prefix + "x"))!;
            string stem = Path.GetFileName(prefix);
            IEnumerable<string> oldest = Directory.EnumerateFileSystemEntries(folder, stem + "*")
                .Select(Path.GetFileName).OfType<string>()
                .OrderByDescending(entry => Order(entry[stem.Length..]))
                .Skip(kept);
            foreach (string entry in oldest)
            {
                Delete(Path.Combine(folder, entry));
            }
        }
        catch (Exception failure) when (FileErrors.IsFileError(failure))
        {
            Log.Warning($"The older files set aside as {prefix}* could not be deleted: {failure.Message}");
        }
    }

    /// <summary>
    /// A free name for a file set aside now, after every one of the same second: a name freed by <see cref="KeepNewest"/> is not
    /// taken again, or the newest would look the oldest.
    /// </summary>
    public static string NameAfterTheNewest(string prefix, DateTimeOffset now)
    {
        string stem = $"{prefix}{now:yyyyMMdd-HHmmss}";
        string folder = Path.GetDirectoryName(DataFolder.PathOf(stem))!;
        int copy = Directory.EnumerateFileSystemEntries(folder, Path.GetFileName(stem) + "*")
            .Select(entry => Order(Path.GetFileName(entry)[Path.GetFileName(prefix).Length..]))
            .Where(order => order.Time == stem[prefix.Length..])
            .Select(order => order.Copy).DefaultIfEmpty(0).Max() + 1;
        for (; DataFolder.KindOf(Named(stem, copy)) != FileKind.Nothing; copy++)
        {
        }

        return Named(stem, copy);
    }

    /// <summary>A directory set aside in the save's place goes with what it holds; a link goes itself, and what it names stays.</summary>
    private static void Delete(string path)
    {
        if (new DirectoryInfo(path) is { Exists: true, LinkTarget: null } directory)
        {
            directory.Delete(recursive: true);
        }
        else
        {
            FolderPaths.DeleteEntry(path);
        }
    }

    private static string Named(string stem, int copy) => copy == 1 ? stem : $"{stem}-{copy}";

    /// <summary>The time, then the copy's number, so that "-10" comes after "-9".</summary>
    private static (string Time, int Copy) Order(string rest)
    {
        int dash = rest.IndexOf('-', rest.IndexOf('-') + 1);
        return dash < 0 ? (rest, 1) : (rest[..dash], int.TryParse(rest[(dash + 1)..], out int copy) ? copy : 1);
    }
}
