namespace Forecourt.Engine.Rendering;

/// <summary>
/// Triangles. The front of a, b, c is the side that Cross(b - a, c - a) points to, which is clockwise as a camera sees it.
/// Meshes are shared between nodes: deform a <see cref="Copy"/>.
/// </summary>
public sealed class Mesh(Vector3[] positions, Vector3[] normals, int[] indices)
{
    private Bounds? bounds;

    public Vector3[] Positions { get; } = positions;

    public Vector3[] Normals { get; } = normals;

    public int[] Indices { get; } = indices;

    /// <summary>Texture coordinates, with v = 0 at the texture's bottom row.</summary>
    public Vector2[]? Uvs { get; init; }

    /// <summary>Multiplied with the material's colour; white when absent.</summary>
    public Color32[]? Colors { get; init; }

    /// <summary>Gloss, metal and glow in red, green and blue; see <see cref="Surface"/>.</summary>
    public Color32[]? Finishes { get; init; }

    public int TriangleCount => Indices.Length / 3;

    public Bounds Bounds => bounds ??= Bounds.Around(Positions);

    /// <summary>Rises with every change, so that the renderer knows when to upload again.</summary>
    public int Version { get; private set; }

    /// <summary>Of the triangle that begins at this entry of <see cref="Indices"/>.</summary>
    public float AreaOfTriangle(int first)
    {
        Vector3 corner = Positions[Indices[first]];
        return Vector3.Cross(Positions[Indices[first + 1]] - corner, Positions[Indices[first + 2]] - corner).Length() / 2;
    }

    /// <summary>Call after writing to the positions, normals or colours.</summary>
    public void MarkChanged()
    {
        bounds = null;
        Version++;
    }

    /// <summary>Has positions, normals and colours of its own, and shares the rest.</summary>
    public Mesh Copy() => new([.. Positions], [.. Normals], Indices) { Uvs = Uvs, Colors = Colors?.ToArray(), Finishes = Finishes };
}
