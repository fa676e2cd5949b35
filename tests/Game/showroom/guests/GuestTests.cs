/*
 * Runs guests through a launched game in simulated time: arrival, choice of car, looking, payment,
 * seating, leaving and the return after a relaunch. A guest exists twice, as a GuestItemData
 * record in the saved data and as a NormalGuestItem body under guestRoot, and the two do not end
 * together, so tests pick the one they mean. Guests enter through AtTheDoor, BringCrowd, a bus or
 * an open invitation. Director and Guests read the running game's singleton, so a launch must come
 * first.
 */
using Forecourt.Engine.Paths;
using Forecourt.Game.Showroom.Guests;
using Forecourt.Game.Showroom.World.Hosts;
using Forecourt.Tests.Game.Showroom.World;
using static Forecourt.Game.State.Config.CAR_TYPE;
using static Forecourt.Game.State.Data.GUEST_STATE;

namespace Forecourt.Tests.Game.Showroom.Guests;

public sealed class GuestTests
{
    private static GuestManager Director => GuestManager.Instance;

    /// <summary>
    /// Builds a new array from the children of guestRoot at each use, in their order there. Keep
    /// the result when several checks must speak of the same moment.
    /// </summary>
    private static NormalGuestItem[] Guests => [.. Director.guestRoot.Children.Select(child => child.Require<NormalGuestItem>())];

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void AGuestWalksInLooksAndPaysAtMostTwoMinutesOfIncome(bool boosted, int factor)
    {
        using var game = TestGame.Launch(Saves.OneCarOnShow);
        // Puts the start of collecting 600 back, well beyond the 120 seconds of income a guest may
        // take, so that the cap decides the payment.
        game.Showroom(TRUCK).ShowRoomParkingInfos[0].CouldCollectBeginTime -= 600;
        TownPlay.Send(boosted ? EEvent.MENU_AD_SPEED_UP_START : EEvent.MENU_AD_SPEED_UP_END);
        double before = game.Coins;

        NormalGuestItem guest = AtTheDoor(game);
        game.Until(() => guest.currentState == LOOKING, 60);
        game.Wait(1);

        // Dividing by the factor lets one range serve both cases: a speed near 1 normally and near
        // 2 when boosted.
        Assert.InRange(guest.agent.MaxSpeed / factor, 0.9f, 1.1f);
        Vector3 toCar = Director.GetTargetParkingPos(guest.guestItemData) - guest.Node.Position;
        // A dot product above 0.99 means the guest faces the car to within about 8 degrees.
        Assert.True(toCar.Length() < 4.5f && Vector3.Dot(guest.Node.Forward, toCar.Normalized()) > 0.99f);
        Assert.True(guest.slider.Node.IsActive && guest.slider.Value > 0);
        Assert.Equal(before, game.Coins);

        // The boost shortens the look as well, so the wait allows 5.1 seconds normally and 2.55
        // when boosted. The coins must arrive by the time the guest turns to leave.
        game.Until(() => guest.currentState == MOVE_OUT, 5.1f / factor);
        Assert.Equal(game.IncomePerSecond * 120 * game.Showroom(TRUCK).GetGuestCoefficient() * factor, game.Coins - before, 0.001);
        // The record is gone as soon as the guest has paid, while its body still has to walk out
        // and gets up to 200 seconds for that.
        Assert.Empty(game.Data.GuestData.GuestItemDatas);
        game.Until(() => guest.IsDestroyed, 200);
    }

    [Fact]
    public void OfTwoGuestsAtOneCarOnlyTheFirstCollects()
    {
        using var game = TestGame.Launch(Saves.OneCarOnShow);
        List<string> tasks = [];
        EventManager.Instance.TaskAction += task => tasks.Add(task.TaskType);

        NormalGuestItem[] pair = [AtTheDoor(game), AtTheDoor(game)];
        game.Until(() => pair.All(guest => guest.currentState == MOVE_OUT), 60);

        // Both guests count as visitors and note car 0 as seen, though one collection is reported
        // for the two of them.
        Assert.All(pair, guest => Assert.Equal([0u], guest.guestItemData.LookOverShowRoomParks[TRUCK]));
        Assert.Equal((2, 1), (tasks.Count(task => task == "total_customer"), tasks.Count(task => task == "cash_collect")));
    }

    [Fact]
    public void AGuestChoosesOnlyCarsItHasNotSeenAndChoosingMakesNoGarbage()
    {
        using var game = TestGame.Launch(Saves.LateGame);
        ShowRoomState showroom = game.Showroom(TRUCK);
        uint[] onShow = [.. showroom.GetHaveParkingCar()];
        Assert.True(onShow.Length >= 3);
        var guest = new GuestItemData { CurrentTargetShowroom = TRUCK };
        guest.BeginLookShowroom(TRUCK);
        // With all cars but the first marked as seen, one choice remains and the call succeeds.
        // Taking the last car off the list then leaves two unseen, the first and the last. This
        // early call also keeps any first-use allocation out of the measurement.
        guest.LookOverShowRoomParks[TRUCK].AddRange(onShow[1..]);
        Assert.True(Director.GetHaveNoLookParking(guest));
        guest.LookOverShowRoomParks[TRUCK].Remove(onShow[^1]);

        // The capacity is given up front so that adding to the set allocates nothing inside the
        // measured loop.
        HashSet<uint> chosen = new(onShow.Length);
        long before = GC.GetAllocatedBytesForCurrentThread();
        // A successful call writes its choice into the guest's target index. The guest's list of
        // seen cars is not changed by the loop, so 40 rounds can bring up both unseen cars.
        for (int i = 0; i < 40 && Director.GetHaveNoLookParking(guest); i++)
        {
            chosen.Add(guest.CurrentTargetShowroomParkingIndex);
        }

        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(0, allocated);
        Assert.Equal([onShow[0], onShow[^1]], chosen.Order());

        // Once nothing is left unseen the call returns false, and the showroom itself is entered
        // among those looked over.
        guest.LookOverShowRoomParks[TRUCK].AddRange([onShow[0], onShow[^1]]);
        Assert.False(Director.GetHaveNoLookParking(guest));
        Assert.Equal([TRUCK], guest.LookOverShowRoom);
    }

    [Fact]
    public void AGuestsActionsFollowOneAnotherWithoutGarbage()
    {
        using var game = TestGame.Launch(Saves.OneCarOnShow);
        GuestAnim body = AtTheDoor(game).Body.Require<GuestAnim>();
        // Playing every action once by name gets first-use work done before allocations are
        // counted.
        foreach (string action in GuestAnim.Actions)
        {
            body.PlayAnimByName(action);
        }

        // Each action cancels the one before it, whose timed call waits out its moment before it can serve again.
        for (int i = 0; i < 4; i++)
        {
            body.PlayActionAnim();
            game.Wait(0.1f);
        }

        // Waits out the longest action and half a second more, so that the timed calls of the four
        // warm-up plays are free again. Three plays are measured, fewer than were warmed up.
        game.Wait(GuestAnim.Actions.Max(body.player.Length) + 0.5f);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 3; i++)
        {
            body.PlayActionAnim();
        }

        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(0, allocated);
        Assert.Contains(body.CurrentPlayingAnimation, GuestAnim.Actions);
    }

    [Fact]
    public void GuestsComeOnlyOnceInvitedAndUpToTheCapWhichPublicityRaises()
    {
        using var game = TestGame.Launch(Saves.OneCarOnShow);
        // The guests are not invited yet, so 25 seconds must pass with nobody coming.
        game.Wait(25);
        Assert.Empty(Guests);

        game.Data.GuestData.CouldComeGuest = true;
        int most = 0;
        for (int second = 0; second < 120; second++)
        {
            game.Wait(1);
            // Samples the records once a second for two minutes. The highest count must equal the
            // cap itself, which proves both that the cap is reached and that no sample exceeds it.
            most = Math.Max(most, game.Data.GuestData.GuestItemDatas.Count);
        }

        Assert.InRange(most, 3, 5);
        Assert.Equal((uint)most, Director.GetCouldHaveMaxGuest());
        game.Data.StorageGameData.Isguessbuffstate = true;
        Assert.Equal((uint)most + 1, Director.GetCouldHaveMaxGuest());
    }

    [Fact]
    public void GuestsAreSharedOutAndEachVisitsTwoOfThreeShowrooms()
    {
        using var game = TestGame.Launch(Saves.MidGame);
        game.BringCrowd(4);
        // Copies the list, because records drop out of the live one as guests leave and are still
        // needed for the checks after that. The fourth guest starts again at the first showroom.
        GuestItemData[] records = [.. game.Data.GuestData.GuestItemDatas];
        Assert.Equal([TRUCK, SEDAN, SUV, TRUCK], records.Select(record => record.CurrentTargetShowroom));

        game.Until(() => game.Data.GuestData.GuestItemDatas.Count == 0, 600);

        Assert.All(records, record => Assert.Equal(2, record.LookOverShowRoom.Distinct().Count()));
        // In each showroom a guest entered, it must have seen every car on show, in whatever
        // order.
        Assert.All(
            records.SelectMany(record => record.LookOverShowRoomParks),
            seen => Assert.Equal(game.Showroom(seen.Key).GetHaveParkingCar().Order(), seen.Value.Order()));
    }

    [Fact]
    public void GuestsComeBackWhereTheyWereAndOneWithoutABodyIsForgotten()
    {
        using var game = TestGame.Launch(Saves.MidGame);
        game.BringCrowd(8);
        game.Wait(45);
        // ToList fixes ids and positions now, since the relaunch replaces the bodies that a lazy
        // query would read later.
        var before = Guests.Select(guest => (guest.guestItemData.GuestId, guest.Node.Position)).ToList();
        // A record with no body goes to the front of the list. The expected ids were taken before
        // it was added, so 99 must be missing after the relaunch and the others must keep their
        // order.
        game.Data.GuestData.GuestItemDatas.Insert(0, new GuestItemData { GuestId = 99 });

        game.Relaunch();

        Assert.Equal(before.Select(guest => guest.GuestId), game.Data.GuestData.GuestItemDatas.Select(record => record.GuestId));
        Assert.All(before.Zip(Guests), pair => Assert.InRange(Vector3.Distance(pair.First.Position, pair.Second.Node.Position), 0, 3.5f));
        game.Until(() => game.Data.GuestData.GuestItemDatas.Count == 0, 600);
    }

    [Fact]
    public void ASeatIsHandedOutOnceAndItsGuestSitsWithAPhoneOrACoffee()
    {
        using var game = TestGame.Launch(Saves.OneCarOnShow.With(data => data.ShowRoomData.ShowRoomStates[TRUCK].OpenProp(8).Level = 1));
        game.BringCrowd(30);
        HashSet<NormalGuestItem> sitters = [];
        game.Until(
            () =>
            {
                // The condition also collects: any guest holding the special place during the wait
                // stays in the set, even if it gives the place up later. A seat handed out twice
                // would therefore break the Single check below.
                sitters.UnionWith(Guests.Where(guest => guest.guestItemData.IsSpecialPos));
                return sitters.Any(guest => guest.currentState == LOOKING);
            },
            200);
        game.Wait(1);

        NormalGuestItem sitter = Assert.Single(sitters);
        GuestAnim body = sitter.Node.GetInChildren<GuestAnim>()!;
        // The last point of the slot is the seat, and its Y holds a heading, not a height. Hence
        // the position is compared with Y set to 0 and the Y with the sitter's rotation.
        Vector3 seat = Director.showRoomGuestPosDataSo.showroomCarportPoss[TRUCK][0][^1];
        Assert.Equal(seat with { Y = 0 }, sitter.Node.Position);
        Assert.Equal(seat.Y, sitter.Node.Euler.Y, 0.1f);
        Assert.Equal(body.phone.IsActive ? "Sit_Action1" : "Sit_Action2", body.CurrentPlayingAnimation);
        Assert.NotEqual(body.phone.IsActive, body.smoke.IsActive);
    }

    [Fact]
    public void GuestsOnOneSpotStepApart()
    {
        using var game = TestGame.Launch(Saves.OneCarOnShow);
        NormalGuestItem[] pair = [AtTheDoor(game), AtTheDoor(game)];
        // With a top speed of 0 the guests cannot walk apart, so the distance measured between
        // their bodies must come from the stepping aside.
        Array.ForEach(pair, guest => guest.agent.MaxSpeed = 0);

        game.Wait(1);

        Assert.InRange(Vector3.Distance(pair[0].Body.Position, pair[1].Body.Position), 0.6f, 0.9f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    [InlineData(29)]
    public void TheBusUnloadsExactlyItsPassengersAndLeaves(int passengers)
    {
        using var game = TestGame.Launch(Saves.MidGame);
        BusState bus = game.Find<BusState>();

        game.OrderBus(passengers);
        game.Until(() => bus.currentBusStateState == ORDER_BUS_STATE.WAITTING);
        Assert.Empty(Guests);
        game.Until(() => bus.currentBusStateState == ORDER_BUS_STATE.REFUSE_LEAVING, 12);
        Assert.Equal(passengers, Guests.Length);
        // The count is checked again 5 seconds after unloading ended, so that a late extra
        // passenger would show, and the bus must be out of sight by then.
        game.Wait(5);

        Assert.Equal((passengers, false), (Guests.Length, bus.busWheel.Node.IsActive));
    }

    [Fact]
    public void ASecondBusOrderedWhileTheFirstUnloadsLosesNobody()
    {
        using var game = TestGame.Launch(Saves.MidGame);
        game.OrderBus(20);
        // With 5 of the 20 passengers out the first bus is still unloading. The new order must add
        // its 8 to them, 28 in all, not replace those still aboard.
        game.Until(() => Guests.Length >= 5, 10);

        game.OrderBus(8);
        game.Wait(16);

        Assert.Equal((28, ORDER_BUS_STATE.NULL), (Guests.Length, game.Find<BusState>().currentBusStateState));
    }

    [Fact]
    public void InAnHourOfTheFullTownNobodyIsStuckOrWalksThroughThingsAndNothingPilesUp()
    {
        // In seconds, like the loop counter. Frames of 0.2 seconds make the simulated hour 18,000
        // frames long.
        const int longestVisit = 20 * 60;
        using var game = TestGame.Launch(Saves.LateGame.WithGuestsComing(), setup: new TestSetup { FrameSeconds = 0.2f });
        // Obstacles are stored relative to their shape, so each centre is shifted by its node's
        // position. This is done once, before the hour starts, and holds as long as the shapes
        // stay put.
        Footprint[] obstacles =
        [
            .. Stage.FindAll<WalkShape>().SelectMany(
                shape => shape.Obstacles, (shape, thing) => thing with { Centre = thing.Centre + shape.Node.Position.XZ() }),
        ];
        // The last point of each slot is where a guest may sit, which can lie inside an obstacle.
        // Places within 1 of such a point are therefore excused below.
        Vector3[] seats =
            [.. Director.showRoomGuestPosDataSo.showroomCarportPoss.Values.SelectMany(slots => slots, (_, points) => points[^1])];
        Node[] hosts = [.. Stage.FindAll<ZoneRole>().Select(host => host.Node)];
        Dictionary<NormalGuestItem, int> arrivals = [];
        List<int> otherNodes = [];
        game.OrderBus(29);

        for (int second = 0; second < 3600; second++)
        {
            game.Wait(1);
            NormalGuestItem[] guests = Guests;
            foreach (Vector3 place in guests.Select(guest => guest.Node).Concat(hosts).Select(person => person.Position))
            {
                if (IsInside(obstacles, place) && !seats.Any(seat => Vector2.Distance(seat.XZ(), place.XZ()) < 1))
                {
                    Assert.Fail($"Somebody is inside something at {place} after {second} s.");
                }
            }

            // TryAdd succeeds on first sight and notes the second of arrival; afterwards the stay
            // is measured from it. A guest first seen at second 100 fails the test if it is still
            // there at 1301.
            Assert.DoesNotContain(guests, guest => !arrivals.TryAdd(guest, second) && second - arrivals[guest] > longestVisit);
            // Counts at seconds 599, 1199 and so on up to 3599, leaving out the guests' own nodes
            // because their number varies. The first count comes after ten minutes, and the last
            // may differ from it by at most 40.
            if (second % 600 == 599)
            {
                otherNodes.Add(Stage.Scenes.Sum(scene => scene.Descendants().Count()) - Director.guestRoot.Descendants().Count());
            }
        }

        Assert.True(arrivals.Count > 200, $"Only {arrivals.Count} guests came.");
        // Half as many again as the cap is allowed, in whole numbers: a cap of 5 permits 7.
        Assert.InRange(Guests.Length, 1, (int)Director.GetCouldHaveMaxGuest() * 3 / 2);
        Assert.InRange(otherNodes[^1] - otherNodes[0], -40, 40);
    }

    /// <summary>
    /// A distance of 0 counts as inside, so standing exactly on an edge is a hit.
    /// </summary>
    private static bool IsInside(Footprint[] obstacles, Vector3 place) => Array.Exists(obstacles, thing => thing.DistanceTo(place) <= 0);

    /// <summary>
    /// Asks for a guest exactly at the door and waits until the number of bodies grows, then
    /// returns the last child as the new one. It must not be used while other guests may leave,
    /// since the count could then fail to rise.
    /// </summary>
    private static NormalGuestItem AtTheDoor(TestGame game)
    {
        int count = Guests.Length;
        Director.CreatBusGuest(Director.showRoomGuestPosDataSo.DoorBornPos, haveOffest: false);
        game.Until(() => Guests.Length > count);
        return Guests[^1];
    }
}
