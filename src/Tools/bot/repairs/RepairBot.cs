using Forecourt.Game.AcquisitionRepair.Appraisal;
using Forecourt.Game.AcquisitionRepair.Repair;
using Forecourt.Tools.Testing;

namespace Forecourt.Tools.Bot.Repairs;

/// <summary>Repairs whatever car is in the repair room, as a player would and without the skip.</summary>
public sealed class RepairBot(TestGame game)
{
    private readonly Dictionary<REPAIR_TYPE, IStepPlayer> players = Implementations.Of<IStepPlayer>().ToDictionary(player => player.Step);

    /// <summary>The seconds of game time that each step took, from the handing over of its tool.</summary>
    public Dictionary<REPAIR_TYPE, double> Seconds { get; } = [];

    /// <summary>When set, every step begins with wild clicks and with the mistakes that it invites, drawn from this.</summary>
    public Random? Clumsiness { get; init; }

    private static RepairManager Repair => RepairManager.Instance;

    /// <summary>Plays every remaining step, sits through the tour, and confirms the appraisal. It ends in the town.</summary>
    public void RepairAndReturn()
    {
        PlayAllSteps();
        game.Tap(AwaitAppraisal().confirmButton);
        game.Until(() => game.Scene == SCENE_TYPE.SCENE_GAME);
        game.Settle();
    }

    public void PlayAllSteps()
    {
        while (AwaitStep() is not null)
        {
            PlayStep();
        }
    }

    /// <summary>Waits for the next tool, and says whose it is; null when the car has been handed over.</summary>
    public REPAIR_TYPE? AwaitStep()
    {
        game.Until(() => RepairManager.Current is { PlayableStep: not null } or { finish: true }, what: "the next repair step");
        return Repair.PlayableStep;
    }

    /// <summary>Plays the next step into the thick of the work, and returns what plays the rest of it.</summary>
    public Action BeginStep()
    {
        REPAIR_TYPE step = AwaitStep() ?? throw new PlayException("No repair step is left.");
        IStepPlayer player = players.GetValueOrDefault(step) ?? throw new PlayException($"The bot cannot play {step}.");
        double start = Clock.Time;
        if (Clumsiness is { } random)
        {
            new Flailing(game, random).Flail();
            player.Fumble(game);
            game.Release();

            // Long enough for whatever was dropped to spring back.
            game.Wait(0.6f);
        }

        bool wasEnded = Repair.PlayableStep != step;
        if (!wasEnded)
        {
            player.Begin(game);
        }

        return () =>
        {
            if (!wasEnded)
            {
                player.Finish(game);
            }

            if (Pointer.IsHeld)
            {
                game.Release();
            }

            game.Until(() => Repair.PlayableStep != step, what: $"{step} to end");
            Seconds[step] = Clock.Time - start;
        };
    }

    public void PlayStep() => BeginStep()();

    /// <summary>Waits until the appraisal has shown its result.</summary>
    public RepairEstimateView AwaitAppraisal()
    {
        game.Until(() => game.TopView == UI_TYPE.RepairEstimateView && Stage.Find<RepairEstimateView>() is not null, what: "the appraisal");
        var view = game.Find<RepairEstimateView>();
        game.Until(() => view.confirmButton.Node.IsActive);
        return view;
    }
}
