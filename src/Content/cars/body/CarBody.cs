using System.Collections.Concurrent;
using Forecourt.Content.Cars.Designs;
using Forecourt.Content.Cars.Geometry;
using static Forecourt.Content.Cars.CarSurfaces;

namespace Forecourt.Content.Cars.Body;

/// <summary>A finished body in the pieces that the game handles apart, with the measurements that other parts are placed by.</summary>
public sealed class CarBody
{
    private static readonly ConcurrentDictionary<(int, bool), Lazy<CarBody>> Built = [];

    private readonly Coachwork car;

    /// <summary>Builds afresh; <see cref="Of"/> shares one.</summary>
    public CarBody(CarDesign design, bool fine)
    {
        car = new Coachwork(design, fine);
        WheelArches.Cut(car);
        Interior.Fit(car);
        Panes = Glazing.Fit(car);
        car.Panels.Add(car.Skin);
        foreach (var fitting in design.Fittings)
        {
            fitting(car);
        }

        Doors.Fit(car);
        if (fine)
        {
            DrawBonnetSeams();
        }

        var singles = Sheet.From(car.Singles.Build()).Add(car.Unpaired);
        Sheet Whole(Region region)
        {
            var piece = car.Panels.Cut(region);
            return piece.Add(piece.Mirrored()).Add(singles.Cut(region));
        }

        // The back of a headlamp or a wishbone must neither lift with the bonnet nor stay behind in the bay.
        var pairs = Sheet.From(car.Pairs.Build());
        pairs.Cut(BonnetRegion);
        Bonnet = Whole(BonnetRegion);
        car.Panels.Add(pairs);
        Front = Whole(Measure.Z.Above(design.FrontSplit));
        Shell = Whole(new Region([]));
        var wing = Sheet.From(car.FactoryWing.Build());
        Wing = wing.Add(wing.Mirrored());
        if (fine)
        {
            var lid = car.Skin.Copy(BonnetRegion);
            Shell.Add(BayLining.Tub(car, Bay, lid, BonnetRegion));
            Bonnet.Add(BayLining.Underside(Bay, lid, BonnetRegion));
        }
    }

    public CarDesign Design => car.Design;

    public bool IsFine => car.Fine;

    /// <summary>Everything but the front, the bonnet, the glass and the wheels.</summary>
    public Sheet Shell { get; }

    public Sheet Bonnet { get; }

    public Sheet Front { get; }

    /// <summary>The factory's rear wing; empty on most models.</summary>
    public Sheet Wing { get; }

    public CarGlass Panes { get; }

    /// <summary>All the windows together.</summary>
    public Sheet Glass
    {
        get
        {
            var half = new Sheet().Add(Panes.Screen).Add(Panes.Side).Add(Panes.Rear)
                .Coated(IsFine || Design.Cabin.Open ? ClearGlass : DarkGlass);
            return half.Add(half.Mirrored()).Add(Glints());
        }
    }

    /// <inheritdoc cref="Coachwork.Bay"/>
    public Bounds Bay => car.Bay;

    public Shell Hull => car.Hull;

    public Shell Cabin => car.Cabin;

    /// <summary>The mouths of the exhaust pipes.</summary>
    public IReadOnlyList<Vector3> Exhausts => car.Exhausts;

    private Region BonnetRegion =>
        Measure.Z.Between(Bay.Min.Z, Bay.Max.Z) & Measure.X.Between(Bay.Min.X, Bay.Max.X) & Measure.Y.Above(Bay.Min.Y + 0.01f);

    public static CarBody Of(int modelId, bool fine = true) =>
        Built.GetOrAdd((modelId, fine), _ => new Lazy<CarBody>(() => new CarBody(CarDesigns.Of(modelId), fine))).Value;

    /// <inheritdoc cref="Coachwork.On"/>
    public Spot On(End end, float x, float y) => car.On(end, x, y);

    /// <summary>A place on the right flank.</summary>
    public Spot OnSide(float z, float y) => car.OnSide(z, y);

    /// <inheritdoc cref="Coachwork.OnTop"/>
    public Spot OnTop(float x, float z) => car.OnTop(x, z);

    /// <inheritdoc cref="Coachwork.FlankHeight"/>
    public float FlankHeight(float fraction) => car.FlankHeight(fraction);

    public Vector3 BonnetHinge(bool atFront) => Hull.OnTop(new(0, atFront ? Bay.Max.Z : Bay.Min.Z)) - Vector3.UnitY * 0.02f;

    /// <summary>Where a bolted-on part borrows its dirt from: the nearest place on the hull's wall.</summary>
    public Vector2 NearestOnWall(Vector3 point)
    {
        var round = MathF.Atan2(MathF.Abs(point.X) * 2, point.Z) / MathF.PI;
        var along = float.Lerp(MathX.InverseLerp(Design.Nose, Design.Tail, point.Z), round, 0.4f);

        // Slanted and never clamped, so that level faces and those above the roof still have texels for a brush to paint.
        var height = MathF.Max(point.Y + 0.15f * point.X, 0);
        return CarAtlas.HullWall.PointAt(new(1 / (1 + height * height), along));
    }

    /// <summary>The two slanting streaks that make a windscreen read as glass from any side.</summary>
    private Sheet Glints()
    {
        var (screen, slant) =
            (Panes.Screen.Mirrored().Add(Panes.Screen), Measure.From(Panes.Screen.Bounds.Center, new Vector3(1, 0.5f, -0.45f)));
        var glint = IsFine || Design.Cabin.Open ? Color.Hex(0xCFEBFF, 0.2f) : Color.Hex(0x456C9E);
        return screen.Copy(slant.Between(-0.16f, 0.04f)).Add(screen.Copy(slant.Between(0.09f, 0.14f))).Lifted(IsFine ? 0.002f : 0.008f)
            .Coated(ClearGlass with { Color = glint });
    }

    private void DrawBonnetSeams()
    {
        static Region Line(Measure measure, float at) => measure.Between(at - Doors.SeamWidth / 2, at + Doors.SeamWidth / 2);
        var above = Measure.Y.Above(Bay.Min.Y);
        var skin = car.Panels.Copy(Measure.Z.Between(Bay.Min.Z - 0.02f, Bay.Max.Z + 0.02f) & above);
        Region[] lines =
        [
            Line(Measure.X, Bay.Max.X) & Measure.Z.Between(Bay.Min.Z, Bay.Max.Z),
            Line(Measure.Z, Bay.Min.Z) & Measure.X.Below(Bay.Max.X),
            Line(Measure.Z, Bay.Max.Z) & Measure.X.Below(Bay.Max.X),
        ];
        foreach (var line in lines)
        {
            car.Panels.Add(skin.Copy(line).Lifted(0.001f).Coated(Seam));
        }
    }
}
