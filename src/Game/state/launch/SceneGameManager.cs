using Forecourt.Engine.Audio;
using Forecourt.Game.Framework.Audio;
using Forecourt.Game.Showroom.Guests;
using Forecourt.Game.Showroom.World.Areas;
using Forecourt.Game.Showroom.World.Hosts;

namespace Forecourt.Game.State.Launch;

/// <summary>Starts the main scene's simulation and music, and keeps the income of the showrooms up to date.</summary>
public sealed class SceneGameManager : SceneSingleton<SceneGameManager>
{
    public AudioClip clip = null!;

    private Task? initialization;

    public bool isInitialize => initialization is { IsCompletedSuccessfully: true };

    /// <summary>Runs once; a second arrival in the main scene joins the first one's work.</summary>
    public Task Initialize() => initialization ??= StartSimulation();

    public void OnShow() => AudioManager.Instance.PlayMusic(clip);

    protected override void OnCreate()
    {
        base.OnCreate();
        this.Listen(RefreshShowRoomEarn, EEvent.REFRESH_SHOWROOM_EARN);
        this.Listen(OnCarRefitted, EEvent.REFRESH_CAR);
    }

    private static async Task StartSimulation()
    {
        await Task.WhenAll(
            ShowRoomAreaManager.Instance.Initialize(), ShowroomModelManager.Instance.Initialize(), GuestManager.Instance.Initialize());
    }

    /// <summary>A car's new parts change what it earns on its slot.</summary>
    private void OnCarRefitted(EEvent e, object[] args)
    {
        if (args is [string carId, ..] && GlobalDataManager.Instance.GetCarBaseInfo(carId) is { ParkingId: >= 0 } car)
        {
            EventManager.Instance.SendEvent(EEvent.REFRESH_SHOWROOM_EARN, car.CarType);
        }
    }

    /// <summary>
    /// What a showroom earns changed (a slot or a piece of furniture, a host, a car): its income is summed again, and what shows a slot's
    /// income is told by the one income-changed event.
    /// </summary>
    private void RefreshShowRoomEarn(EEvent e, object[] args)
    {
        GlobalDataManager.Instance.GetShowRoomState((CAR_TYPE)args[0]).CheckAllParkingEarningPreSecond();
        EventManager.Instance.SendEvent(EEvent.REFRESH_REVENUE_RATE, args[0]);
    }
}
