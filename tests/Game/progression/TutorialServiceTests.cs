/*
 * Checks how GuideManager answers for single steps with the tutorial on and off: whether a step
 * reads finished, whether it is due after the one before it, and whether GuideRefore starts it and
 * raises its event.
 */
using Forecourt.Game.Progression.Tutorial;

namespace Forecourt.Tests.Game.Progression;

public sealed class TutorialServiceTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyAnUnfinishedStepOfARunningTutorialIsDueOrStarts(bool isOn)
    {
        using var game = TestGame.Launch(Saves.Empty);
        GuideManager guide = GuideManager.Instance;
        guide.showGuide = isOn;
        guide.DelBoolGuidFalse("B_3");
        var raised = new List<object[]>();
        EventManager.Instance.AddHandler((_, args) => raised.Add(args), EEvent.GUIDE_REFORE);

        // B_3 was just made unfinished, yet with the tutorial off it reads finished and is not
        // due.
        Assert.Equal((!isOn, isOn), (guide.GetBoolOne("B_3"), guide.GetBool("B_2", "B_3")));
        Assert.True(guide.GetBoolOne("B_99"), "A step that the save does not know reads finished.");

        guide.GuideRefore(GUIDE_TYPE.B, 2);
        Assert.Equal((false, 0), (guide.IsOverlayShowing, raised.Count));

        guide.GuideRefore(GUIDE_TYPE.B, 3);
        Assert.Equal((isOn, isOn ? 1 : 0), (guide.IsOverlayShowing, raised.Count));
        if (isOn)
        {
            // Handlers get the step number first and the chapter second.
            Assert.Equal([3, GUIDE_TYPE.B], raised[0]);
        }
    }
}
