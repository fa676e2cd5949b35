using Forecourt.Engine.Modelling;
using SkiaSharp;

namespace Forecourt.Engine.UI;

/// <summary>One connected piece of a letter as polygons, y up, for building text into meshes.</summary>
public sealed record GlyphShape(Vector2[] Outline, Vector2[][] Holes)
{
    private const float FontSize = 100;

    /// <summary>The pieces of a line of text whose font size is 1 and whose baseline starts at the origin.</summary>
    public static GlyphShape[] Of(string text, Typeface typeface)
    {
        FontFace face = FontFace.Of(typeface);
        List<GlyphShape> shapes = [];
        float pen = 0;
        foreach (char character in text)
        {
            using SKPath glyph = face.Outline(character, FontSize);
            using SKPath merged = glyph.Simplify() ?? new SKPath(glyph);
            List<Vector2[]> loops = [.. Flatten(merged, pen).OrderByDescending(loop => MathF.Abs(Outlines.SignedArea(loop)))];
            while (loops.Count > 0)
            {
                Vector2[][] holes = [.. loops.Skip(1).Where(loop => Encloses(loops[0], loop[0]))];
                shapes.Add(new GlyphShape(loops[0], holes));
                loops = [.. loops.Skip(1).Except(holes)];
            }

            pen += face.Advance(character);
        }

        return [.. shapes];
    }

    private static bool Encloses(Vector2[] loop, Vector2 point) =>
        loop.Zip([.. loop.Skip(1), loop[0]]).Count(edge => edge.First.Y > point.Y != edge.Second.Y > point.Y
            && point.X < float.Lerp(edge.First.X, edge.Second.X, MathX.InverseLerp(edge.First.Y, edge.Second.Y, point.Y))) % 2 == 1;

    /// <summary>The font's curves are short, so a straight line for each is round enough on a sign.</summary>
    private static List<Vector2[]> Flatten(SKPath path, float pen)
    {
        List<List<Vector2>> loops = [];
        var points = new SKPoint[4];
        using SKPath.RawIterator steps = path.CreateRawIterator();
        for (SKPathVerb verb = steps.Next(points); verb != SKPathVerb.Done; verb = steps.Next(points))
        {
            if (verb == SKPathVerb.Move)
            {
                loops.Add([]);
            }

            SKPoint end =
                points[verb switch { SKPathVerb.Line => 1, SKPathVerb.Quad or SKPathVerb.Conic => 2, SKPathVerb.Cubic => 3, _ => 0 }];
            if (verb != SKPathVerb.Close)
            {
                loops[^1].Add(new Vector2(pen + end.X / FontSize, -end.Y / FontSize));
            }
        }

        return [.. loops.Select(loop => loop.Distinct().ToArray()).Where(loop => loop.Length > 2)];
    }
}
