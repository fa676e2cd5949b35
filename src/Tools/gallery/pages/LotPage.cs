/*
 * Plays the way to a bought car and stops at the states worth a picture. Poster and Enter drive
 * the picker, while OnLot wraps the shots on the lot: it visits a model, runs the shot's own steps
 * and then waits before the picture. CarBuyer does the moving and tapping, and Inspect and
 * BuyUnseen redraw a car until it suits the shot, so that random cars still give the wanted
 * report. FillCarport and CloseCarport change the running game's data, and so must run before the
 * tap that reads it.
 */
using Forecourt.Game.AcquisitionRepair.Offers;
using Forecourt.Tools.Testing;

namespace Forecourt.Tools.Gallery.Pages;

/// <summary>The way to a bought car: the picker, the lot, and each kind of report.</summary>
public sealed class LotPage : GamePage
{
    private const ushort Pickup = 1;
    private const ushort Hatchback = 9;
    private const ushort Limousine = 23;
    private const ushort Hypercar = 33;
    /// <summary>
    /// Compared with the length of bargainPriceList while the -unseen car is redrawn, so it must be
    /// a count that a drawn car can reach, or the redrawing has nothing to stop at.
    /// </summary>
    private const int MostFaults = 7;

    private static SavedGame Rich => Saves.Empty.WithLevel(15).WithRepairsDone(5).WithCoins(888.8e12);

    /// <summary>
    /// The card counts are keyed by model id, so these two cards serve the hatchback's poster and
    /// no other.
    /// </summary>
    private static SavedGame WithCards => Rich.With(data => data.CardInfo.FullStarCardCounts[Hatchback] = new() { Amount = 2 });

    public override IEnumerable<GameShot> Moments() =>
    [
        new("CollectCarView", Saves.OneCarOnShow, game => Poster(game, Pickup)),
        new("CollectCarView-cards", WithCards, game => Poster(game, Hatchback)),
        new("CollectCarView-advertisement", Saves.MidGame, game => Poster(game, 15)),
        new("CollectCarView-locked", Saves.MidGame, game => Poster(game, 18)),
        new("CollectCarView-longest", Rich, game => Poster(game, 32)),
        new("FullStarCardView", WithCards, game =>
        {
            Poster(game, Hatchback);
            game.Tap("GET");
        }),
        new("CollectCarView-short", Saves.Empty.WithCoins(2400), game => Enter(game, 3)),
        new("CollectCarView-carport-full", Rich, game =>
        {
            FillCarport(CAR_TYPE.SEDAN, model: 4);
            Enter(game, 4);
        }),
        new("CollectCarView-carport-closed", Rich, game =>
        {
            CloseCarport(game, CAR_TYPE.SEDAN);
            Enter(game, 4);
        }),
        new("CollectCarView-repair-unfinished", Rich, game =>
        {
            // Buys a pickup and backs out after 6 s, which leaves its repair unfinished, then asks
            // for the same model again.
            var buyer = new CarBuyer(game);
            buyer.Visit(Pickup);
            buyer.LookAt(1);
            game.Tap("BUY");
            game.Wait(6);
            game.Tap("back");
            Enter(game, Pickup);
            game.Wait(1);
        }),
        OnLot("", Pickup, (_, _) => { }),
        OnLot("-longest", Limousine, (_, _) => { }),
        OnLot("-developer", Pickup, (_, _) => { }) with { Setup = new() { IsDevelopment = true } },
        OnLot("-car", Pickup, (_, buyer) => buyer.LookAt(1)),
        OnLot("-flight", Pickup, (game, buyer) => game.Tap(buyer.Lot.cars[2]), seconds: 0.35f),
        OnLot("-haggling", Pickup, (game, buyer) =>
        {
            buyer.LookAt(2);
            game.Tap(buyer.Panel.freeCheckButton);
            // Waits for what is on screen and ends when the knife becomes active. OnLot gets 0
            // seconds here, as a further wait would carry the picture past that instant.
            game.Until(() => game.Sees("Inspection"));
            game.Wait(0.5f);
            game.Until(() => buyer.Panel.bargainAreaItem.knife.IsActive);
        }, seconds: 0),
        OnLot("-scanning", 6, (game, buyer) =>
        {
            buyer.LookAt(0);
            game.Tap(buyer.Panel.freeCheckButton);
        }, seconds: 2.2f),
        OnLot("-report", Hatchback, (_, buyer) => Inspect(buyer, 2)),
        OnLot("-see-more", Hatchback, (game, buyer) =>
        {
            Inspect(buyer, 2);
            game.Tap(buyer.Panel.seeMoreButton);
        }),
        OnLot("-second-car", 13, (_, buyer) =>
        {
            Inspect(buyer, 1);
            buyer.LookAt(2);
        }),
        OnLot("-second-row", Pickup, (game, buyer) =>
        {
            // Kept from before the row is changed: its destruction shows that the old cars are
            // gone, so that Inspect does not pick place 2 from among them.
            AcquisitionCar first = buyer.LookAt(0);
            buyer.Inspect();
            buyer.TakeReward(buyer.Panel.changeCarsButton);
            game.Until(() => first.IsDestroyed);
            Inspect(buyer, 2);
        }),
        OnLot("-save_trouble", 12, (game, _) => FrameworkPage.FailToSave(game)),
        new("SceneCollectCarView-card", WithCards, game =>
        {
            var buyer = new CarBuyer(game);
            buyer.Visit(Hatchback, useFullStarCard: true);
            AcquisitionCar car = buyer.LookAt(0);
            // Inspects place 0, then moves one place on and inspects again until the car has five
            // stars. If that car stands at place 2, the loop inspects 0, 1 and 2 and ends with the
            // report of 2 open.
            for (buyer.Inspect(); !car.HasFiveStars; buyer.Inspect())
            {
                car = buyer.LookAt(car.myIndex + 1);
            }

            game.Wait(6);
        }),
        OnLot("-five-stars", 30, (_, buyer) => Inspect(buyer, 1, car => car.HasFiveStars), seconds: 2.6f),
        OnLot("-unseen", Hypercar, (game, buyer) => BuyUnseen(game, buyer, car => car.bargainPriceList.Count == MostFaults)),
        OnLot("-lemon", Limousine, (_, buyer) => Inspect(buyer, 1), lemonRate: 2),
        OnLot("-lemon-bought", 14, (game, buyer) => BuyUnseen(game, buyer, _ => true), lemonRate: 2),
        OnLot("", Pickup, (game, _) => game.Tap("question")) with { Name = "SceneCollectCarTipView" },
    ];

    private static void Poster(TestGame game, int model)
    {
        new CarBuyer(game).Pick(model);
        game.Wait(0.5f);
    }

    /// <summary>Turns to a model's poster and taps its button.</summary>
    private static void Enter(TestGame game, int model)
    {
        new CarBuyer(game).Pick(model);
        game.Tap("GET");
        game.Wait(0.5f);
    }

    private static void FillCarport(CAR_TYPE type, ushort model)
    {
        GlobalDataManager data = GlobalDataManager.Instance;
        // Adding cars is what ends the loop, since the condition asks the carport again each time.
        // The counter just keeps the ids apart: 4_0, 4_1 and so on for model 4. A carport that is
        // already full gets nothing.
        for (int i = 0; data.StorageData.CarportData.GetCouldCollectCarType(type); i++)
        {
            data.AddNewCarToCarport(type, new CarBaseInfo { CarBaseId = model, CarId = $"{model}_{i}", CarType = type, State = CAR_STATE.IDLE });
        }
    }

    /// <summary>Makes a carport open later than the chapters of its models, which no table of the game does.</summary>
    private static void CloseCarport(TestGame game, CAR_TYPE type)
    {
        GlobalConfigDataManager config = game.Find<GlobalConfigDataManager>();
        CarportDataSo carports = config.CarportDataSo;
        // Copies the dictionary and replaces one entry, then swaps in new tables through
        // with-expressions, so the loaded tables keep their values. Level 99 lies far above the
        // level 15 of the save used with it.
        var later = new Dictionary<CAR_TYPE, ushort>(carports.UnLockNeedCompanyLevel) { [type] = 99 };
        config.tables = config.tables with { CarportDataSo = carports with { UnLockNeedCompanyLevel = later } };
    }

    private static GameShot OnLot(string state, int model, Action<TestGame, CarBuyer> play, float seconds = 6, float lemonRate = 0) =>
        new($"SceneCollectCarView{state}", Rich, game =>
        {
            var buyer = new CarBuyer(game);
            // Set before Visit, so that the rate is already in force when the lot is entered.
            game.SetLemonRate(lemonRate);
            buyer.Visit(model);
            play(game, buyer);
            game.Wait(seconds);
        });

    private static void Inspect(CarBuyer buyer, int place, Func<AcquisitionCar, bool>? isWanted = null)
    {
        // Without a condition the first draw is accepted. The redraw must come before the
        // inspection, so that the report belongs to the car that was chosen.
        buyer.LookAt(place).RedrawUntil(isWanted ?? (_ => true));
        buyer.Inspect();
    }

    /// <summary>
    /// Taps BUY with no inspection first, so the faults come as a surprise; isWanted still sees
    /// them and picks the car.
    /// </summary>
    private static void BuyUnseen(TestGame game, CarBuyer buyer, Func<AcquisitionCar, bool> isWanted)
    {
        buyer.LookAt(0).RedrawUntil(isWanted);
        game.Tap("BUY");
    }
}
