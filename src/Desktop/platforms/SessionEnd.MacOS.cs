namespace Forecourt.Desktop.Platforms;

/// <summary>
/// A terminal that closes and kill send signals, as on Linux. Logging out asks the application to quit, which SDL hands on as its quit
/// event, and the window answers that as it does its close button.
/// </summary>
internal sealed class MacOSSessionEnd : LinuxSessionEnd;
