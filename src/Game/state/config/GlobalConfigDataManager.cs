using Forecourt.Engine.UI;

namespace Forecourt.Game.State.Config;

/// <summary>Holds the configuration tables for the whole run.</summary>
public sealed class GlobalConfigDataManager : SceneSingleton<GlobalConfigDataManager>
{
    public GameTables tables = null!;

    public ConstDataSo ConstDataSo => tables.ConstDataSo;

    public CarInfoDataSo CarInfoDataSo => tables.CarInfoDataSo;

    public CompanyDataSo CompanyDataSo => tables.CompanyDataSo;

    public CarportDataSo CarportDataSo => tables.CarportDataSo;

    public ShowRoomLevelUpDataSo ShowRoomLevelUpDataSo => tables.ShowRoomLevelUpDataSo;

    public ShowroomModelDataSo showroomModelDataSo => tables.ShowroomModelDataSo;

    public StarConfigDataSo StarConfigDataSo => tables.StarConfigDataSo;

    public IReadOnlyList<StockDataSo> StockDataSos => tables.StockDataSos;

    public LevelDataSo LevelDataSo => tables.LevelDataSo;

    public ChapterDataSo ChapterDataSo => tables.ChapterDataSo;

    public GuideDataSo GuideDataSo => tables.GuideDataSo;

    public DecalPosDataSo DecalPosDataSo => tables.DecalPosDataSo;

    /// <summary>What it takes to leave a showroom level; null at the last level.</summary>
    public ShowroomUnLockOrExtendNeedObject? GetShowroomUnLockOrExtendNeedObject(CAR_TYPE type, uint level)
    {
        IReadOnlyList<ShowroomUnLockOrExtendNeedObject> rows = ShowRoomLevelUpDataSo.ShowroomUnLockOrExtendNeedObjects[type];
        return level < rows.Count ? rows[(int)level] : null;
    }

    /// <summary>Coins a second that a model of that grade earns on show, before every bonus.</summary>
    public double GetCarExhibitEarnings(ushort carBaseId, ushort starLevel) =>
        CarInfoDataSo.CarInfoObjets[carBaseId].ExhibitEarnings * (1 + StarConfigDataSo.GetRow(starLevel).ShowEarnAddition);

    /// <summary>A prop's icon. A showroom without its own drawing of a piece of furniture borrows the first showroom's.</summary>
    public Sprite GetPropIcon(CAR_TYPE type, int index) =>
        index < ConstDataSo.ShowRoomMaxParkingCount
            ? Sprites.Get("Parking")
            : Sprites.Find($"{(int)type}_{index}") ?? Sprites.Get($"0_{index}");
}
