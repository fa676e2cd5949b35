/*
 * Builds a price-ordered list of refittable cars from the stored carports and draws one card per
 * car. BeforeShow makes the list and the cards, and AfterShow may then point the tutorial at the
 * first card. Sale events redraw from the existing list without querying or sorting again.
 */
using Forecourt.Game.Progression.Tutorial;
using Forecourt.Game.Showroom.Panels;
using Forecourt.Game.Showroom.Panels.Cars;

namespace Forecourt.Game.Refit.List;

/// <summary>The cars that can be refitted, the most valuable first.</summary>
public sealed class RefitView : BaseUIView
{
    public Node emptyTip = null!;
    public Node verticalScroll = null!;
    public Node content = null!;
    public Func<RefitCarItem> cardTemplate = null!;

    private readonly List<RefitCarItem> cards = [];

    /// <summary>The garage works through this very list.</summary>
    private List<CarBaseInfo> cars = [];

    protected override void OnEnable() => this.ListenWhileEnabled(RefreshCar, EEvent.SALE_CAR, EEvent.SALE_CAR_SUCCESS, EEvent.SALE_CAR_OVER);

    protected override void BeforeShow()
    {
        Refresh();
        ShowData();
    }

    protected override void AfterShow()
    {
        GuideManager guide = GuideManager.Instance;
        if (!guide.GetBoolOne("I_4") && cars.Count > 0)
        {
            guide.guideCamera = false;
            // The count check above guards this index: ShowData has already made a card for the
            // first, dearest car.
            guide.PointAt(cards[0].Node, GUIDE_TYPE.I, 4);
        }
    }

    private void Refresh()
    {
        GlobalDataManager game = GlobalDataManager.Instance;
        IEnumerable<CarBaseInfo> owned = game.StorageData.CarportData.CarportStates.Values.SelectMany(carport => carport.Cars.Values);
        // The field and CurrentRefitCars get the same list object, so later removals show in both.
        game.CurrentRefitCars = cars = [.. owned.Where(car => car.GetCouldRefit()).OrderByDescending(car => car.GetFinalPrice())];
    }

    private void ShowData()
    {
        verticalScroll.SetActive(cars.Count > 0);
        emptyTip.SetActive(cars.Count == 0);
        cards.ShowFirst(cars.Count, cardTemplate, content);
        foreach ((CarBaseInfo car, RefitCarItem card) in cars.Zip(cards))
        {
            card.RefreshCar(car);
        }
    }

    private void RefreshCar(EEvent e, object[] args)
    {
        if (e == EEvent.SALE_CAR_OVER)
        {
            // Removes in place, because assigning a new list would leave CurrentRefitCars holding
            // the sold car.
            cars.RemoveAll(car => car.CarId == (string)args[0]);
        }

        ShowData();
    }
}
