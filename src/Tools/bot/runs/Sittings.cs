using Forecourt.Tools.Bot.Career;
using Forecourt.Tools.Testing;

namespace Forecourt.Tools.Bot.Runs;

/// <summary>Plays as people do: twenty minutes at a time, with four hours away in between.</summary>
public sealed class Sittings(TestGame game, Dealer dealer)
{
    public static readonly TimeSpan Length = TimeSpan.FromMinutes(20);
    public static readonly TimeSpan Break = TimeSpan.FromHours(4);

    private DateTimeOffset began = Clock.UtcNow;

    /// <summary>The running sitting, from 1.</summary>
    public int Number { get; private set; } = 1;

    public TimeSpan Elapsed => Clock.UtcNow - began;

    /// <summary>One move; the bot's own unless set.</summary>
    public Action Move { get; init; } = dealer.Move;

    /// <summary>Returns whether the goal was reached by the end of sitting <paramref name="last"/>.</summary>
    public bool PlayUntil(Func<bool> isDone, int last)
    {
        try
        {
            while (!isDone())
            {
                if (Elapsed < Length)
                {
                    Move();
                }
                else if (Number == last)
                {
                    return false;
                }
                else
                {
                    game.Relaunch(Break);
                    (Number, began) = (Number + 1, Clock.UtcNow);
                }
            }

            return true;
        }
        catch (PlayException failure)
        {
            throw Stuck(failure.Message);
        }
    }

    public PlayException Stuck(string why) => new($"Sitting {Number}, at {Elapsed:mm\\:ss}: {why}\nLast moves:\n  {string.Join("\n  ", dealer.Moves)}");
}
