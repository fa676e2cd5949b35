using Forecourt.Engine.Core;
using Forecourt.Engine.UI;
using Forecourt.Game.Framework.Audio;

namespace Forecourt.Game.Framework.UI.Components;

/// <summary>The game's button: it swells while pressed, clicks audibly, and can repeat while it is held.</summary>
public class ButtonClick : Button
{
    private const float ScaleSeconds = 0.1f;
    private const float LongPressDelay = 0.5f;

    public float scale = 1.05f;

    /// <summary>Holding the button repeats the click.</summary>
    public bool enableLongPressed;

    /// <summary>What swells; none stands for the button itself.</summary>
    public RectNode? targetTransform;

    /// <summary>The seconds between two repeats.</summary>
    public float longPressedDuration = 0.1f;

    public bool hasAudio = true;

    public Action? PointerDownAction;

    private double pressedAt = double.NegativeInfinity;
    private double? heldOffAt;
    private double heldOffUntil = double.NegativeInfinity;

    /// <summary>The button ignores taps for now, after <see cref="HoldOff"/>.</summary>
    public bool IsHeldOff => Clock.Time < heldOffUntil;

    private Node Target => targetTransform ?? Node;

    /// <summary>
    /// Ignores taps for a while, and the press that is under way: they were meant for what the button offered before.
    /// A held button stops repeating.
    /// </summary>
    public void HoldOff(float seconds)
    {
        (heldOffAt, heldOffUntil) = (Clock.Time, Clock.Time + seconds);
        CancelInvoke(LongPress);
    }

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        pressedAt = Clock.Time;
        if (!IsInteractable || IsHeldOff)
        {
            return;
        }

        PointerDownAction?.Invoke();
        Target.ScaleTo(scale, ScaleSeconds);
        if (enableLongPressed)
        {
            Invoke(LongPress, LongPressDelay);
        }
    }

    public override void OnRelease(PointerEvent pointer)
    {
        base.OnRelease(pointer);
        CancelInvoke(LongPress);
        Target.ScaleTo(1, ScaleSeconds);
    }

    public override void OnClick(PointerEvent pointer) => Click();

    /// <summary>A button that is hidden under the finger gets no release, and must not come back swollen or still repeating.</summary>
    protected override void OnDisable()
    {
        if (IsPressed)
        {
            OnRelease(default);
        }
    }

    private void LongPress()
    {
        if (!IsInteractable || IsHeldOff)
        {
            return;
        }

        new Sequence(Node)
            .Append(Target.ScaleTo(scale, longPressedDuration / 2))
            .Append(Target.ScaleTo(1, longPressedDuration / 2))
            .Then(Click);
        Invoke(LongPress, longPressedDuration);
    }

    private void Click()
    {
        if (IsHeldOff || pressedAt <= heldOffAt)
        {
            return;
        }

        if (IsInteractable)
        {
            InvokeClicked();
        }

        if (hasAudio)
        {
            AudioManager.Current?.ActionCommonButtonPlayer();
        }
    }
}
