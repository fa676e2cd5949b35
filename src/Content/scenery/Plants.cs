/*
 * Builds plants from a few simple solids, in metres-free units that the size argument scales. Most
 * methods open a placement at the given point, draw round a local origin on the ground, and return
 * the mesh for chaining. Turns and tints come from Variation, which reads only X and Z of the
 * point as passed in, so plants at the same local point in two placed groups come out alike.
 * Fronds serves both the palm and the potted plant, and Flowers fills the flower bed.
 */
using Forecourt.Engine.Modelling;
using Forecourt.Engine.Paths;
using static Forecourt.Content.Scenery.SceneryColors;

namespace Forecourt.Content.Scenery;

/// <summary>Trees, bushes and flowers, each standing on the point it is given. Two of a kind differ by where they stand.</summary>
public static class Plants
{
    /// <summary>A round-headed tree, 3.6 tall at size 1.</summary>
    public static MeshBuilder Tree(this MeshBuilder mesh, Vector3 at, float size = 1, Color? leaves = null)
    {
        Color crown = leaves ?? Color.Lerp(Leaf, Color.Hex(0xA3D145), Variation.Of(at));
        // Salt 1 keeps the turn independent of the tint, which uses salt 0.
        using var placed = mesh.At(at, new Vector3(0, Variation.Of(at, 1) * 360, 0), new Vector3(size));
        // The trunk ends at 1.7, inside the crown, whose underside is at 1.35.
        mesh.With(Bark).Lathe([new(0.26f, 0), new(0.15f, 1.7f)], 6);
        mesh.With(crown).Ellipsoid(new(0, 2.5f, 0), new(1.25f, 1.15f, 1.25f), 9);
        mesh.With(crown.Lighter(0.14f)).Sphere(new(0.8f, 2.75f, 0.25f), 0.72f, 7);
        return mesh.With(crown.Darker(0.07f)).Sphere(new(-0.7f, 2.1f, -0.45f), 0.74f, 7);
    }

    /// <summary>A conifer, 4.2 tall at size 1.</summary>
    public static MeshBuilder Pine(this MeshBuilder mesh, Vector3 at, float size = 1)
    {
        using var placed = mesh.At(at, new Vector3(0, Variation.Of(at) * 360, 0), new Vector3(size));
        mesh.With(Bark).Lathe([new(0.22f, 0), new(0.18f, 0.9f)], 6);
        for (var tier = 0; tier < 3; tier++)
        {
            // Each tier is narrower and starts below the tip of the last: radii 1.3, 0.98, 0.66,
            // feet 0.7, 1.65, 2.6, tips 2.3, 3.25, 4.2.
            float radius = 1.3f - tier * 0.32f, foot = 0.7f + tier * 0.95f;
            mesh.With(DarkLeaf.Lighter(tier * 0.07f)).Lathe([new(radius - 0.2f, foot), new(radius, foot + 0.18f), new(0, foot + 1.6f)], 8);
        }

        return mesh;
    }

    /// <summary>A leaning palm, 4.4 tall at size 1.</summary>
    public static MeshBuilder Palm(this MeshBuilder mesh, Vector3 at, float size = 1)
    {
        using var placed = mesh.At(at, new Vector3(0, Variation.Of(at) * 360, 0), new Vector3(size));
        // Trunk and fronds share this point, so the crown follows if the lean changes.
        var top = new Vector3(0.55f, 3.9f, 0);
        mesh.With(Timber.Darker(0.12f)).Tube([default, new(0.08f, 1.4f, 0), new(0.28f, 2.8f, 0), top], 0.17f);
        return mesh.Fronds(top, 2, count: 7);
    }

    /// <summary>A crown of arching leaves.</summary>
    public static MeshBuilder Fronds(this MeshBuilder mesh, Vector3 at, float reach, int count)
    {
        for (var i = 0; i < count; i++)
        {
            // Leaves are spread evenly round the circle, and odd ones are pitched by 16 degrees so
            // that the crown has two layers. A leaf is modelled about 1 long, so reach scales it
            // to length.
            using var placed = mesh.At(at, new Vector3(i % 2 * -16, i * 360f / count, 0), new Vector3(reach));
            Vector3 ridge = new(0, 0.26f, 0.42f), bend = new(0, 0.18f, 0.78f), tip = new(0, -0.16f, 1.05f);
            mesh.With(i % 2 == 0 ? DarkLeaf.Lighter(0.06f) : Leaf);
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            {
                // Both halves share the raised midline of ridge, bend and tip, while their edges
                // lie lower, which folds the leaf along its middle.
                Vector3 edge = new(side * 0.21f, 0.12f, 0.5f), far = new(side * 0.15f, 0.05f, 0.8f);
                mesh.Sheet(default, ridge, edge).Sheet(ridge, bend, far, edge).Sheet(bend, tip, far);
            }
        }

        return mesh;
    }

    public static MeshBuilder Bush(this MeshBuilder mesh, Vector3 at, float size = 1, Color? leaves = null)
    {
        // A colour that is passed in replaces the variation altogether; only the turn still
        // depends on the place.
        Color color = leaves ?? Color.Lerp(Leaf, DarkLeaf, Variation.Of(at));
        using var placed = mesh.At(at, new Vector3(0, Variation.Of(at, 1) * 360, 0), new Vector3(size));
        mesh.With(color).Ellipsoid(new(0, 0.35f, 0), new(0.65f, 0.55f, 0.65f), 7);
        return mesh.With(color.Lighter(0.12f)).Sphere(new(0.55f, 0.25f, 0.1f), 0.42f, 6);
    }

    /// <summary>
    /// The ends are given on the ground; raising them by half the height makes the beam rest there.
    /// </summary>
    public static MeshBuilder Hedge(this MeshBuilder mesh, Vector3 from, Vector3 to, float height = 0.9f) =>
        mesh.With(Leaf.Darker(0.06f)).Beam(from + Vector3.UnitY * height / 2, to + Vector3.UnitY * height / 2, new(0.7f, height), 0.22f);

    /// <summary>Blooms strewn over a patch of ground at a height.</summary>
    public static MeshBuilder Flowers(this MeshBuilder mesh, Footprint patch, float height, int count)
    {
        for (var i = 0; i < count; i++)
        {
            // Within returns points at height 0, so the height is put in here. The same patch and
            // index give the same point each time.
            Vector3 at = Variation.Within(patch, i) with { Y = height };
            mesh.With(Festive[i % Festive.Length]).Cone(at + Vector3.UnitY * 0.1f, at + Vector3.UnitY * 0.24f, 0.17f, 0, 5);
        }

        return mesh;
    }

    /// <summary>A stone-edged bed of flowers.</summary>
    public static MeshBuilder FlowerBed(this MeshBuilder mesh, Vector3 at, float width, float depth)
    {
        // The stone reaches from 0.02 below the ground to 0.34 above it, and the greenery on to
        // 0.51.
        mesh.With(Chalk).RoundedBox(at + Vector3.UnitY * 0.16f, new(width, 0.36f, depth), 0.07f);
        mesh.With(Leaf).RoundedBox(at + Vector3.UnitY * 0.38f, new(width - 0.24f, 0.26f, depth - 0.24f), 0.12f);
        // Flowers takes an absolute height, hence at.Y. Blooms start 0.1 above it, at 0.54, just
        // clear of the greenery. A bed of 2 by 1 gets 5 blooms; width and depth must exceed 0.5 to
        // leave them a patch.
        return mesh.Flowers(Footprint.Around(at, width - 0.5f, depth - 0.5f), at.Y + 0.44f, (int)(width * depth * 2.5f));
    }

    /// <summary>A palm in a pot, 1.6 tall at size 1.</summary>
    public static MeshBuilder PottedPlant(this MeshBuilder mesh, Vector3 at, Color pot, float size = 1)
    {
        using var placed = mesh.At(at, default, new Vector3(size));
        mesh.With(pot).Lathe([new(0.26f, 0), new(0.4f, 0.55f), new(0.3f, 0.55f)], 8);
        // One profile makes both soil and stem: it starts at the pot's inner rim and ends at 1.3,
        // where the fronds are attached.
        mesh.With(Bark).Lathe([new(0.3f, 0.53f), new(0.07f, 0.56f), new(0.06f, 1.3f)], 5);
        return mesh.Fronds(new(0, 1.3f, 0), 0.85f, count: 6);
    }

    public static MeshBuilder Rock(this MeshBuilder mesh, Vector3 at, float size = 1)
    {
        // The fixed tilt hides the regular box, and its lower part reaches below the ground so
        // that no gap shows under the raised side.
        using var placed = mesh.At(at, new Vector3(14, Variation.Of(at) * 360, 9), new Vector3(size));
        return mesh.With(Stone.Darker(Variation.Of(at, 1) * 0.15f)).RoundedBox(new(0, 0.2f, 0), new(1.2f, 0.9f, 0.95f), 0.3f);
    }
}
