/*
 * Looks for shop products, car models and missions that the tables, sprites and texts do not fully
 * support. Faults loads the tables and texts once and chains two lazy searches over them,
 * ProductFaults and MissionFaults. MissionFaults holds each mission against a dictionary of
 * limits, which OnceInAGame fills from the host levels and from what ShowroomLimits derives for
 * each car type. A counter absent from that dictionary passes only if its type is known and has no
 * digit in it.
 */
using Forecourt.Content;
using Forecourt.Engine.Storage;

namespace Forecourt.Tools.Checks;

/// <summary>Every product and mission has its reward, picture and words, and no mission asks for more than the tables allow.</summary>
public sealed class RewardsCheck : IContentCheck
{
    public IEnumerable<string> Faults()
    {
        GameTables tables = TableAssets.Load();
        TextTable texts = TextTable.Load(TableAssets.TextsFolder);
        return ProductFaults(tables, texts).Concat(MissionFaults(tables, texts, tables.TaskSystemDataSo.TaskSystemDataObjects));
    }

    /// <summary>
    /// Takes the missions as an argument, so that a caller can hold another list against the same
    /// tables. Being an iterator, it does nothing until it is enumerated.
    /// </summary>
    public static IEnumerable<string> MissionFaults(GameTables tables, TextTable texts, IEnumerable<TaskSystemDataObject> missions)
    {
        Dictionary<string, ulong> limits = OnceInAGame(tables);
        foreach (TaskSystemDataObject mission in missions)
        {
            // Only the first reward row is read. A missing entry gives null, which fails the
            // pattern below just as an amount of 0 does, so RewardType is read only from a reward
            // that exists.
            RewardObject? reward = tables.RewardDataSo.RewardObjectDic.GetValueOrDefault(mission.RewardId)?[0];
            if (reward is not { RewardAmount: >= 1 } || Sprites.Find(reward.RewardType) is null || !texts.Has(mission.RewardId))
            {
                yield return $"{mission.RewardId} lacks its reward, the reward's icon or its text.";
            }

            // What can happen only so often may all have happened before the mission is shown, so it has to count from the start.
            bool isPossible = limits.TryGetValue(mission.Type, out ulong limit)
                ? mission.Count <= limit && mission.Kind == TASK_KIND.WORK
                : CommonTaskType.IsKnown(mission.Type) && !mission.Type.Any(char.IsAsciiDigit);
            // For a type without an entry, TryGetValue leaves the limit at 0, so "at most 0" in
            // the message can also mean that no limit was found.
            if (!isPossible)
            {
                yield return $"{mission.RewardId} cannot be completed: {mission.Kind}, {mission.Count} of at most {limit} {mission.Type}.";
            }
        }
    }

    private static IEnumerable<string> ProductFaults(GameTables tables, TextTable texts)
    {
        foreach (ShopObject product in tables.ShopDataSo.ShopObjects)
        {
            string id = product.ProductId;
            bool isBox = product.ProductType == SHOP_PRODUCT_TYPE.BOX;
            // A five-star card needs no picture under its own id, because the loop over the cars
            // below checks its car picture instead. A box needs four: the whole, body, lid and
            // open state.
            string[] pictures = product.ProductType == SHOP_PRODUCT_TYPE.FIVE_CARD ? []
                : isBox ? [id, $"{id}.body", $"{id}.lid", $"{id}.open"]
                : [id];
            bool showsTitle = isBox || product.ProductCostType == SHOP_PRODUCT_COST_TYPE.MONEY;
            if (!tables.RewardDataSo.RewardObjectDic.ContainsKey(id) || pictures.Any(key => Sprites.Find(key) is null)
                || (showsTitle && !texts.Has($"shop_title_{id}")))
            {
                yield return $"{id} lacks its reward, a picture or its title.";
            }
        }

        foreach (CarInfoObjet car in tables.CarInfoDataSo.CarInfoObjets.Values)
        {
            string card = ConstData.GetFullStarCardProductId(car.FullStarCardConsume);
            // The All is true when no product has the card's id, and also when there are no
            // products.
            if (Sprites.Find($"car_{car.CarID}") is null || tables.ShopDataSo.ShopObjects.All(product => product.ProductId != card))
            {
                yield return $"The five-star card of model {car.CarID} lacks its picture or its product.";
            }
        }
    }

    /// <summary>The highest count of each counter that has one. The unnumbered counters grow for as long as the player plays.</summary>
    private static Dictionary<string, ulong> OnceInAGame(GameTables tables)
    {
        Dictionary<string, ulong> limits = [];
        for (int level = 1; level <= ShowroomModelDataSo.MaxLevel; level++)
        {
            // A host reaches a given level once, so each level's counter can rise to the number of
            // hosts.
            limits[string.Format(CommonTaskType.TASK_TYPE_LEVELUP_SHOWGIRL, level)] = (ulong)Enum.GetValues<MODEL_TYPE>().Length;
        }

        foreach (CAR_TYPE type in ConstData.CarTypes)
        {
            foreach ((string key, int slot, double limit) in ShowroomLimits(tables, type))
            {
                // The cast drops the fraction, so a limit of 2700.9 admits a mission count of 2700
                // but not 2701.
                limits[CommonTaskType.For(key, type, slot)] = (ulong)limit;
            }
        }

        return limits;
    }

    private static IEnumerable<(string Key, int Slot, double Limit)> ShowroomLimits(GameTables tables, CAR_TYPE type)
    {
        ShowRoomLevelUpDataSo props = tables.ShowRoomLevelUpDataSo;
        int slots = tables.ConstDataSo.ShowRoomMaxParkingCount;
        // Props are numbered from 0 with the parking slots first. With 6 slots and 10 props,
        // furniture is 6 to 9.
        int[] furniture = [.. Enumerable.Range(0, props.GetShowRoomCarOrFurnitureCount(type)).Skip(slots)];

        // The first showroom stands from the start, and a prop may come with its first level.
        int built = type == CAR_TYPE.TRUCK ? 1 : 0;
        // For trucks this limit is 0, so a mission to unlock their showroom once is reported.
        // Other types get 1.
        yield return (CommonTaskType.TASK_TYPE_UNLOCK, 0, 1 - built);
        yield return (CommonTaskType.TASK_TYPE_Expand, 0, props.ShowroomUnLockOrExtendNeedObjects[type].Count - built);
        yield return (CommonTaskType.TASK_TYPE_UNLOCK_FURNITURE, 0, furniture.Sum(prop => TopLevel(prop) - 1));
        for (int slot = 0; slot < slots; slot++)
        {
            // With a top level of 10, the first limit is 9, as level 1 is not counted, and the
            // second is 10.
            yield return (CommonTaskType.TASK_TYPE_UNLOCK_PARKING, slot, TopLevel(slot) - 1);
            yield return (CommonTaskType.TASK_TYPE_PARKING_LEVEL_UP, slot, TopLevel(slot));
        }

        // The best model on every slot with every prop at its top level, but without stars, parts, hosts or any boost.
        double bestCar = tables.CarInfoDataSo.CarInfoObjets.Values.Where(car => car.CarType == type).Max(car => car.ExhibitEarnings);
        // Slot bonuses add up per slot, and furniture bonuses multiply the total. A best car
        // earning 10, two slots at 0.5 and furniture adding 0.5 give 10 * 3 * 1.5 = 45 a second,
        // or 2700 a minute. Max throws on an empty sequence, so every car type needs a model.
        double perSecond = bestCar * Enumerable.Range(0, slots).Sum(slot => 1 + TopEffect(slot))
            * (1 + furniture.Where(prop => prop != ShowRoomLevelUpDataSo.SpecialProp).Sum(TopEffect));
        yield return (CommonTaskType.TASK_TYPE_INCOME, 0, perSecond * TimeSpan.SecondsPerMinute);

        // Counts up from 0 to the first level that the table calls the maximum, so the table must
        // have one. The query is told only whether the prop is the special one, so all others in a
        // showroom share a top level.
        int TopLevel(int prop) =>
            Enumerable.Range(0, int.MaxValue).First(level => props.GetPropMaxLevel(type, prop == ShowRoomLevelUpDataSo.SpecialProp, level));

        float TopEffect(int prop) => props.GetPropEarningEffect(type, TopLevel(prop), prop);
    }
}
