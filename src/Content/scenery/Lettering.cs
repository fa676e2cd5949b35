/*
 * Turns text into solid letters and sets them on rounded sign boards. Nameplate stacks a rim, a
 * glowing face and the letters along -z, the side they are read from, and leaves fitting the text
 * to Letters. Placements nest, and each ends with its using scope.
 */
using Forecourt.Engine.Modelling;
using Forecourt.Engine.UI;

namespace Forecourt.Content.Scenery;

/// <summary>Words as geometry, for signs and painted markings.</summary>
public static class Lettering
{
    /// <summary>One line centred on a point and read from -z, as large as fits <paramref name="box"/>.</summary>
    public static MeshBuilder Letters(this MeshBuilder mesh, Vector3 centre, string text, Vector2 box, float depth = 0)
    {
        GlyphShape[] shapes = GlyphShape.Of(text, Typeface.BlackItalic);
        Bounds bounds = Bounds.Around([.. shapes.SelectMany(shape => shape.Outline).Select(point => new Vector3(point, 0))]);
        // The tighter direction wins, so letters keep their proportions: bounds of 4 by 1 in a box
        // of 2 by 1 scale by 0.5.
        float scale = MathF.Min(box.X / bounds.Size.X, box.Y / bounds.Size.Y);
        // Depth keeps a scale of 1, so it stays in the caller's units however large the letters
        // grow.
        using var placed = mesh.At(centre - bounds.Center * scale, default, new Vector3(scale, scale, 1));
        foreach (GlyphShape shape in shapes)
        {
            mesh.Extrude(shape.Outline, depth, 0, shape.Holes);
        }

        return mesh;
    }

    /// <summary>White letters on a coloured, white-rimmed board.</summary>
    public static MeshBuilder Nameplate(this MeshBuilder mesh, Vector3 centre, string text, Color color, Vector2 size, Surface? rim = null)
    {
        float corner = size.Y * 0.3f;
        using var placed = mesh.At(centre);
        mesh.With(rim ?? SceneryColors.Chalk).Extrude(Outlines.Rectangle(default, size, corner, 2), 0.24f, 0.05f);
        // The letters go 0.02 further out, at -0.15 from the centre; without such steps the layers
        // would share a plane and flicker.
        using var face = mesh.At(new Vector3(0, 0, -0.13f));
        mesh.With(new Surface(color, Glow: 0.3f))
            .Extrude(Outlines.Rectangle(default, size - new Vector2(size.Y * 0.16f), corner * 0.8f, 2), 0);
        return mesh.With(new Surface(Color.White, Glow: 0.7f))
            .Letters(new(0, 0, -0.02f), text, new(size.X - size.Y * 0.5f, size.Y * 0.56f));
    }
}
