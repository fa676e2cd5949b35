using Forecourt.Engine.Modelling;
using static Forecourt.Content.Cars.CarSurfaces;

namespace Forecourt.Content.Cars.Bay;

/// <summary>The things under a bonnet, each at full size and standing on its origin.</summary>
public static class BayMeshes
{
    public static readonly Vector3 OilFiller = new(0.045f, 0.262f, 0.13f), Terminal = new(0.075f, 0.285f, -0.04f);

    private static readonly Surface Cast = Trim(0x9CA2B0, 0.45f, 0.3f), Housing = Trim(0x4B4C5A, 0.4f), Blue = Trim(0x1E8BF0, 0.6f);
    private static readonly Surface Polythene = Trim(0xF1F4F2, 0.45f), Green = Trim(0x2FC852, 0.6f);

    /// <summary>The factory's four-cylinder engine.</summary>
    public static Mesh Engine => field ??= BuildEngine();

    internal static Mesh OilCap => field ??= Cap(Yellow, 0.05f).RoundedBox(new(0, 0.03f, 0), new(0.085f, 0.022f, 0.022f), 0.008f).Build();

    internal static Mesh CoolantCap => field ??= Cap(Red, 0.05f).With(White).Cylinder(default, new(0, 0.026f, 0), 0.022f, 3).Build();

    internal static Mesh WasherCap =>
        field ??= new MeshBuilder().With(Blue).Cylinder(new(0, 0, 0.052f), new(0, 0.018f, 0.052f), 0.052f, 18, 0.006f)
        .RoundedBox(new(0, 0.009f, 0.055f), new(0.03f, 0.01f, 0.13f), 0.004f)
        .With(White).Torus(new(0, 0.018f, 0.052f), Vector3.UnitY, 0.024f, 0.004f).Build();

    internal static Mesh WasherBottle =>
        field ??= Neck(new MeshBuilder().With(Polythene).RoundedBox(new(0, 0.1f, 0), new(0.21f, 0.23f, 0.19f), 0.04f, 3), 0.2f, 0.275f)
        .With(Trim(0x8FD0F5, 0.5f)).RoundedBox(new(0, 0.055f, 0), new(0.214f, 0.13f, 0.194f), 0.04f, 3).Build();

    internal static Mesh CoolantTank =>
        field ??= Neck(new MeshBuilder().With(Polythene).RoundedBox(new(0, 0.122f, 0), new(0.21f, 0.245f, 0.19f), 0.05f, 3), 0.24f, 0.268f)
        .With(Plastic).Box(new(0, 0.163f, 0.096f), new(0.07f, 0.005f, 0.002f)).Box(new(0, 0.199f, 0.096f), new(0.07f, 0.005f, 0.002f))
        .Build();

    internal static Mesh Coolant => field ??= new MeshBuilder().With(new Surface(Color.Hex(0xFF3F8E), 0.6f, Glow: 0.35f))
        .RoundedBox(new(0, 0.122f, 0), new(0.195f, 0.232f, 0.175f), 0.045f, 2).Build();

    internal static Mesh AirBox => field ??= new MeshBuilder().With(Housing).RoundedBox(new(0, 0.11f, 0), new(0.24f, 0.2f, 0.27f), 0.03f, 2)
        .With(Plastic)
        .Tube(Curves.Bend([.. Outlines.Rectangle(default, new(0.235f, 0.265f)).Select(point => new Vector3(point.X, 0.222f, point.Y))],
        0.025f, 2, closed: true), 0.017f, 6, closed: true)
        .With(Hollow).Floor(new(0, 0.212f, 0), new(0.21f, 0.24f)).Build();

    internal static Mesh AirLid => field ??= BuildAirLid();

    internal static Mesh OldAirFilter => field ??= AirFilter(Trim(0x6B5238, 0.05f), Trim(0x4A3826, 0.05f));

    internal static Mesh NewAirFilter => field ??= AirFilter(Trim(0xFFF6D8, 0.1f), Trim(0xFF8A1F, 0.4f));

    internal static Mesh FilterSeat =>
        field ??= new MeshBuilder().With(Cast).Cylinder(new(0, -0.1f, 0), new(0, 0.14f, 0), 0.062f, 16, 0.008f)
        .RoundedBox(new(0, 0.07f, -0.09f), new(0.07f, 0.08f, 0.18f), 0.02f)
        .With(Gold).Cylinder(new(0, 0.14f, 0), new(0, 0.17f, 0), 0.016f, 8).Build();

    internal static Mesh OldOilFilter => field ??= OilFilter(Trim(0x7A4E2A, 0.1f), Trim(0x3E2C1E, 0.1f));

    internal static Mesh NewOilFilter => field ??= OilFilter(Blue, White);

    internal static Mesh Battery => field ??= BuildBattery();

    /// <summary>It grows from its origin toward -x.</summary>
    internal static Mesh ChargeBar => field ??= new MeshBuilder().Floor(new(-0.085f, 0, 0), new(0.17f, 0.04f)).Build();

    private static MeshBuilder Cap(Surface surface, float radius)
    {
        var mesh = new MeshBuilder().With(surface);
        return mesh.Prism(Outlines.Star(radius, radius * 0.88f, 10), 0, 0.022f, 0.004f);
    }

    private static MeshBuilder Neck(MeshBuilder mesh, float from, float to) =>
        mesh.Lathe([new(0.04f, from), new(0.04f, to), new(0.031f, to)], 16)
            .With(Hollow).Disc(new(0, to - 0.002f, 0), Vector3.UnitY, 0.033f);

    private static Mesh BuildEngine()
    {
        var mesh = new MeshBuilder().With(Cast).RoundedBox(new(0, 0.09f, 0), new(0.28f, 0.2f, 0.46f), 0.03f, 2)
            .With(Trim(0xD93440, 0.7f)).RoundedBox(new(0, 0.205f, 0), new(0.23f, 0.085f, 0.44f), 0.035f, 3)
            .With(Plastic).RoundedBox(new(-0.05f, 0.245f, 0), new(0.06f, 0.016f, 0.36f), 0.007f);
        for (var i = 0; i < 4; i++)
        {
            var z = -0.15f + i * 0.1f;
            mesh.With(Alloy).Tube(Curves.Bend([new(-0.1f, 0.17f, z), new(-0.19f, 0.19f, z), new(-0.2f, 0.06f, z)], 0.05f), 0.024f, 8)
                .With(Trim(0xB98A5E, 0.5f, 0.5f))
                .Tube(Curves.Bend([new(0.1f, 0.15f, z), new(0.19f, 0.16f, z), new(0.19f, 0, z * 0.3f)], 0.05f), 0.021f, 8)
                .With(Yellow).Cylinder(new(-0.05f, 0.25f, z * 0.9f), new(-0.05f, 0.266f, z * 0.9f), 0.014f, 8)
                .With(Alloy).RoundedBox(new(0.012f + i * 0.022f, 0.247f, -0.06f), new(0.008f, 0.008f, 0.22f), 0.003f);
        }

        mesh.With(Gunmetal).Cylinder(new(0.05f, 0.14f, 0.23f), new(0.05f, 0.14f, 0.255f), 0.05f, 14, 0.006f)
            .With(Gold).Disc(new(0.05f, 0.14f, 0.256f), Vector3.UnitZ, 0.022f);
        using var filler = mesh.At(OilFiller);
        return Neck(mesh.With(Cast), -0.03f, 0).Build();
    }

    private static Mesh BuildAirLid()
    {
        var mesh = new MeshBuilder().With(Housing).RoundedBox(new(-0.125f, 0.016f, 0), new(0.255f, 0.045f, 0.285f), 0.02f, 2);
        for (var rib = -2; rib <= 2; rib++)
        {
            mesh.With(Cast).RoundedBox(new(-0.125f, 0.04f, rib * 0.045f), new(0.18f, 0.012f, 0.016f), 0.005f);
        }

        return mesh.With(Yellow).RoundedBox(new(-0.255f, 0.008f, 0), new(0.02f, 0.04f, 0.07f), 0.007f).Build();
    }

    private static Mesh AirFilter(Surface paper, Surface frame)
    {
        var mesh = new MeshBuilder().With(frame).RoundedBox(new(0, -0.004f, 0), new(0.2f, 0.022f, 0.23f), 0.01f).With(paper);
        for (var pleat = -4; pleat <= 4; pleat++)
        {
            mesh.Cylinder(new(pleat * 0.019f, 0.004f, -0.098f), new(pleat * 0.019f, 0.004f, 0.098f), 0.012f, 4);
        }

        return mesh.Build();
    }

    private static Mesh OilFilter(Surface can, Surface label) => new MeshBuilder()
        .With(can).Cylinder(default, new(0, 0.12f, 0), 0.056f, 18, 0.012f).Prism(Outlines.Star(0.05f, 0.043f, 7), 0.11f, 0.138f, 0.005f)
        .With(label).Lathe([new(0.057f, 0.04f), new(0.057f, 0.08f)], 18).Box(new(0, 0.138f, 0), new(0.05f, 0.003f, 0.014f)).Build();

    private static Mesh BuildBattery()
    {
        var mesh = new MeshBuilder().With(Polythene).RoundedBox(new(0, 0.11f, 0), new(0.235f, 0.22f, 0.165f), 0.012f)
            .With(Housing).RoundedBox(new(0, 0.228f, 0), new(0.25f, 0.042f, 0.18f), 0.01f)
            .With(Hollow).Floor(new(0, 0.2505f, 0.04f), new(0.186f, 0.056f))
            .With(Yellow).Box(new(0, 0.13f, 0.083f), new(0.17f, 0.08f, 0.002f));
        using (mesh.At(new Vector3(0, 0.13f, 0.085f), new Vector3(0, 180, 0), new Vector3(0.011f)))
        {
            mesh.With(Hollow).Extrude([new(1, 3), new(-1.8f, -0.5f), new(-0.2f, -0.5f), new(-1, -3), new(1.8f, 0.6f), new(0.2f, 0.6f)], 0);
        }

        foreach (var (side, collar) in new[] { (1, Green), (-1, Red) })
        {
            var top = Terminal with { X = Terminal.X * side };
            mesh.With(collar).Cylinder(top with { Y = 0.245f }, top with { Y = 0.26f }, 0.031f, 14, 0.004f)
                .With(Alloy).Cylinder(top with { Y = 0.25f }, top, 0.014f, 10, 0.003f);
        }

        return mesh.Build();
    }
}
