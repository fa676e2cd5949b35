using Forecourt.Content;
using Forecourt.Tools.Testing;

namespace Forecourt.Tools.Bot.Repairs;

/// <summary>A car for the repair room: a model, its faults, and where its dent and its rust are.</summary>
public sealed record RepairJob(ushort Model, int Position, params REPAIR_TYPE[] Faults)
{
    private const int Positions = 4;

    private static readonly REPAIR_TYPE[] Placed = [REPAIR_TYPE.SHEET_METAL, REPAIR_TYPE.RUST, REPAIR_TYPE.PAINT];

    /// <summary>A game that opens in the repair room, with every carport open.</summary>
    public SavedGame Save => Saves.Empty.WithLevel(TableAssets.Load().CompanyDataSo.CompanyObjects.Count).WithCarInRepair(Model, Faults)
        .With(data =>
        {
            foreach (REPAIR_TYPE fault in Faults.Intersect(Placed))
            {
                data.RepairingCar.RepairingCarRepairInfo.RepairSteps[(int)fault][1] = Position;
            }
        });

    /// <summary>Between them these have every fault that the model can be offered with, at every position.</summary>
    public static IEnumerable<RepairJob> AllOf(ushort model)
    {
        GameTables tables = TableAssets.Load();
        IReadOnlyList<bool> allowed = tables.RepairAndStockDataSo.RepairAndStockDatas[model - 1].RepairSteps;
        REPAIR_TYPE[] faults =
        [
            .. tables.LevelDataSo.levelDataList[model - 1].RepairStepIds.Where(id => allowed[id - 1])
                .SelectMany(id => WithPartner((REPAIR_TYPE)(id - 1))).Distinct().Order(),
        ];
        yield return new RepairJob(model, 0, faults);

        // The washing comes along because the position of a dent chooses its amounts.
        REPAIR_TYPE[] varying = [.. faults.Intersect([REPAIR_TYPE.FOAM, REPAIR_TYPE.WATER, .. Placed])];
        for (int position = 1; position < Positions && faults.Intersect(Placed).Any(); position++)
        {
            yield return new RepairJob(model, position, varying);
        }
    }

    /// <summary>
    /// Launches the game, repairs the car, and checks that it reached its carport. Returns how long each step took. With
    /// <paramref name="clumsiness"/> the bot makes mistakes first.
    /// </summary>
    public Dictionary<REPAIR_TYPE, double> Play(Random? clumsiness = null)
    {
        using var game = TestGame.Launch(Save);
        var bot = new RepairBot(game) { Clumsiness = clumsiness };
        bot.RepairAndReturn();
        int cars = game.Data.CarportData.GetAllCars().Count();
        return cars == 1 ? bot.Seconds : throw new PlayException($"The carports hold {cars} cars after one repair.");
    }

    public override string ToString() => $"model {Model}, position {Position}";

    private static REPAIR_TYPE[] WithPartner(REPAIR_TYPE fault) => fault switch
    {
        REPAIR_TYPE.FOAM => [fault, REPAIR_TYPE.WATER],
        REPAIR_TYPE.RUST => [fault, REPAIR_TYPE.PAINT],
        _ => [fault],
    };
}
