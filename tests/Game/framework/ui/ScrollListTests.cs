/*
 * Checks scroll lists that reuse their cells, both the continuous kind and the kind that flips
 * whole pages. Mount fits a list into the shared scroll area and wires two records: filled gets
 * the index of a cell when it is given content, and settled gets the page on which a flip ends.
 * The tests then show, scroll or drag, and compare those records with the cells and their
 * positions. Cells and pages are numbered from 1.
 */
using Forecourt.Engine.UI;
using Forecourt.Game.Framework.UI.Scroll;
using Forecourt.Tests.Engine.UI;

namespace Forecourt.Tests.Game.Framework.UI;

public sealed class ScrollListTests : UITest
{
    private readonly List<int> filled = [];
    private readonly List<int> settled = [];
    private readonly ScrollArea area = new() { Content = Box(400, 100) };

    [Fact]
    public void ALongListIsLaidOutInLinesAndCostsOneWindowOfCells()
    {
        var list = Mount(
            new UICircularScrollView { m_Direction = e_Direction.Vertical, m_Row = 2, m_Spacing = 10 }, cellWidth: 100, height: 300);
        list.m_PointingFirstArrow = Root.AddChild("Arrow");

        // Five cells in lines of two make three lines of 100 plus 10 spacing, so the content is
        // 330 high. Cell 5 opens the third line, two lines down, at -220.
        list.ShowList(5);
        Assert.Equal(330, area.Content.Size.Y);
        Near.Equal(new Vector3(0, -220, 0), list.CellAt(5)!.LocalPosition);

        list.ShowList(1000);
        Assert.False(list.m_PointingFirstArrow.ActiveSelf);
        Pointer.Move(Middle);
        // Stepping after each notch lets the list fill the cells that come into view. The distinct
        // indices must then run from 1 to 1000 without a gap, while a window 300 high, about three
        // lines, needs no more than ten cells.
        for (int i = 0; i < 400; i++)
        {
            Pointer.Scroll(-1);
            Engine.Step();
        }

        Assert.Equal(Enumerable.Range(1, 1000), filled.Distinct());
        Assert.True(list.m_PointingFirstArrow.ActiveSelf);
        Assert.InRange(area.Content.ChildCount, 6, 10);
    }

    [Fact]
    public void AShorterListKeepsAndRefillsTheCellsThatRemain()
    {
        var list = Mount(new UICircularScrollView { m_Direction = e_Direction.Vertical }, cellWidth: 100, height: 1200);
        list.ShowList(10);
        RectNode? third = list.CellAt(3);
        // Clearing the record leaves only the fills of the shorter list. All ten cells fit into
        // the height of 1200, so four of them become surplus and must no longer be active.
        filled.Clear();

        list.ShowList(6);

        Assert.Same(third, list.CellAt(3));
        Assert.Equal([1, 2, 3, 4, 5, 6], filled);
        Assert.Equal(6, area.Content.Children.Count(cell => cell.ActiveSelf));
    }

    /// <summary>
    /// A page is 400 wide. Without m_IsMaxRange a drag of 60 is enough to turn one page, and the
    /// last page holds at the end. With it the nearest page wins: 60 is 0.15 of a page and falls
    /// back, while 900 is 2.25 pages and leads from 1 to 3.
    /// </summary>
    [Theory]
    [InlineData(2, -60, false, 3)]
    [InlineData(2, 60, false, 1)]
    [InlineData(5, -200, false, 5)]
    [InlineData(2, -60, true, 2)]
    [InlineData(1, -900, true, 3)]
    public void ADragEndsOnAWholePageAndReportsItOnce(int start, float drag, bool nearest, int page)
    {
        var list = Mount(new FlipPageCircularScrollView { m_IsMaxRange = nearest });
        list.ShowList(5, start);

        Drag(Middle, new Vector2(drag, 0));
        Engine.Wait(3);

        Assert.Equal([page], settled);
        Assert.Equal(Middle.X, list.CellAt(page)!.ScreenCenter().X, 0.5f);
    }

    [Fact]
    public void ShowingAgainReplacesThePagesAndASinglePageStandsStill()
    {
        var list = Mount(new FlipPageCircularScrollView());
        list.ShowList(5);
        list.ShowList(3, startPage: 2);
        // The scroll position runs from 0 to 1, so page 2 of 3 is at (2 - 1) / (3 - 1) = 0.5.
        Assert.Equal(0.5f, area.HorizontalPosition, 0.001f);

        list.SetToPageIndex(3);
        Engine.Wait(3);
        Assert.Equal(1, area.HorizontalPosition, 0.001f);
        // Pages set from code do not count as completed flips, so settled stays empty.
        Assert.Empty(settled);

        list.ShowList(1);
        Drag(Middle, new Vector2(-100, 0));
        Engine.Wait(1);
        Assert.Equal(Middle.X, list.CellAt(1)!.ScreenCenter().X, 0.5f);
    }

    [Fact]
    public void ADragBackFromAPageThatWasSetIsReported()
    {
        List<int> reported = [];
        var list = Mount(new FlipPageCircularScrollView { PageChanged = reported.Add });
        list.ShowList(5);

        Drag(Middle, new Vector2(-60, 0));
        list.SetToPageIndex(3);
        Engine.Wait(3);
        Drag(Middle, new Vector2(60, 0));

        // Unlike the flip callback, PageChanged also hears of the opening page and of pages set
        // from code: 1 on showing, 2 from the drag, 3 from the call and 2 from the drag back.
        Assert.Equal([1, 2, 3, 2], reported);
    }

    private T Mount<T>(T list, float cellWidth = 400, float height = 100) where T : UICircularScrollView
    {
        // Anchoring the content at its top left makes the cells count downwards from zero, which
        // gives the negative heights the tests expect.
        area.Content.AnchorMin = area.Content.AnchorMax = Vector2.UnitY;
        Root.With(Box(400, height, area, list).With(area.Content));
        // The template and the fill callback must be in place before a test calls ShowList, which
        // creates and fills the cells.
        list.m_CellTemplate = () => Box(cellWidth, 100);
        list.Init((_, index) => filled.Add(index));
        list.m_CompleteFlipCallBack = settled.Add;
        return list;
    }
}
