using Forecourt.Game.AcquisitionRepair.Repair;
using Forecourt.Game.AcquisitionRepair.Repair.Panel;
using Forecourt.Game.AcquisitionRepair.Repair.Spraying;
using Forecourt.Tools.Testing;

namespace Forecourt.Tools.Bot.Repairs;

/// <summary>
/// Sweeps from side to side and up and down at an easy pace, without looking where paint is still missing, and without the finish
/// button: if this ends the step, nobody has to hunt for the last speck.
/// </summary>
/// <param name="area">The part of the screen that is swept, in viewport units.</param>
/// <param name="rows">The strokes from its top to its bottom.</param>
/// <param name="speed">Virtual pixels a second.</param>
public abstract class SprayPlayer(REPAIR_TYPE step, Rect area, int rows, float speed) : IStepPlayer
{
    protected const float Patience = 60;

    public REPAIR_TYPE Step => step;

    public virtual void Begin(TestGame game)
    {
        stroke = 0;
        game.Press(Corner());
        SweepUntil(game, progress: 0.45f);
    }

    public virtual void Finish(TestGame game) => SweepUntil(game, float.MaxValue);

    /// <summary>A sweep that begins on the back button, and one let go of at once.</summary>
    public void Fumble(TestGame game)
    {
        game.Press(game.PointOf(game.Find<RepairCarView>().returnMainButton.Node));
        game.MoveTo(Screen.Size / 2, 0.8f);
        game.Release();
        game.Drag(Corner(), Screen.Size / 2, 0.1f);
    }

    protected SprayTool Tool => RepairManager.Instance.ToolOf(step).Require<SprayTool>();

    private int stroke;

    private Vector2 Corner() => Screen.Size * area.PointAt(new Vector2(stroke % 2, MathF.Abs(MathX.Repeat(stroke / (float)rows, 2) - 1)));

    private void SweepUntil(TestGame game, float progress)
    {
        SprayTool tool = Tool;
        for (double end = Clock.Time + Patience; tool.IsRunning && tool.progress < progress;)
        {
            if (Clock.Time > end)
            {
                throw new PlayException($"{step} is stuck at {tool.progress:P0} after {Patience} s of sweeping.");
            }

            Vector2 goal = Corner();
            Vector2 next = MathX.MoveTowards(new Vector3(Pointer.Position, 0), new Vector3(goal, 0), speed * Clock.DeltaTime).XY();
            stroke += next == goal ? 1 : 0;
            game.MoveTo(next);
        }
    }
}

/// <summary>Washing sweeps over what the camera shows, then turns the camera an eighth of the way round with a swipe beside the car.</summary>
public abstract class WashPlayer(REPAIR_TYPE step) : SprayPlayer(step, new Rect(0.28f, 0.36f, 0.64f, 0.22f), rows: 3, speed: 1300)
{
    private const float RowGap = 90;
    private const float Speed = 1600;

    public override void Begin(TestGame game) => WashUntil(game, 0.45f);

    public override void Finish(TestGame game) => WashUntil(game, float.MaxValue);

    private void WashUntil(TestGame game, float progress)
    {
        SprayTool tool = Tool;
        for (double end = Clock.Time + Patience; tool.IsRunning && tool.progress < progress;)
        {
            if (Clock.Time > end)
            {
                throw new PlayException($"{Step} is stuck at {tool.progress:P0} after {Patience} s of washing.");
            }

            if (Sweeps.OverView(game, RowGap, Speed, () => !tool.IsRunning || tool.progress >= progress))
            {
                Sweeps.TurnCamera(game, 45);
            }
        }
    }
}

public abstract class PatchPlayer(REPAIR_TYPE step) : SprayPlayer(step, new Rect(0.1f, 0.34f, 0.8f, 0.32f), rows: 11, speed: 900);

public sealed class FoamPlayer() : WashPlayer(REPAIR_TYPE.FOAM);

public sealed class WaterPlayer() : WashPlayer(REPAIR_TYPE.WATER);

public sealed class RustPlayer() : PatchPlayer(REPAIR_TYPE.RUST);

public sealed class PaintPlayer() : PatchPlayer(REPAIR_TYPE.PAINT);
