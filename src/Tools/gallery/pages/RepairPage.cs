using Forecourt.Game.AcquisitionRepair.Repair;
using Forecourt.Game.AcquisitionRepair.Repair.Bodywork;
using Forecourt.Game.AcquisitionRepair.Repair.Panel;
using Forecourt.Game.AcquisitionRepair.Repair.Spraying;
using Forecourt.Tools.Bot.Repairs;
using Forecourt.Tools.Testing;

namespace Forecourt.Tools.Gallery.Pages;

/// <summary>The repair room: every step that the bot can play in mid-action, one car before and after, and the appraisal.</summary>
public sealed class RepairPage : GamePage
{
    private const ushort Model = 7;

    private static readonly SavedGame Wreck = new RepairJob(Model, 0, [.. ConstData.RepairTypes]).Save;

    public override IEnumerable<GameShot> Moments() =>
    [
        new(nameof(UI_TYPE.SceneRepairCarView), Wreck, game => game.Wait(0.5f)),
        new("repair-before", Wreck, game => game.Until(() => game.Sees("Skip Repair"))),
        new("repair-hand", SaveFor(REPAIR_TYPE.FOAM), game =>
        {
            new RepairBot(game).AwaitStep();
            game.Wait(0.5f);
        }),
        .. ConstData.RepairTypes
        .Select(step => new GameShot($"repair-{step}", SaveFor(step), game => Work(game, step))),
        new("repair-tint", SaveFor(REPAIR_TYPE.WINDOW), game =>
        {
            new RepairBot(game).AwaitStep();
            var hammer = game.Find<WindowsHammer>();
            while (!hammer.finish)
            {
                game.Until(() => hammer.IsOnTarget || hammer.finish, what: "a cracked window to come round");
                game.TapAt(Screen.Size * new Vector2(0.5f, 0.42f));
                game.Wait(0.2f);
            }

            game.Until(() => Stage.Find<ChooseColorView>() is { IsRunning: true }, what: "the choice of tint");
            game.Wait(0.5f);
        }),
        // Half the car washed in the first view: the mark shows what is left there; all of it washed: the hand shows the turn.
        new("repair-left", new RepairJob(4, 0, REPAIR_TYPE.FOAM, REPAIR_TYPE.WATER).Save, game =>
        {
            new RepairBot(game).AwaitStep();
            Sweeps.OverView(game, 90, 1600, () => false, right: 0.5f);
            game.Wait(SprayTool.StallTime + 0.5f);
        }),
        new("repair-left-turn", new RepairJob(4, 0, REPAIR_TYPE.FOAM, REPAIR_TYPE.WATER).Save, game =>
        {
            new RepairBot(game).AwaitStep();
            var lance = game.Find<SprayTool>();
            Sweeps.OverView(game, 60, 1200, () => false);
            game.Wait(SprayTool.StallTime + 0.6f);
            for (int spot = 0; spot < 40 && lance.Hint.Place is { } left; spot++)
            {
                game.Hold(Camera.Main!.WorldToScreen(left).XY(), LeftoverHint.GiveUp + 0.2f);
                game.Wait(SprayTool.StallTime + 0.6f);
            }
        }),
        // The clamps at rest, before the first is taken: on every model they must lie clear of the hint and the buttons.
        new("repair-BATTERY-rest", new RepairJob(6, 0, REPAIR_TYPE.BATTERY).Save, game =>
        {
            new RepairBot(game).AwaitStep();
            game.Wait(1.5f);
        }),
        // The ignition as it comes after the bay: the bonnet shut, the starter and its hint in view.
        new("repair-FIRE-after", new RepairJob(6, 0, REPAIR_TYPE.BATTERY, REPAIR_TYPE.FIRE).Save, game =>
        {
            var bot = new RepairBot(game);
            bot.PlayStep();
            bot.AwaitStep();
            game.Wait(2.5f);
        }),
        new("repair-step-complete", SaveFor(REPAIR_TYPE.FOAM), game =>
        {
            new RepairBot(game).PlayStep();
            game.Wait(0.3f);
        }),
        new("repair-after", Wreck, game => Skip(game, 2.3f)),
        new(nameof(UI_TYPE.RepairEstimateView), Wreck, game =>
        {
            Skip(game, 0);
            new RepairBot(game).AwaitAppraisal();
            game.Wait(1);
        }),
    ];

    /// <summary>The step, with the step that always comes before or after it.</summary>
    private static SavedGame SaveFor(REPAIR_TYPE step) => new RepairJob(Model, 0, step switch
    {
        REPAIR_TYPE.FOAM or REPAIR_TYPE.WATER => [REPAIR_TYPE.FOAM, REPAIR_TYPE.WATER, REPAIR_TYPE.RUST, REPAIR_TYPE.PAINT],
        REPAIR_TYPE.RUST or REPAIR_TYPE.PAINT => [REPAIR_TYPE.RUST, REPAIR_TYPE.PAINT],
        _ => [step],
    }).Save;

    private static void Work(TestGame game, REPAIR_TYPE step)
    {
        var bot = new RepairBot(game);
        while (bot.AwaitStep() != step)
        {
            bot.PlayStep();
        }

        bot.BeginStep();
    }

    private static void Skip(TestGame game, float wait)
    {
        new RepairBot(game).AwaitStep();
        RepairManager.Instance.FinishAll();
        game.Wait(wait);
    }
}
