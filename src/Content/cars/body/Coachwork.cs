using Forecourt.Content.Cars.Designs;
using Forecourt.Content.Cars.Geometry;
using Forecourt.Engine.Modelling;
using static Forecourt.Content.Cars.CarSurfaces;

namespace Forecourt.Content.Cars.Body;

public enum End
{
    Front = 1,
    Rear = -1,
}

/// <summary>A body on the workbench. Fittings work on its right half, which is mirrored when they are done.</summary>
public sealed class Coachwork
{
    private const float Far = 10;

    private readonly Sheet hullSolid;
    private readonly Sheet solid;

    internal Coachwork(CarDesign design, bool fine)
    {
        (Design, Fine) = (design, fine);
        Hull = BodyShells.Hull(design);
        Cabin = BodyShells.Cabin(design, Hull);
        Bay = BodyShells.Bay(design, Hull);
        var keys = BodyShells.Section(design.Hull.Flank).Keys.Select(key => key.X / Hull.ShoulderStart).Where(t => t < 0.97f);
        var length = Hull.Front.Z - Hull.Rear.Z;
        hullSolid = fine
            ? Hull.Tessellate((8, 6, (int)(length * 8), 4), keys.Concat([0.53f, 1]).Order(), Paint)
            : Hull.Tessellate((2, 2, (int)(length * 2.6f), 2), [0, 0.45f, 1], Paint);
        Glasshouse = fine
            ? Cabin.Tessellate((4, 4, 7, 4), [0, 0.1f, 0.26f, 0.5f, 0.75f, 1], Paint)
            : Cabin.Tessellate((1, 2, 2, 2), [0, 1], Paint);
        solid = design.Cabin.Open ? hullSolid : new Sheet(hullSolid.Facets).Add(Glasshouse);
        Skin = new Sheet(hullSolid.Facets);
        Glasshouse = new Sheet(Glasshouse.Facets);
    }

    public CarDesign Design { get; }

    /// <summary>The close-up model. The light one, for a showroom slot, leaves out whatever is small.</summary>
    public bool Fine { get; }

    public Shell Hull { get; }

    public Shell Cabin { get; }

    /// <summary>The engine bay, from its floor to the lowest part of the bonnet.</summary>
    public Bounds Bay { get; }

    /// <summary>The bare outer skin with its openings, from which stripes, seams and lamps take their shape.</summary>
    public Sheet Skin { get; }

    /// <summary>The body as it will be seen.</summary>
    public Sheet Panels { get; } = new();

    /// <summary>Bolted-on parts of the right half.</summary>
    public MeshBuilder Pairs { get; } = new();

    /// <summary>Bolted-on parts that are not mirrored.</summary>
    public MeshBuilder Singles { get; } = new();

    /// <summary>Paintwork that is not mirrored, such as lettering.</summary>
    public Sheet Unpaired { get; } = new();

    /// <summary>The right half of a wing that comes off when a refitted tail goes on. It is never in the body's colour.</summary>
    public MeshBuilder FactoryWing { get; } = new();

    /// <summary>Where the bumpers' faces are, for those who fit something to them.</summary>
    public Dictionary<End, Vector3> BumperFaces { get; } = [];

    public List<Vector3> Exhausts { get; } = [];

    /// <summary>The cabin's skin, until it is glazed and joins <see cref="Skin"/>.</summary>
    internal Sheet Glasshouse { get; }

    /// <summary>A count of sides or steps, halved on the light model.</summary>
    public int Sides(int fine) => Fine ? fine : Math.Max(fine / 2, Math.Min(fine, 3));

    public SheetPoint? Hit(Vector3 origin, Vector3 direction) => solid.Hit(origin, direction);

    /// <summary>
    /// A place on the nose or tail. <paramref name="x"/> is a fraction of the half width, and <paramref name="y"/> one of the
    /// face's height; beyond 1 it carries on over the top, in units of length.
    /// </summary>
    public Spot On(End end, float x, float y)
    {
        var forward = new Vector3(0, 0, (int)end);
        var (s, top) = end == End.Front ? (0, Design.Hull.Nose) : (5, Design.Hull.Tail);
        var (foot, across) = (Hull.Point(s, 0), MathF.Max(x * Design.HalfWidth, 1e-3f));
        var hit = y <= 1 ? hullSolid.Hit(new Vector3(across, float.Lerp(foot.Y, top, y), 0) + forward * Far, -forward) : null;
        for (var back = MathF.Max(y - 1, 0); hit is null && back < 1; back += 0.03f)
        {
            hit = hullSolid.Hit(new Vector3(across, Far, foot.Z) - forward * back, -Vector3.UnitY);
        }

        var (position, normal, _) = hit ?? throw new ArgumentException($"Model {Design.Id} is narrower than {x} at its {end}.");
        var outward = normal + forward * (y <= 1 ? 1.2f : 0.3f);
        return x == 0
            ? Spot.Facing(position with { X = 0 }, outward with { X = 0 }, Vector3.UnitX, Vector3.UnitY)
            : Spot.Facing(position, outward, Vector3.UnitX, Vector3.UnitY);
    }

    /// <summary>How far out the hull is at a place on its flank, or null where there is none.</summary>
    public float? FlankAt(float z, float y) => hullSolid.Hit(new Vector3(Far, y, z), -Vector3.UnitX)?.Position.X;

    public Spot OnSide(float z, float y)
    {
        var x = Hit(new Vector3(Far, y, z), -Vector3.UnitX)?.Position.X ?? Design.HalfWidth;
        return new Spot(new Vector3(x, y, z), Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY);
    }

    /// <summary>On the bonnet, the roof or the boot.</summary>
    public Spot OnTop(float x, float z)
    {
        var hit = Hit(new Vector3(MathF.Max(x, 1e-3f), Far, z), -Vector3.UnitY) ?? new(Hull.OnTop(new(x, z)), Vector3.UnitY);
        return Spot.Facing(hit.Position with { X = x }, x == 0 ? hit.Normal with { X = 0 } : hit.Normal, Vector3.UnitX, Vector3.UnitZ);
    }

    /// <summary>The height a fraction of the way up the flank.</summary>
    public float FlankHeight(float fraction) => float.Lerp(Design.Sill, Design.Hull.Cowl - Design.Hull.Crown, fraction);

    public Region Under(Spot spot, Vector2[] shape) => spot.Under(Fine ? shape : shape.Coarse());

    /// <summary>Changes what a large area is made of.</summary>
    public void Recolour(Region region, Surface surface) => Panels.Add(Panels.Cut(region).Coated(surface));

    /// <summary>Lays a thin film on the skin; a higher layer covers a lower one.</summary>
    public void Print(Region region, Surface surface, int layer = 1) =>
        Panels.Add(Skin.Copy(region).Lifted(layer * (Fine ? 0.0016f : 0.005f)).Coated(surface));

    /// <summary>A boss that stands out from the skin.</summary>
    public void Raise(Region region, Surface surface, float height)
    {
        var piece = Skin.Copy(region);
        Panels.Add(piece.Lifted(height).Coated(surface));
        if (Fine)
        {
            Panels.Add(piece.Walls(region, point => point.Position + point.Normal * height, surface));
        }
    }

    /// <summary>A hollow in the skin. The light model only prints its floor.</summary>
    public void Sink(Spot spot, Vector2[] shape, float depth, Surface floor)
    {
        var region = Under(spot, shape);
        if (!Fine)
        {
            Print(region, floor, layer: 3);
            return;
        }

        var piece = Skin.Copy(region);
        Panels.Cut(region);
        Panels.Add(piece.Shifted(spot.Out * -depth).Coated(floor))
            .Add(piece.Walls(region, point => point.Position - spot.Out * depth, Hollow));
    }

    /// <summary>A piece that lies within a hollow, <paramref name="depth"/> below where the skin was.</summary>
    public void Inlay(Spot spot, Region region, float depth, Surface surface) =>
        Panels.Add((Fine ? Skin.Copy(region).Shifted(spot.Out * -depth) : Skin.Copy(region).Lifted(0.021f)).Coated(surface));

    /// <summary>A deep well with a level floor, such as a pickup's bed, opened in <paramref name="sheet"/> from above.</summary>
    internal static void Excavate(Sheet sheet, Region plan, float floor, Surface walls, Surface bottom, Sheet into)
    {
        var piece = sheet.Cut(plan);
        into.Add(piece.Walls(plan, point => point.Position with { Y = floor }, walls).AsFitted());
        into.Add(piece.Map(point => point with { Position = point.Position with { Y = floor }, Normal = Vector3.UnitY }).Coated(bottom)
            .AsFitted());
    }
}
