using Forecourt.Engine.Modelling;
using static Forecourt.Content.Cars.CarSurfaces;

namespace Forecourt.Content.Cars.Wheels;

/// <summary>The look of a wheel. Lengths are fractions of the tyre's radius.</summary>
/// <param name="Rim">The radius of the rim.</param>
/// <param name="Spoke">The width of a spoke at the hub and at the rim.</param>
public sealed record WheelStyle(Surface Face, int Spokes, float Rim = 0.66f, (float Hub, float Rim) Spoke = default)
{
    /// <summary>Each spoke is a pair, this many degrees apart at the rim.</summary>
    public float Fork { get; init; }

    /// <summary>How many degrees a spoke sweeps round on its way out.</summary>
    public float Twist { get; init; }

    /// <summary>A pressed dish with as many holes as there would be spokes.</summary>
    public bool Dished { get; init; }

    public bool Knobbly { get; init; }

    public Surface Lip { get; init; } = Alloy;

    public Surface Cap { get; init; } = Chrome;

    /// <summary>A ring on the side of the tyre.</summary>
    public Surface? Band { get; init; }

    public Surface? Caliper { get; init; }

    public Surface Tyre { get; init; } = Rubber;
}

/// <summary>Builds a wheel of radius 1 about the x axis, centred on its tread, with its face toward +x.</summary>
public static class WheelModel
{
    public const float Width = 0.76f;

    public const int NutCount = 5;

    /// <summary>Where the nuts sit: how far out along the axle, and how far from it.</summary>
    public static readonly Vector2 NutSeat = new(0.34f, 0.19f);

    /// <summary>The radius of the hole that a wheel without nuts shows for each.</summary>
    private const float NutHole = 0.06f;

    private const float Face = Width / 2;

    /// <summary>The middle of nut <paramref name="index"/>'s seat, on a wheel of radius 1 with its face toward +x.</summary>
    public static Vector3 NutAt(int index) => Vector3.Transform(
        Vector3.Transform(new Vector3(NutSeat.Y, NutSeat.X, 0), Rotations.FromEuler(0, index * 360f / NutCount, 0)), OnSide);

    private static readonly Quaternion OnSide = Rotations.FromEuler(0, 0, -90);

    /// <param name="nuts">Without them, the wheel shows the holes that they go in.</param>
    public static Mesh Build(WheelStyle style, bool fine = true, bool nuts = true)
    {
        var mesh = new MeshBuilder();
        using var onSide = mesh.At(default, new Vector3(0, 0, -90));
        if (fine)
        {
            AddTyre(mesh, style);
            AddRim(mesh, style, nuts);
        }
        else
        {
            AddLightWheel(mesh, style);
        }

        return mesh.Build();
    }

    private static void AddTyre(MeshBuilder mesh, WheelStyle style)
    {
        const int sides = 26;
        float rim = style.Rim, tread = style.Knobbly ? 0.95f : 1, wall = (rim + tread) / 2;
        Vector2[] section =
        [
            new(0, -Face), new(tread - 0.08f, -Face), new(tread, 0.1f - Face), new(tread, Face - 0.13f), new(tread - 0.05f, Face - 0.03f),
            new(wall, Face + 0.015f), new(rim, Face - 0.03f),
        ];
        mesh.With(style.Tyre).Lathe(section, sides, crease: 80);
        if (style.Band is { } band)
        {
            mesh.With(band).Lathe([new(wall + 0.025f, Face + 0.016f), new(wall - 0.035f, Face + 0.02f)], sides);
        }

        for (var i = 0; style.Knobbly && i < 16; i++)
        {
            using var turned = mesh.At(default, new Vector3(0, i * 22.5f, 0));
            mesh.With(style.Tyre).Box(new(0.915f, Face - 0.15f, 0), new(0.17f, 0.31f, 0.22f));
            using var staggered = mesh.At(default, new Vector3(0, 11.25f, 0));
            mesh.Box(new(0.915f, 0.17f - Face, 0), new(0.17f, 0.31f, 0.22f));
        }
    }

    private static void AddRim(MeshBuilder mesh, WheelStyle style, bool nuts)
    {
        const int sides = 26;
        var rim = style.Rim;
        mesh.With(style.Lip)
            .Lathe([new(rim + 0.015f, Face - 0.035f), new(rim - 0.02f, Face + 0.005f), new(rim - 0.06f, Face - 0.03f)], sides, 90)
            .With(style.Dished ? style.Lip : Plastic).Lathe([new(rim - 0.06f, Face - 0.03f), new(rim - 0.08f, 0.1f)], sides);
        if (style.Dished)
        {
            AddDish(mesh, style);
        }
        else
        {
            mesh.With(Hollow).Disc(new(0, 0.1f, 0), Vector3.UnitY, rim - 0.06f, 13)
                .With(Plastic).Disc(new(0, 0.14f, 0), Vector3.UnitY, rim * 0.72f, 16);
            ForEachSpoke(mesh, style, tip => AddSpoke(mesh, style, tip));
            mesh.With(style.Face).Lathe([new(0.27f, 0.2f), new(0.25f, NutSeat.X - 0.01f), new(0, NutSeat.X - 0.01f)], 12, 50);
        }

        if (style.Caliper is { } caliper)
        {
            mesh.With(caliper).Box(new(0, 0.17f, rim * 0.62f), new(0.42f, 0.09f, 0.17f));
        }

        mesh.With(style.Cap).Lathe([new(0.12f, NutSeat.X - 0.02f), new(0.1f, Face), new(0, Face + 0.015f)], 10, 80);
        for (var i = 0; i < NutCount; i++)
        {
            using var turned = mesh.At(default, new Vector3(0, i * 360f / NutCount, 0));
            if (nuts)
            {
                mesh.With(Gunmetal).Disc(new(NutSeat.Y, NutSeat.X, 0), Vector3.UnitY, 0.032f, 6);
            }
            else
            {
                mesh.With(Hollow).Disc(new(NutSeat.Y, NutSeat.X - 0.004f, 0), Vector3.UnitY, NutHole, 10);
            }
        }
    }

    private static void AddDish(MeshBuilder mesh, WheelStyle style)
    {
        var rim = style.Rim - 0.06f;
        mesh.With(style.Face).Lathe([new(rim, 0.22f), new(0.3f, 0.3f), new(0.26f, NutSeat.X - 0.01f), new(0, NutSeat.X - 0.01f)], 20, 60);
        var slope = new Vector3(0.08f, rim - 0.3f, 0);
        ForEachSpoke(mesh, style, _ => mesh.With(Hollow).Disc(new((rim + 0.3f) / 2, 0.266f, 0), slope, (rim - 0.3f) * 0.27f, 8));
    }

    private static void ForEachSpoke(MeshBuilder mesh, WheelStyle style, Action<Vector3> add)
    {
        for (var i = 0; i < style.Spokes; i++)
        {
            using var turned = mesh.At(default, new Vector3(0, i * 360f / style.Spokes, 0));
            foreach (var fork in style.Fork > 0 ? [-style.Fork / 2, style.Fork / 2] : new[] { 0f })
            {
                var (sin, cos) = MathF.SinCos(float.DegreesToRadians(fork + style.Twist));
                add(new Vector3(cos, 0, sin) * (style.Rim - 0.04f));
            }
        }
    }

    private static void AddSpoke(MeshBuilder mesh, WheelStyle style, Vector3 tip)
    {
        static Vector3[] Section(Vector3 centre, float width) =>
            [centre + new Vector3(0, -0.06f, -width * 0.55f), centre + new Vector3(0, 0, -width * 0.36f),
                centre + new Vector3(0, 0, width * 0.36f), centre + new Vector3(0, -0.06f, width * 0.55f)];
        mesh.With(style.Face)
            .Loft([Section(tip with { Y = Face - 0.02f }, style.Spoke.Rim), Section(new(0.18f, NutSeat.X - 0.015f, 0), style.Spoke.Hub)]);
    }

    private static void AddLightWheel(MeshBuilder mesh, WheelStyle style)
    {
        const int sides = 12;
        var rim = style.Rim;
        mesh.With(style.Tyre).Lathe([new(1.02f, -Face), new(1.02f, Face - 0.08f), new(rim, Face)], sides, 90)
            .With(style.Lip).Lathe([new(rim, Face), new(rim - 0.1f, Face - 0.02f)], sides)
            .With(style.Dished ? style.Face : Hollow).Disc(new(0, Face - 0.04f, 0), Vector3.UnitY, rim - 0.08f, sides)
            .With(style.Cap).Disc(new(0, Face + 0.02f, 0), Vector3.UnitY, 0.2f, 6);
        ForEachSpoke(mesh, style with { Fork = 0, Spokes = style.Dished ? 0 : Math.Min(style.Spokes, 6) }, tip =>
        {
            Vector3 side = new(0, 0, 0.09f), hub = new(0, Face, 0);
            mesh.With(style.Face).Quad(hub - side, hub + side, hub + tip + side, hub + tip - side);
        });
    }
}
