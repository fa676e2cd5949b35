using System.Collections.Concurrent;
using Forecourt.Engine.Core;

namespace Forecourt.Engine.Platforms;

/// <summary>
/// Where a system call has no counterpart on the platform the game runs on, the call does nothing and says so here, once a run, rather
/// than throw. Each concern (the kind of a file, ending a stuck process, trimming memory...) names itself.
/// </summary>
public static class PlatformGaps
{
    private static readonly ConcurrentDictionary<string, bool> Noted = new();

    /// <summary>Logs "concern: why" as a warning the first time a concern reports it, and nothing after that.</summary>
    public static void Note(string concern, string why)
    {
        if (Noted.TryAdd(concern, true))
        {
            Log.Warning($"{concern} is not available on {Describe()}: {why}");
        }
    }

    /// <summary>The system the game runs on, as a person would name it.</summary>
    public static string Describe() => ThisSystem.Name;
}
