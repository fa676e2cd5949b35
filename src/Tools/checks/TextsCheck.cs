/*
 * Checks the merged text table for clashes, for placeholders that cannot be filled, and for names
 * that the game tables call for. Faults chains the three searches, with the table's own merge
 * faults first. IsFormat judges one text, while NamedByTables builds the expected keys, using
 * NamesOfShowroom for those of each showroom.
 */
using System.Text;
using Forecourt.Content;
using Forecourt.Engine.Storage;

namespace Forecourt.Tools.Checks;

/// <summary>The text files merge without a clash, every text is a valid format, and everything that the tables list has a name.</summary>
public sealed class TextsCheck : IContentCheck
{
    /// <summary>
    /// The highest placeholder index decides, not how many there are: "{2}" alone needs three
    /// arguments and passes, while "{3}" needs four and is reported as malformed.
    /// </summary>
    private const int MostArguments = 3;

    public IEnumerable<string> Faults()
    {
        TextTable texts = TextTable.Load(TableAssets.TextsFolder);
        return texts.Faults
            .Concat(texts.Keys.Where(key => !IsFormat(texts.Get(key))).Select(key => $"\"{key}\" has a malformed placeholder."))
            .Concat(NamedByTables(TableAssets.Load()).Where(key => !texts.Has(key)).Select(key => $"\"{key}\" has no text."));
    }

    private static bool IsFormat(string text)
    {
        try
        {
            return CompositeFormat.Parse(text).MinimumArgumentCount <= MostArguments;
        }
        catch (FormatException)
        {
            return false;
        }
    }

    /// <summary>
    /// These patterns must match the keys in the text files exactly. Hosts and showrooms are
    /// numbered one above their enum value. Keys may repeat, so a reward type without a name is
    /// reported for each row that uses it.
    /// </summary>
    private static IEnumerable<string> NamedByTables(GameTables tables) =>
    [
        .. tables.CarInfoDataSo.CarInfoObjets.Keys.Select(id => $"Car_name_{id}"),
        .. tables.ChapterDataSo.ChapterObjects.Select(chapter => $"chapter_name_{chapter.ChapterID}"),
        .. tables.TaskSystemDataSo.TaskSystemDataObjects.Select(mission => mission.RewardId),
        .. tables.RewardDataSo.RewardObjectDic.Values.SelectMany(rows => rows).Select(row => $"reward_name_{row.RewardType}"),
        .. tables.ShopDataSo.ShopObjects
            .Where(row => row.ProductType == SHOP_PRODUCT_TYPE.BOX)
            .Select(box => $"shop_title_{box.ProductId}"),
        .. Enum.GetValues<MODEL_TYPE>().SelectMany(IEnumerable<string> (host) => [$"Showgirl_name_{(int)host + 1}", $"manager_name_{host}"]),
        .. ConstData.CarTypes.SelectMany(
            type => NamesOfShowroom((int)type + 1, tables.ShowRoomLevelUpDataSo.GetShowRoomCarOrFurnitureCount(type))),
    ];

    /// <summary>
    /// Showroom 2 needs scene_name_2 but level_reward_1. Props count from 1 here and from 0 in the
    /// tables, so skipping SpecialProp entries makes the tips start at the special prop itself.
    /// </summary>
    private static IEnumerable<string> NamesOfShowroom(int number, int propCount) =>
    [
        $"scene_name_{number}",
        $"Area_name_{number}",
        $"level_reward_{number - 1}",
        .. Enumerable.Range(1, propCount).Select(prop => $"scene_{number}_{prop}"),
        .. Enumerable.Range(1, propCount).Skip(ShowRoomLevelUpDataSo.SpecialProp).Select(prop => $"scene_{number}_{prop}_tip"),
    ];
}
