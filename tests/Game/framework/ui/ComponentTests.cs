/*
 * Checks single UI components under the Root node supplied by UITest: buttons, a click trigger, a
 * background, a level bar, shaking effects and timed signals. The tests put a component on a box,
 * drive it with the pointer, with time or by direct calls, and read back its scale, colour,
 * position or callbacks. The click tests share the clicks counter, which starts at zero because
 * xUnit creates a new instance for each case.
 */
using Forecourt.Engine.UI;
using Forecourt.Game.Framework.UI.Components;
using Forecourt.Game.Framework.UI.Components.Effects;
using Forecourt.Game.Framework.UI.Components.Sequences;
using Forecourt.Tests.Engine.UI;

namespace Forecourt.Tests.Game.Framework.UI;

public sealed class ComponentTests : UITest
{
    private int clicks;

    /// <summary>
    /// The click count grows with the length of the hold. The longest one accepts six or seven, so
    /// that a repeat falling on a frame boundary does not decide the result.
    /// </summary>
    [Theory]
    [InlineData(0.4f, true, 1, 1)]
    [InlineData(0.55f, true, 2, 2)]
    [InlineData(1.05f, true, 6, 7)]
    [InlineData(1.05f, false, 0, 0)]
    public void HoldingAButtonRepeatsItsClick(float seconds, bool interactable, int least, int most)
    {
        ButtonClick button = HeldButton(interactable);
        Engine.Wait(seconds);
        // While held, an interactable button must be enlarged or have clicked already; a disabled
        // one must show neither.
        Assert.Equal(interactable, button.Node.LocalScale.X > 1 || clicks > 0);

        Pointer.Release(Middle);
        Engine.Wait(1);

        Assert.InRange(clicks, least, most);
        Near.Equal(Vector3.One, button.Node.LocalScale);
    }

    [Fact]
    public void AButtonHiddenUnderTheFingerComesBackAtRest()
    {
        ButtonClick button = HeldButton(interactable: true);
        Engine.Wait(0.3f);
        // The button is hidden before it has clicked, and the release arrives while it is
        // inactive. The two seconds after it returns are longer than a hold that gives six clicks,
        // so a press that was still remembered would show up in the count.
        button.Node.SetActive(false);
        Pointer.Release(Middle);
        Engine.Step();
        button.Node.SetActive(true);
        Engine.Wait(2);

        Assert.Equal(0, clicks);
        Near.Equal(Vector3.One, button.Node.LocalScale);
    }

    [Fact]
    public void AClickTriggerIgnoresDrags()
    {
        Root.AddChild(Box(600, 600)).Add<ClickTrigger>().OnClick += () => clicks++;

        // The drag and the tap start from the same point, so movement is what separates them.
        Drag(Middle, new Vector2(100, 0));
        Engine.Tap(Middle);

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void AnIgnoredButtonPulsesAfterTwoMinutesUntilItIsReset()
    {
        ButtonScale pulse = Root.AddChild(Box(100, 100)).Add<ButtonScale>();
        // Count visits all samples where Any would stop at the first pulse, so each call advances
        // its full time. The checks therefore end at 119, 124 and 131 seconds, and the reset must
        // buy another 119 quiet ones.
        bool PulsesWithin(int seconds) => Enumerable.Range(0, seconds * 10).Count(_ =>
        {
            Engine.Wait(0.1f);
            return pulse.Node.LocalScale.X > 1.1f;
        }) > 0;

        Assert.False(PulsesWithin(119));
        Assert.True(PulsesWithin(5));
        Assert.True(PulsesWithin(7));
        pulse.ResetCountDown();
        Assert.False(PulsesWithin(119));
    }

    [Theory]
    [InlineData(1024, 4096, 1080, 4320)]
    [InlineData(2048, 1024, 4680, 2340)]
    public void ABackgroundCoversTheScreenInItsOwnProportions(float width, float height, float coveredWidth, float coveredHeight)
    {
        // The larger of the two scale factors wins. The tall picture grows by 1080 / 1024 to a
        // height of 4320, the wide one by 2340 / 1024 to a width of 4680, and the longer side
        // overflows the screen.
        RectNode background = Root.AddChild(Box(width, height, new BgFullSafeArea { isFullScreen = false }));
        Engine.Step();

        Assert.Equal(new Vector2(coveredWidth, coveredHeight), background.Size);
    }

    [Fact]
    public void ALevelBarWaitsForEachLevelUpAndCarriesAnExactEndOver()
    {
        var slider = new Slider();
        var bar = new ProgressLevelUpHandler { slider = slider, minSliderValue = 0.05f };
        Root.With(Box(300, 40, slider, bar));
        List<(int Level, float Shown)> levelUps = [];
        // A value of 5 in the level from 0 to 10 fills half the bar. Going to 30 completes two
        // levels, and each callback holds the bar for a second, so the run is unfinished at 2.5
        // seconds and done at 3.5. As 30 is also the start of the third level, the bar ends at its
        // minimum of 0.05, not full.
        bar.Initialize(5, [(0, 10), (10, 30), (30, 60)], null, level =>
        {
            levelUps.Add((level, slider.Value));
            return Wait.Seconds(1);
        });
        Assert.Equal(0.5f, slider.Value);

        Task run = bar.UpdateTargetValue(30);
        Engine.Wait(2.5f);
        Assert.False(run.IsCompleted);
        Engine.Wait(1);

        Assert.True(run.IsCompletedSuccessfully);
        Assert.Equal([(0, 1f), (1, 1f)], levelUps);
        Assert.Equal(0.05f, slider.Value);
    }

    [Fact]
    public void InterruptedEffectsEndWhereTheyBegan()
    {
        var (image, flash, wiggle) = (new Image { Color = Color.Black }, new ColorShake(), new IconShake { interval = 1 });
        RectNode icon = Root.AddChild(Box(100, 100, image, flash, wiggle, new HorizontallyShow()));
        // The second round begins 0.2 seconds into the first, while colour, position and angle are
        // all displaced. An effect that took those as its resting state would end in the wrong
        // place.
        for (int i = 0; i < 2; i++)
        {
            icon.SetActive(false);
            icon.SetActive(true);
            flash.Shake();
            wiggle.OnInterval();
            Engine.Wait(0.2f);
            Assert.True(image.Color.R > 0.5f && icon.AnchoredPosition.X > 0 && icon.LocalEuler.Z != 0);
        }

        Engine.Wait(2);

        Assert.Equal((Color.Black, Vector2.Zero), (image.Color, icon.AnchoredPosition));
        // Comparing the up direction avoids the angle itself, where 0 and 360 degrees mean the
        // same.
        Near.Equal(Vector3.UnitY, icon.Up);
    }

    [Fact]
    public void AWigglingIconLeavesTheGamesChanceAsItWas()
    {
        // The first value after seeding is noted, then the same seed is set again. Getting that
        // value at the end shows that the wiggles left the shared random sequence untouched.
        Chance.Seed(7);
        float next = Chance.Value;
        Chance.Seed(7);
        var wiggle = new IconShake { interval = 1 };
        Root.AddChild(Box(100, 100, new Image(), wiggle));
        Engine.Step();
        for (int i = 0; i < 3; i++)
        {
            wiggle.OnInterval();
            Engine.Wait(1.1f);
        }

        Assert.Equal(next, Chance.Value);
    }

    [Fact]
    public void ASequenceSendsEachSignalOnceAsItIsPassedInEitherDirection()
    {
        List<float> sent = [];
        SequenceDirector director = Root.Add(new SequenceDirector { Evaluate = _ => { } });
        director.Markers.AddRange(new[] { 0f, 1, 2 }.Select(time => new SequenceMarker(time, () => sent.Add(time))));

        // Two steps forward are followed by one back. The list holds each marker once, so the
        // backward step must not send a signal again.
        Array.ForEach([1f, 1, -1], Root.Add<SequenceSignalTrigger>().EvaluateByDeltaTime);

        Assert.Equal([0, 1, 2], sent);
    }

    /// <summary>
    /// Returns with the pointer still pressed on the button, so the caller decides when to release
    /// it.
    /// </summary>
    private ButtonClick HeldButton(bool interactable)
    {
        var button = new ButtonClick { enableLongPressed = true, Interactable = interactable, hasAudio = false };
        button.Clicked += () => clicks++;
        Root.With(Box(200, 100, button));
        Pointer.Press(Middle);
        return button;
    }
}
