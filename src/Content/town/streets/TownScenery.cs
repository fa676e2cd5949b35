/*
 * Gathers the still scenery of the town into merged meshes and hangs them, with the moving surf
 * and traffic, under one node. The meshes are made once, on the first call of Prepare or Build,
 * and used again by later calls. Each Build makes new nodes round them.
 */
using Forecourt.Content.Scenery;
using Forecourt.Content.Town.Layout;

namespace Forecourt.Content.Town.Streets;

/// <summary>Everything in the town that the player's progress does not change.</summary>
internal static class TownScenery
{
    private const float GroundChunk = 24;
    private const float ThingsChunk = 14;

    /// <summary>
    /// Lazy lets one thread run BuildMeshes while others wait for its result. An exception is kept
    /// too, and thrown again at each later read.
    /// </summary>
    private static readonly Lazy<(Mesh[] Ground, Mesh[] Things)> Meshes = new(BuildMeshes);

    /// <summary>Builds the meshes ahead; safe on a worker thread.</summary>
    public static void Prepare() => _ = Meshes.Value;

    public static Node Build()
    {
        var scenery = new Node("Scenery") { LocalPosition = TownLayout.Origin };
        Array.ForEach(Meshes.Value.Ground, chunk => scenery.AddMesh("Ground", chunk).Shadowless());
        Array.ForEach(Meshes.Value.Things, chunk => scenery.AddMesh("Things", chunk));
        return scenery.With(Seaside.Swell(), Traffic.Moving());
    }

    private static (Mesh[] Ground, Mesh[] Things) BuildMeshes()
    {
        ChunkedScenery ground = new(GroundChunk), things = new(ThingsChunk);
        Roads.Lay(ground);
        Seaside.Build(ground, things);
        Neighbourhood.Build(things);
        PublicPlaces.Build(things);
        Traffic.Park(things);
        return (ground.Build(), things.Build());
    }
}
