/*
 * Turns a line of text into solid geometry in a mesh builder. Each character's outline is
 * flattened into closed loops, scaled and set at a running left edge, then sorted by winding into
 * solids and holes, and each solid is extruded with the holes it encloses. The width is summed
 * from the same advances that move the edge, which is what centres the line.
 */
using Forecourt.Engine.UI;
using SkiaSharp;

namespace Forecourt.Engine.Modelling;

/// <summary>Solid lettering for signs and number plates.</summary>
public static class Letters
{
    private const float GlyphSize = 100;

    /// <summary>
    /// One line centred on the origin, in the x-y plane, that reads from -z as a camera with no turn sees it. With no depth it is a single face.
    /// </summary>
    /// <param name="height">Of a capital.</param>
    /// <param name="curveSteps">Pieces to each curve: 1 for small print.</param>
    public static MeshBuilder Lettering(
        this MeshBuilder mesh, string text, float height, float depth = 0, Typeface typeface = Typeface.Black, int curveSteps = 2)
    {
        var (font, em) = (FontFace.Of(typeface), height / FontFace.CapHeight);
        var left = -Width(text, height, typeface) / 2;
        foreach (var character in text)
        {
            using var path = font.Outline(character, GlyphSize);
            var corner = new Vector2(left, -height / 2);
            // The list must be filled here: Except below compares arrays by reference, and a lazy
            // query would make new ones on each pass, so no hole would be left out.
            var loops = Loops(path, curveSteps).Select(loop => loop.Select(point => corner + point * em / GlyphSize).ToArray()).ToList();
            // The largest loop decides which winding is solid. A space has no loops, so it gives 0
            // and only advances.
            var solid = MathF.Sign(loops.Select(Outlines.SignedArea).DefaultIfEmpty().MaxBy(MathF.Abs));
            var holes = loops.Where(loop => Outlines.SignedArea(loop) * solid < 0).ToList();
            foreach (var loop in loops.Except(holes))
            {
                mesh.Extrude(loop, depth, holes: holes.Where(hole => hole.All(point => Encloses(loop, point))));
            }

            left += font.Advance(character) * em;
        }

        return mesh;
    }

    public static float Width(string text, float height, Typeface typeface = Typeface.Black) =>
        text.Sum(FontFace.Of(typeface).Advance) * height / FontFace.CapHeight;

    private static bool Encloses(Vector2[] loop, Vector2 point) => loop.Where((a, i) =>
    {
        var b = loop[(i + 1) % loop.Length];
        // Counts edges to the right of the point: (0.5, 0.5) in a unit square meets only x = 1,
        // and odd means inside. The first test also skips level edges, which would divide by zero.
        return a.Y > point.Y != b.Y > point.Y && point.X < float.Lerp(a.X, b.X, (point.Y - a.Y) / (b.Y - a.Y));
    }).Count() % 2 == 1;

    private static IEnumerable<List<Vector2>> Loops(SKPath glyph, int curveSteps)
    {
        // Glyphs may be drawn as overlapping strokes.
        using var merged = glyph.Simplify();
        using var filled = merged?.ToWinding();
        using var verbs = (filled ?? glyph).CreateRawIterator();
        var (loops, points) = (new List<List<Vector2>>(), new SKPoint[4]);
        // Skia's y runs down, the mesh's up.
        Vector2 Point(int i) => new(points[i].X, -points[i].Y);
        for (var verb = verbs.Next(points); verb != SKPathVerb.Done; verb = verbs.Next(points))
        {
            if (verb == SKPathVerb.Move)
            {
                loops.Add([Point(0)]);
            }
            else if (verb == SKPathVerb.Line)
            {
                loops[^1].Add(Point(1));
            }
            else if (verb == SKPathVerb.Quad)
            {
                // Point(0) is already in the loop, so steps start at 1: two steps add t = 0.5 and
                // the exact end.
                loops[^1].AddRange(Enumerable.Range(1, curveSteps).Select(step => (float)step / curveSteps)
                    .Select(t => t == 1 ? Point(2) : Vector2.Lerp(Vector2.Lerp(Point(0), Point(1), t), Vector2.Lerp(Point(1), Point(2), t), t)));
            }
        }

        return loops.Where(loop => loop.Count > 2);
    }
}
