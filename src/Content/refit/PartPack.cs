/*
 * Registers builders for the car parts, paint job decals and icon atlases, so that each is made
 * only when the asset loader asks for it. Register walks the table of parts by kind, and its
 * private overload names each builder, with a prefix for the light version. Solid and Tailored
 * wrap meshes in nodes and share them through Meshes, so asking for a part again costs a node but
 * no new mesh.
 */
using System.Collections.Concurrent;
using Forecourt.Content.Cars.Body;
using Forecourt.Content.Cars.Templates;
using Forecourt.Content.Refit.PaintJobs;
using Forecourt.Content.Refit.Parts;
using Forecourt.Game.Refit.Looks;

namespace Forecourt.Content.Refit;

/// <summary>Registers a model, a paint job or an icon for every row of the table of parts.</summary>
public sealed class PartPack : IContentPack
{
    /// <summary>
    /// Variant is the car's model id for tailored parts, 1 or 0 for fine or light wheels, and 0 for
    /// the rest. GetOrAdd may run a builder twice when two threads ask at once, but keeps one
    /// result, so builders must have no side effects.
    /// </summary>
    private static readonly ConcurrentDictionary<(STOCK_TYPE Kind, int Number, int Variant), Mesh> Meshes = [];

    /// <summary>
    /// Part numbers start at 1: a kind with three rows gives 1, 2 and 3.
    /// </summary>
    public static IEnumerable<int> NumbersOf(STOCK_TYPE kind) => Enumerable.Range(1, TableAssets.Load().StockDataSos[(int)kind].StockObjects.Count);

    public void Register()
    {
        // Both names are registered for these kinds, but only wheels have a different mesh for
        // each. The others share one mesh under both names.
        foreach (bool fine in new[] { true, false })
        {
            Register(STOCK_TYPE.BUMPER, fine, number => Tailored(STOCK_TYPE.BUMPER, number, BumperKit.Build));
            Register(STOCK_TYPE.TAIL, fine, number => Tailored(STOCK_TYPE.TAIL, number, TailKit.Build));
            Register(STOCK_TYPE.AIRINLET, fine, number => Solid((STOCK_TYPE.AIRINLET, number, 0), () => AirInlets.Build(number)));
            Register(STOCK_TYPE.WHEEL, fine, number => Solid((STOCK_TYPE.WHEEL, number, fine ? 1 : 0), () => RefitWheels.Build(number, fine)));
        }

        Register(STOCK_TYPE.ENGINE, fine: true, Engine);
        // NumbersOf starts at 1, so engine 0 has to be registered on its own.
        AssetLoader.RegisterTemplate(PartKeys.Part(STOCK_TYPE.ENGINE, 0), () => Engine(0));
        Register(STOCK_TYPE.NITRO, fine: true, Nitros.Flame);
        foreach (int number in NumbersOf(STOCK_TYPE.PAINTING))
        {
            foreach (DecalPos face in PartKeys.FacesOf(number))
            {
                AssetLoader.RegisterBuildableAhead(PartKeys.Decal(number, face), () => Liveries.Draw(number, face));
            }
        }

        foreach (STOCK_TYPE kind in ConstData.StockTypes.Except([STOCK_TYPE.SUSPENSION]))
        {
            // The icons are keyed by name, and ToDictionary throws on a duplicate, so names must
            // be unique within a kind.
            AssetLoader.Register(PartKeys.Atlas(kind), () => NumbersOf(kind).Select(number => PartIcons.Of(kind, number)).ToDictionary(icon => icon.Name));
        }
    }

    private static void Register(STOCK_TYPE kind, bool fine, Func<int, Node> build)
    {
        foreach (int number in NumbersOf(kind))
        {
            AssetLoader.RegisterTemplate((fine ? "" : PartKeys.Light) + PartKeys.Part(kind, number), () => build(number));
        }
    }

    private static Node Engine(int number) => Solid((STOCK_TYPE.ENGINE, number, 0), () => Engines.Build(number));

    /// <summary>
    /// The builder is ignored once the id is known, so the id must hold everything that changes the
    /// mesh.
    /// </summary>
    private static Node Solid((STOCK_TYPE, int, int) id, Func<Mesh> build) =>
        new Node().Add(new MeshRenderer(Meshes.GetOrAdd(id, _ => build()), CarMaterials.Parts)).Node;

    /// <summary>Cut to the light body, which is far quicker to make and differs from the fine one by a hair.</summary>
    private static Node Tailored(STOCK_TYPE kind, int number, Func<int, CarBody, Mesh> build) => new Node().Add(new TailoredPart(
        modelId => Meshes.GetOrAdd((kind, number, modelId), _ => build(number, CarBody.Of(modelId, fine: false))),
        CarMaterials.Parts)).Node;
}
