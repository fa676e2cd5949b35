namespace Forecourt.Game.AcquisitionRepair.Repair;

/// <summary>The tuning of the repair steps.</summary>
public static class RepairCarDataConfig
{
    /// <summary>The progress at which a spraying step offers its finish button.</summary>
    public const float ShowFinishCurrentStepButtonPercent = 0.85f;

    /// <summary>The progress at which a spraying step finishes by itself.</summary>
    public const float FinishCurrentStepButtonPercent = 0.96f;

    /// <summary>The knocks that loosen a broken front.</summary>
    public const int MaxHeadHammerRotateCount = 4;

    public const float HeadMoveFrontDistance = 0.1f;
    public const float HeadMoveUpDistance = 0.07f;
    public const float HeadMoveDownHitAngle = 5;
    public const float HeadMoveDownNotHitAngle = 3;

    /// <summary>How far the dent puller is pulled.</summary>
    public const float MaxSheetMetalDistance = 0.1f;

    // Seconds of pouring from empty to overflowing.
    public const float PourGlassWaterTime = 3;
    public const float PourAntifreezeTime = 3;
    public const float PourEngineOilTime = 3;

    // The levels between which a pour is right.
    public const float MinSuccessValue = 0.56f;
    public const float MaxSuccessValue = 0.84f;
}
