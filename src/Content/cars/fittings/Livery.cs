using Forecourt.Content.Cars.Body;
using Forecourt.Content.Cars.Designs;
using Forecourt.Content.Cars.Geometry;
using Forecourt.Content.Scenery;
using Forecourt.Engine.Modelling;
using static Forecourt.Content.Cars.CarSurfaces;

namespace Forecourt.Content.Cars.Fittings;

/// <summary>Second colours, stripes and strips of trim. Heights are fractions of the flank.</summary>
internal static class Livery
{
    /// <summary>A pair of stripes from nose to tail, or one down the middle when <paramref name="offset"/> is 0.</summary>
    public static Fitting Stripes(float offset, float width, Surface surface) =>
        car => car.Print(Measure.X.Between(offset - width / 2, offset + width / 2) & Measure.Y.Above(car.Design.Sill + 0.12f), surface);

    /// <summary>A band all round the car.</summary>
    public static Fitting Band(float low, float high, Surface surface) =>
        car => car.Recolour(Measure.Y.Between(car.FlankHeight(low), car.FlankHeight(high)), surface);

    public static Fitting BlackBonnet => car =>
        car.Print(Measure.X.Below(car.Bay.Max.X) & Measure.Z.Between(car.Bay.Min.Z, car.Bay.Max.Z) & Measure.Y.Above(car.Bay.Min.Y),
            Trim(0x2A2A35, 0.8f));

    /// <summary>A flash of colour on the flank, through corners given as (z, height).</summary>
    public static Fitting Flash(Surface surface, params Vector2[] corners) => car =>
    {
        var outline = corners.Select(corner => corner with { Y = car.FlankHeight(corner.Y) }).ToArray();
        car.Print(Region.Within(outline, Measure.Z, Measure.Y) & Measure.X.Above(car.Design.HalfWidth * 0.6f), surface);
    };

    /// <summary>A raised strip along the flank, between the wheels or, high up, from end to end.</summary>
    public static Fitting Moulding(float y, float height, Surface surface) => car =>
    {
        var design = car.Design;
        var (level, clear) = (car.FlankHeight(y), design.ArchRadius + design.Arches.Lip + 0.05f);
        var length = level > design.WheelRadius + clear - 0.04f
            ? Measure.Z.Between(design.Tail + 0.36f, design.FrontSplit - 0.06f)
            : Measure.Z.Between(design.RearAxle + clear, design.FrontAxle - clear);
        car.Raise(length & Measure.Y.Between(level - height / 2, level + height / 2) & Measure.X.Above(design.HalfWidth * 0.7f), surface,
            0.012f);
    };

    /// <summary>A step or skirt under the doors.</summary>
    public static Fitting Sills(Surface surface, float reach = 0.03f, float height = 0.06f) => car =>
    {
        var design = car.Design;
        var length = design.FrontAxle - design.RearAxle - design.ArchRadius * (design.Arches.Square ? 2.2f : 2) - 0.04f;
        var centre = new Vector3(design.HalfWidth + reach - 0.12f, design.Sill + 0.005f, (design.FrontAxle + design.RearAxle) / 2);
        car.Pairs.With(surface).RoundedBox(centre, new(0.24f, height, length), 0.022f);
    };

    /// <summary>The racing number on both doors.</summary>
    public static Fitting Number(string number, float z, float diameter = 0.36f, float y = 0.55f) => car =>
    {
        car.Print(car.Under(car.OnSide(z, car.FlankHeight(y)), Shapes.Round(diameter)), White, layer: 2);
        Writing(number, z, y, new Vector2(0.72f, 0.5f) * diameter, Hollow)(car);
    };

    /// <summary>
    /// Words on both flanks, drawn flat and draped over the skin. The left gets its own copy, so that it is not mirrored.
    /// They stand above the prints under them, which lie further apart on the light model.
    /// </summary>
    public static Fitting Writing(string text, float z, float y, Vector2 box, Surface ink) => car =>
    {
        var spot = car.OnSide(z, car.FlankHeight(y));
        var panel = car.Skin.Copy(spot.Under(Outlines.Rectangle(default, box * 1.1f)));
        foreach (var facet in Sheet.From(new MeshBuilder().Letters(default, text, box).Build()).Facets)
        {
            Sheet Draped(int side) =>
                panel.Copy(spot.Under([.. facet.Points.Select(point => point.Position.XY() * new Vector2(side, 1))]))
                    .Lifted(car.Fine ? 0.005f : 0.013f).Coated(ink);
            car.Unpaired.Add(Draped(1)).Add(Draped(-1).Mirrored());
        }
    };

    public static Fitting Sunroof(float z, float length) => car =>
        car.Raise(car.Under(car.OnTop(0, z), Shapes.Block(car.Design.HalfWidth * 0.9f, length, 0.07f)), Trim(0x232C44, 1), 0.007f);

    public static Fitting MudFlaps(Surface surface) => car =>
    {
        var design = car.Design;
        foreach (var axle in (ReadOnlySpan<float>)[design.FrontAxle, design.RearAxle])
        {
            var z = axle - design.ArchRadius * (design.Arches.Square ? 1.1f : 1) - 0.01f;
            car.Pairs.With(surface)
                .Box(new(design.Track - 0.03f, design.Sill + 0.02f, z + 0.02f), new(design.WheelWidth, design.Sill * 1.3f, 0.02f));
        }
    };

    /// <summary>The outline of a boot lid or tailgate on the back of the hull.</summary>
    public static Fitting Tailgate(float halfWidth, float y) => car =>
    {
        if (car.Fine)
        {
            var (low, near) =
                (car.On(End.Rear, 0, y).Position.Y, Measure.Z.Below(MathF.Max(car.Design.Cabin.Rear - 0.03f, car.Design.Tail + 0.14f)));
            car.Print(near & Measure.X.Between(halfWidth, halfWidth + Doors.SeamWidth) & Measure.Y.Above(low), Seam, layer: 2);
            car.Print(near & Measure.X.Below(halfWidth) & Measure.Y.Between(low, low + Doors.SeamWidth), Seam, layer: 2);
        }
    };

    /// <summary>The mascot on a stately bonnet.</summary>
    public static Fitting Mascot => car =>
    {
        var foot = car.OnTop(0, car.Design.Nose - 0.26f).Position;
        car.Singles.With(Gold).Cone(foot, foot + new Vector3(0, 0.07f, 0.01f), 0.026f, 0.008f, car.Sides(8))
            .Ellipsoid(foot + new Vector3(0, 0.085f, 0), new(0.02f, 0.024f, 0.05f), car.Sides(8));
    };

    public static Fitting Aerial(float z) => car =>
    {
        var foot = car.OnTop(0, z).Position;
        if (car.Fine)
        {
            car.Singles.With(Piano).Ellipsoid(foot, new(0.025f, 0.03f, 0.06f), 8)
                .Cone(foot, foot + new Vector3(0, 0.2f, -0.14f), 0.009f, 0.005f, 5);
        }
    };
}
