/*
 * Plays each model's repair in a game of its own and inspects every step as the RepairBot reaches
 * it. FaultsOf drives the loop: it waits for a step, lets Look pick the inspection that fits, and
 * then finishes the step through RepairManager without doing the work. The inspections return null
 * when all is well or a phrase that FaultsOf prefixes with the model and step. They measure in the
 * running game, so several of them first wait for a tool, a cap or the bonnet.
 */
using Forecourt.Content;
using Forecourt.Content.Cars.Wheels;
using Forecourt.Engine.Physics;
using Forecourt.Game.AcquisitionRepair.Cars;
using Forecourt.Game.AcquisitionRepair.Repair;
using Forecourt.Game.AcquisitionRepair.Repair.Bodywork;
using Forecourt.Game.AcquisitionRepair.Repair.EngineBay;
using Forecourt.Game.AcquisitionRepair.Repair.Panel;
using Forecourt.Tools.Bot.Repairs;
using Forecourt.Tools.Testing;

namespace Forecourt.Tools.Checks;

/// <summary>
/// Takes every model through its steps from the steps' cameras, and looks at what the tools find there: the front under its
/// outline, two cracked windows that the circling hammer can see, each bottle's spout on a filler that the camera sees, the
/// bonnet open before the camera reaches the bay, and the new wheel's nuts in their seats.
/// </summary>
public sealed class FitCheck : IContentCheck
{
    /// <summary>
    /// Degrees away from 0 about the X axis of the cover's parent; anything less counts as not yet
    /// open. IsShut uses its own limit of 10.
    /// </summary>
    private const float OpenBonnet = 55;

    /// <summary>Nearer than this, a panel fills the picture.</summary>
    private const float NearestView = 1;

    public IEnumerable<string> Faults() => TableAssets.Load().CarInfoDataSo.CarInfoObjets.Keys.Order().SelectMany(FaultsOf);

    /// <summary>
    /// A PlayException ends this model's run and becomes its last fault; the faults found before it
    /// are kept, and the next model still gets its turn.
    /// </summary>
    private static List<string> FaultsOf(ushort model)
    {
        var faults = new List<string>();
        try
        {
            // Ends whatever runtime is still up, so that each model starts from a fresh launch.
            Runtime.Shutdown();
            using var game = TestGame.Launch(RepairJob.AllOf(model).First().Save);
            var bot = new RepairBot(game);
            while (bot.AwaitStep() is { } step)
            {
                faults.AddRange(Look(game, step).Select(fault => $"model {model}, {step}: {fault}."));
                // AddRange has run Look to its end by now, and for the battery Look finishes the
                // step itself. Without this test the step after it would be finished without being
                // looked at.
                if (RepairManager.Instance.PlayableStep == step)
                {
                    RepairManager.Instance.FinishCurrentStep();
                }
            }
        }
        catch (PlayException failure)
        {
            faults.Add($"model {model}: {failure.Message}");
        }

        return faults;
    }

    private static IEnumerable<string> Look(TestGame game, REPAIR_TYPE step)
    {
        CarBase car = RepairManager.Instance.Target;
        // DeltaAngle measures the shorter way round, so an angle stored as 300 counts as 60 from
        // shut and passes as open.
        if (step.IsInEngineBay() && MathF.Abs(MathX.DeltaAngle(car.Cover.Parent!.LocalEuler.X, 0)) < OpenBonnet)
        {
            yield return "the camera reaches the bay before the bonnet is open";
        }

        string? fault = step switch
        {
            REPAIR_TYPE.HEAD => Front(game, car),
            REPAIR_TYPE.WINDOW => Windows(game),
            REPAIR_TYPE.GLASS_WATER => Pouring(game, car.GetGlassWaterPoint()),
            REPAIR_TYPE.ENGINE_OIL => Pouring(game, car.GetEnginePoint()),
            REPAIR_TYPE.ANTIFREEZE => Pouring(game, car.GetAntifreezePoint()),
            REPAIR_TYPE.WHEEL => Nuts(car),
            REPAIR_TYPE.BATTERY => Clamps(game),
            _ => null,
        };
        if (fault is not null)
        {
            yield return fault;
        }

        if (step == REPAIR_TYPE.BATTERY)
        {
            // Finishing the battery step is what lets the bonnet shut, so it has to happen here,
            // while the camera can still be tested against the closing panel.
            RepairManager.Instance.FinishCurrentStep();
            game.Until(() => IsShut(car), what: "the bonnet to shut");
            if (PanelInSight(car, NearestView))
            {
                yield return "the bonnet shuts with the camera up against it";
            }
        }
    }

    private static string? Front(TestGame game, CarBase car)
    {
        game.Wait(0.3f);
        Vector2 front = Camera.Main!.WorldToScreen(car.frontPos).XY();
        Rect outline = ((RectNode)game.Find<RepairCarView>().GetUIElement("FrontOutline")!).ScreenRect();
        return outline.Contains(front) ? null : $"the outline {outline} misses the front at {front}";
    }

    private static string? Windows(TestGame game)
    {
        var hammer = game.Find<WindowsHammer>();
        // Seconds for one full turn of the camera: speeds of 10 and 2 give 360 / 10 / 2 = 18.
        float turn = 360 / RepairRoomCamera.Instance.autoRotateSpeed / RepairRoomCamera.Instance.Yspeed;
        var seen = new HashSet<Node>();
        // Steps the game for one whole turn and gathers the hammer's targets. The set counts a
        // pane once, however many frames it stays the target.
        for (double end = Clock.Time + turn; Clock.Time < end; game.Step())
        {
            if (hammer.Target is { } pane)
            {
                seen.Add(pane);
            }
        }

        return seen.Count >= 2 ? null : $"the hammer comes over {seen.Count} cracked windows that it can see in a turn, not 2";
    }

    private static string? Pouring(TestGame game, Node filler)
    {
        var tool = RepairManager.Instance.ToolOf(RepairManager.Instance.PlayableStep!.Value).Require<PourTool>();
        // Some fillers are closed by a cap that has to be twisted off before the bottle is ready,
        // so the wait ends on whichever comes first. Waiting for the bottle alone would run out on
        // a capped filler.
        game.Until(() => tool.IsReady || Twisting.Cap is not null, what: "the bottle or a cap");
        if (!tool.IsReady)
        {
            Twisting.Turn(game);
        }

        game.Until(() => tool.IsReady, what: "the bottle");
        Camera eye = Camera.Main!;
        Vector3 spout = tool.bottle.Child("Point").Position, seen = eye.WorldToViewport(filler.Position);
        var sight = new Ray(eye.Node.Position, Vector3.Normalize(filler.Position - eye.Node.Position));
        float distance = Vector3.Distance(eye.Node.Position, filler.Position);
        // The first failing test gives the message: spout within 0.01 of the filler, filler at
        // least 5% inside the picture's edges, and no panel in between. The ray stops 0.02 short,
        // so at a distance of 1.5 it reaches 1.48 and the surface round the filler itself does not
        // count as hiding it.
        return Vector3.Distance(spout, filler.Position) > 0.01f ? $"the spout is {Vector3.Distance(spout, filler.Position):F2} from the filler"
            : seen.X is < 0.05f or > 0.95f || seen.Y is < 0.05f or > 0.95f ? $"the filler is at {seen.XY()} of the screen"
            : Panels(RepairManager.Instance.Target).Any(panel => Raycaster.Cast(sight, panel, out _, distance - 0.02f))
                ? "the body hides the filler" : null;
    }

    /// <summary>Each new nut sits in one of the seats that its wheel's model shows.</summary>
    private static string? Nuts(CarBase car)
    {
        Node model = car.newWheel.Child(0);
        Vector3[] seats = [.. Enumerable.Range(0, WheelModel.NutCount).Select(WheelModel.NutAt)];
        foreach (Node nut in car.newWheel.Child("Nails").Children)
        {
            // NutAt gives the seats in the wheel model's own space, so the nut is brought into
            // that space before distances are taken. This keeps the wheel's place and turn on the
            // car out of the result.
            Vector3 at = model.InverseTransformPoint(nut.Position);
            if (seats.Min(seat => Vector3.Distance(seat, at)) > 0.03f)
            {
                return $"a nut is at {at} of its wheel, in none of the wheel's seats";
            }
        }

        return null;
    }

    /// <summary>Both clamps, where they rest before the first is taken, clear of the step's hint and of every button.</summary>
    private static string? Clamps(TestGame game)
    {
        var battery = game.Find<Battery>();
        game.Wait(1);
        RectNode hint = (RectNode)game.Find<RepairCarView>().GetUIElement(REPAIR_TYPE.BATTERY.ViewName())!.Child("Hint");
        // Brings the layout up to date before any screen rectangle is read from it.
        UILayout.Flush();
        IEnumerable<RectNode> covers = [hint, .. Sight.Shown<Button>().Select(button => button.RectNode)];
        foreach (BatteryCharger clamp in new[] { battery.greenCharger, battery.redCharger })
        {
            Rect seen = OnScreen(clamp.Node);
            // Any overlap counts, even a partial one, and the first cover found is named.
            if (covers.FirstOrDefault(cover => !cover.ScreenRect().Intersect(seen).IsEmpty) is { } over)
            {
                return $"the {(clamp.greenCharger ? "green" : "red")} clamp rests at {seen.Min}-{seen.Max}, under {over.Path}";
            }
        }

        return null;
    }

    /// <summary>The screen rectangle round the part of a tool that the finger takes: its grip's box, without the cable behind it.</summary>
    private static Rect OnScreen(Node tool)
    {
        // Encloses the grip's box in world space, projects its eight corners and takes their
        // extremes. For a tilted grip the rectangle can be larger than what is seen, so the test
        // leans towards reporting an overlap.
        var grip = tool.Require<BoxCollider>();
        Bounds box = Bounds.FromCenter(grip.Center, grip.Size).Transformed(tool.WorldMatrix);
        Vector2[] corners = [.. Corners(box).Select(corner => Camera.Main!.WorldToScreen(corner).XY())];
        return Rect.Between(
            new Vector2(corners.Min(corner => corner.X), corners.Min(corner => corner.Y)),
            new Vector2(corners.Max(corner => corner.X), corners.Max(corner => corner.Y)));
    }

    /// <summary>
    /// The three low bits of i choose Min or Max for X, Y and Z: i = 5 is binary 101, which gives
    /// Max.X, Min.Y, Max.Z.
    /// </summary>
    private static IEnumerable<Vector3> Corners(Bounds box) => Enumerable.Range(0, 8).Select(i =>
        new Vector3((i & 1) == 0 ? box.Min.X : box.Max.X, (i & 2) == 0 ? box.Min.Y : box.Max.Y, (i & 4) == 0 ? box.Min.Z : box.Max.Z));

    private static bool IsShut(CarBase car) => MathF.Abs(MathX.DeltaAngle(car.Cover.Parent!.LocalEuler.X, 0)) < 10;

    /// <summary>
    /// Casts a single ray straight ahead, so only a panel at the centre of the view and nearer than
    /// within is noticed.
    /// </summary>
    private static bool PanelInSight(CarBase car, float within)
    {
        Node eye = Camera.Main!.Node;
        return Panels(car).Any(panel => Raycaster.Cast(new Ray(eye.Position, eye.Forward), panel, out _, within));
    }

    /// <summary>The body, the bonnet, the front and the trim, which carries scoops, racks and loads.</summary>
    private static IEnumerable<MeshRenderer> Panels(CarBase car) => car.panels.Outside;
}
