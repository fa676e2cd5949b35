using Forecourt.Game.AcquisitionRepair.Repair;
using Forecourt.Game.AcquisitionRepair.Repair.Bodywork;
using Forecourt.Tools.Bot.Repairs;
using static Forecourt.Game.State.Config.REPAIR_TYPE;

namespace Forecourt.Tests.Game.AcquisitionRepair.Repair;

public sealed class DentPullTests
{
    /// <summary>About the length of the hand's own swipe.</summary>
    private const float SwipeLength = 300;

    private static readonly Vector2 Start = Screen.Size * new Vector2(0.5f, 0.42f);

    /// <summary>
    /// "Swipe away from the car": a swipe out from the panel as the camera shows it, straight or a fair way off to either side,
    /// pulls the dent out, and the hand shows a way within that cone; a swipe toward the panel does not.
    /// </summary>
    [Theory]
    [InlineData(3, 0)]
    [InlineData(3, 2)]
    [InlineData(3, 3)] // the tail, whose pull the camera shows 69 degrees off the way that the hand used to show
    [InlineData(10, 1)]
    [InlineData(10, 3)]
    [InlineData(17, 2)]
    [InlineData(20, 0)]
    [InlineData(26, 3)]
    [InlineData(31, 1)]
    public void ASwipeAwayFromThePanelPullsTheDent(ushort model, int position)
    {
        foreach ((float turn, bool pulls) in new[] { (0f, true), (-45f, true), (45f, true), (180f, false), (110f, false) })
        {
            Runtime.Shutdown();
            using var game = TestGame.Launch(new RepairJob(model, position, SHEET_METAL).Save);
            Assert.Equal(SHEET_METAL, new RepairBot(game).AwaitStep());
            Vector2 away = AwayFromThePanel();
            if (turn == 0)
            {
                float shown = AngleBetween(HandWay(game), away);
                Assert.True(shown <= SheetMetal.FairCone, $"the hand swipes {shown:F0} degrees off the way away from the panel");
            }

            Vector2 way = Vector2.Transform(away, Matrix3x2.CreateRotation(float.DegreesToRadians(turn)));
            game.Press(Start);
            game.MoveTo(Start + way * SwipeLength, 0.6f);
            game.Wait(0.1f);
            Assert.True(
                pulls == (RepairManager.Instance.PlayableStep != SHEET_METAL),
                $"a swipe {turn} degrees off the way away from the panel {(pulls ? "leaves the dent" : "pulls the dent out")}");
            game.Release();
        }
    }

    /// <summary>Out of the panel at the dent, as the step's camera shows it.</summary>
    private static Vector2 AwayFromThePanel()
    {
        Node anchor = RepairManager.Instance.Target.Node.Child("SheetMetalPosGroup")
            .Child(RepairManager.Instance.currentRepairInfo.Variant(SHEET_METAL));
        Camera eye = Camera.Main!;
        Vector2 at = eye.WorldToScreen(anchor.Position).XY(), outside = eye.WorldToScreen(anchor.Position - anchor.Forward * 0.5f).XY();
        return Vector2.Normalize(outside - at);
    }

    /// <summary>The way the hand moves on the screen while it shows the swipe.</summary>
    private static Vector2 HandWay(TestGame game)
    {
        RectNode hand = game.Find<HandGuideController>().staticHand;
        Assert.True(hand.IsActive, "the hand shows no swipe");
        Vector2 from = hand.ScreenRect().Center;
        game.Wait(0.4f);
        return Vector2.Normalize(hand.ScreenRect().Center - from);
    }

    private static float AngleBetween(Vector2 a, Vector2 b) =>
        float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector2.Dot(Vector2.Normalize(a), Vector2.Normalize(b)), -1, 1)));
}
