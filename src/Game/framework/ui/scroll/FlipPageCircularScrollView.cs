using Forecourt.Engine.UI;
using Forecourt.Game.Progression.Tutorial;

namespace Forecourt.Game.Framework.UI.Scroll;

/// <summary>
/// A recycling list that always slides to a whole page. A swipe or a notch of the wheel moves it by one. Pages count from 1.
/// </summary>
public sealed class FlipPageCircularScrollView : UICircularScrollView, IDragHandler, IWheelHandler
{
    private const float SettledWithin = 0.01f;

    public int m_OnePageCount = 1;
    public float m_SlideSpeed = 5;

    /// <summary>A swipe goes to the nearest page instead of the next.</summary>
    public bool m_IsMaxRange;

    /// <summary>Told each page that the list is sent to.</summary>
    public Action<int>? PageChanged;

    private readonly List<float> m_ListPageValue = [];
    private int m_NowIndex;
    private int m_LastIndex;
    private bool m_IsDrag;
    private float m_TargetPos;
    private bool isSettleReported = true;

    /// <summary>The page that is shown, or that the list is sliding to.</summary>
    public int Page => m_NowIndex + 1;

    /// <summary>Whether the player may turn the pages by hand.</summary>
    private bool FollowsPlayer => IsSetUp && m_ScrollRect.Enabled && (GuideManager.Current?.GetBoolOne("E_8") ?? true);

    public override void ShowList(int count, int startPage = 1, bool scaleCell = false, bool scaleWidth = false, float factor = 1)
    {
        base.ShowList(count, startPage, scaleCell, scaleWidth, factor);
        ListPageValueInit(startPage);
    }

    /// <summary>Slides to a page.</summary>
    public void SetToPageIndex(int page)
    {
        m_IsDrag = false;
        AimAt(page - 1);
        PageChanged?.Invoke(Page);
    }

    public void SetStartIndex(int page) => SetIndexWithoutRoll(page);

    /// <summary>Jumps to a page.</summary>
    public void SetIndexWithoutRoll(int page)
    {
        AimAt(page - 1);
        ScrollPosition = m_TargetPos;
    }

    bool IDragHandler.TakesDrag(Vector2 direction) => FollowsPlayer;

    void IDragHandler.OnDragBegin(PointerEvent pointer)
    {
        if (FollowsPlayer)
        {
            (m_IsDrag, isSettleReported) = (true, false);
        }
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
    }

    void IDragHandler.OnDragEnd(PointerEvent pointer)
    {
        m_IsDrag = false;
        if (FollowsPlayer && m_ListPageValue.Count > 1)
        {
            float position = ScrollPosition;
            FlipTo(m_IsMaxRange
                ? m_ListPageValue.IndexOf(m_ListPageValue.MinBy(value => MathF.Abs(value - position)))
                : m_NowIndex + Math.Sign(position - m_TargetPos));
        }
    }

    void IWheelHandler.OnWheel(float notches)
    {
        if (FollowsPlayer && m_ListPageValue.Count > 1)
        {
            isSettleReported = false;
            FlipTo(m_NowIndex + Math.Sign(IsVertical ? notches : -notches));
        }
    }

    protected override void OnDisable() => m_IsDrag = false;

    protected override void OnUpdate()
    {
        if (m_IsDrag || !IsSetUp)
        {
            return;
        }

        ScrollPosition = float.Lerp(ScrollPosition, m_TargetPos, MathX.Clamp01(Clock.DeltaTime * m_SlideSpeed));
        if (!isSettleReported && MathF.Abs(ScrollPosition - m_TargetPos) <= SettledWithin)
        {
            isSettleReported = true;
            m_CompleteFlipCallBack?.Invoke(Page);
        }
    }

    private void ListPageValueInit(int startPage)
    {
        int lastPage = m_MaxCount - m_OnePageCount;
        m_ListPageValue.Clear();
        for (int i = 0; i <= lastPage; i++)
        {
            m_ListPageValue.Add(i / (float)Math.Max(lastPage, 1));
        }

        SetStartIndex(startPage);
        PageChanged?.Invoke(Page);
    }

    private void FlipTo(int index)
    {
        AimAt(index);
        if (m_NowIndex != m_LastIndex)
        {
            PageChanged?.Invoke(Page);
        }
    }

    private void AimAt(int index)
    {
        m_LastIndex = m_NowIndex;
        m_NowIndex = Math.Max(0, Math.Min(index, m_ListPageValue.Count - 1));
        m_TargetPos = m_ListPageValue.ElementAtOrDefault(m_NowIndex);
    }
}
