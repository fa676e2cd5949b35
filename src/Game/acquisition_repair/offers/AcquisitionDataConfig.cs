namespace Forecourt.Game.AcquisitionRepair.Offers;

/// <summary>The numbers that offers are drawn from.</summary>
public sealed class AcquisitionDataConfig : SceneSingleton<AcquisitionDataConfig>
{
    public const int MaxRustTexCount = 5;
    public const int MaxDirtyTexCount = 5;
    public const int MaxSheetMetalPosCount = 4;

    /// <summary>The fewest faults of a draw made away from the lot.</summary>
    public const int MinRepairStepsCount = 2;

    public const float askPriceMin = 0.9f;
    public const float askPriceMax = 1;

    /// <summary>What the scrap dealer pays for a lemon.</summary>
    public const int DiscardReward = 300;

    /// <summary>The least that each <see cref="REPAIR_TYPE"/> takes off the asking price, as a share of it.</summary>
    public float[] RepairPriceMinList =
        [0.08f, 0.03f, 0.02f, 0.02f, 0.07f, 0.03f, 0.08f, 0.08f, 0.02f, 0.02f, 0.02f, 0.02f, 0.02f, 0.07f, 0.02f];

    public float[] RepairPriceMaxList =
        [0.12f, 0.06f, 0.04f, 0.04f, 0.11f, 0.06f, 0.12f, 0.12f, 0.04f, 0.04f, 0.04f, 0.04f, 0.04f, 0.11f, 0.04f];
}
