using Forecourt.Engine.Modelling;

namespace Forecourt.Content.People.Figures;

/// <summary>Gathers one person's mesh joint by joint: finely for a close-up, or with few triangles for the town.</summary>
internal sealed class Sculptor(Appearance look, bool fine)
{
    public static readonly Color Rose = Color.Hex(0xFF6F7D);

    private readonly List<(Joint Joint, int End)> runs = [];

    public MeshBuilder Mesh { get; } = new();

    public Appearance Look => look;

    public bool Fine => fine;

    public IReadOnlyList<(Joint Joint, int End)> Runs => runs;

    /// <summary>What <paramref name="addShapes"/> adds moves with the joint, and is measured from <paramref name="origin"/>.</summary>
    public void On(Joint joint, Action addShapes, Vector3 origin = default, int side = Joint.Right)
    {
        using var placed = Mesh.At(origin, default, new Vector3(side, 1, 1));
        addShapes();
        runs.Add((joint, Mesh.VertexCount));
    }

    /// <summary>How many steps a curve gets that has <paramref name="inTown"/> in the light version.</summary>
    public int Steps(int inTown) => fine ? inTown * 4 : inTown;

    public Sculptor With(Surface surface)
    {
        Mesh.With(surface);
        return this;
    }

    /// <summary>Skin glows a little, so that it stays warm in the shade.</summary>
    public Sculptor WithSkin(float blush = 0) => With(new Surface(Color.Lerp(look.Skin, Rose, blush), Glow: 0.34f));

    public Sculptor Blob(Vector3 centre, Vector3 radii, Vector3 euler = default)
    {
        float size = Math.Max(radii.X, Math.Max(radii.Y, radii.Z));
        using var placed = Mesh.At(centre, euler);
        Mesh.Ellipsoid(default, radii, size > 0.25f ? Steps(10) : size > 0.06f ? Steps(5) : fine ? 10 : 4);
        return this;
    }

    public Sculptor Ball(Vector3 centre, float radius) => Blob(centre, new Vector3(radius));

    /// <summary>A tapered rod with round ends.</summary>
    public Sculptor Limb(Vector3 from, Vector3 to, float fromRadius, float toRadius)
    {
        int steps = fine ? 5 : 1;
        Vector2 end = new(0, Vector3.Distance(from, to));
        using var placed = Mesh.Along(from, to - from);
        Mesh.Lathe(
            [.. Outlines.Arc(default, fromRadius, -90, 0, steps), .. Outlines.Arc(end, toRadius, 0, 90, steps)], Steps(5), crease: 120);
        return this;
    }

    /// <summary>Turns (radius, height) points, listed from the bottom up, about the y axis.</summary>
    public Sculptor Turn(float depthShare, params Vector2[] profile)
    {
        using var placed = Mesh.At(default, default, new Vector3(1, 1, depthShare));
        Mesh.Lathe(profile, Steps(8), crease: 60);
        return this;
    }

    /// <summary>A smooth cord through the points, with round ends.</summary>
    public Sculptor Cord(float radius, params Vector3[] points)
    {
        Mesh.Tube(fine ? Curves.Smooth(points, 5) : points, radius, fine ? 8 : 3);
        return fine ? Ball(points[0], radius).Ball(points[^1], radius) : this;
    }

    public Sculptor Ring(Vector3 centre, Vector3 axis, float radius, float thickness)
    {
        Mesh.Torus(centre, axis, radius, thickness, Steps(7), fine ? 8 : 3);
        return this;
    }

    /// <summary>Adds the shapes on the right, and their mirror image on the left.</summary>
    public Sculptor Pair(Action addShapes)
    {
        Mesh.Mirrored(addShapes);
        return this;
    }
}
