using Forecourt.Engine.Storage;
using Forecourt.Game.Platform;
using Forecourt.Game.Refit.Palettes;

namespace Forecourt.Game.State;

/// <summary>
/// The one owner of the saved state: it loads, ticks and saves it. Cars, showrooms and the hand-over values have a file each.
/// </summary>
public sealed partial class GlobalDataManager : SceneSingleton<GlobalDataManager>
{
    private const int AutosaveTicks = 30;

    private readonly SaveFile storage = new(ConstData.SAVE_FILE_NAME);
    private int ticksSinceAutosave;
    private bool isSaving;

    public StorageData StorageData { get; private set; } = null!;

    public bool IsLoaded => StorageData != null;

    /// <summary>Why the last save could not be written; null while saves succeed. Every autosave and the close try again.</summary>
    public WriteTrouble? SaveTrouble => storage.Trouble;

    /// <summary>Raised by the save file when a save fails for a new reason, or succeeds again (with null).</summary>
    public event Action<WriteTrouble?>? SaveTroubleChanged
    {
        add => storage.TroubleChanged += value;
        remove => storage.TroubleChanged -= value;
    }

    /// <summary>A signal's forced end comes 4 s after it; a window asked to close has no such limit.</summary>
    private static readonly TimeSpan LastSavePatience = TimeSpan.FromSeconds(10);

    private static GlobalConfigDataManager Config => GlobalConfigDataManager.Instance;

    /// <summary>Loads the save, or the one before it when it is damaged, or makes a new game. From then on, quitting saves.</summary>
    /// <exception cref="SaveUnavailableException">The save cannot be opened for now; nothing is loaded, and it may be called again.</exception>
    public void Initialize()
    {
        InitializeData();
        CheckData();
        Runtime.Quitting += SaveLast;
    }

    /// <summary>Tells the player when the save was damaged, and what was loaded in its place.</summary>
    public void NotifyRecovery()
    {
        if (storage.Recovery != SaveRecovery.None)
        {
            string key = storage.Recovery == SaveRecovery.PreviousSave ? "save_damaged_previous" : "save_damaged_new_game";
            EventManager.Instance.SendToast(key.Translation());
        }
    }

    /// <summary>Writes the whole state. Does nothing before the load, so that a failed launch leaves the save alone.</summary>
    public void Save() => Save(patience: null);

    /// <summary>
    /// Nothing comes after the last save: a save that a scanner holds is waited for longer than while the game plays, and the process
    /// ends only once it is on the disk, on every way out that raises the quitting.
    /// </summary>
    private void SaveLast()
    {
        Save(LastSavePatience);
        WaitForSaves();
    }

    /// <summary>Until every save asked for is on the disk, and <see cref="SaveTrouble"/> says how it went.</summary>
    public void WaitForSaves() => storage.WaitForWrites();

    private void Save(TimeSpan? patience)
    {
        if (isSaving || !IsLoaded)
        {
            return;
        }

        isSaving = true;
        try
        {
            storage.Write(StorageData.ToPackage(), patience);
        }
        finally
        {
            isSaving = false;
        }
    }

    /// <summary>The economy's step, once a second.</summary>
    public void Interval()
    {
        long now = Helper.Time();
        FollowClockSetBack(now);
        StorageData.StorageGameData.LatestTimestamp = now;
        foreach (CarportState carport in StorageData.CarportData.CarportStates.Values)
        {
            carport.TickSales();
        }

        foreach (ShowRoomState showroom in StorageData.ShowRoomData.ShowRoomStates.Values)
        {
            if (showroom.ShowroomExtendState == SHOWROOM_EXTEND_STATE.EXTENTDING)
            {
                showroom.ChangeExtendNeedTime();
            }
        }

        TickBoostsAndCooldowns(now);
        if (++ticksSinceAutosave > AutosaveTicks)
        {
            ticksSinceAutosave -= AutosaveTicks;
            Save();
        }
    }

    /// <summary>However large the file, the report carries only the start of its text, with its size and hash to tell it by.</summary>
    private static void ReportUnreadable(DamagedSave damaged) => FeishuManager.SendFeishuExceptionMessage(
        $"Message:{damaged.Failure.Message}; Size:{damaged.Size}; SHA-256:{damaged.Sha256}; Data:{damaged.Head}",
        damaged.Failure.StackTrace ?? "");

    private static void TellKeptReplaced(string keptAs) => EventManager.Instance.SendToast("save_replaced_kept".Translation(keptAs));

    private void InitializeData()
    {
        storage.FoundUnreadable += ReportUnreadable;
        GameTables tables = Config.tables;
        try
        {
            StorageData = storage.Load(package =>
            {
                var read = new StorageData(package, tables);
                RehearseSave(package, tables);
                return read;
            });
        }
        finally
        {
            storage.FoundUnreadable -= ReportUnreadable;
        }

        if (RefitPartConfig.Current is { } palettes)
        {
            StorageData.FitTo(palettes);
        }

        StorageData.Mends.Log();
        storage.KeptReplaced += TellKeptReplaced;
        foreach (CarBaseInfo car in StorageData.UnknownModelCars)
        {
            Log.Warning($"The car {car.CarId} is of the model {car.CarBaseId}, which this version lacks: it stays in the save, out of play.");
        }

        StorageData.AdTicketTime.RefreshData();
    }

    /// <summary>
    /// The first save of a run would otherwise ready its code on the main thread, while the curtain waits for it: a worker writes a
    /// copy of what was read instead. A record that cannot be stored is refused again by the real save, and reported there; any other
    /// failure is a fault of the game's own, which is logged here, where nobody waits for the worker.
    /// </summary>
    private static void RehearseSave(SavePackage package, GameTables tables) => _ = Task.Run(() =>
    {
        try
        {
            _ = new StorageData(package, tables).ToPackage();
        }
        catch (Exception failure) when (DamagedContent.Tells(failure))
        {
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    });

    private void CheckData()
    {
        FollowClockSetBack(Helper.Time());

        // A boost that ran out while the game was closed must not double the first income that is summed.
        TickBoostsAndCooldowns(Helper.Time());
        StorageData.ShowRoomData.Initialize();
        StorageData.StorageGameData.CheckData();
    }

    /// <summary>The timers that are saved by their ends move back with the clock, so that each keeps the time it had left.</summary>
    private void FollowClockSetBack(long now)
    {
        long seconds = StorageData.StorageGameData.LatestTimestamp - now;
        if (seconds > 0)
        {
            StorageData.StorageGameData.LatestTimestamp = now;
            StorageData.MoneyUpData.MoveBack(seconds);
            StorageData.StorageAdData.MoveBack(seconds);
        }
    }

    private void TickBoostsAndCooldowns(long now)
    {
        StorageData.StorageGameData.ResetCanInforTimeDown(now, Config.ConstDataSo.timeguess);
        StorageData.ShopData.TickFreeProducts(now);
        StorageData.MoneyUpData.ResetCountDown(now);
    }
}
