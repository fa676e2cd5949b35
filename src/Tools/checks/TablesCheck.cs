/*
 * Checks that the balance tables load and that their numbers let a player get through the tutorial
 * and up the company levels. Faults loads the tables and gathers the findings of two searches.
 * TutorialFaults compares fixed early rows with the money or cards held at that point, while
 * UnreachableLevels compares each level's required experience with what ExperienceOnOffer adds up
 * for the level before.
 */
using Forecourt.Content;

namespace Forecourt.Tools.Checks;

/// <summary>The tables load, and their numbers leave no player stuck: the tutorial can be paid for and every level reached.</summary>
public sealed class TablesCheck : IContentCheck
{
    public IEnumerable<string> Faults()
    {
        try
        {
            GameTables tables = TableAssets.Load();
            // The spread runs both iterators here, inside the try. Returned lazily, they would run
            // in the caller, where a TableException would escape the catch.
            return [.. TutorialFaults(tables), .. UnreachableLevels(tables)];
        }
        catch (TableException fault)
        {
            return [fault.Message];
        }
    }

    private static IEnumerable<string> TutorialFaults(GameTables tables)
    {
        const int lessonLevel = 2;
        var extensions = tables.ShowRoomLevelUpDataSo.ShowroomUnLockOrExtendNeedObjects;
        CarInfoObjet first = tables.CarInfoDataSo.CarInfoObjets[1];
        ulong firstLevelUp = tables.ShowRoomLevelUpDataSo.GetPropLevelUpNeed(CAR_TYPE.TRUCK, level: 1, prop: 0).Cost;
        // With a price of 300 and a first level-up of 100, the starting coins must be at least
        // 400.
        if (first.CarType != CAR_TYPE.TRUCK || first.BaseSalePrice + firstLevelUp > tables.ConstDataSo.CoinBasedouble)
        {
            yield return "cars.csv: model 1 must be a truck that the starting coins buy, with enough left to level up its slot.";
        }

        ShowroomUnLockOrExtendNeedObject sedans = extensions[CAR_TYPE.SEDAN][0];
        // The index works only while the company rows stand in level order from 1: level 2 is at
        // index 1.
        if (sedans.ExtendNeedCompanyLv > lessonLevel || sedans.ExtendNeedMoney > tables.CompanyDataSo.CompanyObjects[lessonLevel - 1].Money)
        {
            yield return $"showroom_extensions.csv: the award of company level {lessonLevel} must build the sedan showroom.";
        }

        // Row 0 is the showroom as first built, so row 1 is its first extension.
        ShowroomUnLockOrExtendNeedObject trucks = extensions[CAR_TYPE.TRUCK][1];
        if (trucks.ExtendNeedCompanyLv > lessonLevel || trucks.ExtendNeedMoney > (ulong)tables.ConstDataSo.guide_G_Money)
        {
            yield return $"showroom_extensions.csv: guide_G_Money must extend the truck showroom at company level {lessonLevel}.";
        }

        if (tables.ShowroomModelDataSo.GetRow(MODEL_TYPE.TRUCK_1, level: 0)!.LevelUpSummonCardCost > 1)
        {
            yield return "hosts.csv: the one free card must unlock the first host.";
        }
    }

    /// <summary>
    /// The required experience is compared with a total since the start. If level 5 takes 900 and
    /// the props open at level 4 give 850, level 5 is reported.
    /// </summary>
    private static IEnumerable<string> UnreachableLevels(GameTables tables) =>
        from level in tables.CompanyDataSo.CompanyObjects
        let available = ConstData.CarTypes.Sum(type => ExperienceOnOffer(tables.ShowRoomLevelUpDataSo, type, level.Level - 1))
        where available < level.RequireExp
        select $"company.csv: level {level.Level} takes {level.RequireExp} experience, and the props open before it give {available}.";

    /// <summary>The experience that a showroom's props can have given by a company level.</summary>
    private static long ExperienceOnOffer(ShowRoomLevelUpDataSo table, CAR_TYPE type, int companyLevel)
    {
        // Counts leading rows only and stops at the first that needs a higher level: needs of 1, 3
        // and 6 give 2 at company level 4.
        int showroomLevel = table.ShowroomUnLockOrExtendNeedObjects[type].TakeWhile(row => row.ExtendNeedCompanyLv <= companyLevel).Count();
        long sum = 0;
        foreach (ushort prop in table.GetLevelCouldUnlockObject(type, (uint)showroomLevel))
        {
            // Each open prop is taken to its top level. The reward belongs to the level reached,
            // so a top level of 3 adds those of levels 2 and 3.
            for (int level = 1; !table.GetPropMaxLevel(type, prop == ShowRoomLevelUpDataSo.SpecialProp, level); level++)
            {
                sum += table.GetPropLevelUpExpReward(type, level + 1, prop);
            }
        }

        return sum;
    }
}
