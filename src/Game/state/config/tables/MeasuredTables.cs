namespace Forecourt.Game.State.Config.Tables;

/// <summary>The dent points of each model; model id n is row n - 1.</summary>
public sealed record SheetMetalDataSo(IReadOnlyList<SheetMetalData> SheetMetalDatas);

/// <summary>For each of a model's four dent positions, a comma list of point indexes.</summary>
public sealed record SheetMetalData(int CarId, string Pos1Points, string Pos2Points, string Pos3Points, string Pos4Points)
{
    public static int[] GetPointIndexes(string points) => CommaList.Parse(points);
}

/// <summary>The coverage values of each model.</summary>
public sealed record PaintDifferenceDataSo(IReadOnlyList<PaintData> paintDataList);

/// <summary>The coverage of one model in each paint step.</summary>
public sealed record PaintData(
    ushort CarId,
    float FoamSide,
    float FoamUp,
    float WaterSide,
    float WaterUp,
    float RustSide,
    float RustUp,
    float RustBack,
    float PaintUp,
    float PaintSide,
    float PaintBack);

/// <summary>The display sizes of each model.</summary>
public sealed record CarPosDataSo(IReadOnlyList<CarPosData> carPosDataList);

/// <summary>The scale and height of one model on show and in the repair room.</summary>
public sealed record CarPosData(ushort CarId, float CarShowScale, float CarShowHeight, float CarRepairScale, float CarRepairHight);

/// <summary>The offsets of decals, by name.</summary>
public sealed record DecalPosDataSo(IReadOnlyDictionary<string, DecalPosData> DecalPosDatas);

/// <summary>The offset of one decal.</summary>
public sealed record DecalPosData(string DecalName, float DefferenceX, float DefferenceY, float DefferenceZ);
