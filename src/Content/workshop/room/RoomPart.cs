using Forecourt.Engine.Modelling;

namespace Forecourt.Content.Workshop.Room;

/// <summary>A stretch of the workshop merged into one mesh, with the shadows that its furniture stands on in a second.</summary>
internal sealed class RoomPart
{
    private const float ShadowLift = 0.012f;

    private readonly MeshBuilder shadows = new();
    private (Mesh Solid, Mesh Shadows)? built;

    public MeshBuilder Solid { get; } = new();

    /// <summary>Stands a piece on the floor at (x, z), on a shadow of its footprint.</summary>
    public RoomPart Stand(float x, float z, Vector2 footprint, Action<MeshBuilder> piece, float yaw = 0)
    {
        using (Solid.At(new(x, 0, z), new(0, yaw, 0)))
        {
            piece(Solid);
        }

        using (shadows.At(new(x, ShadowLift, z), new(0, yaw, 0)))
        {
            shadows.Floor(Vector3.Zero, footprint * 1.25f + new Vector2(0.35f));
        }

        return this;
    }

    /// <summary>Hangs a piece on the wall at (x, y).</summary>
    public RoomPart Hang(float x, float y, Action<MeshBuilder> piece)
    {
        using (Solid.At(new Vector3(x, y, 0)))
        {
            piece(Solid);
        }

        return this;
    }

    public Node ToNode(string name)
    {
        built ??= (Solid.Build(), shadows.Build());
        var node = new Node(name);
        node.AddMesh("Solid", built.Value.Solid).Require<MeshRenderer>().CastsShadow = false;
        node.AddMesh("Shadows", built.Value.Shadows, ContactShadow.Round).Require<MeshRenderer>().CastsShadow = false;
        return node;
    }
}
