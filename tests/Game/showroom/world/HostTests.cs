/*
 * Tests the hosts in the town below the level of the panels: unlocking and levelling through
 * ShowroomModelManager, and the strolling of the ZoneRole figures that stand for them. Saves put a
 * host at the wanted level, then the tests call the manager or let time pass and look at the
 * figures on the stage. The last test needs no game and feeds a drawn gesture to its detector on a
 * bare engine.
 */
using Forecourt.Game.Showroom.World.Hosts;
using Forecourt.Tests.Engine;
using Forecourt.Tests.Game.Platform;
using static Forecourt.Game.State.Config.MODEL_TYPE;

namespace Forecourt.Tests.Game.Showroom.World;

public sealed class HostTests
{
    private static ShowroomModelManager Hosts => ShowroomModelManager.Instance;

    [Fact]
    public void UnlockingSpendsACardReportsPlacesTheHostOnceAndRaisesTheIncome()
    {
        // Records the calls made to the platform, so that the reports of the unlocking can be
        // searched afterwards.
        var phone = new RecordingHost();
        using var game = TestGame.Launch(Saves.OneCarOnShow.WithHost(TRUCK_2, 0, cards: 2), setup: new TestSetup { Host = () => phone });
        List<string> tasks = [];
        EventManager.Instance.TaskAction += task => tasks.Add(task.TaskType);
        double income = game.IncomePerSecond;
        // The second host has cards and can be unlocked; the first has none.
        Assert.Equal((true, false), (Hosts.CheckIsUnlock(TRUCK_2), Hosts.CheckIsUnlock(TRUCK_1)));
        Assert.Empty(Stage.FindAll<ZoneRole>());

        Assert.True(Hosts.LevelUp(TRUCK_2, 0, 1));
        // Of the two cards one was spent on unlocking, and the one left does not buy the next
        // level.
        Assert.False(Hosts.LevelUp(TRUCK_2, 0, 1));
        // Initializing again after the unlocking must not place a second figure, which the single
        // ZoneRole below confirms.
        game.Await(Hosts.Initialize());
        game.Wait(0.2f);

        Assert.Equal(1, Hosts.GetModelStateObjectByModelType(TRUCK_2).SummonCardCount);
        Assert.Equal(Hosts.Node.Child(1), Assert.Single(Stage.FindAll<ZoneRole>()).Node.Parent);
        Assert.True(game.IncomePerSecond > income);
        Assert.Contains("levelup_showgirl_1", tasks);
        Assert.Contains(phone.Calls, call => call.Contains("showgirl_unlock_2") && call.Contains("levelUp_type"));
        Assert.Contains(phone.Calls, call => call.Contains("manager_TRUCK_2_upgrade"));

        game.Relaunch();
        // After the relaunch the figure can only come from what was saved.
        Assert.Equal(TRUCK_2, Assert.Single(Stage.FindAll<ZoneRole>()).type);
    }

    [Fact]
    public void LevelTenIsTheLast()
    {
        using var game = TestGame.Launch(Saves.Empty.WithHost(TRUCK_1, 9, cards: 500));

        // The first call goes from 9 to 10. The second is refused although 500 cards were saved.
        Assert.Equal([true, false], [Hosts.LevelUp(TRUCK_1, 0, 0), Hosts.LevelUp(TRUCK_1, 0, 0)]);
        Assert.True(Hosts.IsMaxLevel(TRUCK_1));
    }

    /// <summary>
    /// At showroom level 2 the host visits points 0 to 3 of its path, at level 3 points 4 to 7.
    /// </summary>
    [Theory]
    [InlineData(2u, 0)]
    [InlineData(3u, 4)]
    public void TheThirdHostStrollsAmongFourPointsWhichMoveWithTheRearWing(uint level, int first)
    {
        using var game = TestGame.Launch(Saves.Empty.WithLevel(15).WithShowroom(CAR_TYPE.TRUCK, level).WithHost(TRUCK_3, 1));
        ZoneRole host = game.Find<ZoneRole>();
        HashSet<int> visited = [];
        bool hasShownEmoji = false;

        for (int second = 0; second < 300; second++)
        {
            game.Wait(1);
            // The emoji shows only now and then, so one sighting in the 300 looks is kept.
            hasShownEmoji |= host.emoji!.IsShow;
            if (host.state is ZoneRoleState.Idle or ZoneRoleState.Action)
            {
                // A host standing away from its points gives the index -1, which would spoil the
                // comparison of visited points at the end.
                visited.Add(host.path.ToList().FindIndex(point => Vector3.Distance(point, host.Node.LocalPosition) < 0.001f));
                // A dot product of 1 means that the figure faces exactly the way that dir gives.
                Assert.Equal(1, Vector3.Dot(host.dir, host.Node.Forward), 0.001f);
            }
        }

        Assert.Equal(Enumerable.Range(first, 4), visited.Order());
        Assert.True(hasShownEmoji);
    }

    [Fact]
    public void AHostChoosesItsNextPointWithoutGarbage()
    {
        using var game = TestGame.Launch(Saves.Empty.WithLevel(15).WithShowroom(CAR_TYPE.TRUCK, 2).WithHost(TRUCK_3, 1));
        ZoneRole host = game.Find<ZoneRole>();
        List<long> choices = [];
        for (int frame = 0; frame < 300 * 60 && choices.Count < 8; frame++)
        {
            // Going from standing to turning marks the frame in which the next point was chosen,
            // so the state is read before and after the step.
            bool wasStill = host.state is ZoneRoleState.Idle or ZoneRoleState.Action;
            // Counts only what this thread allocates, which keeps work on other threads out of the
            // figure.
            long before = GC.GetAllocatedBytesForCurrentThread();
            game.Step();
            long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            if (wasStill && host.state == ZoneRoleState.Turn)
            {
                choices.Add(allocated);
            }
        }

        // The first walk binds the walk's clip to the body.
        Assert.Equal(8, choices.Count);
        Assert.All(choices.Skip(2), allocated => Assert.Equal(0, allocated));
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(0, 0)]
    public void ALoopIsACircleButAStrokeThereAndBackIsNot(float height, int circles)
    {
        using var engine = new BareEngine();
        TouchDrawCircle detector = Stage.Active.Add<TouchDrawCircle>();
        int found = 0;

        // The finger starts where the path begins: 400 to the right of the centre at 500, 1000.
        Pointer.Press(new Vector2(900, 1000));
        for (int step = 0; step <= 40; step++)
        {
            // Forty steps make one full turn. With height 1, step 10 is at 500, 1400 and step 20
            // at 100, 1000. With height 0 the second coordinate stays at 1000, so the finger runs
            // from 900 to 100 and back.
            Pointer.Move(new Vector2(500, 1000) + 400 * new Vector2(float.CosPi(step / 20f), height * float.SinPi(step / 20f)));
            Runtime.Step(0.02f);
            // Adds up the frames in which the gesture counts as done, so a total of 1 also means
            // that the flag does not stay set.
            found += detector.isGestureDone ? 1 : 0;
        }

        Assert.Equal(circles, found);
    }
}
