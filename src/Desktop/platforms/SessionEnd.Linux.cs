using System.Runtime.InteropServices;
using SDL;

namespace Forecourt.Desktop.Platforms;

/// <summary>Logging out, a terminal that closes and kill all send a signal, which the runtime hands over when asked.</summary>
internal unsafe class LinuxSessionEnd : ISessionEnd
{
    private static readonly PosixSignal[] Requests = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];

    // Left to itself the runtime would end the process at once, before the game has saved.
    public IDisposable Watch(Action<PosixSignal> askToEnd) => new Registrations(
    [
        .. Requests.Select(signal => PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            askToEnd(context.Signal);
        })),
    ]);

    /// <summary>The session's end arrives as a signal.</summary>
    public void WatchWindow(SDL_Window* window)
    {
    }

    private sealed class Registrations(PosixSignalRegistration[] all) : IDisposable
    {
        public void Dispose() => Array.ForEach(all, registration => registration.Dispose());
    }
}
