namespace Forecourt.Game.State.Launch;

/// <summary>The heartbeat: once a second of game time it advances everything timed, and has the countdowns on screen refresh.</summary>
public sealed class IntervalManager : SceneSingleton<IntervalManager>
{
    private const float TickSeconds = 1;

    private long currentTimestamp = Helper.Time();

    public void StartInterval()
    {
        Initialize();
        InvokeRepeating(OnInterval, TickSeconds, TickSeconds);
    }

    /// <summary>Fixes the time away, up to the moment the game was launched. A clock that was set back gives none.</summary>
    private void Initialize()
    {
        GlobalDataManager data = GlobalDataManager.Instance;
        data.OfflineDuration = Math.Max(0, currentTimestamp - data.StorageData.StorageGameData.LatestTimestamp);
    }

    private void OnInterval()
    {
        currentTimestamp = Helper.Time();
        GlobalDataManager.Instance.Interval();
        EventManager.Instance.IntervalAction?.Invoke();
    }
}
