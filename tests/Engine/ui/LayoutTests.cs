/*
 * Checks that layouts settle again after a change, by comparing sizes and positions after an
 * engine step with sums worked out by hand.
 */
using Forecourt.Engine.UI;

namespace Forecourt.Tests.Engine.UI;

public sealed class LayoutTests : UITest
{
    [Fact]
    public void ARowSharesOutItsSpareWidthAgainWhenAChildHidesOrItsParentGrows()
    {
        RectNode icon = Box(100, 50), wide = Box(0, 50, new LayoutSize { FlexibleWidth = 3 });
        RectNode row = Box(0, 0, new RowLayout { Spacing = 10, Padding = 20 })
            .With(icon, wide, Box(0, 50, new LayoutSize { FlexibleWidth = 1 }));
        (row.AnchorMin, row.AnchorMax) = (Vector2.Zero, Vector2.One);
        RectNode panel = Root.AddChild(Box(560, 100).With(row));

        Engine.Step();
        // Of 560, padding takes 40, the icon 100 and two gaps 20; three quarters of the remaining
        // 400 is 300. The position is the box's middle: 20 + 100 + 10 + 150.
        Assert.Equal((280f, 300f), (wide.AnchoredPosition.X, wide.Size.X));

        icon.SetActive(false);
        Engine.Step();
        // Without the icon and its gap, 510 is left to share.
        Assert.Equal(382.5f, wide.Size.X);

        panel.Size = new Vector2(850, 100);
        Engine.Step();
        Assert.Equal(600, wide.Size.X);
    }

    [Fact]
    public void AFittedColumnFollowsItsWrappedTextAndItsGridInOneFrame()
    {
        var label = new Label { Text = "Short", Wrap = true };
        RectNode grid = Box(0, 0, new GridLayout { CellSize = new Vector2(90) }, new SizeFitter { Vertical = true }).With(Box(0, 0));
        RectNode column = Root.AddChild(Box(300, 0, new ColumnLayout { StretchAcross = true }, new SizeFitter { Vertical = true })
            .With(Box(0, 0, label, new SizeFitter { Vertical = true }), grid));
        Engine.Step();
        float line = column.Size.Y - 90;

        label.Text = "Enough words for two lines";
        grid.With(Box(0, 0), Box(0, 0), Box(0, 0));
        Engine.Step();

        // Three cells of 90 fit across 300, so the fourth starts a second row and the grid grows
        // to 180.
        Assert.Equal(2 * line + 180, column.Size.Y, 0.01f);
        // The fourth cell, in the lowest row, must end at the column's own lower edge.
        Assert.Equal(column.ScreenRect().Min.Y, ((RectNode)grid.Child(3)).ScreenRect().Min.Y, 0.1f);
    }
}
