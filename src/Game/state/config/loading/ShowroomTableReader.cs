/*
 * Builds the showroom and host data from four CSV files, checking each against what was read
 * before it. ReadShowrooms goes from extensions to props to prop levels, because a prop's opening
 * level is bounded by the extensions and a prop level must belong to a known prop. ReadPropLevels
 * and ByLevel then turn rows stored prop by prop into lists indexed first by level and then by
 * prop, the shape that ShowRoomLevelUpDataSo looks up. ReadHosts stands apart and groups the hosts
 * by showroom.
 */
namespace Forecourt.Game.State.Config.Loading;

/// <summary>Reads the tables of showroom extensions, props and hosts.</summary>
internal static class ShowroomTableReader
{
    public static ShowRoomLevelUpDataSo ReadShowrooms(TableSource source, CompanyDataSo company)
    {
        // Row i of company.csv reaches level i + 1, so the row count is the highest company level:
        // with 30 rows, an extension may ask for level 30 but not 31.
        var extensions = source.Open<ShowroomUnLockOrExtendNeedObject>("showroom_extensions.csv")
            .RequireCounting(row => row.CarType, row => row.Level, 0, "Level")
            .RequireEach(row => row.ExtendNeedCompanyLv <= company.CompanyObjects.Count, "company.csv does not reach ExtendNeedCompanyLv")
            .GroupBy(row => row.CarType);

        // An extension row takes a showroom from its Level to the next, so five rows, levels 0 to
        // 4, reach level 5, and NeedExtendLv may be 1 to 5.
        CsvTable<PropRow> propTable = source.Open<PropRow>("showroom_props.csv")
            .RequireCounting(row => row.CarType, row => row.Prop, 0, "Prop")
            .RequireEach(
                row => row.NeedExtendLv >= 1 && row.NeedExtendLv <= extensions[row.CarType].Count,
                "NeedExtendLv must be a level that the showroom reaches");
        var props = propTable.GroupBy(row => row.CarType);
        // Props count up from 0, so more than 6 rows means that index 6, the special prop, exists.
        propTable.Require(props.Values.All(rows => rows.Count > ShowRoomLevelUpDataSo.SpecialProp), "a showroom needs props 0 to 6");

        // The opening levels are stored by position, so a prop's number has to equal its place in
        // its showroom's rows. The counting check on Prop upholds this.
        return new(
            ReadPropLevels(source, props),
            props.ToDictionary(room => room.Key, IReadOnlyList<ushort> (room) => [.. room.Value.Select(row => row.NeedExtendLv)]),
            extensions);
    }

    public static ShowroomModelDataSo ReadHosts(TableSource source)
    {
        CsvTable<ShowroomModelObject> table = source.Open<ShowroomModelObject>("hosts.csv")
            .RequireCounting(row => row.ModelType, row => row.Level, 0, "Level")
            .RequireEach(row => row.LevelUpSummonCardCost > 0, "LevelUpSummonCardCost must be above 0")
            .RequireEach(row => row.SaleTimeEffect is >= 0 and < 1, "SaleTimeEffect must be at least 0 and below 1")
            .RequireEach(row => row is { SalePriceEffect: >= 0, SaleExpEffect: >= 0, ShowroomEarnEffect: >= 0 }, "an effect is negative");
        var hosts = table.GroupBy(row => row.ModelType);
        foreach ((MODEL_TYPE host, IReadOnlyList<ShowroomModelObject> levels) in hosts)
        {
            table.Require(levels.Count == ShowroomModelDataSo.MaxLevel + 1, $"{host} needs the levels 0 to {ShowroomModelDataSo.MaxLevel}");
        }

        // A host's position in its showroom's list serves as its slot in GetRow, which computes it
        // as the host's number % 3. Hosts of one showroom therefore have to come in slot order:
        // host 7 is found in showroom 2 at position 1.
        return new(hosts.Values
            .GroupBy(levels => levels[0].ShowroomType)
            .ToDictionary(showroom => showroom.Key, IReadOnlyList<IReadOnlyList<ShowroomModelObject>> (showroom) => [.. showroom]));
    }

    private static Dictionary<CAR_TYPE, IReadOnlyList<ShowRoomLevelItemCarOrFurnitureObject>> ReadPropLevels(
        TableSource source, Dictionary<CAR_TYPE, IReadOnlyList<PropRow>> props)
    {
        CsvTable<PropLevelRow> table = source.Open<PropLevelRow>("showroom_prop_levels.csv")
            .RequireEach(row => row.Prop < props[row.CarType].Count, "showroom_props.csv lacks this prop")
            .RequireCounting(row => (row.CarType, row.Prop), row => row.Level, 0, "Level")
            .RequireEach(row => row.Effect >= 0, "Effect must not be negative")
            .RequireEach(row => row.LevelUpCostType <= ShowroomCarOrFurnitureObject.CostsDiamonds, "LevelUpCostType must be 0 or 1");
        return table.GroupBy(row => row.CarType).ToDictionary(
            showroom => showroom.Key,
            showroom => ByLevel(table, showroom.Value.ToLookup(row => row.Prop), props[showroom.Key]));
    }

    /// <summary>Turns the levels of each prop into the props of each level. The special prop repeats its last level.</summary>
    private static IReadOnlyList<ShowRoomLevelItemCarOrFurnitureObject> ByLevel(
        CsvTable<PropLevelRow> table, ILookup<int, PropLevelRow> rows, IReadOnlyList<PropRow> props)
    {
        // The longest prop sets the number of levels, but there are at least 6, so that levels 0
        // to 5 of the special prop fit.
        int levelCount = Math.Max(rows.Max(levels => levels.Count()), ShowRoomLevelUpDataSo.SpecialPropMaxLevel + 1);
        // A prop without any level rows gives an empty array here, which the length check below
        // rejects before PropsAt could index it.
        List<PropLevelRow[]> levelsOfProp = [.. props.Select(prop => rows[prop.Prop].ToArray())];
        foreach (PropRow prop in props)
        {
            // The special prop needs exactly 6 rows. The others must all be as long as the
            // longest: if one has 51 rows, each ordinary prop needs levels 0 to 50.
            int last = prop.Prop == ShowRoomLevelUpDataSo.SpecialProp ? ShowRoomLevelUpDataSo.SpecialPropMaxLevel : levelCount - 1;
            table.Require(levelsOfProp[prop.Prop].Length == last + 1, $"prop {prop.Prop} of {prop.CarType} needs the levels 0 to {last}");
        }

        return [.. Enumerable.Range(0, levelCount).Select(PropsAt)];

        // Only the special prop is ever clamped: at level 20 it uses its row 5, while the others
        // use row 20.
        ShowRoomLevelItemCarOrFurnitureObject PropsAt(int level) =>
            new([.. levelsOfProp.Select(levels => levels[Math.Min(level, levels.Length - 1)].ToObject())]);
    }

    private sealed record PropRow(CAR_TYPE CarType, int Prop, ushort NeedExtendLv);

    private sealed record PropLevelRow(
        CAR_TYPE CarType, int Prop, int Level, float Effect, ulong LevelUpCost, uint LevelUpCostType, uint LevelUpExpReward)
    {
        /// <summary>
        /// The experience comes before the cost type here, unlike in the row. Both are uint, so
        /// swapping them would still compile.
        /// </summary>
        public ShowroomCarOrFurnitureObject ToObject() => new(Effect, LevelUpCost, LevelUpExpReward, LevelUpCostType);
    }
}
