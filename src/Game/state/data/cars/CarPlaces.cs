namespace Forecourt.Game.State.Data.Cars;

/// <summary>
/// The rules between the records of where a car is, applied to a loaded save: a car is in one carport, its own type's, under its own id;
/// a slot holds a car only when that car is on show there, in a showroom that is open, on a slot that is bought; a car on show stands on
/// its slot; a car that is not on show has no slot. What breaks a rule is mended toward the car's own record, which is what play
/// changes first, and noted.
/// </summary>
internal sealed class CarPlaces(CarportData carports, ShowRoomData showrooms, GameTables tables, SaveMends mends)
{
    public void Fit(RepairingCar room)
    {
        foreach (CarportState carport in carports.CarportStates.Values.ToList())
        {
            SortIntoOwnCarport(carport);
        }

        foreach (CarBaseInfo car in carports.GetAllCars())
        {
            FitState(car);
        }

        foreach ((CAR_TYPE type, ShowRoomState showroom) in showrooms.ShowRoomStates)
        {
            FitSlots(showroom, carports.CarportStates[type]);
        }

        if (room.hasRepairingCar)
        {
            GiveOwnId(room.RepairingCarBaseInfo);
        }
    }

    private void SortIntoOwnCarport(CarportState carport)
    {
        foreach ((string id, CarBaseInfo car) in carport.Cars.ToList())
        {
            if (car.CarId != id)
            {
                mends.Note("a car was kept under an id other than its own, and takes that id", id);
                car.CarId = id;
            }

            CAR_TYPE type = tables.CarInfoDataSo.CarInfoObjets[car.CarBaseId].CarType;
            if (car.CarType != type)
            {
                mends.Note("a car's type was not its model's, and becomes its model's", id);
                car.CarType = type;
            }

            if (carport.CarType == type)
            {
                continue;
            }

            carport.Cars.Remove(id);
            if (carports.CarportStates[type].Cars.TryAdd(id, car))
            {
                mends.Note("a car stood in the carport of another type, and moves to its own", id);
            }
            else
            {
                mends.Note("a car stood in two carports, and stays in its own type's", id);
            }
        }
    }

    private void FitState(CarBaseInfo car)
    {
        if (car.State == CAR_STATE.NULL)
        {
            mends.Note("an owned car was in no state, and waits in its carport", car.CarId);
            car.OnIdle();
        }

        if (car.State != CAR_STATE.RACKING && car.ParkingId != CarBaseInfo.NoParking)
        {
            mends.Note("a car that is not on show kept a slot, which it gives up", car.CarId);
            car.ParkingId = CarBaseInfo.NoParking;
        }
    }

    private void FitSlots(ShowRoomState showroom, CarportState carport)
    {
        int props = tables.ShowRoomLevelUpDataSo.GetShowRoomCarOrFurnitureCount(showroom.CarType);
        int slots = Math.Min(ShowRoomLevelUpDataSo.SpecialProp, props);
        HashSet<string> onShow = [];
        foreach ((uint index, ShowroomParkingInfo slot) in showroom.ShowRoomParkingInfos.ToList())
        {
            string place = $"{showroom.CarType} slot {index}";
            if (index >= slots)
            {
                mends.Note("a slot stood past the showroom's slots, and is dropped", place);
                showroom.ShowRoomParkingInfos.Remove(index);
                continue;
            }

            if (slot.PropIndex != index || slot.CarType != showroom.CarType || slot.IsSpecial)
            {
                mends.Note("a slot named another place, and takes its own", place);
                (slot.PropIndex, slot.CarType, slot.IsSpecial) = ((ushort)index, showroom.CarType, false);
            }

            if (Fault(showroom, carport, slot, (int)index) is { } fault)
            {
                mends.Note($"{fault}, and is emptied", $"{place}: {slot.StopCarId}");
                slot.ChangeState(SHOWROOM_PARKING_STATE.EMPTY);
            }
            else if (slot.ParkingState == SHOWROOM_PARKING_STATE.FULL)
            {
                onShow.Add(slot.StopCarId);
            }
        }

        foreach (CarBaseInfo car in carport.Cars.Values.Where(car => car.State == CAR_STATE.RACKING && !onShow.Contains(car.CarId)))
        {
            mends.Note("a car on show stood on no slot that holds it, and waits in its carport", car.CarId);
            carport.ChangeCarState(car, CAR_STATE.IDLE);
        }
    }

    /// <summary>Why a slot cannot hold what it names; null when it can, or is empty and names nothing.</summary>
    private static string? Fault(ShowRoomState showroom, CarportState carport, ShowroomParkingInfo slot, int index)
    {
        if (slot.ParkingState != SHOWROOM_PARKING_STATE.FULL)
        {
            return slot.StopCarId.Length == 0 ? null : "an empty slot named a car";
        }

        CarBaseInfo? car = carport.Cars.GetValueOrDefault(slot.StopCarId);
        return car switch
        {
            null => "a slot held a car that its carport lacks",
            _ when !showroom.IsOnShow => "a slot of a showroom that is not open held a car",
            _ when slot.State != PROP_STATE.BUYED || slot.Level == 0 => "a slot not yet bought held a car",
            { State: CAR_STATE.ON_OFFER or CAR_STATE.SALE_SUCCESS } => "a slot held a car on sale or sold",
            { State: not CAR_STATE.RACKING } => "a slot held a car that waits in its carport",
            _ when car.ParkingId != index => "a slot held a car that stands on another slot",
            _ => null,
        };
    }

    /// <summary>The car in the repair room enters a carport when it is done, where a car of the same id would give way to it.</summary>
    private void GiveOwnId(CarBaseInfo car)
    {
        HashSet<string> owned =
            [.. carports.CarportStates.Values.SelectMany(carport => carport.Cars.Keys.Concat(carport.UnknownModelCars.Keys))];
        if (!owned.Contains(car.CarId))
        {
            return;
        }

        mends.Note("the car in the repair room had the id of an owned car, and takes a new one", car.CarId);
        string id = car.CarId;
        for (int more = 1; owned.Contains(id); more++)
        {
            id = $"{car.CarId}{more}";
        }

        car.CarId = id;
    }
}
