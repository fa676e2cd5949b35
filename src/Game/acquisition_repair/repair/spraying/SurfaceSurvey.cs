using System.Runtime.CompilerServices;
using Forecourt.Engine.Painting;
using Forecourt.Engine.Physics;

namespace Forecourt.Game.AcquisitionRepair.Repair.Spraying;

/// <summary>
/// The grid of sight lines that finds what a spraying step works on, from each of its views, cast a share at a time: thousands of
/// them would hold up one frame. Each share is cast from the view's own place, wherever the camera stands by then, so the points
/// found are the same as if all were cast at the start. A point counts only where a finger that wanders round it still sprays it,
/// as the hint asks of the places that it marks: no count waits on a place that the hint can never show.
/// </summary>
internal sealed class SurfaceSurvey
{
    /// <summary>The part of the picture that the panel's bars and buttons leave clear, in viewport units.</summary>
    private static readonly Rect Clear = new(0.03f, 0.1f, 0.94f, 0.7f);

    private readonly Camera eye;
    private readonly RayTargets shown;
    private readonly Dictionary<MeshRenderer, PaintableTexture> layers;
    private readonly Brush brush;
    private readonly float threshold;
    private readonly float sureReach;
    private readonly Action<StepSurface.Spot> found;
    private readonly List<(Vector3 Position, Quaternion Rotation)> views = [];
    private readonly List<(int View, Vector2 Viewport)> sights = [];
    private int next;

    /// <param name="sureReach">How far round the point that it lands on the spray surely changes the surface.</param>
    public SurfaceSurvey(
        Camera eye, Node car, Vector3 pivot, int views, float spacing, Brush brush, float threshold, float sureReach,
        Action<StepSurface.Spot> found)
    {
        (this.eye, this.brush, this.threshold, this.sureReach, this.found) = (eye, brush, threshold, sureReach, found);
        shown = new RayTargets(car.GetAllInChildren<MeshRenderer>().Where(renderer => renderer.Node.IsActive));
        layers = car.GetAllInChildren<PaintableTexture>().Where(layer => layer.Group == brush.Group && layer.Node.IsActive)
            .GroupBy(layer => layer.Renderer).ToDictionary(layers => layers.Key, layers => layers.First());
        (Vector3 position, Quaternion rotation) = (eye.Node.Position, eye.Node.Rotation);
        try
        {
            for (int view = 0; view < views; view++)
            {
                this.views.Add((eye.Node.Position, eye.Node.Rotation));
                SetOut(view, Vector3.Distance(eye.Node.Position, car.Position), spacing);
                eye.Node.RotateAround(pivot, Vector3.UnitY, 360f / views);
            }
        }
        finally
        {
            (eye.Node.Position, eye.Node.Rotation) = (position, rotation);
        }
    }

    public bool IsDone => next == sights.Count;

    /// <summary>Casts the next sight lines, about as many as given, and hands on the points that they find.</summary>
    public void Cast(int count)
    {
        if (IsDone)
        {
            return;
        }

        (Vector3 position, Quaternion rotation) = (eye.Node.Position, eye.Node.Rotation);
        try
        {
            for (long left = count; next < sights.Count && left > 0; next++)
            {
                (int view, Vector2 viewport) = sights[next];
                (eye.Node.Position, eye.Node.Rotation) = views[view];
                left -= Look(eye.ScreenToRay(viewport * eye.PixelSize));
            }
        }
        finally
        {
            (eye.Node.Position, eye.Node.Rotation) = (position, rotation);
        }
    }

    /// <summary>The sight lines of one view, rows from the bottom, <paramref name="spacing"/> apart where they meet the car.</summary>
    private void SetOut(int view, float distance, float spacing)
    {
        float step = spacing / (2 * distance * MathF.Tan(float.DegreesToRadians(eye.FieldOfView / 2)));
        float aspect = eye.PixelSize.X / eye.PixelSize.Y;
        for (float v = Clear.Min.Y + step / 2; v < Clear.Max.Y; v += step)
        {
            for (float u = Clear.Min.X + step / 2 / aspect; u < Clear.Max.X; u += step / aspect)
            {
                sights.Add((view, new Vector2(u, v)));
            }
        }
    }

    /// <summary>Compiled at its best from the first call, as a step's survey casts thousands of these.</summary>
    /// <returns>The sight lines cast, with those round a point that is kept.</returns>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private int Look(Ray sight)
    {
        if (shown.CastNearest(sight, out RayHit hit, out Vector2 uv, out MeshPoint met)
            && layers.TryGetValue(hit.Node.Require<MeshRenderer>(), out PaintableTexture? layer)
            && brush.Blend.ReplacementOn(layer) is { } result
            && brush.StrengthFacing(Vector3.Dot(met.Normal, -sight.Direction)) >= 1
            && layer.TexelFilledNear(met.Triangle, uv) is { } texel)
        {
            Color32 start = layer.Read(texel);
            if (PaintableTexture.Differ(layer.ReadUnder(result, texel), start, threshold))
            {
                if (SpraysAround(hit.Point))
                {
                    found(new StepSurface.Spot(layer, texel, start, hit.Point, met.Normal));
                }

                return 1 + LeftoverHint.WanderPoints;
            }
        }

        return 1;
    }

    /// <summary>Whether the sight lines round a point, where a finger that sprays on its mark may be, land on the step's layers near it.</summary>
    private bool SpraysAround(Vector3 point) => LeftoverHint.WanderRound(eye, point, sureReach).All(screen =>
        shown.CastNearest(eye.ScreenToRay(screen), out RayHit hit, out _) && layers.ContainsKey(hit.Node.Require<MeshRenderer>())
        && Vector3.Distance(hit.Point, point) <= sureReach);
}
