using System.Collections.Concurrent;
using Forecourt.Content.Cars.Body;
using Forecourt.Content.Cars.Geometry;
using Forecourt.Content.Cars.Repair;
using static Forecourt.Content.Cars.CarSurfaces;

namespace Forecourt.Content.Cars.Templates;

/// <summary>The meshes of one model in the lot and the repair room, which all its copies share.</summary>
public sealed class RepairMeshes(CarBody body)
{
    private static readonly ConcurrentDictionary<int, RepairMeshes> Built = [];

    public CarBody Body { get; } = body;

    /// <summary>The skin alone, in which no two panels share a texel.</summary>
    public Mesh Panels { get; } = new Sheet(body.Shell.Facets.Where(facet => !facet.IsFitted)).ToMesh();

    public Mesh Trim { get; } = new Sheet(body.Shell.Facets.Where(facet => facet.IsFitted)).Add(body.Wing).ToMesh(body.NearestOnWall);

    public Mesh Bonnet { get; } = body.Bonnet.ToMesh();

    public Mesh Front { get; } = body.Front.ToMesh(body.NearestOnWall);

    public Mesh Glass { get; } = body.Glass.ToMesh();

    public Mesh BrokenFront { get; } = Wreck.Crumple(body).ToMesh(body.NearestOnWall);

    public (string Name, Mesh Mesh)[] BrokenPanes { get; } = [.. Wreck.Craze(body).Select(pane => (pane.Name, pane.Glass.ToMesh()))];

    public static RepairMeshes Of(int modelId) => Built.GetOrAdd(modelId, id => new RepairMeshes(CarBody.Of(id)));
}
