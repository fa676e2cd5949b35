using Forecourt.Game.Platform.Widgets;
using Forecourt.Tools.Bot;
using Forecourt.Tools.Bot.Career;
using Forecourt.Tools.Testing;

namespace Forecourt.Tools.Monkey;

/// <summary>Plays badly on purpose, with failed videos, clock jumps and relaunches at any moment, under a <see cref="Watchdog"/>.</summary>
public sealed class MonkeyRun(SavedGame save, int seed, double minutes)
{
    /// <summary>The mean seconds between two relaunches, and between two jumps of the clock.</summary>
    private const float RelaunchEvery = 200, JumpEvery = 150;

    private readonly Random random = new(seed);
    private double played;

    /// <summary>Draws every frame with the off-screen renderer, as the window would.</summary>
    public bool Draws { get; init; }

    /// <summary>Throws at the first fault, with the seed and the last moves.</summary>
    public void Play()
    {
        using var game = TestGame.Launch(save, setup: new TestSetup { Seed = seed, Draws = Draws, WatchesStalls = true });
        var dealer = new Dealer(game);
        PlayTool.ReportStalls(game, message => Report(message, dealer));
        var mischief = new Mischief(game, dealer, seed);
        game.Stepped += new Watchdog(game).Check;
        game.Stepped += () => Meddle(game, dealer);
        try
        {
            while (played < minutes * 60)
            {
                MoveOrRelaunch(game, dealer, mischief);
            }
        }
        catch (Exception failure)
        {
            string screen = game.IsDrawn ? $"\nThe screen: {game.SaveScreen($"forecourt-monkey-{seed}")}" : "";
            throw new PlayException(Report(failure is PlayException ? failure.Message : failure.ToString(), dealer) + screen);
        }
    }

    private string Report(string why, Dealer dealer) =>
        $"Seed {seed}, after {played:F0} s: {why}\nLast moves:\n  {string.Join("\n  ", dealer.Moves)}";

    private void MoveOrRelaunch(TestGame game, Dealer dealer, Mischief mischief)
    {
        game.Stepped += MaybeQuit;
        try
        {
            mischief.Move();
        }
        catch (Quit)
        {
            game.Stepped -= MaybeQuit;
            TimeSpan away = SomeTime();
            dealer.Note($"relaunch after {away}");
            game.Relaunch(away);
        }

        game.Stepped -= MaybeQuit;
    }

    private void MaybeQuit()
    {
        if (Happens(RelaunchEvery))
        {
            throw new Quit();
        }
    }

    private void Meddle(TestGame game, Dealer dealer)
    {
        played += Clock.DeltaTime;
        if (Happens(JumpEvery))
        {
            TimeSpan jump = SomeTime();
            dealer.Note($"the clock jumps by {jump}");
            game.SkipTime(jump);
        }

        if (game.IsAdShowing && !Pointer.IsHeld && Happens(every: 10))
        {
            dealer.Note("close the video");
            Vector2 close = game.PointOf(SponsorBreak.Current!.closeButton.Node);
            Pointer.Press(close);
            Pointer.Release(close);
        }
    }

    private bool Happens(float every) => random.NextSingle() < Clock.DeltaTime / every;

    /// <summary>From a second to more than a day, and backwards one time in three.</summary>
    private TimeSpan SomeTime() => TimeSpan.FromSeconds((int)Math.Pow(10, random.NextDouble() * 5.2) * (random.Next(3) == 0 ? -1 : 1));

    private sealed class Quit : Exception;
}
