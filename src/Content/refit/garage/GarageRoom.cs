/*
 * Models the hall and its stage as three meshes: solid surfaces, additive patches of light, and
 * the turntable. The constructor goes round the walls, puts both builders in a wall's own
 * coordinates, and draws the bare wall and then one dressing on it. The ground and the stage
 * follow in room coordinates. Tube, Spill and Wash form a chain: a tube adds a glowing rod to the
 * solid mesh, its spill splits the light round it into patches, and a wash writes each patch to
 * the glow mesh. Build hangs the finished meshes on new nodes.
 */
using Forecourt.Content.Refit.Parts;
using Forecourt.Content.Scenery;
using Forecourt.Engine.Modelling;

namespace Forecourt.Content.Refit.Garage;

/// <summary>A dark, twelve-sided hall round a lit stage. Every wall is dressed, since the camera goes all the way round.</summary>
internal sealed class GarageRoom
{
    /// <summary>
    /// The stage's rim, its glowing ring at 3.2, the outer marks and the light on the floor are
    /// measured from this. The inner ring near 1.6 is not, and stays where it is when this changes.
    /// </summary>
    public const float StageRadius = 3.1f;

    private const int Walls = 12;
    private const float Radius = 11;
    /// <summary>
    /// Must follow Walls and Radius. Twelve walls whose middles are 11 from the centre meet when
    /// each is 2 * 11 * tan(15°) = 5.895 wide; a narrower wall would leave gaps at the corners.
    /// </summary>
    private const float WallWidth = 5.9f;
    private const float Height = 7;

    /// <summary>The stage's top is at height 0, where the car stands.</summary>
    private const float Floor = -0.12f;

    private static readonly Color Cyan = Color.Hex(0x22E4FF), Pink = Color.Hex(0xFF2FB9), Violet = Color.Hex(0x9256F0), Amber = Color.Hex(0xFFC21F);
    private static readonly Surface Wall = Matt(0x2B2448), Panel = Matt(0x3A3160), Dark = Matt(0x18142B), Steel = Matt(0x6C6A92);
    /// <summary>
    /// Additive, so that patches which overlap add up. Two-sided, because Spill's two halves are
    /// mirror images and wind opposite ways, so one of them would vanish if back faces were
    /// dropped.
    /// </summary>
    private static readonly Material Halo = new(Shader.Unlit) { Blend = Blend.Additive, TwoSided = true, DrawOrder = -2 };
    /// <summary>
    /// The modelling runs on the first Build and is kept. Later rooms get nodes of their own but
    /// share these meshes.
    /// </summary>
    private static readonly Lazy<GarageRoom> Built = new(() => new GarageRoom());

    private readonly MeshBuilder solid = new();
    private readonly MeshBuilder glow = new();
    private readonly (Mesh Solid, Mesh Glow, Mesh Stage) meshes;

    private GarageRoom()
    {
        // Six dressings serve twelve walls, so walls i and i + 6, which face each other, match.
        // They match in colour too, since the neon alternates and 6 is even.
        Action<Color>[] dressings = [Sign, Chevrons, WheelRack, Shutter, Chevrons, Workbench];
        for (int i = 0; i < Walls; i++)
        {
            // Row vectors apply the left matrix first: the wall is moved out to the radius, then
            // turned about the centre. Wall 1 gets angle 0 and stands straight along +z, and wall
            // 0 is 30 degrees to one side of it. Swapping the factors would stack all the walls in
            // one place.
            Matrix4x4 place = Matrix4x4.CreateTranslation(0, Floor, Radius) * Matrix4x4.CreateRotationY(MathF.Tau * (i - 1) / Walls);
            using MeshBuilder.Placement atSolid = solid.At(place), atGlow = glow.At(place);
            Color neon = i % 2 == 0 ? Pink : Cyan;
            BareWall(neon);
            dressings[i % dressings.Length](neon);
        }

        // The walls' placements ended with the loop, so this is drawn in the room's own
        // coordinates, where the floor is at Floor and not at 0.
        Ground();
        meshes = (solid.Build(), glow.Build(), Turntable());
    }

    public static Node Build()
    {
        var room = new Node("Room");
        room.AddMesh("Hall", Built.Value.meshes.Solid);
        room.AddMesh("Glow", Built.Value.meshes.Glow, Halo);
        room.AddMesh("Stage", Built.Value.meshes.Stage);
        // Has to come after the last AddMesh, as it reaches just the renderers that exist by now.
        foreach (MeshRenderer part in room.GetAllInChildren<MeshRenderer>())
        {
            part.CastsShadow = false;
        }

        return room;
    }

    private static Surface Matt(uint rgb) => new(Color.Hex(rgb));

    private static Surface Lit(Color color) => new(color.Lighter(0.35f), Glow: 1);

    private static Mesh Turntable()
    {
        // The profile runs inward from radius 3.26 at the floor to 3.1 at height 0, where the flat
        // top begins. The thin ring near 1.6 is raised by 0.003 so that it does not flicker
        // against the top.
        MeshBuilder stage = new MeshBuilder().With(Matt(0x4A4470))
            .Lathe([new(StageRadius + 0.16f, Floor), new(StageRadius + 0.04f, -0.02f), new(StageRadius, 0), new(StageRadius - 0.3f, 0)], 64)
            .With(Matt(0x5E5888)).Lathe([new(StageRadius - 0.3f, 0), new(0, 0)], 64)
            .With(Lit(Cyan)).Torus(new(0, Floor / 2, 0), Vector3.UnitY, StageRadius + 0.1f, 0.035f, 64, 4)
            .With(Matt(0x726CA0)).Lathe([new(1.62f, 0.003f), new(1.56f, 0.003f)], 48);
        for (int mark = 0; mark < 36; mark++)
        {
            using MeshBuilder.Placement turned = stage.At(default, new Vector3(0, mark * 10, 0));
            // The marks stand 10 degrees apart. One in three is wide and pink, which makes 12 of
            // them, 30 degrees apart, with two thin steel ones between.
            stage.With(mark % 3 == 0 ? Lit(Pink) : Steel).Floor(new(0, 0.004f, StageRadius - 0.15f), new(mark % 3 == 0 ? 0.3f : 0.04f, 0.08f));
        }

        return stage.Build();
    }

    private void Ground()
    {
        const float Tile = 1.5f;
        // The disc has as many sides as the hall. With its corners at 12 its edges are 12 *
        // cos(15°) = 11.59 from the centre, beyond the hall's corners at 11.39, so no gap shows at
        // the foot of the walls.
        solid.With(Matt(0x231D3D)).Disc(Vector3.UnitY * Floor, Vector3.UnitY, Radius + 1, Walls).With(Matt(0x352C5A));
        // Runs from -10.5 to 10.5, which makes 15 lines each way. Multiples of 1.5 are exact in a
        // float, so the last line is not lost to rounding.
        for (float line = -7 * Tile; line <= 7 * Tile; line += Tile)
        {
            solid.Floor(new(line, Floor + 0.004f, 0), new(0.035f, 2 * Radius)).Floor(new(0, Floor + 0.004f, line), new(2 * Radius, 0.035f));
        }

        const int Sides = 48;
        for (int i = 0; i < Sides; i++)
        {
            // Gives a point on a circle just above the floor and its lines. Step 48 is a full turn
            // and meets step 0, which closes the ring. The edge at the stage comes first, so the
            // light fades outward.
            Vector3 Round(int step, float radius) => Vector3.Transform(new(0, Floor + 0.01f, radius), Matrix4x4.CreateRotationY(MathF.Tau * step / Sides));
            Wash(Cyan.WithAlpha(0.42f), Round(i, StageRadius), Round(i + 1, StageRadius), Round(i + 1, StageRadius + 1.1f), Round(i, StageRadius + 1.1f));
        }
    }

    // From here on everything is drawn on one wall: x along it, y up from the floor, and -z into the room.
    private void BareWall(Color neon)
    {
        const float Half = WallWidth / 2;
        // The pillar stands at the right end alone. The neighbouring wall brings the one for the
        // other end, so each of the twelve joints is covered once.
        solid.With(Wall).Quad(new(-Half, 0, 0), new(-Half, Height, 0), new(Half, Height, 0), new(Half, 0, 0))
            .With(Dark).Box(new(Half, Height / 2, -0.1f), new(0.5f, Height, 0.5f)).Box(new(0, 0.14f, -0.05f), new(WallWidth, 0.28f, 0.1f))
            .Box(new(0, 4.3f, -0.15f), new(WallWidth, 0.35f, 0.3f));
        Tube(neon, new(-Half + 0.4f, 0.34f, -0.12f), new(Half - 0.4f, 0.34f, -0.12f));
        Tube(Violet, new(-Half + 0.4f, 4.05f, -0.2f), new(Half - 0.4f, 4.05f, -0.2f));
        Tube(Color.Hex(0xCFE6FF), new(Half - 0.02f, 0.7f, -0.37f), new(Half - 0.02f, 3.7f, -0.37f), reach: 0.35f);

        // The polished floor mirrors the tubes as long smears.
        Wash(neon.WithAlpha(0.4f), new(-Half, 0.012f, 0), new(Half, 0.012f, 0), new(Half * 0.72f, 0.012f, -3), new(-Half * 0.72f, 0.012f, -3));
    }

    private void Sign(Color neon)
    {
        solid.With(Dark).RoundedBox(new(0, 2.15f, -0.08f), new(4.6f, 2.5f, 0.16f), 0.06f)
            .With(Lit(neon)).Letters(new(0, 2.55f, -0.2f), "FORECOURT", new(3.9f, 0.7f))
            .With(Lit(Cyan)).Letters(new(0, 1.65f, -0.2f), "CUSTOMS", new(2.7f, 0.6f));
        Tube(Amber, new(-2.1f, 1.1f, -0.2f), new(2.1f, 1.1f, -0.2f), reach: 0.3f);
        Tube(Amber, new(-2.1f, 3.2f, -0.2f), new(2.1f, 3.2f, -0.2f), reach: 0.3f);
        // The letters glow by their surface but cast no light of their own, so a spill is added
        // along the middle of the upper word.
        Spill(neon.WithAlpha(0.3f), new(-2, 2.55f, -0.18f), new(2, 2.55f, -0.18f), 0.75f);
    }

    private void Chevrons(Color neon)
    {
        solid.With(Panel).Box(new(0, 2.2f, -0.02f), new(4.8f, 3, 0.04f));
        for (int i = -1; i <= 1; i++)
        {
            // The tip of the chevron; its arms run back by 1 from here. The shift of 0.5 centres
            // the three: the first tail is at -1.8 and the last tip at 1.8.
            Vector3 point = new(i * 1.3f + 0.5f, 2.2f, -0.1f);
            Color color = i == 0 ? Violet : neon;
            Tube(color, point + new Vector3(-1, 1.15f, 0), point);
            Tube(color, point + new Vector3(-1, -1.15f, 0), point);
        }
    }

    private void WheelRack(Color neon)
    {
        solid.With(Panel).Box(new(0, 2.1f, -0.02f), new(4.8f, 2.9f, 0.04f));
        for (int shelf = 0; shelf < 2; shelf++)
        {
            float y = 0.85f + shelf * 1.35f;
            solid.With(Steel).Box(new(0, y, -0.3f), new(4.7f, 0.07f, 0.6f));
            Tube(neon, new(-2.3f, y, -0.62f), new(2.3f, y, -0.62f), reach: 0.25f);
            for (int i = 0; i < 4; i++)
            {
                using MeshBuilder.Placement onShelf = solid.At(new(-1.68f + i * 1.12f, y + 0.52f, -0.3f), new Vector3(0, 90, 0), new Vector3(0.48f));
                // Shelf 0 holds wheels 1 to 4 and shelf 1 holds 5 to 8. RefitWheels has to know
                // all these numbers.
                solid.Add(RefitWheels.Build(1 + shelf * 4 + i, fine: false));
            }
        }
    }

    private void Shutter(Color neon)
    {
        for (int slat = 0; slat < 10; slat++)
        {
            // Slats of 0.29 at steps of 0.31 leave a slit of 0.02 between them.
            solid.With(slat % 2 == 0 ? Matt(0x4D4778) : Panel).Box(new(0, 0.56f + slat * 0.31f, -0.16f), new(4.2f, 0.29f, 0.1f));
        }

        solid.With(Lit(Amber)).Letters(new(0, 2.1f, -0.23f), "BAY 5", new(2.4f, 0.9f));
        // The striped post is described once, at x = 2.25, and mirrored to the other side. Its
        // nine bands of 0.4 touch and end at 3.6, just under the tube.
        solid.Mirrored(() =>
        {
            for (int band = 0; band < 9; band++)
            {
                solid.With(band % 2 == 0 ? new Surface(Amber) : Dark).Box(new(2.25f, 0.2f + band * 0.4f, -0.2f), new(0.25f, 0.4f, 0.3f));
            }
        });
        Tube(neon, new(-2.3f, 3.65f, -0.3f), new(2.3f, 3.65f, -0.3f));
    }

    private void Workbench(Color neon)
    {
        solid.With(Panel).Box(new(0, 2.25f, -0.02f), new(4.8f, 1.7f, 0.04f)).With(Steel).Box(new(0, 1.25f, -0.4f), new(4.9f, 0.1f, 0.85f));
        for (int cabinet = -1; cabinet <= 1; cabinet++)
        {
            solid.With(Matt(0xD8305F)).RoundedBox(new(cabinet * 1.58f, 0.65f, -0.4f), new(1.5f, 1.1f, 0.75f), 0.04f);
            for (int drawer = 0; drawer < 3; drawer++)
            {
                solid.With(Matt(0xD9DCF0)).Box(new(cabinet * 1.58f, 0.35f + drawer * 0.3f, -0.79f), new(1.1f, 0.05f, 0.04f));
            }
        }

        Color[] cans = [Pink, Amber, Cyan, Color.Hex(0xB7F10F), Violet];
        for (int i = 0; i < cans.Length; i++)
        {
            // Five cans to the right and five tools to the left share the loop. The tools grow
            // from 0.5 to 0.98 but hang level, since half the length is taken from 2.7 to find the
            // middle.
            float x = 0.5f + i * 0.38f, hook = -2 + i * 0.42f, length = 0.5f + i * 0.12f;
            solid.With(new Surface(cans[i], Glow: 0.4f)).Cylinder(new(x, 1.3f, -0.4f), new(x, 1.75f, -0.4f), 0.12f, 8)
                .With(Matt(0xD9DCF0)).Cylinder(new(x, 1.75f, -0.4f), new(x, 1.86f, -0.4f), 0.06f, 6)
                .Box(new(hook, 2.7f - length / 2, -0.07f), new(0.07f, length, 0.04f)).Torus(new(hook, 2.78f, -0.07f), Vector3.UnitZ, 0.09f, 0.03f, 8, 4);
        }

        Tube(neon, new(-2.3f, 3.2f, -0.15f), new(2.3f, 3.2f, -0.15f), reach: 0.8f);
    }

    private void Tube(Color color, Vector3 from, Vector3 to, float reach = 0.5f)
    {
        solid.With(Lit(color)).Cylinder(from, to, 0.045f, 5);
        Spill(color.WithAlpha(0.5f), from, to, reach);
    }

    /// <summary>Light that falls on the wall to both sides of a line, and a little beyond its ends.</summary>
    private void Spill(Color color, Vector3 from, Vector3 to, float reach)
    {
        // The cross product is as long as along, which is 0.6 of the reach, so dividing by 0.6
        // restores the full reach. With a reach of 0.5, light goes 0.5 sideways and 0.3 past the
        // ends. The line must lie in the wall's plane and have some length, as normalizing a zero
        // vector gives NaN.
        Vector3 along = Vector3.Normalize(to - from) * reach * 0.6f, across = Vector3.Cross(along, Vector3.UnitZ) / 0.6f;
        Wash(color, from, to, to + across + along, from + across - along);
        Wash(color, from, to, to - across + along, from - across - along);
        // With a and b in one point the patch is a triangle. These two close the gaps at the ends
        // and share their slanted edges with the side patches above.
        Wash(color, from, from, from + across - along, from - across - along);
        Wash(color, to, to, to + across + along, to - across + along);
    }

    /// <summary>A patch of light that is brightest from a to b, and has died away from c to d.</summary>
    private void Wash(Color color, Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        const int Rows = 3;
        // The builder already holds earlier patches, so the triangles below count from here.
        int first = glow.VertexCount;
        for (int row = 0; row <= Rows; row++)
        {
            // The strength falls with the square: 1, 0.44, 0.11 and 0 over the four rows. The last
            // row must reach 0, or the patch would show a hard edge.
            float far = (float)row / Rows;
            glow.With(new Surface(color.WithAlpha(color.A * (1 - far) * (1 - far))));
            glow.Vertex(Vector3.Lerp(a, d, far), Vector3.UnitY);
            glow.Vertex(Vector3.Lerp(b, c, far), Vector3.UnitY);
        }

        for (int corner = first; corner < first + 2 * Rows; corner += 2)
        {
            // Vertices come in pairs, so corner and corner + 1 are one row and corner + 2 and
            // corner + 3 the next. The normals are plain up vectors because the glow is drawn
            // unlit.
            glow.WoundTriangle(corner, corner + 1, corner + 3).WoundTriangle(corner, corner + 3, corner + 2);
        }
    }
}
