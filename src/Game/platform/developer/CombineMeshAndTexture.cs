using Forecourt.Engine.Modelling;

namespace Forecourt.Game.Platform.Developer;

/// <summary>An art tool: turns a model of many meshes and materials into one mesh with one texture, which is one draw call.</summary>
public sealed class CombineMeshAndTexture : Component
{
    private const int LargestAtlas = 4096;
    private const float TileSlack = 0.001f;

    /// <summary>The model; this node's first child unless set.</summary>
    public Node? source;

    /// <summary>Adds the combined mesh under this node, and removes the source's first child. Null when no atlas can be made.</summary>
    public MeshRenderer? Bake()
    {
        Node model = source ?? Node.Child(0);
        MeshRenderer[] parts = [.. model.GetAllInChildren<MeshRenderer>()];
        Material[] materials = [.. parts.Select(part => part.Material).Distinct()];
        int columns = (int)Math.Ceiling(Math.Sqrt(materials.Length));
        int cell = materials.Select(material => Math.Max(material.Texture?.Width ?? 1, material.Texture?.Height ?? 1)).Append(2).Max();
        if (parts.Length == 0 || columns * cell > LargestAtlas || parts.Any(IsTiled))
        {
            Log.Warning($"{model.Path} fits no atlas: it has no meshes, or textures that are too large or repeat.");
            return null;
        }

        var combined = new MeshBuilder();
        foreach (MeshRenderer part in parts)
        {
            combined.Add(Relocate(part, Array.IndexOf(materials, part.Material), columns, cell));
        }

        var diffuse = new Material { Texture = BakeAtlas(materials, columns, cell) };
        model.Children.FirstOrDefault()?.DestroyNow();
        return Node.AddMesh("Combined", combined.Build(), diffuse).Require<MeshRenderer>();
    }

    private static bool IsTiled(MeshRenderer part) =>
        part.Material.Texture is not null && (part.Mesh.Uvs?.Any(uv => Vector2.Distance(uv, Inside(uv)) > TileSlack) ?? false);

    private static Vector2 Inside(Vector2 uv) => Vector2.Clamp(uv, Vector2.Zero, Vector2.One);

    /// <summary>A square grid with each material's texture, tinted by its colour, stretched over one cell.</summary>
    private static Texture BakeAtlas(Material[] materials, int columns, int cell)
    {
        var atlas = new Texture(columns * cell, columns * cell);
        foreach ((int index, Material material) in materials.Index())
        {
            Texture texture = material.Texture ?? Texture.Solid(Color.White);
            int corner = index / columns * cell * atlas.Width + index % columns * cell;
            for (int y = 0; y < cell; y++)
            {
                for (int x = 0; x < cell; x++)
                {
                    Color32 texel = texture.Pixels[y * texture.Height / cell * texture.Width + x * texture.Width / cell];
                    atlas.Pixels[corner + y * atlas.Width + x] = texel.ToColor() * material.Color;
                }
            }
        }

        return atlas;
    }

    /// <summary>
    /// The part's mesh in this node's space, mapped onto its cell. Half a texel of margin keeps the neighbours from bleeding in.
    /// </summary>
    private Mesh Relocate(MeshRenderer part, int index, int columns, int cell)
    {
        Mesh mesh = part.Mesh;
        Vector2 corner = new Vector2(index % columns, index / columns) * cell + new Vector2(0.5f);
        return new Mesh(
            [.. mesh.Positions.Select(point => Node.InverseTransformPoint(part.Node.TransformPoint(point)))],
            [.. mesh.Normals.Select(normal => Node.InverseTransformDirection(part.Node.TransformDirection(normal)))],
            mesh.Indices)
        {
            Uvs = [.. (mesh.Uvs ?? new Vector2[mesh.Positions.Length]).Select(uv => (corner + Inside(uv) * (cell - 1)) / (columns * cell))],
            Colors = mesh.Colors,
        };
    }
}
