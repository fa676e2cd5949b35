/*
 * Keeps one slot's nodes, decoration and car model in step with its saved record. Initialize binds
 * the showroom and index and must come first; after that, events and the owning area call the
 * refresh methods, which read the record anew and load a model only where it differs.
 * carModelIndex and stopId remember what is drawn, and the two asset handles hold the loaded
 * models until they are released. Loads are asynchronous and may overlap, so LoadCars checks its
 * own handle after each wait.
 */
using Forecourt.Engine.Audio;
using Forecourt.Engine.Particles;
using Forecourt.Game.Framework.Audio;
using Forecourt.Game.Refit.Looks;

namespace Forecourt.Game.Showroom.World.Areas;

/// <summary>Draws one slot from its saved record: whether it is built, its decoration, and the car that stands on it.</summary>
public sealed class ShowRoomParkingItem : Component
{
    /// <summary>Shown while the slot can be bought.</summary>
    public Node couldUnLockedTrans = null!;

    /// <summary>Shown while an extension that opens the slot is running.</summary>
    public Node extendingTrans = null!;

    /// <summary>Shown once the slot is built.</summary>
    public Node parkingTrans = null!;

    public Node emptyTrans = null!;
    public Node haveCarTrans = null!;
    public Node carRoot = null!;
    public Node modelRoot = null!;
    public ParkingItemClick parkingItemClick = null!;
    public AudioClip loadCarClip = null!;

    private ShowRoomState? showRoomState;
    private ushort parkIndex;
    private SceneShowRoomCarBase? carBase;
    private AssetHandle<Node>? carHandler;
    private AssetHandle<Node>? modelHandler;
    private short carModelIndex = -1;
    /// <summary>
    /// False during the first drawing, so that cars which were already parked appear without effect
    /// or sound.
    /// </summary>
    private bool isInited;

    /// <summary>The car whose model has finished loading here, or the empty text.</summary>
    public string stopId { get; private set; } = "";

    private ShowroomParkingInfo? ParkingInfo => showRoomState?.ShowRoomParkingInfos.GetValueOrDefault(parkIndex);

    public async Task Initialize(ShowRoomState showroom, ushort index)
    {
        (isInited, showRoomState, parkIndex) = (false, showroom, index);
        parkingItemClick.Initialize(showroom.CarType, index);
        await InitializeAllState();
        isInited = true;
    }

    /// <summary>
    /// Decoration and car load side by side, and the task ends when both are done.
    /// </summary>
    public Task InitializeAllState()
    {
        RefreshState();
        return Task.WhenAll(RefreshCarState(), CheckParkingModel());
    }

    public async Task RefreshCarState()
    {
        // Without a record both comparisons below are false, so the empty look and the car are
        // hidden and the car is unloaded.
        ShowroomParkingInfo? record = ParkingInfo;
        emptyTrans.SetActive(record?.ParkingState == SHOWROOM_PARKING_STATE.EMPTY);
        haveCarTrans.SetActive(record?.ParkingState == SHOWROOM_PARKING_STATE.FULL);
        if (emptyTrans is { ActiveSelf: true, ChildCount: 0 })
        {
            emptyTrans.AddChild(ShowRoomAreaManager.Instance.CarportEmptyPrefab());
        }

        if (!haveCarTrans.ActiveSelf)
        {
            UnLoadCar();
        }
        else if (stopId != record!.StopCarId)
        {
            // The old handle has to be released here, before LoadCars overwrites carHandler.
            // stopId stays empty until the load ends, so a second refresh meanwhile drops the
            // pending load and starts over.
            UnLoadCar();
            await LoadCars(record.StopCarId);
        }
        else if (carBase.IsAlive())
        {
            await carBase.RefreshState();
        }
    }

    protected override void OnCreate()
    {
        this.Listen(OnPropLevelUp, EEvent.SHOWROOM_PROP_LEVEL_UP);
        this.Listen(RefreshCar, EEvent.REFRESH_CAR);
    }

    protected override void OnDestroy()
    {
        carHandler?.Release();
        modelHandler?.Release();
    }

    private void RefreshState()
    {
        extendingTrans.SetActive(showRoomState!.GetExtendOpenParking().Contains(parkIndex));
        couldUnLockedTrans.SetActive(ParkingInfo?.State == PROP_STATE.COULD_UNLOCK);
        parkingTrans.SetActive(ParkingInfo?.State == PROP_STATE.BUYED);
    }

    /// <summary>The old decoration stays until the new one has arrived, so that the car never hangs in the air.</summary>
    private async Task CheckParkingModel()
    {
        if (ParkingInfo is not { } record || carModelIndex == record.GetParkingModelIndex())
        {
            return;
        }

        // Stored before the wait, so that a second call for the same index returns instead of
        // loading twice.
        carModelIndex = record.GetParkingModelIndex();
        AssetHandle? previous = modelHandler;
        await (modelHandler = AssetLoader.InstantiateAsync($"Parking_{(int)record.CarType}_{carModelIndex}", modelRoot));
        previous?.Release();
    }

    /// <summary>A load that a later change overtakes finds its handle released, and ends without a trace.</summary>
    private async Task LoadCars(string carId)
    {
        string key = PartKeys.Light + PartKeys.Car(ConstData.GetBaseCarId(carId));
        // Read before the waits, since Initialize may set isInited meanwhile; the effect and the
        // sound then agree.
        bool isNewlyPlaced = isInited;
        if (isNewlyPlaced)
        {
            ShowReplaceEffect();
        }

        // Kept in a local as well, because a later load puts its own handle in carHandler.
        AssetHandle<Node> handle = carHandler = AssetLoader.InstantiateAsync(key, carRoot);
        Node model = await handle;
        if (handle.IsValid && GlobalDataManager.Instance.GetCarBaseInfo(carId) is { } car)
        {
            carBase = model.Add(new SceneShowRoomCarBase { isLight = true });
            await carBase.Init(car, scale: true, showShadow: true);
        }

        // Checked again, since the slot may have changed while the car was being set up.
        if (!handle.IsValid)
        {
            return;
        }

        stopId = carId;
        if (isNewlyPlaced)
        {
            AudioManager.Instance.ActionSfxPlayer(loadCarClip);
        }
    }

    private void RefreshCar(EEvent e, object[] args)
    {
        // While a car is loading stopId is empty, so the event passes it by.
        if (stopId.Length > 0 && stopId == (string)args[0])
        {
            carBase?.RefreshState().Forget();
        }
    }

    private void UnLoadCar()
    {
        stopId = "";
        carHandler?.Release();
    }

    private void OnPropLevelUp(EEvent e, object[] args)
    {
        if (args.CarType() == showRoomState?.CarType && args.Number() == parkIndex)
        {
            RefreshState();
            CheckParkingModel().Forget();
            ShowCarPortLevelUpEffect();
        }
    }

    private void ShowReplaceEffect() => PlayEffect(ShowRoomAreaManager.Instance.replaceEffevt, Vector3.UnitY);

    private void ShowCarPortLevelUpEffect() => PlayEffect(ShowRoomAreaManager.Instance.levelUpEffect, Vector3.Zero);

    private void PlayEffect(ParticleSystem effect, Vector3 position)
    {
        // The parent is set first because the position is relative to it: the one shared effect
        // moves here from the slot that used it last.
        effect.Node.SetParent(parkingTrans);
        effect.Node.LocalPosition = position;
        effect.Play();
    }
}
