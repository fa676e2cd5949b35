/*
 * Derives damaged sheets from a sound CarBody. Crumple moves each point of the front by a function
 * of its position alone, so neighbouring facets stay joined, then bends the normals to match.
 * Craze makes up whole panes and gives each to Star, which lays powdered glass and cracks over it
 * as thin layers cut from the pane.
 */
using Forecourt.Content.Cars.Body;
using Forecourt.Content.Cars.Geometry;
using static Forecourt.Content.Cars.CarSurfaces;

namespace Forecourt.Content.Cars.Repair;

/// <summary>Makes the broken twins of a car's front and windows.</summary>
internal static class Wreck
{
    private const int Rays = 9;

    private static readonly Surface DeadLamp = Trim(0x3A3A46, 0.3f);
    private static readonly Surface Crack = new(Color.Hex(0xF4FAFF), 0.5f, Glow: 0.95f);
    private static readonly Surface Clouded = new(Color.Hex(0x56779A, 0.85f), 0.5f),
        Powdered = new(Color.Hex(0xD5E4F0, 0.95f), 0.5f, Glow: 0.7f);

    /// <summary>The front, stove in on one side, creased all over and hanging askew, with its lamps out.</summary>
    public static Sheet Crumple(CarBody body)
    {
        var design = body.Design;
        Vector3 Crush(Vector3 at)
        {
            var exposed = MathX.SmoothStep(design.FrontSplit - 0.12f, design.Nose - 0.08f, at.Z);
            // Strongest at 0.3 of the half width left of centre and gone 0.85 of it to either
            // side, so beyond 0.55 on the right the front is only creased.
            var blow = MathX.SmoothStep(0.85f, 0, MathF.Abs(at.X / design.HalfWidth + 0.3f));
            var fold = new Vector3(Noise.Ridged(at.XY() * 4.5f), Noise.Ridged(at.XZ() * 5 + new Vector2(7)),
                Noise.Ridged(at.XY() * 5 + new Vector2(3))) - new Vector3(0.55f);
            var shift = fold * new Vector3(0.07f, 0.15f, 0.17f) * (0.5f + blow) + new Vector3(0, 0.03f, -0.17f) * blow;
            // The last term is not scaled by exposed, so it shifts and tilts the front as a whole.
            // At x = -0.8 it adds -0.091 to y and 0.103 to z; at 0.8, 0.021 and 0.047.
            var crushed = at + shift * exposed + new Vector3(0, at.X * 0.07f - 0.035f, 0.075f - at.X * 0.035f);
            var radiator =
                float.Lerp(body.Bay.Max.Z, design.FrontSplit, MathX.InverseLerp(body.Bay.Max.X, body.Bay.Max.X + 0.15f, MathF.Abs(at.X)));
            // Y is kept above the ground. Crushing may not push z back past the radiator line, but
            // a point that began behind that line need only keep its old z.
            return crushed with
            {
                Y = MathF.Max(crushed.Y, 0.02f),
                Z = MathF.Max(crushed.Z + (body.Bay.Max.Z - design.FrontSplit) * 0.4f * exposed, MathF.Min(at.Z, radiator + 0.06f)),
            };
        }

        return new Sheet(body.Front.Facets.Select(facet =>
        {
            var bent = facet.Map(point => point with { Position = Crush(point.Position) });
            var turn = bent.Facing - facet.Facing;
            // Only positions have moved so far; adding the change of facing to the old normals
            // keeps curved panels smoothly shaded.
            bent = bent.Map(point => point with { Normal = point.Normal + turn * 0.9f });
            return facet.Finish.B > 0 ? new Facet(bent.Points, DeadLamp, facet.IsFitted) : bent;
        }));
    }

    /// <summary>The windows that can be knocked out one by one, each starred by a blow.</summary>
    public static IEnumerable<(string Name, Sheet Glass)> Craze(CarBody body)
    {
        static Sheet Whole(Sheet half) => half.Mirrored().Add(half);
        var (screen, side, rear) = body.Panes;
        (string Name, Sheet Glass)[] panes = [("Screen", Whole(screen)), ("Right", side), ("Left", side.Mirrored()), ("Rear", Whole(rear))];
        // Empty panes are dropped before the numbering, so i counts those that remain. Star takes
        // it as the seed of its noise and to choose the side of the impact.
        return panes.Where(pane => pane.Glass.Facets.Count > 0).Select((pane, i) => (pane.Name, Star(pane.Glass, i)));
    }

    private static Sheet Star(Sheet pane, int seed)
    {
        var outward = pane.Facets.Aggregate(Vector3.Zero, (sum, facet) => sum + facet.Facing);
        var board = Spot.Facing(pane.Bounds.Center, outward, Vector3.UnitX, Vector3.UnitY);
        var impact = new Vector2(seed % 2 == 0 ? -0.2f : 0.15f, 0.02f);
        Vector2 Web(int ray, float radius)
        {
            // The same ray and radius give the same point, which makes separate strokes meet.
            // Wrapping the ray gives ray 9 the noise of ray 0, so the web closes after the last
            // ray.
            var key = new Vector2(ray % Rays * 7.3f + seed, radius * 31);
            var (sin, cos) = MathF.SinCos((ray + Noise.Value(key) * 0.6f) * MathF.Tau / Rays);
            return impact + new Vector2(cos * 1.3f, sin) * radius * (0.75f + 0.5f * Noise.Value(key + new Vector2(50)));
        }

        var glass = pane.Coated(Clouded);
        glass.Add(pane.Copy(board.Under([.. Enumerable.Range(0, Rays).Select(ray => Web(ray, 0.09f))])).Lifted(0.002f).Coated(Powdered));
        // Each ray has three lengths outward and two links to the next ray. Odd rays send their
        // outer link back to the inner ring, which breaks up the outer one.
        for (var ray = 0; ray < Rays; ray++)
        {
            (Vector2, Vector2)[] cracks =
            [
                (impact, Web(ray, 0.17f)), (Web(ray, 0.17f), Web(ray, 0.36f)), (Web(ray, 0.36f), Web(ray, 0.9f)),
                (Web(ray, 0.17f), Web(ray + 1, 0.17f)), (Web(ray, 0.36f), Web(ray + 1, ray % 2 == 0 ? 0.36f : 0.17f)),
            ];
            foreach (var (from, to) in cracks)
            {
                glass.Add(pane.Copy(board.Under(Shapes.Stroke(from, to, 0.016f))).Lifted(0.004f).Coated(Crack));
            }
        }

        return glass;
    }
}
