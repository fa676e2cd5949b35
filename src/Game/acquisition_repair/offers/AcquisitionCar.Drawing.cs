using Forecourt.Game.AcquisitionRepair.Repair;
using Forecourt.Game.Refit.Palettes;

namespace Forecourt.Game.AcquisitionRepair.Offers;

// The draws that make an offer. None of them touches the 3D model.
public sealed partial class AcquisitionCar
{
    private const int NoFault = -1;
    private const int MileageStep = 100;
    private const int FirstWaveDraws = 100;

    /// <summary>A later row draws only from the better end of the table: three stars and up.</summary>
    private const int LaterWaveDraws = 45;

    /// <summary>The highest draw that gives each star level, from five stars down.</summary>
    private static readonly int[] StarTable = [5, 12, 21, 33, 45, 57, 68, 79, 90, 100];

    private CarInfoObjet Model => GlobalConfigDataManager.Instance.CarInfoDataSo.CarInfoObjets[MyBaseInfo.CarBaseId];

    public static int GetStarLevelFromTable(bool firstWave)
    {
        int draw = Chance.Range(0, firstWave ? FirstWaveDraws : LaterWaveDraws) + 1;
        return CarBaseInfo.FiveStars - StarTable.Count(highest => draw > highest);
    }

    /// <summary>With a five-star card the stars stay open until the car is inspected or bought.</summary>
    public void RandomSetAcquisitionState(ushort carId, bool useFullStarCard, int place)
    {
        myIndex = place;
        SetBaseInfo(carId, useFullStarCard);
        SetRepairInfo(carId);
        SetMyPrice();
    }

    /// <summary>Draws the stars, and with them the age, the mileage and the addition to the sale price.</summary>
    public void SetStarInfo(bool full, bool firstWave)
    {
        int level = AcquisitionCarManager.Current?.TutorialStarLevel ?? (full ? CarBaseInfo.FiveStars : GetStarLevelFromTable(firstWave));
        StarConfigObject grade = GlobalConfigDataManager.Instance.StarConfigDataSo.GetRow(level);
        MyBaseInfo.StarLevel = (ushort)level;
        MyBaseInfo.Years = (uint)Chance.Range(grade.MinYears, grade.MaxYears);
        MyBaseInfo.Mileage = (uint)(Chance.Range(grade.MinMileage, grade.MaxMileage) / MileageStep * MileageStep);
        MyBaseInfo.StarAddition = Chance.Range(grade.MinAddition, grade.MaxAddition);
    }

    private static int GetRandomType(REPAIR_TYPE type) => type switch
    {
        REPAIR_TYPE.FOAM => Chance.Range(0, AcquisitionDataConfig.MaxDirtyTexCount),
        REPAIR_TYPE.RUST => Chance.Range(0, AcquisitionDataConfig.MaxRustTexCount),
        _ => 0,
    };

    private static int GetRandomPos(REPAIR_TYPE type) =>
        type == REPAIR_TYPE.SHEET_METAL ? Chance.Range(0, AcquisitionDataConfig.MaxSheetMetalPosCount) : 0;

    /// <summary>Only the first model can be both muddy and in need of new glass.</summary>
    private static IEnumerable<REPAIR_TYPE> Candidates(ushort carId)
    {
        LevelData level = GlobalConfigDataManager.Instance.LevelDataSo.levelDataList[carId - 1];
        IEnumerable<REPAIR_TYPE> listed = level.RepairStepIds.Select(id => (REPAIR_TYPE)(id - 1));
        REPAIR_TYPE[] leftOut = Chance.Range(0, 2) == 1 ? [REPAIR_TYPE.FOAM, REPAIR_TYPE.WATER] : [REPAIR_TYPE.WINDOW];
        return carId == 1 ? listed : listed.Except(leftOut);
    }

    private void SetBaseInfo(ushort carId, bool useFullStarCard)
    {
        MyBaseInfo.CarBaseId = carId;
        MyBaseInfo.CarId = $"{carId}";
        MyBaseInfo.CarType = Model.CarType;
        MyBaseInfo.ColorIndex = (uint)Chance.Range(0, RefitPartConfig.Instance.ColorGroups[carId - 1].CarColors.Count);
        if (!useFullStarCard)
        {
            SetStarInfo(full: false, firstWave: true);
        }
    }

    private void SetRepairInfo(ushort carId)
    {
        List<REPAIR_TYPE> faults = AcquisitionCarTools.GetRandomRepairStepsInts(Candidates(carId), carId);
        int[][] record = MyRepairInfo.RepairSteps;
        foreach (REPAIR_TYPE type in ConstData.RepairTypes)
        {
            record[(int)type] = faults.Contains(type) ? [GetRandomType(type), GetRandomPos(type)] : [NoFault, 0];
        }

        // The new paint goes where the rust was.
        record[(int)REPAIR_TYPE.PAINT] = [.. record[(int)REPAIR_TYPE.RUST]];
    }

    private void SetMyPrice()
    {
        AcquisitionDataConfig config = AcquisitionDataConfig.Instance;
        float askingShare = Chance.Range(AcquisitionDataConfig.askPriceMin, AcquisitionDataConfig.askPriceMax);
        handPrice = askingPrice = (ulong)(Model.BaseSalePrice * askingShare);
        foreach (REPAIR_TYPE type in MyRepairInfo.Steps())
        {
            ulong cut = (ulong)(Chance.Range(config.RepairPriceMinList[(int)type], config.RepairPriceMaxList[(int)type]) * askingPrice);
            handPrice -= cut;
            bargainPriceList.Add(cut);
        }
    }
}
