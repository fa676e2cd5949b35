namespace Forecourt.Content.Cars.Geometry;

/// <summary>Sheet metal: facets that can be cut along any convex outline, so that an edge is crisp however coarse the mesh is.</summary>
public sealed class Sheet(IEnumerable<Facet> pieces)
{
    private List<Facet> facets = [.. pieces];

    public Sheet()
        : this([])
    {
    }

    public IReadOnlyList<Facet> Facets => facets;

    public Bounds Bounds => Bounds.Around([.. facets.SelectMany(facet => facet.Points).Select(point => point.Position)]);

    /// <summary>A bolted-on part as facets.</summary>
    public static Sheet From(Mesh mesh) => new(Enumerable.Range(0, mesh.TriangleCount).Select(triangle =>
    {
        SheetPoint Corner(int corner) => new(mesh.Positions[mesh.Indices[triangle * 3 + corner]], mesh.Normals[mesh.Indices[triangle * 3 + corner]]);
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
        var (inside, outside, offcuts) = (new Sheet(), new List<Facet>(facets.Count + 64), new List<SheetPoint[]>());
        foreach (var facet in facets)
        {
            offcuts.Clear();
            if (region.Clip(facet.Points, offcuts) is not { } points)
            {
                outside.Add(facet);
                continue;
            }

            inside.facets.Add(facet with { Points = points });
            foreach (var offcut in offcuts)
            {
                outside.Add(facet with { Points = offcut });
            }
        }

        facets = outside;
        return inside;
    }

    public Sheet Map(Func<SheetPoint, SheetPoint> change) => new(facets.Select(facet => facet.Map(change)));

    public Sheet Lifted(float height) => Map(point => point with { Position = point.Position + point.Normal * height });

    public Sheet Shifted(Vector3 offset) => Map(point => point with { Position = point.Position + offset });

    public Sheet Coated(Surface surface) => new(facets.Select(facet => new Facet(facet.Points, surface, facet.IsFitted)));

    /// <summary>The same sheet without its place in the atlas.</summary>
    public Sheet AsFitted() => new(facets.Select(facet => facet with { IsFitted = true }));

    /// <summary>The same sheet as seen from behind.</summary>
    public Sheet Flipped() => new(facets.Select(facet => facet.Map(point => point with { Normal = -point.Normal }).Reversed()));

    /// <summary>The left half that matches this right half.</summary>
    public Sheet Mirrored()
    {
        var flip = new Vector3(-1, 1, 1);
        SheetPoint Mirror(SheetPoint point) => new(point.Position * flip, point.Normal * flip, CarAtlas.Mirror(point.Uv));
        return new(facets.Select(facet => facet.Map(Mirror).Reversed()));
    }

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

    /// <param name="placeFitted">The texture coordinates of a point on a bolted-on part; without it they stay clear of all paintwork.</param>
    public Mesh ToMesh(Func<Vector3, Vector2>? placeFitted = null)
    {
        var known = new Dictionary<Corner, int>(facets.Count * 2);
        var (corners, indices) = (new List<Corner>(facets.Count * 2), new List<int>(facets.Count * 4));
        int IndexOf(in Facet facet, int i)
        {
            var point = facet.Points[i];
            var corner = new Corner(facet.IsFitted ? point with { Uv = placeFitted?.Invoke(point.Position) ?? default } : point, facet.Color, facet.Finish);
            if (!known.TryGetValue(corner, out var index))
            {
                known[corner] = index = corners.Count;
                corners.Add(corner);
            }

            return index;
        }

        foreach (var facet in facets)
        {
            for (int i = 2, first = IndexOf(facet, 0), last = IndexOf(facet, 1); i < facet.Points.Length; i++)
            {
                indices.AddRange([first, last, last = IndexOf(facet, i)]);
            }
        }

        return new Mesh([.. corners.Select(c => c.Point.Position)], [.. corners.Select(c => c.Point.Normal.Normalized())], [.. indices])
        {
            Uvs = [.. corners.Select(corner => corner.Point.Uv)],
            Colors = [.. corners.Select(corner => corner.Color)],
            Finishes = [.. corners.Select(corner => corner.Finish)],
        };
    }

    private readonly record struct Corner(SheetPoint Point, Color32 Color, Color32 Finish)
    {
        public override int GetHashCode() => Point.Position.GetHashCode();
    }
}
