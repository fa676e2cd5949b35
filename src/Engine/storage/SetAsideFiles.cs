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
                DataFolder.DeleteEntry(Path.Combine(folder, entry));
            }
        }
        catch (Exception failure) when (DataFolder.IsFileError(failure))
        {
            Log.Warning($"The older files set aside as {prefix}* could not be deleted: {failure.Message}");
        }
    }

    /// <summary>The time, then the copy's number, so that "-10" comes after "-9".</summary>
    private static (string Time, int Copy) Order(string rest)
    {
        int dash = rest.IndexOf('-', rest.IndexOf('-') + 1);
        return dash < 0 ? (rest, 1) : (rest[..dash], int.TryParse(rest[(dash + 1)..], out int copy) ? copy : 1);
    }
}
