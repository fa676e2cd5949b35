using System.Text.Json.Serialization;

namespace Forecourt.Game.State.Data.Showrooms;

/// <summary>A showroom is locked, may be built, or is open.</summary>
public enum SHOWROOM_BUILD_STATE
{
    NULL,
    SERVICE,
    SHOW,
}

/// <summary>An extension is not under way, is running, or is done and waits to be claimed.</summary>
public enum SHOWROOM_EXTEND_STATE
{
    NULL,
    EXTENTDING,
    EXTEND_SUCCESS,
}

/// <summary>One showroom: what is saved of it, its props and its hosts. Growth, income and guests each have a file of their own.</summary>
public sealed partial class ShowRoomState
{
    public CAR_TYPE CarType;

    /// <summary>0 until it is built.</summary>
    public uint Level;

    public SHOWROOM_BUILD_STATE ShowroomBuildState;
    public SHOWROOM_EXTEND_STATE ShowroomExtendState;

    /// <summary>When the running extension started.</summary>
    public long ExtendAreaTime;

    /// <summary>The prop last selected in the showroom's list.</summary>
    public int activePropIndex = -1;

    public List<ModelStateObject> ModelStateObjects = [new(), new(), new()];
    public Dictionary<uint, ShowRoomFurnitureInfo> ShowRoomFurnitureInfos = [];
    public Dictionary<uint, ShowroomParkingInfo> ShowRoomParkingInfos = [];

    [JsonIgnore]
    public bool IsOnShow => ShowroomBuildState == SHOWROOM_BUILD_STATE.SHOW;

    private static GlobalDataManager Game => GlobalDataManager.Instance;

    private static ConstDataSo Constants => GlobalConfigDataManager.Instance.ConstDataSo;

    private static ShowRoomLevelUpDataSo PropTable => GlobalConfigDataManager.Instance.ShowRoomLevelUpDataSo;

    /// <summary>Adds a record for each prop that the level has opened. The props of the first level come bought.</summary>
    public void CheckCouldUnLockProp()
    {
        foreach (ushort index in PropTable.GetLevelCouldUnlockObject(CarType, Level).Where(index => FindProp(index) == null))
        {
            ShowroomPropInfo prop = OpenProp(index);
            prop.State = Level == 1 ? PROP_STATE.BUYED : PROP_STATE.COULD_UNLOCK;
            prop.Level = (ushort)(Level == 1 ? 1 : 0);
        }
    }

    /// <summary>A prop's stored record, which is made when there is none.</summary>
    public ShowroomPropInfo OpenProp(ushort index)
    {
        ShowroomPropInfo prop = IsSlot(index) ? ShowRoomParkingInfos.GetOrAdd(index) : ShowRoomFurnitureInfos.GetOrAdd(index);
        prop.CarType = CarType;
        prop.PropIndex = index;
        prop.IsSpecial = index == ShowRoomLevelUpDataSo.SpecialProp;
        return prop;
    }

    /// <summary>A prop's record; for a prop that is not open yet, a locked record that is not stored.</summary>
    public ShowroomPropInfo GetPropInfos(int index) =>
        FindProp(index)
        ?? (IsSlot(index) ? new ShowroomParkingInfo { CarType = CarType } : new ShowRoomFurnitureInfo { CarType = CarType });

    public ushort GetPropLevel(int index) => FindProp(index)?.Level ?? 0;

    /// <summary>The slots that hold a car.</summary>
    public List<uint> GetHaveParkingCar() =>
        [.. ShowRoomParkingInfos.Where(slot => slot.Value.ParkingState == SHOWROOM_PARKING_STATE.FULL).Select(slot => slot.Key)];

    public float GetPropLevelUpExpReward(int index) => PropTable.GetPropLevelUpExpReward(CarType, GetPropLevel(index), index);

    public MODEL_TYPE GetModelTypeByIndex(int slot) => ShowroomModelDataSo.HostAt(CarType, slot);

    public MODEL_TYPE GetModelTypeByIndex(ModelStateObject slot) => GetModelTypeByIndex(ModelStateObjects.IndexOf(slot));

    /// <summary>
    /// Gives the showroom its three host slots, each at a level that the host table has, and its props levels that their table has.
    /// Where its cars stand is fitted with the carport's (<see cref="CarPlaces"/>).
    /// </summary>
    internal void FitTo(GameTables tables, SaveMends mends)
    {
        if (ModelStateObjects.Count > ShowroomModelDataSo.SlotCount)
        {
            mends.Note("a showroom had more host slots than three, and keeps the first three", $"{CarType}");
            ModelStateObjects.RemoveRange(ShowroomModelDataSo.SlotCount, ModelStateObjects.Count - ShowroomModelDataSo.SlotCount);
        }

        while (ModelStateObjects.Count < ShowroomModelDataSo.SlotCount)
        {
            ModelStateObjects.Add(new ModelStateObject());
        }

        foreach ((ModelStateObject host, int slot) in ModelStateObjects.Select((host, slot) => (host, slot)))
        {
            if (host.Level is < 0 or > ShowroomModelDataSo.MaxLevel || host.SummonCardCount < 0)
            {
                mends.Note("a host's level or cards were out of range, and are brought within it", $"{CarType} host {slot}");
                host.Level = Math.Clamp(host.Level, 0, ShowroomModelDataSo.MaxLevel);
                host.SummonCardCount = Math.Max(host.SummonCardCount, 0);
            }
        }

        int props = tables.ShowRoomLevelUpDataSo.GetShowRoomCarOrFurnitureCount(CarType);
        foreach ((uint index, ShowRoomFurnitureInfo piece) in ShowRoomFurnitureInfos.ToList())
        {
            bool isSpecial = index == ShowRoomLevelUpDataSo.SpecialProp;
            if (IsSlot((int)index) || index >= props)
            {
                mends.Note("a piece of furniture stood past the showroom's furniture, and is dropped", $"{CarType} prop {index}");
                ShowRoomFurnitureInfos.Remove(index);
            }
            else if (piece.PropIndex != index || piece.CarType != CarType || piece.IsSpecial != isSpecial)
            {
                mends.Note("a piece of furniture named another place, and takes its own", $"{CarType} prop {index}");
                (piece.PropIndex, piece.CarType, piece.IsSpecial) = ((ushort)index, CarType, isSpecial);
            }
        }

        foreach (ShowroomPropInfo prop in ShowRoomParkingInfos.Values.Concat<ShowroomPropInfo>(ShowRoomFurnitureInfos.Values))
        {
            int last = tables.ShowRoomLevelUpDataSo.GetLastLevel(CarType, prop.IsSpecial);
            if (prop.Level > last)
            {
                mends.Note("a prop stood past its last level, and is at its last", $"{CarType} prop {prop.PropIndex}");
                prop.Level = (ushort)last;
            }
        }

        if (activePropIndex != -1 && (activePropIndex < 0 || activePropIndex >= props))
        {
            mends.Note("a showroom's chosen prop is not one of its props, and none is chosen", $"{CarType} prop {activePropIndex}");
            activePropIndex = -1;
        }
    }

    private static bool IsSlot(int index) => index < ShowRoomLevelUpDataSo.SpecialProp;

    private ShowroomPropInfo? FindProp(int index) =>
        IsSlot(index) ? ShowRoomParkingInfos.GetValueOrDefault((uint)index) : ShowRoomFurnitureInfos.GetValueOrDefault((uint)index);
}
