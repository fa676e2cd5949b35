using Forecourt.Game.Showroom.World;

namespace Forecourt.Tests.Game.Showroom.Panels;

/// <summary>What the tests of the panels share.</summary>
internal static class PanelPlay
{
    public static ShowRoomState Trucks(this TestGame game) => game.Data.ShowRoomData.ShowRoomStates[CAR_TYPE.TRUCK];

    public static CarBaseInfo Car(this TestGame game, ushort model) =>
        game.Data.CarportData.GetAllCars().First(car => car.CarBaseId == model);

    /// <summary>Taps three times in as many frames as that takes, without waiting for anything.</summary>
    public static void Hammer(this TestGame game, Node button)
    {
        Vector2 point = game.PointOf(button);
        for (int taps = 0; taps < 3; taps++)
        {
            game.TapAt(point);
        }

        game.Settle();
    }

    /// <summary>Collects these events from now on, each as its name followed by its arguments.</summary>
    public static List<string> Record(params EEvent[] events)
    {
        List<string> heard = [];
        EventManager.Instance.AddHandler((e, args) => heard.Add(string.Join(' ', [e, .. args.Select(Describe)])), events);
        return heard;
    }

    private static object Describe(object argument) =>
        argument is CameraMoveData move ? $"{move.moveType} {move.funitureIndex}" : argument;
}
