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
        game.Change(kept, CHANGE_CAR_STATE.RACKING, 0);
        game.Data.CoinBalance.Reset(111);
        List<string> warnings = [];

        game.Relaunch(() =>
        {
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
            JsonNode car = Saved(game)[SaveKeys.CarportData]!["CarportStates"]!["TRUCK"]!["UnknownModelCars"]![kept.CarId]!;
            Assert.Equal(("RACKING", 0), ((string)car["State"]!, (int)car["ParkingId"]!));
            SetModel(game, CarAt(kept.CarId, "UnknownModelCars"), kept.CarBaseId);
        });

        Assert.Equal([other.CarId, kept.CarId], game.Data.CarportData.GetAllCars().Select(car => car.CarId));
        Assert.Equal(CAR_STATE.IDLE, game.Manager.GetCarBaseInfo(kept.CarId)!.State);

        void Collect(LogEntry entry) => warnings.Add(entry.Message);
    }

    [Fact]
    public void ACarOfAnUnknownModelInTheRepairRoomStaysInTheSaveUntilAnotherIsBought()
    {
        using var game = new BareState();
        RepairingCar repair = game.Data.RepairingCar;
        repair.hasRepairingCar = true;
        repair.RepairingCarBaseInfo = game.NewCar();
        game.Data.CoinBalance.Reset(111);

        game.Relaunch(() => SetModel(game, save => save[SaveKeys.RepairingCar]!["RepairingCarBaseInfo"]!, Unknown));
        string kept = Saved(game)[SaveKeys.RepairingCar]!.ToJsonString();

        Assert.Equal(111, game.Data.CoinBalance.Amount);
        Assert.False(game.Data.RepairingCar.hasRepairingCar);
        game.Manager.Save();
        Assert.Equal(kept, Saved(game)[SaveKeys.RepairingCar]!.ToJsonString());

        game.Data.RepairingCar.hasRepairingCar = true;
        game.Data.RepairingCar.RepairingCarBaseInfo = game.NewCar();
        game.Manager.Save();
        game.Data.RepairingCar.hasRepairingCar = false;
        game.Manager.Save();
        Assert.Equal(1, (int)Saved(game)[SaveKeys.RepairingCar]!["RepairingCarBaseInfo"]!["CarBaseId"]!);
    }

    private static Func<JsonObject, JsonNode> CarAt(string carId, string list) =>
        save => save[SaveKeys.CarportData]!["CarportStates"]!["TRUCK"]![list]![carId]!;

    private static void SetModel(BareState game, Func<JsonObject, JsonNode> car, ushort model)
    {
        JsonObject save = Saved(game);
        car(save)["CarBaseId"] = model;
        using var file = new MemoryStream();
        using (var gzip = new GZipStream(file, CompressionLevel.Fastest))
        {
            gzip.Write(Encoding.UTF8.GetBytes(save.ToJsonString()));
        }

        File.WriteAllBytes(game.SavePath, file.ToArray());
    }

    private static JsonObject Saved(BareState game) =>
        JsonNode.Parse(SavePackage.RawText(File.ReadAllBytes(game.SavePath)))!.AsObject();
}
