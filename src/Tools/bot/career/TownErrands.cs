using Forecourt.Game.Progression.MainScreen;
using Forecourt.Game.Progression.Missions;
using Forecourt.Game.Progression.Tutorial;
using Forecourt.Tools.Testing;
using static Forecourt.Tools.Bot.Career.Ledger;

namespace Forecourt.Tools.Bot.Career;

/// <summary>What the bot does in the town, the most pressing first. It never pays real money, and watches a video only to get on.</summary>
public sealed class TownErrands(TestGame game)
{
    /// <summary>Seconds between two purchases, which a player spends on the town.</summary>
    private const double TimeInTown = 60;

    private const int HostsLevel = 3, RefitLevel = 4;
    private const float IdleTime = 5;

    /// <summary>The dearest upgrade that is bought, as a share of the coins; and the same while saving up for an extension.</summary>
    private const double UpgradeShare = 0.25, ThriftyShare = 0.05;

    /// <summary>The lesson on selling, whose end a player may never come to: the price of the sale is never collected.</summary>
    public const string NoSale = "first_sale";

    private readonly PanelMoves panels = new(game);
    private readonly CarBuyer buyer = new(game);
    private readonly RewardMoves rewards = new(game);
    private readonly HashSet<string> takenToGarage = [];
    private long lastRepairSeenAt;

    /// <summary>How long a player who ignores a lesson leaves its task undone: two sittings.</summary>
    public static readonly TimeSpan IgnoredPlay = TimeSpan.FromMinutes(40);

    private double ignoredFor;
    private double? lastLookAt;

    /// <summary>A lesson whose task this player leaves undone; <see cref="NoSale"/> is the one known.</summary>
    public string? Ignores { get; set; }
    private int repairsSeen = -1;

    public Errand Next() => Dismiss() ?? ResumeRepair() ?? AwaitLesson() ?? TakeRewards()
        ?? Collect() ?? Build() ?? Refit() ?? PlaceCar() ?? Hire() ?? BuyCar() ?? Upgrade()
        ?? FromTown("watch the town", () => game.Wait(IdleTime));

    private Errand? Dismiss() => game.TopView switch
    {
        UI_TYPE.OfflineView => new Errand("take the offline earnings", () => rewards.TakeOfflineEarnings()),
        UI_TYPE.AwardView => new Errand("take the level's award", () => rewards.TakeAward()),
        UI_TYPE.BoxRewardView => new Errand("open the box", rewards.OpenBox),
        UI_TYPE.MenuView or UI_TYPE.ShowroomInfoView => null,
        _ => new Errand($"close {game.TopView}", () => game.CloseTopView()),
    };

    private Errand? ResumeRepair() => Data.RepairingCar.hasRepairingCar ? FromTown("go back to the repair", () =>
    {
        buyer.Pick(1);
        game.Tap(buyer.Card.recycleButton);
    }) : null;

    // The second purchase is taught once there are the coins for it; a pupil does not run ahead.
    private Errand? AwaitLesson() => GuideManager.Instance.GetBool("D_9", "E_1") && Cars.Any(car => car.State == CAR_STATE.RACKING)
        ? FromTown("save up for the second lesson", () => game.Wait(IdleTime))
        : null;

    private Errand? TakeRewards() => Data.StorageGameData.HaveFixCarCount == 0 ? null
        : TaskSystemManager.Instance.TaskPoint ? FromTown("claim missions", () => rewards.ClaimMissions())
        : Stage.Find<MenuView>()?.redPointShop.IsActive == true ? FromTown("take the free goods", rewards.TakeFreeGoods)
        : null;

    // The main screen keeps the garage shut while every carport is full. A car goes back once coins, diamonds or a video reach a
    // better part than it has, and not again for the same parts.
    private Errand? Refit()
    {
        if (Data.StorageGameData.Level < RefitLevel || Data.CarportData.GetCouldCollectCarType().Count == 0)
        {
            return null;
        }

        foreach (CarBaseInfo car in Cars.Where(car => car.GetCouldRefit()).OrderBy(IsRefitted).ThenByDescending(Income))
        {
            int[] parts = RefitWithinReach(car, RefitBudget);
            string visit = $"{car.CarId} for {string.Join(' ', parts)}";
            if (!takenToGarage.Contains(visit) && (!IsRefitted(car) || parts.Any(part => part > 0)))
            {
                return FromTown($"take {car.CarId} to the garage", () =>
                {
                    takenToGarage.Add(visit);
                    new Refitter(game).Enter(car);
                });
            }
        }

        return null;
    }

    /// <summary>
    /// A car's sale is done, and this player leaves it unclaimed for <see cref="IgnoredPlay"/>: every list of cars would show it, and
    /// so none is opened meanwhile. Later lessons should come all the same.
    /// </summary>
    private bool ShunsCarLists
    {
        get
        {
            if (Ignores != NoSale || !Cars.Any(car => car.State == CAR_STATE.SALE_SUCCESS))
            {
                return false;
            }

            // Play time, counted across relaunches, which start the clock again.
            double now = Clock.Time;
            ignoredFor += lastLookAt is { } last && now > last ? now - last : 0;
            lastLookAt = now;
            return ignoredFor < IgnoredPlay.TotalSeconds;
        }
    }

    private Errand? Collect() => !ShunsCarLists && Cars.FirstOrDefault(car => car.State == CAR_STATE.SALE_SUCCESS) is { } sold
        ? FromTown($"collect the price of {sold.CarId}", () => panels.Collect(sold))
        : null;

    private Errand? Build() =>
        Showrooms.FirstOrDefault(showroom => showroom.ShowroomExtendState == SHOWROOM_EXTEND_STATE.EXTEND_SUCCESS) is { } finished
            ? FromTown($"open the new {finished.CarType} showroom", () => panels.FinishBuilding(finished.CarType))
            : Showrooms.FirstOrDefault(IsWorthHurrying) is { } building
                ? FromTown($"finish the {building.CarType} showroom for diamonds", () => panels.HurryBuilding(building.CarType))
            : Showrooms.FirstOrDefault(showroom => IsFreeToBuild(showroom) && showroom.CouldAffordExtension() && !AwaitsLesson(showroom)) is { } next
                ? FromTown($"extend the {next.CarType} showroom", () => panels.StartBuilding(next.CarType))
                : null;

    // The truck yard's first extension is taught once the lessons before it have ended; a pupil does not run ahead.
    private static bool AwaitsLesson(ShowRoomState showroom) =>
        showroom is { CarType: CAR_TYPE.TRUCK, Level: 1 } && GuideManager.Instance.IsOn && !GuideManager.Instance.GetBoolOne("G_1");

    private Errand? PlaceCar()
    {
        if (ShunsCarLists || Cars.Where(car => car.State == CAR_STATE.IDLE).MaxBy(Income) is not { } car)
        {
            return null;
        }

        return WeakestSlot(car.CarType) is { } slot && slot.Income < Income(car)
            ? FromTown($"put {car.CarId} on slot {slot.Slot}", () => panels.PutOnShow(car, slot.Slot))
            : FromTown($"sell {car.CarId}", () => panels.Sell(car));
    }

    private Errand? Hire() => Data.StorageGameData.Level < HostsLevel ? null
        : Enum.GetValues<MODEL_TYPE>().Where(Data.ShowRoomData.CanLevelUpHost).ToList() is [var host, ..]
            ? FromTown($"hire {host}", () => panels.Hire(host))
        : HostForDiamonds() is { } missing ? FromTown($"hire {missing} for diamonds", () => panels.HireForDiamonds(missing))
        : null;

    private Errand? BuyCar()
    {
        if (repairsSeen != Data.StorageGameData.HaveFixCarCount)
        {
            (lastRepairSeenAt, repairsSeen) = (repairsSeen < 0 ? 0 : Helper.Time(), Data.StorageGameData.HaveFixCarCount);
        }

        if (Helper.Time() - lastRepairSeenAt is >= 0 and < (long)TimeInTown || BestModel() is not { } model)
        {
            return null;
        }

        if (ShunsCarLists && Ledger.Game.GetCarportState(model.CarType).GetIsFull())
        {
            return null;
        }

        return Ledger.Game.GetCarportState(model.CarType).GetIsFull() && NextPlace(model.CarType) is { } place
            ? FromTown($"buy a place in the {model.CarType} carport", () =>
                panels.BuyCarportPlace(model.CarType, forDiamonds: place.UnlockType == CarportConfigData.UnlockByDiamonds))
            : FromTown($"look for a model {model.CarID}", () => buyer.Visit(model.CarID, useFullStarCard: true));
    }

    private Errand? Upgrade()
    {
        if (!Cars.Any() || CheapestUpgrade() is not var (prop, cost) || cost > Coins * (IsSavingUp() ? ThriftyShare : UpgradeShare))
        {
            return null;
        }

        var errand = new Errand($"upgrade {prop.CarType} prop {prop.PropIndex}", () => panels.LevelUp(prop.CarType, prop.PropIndex));
        bool isAtHand = game.TopView == UI_TYPE.ShowroomInfoView && Ledger.Game.CurrentShowroomType == prop.CarType;
        return isAtHand ? errand : FromTown(errand.Name, errand.Play);
    }

    // Closing a panel may bring up an award or a lesson, so the errand itself waits for a move that starts on the main screen.
    private Errand FromTown(string name, Action play) =>
        game.TopView == UI_TYPE.MenuView ? new Errand(name, play) : new Errand($"close {game.TopView}", () => game.CloseTopView());
}
