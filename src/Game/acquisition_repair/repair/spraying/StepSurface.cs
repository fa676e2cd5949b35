using System.Runtime.CompilerServices;
using Forecourt.Engine.Painting;
using Forecourt.Engine.Physics;
using Forecourt.Game.AcquisitionRepair.Cars;

namespace Forecourt.Game.AcquisitionRepair.Repair.Spraying;

/// <summary>
/// What a spraying step works on, as its camera shows it: the points where a grid of sight lines first meets the car, kept where
/// that is a layer that the step's spray changes and the point is not yet what the spray leaves. Dirt, foam, rust and bare metal
/// alike, on every panel. Whatever the camera cannot show (under a fitting, behind a wheel, past the picture's edge) is left out.
/// </summary>
public sealed class StepSurface
{
    /// <summary>The part of the picture that the panel's bars and buttons leave clear, in viewport units.</summary>
    private static readonly Rect Clear = new(0.03f, 0.1f, 0.94f, 0.7f);

    private readonly List<Spot> spots = [];
    private readonly List<Spot> left = [];
    private readonly HashSet<(PaintableTexture, int)> seen = [];

    /// <summary>Points that the step can change.</summary>
    public int Count => spots.Count;

    /// <summary>Points that the spray has changed, as the step's counter tells them apart.</summary>
    public int Done => spots.Count - left.Count;

    /// <summary>Where the points are that are still to do.</summary>
    public IEnumerable<Vector3> Left => left.Select(spot => spot.Point);

    /// <param name="views">Each turn of the camera about <paramref name="pivot"/> from which the step can be seen.</param>
    /// <param name="spacing">How far apart the sight lines meet the car, in world units.</param>
    /// <param name="brush">A brush of the step's spray, which says what it leaves on each layer.</param>
    public static StepSurface Seen(Camera eye, Node car, Vector3 pivot, int views, float spacing, Brush brush, float threshold)
    {
        var surface = new StepSurface();
        var shown = new RayTargets(car.GetAllInChildren<MeshRenderer>().Where(renderer => renderer.Node.IsActive));
        var layers = car.GetAllInChildren<PaintableTexture>().Where(layer => layer.Group == brush.Group && layer.Node.IsActive)
            .GroupBy(layer => layer.Renderer).ToDictionary(layers => layers.Key, layers => layers.First());
        (Vector3 position, Quaternion rotation) = (eye.Node.Position, eye.Node.Rotation);
        try
        {
            for (int view = 0; view < views; view++)
            {
                surface.LookFrom(eye, shown, layers, spacing, brush, threshold);
                eye.Node.RotateAround(pivot, Vector3.UnitY, 360f / views);
            }
        }
        finally
        {
            (eye.Node.Position, eye.Node.Rotation) = (position, rotation);
        }

        return surface;
    }

    /// <summary>Takes the points that the spray has changed off the list of those left, and says whether it found any.</summary>
    public bool Refresh(float threshold) => left.RemoveAll(spot => spot.IsChanged(threshold)) > 0;

    /// <summary>Counts a point as done, changed or not.</summary>
    public void Forgive(Vector3 point) => left.RemoveAll(spot => spot.Point == point);

    /// <summary>Compiled at its best from the first call, as the step's start waits on its thousands of sight lines.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void LookFrom(
        Camera eye, RayTargets shown, Dictionary<MeshRenderer, PaintableTexture> layers, float spacing, Brush brush, float threshold)
    {
        float distance = Vector3.Distance(eye.Node.Position, RepairManager.Instance.Target.Node.Position);
        float step = spacing / (2 * distance * MathF.Tan(float.DegreesToRadians(eye.FieldOfView / 2)));
        float aspect = eye.PixelSize.X / eye.PixelSize.Y;
        for (float v = Clear.Min.Y + step / 2; v < Clear.Max.Y; v += step)
        {
            for (float u = Clear.Min.X + step / 2 / aspect; u < Clear.Max.X; u += step / aspect)
            {
                Ray sight = eye.ScreenToRay(new Vector2(u, v) * eye.PixelSize);
                if (shown.CastNearest(sight, out RayHit hit, out Vector2 uv) && layers.TryGetValue(hit.Node.Require<MeshRenderer>(), out PaintableTexture? layer)
                    && brush.Blend.ReplacementOn(layer) is { } result)
                {
                    int texel = layer.TexelAt(uv);
                    Color32 start = layer.Read(texel);
                    if (PaintableTexture.Differ(layer.ReadUnder(result, texel), start, threshold) && seen.Add((layer, texel)))
                    {
                        var spot = new Spot(layer, texel, start, hit.Point);
                        spots.Add(spot);
                        left.Add(spot);
                    }
                }
            }
        }
    }

    /// <summary>
    /// A point and the texel under it. A brush fills the texels whose middles lie in a triangle, and the one under a point at a
    /// triangle's edge may be left for its neighbour to fill: the point counts as changed once one of the texels round it is.
    /// </summary>
    private sealed record Spot(PaintableTexture Layer, int Texel, Color32 Start, Vector3 Point)
    {
        public bool IsChanged(float threshold)
        {
            if (!Layer.IsAlive())
            {
                return true;
            }

            (int size, int x, int y) = (Layer.Size, Texel % Layer.Size, Texel / Layer.Size);
            for (int row = Math.Max(y - 1, 0); row <= Math.Min(y + 1, size - 1); row++)
            {
                for (int column = Math.Max(x - 1, 0); column <= Math.Min(x + 1, size - 1); column++)
                {
                    if (PaintableTexture.Differ(Layer.Read(row * size + column), Start, threshold))
                    {
                        return true;
                    }
                }
            }

            return false;
        }
    }
}
