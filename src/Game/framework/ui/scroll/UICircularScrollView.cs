using Forecourt.Engine.UI;

namespace Forecourt.Game.Framework.UI.Scroll;

public enum e_Direction
{
    Horizontal,
    Vertical,
}

/// <summary>
/// A list of any number of equal cells in the scroll area on its node. Only the cells in view have nodes; one that scrolls out is
/// parked, and filled again for one that scrolls in. Callbacks count cells from 1.
/// </summary>
public partial class UICircularScrollView : Component
{
    private const float LeastSpareForArrows = 10;
    private const float NearAnEnd = 0.1f;

    private static readonly Vector2 TopLeft = Vector2.UnitY;

    public Node? m_PointingFirstArrow;
    public Node? m_PointingEndArrow;
    public e_Direction m_Direction;

    /// <summary>The cells in each line across the scrolling direction.</summary>
    public int m_Row = 1;

    public float m_Spacing;
    public float leftSpacing;
    public float upSpacing;

    /// <summary>Builds one cell.</summary>
    public Func<RectNode> m_CellTemplate = null!;

    /// <summary>Showing a list parks every old cell instead of keeping those that still exist.</summary>
    public bool m_IsClearList;

    /// <summary>Kept for the owner's cells to call; the list itself calls neither.</summary>
    public Action<RectNode, int>? m_FuncOnClickCallBack;
    public Action<int, bool, RectNode>? m_FuncOnButtonClickCallBack;

    /// <summary>Told the page on which a flip has settled. <c>Init</c> clears it, so set it afterwards.</summary>
    public Action<int>? m_CompleteFlipCallBack;

    protected ScrollArea m_ScrollRect = null!;
    protected int m_MaxCount = -1;

    private Action<RectNode, int>? m_FuncCallBackFunc;
    private RectNode m_Content = null!;
    private Vector2 cellSize;
    private float contentLength;

    protected bool IsSetUp { get; private set; }

    protected bool IsVertical => m_Direction == e_Direction.Vertical;

    /// <summary>The scroll area's normalised position along the list.</summary>
    protected float ScrollPosition
    {
        get => IsVertical ? m_ScrollRect.VerticalPosition : m_ScrollRect.HorizontalPosition;
        set => _ = IsVertical ? m_ScrollRect.VerticalPosition = value : m_ScrollRect.HorizontalPosition = value;
    }

    private int Along => IsVertical ? 1 : 0;

    public void Init(Action<RectNode, int> fill, Action<RectNode, int>? click = null, Action<int, bool, RectNode>? buttonClick = null)
    {
        DisposeAll();
        (m_FuncCallBackFunc, m_FuncOnClickCallBack) = (fill, click);
        m_FuncOnButtonClickCallBack = buttonClick ?? m_FuncOnButtonClickCallBack;
        if (!IsSetUp)
        {
            SetUp();
        }
    }

    /// <summary>Shows <paramref name="count"/> cells, first scaling the cells if asked. Only a page-flip list has a start page.</summary>
    public virtual void ShowList(int count, int startPage = 1, bool scaleCell = false, bool scaleWidth = false, float factor = 1)
    {
        if (scaleCell)
        {
            SetCellWidthOrHeight(scaleWidth, factor);
        }

        SizeContent(count);
        m_MaxCount = count;
        ShowCells(count);
        UpdateArrows();
    }

    public void SetCellWidthOrHeight(bool scaleWidth, float factor) => cellSize[scaleWidth ? 0 : 1] *= factor;

    public void DisposeAll() => (m_FuncCallBackFunc, m_FuncOnClickCallBack, m_CompleteFlipCallBack) = (null, null, null);

    protected override void OnDestroy() => DisposeAll();

    private void SetUp()
    {
        m_ScrollRect = Node.Require<ScrollArea>();
        (m_ScrollRect.Horizontal, m_ScrollRect.Vertical) = (!IsVertical, IsVertical);
        m_Content = m_ScrollRect.Content;
        HangFromTopLeft(m_Content);

        RectNode first = GetPoolsObj();
        cellSize = first.Size;
        SetPoolsObj(first);

        m_ScrollRect.RemoveAllListeners();
        m_ScrollRect.Scrolled += _ =>
        {
            CheckVisibility();
            UpdateArrows();
        };
        UpdateArrows();
        IsSetUp = true;
    }

    /// <summary>Anchors a node to its parent's top left corner, or along the edge across the list, and keeps its size.</summary>
    private void HangFromTopLeft(RectNode node)
    {
        Vector2 size = node.Size;
        node.Pivot = TopLeft;
        if (node.AnchorMin != TopLeft || node.AnchorMax != TopLeft)
        {
            (node.AnchorMin, node.AnchorMax) = IsVertical ? (TopLeft, Vector2.One) : (Vector2.Zero, TopLeft);
        }

        node.Size = size;
    }

    private void SizeContent(int count)
    {
        int lines = (count + m_Row - 1) / m_Row;
        contentLength = (cellSize[Along] + m_Spacing) * lines + (IsVertical ? upSpacing : -m_Spacing);
        m_Content.Size = m_Content.Size.WithElement(Along, MathF.Max(contentLength, RectNode.Size[Along]));
        if (count != m_MaxCount)
        {
            float start = IsVertical ? m_Spacing / 2 - upSpacing : leftSpacing - m_Spacing / 2;
            m_Content.AnchoredPosition = m_Content.AnchoredPosition.WithElement(Along, start);
        }
    }

    private void UpdateArrows()
    {
        bool scrolls = contentLength - RectNode.Size[Along] >= LeastSpareForArrows;
        m_PointingFirstArrow?.SetActive(scrolls && ScrollPosition < 1 - NearAnEnd);
        m_PointingEndArrow?.SetActive(scrolls && ScrollPosition > NearAnEnd);
    }
}
