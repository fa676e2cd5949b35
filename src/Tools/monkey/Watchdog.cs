/*
 * Looks for broken rules in the game's data after each frame and throws the first one found. Check
 * asks four methods in turn, each of which returns a message or null, and marks the exception as a
 * fault, so that Mischief does not swallow it as a failed move. The blocked time and the known
 * cars carry over from one call to the next, so one instance must follow one game frame by frame.
 */
using Forecourt.Tools.Testing;

namespace Forecourt.Tools.Monkey;

/// <summary>Checks after every frame what must hold whatever the player does.</summary>
public sealed class Watchdog(TestGame game)
{
    private const float LongestBlock = 10;

    private readonly HashSet<string> paidFor = [];
    private float blockedFor;

    public void Check()
    {
        // Without loaded data nothing is checked or forgotten, so after a relaunch the cars are
        // compared with those from before it.
        if (GlobalDataManager.Current is not { IsLoaded: true })
        {
            return;
        }

        blockedFor = game.IsInputBlocked ? blockedFor + Clock.DeltaTime : 0;
        if ((InputFault() ?? BalanceFault() ?? LostCar() ?? SlotFault()) is { } fault)
        {
            throw new PlayException(fault) { IsFault = true };
        }
    }

    private string? InputFault() => blockedFor > LongestBlock ? $"The input has been blocked for more than {LongestBlock} s." : null;

    /// <summary>
    /// NaN is not below zero, so it needs the test for finite numbers. Zero is allowed.
    /// </summary>
    private string? BalanceFault() => new[] { game.Data.CoinBalance, game.Data.DiamondBalance, game.Data.ADTicketBalance }
        .FirstOrDefault(balance => !double.IsFinite(balance.Amount) || balance.Amount < 0) is { } wrong
        ? $"The {wrong.BalanceType} balance is {wrong.Amount}."
        : null;

    // A car on sale is let go of, since a skip and the collection of its price can fall into one frame.
    private string? LostCar()
    {
        List<CarBaseInfo> cars = [.. game.Data.CarportData.GetAllCars()];
        // The car under repair is added by hand, or it could count as lost.
        if (game.Data.RepairingCar.hasRepairingCar)
        {
            cars.Add(game.Data.RepairingCar.RepairingCarBaseInfo);
        }

        // The search must come before the set is refilled with this frame's cars.
        string? lost = paidFor.FirstOrDefault(id => !cars.Exists(car => car.CarId == id));
        paidFor.Clear();
        paidFor.UnionWith(cars.Where(car => car.State is not (CAR_STATE.ON_OFFER or CAR_STATE.SALE_SUCCESS)).Select(car => car.CarId));
        return lost is null ? null : $"The car {lost} was paid for and has vanished.";
    }

    private string? SlotFault()
    {
        foreach (ShowRoomState showroom in game.Data.ShowRoomData.ShowRoomStates.Values)
        {
            IEnumerable<(int, string)> bySlots = showroom.ShowRoomParkingInfos.Values
                .Where(slot => slot.ParkingState == SHOWROOM_PARKING_STATE.FULL).Select(slot => ((int)slot.PropIndex, slot.StopCarId));
            IEnumerable<(int, string)> byCarport = game.Data.CarportData.CarportStates[showroom.CarType].Cars.Values
                .Where(car => car.State == CAR_STATE.RACKING).Select(car => (car.ParkingId, car.CarId));
            // Compares pairs of slot and car in both directions and in any order: a car in slot 2
            // that the carport puts in slot 3 is a fault.
            if (!bySlots.ToHashSet().SetEquals(byCarport))
            {
                return $"The {showroom.CarType} slots hold {string.Join(' ', bySlots)}, but the carport says {string.Join(' ', byCarport)}.";
            }
        }

        return null;
    }
}
