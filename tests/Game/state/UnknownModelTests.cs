/*
 * Edits the compressed save between two launches of a BareState, so that a car in it names a model
 * the tables lack, and later gives it a model they have. SetModel unpacks the save through Saved,
 * changes CarBaseId at the node its caller picks, and writes the file back. It is called inside
 * the Relaunch callback, because the edit must come after the old run's last save and before the
 * new run loads. One test follows a car in the TRUCK carport, the other a car in the repair room.
 */
using System.IO.Compression;
using System.Text;
using System.Text.Json.Nodes;
using Forecourt.Engine.Storage;

namespace Forecourt.Tests.Game.State;

/// <summary>A save may name a car model that these tables lack, as one of a later version would.</summary>
public class UnknownModelTests
{
    private const ushort Unknown = 999;

    [Fact]
    public void ACarOfAnUnknownModelStaysInTheSaveOutOfPlayAndComesBackWithItsModel()
    {
        using var game = new BareState();
        CarBaseInfo kept = game.AddCar();
        CarBaseInfo other = game.AddCar();
        // A car on a rack has a state and a place that can be checked later in the set-aside
        // record.
        game.Change(kept, CHANGE_CAR_STATE.RACKING, 0);
        // This amount is looked for after the relaunch, to show that one odd car does not cost the
        // player the rest of the save.
        game.Data.CoinBalance.Reset(111);
        List<string> warnings = [];

        game.Relaunch(() =>
        {
            // Listening starts inside the relaunch, so messages from the first run stay out of the
            // list.
            Log.Written += Collect;
            SetModel(game, CarAt(kept.CarId, "Cars"), Unknown);
        });
        Log.Written -= Collect;

        Assert.Equal(111, game.Data.CoinBalance.Amount);
        Assert.Empty(game.Heard);
        Assert.Equal([other.CarId], game.Data.CarportData.GetAllCars().Select(car => car.CarId));
        Assert.Empty(game.Trucks.GetHaveParkingCar());
        Assert.Contains(warnings, line => line.Contains($"{kept.CarId} is of the model {Unknown}"));

        game.Relaunch(() =>
        {
            // No test code moved the car: the game itself wrote it under UnknownModelCars, with
            // its state and place unchanged. Its old model number still comes from the object of
            // the first run.
            JsonNode car = Saved(game)[SaveKeys.CarportData]!["CarportStates"]!["TRUCK"]!["UnknownModelCars"]![kept.CarId]!;
            Assert.Equal(("RACKING", 0), ((string)car["State"]!, (int)car["ParkingId"]!));
            SetModel(game, CarAt(kept.CarId, "UnknownModelCars"), kept.CarBaseId);
        });

        // The returned car now stands behind the other, though it was added first, and it is IDLE
        // rather than back on its rack.
        Assert.Equal([other.CarId, kept.CarId], game.Data.CarportData.GetAllCars().Select(car => car.CarId));
        Assert.Equal(CAR_STATE.IDLE, game.Manager.GetCarBaseInfo(kept.CarId)!.State);

        void Collect(LogEntry entry) => warnings.Add(entry.Message);
    }

    [Fact]
    public void ACarOfAnUnknownModelInTheRepairRoomIsSetAsideInTheSaveAndComesBackToAFreeRoom()
    {
        using var game = new BareState();
        // Step 2 travels with the car through the relaunches below and shows that the progress of
        // the repair is kept along with it.
        RepairingCar repair = game.Data.RepairingCar;
        (repair.hasRepairingCar, repair.RepairingCarBaseInfo, repair.CurrentStep) = (true, game.NewCar(), 2);
        string kept = repair.RepairingCarBaseInfo.CarId;
        game.Data.CoinBalance.Reset(111);

        game.Relaunch(() => SetModel(game, save => save[SaveKeys.RepairingCar]!["RepairingCarBaseInfo"]!, Unknown));
        Assert.Equal((111, false), (game.Data.CoinBalance.Amount, game.Data.RepairingCar.hasRepairingCar));

        // A car bought meanwhile takes the room; the one set aside stays in the file, and waits while the room is taken.
        (game.Data.RepairingCar.hasRepairingCar, game.Data.RepairingCar.RepairingCarBaseInfo) = (true, game.NewCar());
        game.Save();
        // Saving twice must give the same text, or the car set aside would be doubled or lost as
        // saves go by.
        string saved = Saved(game)[SaveKeys.RepairingCar]!.ToJsonString();
        game.Save();
        Assert.Equal(saved, Saved(game)[SaveKeys.RepairingCar]!.ToJsonString());
        // The model is a known one now, but the room is taken, so the car has to stay in the list
        // with its step.
        game.Relaunch(() => SetModel(game, AsideInRepairRoom, 1));
        RepairingCar aside = Assert.Single(game.Data.RepairingCar.UnknownModelCars);
        Assert.Equal((kept, 2), (aside.RepairingCarBaseInfo.CarId, aside.CurrentStep));
        Assert.NotEqual(kept, game.Data.RepairingCar.RepairingCarBaseInfo.CarId);

        // Only the room's flag changes before the same edit is made again, so a free room is what
        // lets the car return.
        game.Data.RepairingCar.hasRepairingCar = false;
        game.Relaunch(() => SetModel(game, AsideInRepairRoom, 1));

        repair = game.Data.RepairingCar;
        Assert.Equal((true, kept, 2), (repair.hasRepairingCar, repair.RepairingCarBaseInfo.CarId, repair.CurrentStep));
        Assert.Empty(repair.UnknownModelCars);
    }

    /// <summary>
    /// An entry set aside is a whole repair record, so the car lies one level deeper, under the
    /// entry's own RepairingCarBaseInfo.
    /// </summary>
    private static JsonNode AsideInRepairRoom(JsonObject save) =>
        save[SaveKeys.RepairingCar]!["UnknownModelCars"]![0]!["RepairingCarBaseInfo"]!;

    /// <summary>
    /// Both lists are keyed by car ID, so the same path serves a car in play and one set aside.
    /// </summary>
    private static Func<JsonObject, JsonNode> CarAt(string carId, string list) =>
        save => save[SaveKeys.CarportData]!["CarportStates"]!["TRUCK"]![list]![carId]!;

    private static void SetModel(BareState game, Func<JsonObject, JsonNode> car, ushort model)
    {
        JsonObject save = Saved(game);
        car(save)["CarBaseId"] = model;
        using var file = new MemoryStream();
        using (var gzip = new GZipStream(file, CompressionLevel.Fastest))
        {
            // The gzip stream must be closed before the bytes are taken, since closing it writes
            // the last block; without the inner braces the save would be cut off. ToArray still
            // works on the memory stream that closing the gzip stream has closed as well.
            gzip.Write(Encoding.UTF8.GetBytes(save.ToJsonString()));
        }

        File.WriteAllBytes(game.SavePath, file.ToArray());
    }

    private static JsonObject Saved(BareState game) =>
        JsonNode.Parse(SavePackage.RawText(File.ReadAllBytes(game.SavePath)))!.AsObject();
}
