/*
 * Adds houses, shops and reusable building parts to a mesh, as chained extension methods. House
 * and Shop settle size and colours first, open a frame at their position, then call Walls and lay
 * the door, roof and extras over it. Walls takes window positions from Bays and draws each with
 * Pane. Parts assume a front that faces -z, and each method closes the frames it opened before the
 * caller goes on, so chains continue in the caller's own coordinates.
 */
using Forecourt.Content.Scenery;
using Forecourt.Engine.Modelling;
using static Forecourt.Content.Scenery.SceneryColors;

namespace Forecourt.Content.Town.Streets;

/// <summary>Buildings and their parts. The camera only ever sees south and west faces, so only those have doors and windows.</summary>
internal static class Houses
{
    /// <summary>
    /// Sets both the height of buildings and the spacing of window rows, so the two stay in step.
    /// </summary>
    private const float Storey = 2.5f;

    private static readonly Color[] Renders =
        [.. new uint[] { 0xFFE3B0, 0xFFC4B8, 0xBFE6F5, 0xD8CCF5, 0xC9EDC4, 0xFFF3DD }.Select(rgb => Color.Hex(rgb))];
    private static readonly Color[] Roofs =
        [Terracotta, Color.Hex(0xD95F5F), Color.Hex(0x6379B8), Color.Hex(0x49A6A6), Color.Hex(0xE8975A)];
    private static readonly string[] Trades = ["CAFE", "TOYS", "BAKERY", "BOOKS", "PIZZA", "SURF", "MUSIC", "FRUIT", "HOTEL"];

    /// <summary>A gabled family house, 7 by 6.</summary>
    public static MeshBuilder House(this MeshBuilder mesh, Vector3 at)
    {
        // Height comes to 2.8 or 5.3. The extra 0.3 is wall above the windows and is too little
        // for Walls to count another storey. The number passed to Variation keeps this choice
        // separate from those of colour and roof direction.
        var size = new Vector3(7, Storey * (Variation.Of(at, 3) < 0.45f ? 1 : 2) + 0.3f, 6);
        Color roof = Variation.Pick(Roofs, at, 1), render = Variation.Pick(Renders, at);
        using var placed = mesh.At(at);
        mesh.Walls(size, render).Door(new(0, 0, -size.Z / 2), roof);
        // The chimney runs from 0.8 to 2.8 above the eaves: its foot is under the tiles whichever
        // way the roof is turned, and its top clears the ridge.
        mesh.With(Terracotta.Darker(0.2f)).RoundedBox(new(1.9f, size.Y + 1.8f, 0.8f), new(0.8f, 2, 0.8f), 0.08f);
        return mesh.GableRoof(new(0, size.Y, 0), new(size.X, 2.2f, size.Z), roof, render, yaw: Variation.Of(at, 2) < 0.5f ? 0 : 90);
    }

    /// <summary>
    /// A flat-roofed shop with flats above it, 7.6 by 7. Neighbours get different trades from their <paramref name="number"/>.
    /// </summary>
    public static MeshBuilder Shop(this MeshBuilder mesh, Vector3 at, int number)
    {
        var size = new Vector3(7.6f, Storey * (Variation.Of(at, 3) < 0.5f ? 2 : 3) + 0.9f, 7);
        // The lists have 5, 6 and 9 entries, so a trade comes back after nine shops but a pairing
        // of trim and render only after thirty. The number must not be negative, as the remainder
        // is used as an index.
        Color trim = Roofs[number % Roofs.Length], render = Renders[number % Renders.Length];
        float front = -size.Z / 2;
        using var placed = mesh.At(at);
        mesh.Walls(size, render).Door(new(0, 0, front), trim).Awning(new(0, 2.6f, front), size.X - 0.8f, trim);
        mesh.FlatRoof(new(0, size.Y, 0), size.XZ(), trim);
        mesh.With(Steel).RoundedBox(new(1.6f, size.Y + 0.6f, 1.4f), new(1.7f, 0.8f, 1.2f), 0.1f);
        return mesh.Nameplate(new(0, size.Y + 0.7f, front - 0.15f), Trades[number % Trades.Length], trim, new(4.4f, 1.4f));
    }

    /// <summary>A box standing on the origin, with a row of windows for each storey and a gap for the door.</summary>
    public static MeshBuilder Walls(this MeshBuilder mesh, Vector3 size, Color color)
    {
        // The box spans -0.2 to size.Y: the top meets the eaves exactly and the rounded lower edge
        // is buried.
        mesh.With(color).RoundedBox(new(0, size.Y / 2 - 0.1f, 0), size + new Vector3(0, 0.2f, 0), 0.12f);
        mesh.With(color.Darker(0.2f)).Box(new(0, 0.15f, 0), new(size.X + 0.08f, 0.4f, size.Z + 0.08f));
        for (var storey = 0; storey < (int)(size.Y / Storey); storey++)
        {
            float y = 1.5f + storey * Storey;
            // Ground-floor bays within 1.2 of the middle are left out for the door. On a front 7
            // wide that drops the one at 0 and keeps those at about -2.33 and 2.33.
            foreach (float x in Bays(size.X).Where(x => storey > 0 || MathF.Abs(x) > 1.2f))
            {
                mesh.Pane(new(x, y, -size.Z / 2), new(1.2f, 1.25f));
            }

            foreach (float z in Bays(size.Z))
            {
                mesh.Pane(new(-size.X / 2, y, z), new(1.1f, 1.25f), yaw: 90);
            }
        }

        return mesh;
    }

    /// <summary>A framed window with a glint, on a wall that faces -z at a yaw of 0.</summary>
    public static MeshBuilder Pane(this MeshBuilder mesh, Vector3 centre, Vector2 size, float yaw = 0)
    {
        // The pane is built lying flat and then stood up, so local y points out of the wall. The
        // rising offsets of 0.02, 0.04 and 0.05 keep frame, glass and glint from sharing a plane.
        using var placed = mesh.At(centre, new Vector3(-90, yaw, 0));
        mesh.With(Chalk).Floor(new(0, 0.02f, 0), size + new Vector2(0.22f));
        mesh.With(Window).Floor(new(0, 0.04f, 0), size);
        float x = size.X / 2, z = size.Y / 2;
        return mesh.With(Window with { Color = Window.Color.Lighter(0.45f) })
            .Quad(new(-x * 0.7f, 0.05f, -z), new(x * 0.2f, 0.05f, z), new(x * 0.65f, 0.05f, z), new(-x * 0.25f, 0.05f, -z));
    }

    public static MeshBuilder Door(this MeshBuilder mesh, Vector3 foot, Color color) =>
        mesh.With(Chalk).Box(foot + new Vector3(0, 1.05f, 0), new(1.4f, 2.1f, 0.12f))
            .With(color).Box(foot + new Vector3(0, 0.98f, 0), new(1.1f, 1.96f, 0.18f));

    /// <summary>A striped blind that slopes out from a wall that faces -z.</summary>
    public static MeshBuilder Awning(this MeshBuilder mesh, Vector3 top, float width, Color color, float reach = 1.2f)
    {
        // Setting the lowest bit makes the count odd, so both outer stripes take the main colour,
        // and at least 1. A width of 6.8 gives 12, then 13.
        int stripes = (int)(width / 0.55f) | 1;
        using var placed = mesh.At(top);
        for (var i = 0; i < stripes; i++)
        {
            float left = width * ((float)i / stripes - 0.5f), right = left + width / stripes;
            mesh.With(i % 2 == 0 ? color : Chalk)
                .Quad(new(left, -0.5f, -reach), new(left, 0, 0), new(right, 0, 0), new(right, -0.5f, -reach))
                .Quad(new(left, -0.78f, -reach), new(left, -0.5f, -reach), new(right, -0.5f, -reach), new(right, -0.78f, -reach));
        }

        return mesh;
    }

    /// <summary>Two courses of tiles over a box of <paramref name="size"/>'s plan. At a yaw of 0 the gable faces the camera.</summary>
    public static MeshBuilder GableRoof(this MeshBuilder mesh, Vector3 eaves, Vector3 size, Color tiles, Color gable, float yaw = 0)
    {
        (float half, float length) = yaw == 0 ? (size.X / 2, size.Z) : (size.Z / 2, size.X);
        // Size is given for the unturned plan. Any yaw but 0 is treated as a quarter turn, with
        // the span across the ridge taken from Z: a 7 by 6 house then has a half span of 3 and a
        // length of 7.
        using var placed = mesh.At(eaves, new Vector3(0, yaw, 0));
        mesh.With(gable).Extrude([new(-half, -0.1f), new(half, -0.1f), new(0, size.Y)], length - 0.04f);
        // The edge continues the slope 0.45 beyond the wall. With a rise of 2.2 over a half span
        // of 3.5 it ends about 0.2 below the eaves.
        Vector3 ridge = new(0, size.Y + 0.08f, 0), edge = new(half + 0.45f, 0.08f - 0.45f * size.Y / half, 0), middle = (ridge + edge) / 2;
        // The upper course is raised, slightly longer, and runs past the middle, so it laps over
        // the lower one as tiles do.
        mesh.Mirrored(() => mesh.With(tiles).Beam(middle, edge, new(length + 0.7f, 0.24f), 0.08f)
            .With(tiles.Lighter(0.08f))
            .Beam(ridge + Vector3.UnitY * 0.04f, middle + new Vector3(0.1f, 0.08f, 0), new(length + 0.8f, 0.26f)));
        return mesh.With(tiles.Darker(0.15f)).Box(ridge + Vector3.UnitY * 0.12f, new(0.36f, 0.2f, length + 0.9f));
    }

    public static MeshBuilder FlatRoof(this MeshBuilder mesh, Vector3 eaves, Vector2 size, Surface edge) =>
        mesh.With(edge).RoundedBox(eaves + Vector3.UnitY * 0.1f, new(size.X + 0.4f, 0.44f, size.Y + 0.4f), 0.12f)
            .With(Stone.Lighter(0.3f)).Floor(eaves + Vector3.UnitY * 0.33f, size - new Vector2(0.5f));

    private static IEnumerable<float> Bays(float width)
    {
        // Bays are evenly spread and at least 2.2 wide. A narrower wall has a count of 0 and
        // yields nothing, so the division by count is not reached.
        int count = (int)(width / 2.2f);
        return Enumerable.Range(0, count).Select(i => width * ((i + 0.5f) / count - 0.5f));
    }
}
