using Forecourt.Game.AcquisitionRepair.Repair;
using Forecourt.Game.AcquisitionRepair.Repair.EngineBay;
using Forecourt.Tools.Testing;

namespace Forecourt.Tools.Bot.Repairs;

/// <summary>Draws circles on the screen for whichever cap or filter waits to be turned.</summary>
public static class Twisting
{
    private const float Radius = 170;
    private const float RadiansPerSecond = 7;

    /// <summary>Turns until the thread's end, or for so many seconds. It leaves the pointer down if the time runs out first.</summary>
    /// <summary>What waits to be turned; null while nothing does.</summary>
    public static Top? Cap => RepairManager.Instance.Target.Node.GetAllInChildren<Top>().FirstOrDefault(top => top.twist && top.Enabled);

    public static void Turn(TestGame game, float seconds = 10)
    {
        game.Until(() => Cap is not null, what: "a cap");
        Top top = Cap!;
        Circle(game, top.clockwise, seconds, () => top.twist && top.Enabled);
        if (!top.twist)
        {
            game.Release();
        }
    }

    /// <summary>Circles the wrong way, then strokes in a straight line: neither may turn anything.</summary>
    public static void TurnWrongly(TestGame game)
    {
        game.Until(() => Cap is not null, what: "a cap");
        Circle(game, !Cap!.clockwise, 1.5f, () => true);
        game.Release();
        game.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(300, 300), 0.5f);
    }

    public static void Circle(TestGame game, bool clockwise, float seconds, Func<bool> goesOn)
    {
        game.Release();
        game.Press(At(0));
        for (float time = 0; time < seconds && goesOn();)
        {
            game.MoveTo(At((time += Clock.DeltaTime) * RadiansPerSecond * (clockwise ? -1 : 1)));
        }

        static Vector2 At(float angle) => Screen.Size / 2 + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * Radius;
    }
}

public abstract class PourPlayer(REPAIR_TYPE step, bool hasCap) : ToolPlayer<PourTool>(step)
{
    public override void Begin(TestGame game)
    {
        if (hasCap && !Tool.IsReady)
        {
            Twisting.Turn(game);
        }

        game.Until(() => Tool.IsReady, what: "the bottle");
        game.Press(Anywhere);
        game.Until(() => Tool.blendValue > 0.45f);
    }

    public override void Finish(TestGame game)
    {
        game.Until(() => Tool.blendValue > 0.68f);
        game.Release();
        if (hasCap)
        {
            Twisting.Turn(game);
        }
    }

    /// <summary>With the cap off: a pour that overflows, one let go of too soon, and one let go of too late.</summary>
    public override void Fumble(TestGame game)
    {
        if (hasCap)
        {
            Twisting.TurnWrongly(game);
            Twisting.Turn(game);
        }

        game.Until(() => Tool.IsReady, what: "the bottle");
        game.Press(Anywhere);
        game.Until(() => Tool.blendValue >= 0.95f);
        game.Until(() => Tool.blendValue == 0, what: "the overflow to empty the gauge");
        game.Release();
        foreach (float level in (ReadOnlySpan<float>)[0.3f, 0.92f])
        {
            game.Until(() => Tool.IsReady, what: "the bottle to be ready again");
            game.Press(Anywhere);
            game.Until(() => Tool.blendValue > level);
            game.Release();
        }

        game.Until(() => Tool.IsReady, what: "the bottle after a failed pour");
    }
}

public sealed class WasherPlayer() : PourPlayer(REPAIR_TYPE.GLASS_WATER, hasCap: false);

public sealed class OilPlayer() : PourPlayer(REPAIR_TYPE.ENGINE_OIL, hasCap: true);

public sealed class CoolantPlayer() : PourPlayer(REPAIR_TYPE.ANTIFREEZE, hasCap: true);

public sealed class OilFilterPlayer() : ToolPlayer<MachineFilter>(REPAIR_TYPE.MACHINE_FILTER)
{
    public override void Begin(TestGame game) => Twisting.Turn(game, 1.3f);

    public override void Fumble(TestGame game) => Twisting.TurnWrongly(game);

    /// <summary>Unscrews the old filter, if the mistakes have not already, and screws the new one in.</summary>
    public override void Finish(TestGame game)
    {
        while (RepairManager.Instance.PlayableStep == Step)
        {
            game.Until(() => Twisting.Cap is not null || RepairManager.Instance.PlayableStep != Step, what: "a filter to turn");
            if (Twisting.Cap is not null)
            {
                Twisting.Turn(game);
            }
        }
    }
}

public sealed class AirFilterPlayer() : ToolPlayer<AirFilter>(REPAIR_TYPE.AIR_FILTER)
{
    public override void Begin(TestGame game)
    {
        game.TapAt(Tool.airFilterScreenPos);
        game.Until(() => Tool.DropPoint is not null);
    }

    /// <summary>A tap far from the lid, and then the old filter dropped half way.</summary>
    public override void Fumble(TestGame game)
    {
        game.TapAt(Tool.airFilterScreenPos + new Vector2(0, 600));
        game.Wait(0.5f);
        game.TapAt(Tool.airFilterScreenPos);
        game.Until(() => Tool.DropPoint is not null, what: "the old filter");
        Vector2 goal = Tool.DropPoint!.Value;
        game.Drag(goal + Vector2.UnitY * 300, goal + Vector2.UnitY * 150, 0.4f);
    }

    public override void Finish(TestGame game)
    {
        for (int filter = 0; filter < 2; filter++)
        {
            game.Until(() => Tool.DropPoint is not null);
            Vector2 goal = Tool.DropPoint!.Value;
            game.Press(goal + Vector2.UnitY * 300);
            game.MoveTo(goal, 0.5f);
            game.Until(() => Tool.DropPoint is null);
            game.Release();
        }
    }
}

public sealed class BatteryPlayer() : ToolPlayer<Battery>(REPAIR_TYPE.BATTERY)
{
    public override void Begin(TestGame game)
    {
        game.Wait(0.6f);
        foreach (BatteryCharger clamp in (BatteryCharger[])[Tool.redCharger, Tool.greenCharger])
        {
            game.Drag(OnScreen(clamp.Node.Position), OnScreen(Battery.TerminalOf(clamp).Position), 0.9f);
        }

        game.Press(Anywhere);
        game.Until(() => Tool.blendValue > 0.6f);
    }

    public override void Finish(TestGame game) => game.Until(() => Tool.blendValue >= 1);

    /// <summary>A press before the clamps are on, and a clamp dropped beside its terminal.</summary>
    public override void Fumble(TestGame game)
    {
        game.Wait(0.6f);
        game.Hold(Anywhere, 0.5f);
        BatteryCharger clamp = Tool.redCharger;
        game.Drag(OnScreen(clamp.Node.Position), OnScreen(Battery.TerminalOf(clamp).Position) + new Vector2(-300, 200), 0.6f);
    }
}
