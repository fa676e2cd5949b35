using Forecourt.Game.Framework.UI.Overlays;
using Forecourt.Game.Progression.Tutorial;
using Forecourt.Tools.Bot.Repairs;
using Forecourt.Tools.Testing;

namespace Forecourt.Tools.Bot.Career;

/// <summary>
/// The bot that plays the whole game through the pointer. It keeps no plan: each move starts from what is on the screen, so it can
/// take over after a relaunch or after somebody else's clicks, and it drops whatever it is doing when the tutorial speaks.
/// </summary>
public sealed class Dealer(TestGame game)
{
    private const int RememberedMoves = 12;

    /// <summary>A person needs a moment to look before each move.</summary>
    private const float Glance = 0.6f;

    private readonly Pupil pupil = new(game);
    private readonly LotVisit lot = new(game);
    private readonly TownErrands town = new(game);
    private readonly Queue<string> moves = new();

    /// <summary>The latest moves, oldest first.</summary>
    public IEnumerable<string> Moves => moves;

    /// <summary>A lesson of the tutorial whose task this player leaves undone (<see cref="TownErrands.NoSale"/>).</summary>
    public string? Ignores { get => town.Ignores; init => town.Ignores = value; }

    /// <summary>Raised when a tutorial step is ready for its tap, before the bot makes it.</summary>
    public event Action<string>? SawStep;

    public void PlayUntil(Func<bool> isDone)
    {
        while (!isDone())
        {
            Move();
        }
    }

    public void Note(string move)
    {
        moves.Enqueue($"{Clock.Time:F0} s: {move}");
        if (moves.Count > RememberedMoves)
        {
            moves.Dequeue();
        }
    }

    public void Move()
    {
        if (Pointer.IsHeld)
        {
            game.Release();
        }

        game.Wait(Glance);
        game.Settle();
        if (game.IsAdShowing)
        {
            game.WatchAd();
        }
        else if (Stage.Find<TipsInfoView>()?.infoBG.IsActive == true)
        {
            Note("close the tip");
            game.TapAt(Screen.Size / 2);
        }
        else if (GuideManager.Instance.IsOverlayShowing)
        {
            FollowTutorial();
        }
        else
        {
            PlayUnlessInterrupted(Choose());
        }
    }

    private static void YieldToTutorial()
    {
        if (GuideManager.Instance.IsOverlayShowing)
        {
            throw new Interruption();
        }
    }

    private void FollowTutorial()
    {
        if (pupil.AwaitStep() is { } step)
        {
            Note($"tutorial step {step}");
            SawStep?.Invoke(step);
            pupil.DoAsShown();
        }
    }

    private Errand Choose() => game.Scene switch
    {
        SCENE_TYPE.SCENE_COLLECT_CAR => lot.Next(),
        SCENE_TYPE.SCENE_REPAIR_ROOM => new Errand("repair the car", new RepairBot(game).RepairAndReturn),
        SCENE_TYPE.SCENE_REFIT_ROOM => game.TopView == UI_TYPE.SceneRefitView
            ? new Errand("refit the car", () => new Refitter(game).RefitAndReturn(Ledger.RefitBudget, looksRound: game.IsDrawn))
            : new Errand($"close {game.TopView}", () => game.CloseTopView()),
        _ => town.Next(),
    };

    private void PlayUnlessInterrupted(Errand errand)
    {
        Note(errand.Name);
        game.Stepped += YieldToTutorial;
        try
        {
            errand.Play();
        }
        catch (Interruption)
        {
            // The next move follows the tutorial, and what is left of the errand is found again afterwards.
        }
        finally
        {
            game.Stepped -= YieldToTutorial;
        }
    }

    private sealed class Interruption : Exception;
}

/// <summary>One thing that the bot has decided to do.</summary>
public sealed record Errand(string Name, Action Play);
