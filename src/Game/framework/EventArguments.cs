namespace Forecourt.Game.Framework;

/// <summary>Progress toward the missions of one kind, such as "car_sell".</summary>
/// <param name="IsSetCount">The count is the new progress, not an addition to it.</param>
public sealed record TaskIncrSEArg(string TaskType, ulong TaskIncrCount, bool IsSetCount = false);

/// <summary>A tip bubble that points at a rectangle of the interface or, without one, at a point of the world.</summary>
public sealed record ShowTipsSEArg(RectNode? UIRectTransform, Vector3 Position, string TipsContent)
{
    public ShowTipsSEArg(RectNode rectangle, string content)
        : this(rectangle, default, content)
    {
    }

    public ShowTipsSEArg(Vector3 position, string content)
        : this(null, position, content)
    {
    }
}

public enum SHOW_COLLECTION_EFFECT_TYPE
{
    COIN,
    DIAMOND,
    FIX_CARD,
    COMPANY_EXP,
}

/// <summary>A flight of rewards to their counter.</summary>
public sealed record ShowCollectionEffectSEArg(
    SHOW_COLLECTION_EFFECT_TYPE EffectType, int EffectCount, Vector3 FromPosition, Vector3 TargetPosition)
{
    public ShowCollectionEffectSEArg(SHOW_COLLECTION_EFFECT_TYPE type, Vector3 from, int count)
        : this(type, count, from, default)
    {
    }
}
