/*
 * Show resumes the offer spots, and BringIntoLine starts a routine for each spot whose record is
 * hidden; the routine sleeps out the countdown and then calls the spot's OnShow. The waits
 * dictionary keeps the latest routine of each spot, so a repeated call replaces the wait instead
 * of adding a second one.
 */
namespace Forecourt.Game.Progression.Offers;

/// <summary>Brings the main screen's three offer spots into line with their saved phases, and waits for the hidden ones.</summary>
public sealed class MenuAdSystem : Component
{
    private const int FirstSpeedUpDelay = 60;
    private const int FirstBusDelay = 120;

    public MenuAdInvest menuAdInvest = null!;
    public MenuAdSpeedUp menuAdSpeedUp = null!;
    public MenuAdBus menuAdBus = null!;

    private readonly Dictionary<MenuAdSpot, Routine> waits = [];

    /// <summary>For each showing of the main screen, since its routines stop while it is hidden.</summary>
    public void Show()
    {
        StorageAdData saved = GlobalDataManager.Instance.StorageData.StorageAdData;
        BringIntoLine(menuAdInvest);
        if (saved.FirstTimeShow)
        {
            long now = Helper.Time();
            saved.FirstTimeShow = false;
            saved.MenuSpeedUpAdData.SetHideInterval(now, now + FirstSpeedUpDelay);
            saved.MenuBusAdData.SetHideInterval(now, now + FirstBusDelay);
        }
        else
        {
            BringIntoLine(menuAdSpeedUp);
            BringIntoLine(menuAdBus);
        }

        // Cleared last, because BringIntoLine reads this flag during the calls above.
        MenuAdManager.Instance.firstOpen = false;
    }

    internal void BringIntoLine(MenuAdSpot spot)
    {
        if (!IsRunning)
        {
            return;
        }

        waits.GetValueOrDefault(spot)?.Stop();
        spot.Resume();
        if (spot.Record.IsHide)
        {
            // The flag is passed as a value, since the iterator's body may run after Show has
            // cleared it.
            waits[spot] = StartRoutine(WaitFor(spot, MenuAdManager.Instance.firstOpen));
        }
    }

    private static IEnumerable<Pause> WaitFor(MenuAdSpot spot, bool isFirstOfRun)
    {
        if (isFirstOfRun)
        {
            // Rounds up to whole seconds: a factor of 0.5 and a draw of 45 give 22.5, so hiding
            // ends 23 seconds from now.
            spot.Record.HideEndTimestamp = Helper.Time() + (long)MathF.Ceiling(spot.firstShowFactor * spot.DrawHideDuration());
        }

        yield return Pause.For(Math.Max(0, spot.Record.HideCountDown));
        spot.OnShow();
    }
}
