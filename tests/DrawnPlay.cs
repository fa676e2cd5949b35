using Forecourt.Tools;

namespace Forecourt.Tests;

/// <summary>
/// Plays a game drawn by the off-screen renderer, on the test's own thread, which makes and frees the window and context that it draws
/// with. A frame that makes no progress for a minute is stuck for good: the test run then ends with the reason, rather than hang.
/// </summary>
public static class DrawnPlay
{
    public static void Run(SavedGame save, Action<TestGame> play, [System.Runtime.CompilerServices.CallerMemberName] string test = "")
    {
        try
        {
            using var game = TestGame.Launch(save, setup: new TestSetup { Draws = true, WatchesStalls = true });
            game.Stuck += message => Console.Error.WriteLine($"{test}: {message}");
            play(game);
        }
        finally
        {
            Offscreen.Close();
        }
    }
}
