/*
 * Moves and fades the parts of a view in parallel while BaseUIView opens or hides it. BaseUIView
 * calls OnShow just after it activates the node and OnClose once hiding has begun; it awaits
 * neither, but waits UI_SHOW_HIDE_DURATION by itself. Both calls end in Play, which starts one
 * animation for each assigned part, and InputBlock gets a task that ends with the slowest.
 * OnCreate makes some parts transparent beforehand, so the opening code has to raise their alpha
 * again.
 */
using Forecourt.Engine.Animation;

namespace Forecourt.Game.Framework.UI.Views;

/// <summary>
/// Animates the opening and the closing of a view, part by part, with the input blocked. Any part may be absent. The four bars rest at
/// an anchored position of 0 on the axis along which they slide.
/// </summary>
public sealed class DialogShow : Component
{
    public const string ShowClip = "ShowAnimation";
    public const string HideClip = "HideAnimation";

    private const float Duration = UIConstData.UI_SHOW_HIDE_DURATION;
    private const float BackgroundFade = 0.32f;
    /// <summary>
    /// An opening bar takes SlideIn plus Settle, 0.28 + 0.12 = 0.4 seconds, which equals Duration;
    /// change the three together.
    /// </summary>
    private const float SlideIn = 0.28f;
    private const float Settle = 0.12f;
    private const float SlideStretch = 1.05f;
    private const float SideDistance = 300;
    private const int BackgroundLeadMilliseconds = 200;
    private const int ClipMilliseconds = 500;

    public RectNode? bottom;
    public RectNode? top;

    /// <summary>The main panel. It pops up, unless it has a <see cref="ClipPlayer"/> with the two clips.</summary>
    public RectNode? main;

    public RectNode? bg;
    public RectNode? left;
    public RectNode? right;

    /// <summary>A tint behind the dialog. Its colour is in its sprite.</summary>
    public Image? imageMask;

    /// <summary>Milliseconds before the main panel's clip starts, when there is no background.</summary>
    public int delayTime;

    public void OnShow() => InputBlock.Instance.ExecuteTask(Task.WhenAll(OnShowPlay())).Forget();

    public void OnClose() => InputBlock.Instance.ExecuteTask(Task.WhenAll(OnClosePlay())).Forget();

    protected override void OnCreate() => BeforeShow();

    private static OpacityGroup Opacity(Node part) => part.GetOrAdd<OpacityGroup>();

    private void BeforeShow()
    {
        imageMask?.Color = Color.White.WithAlpha(0);
        foreach (RectNode part in new[] { bg, main, bottom }.OfType<RectNode>())
        {
            Opacity(part).Alpha = 0;
        }
    }

    private IEnumerable<Task> OnShowPlay()
    {
        // The fade starts from the present alpha, so a reopened view has to begin at 0 again.
        // White leaves the sprite's own colour untinted.
        imageMask?.Color = Color.White.WithAlpha(0);
        return Play(isShow: true);
    }

    private IEnumerable<Task> OnClosePlay() => Play(isShow: false);

    private IEnumerable<Task> Play(bool isShow)
    {
        float alpha = isShow ? 1 : 0;
        // Building the array starts the animations at once, all in the same call. An absent part
        // leaves a null, which OfType drops because Task.WhenAll rejects null tasks.
        Task?[] parts =
        [
            imageMask?.FadeTo(alpha, Duration).Task,
            bg is null ? null : Opacity(bg).FadeTo(alpha, BackgroundFade).Task,
            main is null ? null : AnimateMain(main, isShow),
            bottom is null ? null : Showing(bottom, isTop: false, isShow),
            top is null ? null : Showing(top, isTop: true, isShow),
            left is null ? null : ShowingHorizontally(left, isRight: false, isShow),
            right is null ? null : ShowingHorizontally(right, isRight: true, isShow),
        ];
        return parts.OfType<Task>();
    }

    private Task AnimateMain(RectNode panel, bool isShow)
    {
        if (panel.Get<ClipPlayer>() is { } clips)
        {
            return PlayAnimation(clips, isShow);
        }

        if (!isShow)
        {
            return Opacity(panel).FadeTo(0, Duration).Task;
        }

        // The alpha is set to 1 outright, since OnCreate or an earlier closing fade left it at 0;
        // only the scale is animated here.
        panel.LocalScale = Vector3.Zero;
        Opacity(panel).Alpha = 1;
        return panel.ScaleTo(1, Duration).Ease(Easing.OutBack).Task;
    }

    private async Task PlayAnimation(ClipPlayer clips, bool isShow)
    {
        if (isShow)
        {
            // With a background, delayTime is ignored: the clip starts after 200 ms and the task
            // ends after 200 + 500 = 700 ms. Without one, a delayTime of 0 starts the clip at
            // once.
            int delay = bg is null ? delayTime : BackgroundLeadMilliseconds;
            await (delay > 0 ? Wait.Milliseconds(delay) : Task.CompletedTask);
            // The view can be removed during the wait, and its nodes must not be touched after
            // that.
            if (IsDestroyed)
            {
                return;
            }

            clips.Node.Find("Bottom")?.GetOrAdd<OpacityGroup>().Alpha = 1;
            Opacity(clips.Node).Alpha = 1;
        }

        clips.Play(isShow ? ShowClip : HideClip);
        await Wait.Milliseconds(ClipMilliseconds);
    }

    private Task Showing(RectNode part, bool isTop, bool isShow)
    {
        // The bar's height is its travel, so pending layout is applied before Size is read. At a
        // height of 120, a bottom bar starts from -120 and a top bar from 120.
        UILayout.Flush();
        Vector2 rest = part.AnchoredPosition with { Y = 0 };
        Vector2 away = rest with { Y = isTop ? part.Size.Y : -part.Size.Y };
        if (!isShow)
        {
            return Slide(part, rest, away, endAlpha: 0);
        }

        Ease curve = GlobalConfigDataManager.Instance.ConstDataSo.UIShowCurve.Evaluate;
        Opacity(part).Alpha = 0;
        part.AnchoredPosition = away;
        // Append waits for the step before it and Join runs beside it: the bar slides, fades in
        // and stretches to 1.05 together, then settles back to 1.
        return new Sequence(part)
            .Append(part.ScaleTo(Axis.Y, SlideStretch, SlideIn).Ease(curve))
            .Join(part.AnchorMoveTo(rest, SlideIn).Ease(curve))
            .Join(Opacity(part).FadeTo(1, SlideIn).Ease(curve))
            .Append(part.ScaleTo(Axis.Y, 1, Settle).Ease(curve))
            .Task;
    }

    private static Task ShowingHorizontally(RectNode part, bool isRight, bool isShow)
    {
        Vector2 rest = part.AnchoredPosition with { X = 0 };
        Vector2 away = rest with { X = isRight ? SideDistance : -SideDistance };
        return isShow ? Slide(part, away, rest, endAlpha: 1) : Slide(part, rest, away, endAlpha: 0);
    }

    private static Task Slide(RectNode part, Vector2 from, Vector2 to, float endAlpha)
    {
        part.AnchoredPosition = from;
        // The start is the opposite of the end, which holds only for an endAlpha of 0 or 1.
        Opacity(part).Alpha = 1 - endAlpha;
        return Task.WhenAll(part.AnchorMoveTo(to, Duration).Task, Opacity(part).FadeTo(endAlpha, Duration).Task);
    }
}
