using Forecourt.Content;
using Forecourt.Engine.Storage;
using Forecourt.Tests.Engine;

namespace Forecourt.Tests.Game.State;

/// <summary>The saved state with the real tables and texts, in a data folder of its own, without any scene or view.</summary>
public sealed class BareState : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("forecourt-state-");
    private int carsMade;

    public BareState() => Launch(null);

    public BareEngine Engine { get; private set; } = null!;

    public GlobalDataManager Manager { get; private set; } = null!;

    public StorageData Data => Manager.StorageData;

    public ShowRoomState Trucks => Manager.GetShowRoomState(CAR_TYPE.TRUCK);

    public string Folder => folder.FullName;

    /// <summary>The tables of the next launch: a test may hand it broken ones, as a fault of the game's own.</summary>
    public GameTables Tables { get; set; } = TableAssets.Load();

    public string SavePath => Path.Combine(Folder, ConstData.SAVE_FILE_NAME);

    /// <summary>Events with their arguments, mission notices and toasts of this run, in order.</summary>
    public List<string> Heard { get; } = [];

    /// <summary>Quits, lets the test meddle with the files, and launches again after some time.</summary>
    public void Relaunch(Action? whileClosed = null, double secondsAway = 0)
    {
        DateTimeOffset back = Engine.Calendar.Now.AddSeconds(secondsAway);
        Engine.Dispose();
        whileClosed?.Invoke();
        Launch(back);
    }

    /// <summary>Moves the calendar, also backwards, and beats once; an autosave that the beat makes is on the disk after it.</summary>
    public void Tick(double seconds = 1)
    {
        Engine.Calendar.Now += TimeSpan.FromSeconds(seconds);
        Manager.Interval();
        Manager.WaitForSaves();
    }

    /// <summary>Saves, and waits until the save is on the disk and its outcome told.</summary>
    public void Save()
    {
        Manager.Save();
        Manager.WaitForSaves();
    }

    public CarBaseInfo NewCar(ushort model = 1, ushort starLevel = 0) => new()
    {
        CarBaseId = model,
        CarId = $"{model}_{++carsMade}",
        CarType = TableAssets.Load().CarInfoDataSo.CarInfoObjets[model].CarType,
        StarLevel = starLevel,
    };

    public CarBaseInfo AddCar(ushort model = 1, ushort starLevel = 0)
    {
        CarBaseInfo car = NewCar(model, starLevel);
        Assert.True(Manager.AddNewCarToCarport(car.CarType, car));
        return car;
    }

    public bool Change(CarBaseInfo car, CHANGE_CAR_STATE change, int slot = -1) => Manager.ChangeCarState(car.CarType, change, car, slot);

    public void Dispose()
    {
        Engine.Dispose();
        folder.Delete(recursive: true);
    }

    private void Launch(DateTimeOffset? now)
    {
        Engine = new BareEngine();
        Engine.Calendar.Now = now ?? Engine.Calendar.Now;
        DataFolder.Use(Folder);
        new TableAssets().Register();
        Engine.Scene.Add(new GlobalConfigDataManager { tables = Tables });
        Manager = Engine.Scene.Add<GlobalDataManager>();
        Manager.Initialize();

        Heard.Clear();
        EventManager bus = EventManager.Instance;
        bus.AddHandler((id, args) => Heard.Add(string.Join(' ', [id, .. args])), Enum.GetValues<EEvent>());
        bus.TaskAction += task => Heard.Add($"{task.TaskType} {(task.IsSetCount ? '=' : '+')}{task.TaskIncrCount}");
        bus.ToastAction += Heard.Add;
        Manager.NotifyRecovery();
    }
}
