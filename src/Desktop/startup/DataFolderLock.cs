using Forecourt.Engine.Hosting;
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
        catch (Exception failure) when (DataFolder.IsFileError(failure))
        {
            throw new StartupException($"Forecourt cannot write to its data folder {folder}; choose another with --data-dir.");
        }

        try
        {
            file = new FileStream(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (Exception failure) when (DataFolder.IsFileError(failure))
        {
            throw new StartupException($"Another copy of Forecourt is already using the data folder {folder}.");
        }
    }

    /// <summary>Where this system keeps a program's data for the user.</summary>
    public static string DefaultFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        Device.ProductName);

    public void Dispose() => file.Dispose();
}
