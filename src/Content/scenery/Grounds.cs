using Forecourt.Engine.Modelling;
using Forecourt.Engine.Paths;

namespace Forecourt.Content.Scenery;

/// <summary>Floors, lawns, markings and other things without thickness.</summary>
public static class Grounds
{
    public static Vector2[] Outline(this Footprint patch) => Outlines.Rectangle(patch.Centre, patch.Size, patch.CornerRadius);

    public static Footprint Grown(this Footprint patch, float margin) =>
        new(patch.Centre, patch.Size + new Vector2(2 * margin), patch.CornerRadius > 0 ? patch.CornerRadius + margin : 0);

    /// <summary>A flat patch that faces up.</summary>
    public static MeshBuilder Flat(this MeshBuilder mesh, Footprint patch, float height) => mesh.Prism(patch.Outline(), height, height);

    /// <summary>A tile that darkens a little from one corner to the other, which draws the joints between tiles at no cost.</summary>
    public static MeshBuilder Slab(this MeshBuilder mesh, Footprint tile, float height, Color color)
    {
        const float shading = 0.035f;
        int first = mesh.VertexCount;
        foreach (var (across, down) in (ReadOnlySpan<(int, int)>)[(0, 0), (1, 0), (0, 1), (1, 1)])
        {
            Vector2 corner = tile.Min + tile.Size * new Vector2(across, down);
            mesh.With(color.Darker((1 - across + down) * shading)).Vertex(new(corner.X, height, corner.Y), Vector3.UnitY);
        }

        return mesh.Stitch(first, 2, 2);
    }

    /// <summary>A flat ring that faces up.</summary>
    public static MeshBuilder Ring(this MeshBuilder mesh, Vector3 centre, float radius, float width, int sides = 24)
    {
        using var placed = mesh.At(centre);
        return mesh.Lathe([new(radius, 0), new(radius - width, 0)], sides);
    }

    /// <summary>The tiles, of about the given size, that fill a patch, and whether each is a dark square of a chequerboard.</summary>
    public static IEnumerable<(Footprint Tile, bool IsOdd)> Tiles(this Footprint patch, Vector2 size)
    {
        Vector2 count = Vector2.Max(Vector2.Round(patch.Size / size), Vector2.One), tile = patch.Size / count;
        for (var row = 0; row < count.Y; row++)
        {
            for (var column = 0; column < count.X; column++)
            {
                yield return (new Footprint(patch.Min + tile * new Vector2(column + 0.5f, row + 0.5f), tile), (row + column) % 2 == 1);
            }
        }
    }

    public static MeshBuilder Chequer(this MeshBuilder mesh, Footprint patch, float height, Vector2 tileSize, Surface even, Surface odd)
    {
        foreach (var (tile, isOdd) in patch.Tiles(tileSize))
        {
            mesh.With(isOdd ? odd : even).Flat(tile, height);
        }

        return mesh;
    }

    /// <summary>A flat, convex piece of cloth or leaf. It shows from both sides.</summary>
    public static MeshBuilder Sheet(this MeshBuilder mesh, params ReadOnlySpan<Vector3> corners)
    {
        Vector3 normal = Vector3.Normalize(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]));
        foreach (var side in (ReadOnlySpan<float>)[1, -1])
        {
            int first = mesh.VertexCount;
            foreach (var corner in corners)
            {
                mesh.Vertex(corner, normal * side);
            }

            for (var i = 2; i < corners.Length; i++)
            {
                mesh.Triangle(first, first + i - 1, first + i);
            }
        }

        return mesh;
    }
}
