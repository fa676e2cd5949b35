/*
 * Lists one carport's places in a scroll area and switches between carports by tab. ShowCarport
 * stores the type in currentIndex and calls Refresh, which fills the list from GameData; the bus
 * events call Refresh alone, without resetting the tab or the scroll position. AfterShow may start
 * the F_3 lesson, which itself goes through ShowCarport to bring the chosen car into the list.
 */
using static Forecourt.Game.Showroom.Panels.PanelServices;

namespace Forecourt.Game.Showroom.Panels.Cars;

/// <summary>The five carports, one to a tab, each with its cars, its free places and the places that can be bought.</summary>
public sealed class CarportView : BaseUIView
{
    private const float LessonDelay = 0.2f;

    public Toggle[] tabs = new Toggle[ConstData.CarTypes.Count];
    public Node[] redPointList = new Node[ConstData.CarTypes.Count];
    public ScrollArea scrollArea = null!;
    public Func<CarportParkingItem> parkingTemplate = null!;
    public Node closedObj = null!;
    public Image closedIcon = null!;
    public Label tipText = null!;

    private readonly List<CarportParkingItem> places = [];
    private CAR_TYPE currentIndex;

    public void ShowCarport(CAR_TYPE type)
    {
        currentIndex = type;
        // CAR_TYPE values double as indexes into the tabs, so they must stay within the array; the
        // toggle is set without raising its change event.
        tabs[(int)type].SetWithoutNotify(true);
        Refresh();
        scrollArea.StopMovement();
        scrollArea.VerticalPosition = 1;
    }

    protected override void OnEnable() => this.ListenWhileEnabled(
        (_, _) => Refresh(),
        EEvent.CARPORT_ADD_PARKING, EEvent.SALE_CAR, EEvent.SALE_CAR_SUCCESS, EEvent.SALE_CAR_OVER, EEvent.CHANGE_PARKING_CAR);

    /// <summary>
    /// BeforeHide clears the flag, so a visit from the collecting view picks the tab for one
    /// showing only; otherwise the last tab returns.
    /// </summary>
    protected override void BeforeShow() => ShowCarport(GameData.FromCollectCarview ? (CAR_TYPE)GameData.ShowCarType : currentIndex);

    protected override void AfterShow()
    {
        if (Storage.StorageGameData.HaveFixCarCount > 1 && !Guide.GetBoolOne("F_3") && Storage.CarportData.CheckHaveCar())
        {
            MaskController.Instance.ExecuteTask(ShowGuide()).Forget();
        }
    }

    protected override void BeforeHide() => GameData.FromCollectCarview = false;

    /// <summary>Points at a car whose panel can be opened: if there is one, at a car that can be sold.</summary>
    private async Task ShowGuide()
    {
        // MaxBy compares the numeric values of CAR_STATE, so their order decides which car is
        // picked; with no car left it gives null.
        CarBaseInfo? car = Storage.CarportData.CarportStates.Values
            .SelectMany(carport => carport.InDisplayOrder())
            .Where(car => car.State != CAR_STATE.SALE_SUCCESS)
            .MaxBy(car => car.State);
        if (car is null)
        {
            return;
        }

        ShowCarport(car.CarType);
        await Wait.Seconds(LessonDelay);
        if (!IsDestroyed && places.Find(place => place.carItem.carBaseInfo == car) is { } place)
        {
            Guide.guideCamera = true;
            Guide.PointAt(place.carItem.Node, GUIDE_TYPE.F, 3);
        }
    }

    private void Refresh()
    {
        // Ahead of the early return below, so the red points are brought up to date even when the
        // current carport is closed.
        RefRed();
        bool isOpen = GameData.GetIsOpenCarport(currentIndex);
        scrollArea.SetActive(isOpen);
        closedObj.SetActive(!isOpen);
        if (!isOpen)
        {
            closedIcon.Sprite = Sprites.Get(currentIndex.ToString());
            tipText.Text = "carport_tip".Translation(Configuration.CarportDataSo.UnLockNeedCompanyLevel[currentIndex]);
            return;
        }

        CarportState carport = GameData.GetCarportState(currentIndex);
        List<CarBaseInfo> cars = carport.InDisplayOrder();
        List<CarportConfigData> locked = carport.GetLockedParking();
        int unlocked = carport.UnLockedCarport.Count;
        CarBaseInfo? repairing = WaitsInRepair(currentIndex);
        places.ShowFirst(unlocked + locked.Count, parkingTemplate, scrollArea.Content);
        // Unlocked places come first, then the locked ones. With 3 cars, 4 unlocked and 2 locked,
        // places 0 to 2 hold cars, 3 is free and gets the repairing car, and 4 and 5 take
        // locked[0] and locked[1]. If the cars fill the unlocked places, index cars.Count falls on
        // a locked place, which ignores the repairing car, or past the end.
        for (int i = 0; i < unlocked + locked.Count; i++)
        {
            places[i].Refresh(
                currentIndex,
                i < unlocked ? cars.ElementAtOrDefault(i) : null,
                i < unlocked ? null : locked[i - unlocked],
                i == cars.Count ? repairing : null);
        }
    }

    /// <summary>The car of this type that waits in the repair room: the first free place is kept for it.</summary>
    private static CarBaseInfo? WaitsInRepair(CAR_TYPE type) => Storage.RepairingCar is { hasRepairingCar: true } repair
        && repair.RepairingCarBaseInfo is { } car && car.CarType == type ? car : null;

    private void RefRed()
    {
        foreach (CarportState carport in Storage.CarportData.CarportStates.Values)
        {
            redPointList[(int)carport.CarType].SetActive(carport.GetSaleOverCarCount() > 0);
        }
    }
}
