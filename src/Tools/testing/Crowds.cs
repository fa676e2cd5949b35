using Forecourt.Game.Showroom.Guests;

namespace Forecourt.Tools.Testing;

/// <summary>Fills the town with guests without the wait.</summary>
public static class Crowds
{
    /// <summary>Guests come up from the underground, one in each frame.</summary>
    public static void BringCrowd(this TestGame game, int guests)
    {
        List<CustomTransform> exits = GuestManager.Instance.showRoomGuestPosDataSo.borns;
        for (int i = 0; i < guests; i++)
        {
            GuestManager.Instance.CreatBusGuest(exits[i % exits.Count].Position, haveOffest: false);
            game.Step();
        }
    }

    /// <summary>What accepting the bus offer does.</summary>
    public static void OrderBus(this TestGame game, int passengers)
    {
        EventManager.Instance.SendEvent(EEvent.SHOW_GETBUS, (float)passengers, passengers + 1f);
        EventManager.Instance.SendEvent(EEvent.SHOW_BUS);
        game.Step();
    }
}
