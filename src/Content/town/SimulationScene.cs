/*
 * Builds the scene tree for the showrooms' slots, the coin machines and the people who walk
 * between them. Build sets up the root with its manager and walk grid, then hangs the groups under
 * it. Areas makes one plot for each car type and fills it through Slot, whose nodes are handed to
 * a ShowRoomParkingItem as the parts it works with. The managers sit on the group nodes, above the
 * items they go with, and get factories for markers and effects rather than finished nodes.
 */
using Forecourt.Content.Effects;
using Forecourt.Content.Refit;
using Forecourt.Content.People;
using Forecourt.Content.Sounds;
using Forecourt.Content.Town.Layout;
using Forecourt.Content.Town.Showrooms;
using Forecourt.Engine.Animation;
using Forecourt.Engine.Particles;
using Forecourt.Engine.Paths;
using Forecourt.Engine.Physics;
using Forecourt.Game.Showroom.World;
using Forecourt.Game.Showroom.World.Areas;
using static Forecourt.Content.Town.Layout.PlotLayout;

namespace Forecourt.Content.Town;

/// <summary>
/// What works on in the town while the player is elsewhere: the slots with their cars, the coin machines and the walk grid.
/// </summary>
internal static class SimulationScene
{
    /// <summary>
    /// Bobs twice in each run of the clip.
    /// </summary>
    private static readonly Clip Beckoning = new Clip("Beckon", 2.4f, loop: true).Swing("", new(0, 50, 0))
        .Bob("", new(0, 0.15f, 0), cycles: 2);
    private static readonly ParticleStyle RisingSparks = Glitter.Glints(new(4.6f, 0.6f, 4.6f), 36, size: 1) with { Speed = (2, 5) };

    /// <summary>
    /// The grid has to be on the scene before the last line, where Guests is given the WalkGrid
    /// that Require finds there.
    /// </summary>
    public static Node Build()
    {
        var scene = new Node(SceneSets.SCENE_NAME_GAME);
        scene.Add(new SceneGameManager { clip = Music.Town });
        scene.Add<ShownWithWorld>();
        scene.Add(TownWalkways.Grid());
        scene.AddChild("Streets", TownLayout.Origin).Add(TownWalkways.Streets());
        return scene.With(Areas(), CoinMachines(), TownPeople.Guests(scene.Require<WalkGrid>()), TownPeople.Hosts(), TownPeople.Bus());
    }

    private static Node Areas()
    {
        var areas = new Node("Areas");
        foreach (CAR_TYPE type in ConstData.CarTypes)
        {
            // A plot's origin is its gate, so the box is pushed back by half the depth to cover z
            // from 0 to Depth; it stands 3 high from the ground.
            Node area = areas.AddPlot(type).Hidden().Tappable(new Vector3(HalfWidth * 2, 3, Depth), new Vector3(0, 0, Depth / 2));
            area.Add(TownWalkways.Showroom());
            // Tappable has already added the collider that Require looks up here. The slots become
            // children in index order, from 0 to Slots - 1.
            area.Add(new ShowRoomAreaItem
            {
                collider = area.Require<BoxCollider>(),
                cars = area.AddChild("Slots").With(Enumerable.Range(0, Slots).Select(Slot)),
            });
        }

        return areas.Add(new ShowRoomAreaManager
        {
            CarportEmptyPrefab = Markers.EmptySlot,
            replaceEffevtObj = () => Effect(Glitter.Confetti(new(2, 0, 2), 70) with { Size = (0.22f, 0.4f) }),
            levelUpEffectObj = () => Effect(RisingSparks),
        }).Node;
    }

    /// <summary>
    /// Makes a new node on each call, so effects can overlap although RisingSparks is one shared
    /// style.
    /// </summary>
    private static Node Effect(ParticleStyle style) => new Node("Effect").Add(new ParticleSystem(style)).Node;

    private static Node Slot(int index)
    {
        // The tap box is slightly narrower than the podium: a radius of 2 gives a side of 3.8
        // against a diameter of 4.
        const float reach = PodiumRadius * 1.9f;
        Node slot = new Node($"Slot {index}") { LocalPosition = Podium(index) }.Tappable(new Vector3(reach, 1.3f, reach));
        // Full is made ahead of the initializer below because the car's mount goes inside it, so
        // switching Full off takes the car along.
        Node built = slot.AddChild("Built"), haveCar = built.AddChild("Full");
        // Shared by the decoration and the car, so both face the same way.
        var heading = new Vector3(0, CarYaw(index), 0);
        return slot.Add(new ShowRoomParkingItem
        {
            couldUnLockedTrans = slot.AddChild(Markers.SlotForSale()),
            extendingTrans = slot.AddModel("Marked out", Sites.MarkedOut).Shadowless(),
            parkingTrans = built,
            modelRoot = built.AddChild("Decoration", default, heading),
            emptyTrans = built.AddChild("Empty"),
            haveCarTrans = haveCar,
            carRoot = haveCar.AddChild("Car", Vector3.UnitY * PodiumHeight, heading).AddCarMount(onSlot: true),
            parkingItemClick = slot.Add<ParkingItemClick>(),
            loadCarClip = Sfx.CarPlaced,
        }).Node;
    }

    private static Node CoinMachines()
    {
        var machines = new Node("Coin machines");
        foreach (CAR_TYPE type in (CAR_TYPE[])[CAR_TYPE.TRUCK, CAR_TYPE.SEDAN])
        {
            Node machine = machines.AddModel("Coin machine", Furnishings.CoinMachine, TownLayout.ToWorld(type, CoinMachine));
            // Turned by the town view's yaw. The coin swings on a child node, which leaves this
            // turn, and the effect position, as they are.
            Node above = machine.AddChild("Above", new Vector3(0, 2.9f, 0), new Vector3(20, TownView.Yaw, 0));
            machine.Tappable(new Vector3(2, 3.7f, 1.4f)).Add(new EarnCoinMachine
            {
                CarType = type,
                moneyObj = above.AddModel("Coin", Furnishings.Coin).Shadowless().Playing(Beckoning),
                effectPos = above,
                readyClip = Sfx.CoinMachine,
            });
            // Only the truck machine starts switched on.
            machine.SetActive(type == CAR_TYPE.TRUCK);
        }

        return machines.Add<EarnCoinMachineManager>().Node;
    }
}
