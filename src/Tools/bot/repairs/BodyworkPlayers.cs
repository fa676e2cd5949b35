using Forecourt.Game.AcquisitionRepair.Repair;
using Forecourt.Game.AcquisitionRepair.Repair.Bodywork;
using Forecourt.Game.AcquisitionRepair.Repair.Panel;
using Forecourt.Tools.Testing;

namespace Forecourt.Tools.Bot.Repairs;

/// <summary>A player for a step whose tool is a <typeparamref name="TTool"/>.</summary>
public abstract class ToolPlayer<TTool>(REPAIR_TYPE step) : IStepPlayer where TTool : Component
{
    /// <summary>A spot with no button on it, for presses that may land anywhere.</summary>
    protected static Vector2 Anywhere => Screen.Size * new Vector2(0.5f, 0.42f);

    public REPAIR_TYPE Step => step;

    protected TTool Tool => RepairManager.Instance.ToolOf(step).Require<TTool>();

    public abstract void Begin(TestGame game);

    public abstract void Finish(TestGame game);

    public virtual void Fumble(TestGame game)
    {
    }

    protected static Vector2 OnScreen(Vector3 world) => Camera.Main!.WorldToScreen(world).XY();
}

public sealed class HeadPlayer() : ToolPlayer<HeadHammer>(REPAIR_TYPE.HEAD)
{
    public override void Begin(TestGame game)
    {
        game.Wait(0.3f);
        game.Press(OnScreen(RepairManager.Instance.Target.frontPos) + new Vector2(120, 0));
        game.Wait(0.95f);
    }

    public override void Finish(TestGame game)
    {
        game.Until(() => Stage.Find<CarFront>() is not null, what: "the new front");
        game.Release();
        Vector2 home = game.Find<CarFront>().SnapPoint * Screen.Size;
        game.Drag(home - Vector2.UnitY * 200, home);
    }

    /// <summary>Knocks that miss the front, and one cut short.</summary>
    public override void Fumble(TestGame game)
    {
        game.Hold(OnScreen(RepairManager.Instance.Target.frontPos) + new Vector2(0, 500), 0.8f);
        game.TapAt(OnScreen(RepairManager.Instance.Target.frontPos) + new Vector2(120, 0));
    }
}

public sealed class WindowPlayer() : ToolPlayer<WindowsHammer>(REPAIR_TYPE.WINDOW)
{
    public override void Begin(TestGame game) => Strike(game, 0.4f);

    public override void Finish(TestGame game)
    {
        while (!Tool.finish)
        {
            Strike(game, 0.2f);
        }

        game.Until(() => Stage.Find<ChooseColorView>() is not null, what: "the choice of tint");
        var choice = game.Find<ChooseColorView>();
        game.Tap(choice.chooseButtons[1]);
        game.Tap(choice.nextStepButton);
    }

    /// <summary>Strikes when a cracked window comes round, unless the last blow has already brought up the tints.</summary>
    private void Strike(TestGame game, float thenWait)
    {
        game.Until(() => Tool.IsOnTarget || Tool.finish, what: "a cracked window to come round");
        if (!Tool.finish)
        {
            game.TapAt(Anywhere);
            game.Wait(thenWait);
        }
    }
}

public sealed class DentPlayer() : ToolPlayer<SheetMetal>(REPAIR_TYPE.SHEET_METAL)
{
    public override void Begin(TestGame game)
    {
        game.Press(Anywhere);
        game.MoveTo(Anywhere + Tool.SwipeWay * 90, 0.5f);
    }

    public override void Finish(TestGame game) => game.MoveTo(Anywhere + Tool.SwipeWay * 230, 0.5f);

    /// <summary>A push the wrong way, and a pull let go of half way.</summary>
    public override void Fumble(TestGame game)
    {
        game.Drag(Anywhere, Anywhere - Tool.SwipeWay * 200, 0.4f);
        game.Drag(Anywhere, Anywhere + Tool.SwipeWay * 100, 0.4f);
    }
}
