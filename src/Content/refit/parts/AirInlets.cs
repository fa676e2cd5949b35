/*
 * Models eight air inlets and works out where they sit on each car. Build picks a drawing method
 * by number and runs it on a fresh MeshBuilder, so the shapes share no state. Each is drawn round
 * its own origin at one fixed size, and fitting it to a car is left to Poses, which reads the bay
 * and hull of that car's body and returns a node with one child per inlet. The number ties the two
 * together: the mesh of Build(3) goes with the child named "3".
 */
using System.Collections;
using Forecourt.Content.Cars.Body;
using Forecourt.Content.Cars.Designs;
using Forecourt.Engine.Modelling;
using static Forecourt.Content.Cars.CarSurfaces;

namespace Forecourt.Content.Refit.Parts;

/// <summary>The eight air inlets. Each opens toward +z, is about half a unit across, and reaches a little below its origin.</summary>
internal static class AirInlets
{
    /// <summary>
    /// Must equal the length of the styles array in Build, because PoseList makes one child for
    /// each number from 1 to Count.
    /// </summary>
    public const int Count = 8;

    /// <summary>
    /// How far a scoop goes on below y = 0, so that it sinks into a curved skin instead of leaving
    /// a gap.
    /// </summary>
    private const float Depth = 0.06f;

    /// <summary>Where they sit on each model. A body is measured only when its poses are asked for.</summary>
    public static IReadOnlyList<Node> Poses { get; } = new PoseList();

    public static Mesh Build(int number)
    {
        // The order here is the numbering: LowScoop is 1 and Turbines is 8. Any number outside 1
        // to 8 throws at the index below.
        Action<MeshBuilder>[] styles = [LowScoop, Nostrils, Louvres, Cowl, Shaker, Trumpets, Blower, Turbines];
        var mesh = new MeshBuilder();
        styles[number - 1](mesh);
        return mesh.Build();
    }

    private static void LowScoop(MeshBuilder mesh) => Scoop(mesh, Paint, 0, new(0.52f, 0.11f, 0.52f));

    private static void Nostrils(MeshBuilder mesh) => mesh.Mirrored(() => Scoop(mesh, Paint, 0.2f, new(0.25f, 0.11f, 0.46f), Chrome));

    private static void Louvres(MeshBuilder mesh)
    {
        mesh.With(Carbon).RoundedBox(new(0, -0.01f, 0), new(0.66f, 0.09f, 0.54f), 0.03f, 2).With(Red).RoundedBox(new(0, 0.03f, 0), new(0.05f, 0.08f, 0.55f), 0.02f);
        // Slats stand at z = -0.19, -0.095, 0, 0.095 and 0.19, inside the box's half length of
        // 0.27.
        for (int slat = 0; slat < 5; slat++)
        {
            mesh.With(Alloy).Plate(new(0, 0.035f, -0.19f + slat * 0.095f), 0.56f, new(-0.04f, 0), new(0.03f, 0), new(0.04f, 0.05f));
        }
    }

    private static void Cowl(MeshBuilder mesh)
    {
        Scoop(mesh, Piano, 0, new(0.46f, 0.19f, 0.56f), Yellow);
        mesh.Mirrored(() => mesh.With(Alloy).Box(new(0.07f, 0.085f, 0.29f), new(0.016f, 0.13f, 0.02f)));
    }

    private static void Shaker(MeshBuilder mesh)
    {
        mesh.With(Piano).Cylinder(new(0, -Depth, 0), new(0, 0.035f, 0), 0.27f, 18, 0.01f)
            .With(Red).Cylinder(new(0, 0.03f, 0), new(0, 0.13f, 0), 0.21f, 18)
            .With(Chrome).Lathe([new(0.235f, 0.12f), new(0.235f, 0.145f), new(0.14f, 0.18f), new(0, 0.185f)], 18)
            .With(Gold).Capsule(new(-0.05f, 0.2f, 0), new(0.05f, 0.2f, 0), 0.018f, 6);
        // Pleats are 360 / 14, about 25.7 degrees, apart. Each placement ends with its pass, so
        // the turns don't add up.
        for (int pleat = 0; pleat < 14; pleat++)
        {
            using MeshBuilder.Placement turned = mesh.At(default, new Vector3(0, pleat * 360f / 14, 0));
            mesh.With(Chrome).Box(new(0.213f, 0.08f, 0), new(0.012f, 0.09f, 0.014f));
        }
    }

    private static void Trumpets(MeshBuilder mesh)
    {
        mesh.With(Piano).RoundedBox(new(0, -0.01f, 0), new(0.36f, 0.1f, 0.56f), 0.03f).Mirrored(() =>
        {
            // Four a side, at z = -0.195 to 0.195. The -9 degrees lean the tops outward on +x, and
            // mirroring leans the others the opposite way.
            for (int i = 0; i < 4; i++)
            {
                using MeshBuilder.Placement leaning = mesh.At(new(0.075f, 0.02f, -0.195f + i * 0.13f), new Vector3(0, 0, -9));
                mesh.With(Gold).Lathe([new(0.042f, 0), new(0.038f, 0.15f), new(0.062f, 0.22f), new(0.052f, 0.22f), new(0.03f, 0.17f)], 10, 70)
                    .With(Hollow).Disc(new(0, 0.185f, 0), Vector3.UnitY, 0.04f, 8);
            }
        });
    }

    private static void Blower(MeshBuilder mesh)
    {
        mesh.With(Piano).RoundedBox(new(0, -0.015f, 0), new(0.44f, 0.09f, 0.54f), 0.02f)
            .With(Alloy).RoundedBox(new(0, 0.08f, -0.02f), new(0.3f, 0.16f, 0.4f), 0.05f, 2)
            .With(Chrome).RoundedBox(new(0, 0.235f, 0), new(0.42f, 0.15f, 0.38f), 0.07f, 2)
            .With(Rubber).Cylinder(new(0, 0.08f, 0.18f), new(0, 0.08f, 0.24f), 0.075f, 12).With(Gold).Disc(new(0, 0.08f, 0.242f), Vector3.UnitZ, 0.05f, 10);
        // One index serves two directions: ribs step along z, intakes step across x. It already
        // covers both sides, so nothing is mirrored here.
        for (int i = -1; i <= 1; i++)
        {
            mesh.With(Gunmetal).RoundedBox(new(0, 0.08f, -0.02f + i * 0.11f), new(0.325f, 0.13f, 0.025f), 0.01f)
                .With(Chrome).Cylinder(new(i * 0.128f, 0.235f, 0.1f), new(i * 0.128f, 0.235f, 0.23f), 0.066f, 12)
                .With(Red).Disc(new(i * 0.128f, 0.235f, 0.232f), Vector3.UnitZ, 0.054f, 12);
        }
    }

    private static void Turbines(MeshBuilder mesh) => mesh.Mirrored(() =>
    {
        mesh.With(Piano).Plate(new(0.17f, 0, 0), 0.12f, new(-0.2f, -Depth), new(0.26f, -Depth), new(0.16f, 0.06f), new(-0.14f, 0.06f));
        using MeshBuilder.Placement forward = mesh.Along(new(0.17f, 0.125f, 0), Vector3.UnitZ);
        // The placement above turns the builder's y axis to +z, so heights in this chain are
        // distances forward. The mounting plate has to be drawn before it.
        mesh.With(Paint).Lathe([new(0, -0.3f), new(0.09f, -0.18f), new(0.125f, 0.05f), new(0.115f, 0.22f), new(0.09f, 0.22f), new(0.09f, 0.17f)], 14)
            .With(Neon).Torus(new(0, 0.22f, 0), Vector3.UnitY, 0.103f, 0.016f)
            .With(Hollow).Disc(new(0, 0.175f, 0), Vector3.UnitY, 0.092f, 12)
            .With(Chrome).Prism(Outlines.Star(0.086f, 0.035f, 8), 0.176f, 0.19f).Cone(new(0, 0.18f, 0), new(0, 0.26f, 0), 0.036f);
    });

    private static void Scoop(MeshBuilder mesh, Surface surface, float x, Vector3 size, Surface? rim = null)
    {
        // The outline runs from y = -Depth up to height. The corner radius stays under half the
        // full height, even at the tail: height 0 leaves 0.06, and so a radius of 0.027.
        Vector3[] Section(float z, float width, float height) =>
        [
            .. Outlines.Rectangle(new(x, (height - Depth) / 2), new(width, height + Depth), MathF.Min(0.055f, (height + Depth) * 0.45f))
                .Select(point => new Vector3(point, z)),
        ];

        float nose = size.Z / 2;
        // The loft grows from a flat, narrow tail to the full mouth. The hollow box stands 0.004
        // ahead of the rim, or the rim would cover it.
        mesh.With(surface).Loft([Section(-nose, size.X * 0.7f, 0), Section(-nose * 0.2f, size.X * 0.93f, size.Y * 0.78f), Section(nose, size.X, size.Y)])
            .With(rim ?? Piano).RoundedBox(new(x, size.Y / 2 - 0.012f, nose), new(size.X * 0.94f, size.Y, 0.02f), 0.01f)
            .With(Hollow).RoundedBox(new(x, size.Y / 2 - 0.012f, nose + 0.004f), new(size.X * 0.94f - 0.04f, size.Y - 0.035f, 0.02f), 0.01f);
    }

    private sealed class PoseList : IReadOnlyList<Node>
    {
        public int Count => CarDesigns.All.Count;

        public Node this[int index]
        {
            get
            {
                CarBody body = CarBody.Of(index + 1, fine: false);
                Vector2 middle = body.Bay.Center.XZ(), step = new(0, body.Bay.Size.Z * 0.3f);
                // Compares the skin at two points, 0.3 of the bay's length behind and ahead of its
                // middle. A fall of 0.06 over 0.6 gives a slope of about 5.7 degrees.
                float drop = body.Hull.OnTop(middle - step).Y - body.Hull.OnTop(middle + step).Y;
                // The tighter direction decides: a bay of 0.72 by 0.66 gives min(0.9, 1) = 0.9.
                // Tiny and huge bays stop at 0.5 and 1.1.
                float scale = Math.Clamp(MathF.Min(body.Bay.Size.X / 0.8f, body.Bay.Size.Z / 0.66f), 0.5f, 1.1f);
                var slope = new Vector3(float.RadiansToDegrees(MathF.Atan2(drop, 2 * step.Y)), 0, 0);
                return new Node("AirInlets").With(Enumerable.Range(1, AirInlets.Count)
                    .Select(number => new Node($"{number}") { LocalEuler = slope, LocalScale = new Vector3(scale) }));
            }
        }

        public IEnumerator<Node> GetEnumerator() => Enumerable.Range(0, Count).Select(index => this[index]).GetEnumerator();

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }
}
