/*
 * Follows missions from the action that moves a counter to the claim in the list and the check of
 * the tables. Most tests play through a bot (RepairBot, PanelMoves, RewardMoves or Refitter) and
 * then read the saved state through Count or Progress. Missions are found by their type in Table.
 * Where a mission has to be the one on show, the save marks those before it as claimed, which
 * relies on ids that run from 1 in table order. The last two tests need no play: they cover the
 * progress text and the content check.
 */
using Forecourt.Content;
using Forecourt.Engine.Storage;
using Forecourt.Game.Progression.MainScreen;
using Forecourt.Game.Progression.Missions;
using Forecourt.Tools.Bot;
using Forecourt.Tools.Bot.Repairs;
using Forecourt.Tools.Checks;
using Forecourt.Tools.Testing;
using static Forecourt.Tests.Game.Progression.RewardSaves;

namespace Forecourt.Tests.Game.Progression;

public sealed class MissionTests
{
    /// <summary>
    /// Loaded from the assets at each use, so a test never sees changes made to the tables of a
    /// running game.
    /// </summary>
    private static IReadOnlyList<TaskSystemDataObject> Table => TableAssets.Load().TaskSystemDataSo.TaskSystemDataObjects;

    /// <summary>
    /// The car has StarLevel 9 and a single repair left, so finishing it moves the repair counter
    /// and the five-star counter together.
    /// </summary>
    [Fact]
    public void ARepairCountsInARunThatStartsInTheRepairRoomAndIsClaimedOnce()
    {
        using var game = TestGame.Launch(
            Quiet.WithCarInRepair(2, REPAIR_TYPE.FIRE).With(data => data.RepairingCar.RepairingCarBaseInfo.StarLevel = 9));
        new RepairBot(game).RepairAndReturn();
        Assert.Equal((1ul, 1ul), (Count(game, "car_fix"), Count(game, "total_fivestar")));
        Assert.True(game.Find<MenuView>().redPointTask.IsActive);

        // The coins are noted before the claim, to measure the reward across the relaunch.
        TaskSystemManager missions = TaskSystemManager.Instance;
        (TaskSystemObject first, double coins) = (missions.TaskSystemObjects[0], game.Coins);
        Assert.Equal(1, new RewardMoves(game).ClaimMissions());
        // Neither the claimed mission nor the one now first in the list can be received.
        Assert.False(missions.TaskReceived(first));
        Assert.False(missions.TaskReceived(missions.TaskSystemObjects[0]));
        Assert.False(game.Find<MenuView>().redPointTask.IsActive);

        game.Relaunch();
        // 200 coins came once, and mission 1 has left the list of four.
        Assert.Equal(coins + 200, game.Coins);
        Assert.Equal([2, 3, 4, 5], TaskSystemManager.Instance.TaskSystemObjects.Select(task => (int)task.TaskSystemDataObject.Id));
    }

    [Fact]
    public void GrowingTheShowroomsMovesTheirCounters()
    {
        using var game = TestGame.Launch(Quiet.WithLevel(6).WithCoins(1e9).WithHost(MODEL_TYPE.TRUCK_1, 0, cards: 50).WithCar(4));
        var moves = new PanelMoves(game);
        moves.LevelUp(CAR_TYPE.TRUCK, prop: 0, levels: 2);
        moves.LevelUp(CAR_TYPE.TRUCK, prop: 7, levels: 2);
        // One TRUCK build gives expand_1 = 1. Two SEDAN builds give expand_2 = 2 but unlock_2 = 1,
        // as a showroom is unlocked only once.
        foreach (CAR_TYPE type in (CAR_TYPE[])[CAR_TYPE.TRUCK, CAR_TYPE.SEDAN, CAR_TYPE.SEDAN])
        {
            moves.StartBuilding(type);
            moves.FinishBuilding(type);
        }

        moves.LevelUp(CAR_TYPE.TRUCK, prop: 2);
        // Single holds because the car added to the save is the only SEDAN.
        moves.PutOnShow(game.Data.CarportData.GetAllCars().Single(car => car.CarType == CAR_TYPE.SEDAN), slot: 0);
        moves.Hire(MODEL_TYPE.TRUCK_1);

        string[] types = ["levelup_1_1", "unlock_1_furniture", "expand_1", "unlock_2", "expand_2", "unlock_1_3", "levelup_showgirl_1"];
        Assert.Equal([3, 2, 1, 1, 2, 1, 1], types.Select(type => (int)Count(game, type)));
        double income = GlobalDataManager.Instance.GetShowRoomState(CAR_TYPE.SEDAN).GetAllParkingEarningPreMinute();
        // The counter may trail the income by up to 60 but must be at least 60 itself, so one that
        // never moved fails. At an income of 100, values from 60 to 100 pass.
        Assert.InRange(Count(game, "income_2"), Math.Max(60, income - 60), income);
    }

    [Fact]
    public void GuestsSalesAndDaysMoveTheirCounters()
    {
        // Turned on explicitly, since the guest and cash counters need customers.
        using var game = TestGame.Launch(Saves.OneCarOnShow.WithCar(2).With(data => data.GuestData.CouldComeGuest = true));
        var moves = new PanelMoves(game);
        CarBaseInfo spare = game.Data.CarportData.GetAllCars().Single(car => car.State == CAR_STATE.IDLE);
        moves.Sell(spare);
        moves.Collect(spare);
        game.Until(() => Count(game, "cash_collect") > 0, seconds: 180);

        Assert.Equal((1ul, 1ul), (Count(game, "car_sell"), Count(game, "total_days")));
        Assert.True(Count(game, "total_customer") > 0);
        // The counter holds whole coins while the balance has fractions, so the balance may be
        // ahead by up to a coin for each collection and one more. After 4 collections 0 to 5 is
        // accepted.
        Assert.InRange(game.Coins - Saves.OneCarOnShow.Coins - Count(game, "total_cash"), 0, 1 + Count(game, "cash_collect"));
        // The NOT_WORK mission of the same type has its own state and stays at 0 while the first
        // one counts.
        Assert.Equal(0ul, Progress(game, Table.First(row => row is { Type: "total_customer", Kind: TASK_KIND.NOT_WORK })).Count);

        // An hour more does not make a new day; a full day does.
        game.Relaunch(TimeSpan.FromHours(1));
        Assert.Equal(1ul, Count(game, "total_days"));
        game.Relaunch(TimeSpan.FromDays(1));
        Assert.Equal(2ul, Count(game, "total_days"));
    }

    [Fact]
    public void AVideoCountsWhileItsMissionIsShownAndIsClaimedInTheList()
    {
        TaskSystemDataObject mission = Table.First(row => row.Type == "watch_ads");
        // Claims everything before the video mission, so that it is on show while the videos are
        // watched.
        using var game = TestGame.Launch(Quiet.WithMissionsClaimed(mission.Id - 1));
        new RewardMoves(game).Boost((int)mission.Count);
        game.Tap("Missions");
        game.Tap(game.Find<TaskSystemElement>().btnReceive);

        Assert.True(Progress(game, mission).IsReceived);
        Assert.False(game.Sees(mission.RewardId.Translation()));
    }

    [Fact]
    public void ARefitMovesItsCounter()
    {
        TaskSystemDataObject mission = Table.First(row => row.Type == "car_modification");
        // This save has mission states of its own; they are cleared first so that only the claims
        // set here remain.
        using var game = TestGame.Launch(Saves.FiveStarInCarport
            .With(data => data.TaskSystemData.TaskSystemStateObjectDic.Clear()).WithMissionsClaimed(mission.Id - 1));
        new Refitter(game).Enter().RefitAndReturn(game.Coins / 2);

        Assert.Equal(1ul, Progress(game, mission).Count);
    }

    [Fact]
    public void AfterTheLastMissionTheTipIsGone()
    {
        // The last mission is already at its target, so a single claim finishes the whole table.
        using var game = TestGame.Launch(Quiet.WithMissionsClaimed(Table.Count - 1)
            .With(data => data.TaskSystemData.GetTaskSystemStateObjectByTaskId(Table[^1].Id).Count = Table[^1].Count));
        Assert.Equal(1, new RewardMoves(game).ClaimMissions());
        game.Tap("Missions");
        Assert.True(game.Sees("Every mission is done"));
        game.Tap("close");

        Assert.Empty(Sight.Shown<TaskTip>());
    }

    /// <summary>
    /// Up to a target of 100 there is a count, and the list caps it: 7 of 5 reads 5/5 there but 7/5
    /// on the main screen. Targets above that, here 101 and 200, read only 0/1 or 1/1.
    /// </summary>
    [Theory]
    [InlineData(3, 5, "3/5", "3/5")]
    [InlineData(7, 5, "5/5", "7/5")]
    [InlineData(3, 101, "0/1", "0/1")]
    [InlineData(200, 200, "1/1", "1/1")]
    public void ProgressIsCountedOnlyForSmallTargets(ulong count, ulong target, string inList, string onMainScreen)
    {
        var task = new TaskSystemObject(new(1, TASK_KIND.WORK, "car_fix", target), new() { Count = count });
        Assert.Equal((inList, onMainScreen), (task.ProgressText(isCapped: true), task.ProgressText(isCapped: false)));
    }

    [Theory]
    [InlineData(TASK_KIND.WORK, "unlock_1", 1)]
    [InlineData(TASK_KIND.WORK, "levelup_2_1", 500)]
    [InlineData(TASK_KIND.WORK, "income_1", 1_000_000_000_000)]
    [InlineData(TASK_KIND.NOT_WORK, "expand_2", 1)]
    public void TheContentCheckFindsAMissionThatCannotBeCompleted(TASK_KIND kind, string type, ulong count)
    {
        using var game = TestGame.Launch(Quiet);
        // The row is checked as the only mission, and Single also fails if it raises a second
        // fault.
        string fault = Assert.Single(RewardsCheck.MissionFaults(TableAssets.Load(), TextTable.Current!, [new(1, kind, type, count)]));
        Assert.Contains("cannot be completed", fault);
    }

    private static TaskSystemStateObject Progress(TestGame game, TaskSystemDataObject mission) =>
        game.Data.TaskSystemData.GetTaskSystemStateObjectByTaskId(mission.Id);

    /// <summary>
    /// Takes the first row of the type; later rows of the same type, such as the NOT_WORK one, have
    /// to be read through Progress.
    /// </summary>
    private static ulong Count(TestGame game, string type) => Progress(game, Table.First(row => row.Type == type)).Count;
}
