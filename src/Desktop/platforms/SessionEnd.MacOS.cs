namespace Forecourt.Desktop.Platforms;

/// <summary>
/// A terminal that closes and kill send signals, as on Linux, under numbers of the system's own and without real-time ones. Logging out
/// asks the application to quit, which SDL hands on as its quit event, and the window answers that as it does its close button.
/// </summary>
internal sealed class MacOSSessionEnd : LinuxSessionEnd
{
    private static readonly (int Number, string Name)[] Others =
    [
        (14, "SIGALRM"), (23, "SIGIO"), (24, "SIGXCPU"), (25, "SIGXFSZ"), (26, "SIGVTALRM"), (27, "SIGPROF"), (30, "SIGUSR1"),
        (31, "SIGUSR2"),
    ];

    protected override (int Number, string Name)[] Unnamed() => Others;
}
