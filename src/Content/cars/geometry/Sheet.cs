namespace Forecourt.Content.Cars.Geometry;

/// <summary>Sheet metal: facets that can be cut along any convex outline, so that an edge is crisp however coarse the mesh is.</summary>
public sealed class Sheet(IEnumerable<Facet> pieces)
{
    private readonly List<Facet> facets = [.. pieces];

    public Sheet()
        : this([])
    {
    }

    public IReadOnlyList<Facet> Facets => facets;

    public Bounds Bounds => Bounds.Around([.. facets.SelectMany(facet => facet.Points).Select(point => point.Position)]);

    /// <summary>A bolted-on part as facets.</summary>
    public static Sheet From(Mesh mesh) => new(Enumerable.Range(0, mesh.TriangleCount).Select(triangle =>
    {
        SheetPoint Corner(int corner) =>
            new(mesh.Positions[mesh.Indices[triangle * 3 + corner]], mesh.Normals[mesh.Indices[triangle * 3 + corner]]);
        var first = mesh.Indices[triangle * 3];
        return new Facet([Corner(0), Corner(1), Corner(2)], mesh.Colors![first], mesh.Finishes![first], IsFitted: true);
    }));

    public Sheet Add(Sheet other)
    {
        facets.AddRange(other.facets);
        return this;
    }

    /// <summary>What lies inside the region; this sheet stays whole.</summary>
    public Sheet Copy(Region region)
    {
        var inside = new Sheet();
        foreach (var facet in facets)
        {
            if (region.Clip(facet.Points) is { } points)
            {
                inside.facets.Add(facet with { Points = points });
            }
        }

        return inside;
    }

    /// <summary>Takes out what lies inside the region, and returns it.</summary>
    public Sheet Cut(Region region)
    {
        var (inside, offcuts, count, kept) = (new Sheet(), new List<SheetPoint[]>(), facets.Count, 0);
        for (var i = 0; i < count; i++)
        {
            var facet = facets[i];
            offcuts.Clear();
            if (region.Clip(facet.Points, offcuts) is not { } points)
            {
                facets[kept++] = facet;
                continue;
            }

            inside.facets.Add(facet with { Points = points });
            foreach (var offcut in offcuts)
            {
                facets.Add(facet with { Points = offcut });
            }
        }

        facets.RemoveRange(kept, count - kept);
        return inside;
    }

    public Sheet Map(Func<SheetPoint, SheetPoint> change) => new(facets.Select(facet => facet.Map(change)));

    public Sheet Lifted(float height) => Map(point => point with { Position = point.Position + point.Normal * height });

    public Sheet Shifted(Vector3 offset) => Map(point => point with { Position = point.Position + offset });

    public Sheet Coated(Surface surface) => new(facets.Select(facet => new Facet(facet.Points, surface, facet.IsFitted)));

    /// <summary>The same sheet without its place in the atlas.</summary>
    public Sheet AsFitted() => new(facets.Select(facet => facet with { IsFitted = true }));

    /// <summary>The same sheet as seen from behind.</summary>
    public Sheet Flipped() => new(facets.Select(facet => facet.Map(point => point with { Normal = -point.Normal }, turnOver: true)));

    /// <summary>The left half that matches this right half.</summary>
    public Sheet Mirrored() => new(facets.Select(facet => facet.Map(static point => point.Mirrored(), turnOver: true)));

    /// <summary>
    /// For a piece taken from a region: the wall from its cut edge to where <paramref name="move"/> takes that edge. The wall of a piece
    /// moved inward lines the hollow, and that of a piece moved outward is the side of the boss.
    /// </summary>
    public Sheet Walls(Region region, Func<SheetPoint, Vector3> move, Surface surface)
    {
        var walls = new Sheet();
        foreach (var points in facets.Select(facet => facet.Points))
        {
            for (var i = 0; i < points.Length; i++)
            {
                SheetPoint a = points[i], b = points[(i + 1) % points.Length];
                if (region.IsOnBorder(a, b))
                {
                    var wall = new Facet([a, b, b with { Position = move(b) }, a with { Position = move(a) }], surface);
                    var facing = wall.Facing;
                    walls.facets.Add(wall.Map(point => point with { Normal = facing + point.Normal * 0.3f }));
                }
            }
        }

        return walls;
    }

    /// <summary>Where a ray first meets the front of the sheet.</summary>
    public SheetPoint? Hit(Vector3 origin, Vector3 direction)
    {
        var (nearest, hit) = (float.MaxValue, default(SheetPoint?));
        foreach (var facet in facets)
        {
            var points = facet.Points;
            for (var i = 2; i < points.Length; i++)
            {
                Vector3 ab = points[i - 1].Position - points[0].Position, ac = points[i].Position - points[0].Position;
                Vector3 fromCorner = origin - points[0].Position, p = Vector3.Cross(direction, ac);
                float area = Vector3.Dot(ab, p), u = Vector3.Dot(fromCorner, p) / area;
                if (area <= 0 || u is < -1e-4f or > 1.0001f)
                {
                    continue;
                }

                var q = Vector3.Cross(fromCorner, ab);
                float v = Vector3.Dot(direction, q) / area, distance = Vector3.Dot(ac, q) / area;
                if (v >= -1e-4f && u + v <= 1.0001f && distance >= 0 && distance < nearest)
                {
                    var normal = points[0].Normal * (1 - u - v) + points[i - 1].Normal * u + points[i].Normal * v;
                    (nearest, hit) = (distance, new SheetPoint(origin + direction * distance, Vector3.Normalize(normal)));
                }
            }
        }

        return hit;
    }
}
