/*
 * This half of the list decides which cells have nodes. ShowCells keeps one CellInfo for each
 * cell, in order, with its fixed position and, while it is in view, its node. CheckVisibility runs
 * after that and on each scroll: it parks the nodes of cells that have left on a stack and takes
 * nodes from there for those that come in.
 */
using Forecourt.Engine.UI;

namespace Forecourt.Game.Framework.UI.Scroll;

public partial class UICircularScrollView
{
    /// <summary>A cell's first child of this name is blanked while the cell is parked, so that it never shows an old picture.</summary>
    private const string PosterName = "MainImage";

    private readonly Stack<RectNode> poolsObj = new();
    private readonly List<CellInfo> m_CellInfos = [];

    /// <summary>The node of a cell, counted from 1, or null while it is out of view.</summary>
    public RectNode? CellAt(int index) => m_CellInfos.ElementAtOrDefault(index - 1)?.obj;

    /// <summary>Fills a cell again, if it is in view.</summary>
    public void UpdateCell(int index)
    {
        if (CellAt(index) is { } cell)
        {
            m_FuncCallBackFunc?.Invoke(cell, index);
        }
    }

    private RectNode GetPoolsObj()
    {
        if (!poolsObj.TryPop(out RectNode? cell))
        {
            cell = m_Content.AddChild(m_CellTemplate());
            HangFromTopLeft(cell);
        }

        cell.LocalScale = Vector3.One;
        cell.SetActive(true);
        return cell;
    }

    private void SetPoolsObj(RectNode cell)
    {
        poolsObj.Push(cell);
        cell.SetActive(false);
        // GetPoolsObj doesn't enable the picture again, so the fill callback has to.
        if (cell.Children is [{ Name: PosterName } poster, ..] && poster.Get<Image>() is { } image)
        {
            image.Enabled = false;
        }
    }

    private void ShowCells(int count)
    {
        int kept = m_IsClearList ? 0 : Math.Min(count, m_CellInfos.Count);
        // Cells beyond the new count give their nodes back before their entries are removed, or
        // those nodes would stay visible with no owner.
        m_CellInfos[kept..].ForEach(Park);
        m_CellInfos.RemoveRange(kept, m_CellInfos.Count - kept);
        m_CellInfos.AddRange(Enumerable.Range(kept, count - kept).Select(index => new CellInfo(PositionOf(index))));
        CheckVisibility(refill: true);
    }

    private Vector2 PositionOf(int index)
    {
        (int line, int place) = Math.DivRem(index, m_Row);
        return (cellSize + new Vector2(m_Spacing)) * (IsVertical ? new Vector2(place, -line) : new Vector2(line, -place));
    }

    /// <summary>
    /// Without refill, only cells that have just come into view are filled, so scrolling leaves the
    /// others untouched.
    /// </summary>
    private void CheckVisibility(bool refill = false)
    {
        for (int i = 0; i < m_CellInfos.Count; i++)
        {
            CellInfo info = m_CellInfos[i];
            if (IsOutRange(info.pos))
            {
                Park(info);
            }
            else if (info.obj is null || refill)
            {
                RectNode cell = info.obj ??= GetPoolsObj();
                (cell.Name, cell.Size) = ($"{i}", cellSize);
                cell.LocalPosition = new Vector3(info.pos, 0);
                UpdateCell(i + 1);
            }
        }
    }

    private bool IsOutRange(Vector2 position)
    {
        Vector2 seenAt = position + m_Content.AnchoredPosition;
        // A cell hangs from its top left corner, so it is gone at the top only after moving up by
        // its own height, but at the bottom as soon as that corner passes the edge.
        return IsVertical ? seenAt.Y > cellSize.Y || seenAt.Y < -RectNode.Size.Y : seenAt.X < -cellSize.X || seenAt.X > RectNode.Size.X;
    }

    private void Park(CellInfo info)
    {
        if (info.obj is not null)
        {
            SetPoolsObj(info.obj);
            info.obj = null;
        }
    }

    private sealed class CellInfo(Vector2 position)
    {
        public readonly Vector2 pos = position;
        public RectNode? obj;
    }
}
