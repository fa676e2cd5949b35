using System.Runtime.CompilerServices;
using Forecourt.Content.Cars.Body;
using Forecourt.Engine.Modelling;
using static Forecourt.Content.Cars.CarSurfaces;

namespace Forecourt.Content.Cars.Bay;

/// <summary>All that fills an engine bay between the parts that the player works on: trays, hoses, the loom and the radiator.</summary>
internal static class BayPlumbing
{
    private static readonly Surface Cast = Trim(0x9CA2B0, 0.45f, 0.3f), Hose = Trim(0x2F6FD8, 0.45f), Loom = Trim(0xFF8A1F, 0.4f);
    private static readonly ConditionalWeakTable<CarBody, Mesh> Built = [];

    public static Mesh Of(CarBody body) => Built.GetValue(body, _ =>
    {
        var mesh = new MeshBuilder();
        AddMounts(mesh, body);
        AddBulkheadGear(mesh, body);
        AddRadiator(mesh, body);
        mesh.Mirrored(() => AddSideGear(mesh, body));
        return mesh.Build();
    });

    private static void AddMounts(MeshBuilder mesh, CarBody body)
    {
        var (scale, engine) = (EngineBay.Scale(body), EngineBay.EngineFoot(body));
        void Pedestal(Vector3 foot, Vector2 plan)
        {
            var drop = MathF.Max(foot.Y - body.Bay.Min.Y, 0.01f);
            mesh.With(Gunmetal).RoundedBox(foot - Vector3.UnitY * (drop / 2 - 0.01f), new(plan.X * scale, drop, plan.Y * scale), 0.015f);
        }

        (REPAIR_TYPE Part, Surface Line, float Radius)[] lines =
            [(REPAIR_TYPE.GLASS_WATER, White, 0.007f), (REPAIR_TYPE.ANTIFREEZE, Hose, 0.016f), (REPAIR_TYPE.AIR_FILTER, Rubber, 0.038f),
                (REPAIR_TYPE.BATTERY, Red, 0.009f)];
        foreach (var (part, line, radius) in lines)
        {
            var foot = EngineBay.FootOf(body, part);
            Pedestal(foot, new(0.25f, 0.23f));
            var from = foot + new Vector3(-MathF.CopySign(0.1f, foot.X), 0.06f, 0) * scale;
            var to = engine + new Vector3(MathF.CopySign(0.08f, foot.X), 0.1f, foot.Z > engine.Z + 0.05f ? 0.2f : -0.2f) * scale;
            mesh.With(line)
                .Tube(Curves.Smooth([from, Vector3.Lerp(from, to, 0.5f) + new Vector3(0, 0.06f, 0.03f) * scale, to]), radius * scale, 8);
        }

        Pedestal(engine, new(0.36f, 0.46f));
    }

    /// <summary>A rubber seal, the wiring loom in its clips, brake pipes and a plate on the wall at the back.</summary>
    private static void AddBulkheadGear(MeshBuilder mesh, CarBody body)
    {
        var bay = body.Bay;
        Vector3 OnWall(float across, float below, float proud) =>
            new(across * bay.Max.X, MathF.Min(Lid(body, across * bay.Max.X, bay.Min.Z), Lid(body, 0, bay.Min.Z) + 0.03f) - below,
                bay.Min.Z + proud);
        Vector3[] Run(float below, float proud, float sag) =>
            [.. Enumerable.Range(-6, 13).Select(i => OnWall(i / 6.2f, below + (i % 2 == 0 ? 0 : sag), proud))];

        mesh.With(Rubber).Tube(Run(0.04f, 0.008f, 0), 0.012f, 6).With(Loom).Tube(Curves.Smooth(Run(0.085f, 0.016f, 0.012f), 2), 0.011f, 6)
            .With(Chrome).Tube(Run(0.128f, 0.008f, 0), 0.005f, 4).Tube(Run(0.144f, 0.008f, 0), 0.005f, 4).With(Plastic);
        for (var clip = -2; clip <= 2; clip++)
        {
            mesh.RoundedBox(OnWall(clip / 3.1f, 0.085f, 0.014f), new(0.02f, 0.036f, 0.034f), 0.006f);
        }
    }

    /// <summary>The bolted flange along a wing, and a chassis rail under it.</summary>
    private static void AddSideGear(MeshBuilder mesh, CarBody body)
    {
        var bay = body.Bay;
        Vector3[] flange = [.. Enumerable.Range(0, 6).Select(i => float.Lerp(bay.Min.Z + 0.04f, bay.Max.Z - 0.05f, i / 5f))
            .Select(z => new Vector3(bay.Max.X - 0.008f, Lid(body, bay.Max.X - 0.02f, z) - 0.045f, z))];
        mesh.With(Rubber).Tube(flange, 0.011f, 6).With(Gold);
        foreach (var bolt in flange[1..^1])
        {
            mesh.Cylinder(bolt - Vector3.UnitY * 0.04f, bolt - new Vector3(0.006f, 0.04f, 0), 0.011f, 6);
        }

        mesh.With(Gunmetal).RoundedBox(new(bay.Max.X * 0.42f, bay.Min.Y, bay.Center.Z), new(0.07f, 0.07f, bay.Size.Z - 0.02f), 0.012f);
    }

    private static void AddRadiator(MeshBuilder mesh, CarBody body)
    {
        var (bay, scale) = (body.Bay, EngineBay.Scale(body));
        var top = new Vector3(0, bay.Max.Y - 0.085f, bay.Max.Z - 0.032f);
        mesh.With(Cast).RoundedBox(top, new(bay.Size.X * 0.5f, 0.04f, 0.055f), 0.014f, 2)
            .With(Plastic).Box(top with { Y = (top.Y + bay.Min.Y) / 2 }, new(bay.Size.X * 0.48f, top.Y - bay.Min.Y, 0.04f))
            .With(Chrome).Cylinder(top + new Vector3(0.06f, 0.015f, 0), top + new Vector3(0.06f, 0.034f, 0), 0.022f, 10, 0.005f);
        Vector3 from = top + Vector3.UnitX * bay.Size.X * 0.17f, to = EngineBay.EngineFoot(body) + new Vector3(0.08f, 0.17f, 0.22f) * scale;
        mesh.With(Rubber).Tube(Curves.Smooth([from, Vector3.Lerp(from, to, 0.5f) + new Vector3(0.02f, 0.01f, 0), to]), 0.019f * scale, 8);
    }

    private static float Lid(CarBody body, float x, float z) => body.Hull.Top(new(MathF.Abs(x), z));
}
