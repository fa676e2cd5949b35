using Forecourt.Engine.Physics;
using static Forecourt.Game.AcquisitionRepair.Repair.Bench;

namespace Forecourt.Game.AcquisitionRepair.Repair.Spraying;

/// <summary>
/// Once a step's progress has stopped rising, marks a place that is still to do and that the camera shows; where the camera shows
/// none, the hand shows the swipe beside the car that turns the camera toward the nearest.
/// </summary>
public sealed class LeftoverHint(StepSurface surface, RectNode marker, bool circles)
{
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
    private Vector3? place;
    private bool showsTurn;
    private float sprayedOnPlace;

    /// <summary>The place that the mark shows, if it shows one.</summary>
    public Vector3? Place => marker.IsActive ? place : null;

    /// <summary>Call every frame of the step.</summary>
    /// <param name="landed">Where the spray lands this frame, and how far round that it surely changes the surface.</param>
    public void Update(bool spraying, float progress, (Vector3 Point, float Reach)? landed)
    {
        if (Place is { } marked && landed is { } spray && Vector3.Distance(spray.Point, marked) < spray.Reach
            && (sprayedOnPlace += Clock.DeltaTime) > GiveUp)
        {
            surface.Forgive(marked);
        }

        if (progress > best)
        {
            (best, lastRise) = (progress, Clock.Time);
            Hide();
            return;
        }

        if (surface.Done == 0 || Clock.Time - lastRise < SprayTool.StallTime)
        {
            return;
        }

        if (place is null || Clock.Time - lastLook > LookAgain || !surface.Left.Contains(place.Value))
        {
            lastLook = Clock.Time;
            Vector3? nearest = NearestSeen(spraying ? Pointer.Position : Screen.Size / 2);
            sprayedOnPlace = nearest == place ? sprayedOnPlace : 0;
            place = nearest;
            ShowTurn(place is null && circles && !spraying);
        }

        if (place is { } seen)
        {
            Mark(marker, OnScreen(seen));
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

    /// <summary>Of the places still to do that the camera shows now, the one nearest a point of the screen.</summary>
    private Vector3? NearestSeen(Vector2 near)
    {
        Camera eye = Eye;
        MeshRenderer[] shown = [.. Car.Node.GetAllInChildren<MeshRenderer>().Where(renderer => renderer.Node.IsActive)];
        foreach (Vector3 point in surface.Left.OrderBy(point => Vector2.DistanceSquared(OnScreen(point), near)))
        {
            Vector3 viewport = eye.WorldToViewport(point);
            if (viewport.Z <= 0 || viewport.X is < 0.05f or > 0.95f || viewport.Y is < 0.12f or > 0.78f)
            {
                continue;
            }

            var sight = new Ray(eye.Node.Position, Vector3.Normalize(point - eye.Node.Position));
            float distance = Vector3.Distance(eye.Node.Position, point) - Flush;
            if (!shown.Any(renderer => Raycaster.Cast(sight, renderer, out _, distance)))
            {
                return point;
            }
        }

        return null;
    }

    /// <summary>
    /// The hand swipes under the car, the way that brings the nearest place still to do
    /// round to the camera.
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
        Vector3 nearest = surface.Left.MinBy(point => Vector3.DistanceSquared(point, Eye.Node.Position)) - middle;
        float turn = MathF.Atan2(nearest.X, nearest.Z) - MathF.Atan2(eye.X, eye.Z);
        Vector2 from = Screen.Size * TurnFrom - Screen.Size / 2;
        HandGuide.Show(MathF.Sin(turn) > 0 ? RepairStepGuideType.RightToLeft : RepairStepGuideType.LeftToRight, from.X, from.Y);
    }
}
