namespace Forecourt.Game.Progression.Offers;

/// <summary>What of the offer spots outlives the main screen, which is built anew on each return to the town.</summary>
public sealed class MenuAdManager : Singleton<MenuAdManager>
{
    /// <summary>The spots have not been scheduled in this run.</summary>
    public bool firstOpen = true;

    public static void SpeedUpEndEffect() => EventManager.Instance.SendEvent(EEvent.MENU_AD_SPEED_UP_END);
}
