/*
 * Models six engines, all centred on x = 0 with the block's foot at y = 0. Build picks a style by
 * number and runs it on a fresh MeshBuilder. Styles other than the first start from Block, either
 * directly or through Vee, which adds two leaning banks, and then put their own parts on top.
 * Cylinders gives the z positions that keep plugs, pipes and rings in step along the block.
 */
using Forecourt.Content.Cars.Bay;
using Forecourt.Engine.Modelling;
using static Forecourt.Content.Cars.CarSurfaces;

namespace Forecourt.Content.Refit.Parts;

/// <summary>The factory's engine (number 0) and the garage's five, each standing on its origin and no larger than a bay allows.</summary>
internal static class Engines
{
    private static readonly Surface Cast = Trim(0x9CA2B0, 0.45f, 0.3f), Blue = Trim(0x1E8BF0, 0.8f), Orange = Trim(0xFF7A14, 0.8f);

    public static Mesh Build(int number)
    {
        // The number is the index itself, with no 1 taken off, because 0 is the ready-made
        // BayMeshes.Engine. Outside 0 to 5 it throws.
        Action<MeshBuilder>[] styles = [mesh => mesh.Add(BayMeshes.Engine), TwinCam, Six, BigEight, TwinTurbo, Reactor];
        var mesh = new MeshBuilder();
        styles[number](mesh);
        return mesh.Build();
    }

    private static void TwinCam(MeshBuilder mesh)
    {
        Block(mesh, Cast, 0.2f);
        // The covers run from x = 0.022 to 0.122, so the mirrored pair leaves a gap of 0.044 in
        // which the red plugs below stand.
        mesh.Mirrored(() => mesh.With(Blue).RoundedBox(new(0.072f, 0.225f, 0), new(0.1f, 0.09f, 0.46f), 0.04f, 3)
            .With(Gold).Cylinder(new(0.072f, 0.215f, 0.23f), new(0.072f, 0.215f, 0.255f), 0.05f, 12, 0.006f));
        // Kept out of Mirrored because the sides differ: intakes at -x, exhausts at +x.
        // Multiplying z by 0.3 draws the pipe ends together, from 0.16 to 0.048.
        foreach (float z in Cylinders(4))
        {
            mesh.With(Red).Cylinder(new(0, 0.2f, z), new(0, 0.25f, z), 0.016f, 8)
                .With(Chrome).Cone(new(-0.13f, 0.16f, z), new(-0.25f, 0.22f, z), 0.026f, 0.046f, 10)
                .Tube(Curves.Bend([new(0.1f, 0.15f, z), new(0.22f, 0.17f, z), new(0.21f, 0, z * 0.3f)], 0.05f), 0.022f, 8);
        }
    }

    private static void Six(MeshBuilder mesh)
    {
        // The count is per bank, so 3 makes six.
        Vee(mesh, Orange, cylinders: 3);
        mesh.With(Alloy).RoundedBox(new(0, 0.255f, 0), new(0.11f, 0.07f, 0.36f), 0.03f, 2)
            .With(Blue).Cone(new(0, 0.255f, 0.17f), new(0, 0.255f, 0.27f), 0.05f, 0.036f, 12);
        foreach (float z in Cylinders(3))
        {
            mesh.Mirrored(() => mesh.With(Alloy).Capsule(new(0.03f, 0.26f, z * 0.8f), new(0.09f, 0.22f, z * 0.8f), 0.026f, 8));
        }
    }

    private static void BigEight(MeshBuilder mesh)
    {
        Vee(mesh, Trim(0xB7F10F, 0.8f), cylinders: 4);
        mesh.With(Red).Cylinder(new(0, 0.225f, 0), new(0, 0.275f, 0), 0.125f, 18)
            .With(Chrome).Lathe([new(0.14f, 0.265f), new(0.14f, 0.28f), new(0.08f, 0.297f), new(0, 0.3f)], 18)
            .With(Gold).Capsule(new(-0.025f, 0.303f, 0), new(0.025f, 0.303f, 0), 0.01f, 6);
    }

    private static void TwinTurbo(MeshBuilder mesh)
    {
        Vee(mesh, Gold, cylinders: 5);
        // The later pipe rises from the crest of the turbo ring, near y = 0.252, and ends inside
        // this box, which hides its open end.
        mesh.With(Carbon).RoundedBox(new(0, 0.25f, -0.04f), new(0.15f, 0.08f, 0.36f), 0.03f, 2)
            .With(Red).RoundedBox(new(0, 0.29f, -0.04f), new(0.04f, 0.01f, 0.3f), 0.004f)
            .Mirrored(() => mesh
                .With(Chrome).Torus(new(0.15f, 0.2f, 0.235f), Vector3.UnitZ, 0.052f, 0.032f)
                .Tube(Curves.Bend([new(0.15f, 0.255f, 0.235f), new(0.045f, 0.265f, 0.235f), new(0.04f, 0.26f, 0.12f)], 0.05f), 0.026f, 8)
                .With(Blue).Cylinder(new(0.15f, 0.2f, 0.24f), new(0.15f, 0.2f, 0.28f), 0.038f, 10));
    }

    private static void Reactor(MeshBuilder mesh)
    {
        Block(mesh, Piano, 0.1f);
        // Its underside is at 0.17 - 0.095 = 0.075, so it rests 0.025 deep in the block of height
        // 0.1.
        mesh.With(Neon).Capsule(new(0, 0.17f, -0.15f), new(0, 0.17f, 0.15f), 0.095f, 14);
        foreach (float z in Cylinders(5))
        {
            // The ring's inner radius is 0.108 - 0.02 = 0.088, less than the capsule's 0.095, so
            // it grips without a gap.
            mesh.With(Trim(0xE08A4A, 0.8f, 0.6f)).Torus(new(0, 0.17f, z), Vector3.UnitZ, 0.108f, 0.02f);
        }

        mesh.Mirrored(() =>
        {
            mesh.With(White).RoundedBox(new(0.185f, 0.12f, 0), new(0.11f, 0.2f, 0.46f), 0.035f, 2);
            foreach (float z in Cylinders(3))
            {
                mesh.With(Lamp(0xFF3DD0)).RoundedBox(new(0.185f, 0.22f, z * 0.8f), new(0.055f, 0.02f, 0.09f), 0.008f);
            }
        });
    }

    /// <summary>
    /// Spreads count positions evenly from -0.16 to 0.16: 4 gives -0.16, -0.053, 0.053 and 0.16. It
    /// needs at least 2, as 1 would divide zero by zero and yield NaN.
    /// </summary>
    private static IEnumerable<float> Cylinders(int count) => Enumerable.Range(0, count).Select(i => float.Lerp(-0.16f, 0.16f, i / (count - 1f)));

    /// <summary>
    /// Centring the box at half its height puts its foot on y = 0. The pulley starts 0.01 inside
    /// the front face at z = 0.23.
    /// </summary>
    private static void Block(MeshBuilder mesh, Surface surface, float height) => mesh
        .With(surface).RoundedBox(new(0, height / 2, 0), new(0.28f, height, 0.46f), 0.03f, 2)
        .With(Gunmetal).Cylinder(new(0, 0.07f, 0.22f), new(0, 0.07f, 0.26f), 0.055f, 14, 0.006f);

    private static void Vee(MeshBuilder mesh, Surface covers, int cylinders)
    {
        Block(mesh, Cast, 0.21f);
        // The bank leans 32 degrees outward, which makes 64 between the two. All coordinates
        // inside are the bank's own, so a pipe end at (0.16, -0.1) lands near x = 0.21, y = -0.01,
        // beside the block's foot.
        mesh.Mirrored(() =>
        {
            using MeshBuilder.Placement bank = mesh.At(new(0.13f, 0.16f, 0), new Vector3(0, 0, -32));
            mesh.With(Cast).RoundedBox(default, new(0.14f, 0.12f, 0.44f), 0.015f).With(covers).RoundedBox(new(0, 0.07f, 0), new(0.125f, 0.07f, 0.43f), 0.03f, 3);
            foreach (float z in Cylinders(cylinders))
            {
                mesh.With(Piano).Cylinder(new(0.015f, 0.1f, z), new(0.015f, 0.115f, z), 0.016f, 8)
                    .With(Chrome).Tube(Curves.Bend([new(0.05f, 0.01f, z), new(0.125f, 0.02f, z), new(0.16f, -0.1f, z * 0.5f)], 0.04f), 0.018f, 6);
            }
        });
    }
}
