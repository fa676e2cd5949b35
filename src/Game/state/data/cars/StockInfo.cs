using Forecourt.Game.AcquisitionRepair;

namespace Forecourt.Game.State.Data.Cars;

/// <summary>A car's refit: its parts and its suspension settings.</summary>
public sealed class StockInfo
{
    /// <summary>The part number of each <see cref="STOCK_TYPE"/>; 0 is the factory part.</summary>
    public int[] StockInts = new int[ConstData.StockTypes.Count];

    public float BodyHeight;
    public float WheelSpacing;
    public float WheelAngle;

    /// <summary>The table row of a part.</summary>
    public static StockObject Part(int typeIndex, int partNumber) =>
        GlobalConfigDataManager.Instance.StockDataSos[typeIndex].StockObjects[partNumber - 1];

    public uint GetSpeedUp(ushort carBaseId) => (uint)Sum(Model(carBaseId).BaseSpeedUp, part => part.SpeedUp);

    public uint GetMaxSpeed(ushort carBaseId) => (uint)Sum(Model(carBaseId).BaseSpeed, part => part.MaxSpeed);

    public uint GetControl(ushort carBaseId) => (uint)Sum(Model(carBaseId).BaseController, part => part.Control);

    /// <summary>Adds one column of every fitted part to <paramref name="start"/>.</summary>
    internal float Sum(float start, Func<StockObject, float> column)
    {
        float sum = start;
        for (int type = 0; type < ConstData.StockTypes.Count; type++)
        {
            sum += StockInts[type] > 0 ? column(Part(type, StockInts[type])) : 0;
        }

        return sum;
    }

    /// <summary>
    /// A part that the tables do not have gives way to the factory part, and a suspension setting beyond the sliders' reach, or one
    /// that is no number, to the middle.
    /// </summary>
    internal void FitTo(GameTables tables, SaveMends mends, string car)
    {
        int[] fitted = [.. tables.StockDataSos.Select((parts, type) => FittedOrFactory(type, parts.StockObjects.Count))];
        if (StockInts.Where((part, type) => type < fitted.Length && part != fitted[type]).Any())
        {
            mends.Note("a car had a part that the part table lacks, and has the factory part there", car);
        }

        StockInts = fitted;
        float reach = AcquisitionCarTools.ScrollbarValue2Float(1);
        if (!new[] { BodyHeight, WheelSpacing, WheelAngle }.All(setting => MathF.Abs(setting) <= reach))
        {
            mends.Note("a car's suspension was set beyond the sliders, and is set to the middle there", car);
            (BodyHeight, WheelSpacing, WheelAngle) = (Middle(BodyHeight, reach), Middle(WheelSpacing, reach), Middle(WheelAngle, reach));
        }
    }

    private static float Middle(float setting, float reach) => MathF.Abs(setting) <= reach ? setting : 0;

    private static CarInfoObjet Model(ushort carBaseId) => GlobalConfigDataManager.Instance.CarInfoDataSo.CarInfoObjets[carBaseId];

    private int FittedOrFactory(int type, int partCount) =>
        type < StockInts.Length && StockInts[type] >= 0 && StockInts[type] <= partCount ? StockInts[type] : 0;
}
