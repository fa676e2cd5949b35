using Forecourt.Game.Showroom.Panels;
using Forecourt.Game.Showroom.Panels.Cars;
using Forecourt.Game.Showroom.Panels.Growth;
using Forecourt.Game.Showroom.Panels.Hosts;
using Forecourt.Game.Showroom.Panels.Props;
using Forecourt.Game.Showroom.World.Areas;
using Forecourt.Tools.Testing;

namespace Forecourt.Tools.Bot;

/// <summary>
/// What a player does in the panels of the town, through the pointer. A move starts from anywhere in the town and leaves its panel open.
/// </summary>
public sealed class PanelMoves(TestGame game)
{
    /// <summary>Time enough for a flight of the camera, or for a list to scroll.</summary>
    private const float FlightSeconds = 0.6f;

    /// <summary>How a price in diamonds begins on a locked place.</summary>
    private const string DiamondPrice = "<sprite=1>";

    private static GlobalDataManager Game => GlobalDataManager.Instance;

    /// <summary>Closes panels until the main screen is on top.</summary>
    public void BackToTown()
    {
        for (game.Settle(); game.TopView != UI_TYPE.MenuView;)
        {
            game.CloseTopView();
        }
    }

    /// <summary>Opens the panel of a showroom, or of its building site.</summary>
    public void OpenShowroom(CAR_TYPE type)
    {
        if (game.TopView is not (UI_TYPE.ShowroomInfoView or UI_TYPE.ShowroomServiceAreaView) || Game.CurrentShowroomType != type)
        {
            BackToTown();
            ShowRoomAreaItem area = ShowRoomAreaManager.Instance.ShowRoomItems[type];
            Node target = Game.GetShowRoomState(type).Level == 0 ? area.Node : area.cars.GetInChildren<ParkingItemClick>()!.Node;
            PanTo(target);
            game.TapAt(game.PointOf(target));
            game.Until(() => game.TopView != UI_TYPE.MenuView, FlightSeconds, $"the panel of the showroom {type}");
            game.Settle();
        }
    }

    public ShowroomPropInfoView OpenProp(CAR_TYPE type, int prop)
    {
        OpenTab(type, ShowroomInfoView.PropsTab);
        game.Tap(game.Find<ShowroomPropGroupView>().Items[prop]);
        return game.Find<ShowroomPropInfoView>();
    }

    /// <summary>Buys or levels a slot or a piece of furniture while it can be paid for, and returns the levels gained.</summary>
    public int LevelUp(CAR_TYPE type, int prop, int levels = 1)
    {
        Button button = OpenProp(type, prop).levelUpButton;
        int gained = 0;
        for (; gained < levels && button.IsInteractable; gained++)
        {
            game.Tap(button);
        }

        return gained;
    }

    public void PutOnShow(CarBaseInfo car, int slot)
    {
        game.Tap(OpenProp(car.CarType, slot).changeCarButton);
        game.Tap(CardOf(car));
        game.Wait(FlightSeconds);
        game.Tap(game.Find<ParkingExtend>().rackButton);
    }

    /// <summary>Pays for the building of a showroom, or for its next extension.</summary>
    public void StartBuilding(CAR_TYPE type) => game.Tap(OpenBuilding(type).extendObj);

    /// <summary>Pays diamonds to finish the running step now; it is claimed as usual.</summary>
    public void HurryBuilding(CAR_TYPE type) => game.Tap(OpenBuilding(type).buttonDiamond);

    /// <summary>Waits for the running step, and claims it.</summary>
    public void FinishBuilding(CAR_TYPE type)
    {
        Node claim = OpenBuilding(type).completeObj;
        game.Until(() => claim.IsActive, Game.GetShowRoomState(type).GetExtendAreaNeedTime() + 2);
        game.Tap(claim);
    }

    /// <summary>Puts an idle car on sale.</summary>
    public void Sell(CarBaseInfo car)
    {
        OpenCarport(car.CarType);
        game.Tap(CardOf(car));
        game.Tap(game.Find<CarportCarInfoShowView>().sellButton);
    }

    /// <summary>Waits for a car's sale, and collects its price.</summary>
    public void Collect(CarBaseInfo car)
    {
        OpenCarport(car.CarType);
        game.Until(() => car.State == CAR_STATE.SALE_SUCCESS, car.GetSaleNeedTime() + 2);
        game.Tap(CardOf(car).collectButton);
    }

    /// <summary>Opens the panel of a car, on show or in its carport.</summary>
    public void OpenCar(CarBaseInfo car)
    {
        OpenCarport(car.CarType);
        game.Tap(CardOf(car));
        game.Wait(FlightSeconds);
    }

    /// <summary>Buys the first locked place of a carport, or the first one priced in diamonds.</summary>
    public void BuyCarportPlace(CAR_TYPE type, bool forDiamonds = false)
    {
        OpenCarport(type);
        game.Tap(Sight.Shown<CarportParkingItem>()
            .First(place => place.lockObj.IsActive && (!forDiamonds || place.priceText.Text.StartsWith(DiamondPrice, StringComparison.Ordinal)))
            .priceText);
    }

    public void OpenHost(MODEL_TYPE host)
    {
        OpenFromMenu(UI_TYPE.CarModelView, "Hosts");
        game.Tap(game.Find<CarModelView>().areas[(int)ShowroomModelDataSo.ShowroomOf(host)].items[ShowroomModelDataSo.SlotOf(host)]);
    }

    /// <summary>Hires or promotes a host with the cards in hand.</summary>
    public void Hire(MODEL_TYPE host)
    {
        OpenHost(host);
        game.Tap(game.Find<CarModelDetailsView>().levelUpObj);
    }

    /// <summary>Hires a host whose card is missing, buying it for diamonds as the host's panel offers.</summary>
    public void HireForDiamonds(MODEL_TYPE host)
    {
        OpenHost(host);
        game.Tap(game.Find<CarModelDetailsView>().levelUpObj);
        game.Until(() => game.TopView == UI_TYPE.CarModelBuyFragView);
        game.Tap(game.Find<CarModelBuyFragView>().buyObj.Child(1));
        game.Until(() => game.TopView == UI_TYPE.CarModelDetailsView);
        game.Tap(game.Find<CarModelDetailsView>().levelUpObj);
    }

    /// <summary>The card of a car in the list that is open.</summary>
    public static CarportCarItem CardOf(CarBaseInfo car) => Sight.Shown<CarportCarItem>().First(card => card.carBaseInfo == car);

    /// <summary>Drags the town until a place is near the middle of the screen, clear of the buttons.</summary>
    private void PanTo(Node place)
    {
        const int MostDrags = 20;
        const float NearEnough = 200;
        var longestDrag = new Vector2(400, 500);
        Vector2 middle = Screen.Size / 2;
        game.Wait(FlightSeconds);
        for (int drags = 0; drags < MostDrags && Vector2.Distance(game.PointOf(place), middle) > NearEnough; drags++)
        {
            game.Press(middle);
            game.MoveTo(middle + Vector2.Clamp(middle - game.PointOf(place), -longestDrag, longestDrag), seconds: 0.2f);

            // A finger that comes to rest before it lifts does not fling the town.
            game.Wait(0.3f);
            game.Release();
        }
    }

    private void OpenCarport(CAR_TYPE type)
    {
        OpenFromMenu(UI_TYPE.CarportView, "Carport");
        game.Tap(game.Find<CarportView>().tabs[(int)type]);
    }

    private ShowroomExtendStateView OpenBuilding(CAR_TYPE type)
    {
        OpenTab(type, ShowroomInfoView.ExtendTab);
        return game.Find<ShowroomExtendStateView>();
    }

    private void OpenTab(CAR_TYPE type, int tab)
    {
        OpenShowroom(type);
        if (game.TopView == UI_TYPE.ShowroomInfoView)
        {
            game.Tap(game.Find<ShowroomInfoView>().tabs[tab]);
        }
    }

    private void OpenFromMenu(UI_TYPE view, string button)
    {
        if (game.TopView != view)
        {
            BackToTown();
            game.Tap(button);
        }
    }
}
