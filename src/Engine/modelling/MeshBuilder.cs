namespace Forecourt.Engine.Modelling;

/// <summary>
/// Gathers shapes into one mesh, each in the current <see cref="Surface"/> and transform. The shapes themselves are in
/// <see cref="Solids"/>, <see cref="Sweeps"/> and <see cref="Extrusions"/>.
/// </summary>
public sealed class MeshBuilder
{
    private const float LeastArea = 1e-18f;

    private readonly List<Vector3> positions = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<Color32> colors = [];
    private readonly List<Color32> finishes = [];
    private readonly List<int> indices = [];
    private Matrix4x4 transform = Matrix4x4.Identity;
    private Matrix4x4 normalTransform = Matrix4x4.Identity;
    private bool mirrors;
    private Color32 color;
    private Color32 finish;

    public MeshBuilder() => Surface = new Surface(Color.White);

    /// <summary>What the next shapes are made of.</summary>
    public Surface Surface
    {
        get;
        set => (field, color, finish) = (value, value.Color, value.Finish);
    }

    public int VertexCount => positions.Count;

    public int TriangleCount => indices.Count / 3;

    public MeshBuilder With(Surface surface)
    {
        Surface = surface;
        return this;
    }

    /// <summary>Moves, turns (Euler degrees) and scales whatever is added until the result is disposed. Placements nest.</summary>
    public Placement At(Vector3 position, Vector3 euler = default, Vector3? scale = null)
    {
        var radians = Vector3.DegreesToRadians(euler);
        var turn = Matrix4x4.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
        return At(Matrix4x4.CreateScale(scale ?? Vector3.One) * turn * Matrix4x4.CreateTranslation(position));
    }

    public Placement At(Matrix4x4 local)
    {
        var placement = new Placement(this, transform);
        SetTransform(local * transform);
        return placement;
    }

    /// <summary>A placement whose y axis points along <paramref name="axis"/>: for turning a lathe on its side.</summary>
    public Placement Along(Vector3 position, Vector3 axis)
    {
        var y = Vector3.Normalize(axis);
        var z = Vector3.Normalize(Vector3.Cross(MathF.Abs(y.X) > 0.9f ? Vector3.UnitY : Vector3.UnitX, y));
        return At(Matrix4x4.CreateWorld(position, -z, y));
    }

    /// <summary>Adds the shapes twice: as they are, and mirrored from +x to -x.</summary>
    public MeshBuilder Mirrored(Action addShapes)
    {
        var surface = Surface;
        addShapes();
        Surface = surface;
        using var placed = At(Matrix4x4.CreateScale(-1, 1, 1));
        addShapes();
        return this;
    }

    /// <summary>Returns the new vertex's index. The normal may have any length.</summary>
    public int Vertex(Vector3 position, Vector3 normal, Vector2 uv = default)
    {
        normal = Vector3.TransformNormal(normal, normalTransform);
        positions.Add(Vector3.Transform(position, transform));
        normals.Add(normal.LengthSquared() > 0 ? Vector3.Normalize(normal) : Vector3.UnitY);
        uvs.Add(uv);
        colors.Add(color);
        finishes.Add(finish);
        return positions.Count - 1;
    }

    /// <summary>Joins three vertices in any order: the triangle faces the way their normals do. One with no area is left out.</summary>
    public MeshBuilder Triangle(int a, int b, int c)
    {
        var facing = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
        if (facing.LengthSquared() > LeastArea)
        {
            var agrees = Vector3.Dot(facing, normals[a] + normals[b] + normals[c]) >= 0;
            indices.AddRange(agrees ? [a, b, c] : (ReadOnlySpan<int>)[a, c, b]);
        }

        return this;
    }

    /// <summary>Joins three vertices that run clockwise as seen from the front, whatever their normals.</summary>
    public MeshBuilder WoundTriangle(int a, int b, int c)
    {
        indices.AddRange(mirrors ? [a, c, b] : (ReadOnlySpan<int>)[a, b, c]);
        return this;
    }

    /// <summary>Covers a grid of vertices, added row by row from index <paramref name="first"/>, with triangles.</summary>
    public MeshBuilder Stitch(int first, int columns, int rows, bool closed = false)
    {
        for (var row = first; row < first + (rows - 1) * columns; row += columns)
        {
            for (var column = 0; column < (closed ? columns : columns - 1); column++)
            {
                int here = row + column, next = row + (column + 1) % columns;
                Triangle(here, here + columns, next + columns).Triangle(here, next + columns, next);
            }
        }

        return this;
    }

    /// <summary>A flat face, clockwise as seen from its front: bottom left, top left, top right, bottom right of a texture.</summary>
    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        var normal = Vector3.Cross(c - a, d - b);
        var first = Vertex(a, normal, new(0, 0));
        Vertex(b, normal, new(0, 1));
        Vertex(c, normal, new(1, 1));
        Vertex(d, normal, new(1, 0));
        return Triangle(first, first + 1, first + 2).Triangle(first, first + 2, first + 3);
    }

    /// <summary>A level rectangle seen from above; <paramref name="size"/> is along x and z.</summary>
    public MeshBuilder Floor(Vector3 centre, Vector2 size)
    {
        Vector3 x = new(size.X / 2, 0, 0), z = new(0, 0, size.Y / 2);
        return Quad(centre - x - z, centre - x + z, centre + x + z, centre + x - z);
    }

    /// <summary>Merges a finished mesh in the current transform. It keeps its own surfaces.</summary>
    public MeshBuilder Add(Mesh mesh)
    {
        var first = VertexCount;
        for (var i = 0; i < mesh.Positions.Length; i++)
        {
            Vertex(mesh.Positions[i], mesh.Normals[i], mesh.Uvs?[i] ?? default);
            colors[^1] = mesh.Colors?[i] ?? color;
            finishes[^1] = mesh.Finishes?[i] ?? finish;
        }

        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            WoundTriangle(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
        }

        return this;
    }

    public Mesh Build() => new([.. positions], [.. normals], [.. indices])
    {
        Uvs = [.. uvs],
        Colors = [.. colors],
        Finishes = [.. finishes],
    };

    private void SetTransform(Matrix4x4 matrix)
    {
        transform = matrix;
        mirrors = matrix.GetDeterminant() < 0;
        normalTransform = Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : matrix;
    }

    /// <summary>Restores the transform that was current before it.</summary>
    public readonly struct Placement(MeshBuilder builder, Matrix4x4 previous) : IDisposable
    {
        public void Dispose() => builder.SetTransform(previous);
    }
}
