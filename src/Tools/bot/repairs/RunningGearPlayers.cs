/*
 * Plays the wheel and ignition steps, timing the decisive presses by the tool's state. The wheel's
 * Finish drills on from where Begin stopped, while the ignition's Finish only lets go of the
 * button that Begin holds down.
 */
using Forecourt.Game.AcquisitionRepair.Repair.RunningGear;
using Forecourt.Tools.Testing;

namespace Forecourt.Tools.Bot.Repairs;

public sealed class WheelPlayer() : ToolPlayer<Drill>(REPAIR_TYPE.WHEEL)
{
    public override void Begin(TestGame game)
    {
        DrillNail(game);
        game.Until(() => Tool.canFix);
        // A brief press at the next nail leaves the step under way; Finish then presses afresh.
        game.Hold(Anywhere, 0.3f);
    }

    public override void Finish(TestGame game)
    {
        while (Tool.IsRunning)
        {
            DrillNail(game);
        }
    }

    /// <summary>Presses while the drill travels, and one that lets go before the nail gives.</summary>
    public override void Fumble(TestGame game)
    {
        game.Hold(Anywhere, 0.2f);
        game.Until(() => Tool.canFix, what: "the drill to reach a nail");
        game.Hold(Anywhere, 0.2f);
    }

    private void DrillNail(TestGame game)
    {
        game.Until(() => Tool.canFix, what: "the drill to reach a nail");
        game.Press(Anywhere);
        // The press lasts until canFix falls, however long the nail takes.
        game.Until(() => !Tool.canFix, what: "the nail to give");
        game.Release();
    }
}

public sealed class IgnitionPlayer() : ToolPlayer<Fire>(REPAIR_TYPE.FIRE)
{
    public override void Begin(TestGame game)
    {
        game.Press(game.PointOf(Tool.fireButton.Node));
        // Waits for the middle of the start range, so that the release in Finish falls between its
        // limits.
        game.Until(() => Tool.blendValue > (Fire.LowestStart + Fire.HighestStart) / 2);
    }

    public override void Finish(TestGame game) => game.Release();

    /// <summary>A start let go of too soon, and one held too long.</summary>
    public override void Fumble(TestGame game)
    {
        // Half the lower limit is too little, and 0.1 past the upper one too much.
        foreach (float gauge in (ReadOnlySpan<float>)[Fire.LowestStart / 2, Fire.HighestStart + 0.1f])
        {
            game.Press(game.PointOf(Tool.fireButton.Node));
            game.Until(() => Tool.blendValue > gauge);
            game.Release();
        }
    }
}
