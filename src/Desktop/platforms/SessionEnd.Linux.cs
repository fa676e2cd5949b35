using System.Runtime.InteropServices;
using Forecourt.Engine.Platforms;
using SDL;

namespace Forecourt.Desktop.Platforms;

/// <summary>
/// Logging out, a terminal that closes and kill all send a signal, which the runtime hands over when asked. Every signal whose default
/// ends the process is a request to end, and saves first: not only the usual three, but those that a timer, a power supply, a resource
/// limit or another program may send. The faults (SIGSEGV and the like) and SIGPIPE stay the runtime's, and so does the first
/// real-time signal, which it uses itself.
/// </summary>
internal unsafe partial class LinuxSessionEnd : ISessionEnd
{
    private static readonly PosixSignal[] Named = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP, PosixSignal.SIGQUIT];

    /// <summary>Those that the runtime has no name for, by number: SIGUSR1 to SIGPWR.</summary>
    private static readonly (int Number, string Name)[] Others =
    [
        (10, "SIGUSR1"), (12, "SIGUSR2"), (14, "SIGALRM"), (16, "SIGSTKFLT"), (24, "SIGXCPU"), (25, "SIGXFSZ"), (26, "SIGVTALRM"),
        (27, "SIGPROF"), (29, "SIGIO"), (30, "SIGPWR"),
    ];

    /// <summary>The real-time signals that the runtime leaves alone, and the table of names for all of them.</summary>
    protected virtual (int Number, string Name)[] Unnamed()
    {
        int first = CurrentFirstRealTimeSignal(), last = CurrentLastRealTimeSignal();
        return [.. Others, .. Enumerable.Range(first + 1, Math.Max(0, last - first)).Select(number => (number, RealTimeName(number, first, last)))];
    }

    /// <summary>As kill -l names them: counted from the first up to the middle, from the last after it.</summary>
    private static string RealTimeName(int number, int first, int last) =>
        number - first <= (last - first) / 2 ? $"SIGRTMIN+{number - first}" : number == last ? "SIGRTMAX" : $"SIGRTMAX-{last - number}";

    // Left to itself the runtime would end the process at once, before the game has saved.
    public IDisposable Watch(Action<PosixSignal> askToEnd) => new Registrations(
    [
        .. Named.Concat(Unnamed().Select(signal => (PosixSignal)signal.Number)).Select(signal => PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            askToEnd(context.Signal);
        })),
    ]);

    public string NameOf(PosixSignal signal) =>
        (int)signal < 0 ? signal.ToString() : Unnamed().FirstOrDefault(known => known.Number == (int)signal).Name ?? $"signal {(int)signal}";

    public int NumberOf(PosixSignal signal) => signal switch
    {
        PosixSignal.SIGHUP => 1,
        PosixSignal.SIGINT => 2,
        PosixSignal.SIGQUIT => 3,
        PosixSignal.SIGTERM => 15,
        _ => (int)signal,
    };

    /// <summary>The session's end arrives as a signal.</summary>
    public void WatchWindow(SDL_Window* window)
    {
    }

    [LibraryImport(CLibrary.Name, EntryPoint = "__libc_current_sigrtmin")]
    private static partial int CurrentFirstRealTimeSignal();

    [LibraryImport(CLibrary.Name, EntryPoint = "__libc_current_sigrtmax")]
    private static partial int CurrentLastRealTimeSignal();

    private sealed class Registrations(PosixSignalRegistration[] all) : IDisposable
    {
        public void Dispose() => Array.ForEach(all, registration => registration.Dispose());
    }
}
