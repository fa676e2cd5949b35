/*
 * Assembles the buildings, counters, furniture, income tags and lock markers of the showrooms as
 * one node tree, and wires the pieces into the game's components. Build goes through the car types
 * twice, once with Area for the showroom and once with LockMarker for its locked state, and hands
 * both lists to the manager. Area leaves the panes to Glaze, the furniture to Furniture and the
 * tags to IncomeTags. Prepare repeats Area's calls for stages, counters and building sites, so the
 * two must change together.
 */
using Forecourt.Content.Effects;
using Forecourt.Content.Town.Layout;
using Forecourt.Content.Town.Showrooms;
using Forecourt.Content.Town.Showrooms.Themes;
using Forecourt.Content.Town.Streets;
using Forecourt.Engine.Animation;
using Forecourt.Engine.Modelling;
using Forecourt.Engine.Particles;
using Forecourt.Engine.UI;
using Forecourt.Game.Showroom.World.Areas;
using Forecourt.Game.Showroom.World.Map;
using static Forecourt.Content.Town.Layout.PlotLayout;

namespace Forecourt.Content.Town;

/// <summary>The five showrooms' buildings and furniture, and what stands on their plots before them.</summary>
internal static class WorldMap
{
    private static readonly Material Glass = new() { Blend = Blend.Transparent, Color = Color.White.WithAlpha(0.45f) };
    private static readonly ParticleStyle Twinkling = Glitter.Glints(new(6, 4, 0.5f), 0, size: 1.3f) with { Rate = 4, MaxParticles = 8 };
    private static readonly Clip Slewing = new Clip("Slew", 16, loop: true).Swing("", new(0, 32, 0), around: new(0, 15, 0));

    public static Node Build()
    {
        var root = new Node("World map");
        // The initializer runs before Add, so the tree already stands under the root when the
        // manager joins it. Both lists follow the order of ConstData.CarTypes, so an index means
        // the same showroom in each. The card's offset is measured within a plot; the card itself
        // starts at that offset on the sedan's plot, moved into the scene.
        root.Add(new SceneWorldMapManager
        {
            showroomArea = [.. ConstData.CarTypes.Select(type => Area(root.AddPlot(type), ShowroomTheme.Of(type)))],
            showroomLockArea = [.. ConstData.CarTypes.Select(type => LockMarker(root.AddPlot(type), type))],
            stateObjOffset = Sites.Card,
            stateShow = Markers.BuildCard(root.AddChild("Build card", TownLayout.ToWorld(CAR_TYPE.SEDAN, Sites.Card))),
            restAreaObj = root.AddModel("Terrace", PublicPlaces.Terrace, TownLayout.Origin),
        });
        return root;
    }

    /// <summary>Builds the meshes of every showroom's <see cref="Area"/> ahead, under the same names; safe on a worker thread.</summary>
    public static void Prepare()
    {
        foreach (ShowroomTheme theme in ConstData.CarTypes.Select(ShowroomTheme.Of))
        {
            TownNodes.PrepareModel("Yard", theme, Stages.Yard);
            TownNodes.PrepareModel("Hall", theme, Stages.Showhall);
            TownNodes.PrepareModel("Rear hall", theme, Stages.RearHall);
            TownNodes.PrepareModel("Crown", theme, Stages.Crown);
            TownNodes.PrepareModel("Counter", theme, Furnishings.Counter);
            TownNodes.PrepareModel("Building site", theme, Sites.BuildingSite);
        }
    }

    private static ShowRoomWorldMapItem Area(Node plot, ShowroomTheme theme)
    {
        Node showroom = plot.AddChild("Showroom"), stages = showroom.AddChild("Stages"), counters = showroom.AddChild("Counters");
        stages.AddModel("Yard", theme, Stages.Yard);
        Glaze(stages.AddModel("Hall", theme, Stages.Showhall), inRearWing: false);
        Glaze(stages.AddModel("Rear hall", theme, Stages.RearHall), inRearWing: true);
        stages.AddModel("Crown", theme, Stages.Crown).AddChild("Glints", Stages.Tower + new Vector3(0, 8.5f, -2))
            .Add(new ParticleSystem(Twinkling) { PlayOnEnable = true });
        Array.ForEach(Counters, at => counters.AddModel("Counter", theme, Furnishings.Counter, at));
        // Hidden runs first, so furniture and tags are added beneath an already hidden showroom.
        // The building site hangs on the plot instead, so hiding the showroom leaves it in view.
        return showroom.Hidden().Add(new ShowRoomWorldMapItem
        {
            emptyParent = plot.AddModel("Building site", theme, Sites.BuildingSite),
            areasParent = stages,
            counterManager = counters.Add<ShowroomCounterManager>(),
            furnutuerMgr = Furniture(showroom.AddChild("Furniture"), theme),
            revenueRateItems = IncomeTags(showroom.AddChild("Income")),
        });
    }

    /// <summary>
    /// The panes are a child of their stage, so they are hidden along with it. They share one
    /// material, so a change to it shows in every showroom.
    /// </summary>
    private static void Glaze(Node stage, bool inRearWing) =>
        stage.AddModel("Glass", inRearWing, Stages.Glass).Shadowless().Require<MeshRenderer>().Material = Glass;

    /// <summary>
    /// Nests the nodes as type number, opening level, piece: "3" then "2" holds the benches of
    /// slots 2 and 3.
    /// </summary>
    private static ShowroomFunitureManager Furniture(Node root, ShowroomTheme theme)
    {
        foreach (FurnitureKind kind in Enum.GetValues<FurnitureKind>())
        {
            Node type = root.AddChild($"{(int)kind}");
            for (var slot = 0; slot < Slots; slot++)
            {
                // Slots 0 to 5 open at levels 1, 1, 2, 2, 3 and 4, so slot 1 finds the group that
                // slot 0 made, while slots 4 and 5 get one each.
                Node group = type.Find($"{OpeningLevel(slot)}") ?? type.AddChild($"{OpeningLevel(slot)}");
                Node piece = group.AddModel($"{kind}", theme, _ => Furnishings.Piece(kind, theme), FurniturePlace(kind, slot));
                piece.LocalEuler = new Vector3(0, FurnitureYaw(kind, slot), 0);
                // Takes the smaller value on each axis: a mesh 0.8 wide and 2.6 high gets a tap
                // box 0.8 wide and 2 high.
                piece.Hidden().Tappable(Vector3.Min(piece.Require<MeshRenderer>().Mesh.Bounds.Size, new Vector3(1.2f, 2, 1)));
                piece.Add(new ShowRoomFurnitureItem { furnitureItemClick = piece.Add<FurnitureItemClick>() });
            }
        }

        // The batches, one for each slot, hang beside this node and not under it, so its children
        // are only the numbered types. It needs a parent, which Area provides.
        return root.Add(new ShowroomFunitureManager
        {
            batches = [.. Enumerable.Range(0, Slots).Select(_ => root.Parent!.AddChild("Furniture batch").Add<MeshBatch>())],
        });
    }

    private static RevenueRateItems IncomeTags(Node root)
    {
        var tags = new RevenueRateItems();
        for (var slot = 0; slot < Slots; slot++)
        {
            root.AddChild("Tag", Podium(slot)).With(Markers.IncomeTag(out Label text));
            // Added in slot order, so a label's index in the list is its slot.
            tags.rateTxtList.Add(text);
        }

        return root.Add(tags);
    }

    /// <summary>The second marker always stands on the building site, so it is the crane. The first showroom is never locked.</summary>
    private static ShowRoomWorldMapLockItem LockMarker(Node plot, CAR_TYPE type)
    {
        if (type == CAR_TYPE.SEDAN)
        {
            Node mast = plot.AddModel("Crane", Sites.CraneMast, Sites.CraneFoot);
            mast.AddModel("Jib", Sites.CraneJib, Vector3.UnitY * Sites.CraneHeight).Shadowless().Playing(Slewing);
        }
        else if (type != CAR_TYPE.TRUCK)
        {
            plot.AddModel("Meadow", type, Sites.Meadow);
        }

        // The truck's plot gets the component too, though nothing is built there, which keeps the
        // list in step with the car types.
        return plot.Add<ShowRoomWorldMapLockItem>();
    }
}
