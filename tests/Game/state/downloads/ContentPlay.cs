using Forecourt.Content;
using Forecourt.Engine.Assets.Remote;

namespace Forecourt.Tests.Game.State.Downloads;

/// <summary>
/// Plays a game that talks to a content server. The server answers by the real clock, the game plays by its own: while an answer is
/// awaited, or the drawings it brought are read, the game's clock stands, and the frames take in what the workers hand to the main
/// thread as soon as they do. A slow machine or a slow network so costs real time alone; the game's clock bounds the rest of the wait.
/// </summary>
public static class ContentPlay
{
    /// <summary>Far more than any wait here, which the game's own timings (a second to the first fetch, pauses after failures) make.</summary>
    private const double Patience = 600;

    public static void Until(TestGame game, Func<bool> condition, double seconds = Patience)
    {
        for (double end = Clock.Time + seconds; !condition();)
        {
            if (RemoteContent.Pending > 0 || SpriteAssets.PendingReads > 0)
            {
                MainThread.WaitForPosted(TimeSpan.FromSeconds(1));
                Runtime.Step(0);
                continue;
            }

            Assert.True(Clock.Time <= end, $"Waited {seconds} s of game time in vain, at: {string.Join(" | ", game.Texts)}");
            game.Step();
        }
    }
}
