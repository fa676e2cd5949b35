using Forecourt.Engine.Audio;
using Forecourt.Game.AcquisitionRepair.Repair;
using Forecourt.Game.Framework.Audio;
using Forecourt.Game.Progression.Tutorial;

namespace Forecourt.Game.AcquisitionRepair.Offers;

/// <summary>Runs a visit to the lot: a row of copies of one model, which the player looks at, inspects, and buys one of.</summary>
public sealed partial class AcquisitionCarManager : SceneSingleton<AcquisitionCarManager>
{
    public readonly List<AcquisitionCar> cars = [];

    /// <summary>The parking places of the row.</summary>
    public Node[] carPosList = [];

    public AudioClip bgm = null!;
    public AudioClip ScanAudioClip = null!;
    public AudioClip buyAudioClip = null!;

    private LotCamera lotCamera = null!;
    private Template carPrefab = null!;

    public ushort carId { get; private set; }

    /// <summary>The car that the camera is on, or was on last.</summary>
    public AcquisitionCar currentAcquisitionCar { get; private set; } = null!;

    /// <summary>The row is the first of this visit.</summary>
    public bool FirstWave { get; private set; } = true;

    /// <summary>The inspections made in this row.</summary>
    public int checkCount { get; private set; }

    /// <summary>A car has been paid for. No other can be chosen or bought in this visit.</summary>
    public bool HasBought { get; private set; }

    private bool hasCheck => checkCount > 0;

    private static GuideManager Guide => GuideManager.Instance;

    private static StorageData Saved => GlobalDataManager.Instance.StorageData;

    public static void LoadRepairCarScene() => ScenePersistenceManager.Instance.LoadToScene(SCENE_TYPE.SCENE_REPAIR_ROOM).Forget();

    /// <summary>Starts the visit that the model picker has handed over, and ends when the row stands.</summary>
    public Task OnShow(ushort model, ushort chapter, bool useFullStarCard)
    {
        (carId, currentChapter, ifUseFullStarCard) = (model, chapter, useFullStarCard);
        TypeBGuide = Guide.GetBool("A_7", "B_7");
        TypeEGuide = Guide.GetBool("D_1", "F_1");
        lotCamera = Stage.Find<LotCamera>()!;
        return PreLoadCar();
    }

    public void ClickAcquisitionCar(AcquisitionCar car)
    {
        if (HasBought)
        {
            return;
        }

        currentAcquisitionCar = car;
        OfferEvents.LetCarsBeTapped(false);
        lotCamera.MoveCamera(car, () => Present(car));
    }

    /// <summary>Goes to the car on the left, which is the later one in the row.</summary>
    public void MoveCameraToPreviousCar() => MoveAlongRow(1);

    public void MoveCameraToNextCar() => MoveAlongRow(-1);

    /// <summary>Flies back to the whole row, where a car can be tapped again.</summary>
    public void MoveCameraToOverview(Action? onArrival = null)
    {
        OfferEvents.ShowTitle(false);
        OfferEvents.LetCarsBeTapped(false);
        lotCamera.MoveCamera(null, () =>
        {
            // Over the whole row the player is choosing again, and sees which model these are, as on arrival.
            OfferEvents.ShowTitle(!HasBought);
            OfferEvents.LetCarsBeTapped(true);
            onArrival?.Invoke();
        });
    }

    /// <summary>Sweeps the scanner over the current car. The callback still finds the car marked as not inspected.</summary>
    public void Check(Action onFinished)
    {
        AcquisitionCar car = currentAcquisitionCar;
        SetCar(car);
        OfferEvents.ShowButtons(OfferButtons.None);
        OfferEvents.ShowChangeCars(false);
        AudioManager.Instance.PlaySFX(ScanAudioClip);
        car.carBase.Check(() =>
        {
            checkCount++;

            // The tag, which the sweep took down, comes back for the report to count down to the haggled price; a lemon is not for sale.
            if (!car.discard)
            {
                car.carBase.ShowMyPrice(car.handPrice);
            }

            onFinished();
            car.hasChecked = true;

            OfferEvents.ShowButtons(ButtonsFor(car));
            OfferEvents.ShowChangeCars(true);
        });
    }

    public void OnClickBuy()
    {
        if (HasBought)
        {
            return;
        }

        AcquisitionCar car = currentAcquisitionCar;
        SetCar(car);
        if (!Saved.CoinBalance.TryDecrAmount(car.Price))
        {
            Shortfall.Show(car.Price, onLot: true);
            return;
        }

        HasBought = true;
        AudioManager.Instance.PlaySFX(buyAudioClip);
        OfferEvents.HideArrows();
        OfferEvents.ShowTitle(false);
        OfferEvents.ShowButtons(OfferButtons.None);
        FinalChoose(car);
        if (car.hasChecked)
        {
            LoadRepairCarScene();
        }
        else
        {
            car.carBase.HidePriceArea();
            OfferEvents.Send(EEvent.SHOW_BARGAIN_AREA_NO_BARGAIN, car);
        }
    }

    /// <summary>Replaces the row with a new one.</summary>
    public void ChangeCars()
    {
        if (HasBought)
        {
            return;
        }

        OfferEvents.ShowChangeCars(false);
        cars.ForEach(car => car.Node.Destroy());
        cars.Clear();
        hasCheckedCars.Clear();
        (checkCount, FirstWave) = (0, false);
        CreateCars();
    }

    protected override void OnEnable() => AudioManager.Instance.PlayMusic(bgm);

    /// <summary>Makes the car the saved one in the repair room. A lemon never gets there.</summary>
    private static void FinalChoose(AcquisitionCar car)
    {
        car.MyBaseInfo.CarId += $"_{Clock.UtcNow.ToUnixTimeMilliseconds()}";
        car.MyBaseInfo.State = CAR_STATE.IDLE;
        RepairingCar repairing = Saved.RepairingCar;
        repairing.RepairingCarBaseInfo = car.MyBaseInfo;
        repairing.RepairingCarRepairInfo = car.MyRepairInfo;
        repairing.RepairingCarHandPrice = car.Price;
        repairing.CurrentStep = 0;
        repairing.fullStarCar = car.HasFiveStars;
        repairing.hasRepairingCar = !car.discard;
    }

    private async Task PreLoadCar()
    {
        carPrefab = await RepairCarLoadManager.Instance.LoadCar(carId);
        CreateCars();
    }

    private void CreateCars()
    {
        foreach (Node place in carPosList)
        {
            AcquisitionCar car = place.AddChild(carPrefab.Build()).Add<AcquisitionCar>();
            car.PrepareModel();
            car.RandomSetAcquisitionState(carId, ifUseFullStarCard, cars.Count);
            car.SetShowState();
            cars.Add(car);
        }
    }

    private void MoveAlongRow(int step)
    {
        if (cars.ElementAtOrDefault(currentAcquisitionCar.myIndex + step) is { } neighbour)
        {
            ClickAcquisitionCar(neighbour);
        }
    }

    /// <summary>The first inspection of a row is free.</summary>
    private OfferButtons ButtonsFor(AcquisitionCar car) => car switch
    {
        { hasChecked: true, discard: true } => OfferButtons.CheckedLemon,
        { hasChecked: true } => OfferButtons.Checked,
        _ => hasCheck ? OfferButtons.AdCheck : OfferButtons.FreeCheck,
    };

    private void Present(AcquisitionCar car)
    {
        OfferEvents.ShowChangeCars(FirstWave && hasCheck);
        OfferEvents.ShowButtons(ButtonsFor(car));
        OfferEvents.ShowTitle(!car.hasChecked);
        OfferEvents.ShowArrows(car.index);
        if (car.hasChecked)
        {
            OfferEvents.Send(EEvent.SHOW_BARGAIN_AREA, car);
            return;
        }

        Guide.GuideRefore(GUIDE_TYPE.B, hasCheck ? 5 : 2);
        if (hasCheck && Guide.GetBool("E_5", "E_6"))
        {
            Guide.GuideRefore(GUIDE_TYPE.E, 6);
        }
    }
}
