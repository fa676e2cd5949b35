using System.Collections.Concurrent;
using Forecourt.Content.Town.Layout;
using Forecourt.Engine.Animation;
using Forecourt.Engine.Physics;
using Forecourt.Game.Framework.UI.Components;

namespace Forecourt.Content.Town;

/// <summary>Small steps that the town's layouts share.</summary>
internal static class TownNodes
{
    private static readonly ConcurrentDictionary<object, Mesh> Meshes = [];

    /// <summary>Appends a child whose mesh is built only once for each name and <paramref name="variant"/>.</summary>
    public static Node AddModel<T>(this Node parent, string name, T variant, Func<T, Mesh> build, Vector3 position = default) =>
        parent.AddMesh(name, Meshes.GetOrAdd((name, variant), _ => build(variant)), position: position);

    /// <summary>Builds the mesh that <see cref="AddModel"/> would, for a later call to take.</summary>
    public static void PrepareModel<T>(string name, T variant, Func<T, Mesh> build) => Meshes.GetOrAdd((name, variant), _ => build(variant));

    public static Node AddModel(this Node parent, string name, Func<Mesh> build, Vector3 position = default) =>
        parent.AddModel(name, 0, _ => build(), position);

    /// <summary>As <see cref="AddModel"/>, but returns the parent.</summary>
    public static Node WithModel(this Node parent, string name, Func<Mesh> build) => parent.AddModel(name, build).Parent!;

    /// <summary>Appends a child on a showroom's gate, so that what is put under it is in the plot's coordinates.</summary>
    public static Node AddPlot(this Node parent, CAR_TYPE showroom) =>
        parent.AddChild(showroom.ToString(), TownLayout.ToWorld(showroom, default));

    /// <summary>Appends a child for each showroom, and under it one for each of these points of its plot.</summary>
    public static Node WithAnchors(this Node parent, params IEnumerable<Vector3> points)
    {
        foreach (CAR_TYPE showroom in ConstData.CarTypes)
        {
            parent.AddPlot(showroom).With(points.Select(point => new Node("Anchor") { LocalPosition = point }));
        }

        return parent;
    }

    public static Node Shadowless(this Node node)
    {
        node.Require<MeshRenderer>().CastsShadow = false;
        return node;
    }

    public static Node Playing(this Node node, Clip clip)
    {
        node.Add(new ClipPlayer().AutoPlay(clip));
        return node;
    }

    /// <summary>Lets the node be tapped within a box that stands on its origin.</summary>
    public static Node Tappable(this Node node, Vector3 size, Vector3 offset = default)
    {
        node.Add(new BoxCollider { Center = offset + Vector3.UnitY * size.Y / 2, Size = size });
        node.Add<ClickTrigger>();
        return node;
    }
}
