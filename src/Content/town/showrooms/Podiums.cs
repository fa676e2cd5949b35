/*
 * Builds the podium a car stands on, in three grades, and a plain version in one colour. Build
 * lathes a rim that is open in the middle, then lets the grade choose the top that fills it: a
 * painted pad, a lit stage or a gilded one. The helpers draw into the same MeshBuilder and measure
 * from the shared Top height and PodiumRadius, with flat layers lifted 0.01 over what they cover.
 * The two stages share the wedges and the theme's ornaments, and only the gilded one adds bulbs
 * and a rope rail.
 */
using Forecourt.Content.Scenery;
using Forecourt.Content.Town.Showrooms.Themes;
using Forecourt.Engine.Modelling;
using static Forecourt.Content.Scenery.SceneryColors;
using static Forecourt.Content.Town.Layout.PlotLayout;

namespace Forecourt.Content.Town.Showrooms;

/// <summary>What a slot's car stands on, pointing along +z: a painted pad, a lit stage, and a gilded one.</summary>
internal static class Podiums
{
    /// <summary>
    /// Only the gold rim depends on this number. Raising it to 4 would leave grade 3 with the
    /// gilded stage but a rim in the theme's colour, since the switch in Build has its own cases.
    /// </summary>
    public const int Grades = 3;

    /// <summary>
    /// Has to be even, because Wedges alternates two colours round the circle and an odd count
    /// would put two equal ones side by side at the seam.
    /// </summary>
    private const int Sides = 24;
    private const float Top = PodiumHeight;

    public static Mesh Build(ShowroomTheme theme, int grade)
    {
        var mesh = new MeshBuilder();
        Surface rim = grade == Grades ? Gold : theme.Main;
        // The profile rises from the ground, leans in by 0.08 and ends in a flat lip 0.3 inside
        // the radius. Whatever each grade adds must reach that inner edge, or a gap shows.
        mesh.With(rim).Lathe([new(PodiumRadius, 0), new(PodiumRadius - 0.08f, Top), new(PodiumRadius - 0.3f, Top)], Sides);
        switch (grade)
        {
            case 1:
                Pad(mesh);
                break;
            case 2:
                LitStage(mesh, theme);
                break;
            // Every grade other than 1 and 2 lands here, not just 3.
            default:
                GildedStage(mesh, theme);
                break;
        }

        return mesh.Build();
    }

    /// <summary>A bare podium in one colour, for showing where one will stand.</summary>
    public static Mesh Blank(Color color)
    {
        const float floor = 0.04f, rim = PodiumRadius;
        // The wall slopes down to the floor at rim - 0.6, and the disc reaches rim - 0.55, so its
        // edge is tucked 0.05 under the slope and no gap shows.
        return new MeshBuilder().With(color)
            .Lathe([new(rim, 0), new(rim - 0.1f, Top), new(rim - 0.5f, Top), new(rim - 0.6f, floor)], Sides)
            .With(color.Lighter(0.55f)).Disc(new(0, floor, 0), Vector3.UnitY, rim - 0.55f, Sides).Build();
    }

    private static void Pad(MeshBuilder mesh)
    {
        mesh.With(Asphalt.Lighter(0.12f)).Disc(new(0, Top, 0), Vector3.UnitY, PodiumRadius - 0.3f, Sides);
        mesh.Mirrored(() => mesh.With(Chalk).Floor(new(1.35f, Top + 0.01f, 0), new(0.12f, 3.4f)));
    }

    private static void LitStage(MeshBuilder mesh, ShowroomTheme theme)
    {
        mesh.With(LampLight).Ring(new(0, Top, 0), PodiumRadius - 0.3f, 0.14f, Sides);
        // 0.44 is the lip's 0.3 plus the ring's width of 0.14, so these numbers belong together.
        // The grey disc added next covers the points of the wedges and leaves a coloured band.
        Wedges(mesh, PodiumRadius - 0.44f, Chalk, theme.Accent);
        mesh.With(Asphalt.Lighter(0.2f)).Disc(new(0, Top + 0.01f, 0), Vector3.UnitY, 1.9f, Sides);
        Ornaments(mesh, theme);
    }

    private static void GildedStage(MeshBuilder mesh, ShowroomTheme theme)
    {
        Wedges(mesh, PodiumRadius - 0.3f, Asphalt.Lighter(0.22f), Asphalt.Lighter(0.4f));
        mesh.With(new Surface(theme.Main, Glow: 0.7f)).Ring(new(0, Top + 0.01f, 0), PodiumRadius - 0.3f, 0.24f, Sides);
        for (var bulb = 0; bulb < 12; bulb++)
        {
            // The turn has to come before the shift: each bulb is then pushed out along its own
            // turned z, at 15, 45 and so on to 345 degrees. The radius less 0.19 is the middle of
            // the gold lip, which runs from 0.08 to 0.3.
            using var placed = mesh.At(default, new Vector3(0, bulb * 30 + 15, 0));
            using var onRim = mesh.At(new Vector3(0, Top, PodiumRadius - 0.19f));
            mesh.With(new Surface(Color.White, Glow: 1)).Lathe([new(0.14f, 0), new(0, 0.14f)], 5);
        }

        Ornaments(mesh, theme);
        RopeRail(mesh, theme);
    }

    /// <summary>Gold posts and a rope round the tail of the car, where they hide nothing.</summary>
    private static void RopeRail(MeshBuilder mesh, ShowroomTheme theme)
    {
        const float height = 1;
        // Three steps from 222 to 318 degrees give four posts, at 222, 254, 286 and 318. They
        // centre on 270, which is -z, behind a car that points along +z.
        Vector3[] posts = [.. Outlines.Arc(default, PodiumRadius - 0.08f, 222, 318, 3).Select(post => new Vector3(post.X, Top, post.Y))];
        foreach (Vector3 post in posts)
        {
            using var placed = mesh.At(post);
            mesh.With(Gold).Lathe([new(0.06f, 0), new(0.05f, height - 0.12f), new(0.15f, height), new(0, height + 0.16f)], 5, crease: 90);
        }

        Vector3 hook = Vector3.UnitY * (height - 0.15f), sag = Vector3.UnitY * (height - 0.45f);
        // Pairing each post with the next gives three ropes for four posts and none from last to
        // first, which keeps the front open. Each rope hangs from 0.85 down to 0.55 at its middle.
        foreach (var (left, right) in posts.Zip(posts.Skip(1)))
        {
            mesh.With(theme.Main).Tube([left + hook, (left + right) / 2 + sag, right + hook], 0.055f, 4);
        }
    }

    private static void Wedges(MeshBuilder mesh, float radius, Color even, Color odd)
    {
        // The arc must hold Sides + 1 points, with the last one back at the start, because the
        // loop reads rim[i + 1] up to rim[24].
        Vector2[] rim = Outlines.Arc(default, radius, 0, 360, Sides);
        for (var i = 0; i < Sides; i++)
        {
            mesh.With(i % 2 == 0 ? even : odd).Prism([default, rim[i], rim[i + 1]], Top, Top);
        }
    }

    private static void Ornaments(MeshBuilder mesh, ShowroomTheme theme)
    {
        foreach (float x in (float[])[-1.95f, 1.95f])
        {
            // The half turn makes the ornament's -z side face the way the car points. Both sides
            // are placed rather than mirrored, so an uneven ornament is not reversed on one of
            // them.
            using var placed = mesh.At(new Vector3(x, Top, -0.6f), new Vector3(0, 180, 0), new Vector3(0.75f));
            theme.Ornament(mesh);
        }
    }
}
