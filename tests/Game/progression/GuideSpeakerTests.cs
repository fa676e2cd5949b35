/*
 * Places the tutorial guide beside targets at different heights and checks where she comes to rest
 * and that she covers no part of them.
 */
using Forecourt.Engine.UI;
using Forecourt.Game.Progression.Tutorial;
using Forecourt.Tests.Engine.UI;

namespace Forecourt.Tests.Game.Progression;

public sealed class GuideSpeakerTests : UITest
{
    private const float RestY = 500;
    /// <summary>
    /// At rest she spans 500 to 920. A target at 670 leaves room below, where she spans 30 to 450;
    /// one at 450 does not, so she moves above it to 615.
    /// </summary>
    private const float Height = 420;

    /// <summary>Where the guide stands, in screen pixels from the bottom, beside a target that she must leave in sight.</summary>
    [Theory]
    [InlineData(150, RestY)]
    [InlineData(450, 615)]
    [InlineData(670, 30)]
    [InlineData(1100, 460)]
    [InlineData(2000, RestY)]
    public void TheGuideStandsClearOfHerTargetBelowItWhenThereIsRoom(float targetY, float expectedY)
    {
        RectNode target = Box(300, 140);
        target.AnchorMin = target.AnchorMax = Vector2.Zero;
        target.AnchoredPosition = new Vector2(540, targetY);
        // Stretched across the width with the pivot at the bottom left, so AnchoredPosition.Y is
        // her lower edge.
        RectNode person = Box(0, Height);
        (person.AnchorMin, person.AnchorMax, person.Pivot) = (Vector2.Zero, Vector2.UnitX, Vector2.Zero);
        var speaker = person.Add(new GuideSpeaker { prompt = new Node("Prompt"), usualY = RestY });
        Root.With(target, person);
        Engine.Step();

        speaker.TakePlace("step", target);
        // Her position is read a second later, not straight after the call.
        Engine.Wait(1);

        Assert.Equal(expectedY, person.AnchoredPosition.Y, tolerance: 1);
        Assert.True(person.ScreenRect().Intersect(target.ScreenRect()).IsEmpty);
    }
}
