/*
 * Lays the current showroom's cars out as a grid of reusable cards. OnRefresh redoes it on showing
 * and after bus events: it closes the strip, lets LayOutCards provide rows and cards, fills them
 * in display order and marks the best idle car. A tapped card sends SHOW_CARPORT_EXTEND, and
 * ShowExtend then puts the one shared ParkingExtend under that card's row and scrolls it into
 * view.
 */
using static Forecourt.Game.Showroom.Panels.PanelServices;

namespace Forecourt.Game.Showroom.Panels.Cars;

/// <summary>The cars of one showroom in rows of three, to fill the selected slot from. The first cell leads to a new car.</summary>
public sealed class ShowroomCarportView : BaseUIView
{
    private const int Columns = 3;
    private const float ScrollSeconds = 0.5f;

    public Label titleText = null!;
    public ScrollArea scrollArea = null!;
    public Func<Node> rowTemplate = null!;
    public Func<CarportCarItem> cardTemplate = null!;
    public Node emptyObj = null!;
    public ParkingExtend parkingExtend = null!;

    /// <summary>The row that starts with the cell for a new car.</summary>
    public Node firstRow = null!;

    /// <summary>The ways to a new car: the first cell, and the button of an empty carport.</summary>
    public Flasher[] collectCarObjAnim = new Flasher[2];

    private readonly List<Node> rows = [];
    private readonly List<CarportCarItem> showCars = [];

    public void GoToCollectCar() => CarActions.GoToCollectCar(GameData.CurrentShowroomType);

    /// <summary>
    /// Row 0 must be in the list before LayOutCards runs, which adds a row only when its number
    /// equals rows.Count.
    /// </summary>
    protected override void Initialize() => rows.Add(firstRow);

    protected override void OnEnable()
    {
        this.ListenWhileEnabled((_, args) => ShowExtend((int)args[0], (int)args[1], (CarBaseInfo)args[2]), EEvent.SHOW_CARPORT_EXTEND);
        this.ListenWhileEnabled((_, _) => OnRefresh(), EEvent.SALE_CAR, EEvent.CHANGE_PARKING_CAR, EEvent.SALE_CAR_OVER);
        this.ListenWhileEnabled((_, _) => CloseGuide(), EEvent.CLOSE_GUIDE);
    }

    protected override void BeforeShow()
    {
        titleText.Text = GameData.CurrentShowroomType.SceneName();
        OnRefresh();
    }

    protected override void AfterShow()
    {
        if (showCars is [{ Node.IsActive: true } first, ..])
        {
            Guide.PointAt(first.Node, GUIDE_TYPE.D, 3);
        }
    }

    private static bool CheckIsCurrentParkingIsFull() => CurrentShowroom.GetParkedCar(GameData.CurrentShowroomParkintIndex) is not null;

    private void CloseGuide()
    {
        Hide();
        Bus.SendEvent(EEvent.GUIDE_TIP);
    }

    private void OnRefresh()
    {
        List<CarBaseInfo> cars = GameData.GetCarportState(GameData.CurrentShowroomType).InDisplayOrder();
        emptyObj.SetActive(cars.Count == 0);
        scrollArea.SetActive(cars.Count > 0);
        parkingExtend.SetActive(false);
        LayOutCards(cars.Count);
        // After LayOutCards, so that the strip ends up behind newly added rows too.
        parkingExtend.Node.SiblingIndex = int.MaxValue;
        scrollArea.Content.KillTweens();
        scrollArea.VerticalPosition = 1;
        foreach ((CarportCarItem card, CarBaseInfo car) in showCars.Zip(cars))
        {
            card.RefreshCarportState(car);
        }

        // Zip stops at the shorter list, so hidden surplus cards may still hold an earlier car;
        // Take leaves them out.
        CarportCarItem[] idle = [.. showCars.Take(cars.Count).Where(card => card.carBaseInfo?.State == CAR_STATE.IDLE)];
        CarportCarItem? best = idle.Where(card => card.GetEarn() > 0).MaxBy(card => card.GetEarn());
        showCars.ForEach(card => card.ShowMaxEarn(card == best));
        Array.ForEach(collectCarObjAnim, flasher => flasher.IsFlash = idle.Length == 0 && !CheckIsCurrentParkingIsFull());
    }

    private void LayOutCards(int count)
    {
        // The added 1 leaves cell 0 to the new car: the first card gets 1 / 3, row 0 column 1, and
        // the third gets 3 / 3, row 1 column 0.
        while (showCars.Count < count)
        {
            (int row, int column) = Math.DivRem(showCars.Count + 1, Columns);
            if (row == rows.Count)
            {
                rows.Add(scrollArea.Content.AddChild(rowTemplate()));
            }

            CarportCarItem card = cardTemplate();
            card.SetShowRoomGroupId(row, column);
            rows[row].AddChild(card.Node);
            showCars.Add(card);
        }

        showCars.ShowFirst(count, cardTemplate, Node);
        foreach ((int index, Node row) in rows.Index())
        {
            // The new-car cell makes count + 1 cells: 2 cars fill row 0 alone (3 <= 2 fails),
            // while 3 cars need row 1 (3 <= 3).
            row.SetActive(index * Columns <= count);
        }
    }

    private void ShowExtend(int row, int column, CarBaseInfo car)
    {
        showCars.ForEach(card => card.SetChoiceState(card.carBaseInfo == car));
        parkingExtend.Node.SiblingIndex = row + 1;
        parkingExtend.OnRefresh(column, car);
        MonvCont();
    }

    /// <summary>Scrolls just far enough for the whole strip to show.</summary>
    private void MonvCont()
    {
        // The strip has just been moved and shown, so its rectangle is only right once the layout
        // has been flushed.
        UILayout.Flush();
        RectNode content = scrollArea.Content;
        // With the area's lower edge at 100 and the strip's at 40, 60 is hidden and the content
        // moves by 60; zero or less needs no scroll.
        float hidden = scrollArea.RectNode.ScreenRect().Min.Y - parkingExtend.RectNode.ScreenRect().Min.Y;
        if (hidden > 0)
        {
            scrollArea.StopMovement();
            content.KillTweens();
            content.AnchorMoveTo(content.AnchoredPosition + new Vector2(0, hidden), ScrollSeconds);
        }
    }
}
