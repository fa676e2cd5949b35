using Forecourt.Engine.Painting;
using Forecourt.Engine.Physics;
using Forecourt.Game.AcquisitionRepair.Cars;

namespace Forecourt.Game.AcquisitionRepair.Repair.Spraying;

/// <summary>
/// What a spraying step works on, as its camera shows it: the points where a grid of sight lines first meets the car, kept where
/// that is a layer that the step's spray changes and the point is not yet what the spray leaves. Dirt, foam, rust and bare metal
/// alike, on every panel. Whatever the camera cannot show (under a fitting, behind a wheel, past the picture's edge) is left out, and
/// so is whatever the spray could not change from where it is seen: a face that the brush only grazes, or a texel that the face met
/// does not fill (the edge of a thin pillar, whose texel belongs to the face round the corner).
/// </summary>
public sealed class StepSurface
{
    private readonly List<Spot> spots = [];
    private readonly List<Spot> left = [];
    private readonly HashSet<(PaintableTexture, int)> seen = [];
    private readonly Brush brush;
    private SurfaceSurvey survey = null!;

    private StepSurface(Brush brush) => this.brush = brush;

    /// <summary>Points that the step can change.</summary>
    public int Count => spots.Count;

    /// <summary>Points that the spray has changed, as the step's counter tells them apart.</summary>
    public int Done => spots.Count - left.Count;

    /// <summary>The points that are still to do.</summary>
    public IReadOnlyList<Spot> Left => left;

    /// <summary>Whether every sight line has been cast: until then the points are not all known.</summary>
    public bool IsComplete => survey.IsDone;

    /// <summary>Sets out the grid of sight lines, and casts none yet: <see cref="Survey"/> casts them a share at a time.</summary>
    /// <param name="views">Each turn of the camera about <paramref name="pivot"/> from which the step can be seen.</param>
    /// <param name="spacing">How far apart the sight lines meet the car, in world units.</param>
    /// <param name="brush">A brush of the step's spray, which says what it leaves on each layer.</param>
    /// <param name="sureReach">How far round the point that it lands on the spray surely changes the surface.</param>
    public static StepSurface Begin(
        Camera eye, Node car, Vector3 pivot, int views, float spacing, Brush brush, float threshold, float sureReach)
    {
        var surface = new StepSurface(brush);
        surface.survey = new SurfaceSurvey(eye, car, pivot, views, spacing, brush, threshold, sureReach, surface.Add);
        return surface;
    }

    /// <summary>Casts the next of the sight lines, as many as given.</summary>
    public void Survey(int sightLines) => survey.Cast(sightLines);

    /// <summary>Takes the points that the spray has changed off the list of those left, and says whether it found any.</summary>
    /// <remarks>Called every frame of spraying, so it makes nothing that the collector must take away again.</remarks>
    public bool Refresh(float threshold)
    {
        int kept = 0;
        for (int i = 0; i < left.Count; i++)
        {
            if (!left[i].IsChanged(threshold))
            {
                left[kept++] = left[i];
            }
        }

        int changed = left.Count - kept;
        left.RemoveRange(kept, changed);
        return changed > 0;
    }

    /// <summary>Whether the spray changes a point at its full strength when it comes from <paramref name="eye"/>.</summary>
    public bool SpraysFrom(Spot spot, Vector3 eye) =>
        brush.StrengthFacing(Vector3.Dot(spot.Normal, Vector3.Normalize(eye - spot.Point))) >= 1;

    /// <summary>Counts a point as done, changed or not.</summary>
    public void Forgive(Spot spot) => left.Remove(spot);

    /// <summary>Takes a point that the survey found, once for each texel.</summary>
    private void Add(Spot spot)
    {
        if (seen.Add((spot.Layer, spot.Texel)))
        {
            spots.Add(spot);
            left.Add(spot);
        }
    }

    /// <summary>
    /// A point, the texel that the face there fills, and the face's smoothed normal. The point counts as changed once one of the
    /// texels round it is.
    /// </summary>
    public sealed record Spot(PaintableTexture Layer, int Texel, Color32 Start, Vector3 Point, Vector3 Normal)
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
