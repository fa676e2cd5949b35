/*
 * Builds the furniture, counter, coin machine and coin of a showroom as meshes made wholly in
 * code. Each mesh-returning method starts a fresh MeshBuilder, adds coloured shapes and ends with
 * Build. Piece picks one shape per kind and hands its builder to a helper, which draws into it and
 * returns it, so Build is called once, in Piece. Placements opened with mesh.At last until their
 * using scope closes, so within a helper the order of statements decides which shapes are moved.
 * Details on a face are set a few hundredths or less in front of it, so that the two surfaces do
 * not coincide.
 */
using Forecourt.Content.Scenery;
using Forecourt.Content.Town.Layout;
using Forecourt.Content.Town.Showrooms.Themes;
using Forecourt.Engine.Modelling;
using static Forecourt.Content.Scenery.SceneryColors;

namespace Forecourt.Content.Town.Showrooms;

/// <summary>
/// Furniture, counters and the coin machine, facing -z. A full showroom has 42 pieces of furniture, so each is kept small.
/// </summary>
internal static class Furnishings
{
    /// <summary>
    /// A kind without an arm of its own gets the last one, a plinth with a winner's cup, so a new
    /// FurnitureKind shows as a trophy until it is given an arm. The plinth is 0.7 high and the cup
    /// 0.95, which puts the rim at 1.65.
    /// </summary>
    public static Mesh Piece(FurnitureKind kind, ShowroomTheme theme)
    {
        var mesh = new MeshBuilder();
        return (kind switch
        {
            FurnitureKind.PosterStand => PosterStand(mesh, theme),
            FurnitureKind.Palm => mesh.PottedPlant(default, Terracotta, 1.1f),
            FurnitureKind.Bench => mesh.Bench(default, seat: theme.Carpet.Lighter(0.25f)),
            FurnitureKind.Spotlight => Spotlight(mesh),
            FurnitureKind.InfoScreen => InfoScreen(mesh, theme),
            FurnitureKind.DrinksMachine => DrinksMachine(mesh),
            _ => mesh.With(Slate).RoundedBox(new(0, 0.35f, 0), new(0.62f, 0.7f, 0.62f), 0.06f).Cup(new(0, 0.7f, 0), 0.95f, sides: 6),
        }).Build();
    }

    public static Mesh Counter(ShowroomTheme theme)
    {
        var mesh = new MeshBuilder();
        mesh.With(theme.Main).RoundedBox(new(0, 0.45f, 0), new(2.6f, 0.9f, 0.85f), 0.14f)
            .With(theme.Accent).Box(new(0, 0.5f, -0.42f), new(2.1f, 0.16f, 0.04f));
        // The worktop spans 0.88 to 1.02 in height. It sinks 0.02 into the body, whose top is at
        // 0.9, and the things on it start at 1.02.
        mesh.With(Chalk).RoundedBox(new(0, 0.95f, 0), new(2.85f, 0.14f, 1.05f), 0.06f);
        mesh.With(Slate).Box(new(0.7f, 1.35f, 0.15f), new(0.75f, 0.52f, 0.08f)).Box(new(0.7f, 1.08f, 0.2f), new(0.14f, 0.2f, 0.1f));
        mesh.With(Window with { Glow = 0.8f }).Box(new(0.7f, 1.35f, 0.12f), new(0.63f, 0.4f, 0.04f));
        return mesh.With(Gold).Cone(new(-0.8f, 1.02f, -0.15f), new(-0.8f, 1.2f, -0.15f), 0.17f, 0.05f, 6)
            .With(Festive[0]).Box(new(-0.15f, 1.05f, -0.1f), new(0.36f, 0.06f, 0.46f)).Build();
    }

    public static Mesh CoinMachine()
    {
        var mesh = new MeshBuilder();
        var pink = new Surface(Color.Hex(0xFF3376), Gloss: 0.6f);
        mesh.With(pink).RoundedBox(new(0, 0.95f, 0), new(1.25f, 1.9f, 0.9f), 0.2f, 2);
        mesh.With(Gold).RoundedBox(new(0, 0.4f, -0.5f), new(0.9f, 0.22f, 0.4f), 0.08f)
            .RoundedBox(new(0, 1.3f, -0.42f), new(1, 0.8f, 0.14f), 0.06f);
        mesh.With(Slate).Box(new(0, 0.66f, -0.45f), new(0.7f, 0.2f, 0.04f)).Box(new(0, 1.3f, -0.49f), new(0.82f, 0.62f, 0.02f));
        // The layers step towards the viewer: gold panel front at -0.49, dark screen at -0.50,
        // letters at -0.51. Moving one means moving those in front of it.
        mesh.With(new Surface(Color.Hex(0xB7F10F), Glow: 1)).Letters(new(0, 1.3f, -0.51f), "$$$", new(0.72f, 0.5f));
        mesh.With(Steel).Tube([new(0.6f, 1, 0), new(0.82f, 1.05f, 0), new(0.82f, 1.7f, -0.15f)], 0.05f, 5);
        return mesh.With(Gold).Sphere(new(0.82f, 1.75f, -0.15f), 0.15f, 7).Build();
    }

    /// <summary>A coin on edge, centred on the origin.</summary>
    public static Mesh Coin()
    {
        var mesh = new MeshBuilder();
        mesh.With(Gold with { Glow = 0.5f }).Cylinder(new(0, 0, -0.1f), new(0, 0, 0.1f), 0.7f, 16, 0.05f);
        // This disc is 0.22 thick against the coin's 0.2, so it stands 0.01 proud on both faces
        // and the coin reads the same from either side.
        mesh.With(new Surface(Color.Hex(0xF59B0B), Glow: 0.5f)).Cylinder(new(0, 0, -0.11f), new(0, 0, 0.11f), 0.52f, 16);
        return mesh.With(LampLight).Extrude(Outlines.Star(0.42f, 0.19f), 0.26f).Build();
    }

    /// <summary>A winner's cup with two handles.</summary>
    public static MeshBuilder Cup(this MeshBuilder mesh, Vector3 at, float height, int sides)
    {
        // The profile below is drawn for a cup 1 high, and this scale makes it any size. The
        // placement ends on return, so a caller can go on chaining in its own coordinates.
        using var placed = mesh.At(at, default, new Vector3(height));
        mesh.With(Gold)
            .Lathe([new(0.24f, 0), new(0.06f, 0.14f), new(0.06f, 0.36f), new(0.29f, 0.6f), new(0.35f, 1), new(0, 0.8f)], sides, crease: 70);
        // The handle's tube gets half the cup's sides by whole-number division, so 6 sides give a
        // three-sided tube. Much smaller values would leave the tube no cross-section.
        return mesh.Mirrored(() => mesh.Tube([new(0.3f, 0.9f, 0), new(0.55f, 0.85f, 0), new(0.24f, 0.53f, 0)], 0.04f, sides / 2));
    }

    private static MeshBuilder PosterStand(MeshBuilder mesh, ShowroomTheme theme)
    {
        mesh.With(Slate).Box(new(0, 0.06f, 0), new(0.9f, 0.12f, 0.5f))
            .With(Chalk).RoundedBox(new(0, 1, 0), new(1.05f, 1.75f, 0.14f), 0.06f);
        // Turning by -90 about x stands floor shapes upright facing -z. From here local z is
        // height and local y is the distance out from the panel, so the star at z 0.3 ends up 1.3
        // above the ground.
        using var face = mesh.At(new Vector3(0, 1, -0.08f), new Vector3(-90, 0, 0));
        mesh.With(new Surface(theme.Main, Glow: 0.4f)).Floor(default, new(0.87f, 1.57f));
        mesh.With(new Surface(Chalk, Glow: 0.6f)).Floor(new(0, 0.01f, -0.32f), new(0.65f, 0.13f))
            .Floor(new(0, 0.01f, -0.55f), new(0.42f, 0.1f));
        using var star = mesh.At(new Vector3(0, 0.01f, 0.3f));
        return mesh.With(new Surface(Yellow, Glow: 0.7f)).Prism(Outlines.Star(0.38f, 0.18f), 0, 0);
    }

    private static MeshBuilder Spotlight(MeshBuilder mesh)
    {
        // The lamp points along lens - back. The glow carries on along that line for a fifth of
        // its length, so moving either point turns the housing and the light together.
        Vector3 back = new(0, 2.3f, 0.2f), lens = new(0, 1.95f, -0.35f);
        mesh.With(Slate).Lathe([new(0.34f, 0), new(0.06f, 0.2f), new(0.05f, 2.1f)], 6);
        return mesh.With(Slate).Cone(back, lens, 0.18f, 0.36f, 8).With(LampLight).Cone(lens, lens + (lens - back) * 0.2f, 0.3f, 0, 8);
    }

    private static MeshBuilder InfoScreen(MeshBuilder mesh, ShowroomTheme theme)
    {
        mesh.With(Chalk).Lathe([new(0.32f, 0), new(0.09f, 0.14f), new(0.09f, 0.95f)], 6);
        using var tilted = mesh.At(new Vector3(0, 1.05f, 0), new Vector3(-42, 0, 0));
        mesh.With(Slate).RoundedBox(default, new(0.95f, 0.1f, 0.7f), 0.04f)
            .With(Window with { Glow = 0.9f }).Floor(new(0, 0.055f, 0), new(0.8f, 0.55f));
        // Each bar is 0.12 longer than the last and its centre 0.06 further up, so all three start
        // at the same base: -0.12 - 0.09, -0.06 - 0.15 and 0 - 0.21 are all -0.21.
        for (var bar = 0; bar < 3; bar++)
        {
            mesh.With(new Surface(bar == 2 ? theme.Main : Chalk, Glow: 1))
                .Floor(new(bar * 0.22f - 0.22f, 0.06f, bar * 0.06f - 0.12f), new(0.15f, 0.18f + bar * 0.12f));
        }

        return mesh;
    }

    private static MeshBuilder DrinksMachine(MeshBuilder mesh)
    {
        mesh.With(Teal).RoundedBox(new(0, 0.95f, 0), new(1.1f, 1.9f, 0.75f), 0.09f);
        using var face = mesh.At(new Vector3(0, 0, -0.38f), new Vector3(-90, 0, 0));
        mesh.With(LampLight).Floor(new(-0.12f, 0, 1.2f), new(0.66f, 1.1f));
        mesh.With(Slate).Floor(new(-0.12f, 0, 0.35f), new(0.66f, 0.24f)).Floor(new(0.36f, 0, 1.3f), new(0.16f, 0.5f));
        for (var can = 0; can < 9; can++)
        {
            // The row is can / 3 and the colour can % 3, while the column shifts by one per row so
            // that colours run diagonally. Can 4 has colour 1 and row 1, and its column is (4 + 1)
            // % 3 = 2, giving x 0.08 and height 1.2.
            mesh.With(new Surface(Festive[can % 3], Glow: 0.5f))
                .Floor(new((can + can / 3) % 3 * 0.2f - 0.32f, 0.01f, 0.86f + can / 3 * 0.34f), new(0.13f, 0.24f));
        }

        return mesh;
    }
}
