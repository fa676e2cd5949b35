using System.Diagnostics;
using System.Runtime.ExceptionServices;

namespace Forecourt.Tests;

/// <summary>
/// Plays a game drawn by the off-screen renderer on a thread of its own, so that a game that stops finishing its frames fails the test,
/// rather than holding up the whole run.
/// </summary>
public static class DrawnPlay
{
    /// <summary>No frame of a drawn game takes this long, short of a freeze; launching takes a few seconds.</summary>
    private static readonly TimeSpan Stall = TimeSpan.FromSeconds(60);

    public static void Run(SavedGame save, Action<TestGame> play)
    {
        long lastFrame = Stopwatch.GetTimestamp();
        ExceptionDispatchInfo? failure = null;
        var thread = new Thread(() =>
        {
            try
            {
                using var game = TestGame.Launch(save, setup: new TestSetup { Draws = true });
                game.Stepped += () => Interlocked.Exchange(ref lastFrame, Stopwatch.GetTimestamp());
                play(game);
            }
            catch (Exception thrown)
            {
                failure = ExceptionDispatchInfo.Capture(thrown);
            }
        })
        { IsBackground = true, Name = "Drawn game" };

        thread.Start();
        while (!thread.Join(TimeSpan.FromSeconds(1)))
        {
            if (Stopwatch.GetElapsedTime(Interlocked.Read(ref lastFrame)) > Stall)
            {
                // The frozen thread is left where it stands; what its game set up is reset for the tests after this one.
                try
                {
                    Runtime.Shutdown();
                }
                finally
                {
                    Assert.Fail($"The game froze: no frame finished for {Stall.TotalSeconds} s.");
                }
            }
        }

        failure?.Throw();
    }
}
