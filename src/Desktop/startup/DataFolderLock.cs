using Forecourt.Engine.Hosting;
using Forecourt.Engine.Platforms;
using Forecourt.Engine.Storage;

namespace Forecourt.Desktop.Startup;

/// <summary>Keeps a second copy of the game off a data folder. The system lifts the lock however the process ends.</summary>
public sealed class DataFolderLock : IDisposable
{
    private const string FileName = "lock";

    private readonly FileStream file;

    /// <exception cref="StartupException">The folder cannot be written to, or is in use.</exception>
    public DataFolderLock(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception failure) when (FileErrors.IsFileError(failure))
        {
            throw new StartupException($"Forecourt cannot write to its data folder {folder}; choose another with --data-dir.");
        }

        string path = Path.Combine(folder, FileName);
        try
        {
            file = Open(path);
        }
        catch (Exception failure) when (FileErrors.IsFileError(failure))
        {
            throw new StartupException(ErrorNumbers.Of(failure) == WriteTrouble.InUse
                ? $"Another copy of Forecourt is already using the data folder {folder}."
                : $"Forecourt cannot lock its data folder {folder} ({failure.Message}); choose another with --data-dir.");
        }
    }

    /// <summary>Where this system keeps a program's data for the user.</summary>
    public static string DefaultFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        Device.ProductName);

    public void Dispose() => file.Dispose();

    /// <summary>
    /// The lock file holds nothing, so a pipe or a link that stands in its place (which would hold the launch up for good, or lead out
    /// of the folder) is removed and a file made; a directory is not.
    /// </summary>
    private static FileStream Open(string path)
    {
        try
        {
            return FileKinds.Open(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None, followLinks: false);
        }
        catch (NotARegularFileException)
        {
            Log.Warning($"{path} was not a regular file, and is made again.");
            FolderPaths.DeleteEntry(path);
            return FileKinds.Open(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None, followLinks: false);
        }
    }
}
