/*
 * Fills a slider level by level, waiting for a level-up task wherever a level's end is reached.
 * Initialize must come first, as it supplies the levels and places the bar without animation.
 * UpdateTargetValue then runs one tween per level, and each tween step goes through Show, which
 * keeps the current value for the next.
 */
using Forecourt.Engine.UI;

namespace Forecourt.Game.Framework.UI.Components;

/// <summary>A progress bar that runs through several levels, and pauses for each level-up on the way.</summary>
public sealed class ProgressLevelUpHandler : Component
{
    /// <summary>Carries a target that is exactly a level's end over into the next level.</summary>
    private const float Nudge = 0.001f;

    public Slider slider = null!;

    /// <summary>The least that the bar shows of a value other than 0.</summary>
    public float minSliderValue;

    public float duration = 1;

    private IReadOnlyList<(float Start, float End)> scoreLevels = [];
    private ProgressHandler? onUpdated;
    private Func<int, Task>? onLevelUp;
    private float currentValue;
    private float targetValue;
    private float maxValue;
    private int currentMaxLevelId;

    public delegate void ProgressHandler(float value, float levelEnd, float levelStart, int level);

    /// <summary>
    /// Needs at least one level, in ascending order, since the last one's end caps every target.
    /// </summary>
    public void Initialize(float target, IReadOnlyList<(float Start, float End)> levels, ProgressHandler? updated, Func<int, Task>? levelUp)
    {
        (scoreLevels, onUpdated, onLevelUp) = (levels, updated, levelUp);
        maxValue = levels[^1].End;
        currentValue = targetValue = target;
        currentMaxLevelId = LevelOf(target);
        Show(MathF.Min(target, maxValue), currentMaxLevelId);
    }

    public async Task UpdateTargetValue(float target)
    {
        target = MathF.Min(target, maxValue);
        if (target <= targetValue)
        {
            return;
        }

        // With levels 0–100 and 100–250, a target of 100 becomes 100.001, so level 0 is completed
        // and the bar ends at the start of level 1.
        targetValue = target + Nudge;
        currentMaxLevelId = LevelOf(targetValue);
        float distance = targetValue - currentValue;
        for (int level = LevelOf(currentValue); level <= currentMaxLevelId && !IsDestroyed; level++)
        {
            await RunLevel(level, distance);
        }
    }

    private async Task RunLevel(int level, float distance)
    {
        float end = MathF.Min(scoreLevels[level].End, targetValue);
        // Each level gets its share of the duration: from 50 to 150, level 0 takes about half.
        await Tween.To(this, () => currentValue, value => Show(value, level), end, duration * (end - currentValue) / distance);
        if (!IsDestroyed && end >= scoreLevels[level].End && onLevelUp is not null)
        {
            await onLevelUp(level);
        }
    }

    private int LevelOf(float value)
    {
        // A value equal to a level's end belongs to the next level, except in the last.
        int level = 0;
        while (level < scoreLevels.Count - 1 && value >= scoreLevels[level].End)
        {
            level++;
        }

        return level;
    }

    private void Show(float value, int level)
    {
        (float start, float end) = scoreLevels[level];
        currentValue = value;
        onUpdated?.Invoke(value, end, start, level);
        slider.Fill?.SetActive(value != 0);
        // With a minimum of 0.1, 2 of 100 shows as 0.1.
        slider.Value = MathF.Max((value - start) / (end - start), value == 0 ? 0 : minSliderValue);
    }
}
