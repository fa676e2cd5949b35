namespace Forecourt.Game.Refit;

/// <summary>The garage's constants.</summary>
public static class RefitCarDataConfig
{
    /// <summary>The height of the cart with one row.</summary>
    public const float PartListStartHeight = 178;
    public const float PartListRowHeight = 80;
    public const int PartListMinCount = 1;

    /// <summary>With more rows than this the cart scrolls.</summary>
    public const int PartListMaxCount = 3;

    // What a suspension value, from -0.5 to 0.5, does to the car: in units, in units, and in degrees.
    public const float BodyHeightFactor = 0.1f;
    public const float WheelSpacingFactor = 0.2f;
    public const float WheelAngleFactor = 20;

    /// <summary>The paint jobs up to this one cover only the flanks.</summary>
    public const int LowerDecalCount = 5;

    /// <summary>Its bonnet is hinged at the front.</summary>
    public const int FrontHingedModel = 18;

    /// <summary>Its wheels belong to its body, so it gets neither factory wheels nor a suspension.</summary>
    public const int OpenWheeledModel = 27;

    /// <summary>The company level that opens each <see cref="STOCK_TYPE"/>.</summary>
    public static IReadOnlyList<int> StockTypeUnlockLevels { get; } = [1, 1, 1, 5, 6, 7, 8, 9, 10];
}
