namespace Forecourt.Desktop.Hosting;

/// <summary>The services of the operating system that the desktop host needs.</summary>
public interface ISystemShell
{
    /// <summary>False when no program could be started for it.</summary>
    bool OpenLink(Uri link);

    /// <summary>
    /// Shows the file dialog. <paramref name="picked"/> may be called on any thread, with no path when nothing was picked.
    /// </summary>
    /// <param name="extensions">Such as "png;jpg", or "*" for any file.</param>
    void PickFiles(string extensions, bool allowMany, Action<string[]> picked);
}
