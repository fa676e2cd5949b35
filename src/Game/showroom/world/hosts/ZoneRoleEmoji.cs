/*
 * Runs a bubble on two timers that take turns: during counts down while it is visible, interval
 * while it is hidden and randomEmoji is on. SetEmoji starts the first timer, and in periodic mode
 * Hide draws the second when the first runs out. A direct call to SetEmoji shows a bubble in
 * either mode.
 */
using Forecourt.Engine.UI;
using Forecourt.Game.Framework.Core;

namespace Forecourt.Game.Showroom.World.Hosts;

/// <summary>The bubble over a guest or a host. It shows on request and, in periodic mode, by itself now and then.</summary>
public sealed class ZoneRoleEmoji : Component
{
    /// <summary>Leaves the picture or the duration to chance.</summary>
    public const int Any = -1;

    public IReadOnlyList<Sprite> emojiRes = [];
    public Image emojiImg = null!;
    public Node imageRoot = null!;

    /// <summary>Periodic mode.</summary>
    public bool randomEmoji;

    public (float Min, float Max) intervalRange;
    public (float Min, float Max) duringRange;

    private float interval;
    private float during;

    public bool IsShow => imageRoot.ActiveSelf;

    public void SetEmoji(int index = Any, float duration = Any)
    {
        // An index outside the list, such as 3 with three sprites, also falls back to a random
        // one.
        emojiImg.Sprite = index >= 0 && index < emojiRes.Count ? emojiRes[index] : Chance.Pick(emojiRes);
        during = duration < 0 ? Chance.Range(duringRange.Min, duringRange.Max) : duration;
        imageRoot.SetActive(true);
    }

    /// <summary>
    /// Clears randomEmoji as well, or OnUpdate would bring a bubble back once interval ran out.
    /// </summary>
    public void StopEmoji()
    {
        randomEmoji = false;
        imageRoot.SetActive(false);
    }

    public void BeginEmoji() => randomEmoji = true;

    /// <summary>
    /// A wait already running keeps its length; the new range counts from the next draw in Hide.
    /// </summary>
    public void SetInterval(float min, float max) => intervalRange = (min, max);

    protected override void OnCreate() => Hide();

    protected override void OnUpdate()
    {
        if (IsShow)
        {
            if ((during -= Clock.DeltaTime) <= 0)
            {
                Hide();
            }
        }
        else if (randomEmoji && (interval -= Clock.DeltaTime) <= 0)
        {
            SetEmoji();
        }
    }

    protected override void OnLateUpdate()
    {
        if (IsShow)
        {
            GlobalCamera.Instance.TurnToFace(imageRoot);
        }
    }

    private void Hide()
    {
        imageRoot.SetActive(false);
        if (randomEmoji)
        {
            interval = Chance.Range(intervalRange.Min, intervalRange.Max);
        }
    }
}
