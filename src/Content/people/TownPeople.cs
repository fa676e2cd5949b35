/*
 * Assembles the nodes that hold the town's guests, hosts and bus. Each public method makes a root
 * node, adds the component that runs it, wired to its places and parts, and returns the node for
 * the caller to put in the town.
 */
using Forecourt.Content.Sounds;
using Forecourt.Content.Town;
using Forecourt.Content.Town.Layout;
using Forecourt.Engine.Paths;
using Forecourt.Game.Showroom.Guests;
using Forecourt.Game.Showroom.World.Hosts;

namespace Forecourt.Content.People;

/// <summary>The parts of the town's simulation that bring people into it.</summary>
internal static class TownPeople
{
    public static Node Guests(WalkGrid grid)
    {
        var guests = new Node("Guests");
        guests.Add<ElbowRoom>();
        // The template is the Guest method itself, not a finished guest, so each call to it makes
        // a new one.
        return guests.Add(new GuestManager
        {
            guestRoot = guests,
            guestTemplate = Guest,
            showRoomGuestPosDataSo = TownPoints.ForGuests(),
            walkGrid = grid,
        }).Node;
    }

    public static Node Hosts()
    {
        var hosts = new Node("Hosts");
        foreach (MODEL_TYPE host in Enum.GetValues<MODEL_TYPE>())
        {
            hosts.AddPlot(ShowroomModelDataSo.ShowroomOf(host));
        }

        // Added last, when the plots are already under the node.
        return hosts.Add<ShowroomModelManager>().Node;
    }

    public static Node Bus()
    {
        var route = new Node("Bus route");
        return route.Add(new BusState
        {
            busWheel = route.AddChild(BusModel.Build()).Require<BusWheel>(),
            busComTrans = TownPoints.BusArrival,
            busLeaveTrans = TownPoints.BusDeparture,
            hornClip = Sfx.BusHorn,
        }).Node;
    }

    private static NormalGuestItem Guest()
    {
        var guest = new Node("Guest");
        // The initialiser runs before the outer Add, so the seeker, the agent and both overhead
        // canvases are in place when the item joins the node.
        return guest.Add(new NormalGuestItem
        {
            seeker = guest.Add<Seeker>(),
            agent = guest.Add<AIPathFinding>(),
            zoneRoleEmoji = Overhead.AddEmoji(guest, Overhead.GuestEmoji, periodic: true),
            slider = Overhead.AddProgress(guest),
        });
    }
}
