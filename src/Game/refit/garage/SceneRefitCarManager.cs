using Forecourt.Game.Refit.Looks;

namespace Forecourt.Game.Refit.Garage;

/// <summary>Runs the garage's stage: which car stands on it, what it is trying on, and where the camera looks from.</summary>
public sealed class SceneRefitCarManager : BaseSingleBehaviour<SceneRefitCarManager>
{
    private const float SlideSeconds = 0.3f;
    private const float CameraSeconds = 1;
    private const float CameraReturnSeconds = 0.8f;
    private const float NearEnough = 1;

    /// <summary>Child i is the pose for <see cref="STOCK_TYPE"/> i; the last is for the engine under a hood that opens forward.</summary>
    public Node cameraPosGroup = null!;

    // Off stage to either side.
    public Node nextCarPos = null!;
    public Node previousCarPos = null!;

    /// <summary>For each kind the index of the part that the model shows; -1 is the factory's.</summary>
    private readonly int[] usingList = new int[ConstData.StockTypes.Count];

    private List<CarBaseInfo> refitCarsList = [];
    private int currentIndex;

    /// <summary>Null while a car is being made.</summary>
    public SceneRefitCarBase? currentCar { get; private set; }

    /// <summary>The very record in the carport: writing to it changes the owned car.</summary>
    public CarBaseInfo CurrentCarBaseInfo { get; private set; } = null!;

    /// <summary>The saved refit with what is in the cart. Paying copies it into the car.</summary>
    public StockInfo currentStockInfo { get; set; } = new();

    /// <summary>The kind whose camera pose was chosen last.</summary>
    public STOCK_TYPE currentChooseStockType { get; private set; }

    /// <summary>The kinds of part that the car's model takes.</summary>
    public IEnumerable<STOCK_TYPE> OfferedKinds => ConstData.StockTypes.Where(kind =>
        GlobalConfigDataManager.Instance.tables.RepairAndStockDataSo.RepairAndStockDatas[CurrentCarBaseInfo.CarBaseId - 1].StockSteps[(int)kind]);

    private static SceneRefitCarEventManager Hub => SceneRefitCarEventManager.Instance;

    private static SceneRefitCamera Orbit => SceneRefitCamera.Instance;

    private PlaceInList Place => (CanChangeRefitCar(next: false), CanChangeRefitCar(next: true)) switch
    {
        (false, false) => PlaceInList.Only,
        (false, true) => PlaceInList.First,
        (true, false) => PlaceInList.Last,
        _ => PlaceInList.Between,
    };

    /// <summary>Makes the model of the current car. The first of a visit is the one that the player picked, and stands on the stage.</summary>
    public async Task CreateCar(bool firstCreat)
    {
        currentCar = null;
        if (firstCreat)
        {
            CurrentCarBaseInfo = GlobalDataManager.Instance.CurrentRefitCarBaseInfo!;
            currentIndex = refitCarsList.IndexOf(CurrentCarBaseInfo);
        }
        else
        {
            CurrentCarBaseInfo = refitCarsList[currentIndex];
        }

        ResetUsingList();
        Node model = await InstantiateAsync(PartKeys.Car(CurrentCarBaseInfo.CarBaseId), Node);
        if (model.IsDestroyed)
        {
            return;
        }

        (model.Position, model.Rotation) = (Orbit.TargetPos.Position, Orbit.TargetPos.Rotation);
        currentCar = model.GetOrAdd<SceneRefitCarBase>();
        currentCar.Init();
        Hub.SetChangeCarButtonsAction?.Invoke(Place);
    }

    public bool CanChangeRefitCar(bool next) => next ? currentIndex < refitCarsList.Count - 1 : currentIndex > 0;

    public void ChangeRefitCar(bool next) => SwitchCar(next).Forget();

    public void ChangePart(STOCK_TYPE kind, int partNumber) => currentCar?.ChangePart(kind, partNumber);

    public void ResetCurrentState()
    {
        currentCar?.ResetState();
        ResetUsingList();
    }

    public void SetUsingList(STOCK_TYPE kind, int partIndex) => usingList[(int)kind] = partIndex;

    public int GetUsingListElement(STOCK_TYPE kind) => usingList[(int)kind];

    /// <summary>Takes the camera to where a kind of part is seen best. A move that another one cuts short does not call back.</summary>
    public void CameraMove(STOCK_TYPE kind, Action? callback = null)
    {
        bool opensForward = kind == STOCK_TYPE.ENGINE && CurrentCarBaseInfo.CarBaseId == RefitCarDataConfig.FrontHingedModel;
        var pose = cameraPosGroup.Child(opensForward ? cameraPosGroup.ChildCount - 1 : (int)kind).Require<RefitPose>();
        bool isAway = kind == STOCK_TYPE.ENGINE && Vector3.Distance(Orbit.Node.Position, pose.Node.Position) > NearEnough;
        if (kind != currentChooseStockType || isAway)
        {
            Orbit.MoveTo(pose, kind == currentChooseStockType ? CameraReturnSeconds : CameraSeconds, callback);
            currentChooseStockType = kind;
        }
        else
        {
            callback?.Invoke();
        }
    }

    /// <summary>After a payment: has the car's slot show its new look.</summary>
    public void AddRefittedCar() => EventManager.Instance.SendEvent(EEvent.REFRESH_CAR, CurrentCarBaseInfo.CarId);

    protected override void OnCreate()
    {
        base.OnCreate();
        refitCarsList = GlobalDataManager.Instance.CurrentRefitCars ?? [];
    }

    protected override void OnStart() => GlobalCamera.Instance.MainCamera = Orbit.lens;

    private void ResetUsingList()
    {
        foreach ((int kind, int partNumber) in CurrentCarBaseInfo.StockInfo.StockInts.Index())
        {
            usingList[kind] = partNumber - 1;
        }
    }

    private async Task SwitchCar(bool next)
    {
        SceneRefitCarEventManager hub = Hub;
        (Node exit, Node entrance) = next ? (previousCarPos, nextCarPos) : (nextCarPos, previousCarPos);
        hub.ShowMask(true);
        try
        {
            currentIndex += next ? 1 : -1;
            hub.SetChangeCarButtonsAction?.Invoke(Place);
            if (currentCar?.Node is { } leaving)
            {
                await leaving.MoveTo(exit.Position, SlideSeconds);
                leaving.Destroy();
            }

            await (IsDestroyed ? Task.CompletedTask : CreateCar(firstCreat: false));
            if (currentCar.IfAlive()?.Node is { } arriving)
            {
                arriving.Position = entrance.Position;
                await arriving.MoveTo(Orbit.TargetPos.Position, SlideSeconds);
            }
        }
        finally
        {
            hub.ChangeCarRefreshUIAction?.Invoke(false);
            hub.ShowMask(false);
        }
    }
}
