/*
 * Checks which markup a label takes as tags, how a size tag changes its width, and when its text
 * overflows its box. The widths and the overflow are read straight from the label, without drawing
 * it.
 */
using Forecourt.Engine.UI;

namespace Forecourt.Tests.Engine.UI;

public sealed class LabelTests : UITest
{
    /// <summary>
    /// A closing tag with nothing left to close vanishes too, as in the second case. A bad value, a
    /// missing bracket or an unregistered sprite leaves the tag as text.
    /// </summary>
    [Theory]
    [InlineData("<color=#EA0048>1</color>/<#00FF00>2", "1/2")]
    [InlineData("<size=36.5>a<size=/>b<size=80%>c</size></size></color>", "abc")]
    [InlineData("<sprite=77> 5<sprite name=\"test_icon\">", " 5")]
    [InlineData("1 < 2 <> <color=> <#12> <size=NaN> <=", "1 < 2 <> <color=> <#12> <size=NaN> <=")]
    [InlineData("<sprite=-1><sprite name=\"none\"><color=red", "<sprite=-1><sprite name=\"none\"><color=red")]
    public void TagsVanishAndMalformedOnesStayAsText(string text, string shown)
    {
        Sprites.Register(Sprite.Drawn("test_icon", new Vector2(10), static (_, _) => { }));
        Sprites.RegisterInline(77, "test_icon");
        var label = new Label { Text = text };
        Root.With(Box(100, 100, label));

        new UIDrawList().BuildScreen(0.5f);

        Assert.Equal(shown, label.PlainText);
    }

    [Fact]
    public void ASizeTagWidensOnlyWhatItEncloses()
    {
        static float Width(string text) => new Label { Text = text, FontSize = 40 }.PreferredWidth;

        // At 80, twice the label's 40, the first W is as wide as two plain ones.
        Assert.Equal(Width("WWW"), Width("<size=80>W<size=/>W"), 0.01f);
    }

    /// <summary>
    /// A single long word offers no place to wrap, and shrinking stops at some smallest size, so
    /// either can still overflow.
    /// </summary>
    [Theory]
    [InlineData("Buy", false, false, false)]
    [InlineData("Buy this car today", false, false, true)]
    [InlineData("Buy this car today", true, false, false)]
    [InlineData("Buy this car today", false, true, false)]
    [InlineData("Uncharacteristic", true, false, true)]
    [InlineData("Far more words than any size can fit on one line", false, true, true)]
    public void OverflowIsWhatWrappingAndShrinkingCannotMend(string text, bool wrap, bool shrink, bool overflows)
    {
        var label = new Label { Text = text, Wrap = wrap, ShrinkToFit = shrink };
        Root.With(Box(250, 100, label));

        Assert.Equal(overflows, label.Overflows);
    }
}
