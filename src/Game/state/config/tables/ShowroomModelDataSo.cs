namespace Forecourt.Game.State.Config.Tables;

/// <summary>The hosts: for each showroom three slots, each with one row for each host level from 0.</summary>
public sealed record ShowroomModelDataSo(
    IReadOnlyDictionary<CAR_TYPE, IReadOnlyList<IReadOnlyList<ShowroomModelObject>>> ShowroomModelObjects)
{
    public const int SlotCount = 3;
    public const int MaxLevel = 10;

    public static CAR_TYPE ShowroomOf(MODEL_TYPE host) => (CAR_TYPE)((int)host / SlotCount);

    public static int SlotOf(MODEL_TYPE host) => (int)host % SlotCount;

    public static MODEL_TYPE HostAt(CAR_TYPE showroom, int slot) => (MODEL_TYPE)((int)showroom * SlotCount + slot);

    /// <summary>A host's row at a level; null beyond the table.</summary>
    public ShowroomModelObject? GetRow(MODEL_TYPE host, int level)
    {
        IReadOnlyList<ShowroomModelObject> levels = ShowroomModelObjects[ShowroomOf(host)][SlotOf(host)];
        return level < levels.Count ? levels[level] : null;
    }

    public List<MODEL_TYPE> GetModelsByRarity(MODEL_RARITY rarity, bool onlyOpenCarports) =>
    [
        .. ShowroomModelObjects
            .Where(showroom => !onlyOpenCarports || GlobalDataManager.Instance.GetIsOpenCarport(showroom.Key))
            .SelectMany(showroom => showroom.Value)
            .Where(levels => levels[0].Rarity == rarity)
            .Select(levels => levels[0].ModelType),
    ];
}

/// <summary>One host at one level: the cards that the next level costs, and the effects as fractions.</summary>
public sealed record ShowroomModelObject(
    MODEL_TYPE ModelType,
    int Level,
    ushort LevelUpSummonCardCost,
    float SaleTimeEffect,
    float SalePriceEffect,
    float SaleExpEffect,
    float ShowroomEarnEffect)
{
    public CAR_TYPE ShowroomType => ShowroomModelDataSo.ShowroomOf(ModelType);

    public MODEL_RARITY Rarity => (MODEL_RARITY)ShowroomModelDataSo.SlotOf(ModelType);

    /// <summary>This row's skills, one to a line.</summary>
    public string GetEffectString() => DescribeSkills("  ");

    /// <summary>The skills that this host has at its present level, one to a line.</summary>
    public string GetSingleEffectString()
    {
        int level = GlobalDataManager.Instance.GetShowRoomData().GetModelStateObjectByModelType(ModelType).Level;
        return GlobalConfigDataManager.Instance.showroomModelDataSo.GetRow(ModelType, level)?.DescribeSkills(" ") ?? "";
    }

    private string DescribeSkills(string gap)
    {
        (float Effect, string Key)[] skills =
        [
            (SaleTimeEffect, "Showgirl_skill_sale_time"),
            (SalePriceEffect, "Showgirl_skill_sale_price"),
            (SaleExpEffect, "Showgirl_skill_sale_exp"),
            (ShowroomEarnEffect, "Showgirl_skill_area_income"),
        ];
        string showroom = $"scene_name_{(int)ShowroomType + 1}".Translation();
        return string.Join(
            "\r\n",
            skills.Where(skill => skill.Effect > 0).Select(skill => showroom + gap + skill.Key.Translation($"{skill.Effect * 100:0.##}%")));
    }
}
