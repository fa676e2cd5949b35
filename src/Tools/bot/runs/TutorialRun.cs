using Forecourt.Game.Progression.Tutorial;
using Forecourt.Tools.Bot.Career;
using Forecourt.Tools.Monkey;
using Forecourt.Tools.Testing;

namespace Forecourt.Tools.Bot.Runs;

/// <summary>Plays a new game until the tutorial's last step, doing what the overlay points at and playing normally in between.</summary>
public sealed class TutorialRun(int seed)
{
    private const int MostSittings = 10;

    /// <summary>The game is quit and launched again at each step, the first time that the step is shown.</summary>
    public bool Relaunches { get; init; }

    /// <summary>Random clicks are mixed in, on anything but the skip button.</summary>
    public bool ClicksAtRandom { get; init; }

    /// <summary>A lesson whose task the player never takes up (see <see cref="TownErrands"/>); the later lessons must come all the same.</summary>
    public string? Ignores { get; init; }

    public IRenderer? Renderer { get; init; }

    /// <summary>Called the first time that each step is ready for its tap.</summary>
    public Action<string>? OnStep { get; init; }

    /// <summary>Returns the steps that were shown, in order.</summary>
    public List<string> Play()
    {
        using var game = TestGame.Launch(setup: new TestSetup { Seed = seed, Renderer = Renderer });
        var dealer = new Dealer(game) { Ignores = Ignores };
        List<string> shown = [];
        dealer.SawStep += step =>
        {
            if (!shown.Contains(step))
            {
                shown.Add(step);
                OnStep?.Invoke(step);
                if (Relaunches)
                {
                    game.Relaunch();
                }
            }
        };

        var sittings = new Sittings(game, dealer)
        {
            Move = ClicksAtRandom ? new Mischief(game, dealer, seed) { Share = 0.15, SparesTutorial = true }.Move : dealer.Move,
        };
        return sittings.PlayUntil(() => !GuideManager.Instance.showGuide, MostSittings)
            ? shown
            : throw sittings.Stuck($"The tutorial has not ended. It showed {string.Join(' ', shown)}.");
    }
}
