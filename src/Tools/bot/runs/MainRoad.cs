/*
 * Walks one new game through a fixed chain of steps that share the game and panels fields, which
 * Play sets before the first of them. The order matters: the first car goes on show and brings the
 * income that ComeBack measures, the second is sold, and the showroom is extended before normal
 * play goes on to a refit. Moves with a known price go through Step, which has Till compare the
 * coins with the expected change and then reports. A PlayException from a step ends the run.
 */
using Forecourt.Game.AcquisitionRepair.Offers;
using Forecourt.Tools.Bot.Career;
using Forecourt.Tools.Bot.Repairs;
using Forecourt.Tools.Testing;

namespace Forecourt.Tools.Bot.Runs;

/// <summary>A new game along the main road: buy, repair, show, earn, level up, sell, come back, extend, refit. Every price is checked.</summary>
public sealed class MainRoad(int seed, Action<string> report)
{
    private const CAR_TYPE Trucks = CAR_TYPE.TRUCK;
    /// <summary>
    /// The limit handed to the waits for coins, both for saving up for a car and for the first
    /// guest's payment.
    /// </summary>
    private const float SavingTime = 600;
    private const int SittingsToARefit = 5;

    private TestGame game = null!;
    private PanelMoves panels = null!;

    /// <summary>Draws every frame, and looks round the garage at the refit.</summary>
    public bool Draws { get; init; }

    /// <summary>With <see cref="Draws"/>: plays the sittings before the first refit undrawn, but for the garage.</summary>
    public bool DrawsGarageOnly { get; init; }

    private static ShowRoomState Showroom => GlobalDataManager.Instance.GetShowRoomState(Trucks);

    private static GlobalConfigDataManager Config => GlobalConfigDataManager.Instance;

    public void Play(bool toFirstRefit = true)
    {
        // The field is assigned inside the using statement, so the steps can share the game while
        // it is still disposed of at the end. The catch lies inside too, because saving the screen
        // needs the running game.
        using (game = TestGame.Launch(setup: new TestSetup { Seed = seed, Draws = Draws, WatchesStalls = true }))
        {
            PlayTool.ReportStalls(game, message => $"Seed {seed}: {message}");
            panels = new PanelMoves(game);
            try
            {
                game.Tap("guide_skip".Translation());
                ShowAndEarn(BuyAndRepair());
                Sell(BuyAndRepair());
                ComeBack();
                Extend();
                if (toFirstRefit)
                {
                    PlayOnToARefit();
                }
            }
            catch (PlayException failure) when (game.IsDrawn)
            {
                // Only a drawn game has a picture to save; undrawn, the filter lets the exception
                // pass unchanged. IsFault is copied over because the new exception would otherwise
                // lose it.
                throw new PlayException($"{failure.Message}\nThe screen: {game.SaveScreen($"forecourt-road-{seed}")}") { IsFault = failure.IsFault };
            }
        }
    }

    private CarBaseInfo BuyAndRepair()
    {
        panels.BackToTown();
        // Waits until the coins cover model 1's base price, since a purchase tried too early could
        // not be paid.
        game.Until(() => game.Coins >= Config.CarInfoDataSo.CarInfoObjets[1].BaseSalePrice, SavingTime);
        AcquisitionCar offer = null!;
        // The price is a function because offer is still null here: Step asks for it only after
        // the move has assigned the car.
        Step("bought a car", () => -(double)offer.handPrice, () => offer = new CarBuyer(game).Acquire(1));
        new RepairBot(game).RepairAndReturn();
        report("repaired it");
        return GlobalDataManager.Instance.GetCarBaseInfo(offer.MyBaseInfo.CarId) ?? throw new PlayException("The car is not in its carport.");
    }

    private void ShowAndEarn(CarBaseInfo car)
    {
        panels.PutOnShow(car, slot: 0);
        panels.BackToTown();
        double before = game.Coins;
        game.Until(() => game.Coins > before, SavingTime, "a guest to pay");
        report($"put it on show, and a guest paid {(game.Coins - before).ToShortString()}");

        // Read before the move, since Step works out the change afterwards, when the slot's level
        // has gone up and the same lookup would use the new level.
        ulong cost = Config.ShowRoomLevelUpDataSo.GetPropLevelUpNeed(Trucks, Showroom.GetPropLevel(0), 0).Item2;
        Step("levelled its slot", () => -(double)cost, () => panels.LevelUp(Trucks, 0));
    }

    private void Sell(CarBaseInfo car)
    {
        panels.Sell(car);
        // The coins are checked at the collection, not when the car is put up for sale, so the
        // price is compared with what Collect brings in.
        Step("sold it", () => car.GetFinalPrice(), () => panels.Collect(car));
    }

    private void ComeBack()
    {
        // The expected payment covers 7200 of the 10800 seconds spent away. An income of 10 a
        // second and a coefficient of 0.5 would give 10 * 7200 * 0.5 = 36000. The income must not
        // be zero, as Till notes no change of zero and would fail.
        const double PaidSeconds = 7200;
        (double coins, double income) = (game.Coins, game.IncomePerSecond);
        game.Relaunch(away: TimeSpan.FromHours(3));
        // The coins may have grown over the relaunch but not shrunk, while the income must come
        // back exactly as it was.
        if (game.Coins < coins || game.IncomePerSecond != income)
        {
            throw new PlayException($"{coins} coins and {income} a second came back as {game.Coins} and {game.IncomePerSecond}.");
        }

        Step("came back to the offline earnings", () => income * PaidSeconds * Config.ConstDataSo.OfflineCoefficient, () => game.Tap("Continue"));
    }

    private void Extend()
    {
        double cost = Showroom.GetShowroomUnLockOrExtendNeedObject()!.ExtendNeedMoney;
        Step("began an extension", () => -cost, () => panels.StartBuilding(Trucks));
        panels.FinishBuilding(Trucks);
        // One extension of the first showroom should lead to level 2. At another level the throw
        // happens while the argument is evaluated, so nothing is reported.
        report(Showroom.Level == 2 ? "opened it" : throw new PlayException($"The extended showroom is at level {Showroom.Level}."));
    }

    private void PlayOnToARefit()
    {
        var sittings = new Sittings(game, new Dealer(game));
        // Decided afresh at each step of the game, so drawing switches on when the refit room
        // becomes the current scene and off on leaving it. Without DrawsGarageOnly it is always
        // false and no frame is skipped.
        Action skipUnlessInGarage = () => game.SkipsDrawing = DrawsGarageOnly
            && ScenePersistenceManager.Current?.currentSceneType != SCENE_TYPE.SCENE_REFIT_ROOM;
        game.Stepped += skipUnlessInGarage;
        try
        {
            report(sittings.PlayUntil(() => Ledger.Cars.Any(Ledger.IsRefitted), SittingsToARefit)
                ? $"refitted a car in sitting {sittings.Number}, at company level {game.Data.StorageGameData.Level}"
                : throw sittings.Stuck("No car has been refitted."));
            if (Draws)
            {
                // StockInts is indexed by STOCK_TYPE, and a value of 0 means that the car has no
                // paint job.
                int paintJob = Ledger.Cars.First(Ledger.IsRefitted).StockInfo.StockInts[(int)STOCK_TYPE.PAINTING];
                report(paintJob > 0 ? $"looked round the garage, and bought paint job {paintJob}" : throw new PlayException("No paint job was bought."));
            }
        }
        finally
        {
            // Runs on failure as well, so drawing is on again before Play's catch saves the
            // screen.
            game.Stepped -= skipUnlessInGarage;
            game.SkipsDrawing = false;
        }
    }

    /// <summary>
    /// Spending is a negative change. The function change is called twice, by Till after the move
    /// and again for the report, so it has to give the same value both times.
    /// </summary>
    private void Step(string what, Func<double> change, Action move)
    {
        Till.Expect(game, what, change, move);
        report($"{what}: {change().ToShortString()}, leaving {game.Coins.ToShortString()}");
    }
}
