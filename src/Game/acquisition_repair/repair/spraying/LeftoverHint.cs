using Forecourt.Engine.Painting;
using Forecourt.Engine.Physics;
using Forecourt.Game.AcquisitionRepair.Cars;
using static Forecourt.Game.AcquisitionRepair.Repair.Bench;

namespace Forecourt.Game.AcquisitionRepair.Repair.Spraying;

/// <summary>
/// Once a step's progress has stopped rising, marks a place that is still to do and that the camera shows; where the camera shows
/// none, the hand shows the swipe beside the car that turns the camera toward the nearest.
/// </summary>
/// <param name="sureReach">How far round the point that it lands on the spray surely changes the surface.</param>
public sealed class LeftoverHint(StepSurface surface, RectNode marker, bool circles, float sureReach)
{
    /// <summary>
    /// How far a finger that sprays on the mark wanders from its middle, in virtual pixels: well inside the mark. A place that the
    /// spray misses from so close by (the edge of a thin pillar, with the glass or the floor beside it) is not marked.
    /// </summary>
    public const float Wander = 30;

    /// <summary>The points round a mark that are tried for it.</summary>
    public const int WanderPoints = 4;

    /// <summary>How often the mark looks for a better place, in seconds: a place is sought by casting sight lines.</summary>
    private const float LookAgain = 0.5f;

    /// <summary>Seconds of spray right on a marked place after which it counts as done, changed or not: nobody is kept at one speck.</summary>
    public const float GiveUp = 1.5f;

    /// <summary>A place hidden by less than this still shows.</summary>
    private const float Flush = 0.03f;

    /// <summary>Where the hand's swipe that turns the camera starts, as shares of the screen: on the floor under the car, on no button.</summary>
    public static readonly Vector2 TurnFrom = new(0.5f, 0.26f);

    private double lastRise = Clock.Time;
    private double lastLook = double.MinValue;
    private float best;
    private StepSurface.Spot? place;
    private bool showsTurn;
    private float sprayedOnPlace;

    /// <summary>The panel's mark on the place.</summary>
    public RectNode Marker => marker;

    /// <summary>The place that the mark shows, if it shows one.</summary>
    public Vector3? Place => marker.IsActive ? place?.Point : null;

    /// <summary>Call every frame of the step.</summary>
    /// <param name="landed">Where the spray lands this frame, and how far round that it surely changes the surface.</param>
    public void Update(bool spraying, float progress, (Vector3 Point, float Reach)? landed)
    {
        // Every press puts the hand away, the swipe that turns the camera too: it is shown again once it is needed.
        showsTurn &= !Pointer.WasPressed;
        if (marker.IsActive && place is { } marked && landed is { } spray && Vector3.Distance(spray.Point, marked.Point) < spray.Reach
            && (sprayedOnPlace += Clock.DeltaTime) > GiveUp)
        {
            surface.Forgive(marked);
        }

        if (progress > best)
        {
            best = progress;

            // A player who sprays on the mark is led on to the next place as soon as this one is done; anyone else sprays in
            // peace until the progress stops again.
            if (!(spraying && Place is { } shown && Vector2.Distance(Pointer.Position, OnScreen(shown)) < marker.Size.X / 2))
            {
                lastRise = Clock.Time;
                Hide();
                return;
            }
        }

        if (surface.Done == 0 || Clock.Time - lastRise < SprayTool.StallTime)
        {
            return;
        }

        // The mark stays where it is while the player sprays it, so that the spray there is counted.
        if (place is null || !surface.Left.Contains(place) || (!spraying && Clock.Time - lastLook > LookAgain))
        {
            lastLook = Clock.Time;
            StepSurface.Spot? nearest = NearestSeen(spraying ? Pointer.Position : Screen.Size / 2);
            sprayedOnPlace = nearest == place ? sprayedOnPlace : 0;
            place = nearest;
            ShowTurn(place is null && circles && !spraying);
        }

        if (place is { } seen)
        {
            Mark(marker, OnScreen(seen.Point));
        }
        else
        {
            marker.SetActive(false);
        }
    }

    public void Hide()
    {
        place = null;
        marker.IfAlive()?.SetActive(false);
        ShowTurn(false);
    }

    /// <summary>
    /// Of the places still to do that the camera shows now, and that the spray changes from here, the one nearest a point of the
    /// screen.
    /// </summary>
    private StepSurface.Spot? NearestSeen(Vector2 near)
    {
        Camera eye = Eye;
        MeshRenderer[] shown = [.. Car.Node.GetAllInChildren<MeshRenderer>().Where(renderer => renderer.Node.IsActive)];
        foreach (StepSurface.Spot spot in surface.Left.Where(spot => surface.SpraysFrom(spot, eye.Node.Position))
            .OrderBy(spot => Vector2.DistanceSquared(OnScreen(spot.Point), near)))
        {
            Vector3 point = spot.Point;
            Vector3 viewport = eye.WorldToViewport(point);
            if (viewport.Z <= 0 || viewport.X is < 0.05f or > 0.95f || viewport.Y is < 0.12f or > 0.78f)
            {
                continue;
            }

            var sight = new Ray(eye.Node.Position, Vector3.Normalize(point - eye.Node.Position));
            float distance = Vector3.Distance(eye.Node.Position, point) - Flush;
            if (!shown.Any(renderer => Raycaster.Cast(sight, renderer, out _, distance)) && SpraysAround(eye, point))
            {
                return spot;
            }
        }

        return null;
    }

    /// <summary>Whether the spray changes a place from wherever round its mark the finger wanders, within its reach.</summary>
    private bool SpraysAround(Camera eye, Vector3 point) => WanderRound(eye, point, sureReach).All(screen =>
        PaintableTexture.Raycast(eye.ScreenToRay(screen), PaintLayers.MainGroup, out RayHit hit)
        && Vector3.Distance(hit.Point, point) <= sureReach);

    /// <summary>
    /// The points of the screen round a place where a finger that sprays on its mark may be. Close up, as over a patch, the wander
    /// is held to half of what the spray surely reaches, so that a face seen aslant still passes.
    /// </summary>
    public static IEnumerable<Vector2> WanderRound(Camera eye, Vector3 point, float sureReach)
    {
        Vector2 middle = eye.WorldToScreen(point).XY();
        float wander = MathF.Min(Wander, Vector2.Distance(eye.WorldToScreen(point + eye.Node.Right * sureReach / 2).XY(), middle));
        for (int i = 0; i < WanderPoints; i++)
        {
            float angle = MathF.Tau * i / WanderPoints;
            yield return middle + wander * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        }
    }

    /// <summary>
    /// The hand swipes under the car, the way that brings round to the camera the place still to do that the least turn faces
    /// it to.
    /// </summary>
    private void ShowTurn(bool show)
    {
        if (show == showsTurn)
        {
            return;
        }

        showsTurn = show;
        if (!show)
        {
            HandGuide.Show(RepairStepGuideType.Hide);
            return;
        }

        Vector3 middle = Car.Node.Position, eye = Eye.Node.Position - middle;
        float turn = surface.Left.Where(spot => !surface.SpraysFrom(spot, Eye.Node.Position)).DefaultIfEmpty(surface.Left[0])
            .Select(spot => MathF.IEEERemainder(Bearing(spot.Point - middle) - Bearing(eye), MathF.Tau)).MinBy(MathF.Abs);
        Vector2 from = Screen.Size * TurnFrom - Screen.Size / 2;
        HandGuide.Show(turn > 0 ? RepairStepGuideType.RightToLeft : RepairStepGuideType.LeftToRight, from.X, from.Y);
    }

    /// <summary>The bearing of a point about the car's middle, in radians.</summary>
    private static float Bearing(Vector3 fromMiddle) => MathF.Atan2(fromMiddle.X, fromMiddle.Z);
}
