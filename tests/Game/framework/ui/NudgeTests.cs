/*
 * Checks the movements that draw a player's eye: a pulsing button, wiggling icons, an offer
 * sliding in, a pointing hand and a delayed repair hint. The tests launch the game from a prepared
 * save, find the real node in it and sample its scale, angle or position as time passes. Limits
 * are mostly ranges, because what matters is that the movement is seen and when.
 */
using Forecourt.Game.Framework.UI.Components.Effects;
using Forecourt.Game.Progression.MainScreen;
using Forecourt.Game.Progression.Offers;
using Forecourt.Tools.Testing;
using Forecourt.Game.Framework.Effects;
using Forecourt.Game.AcquisitionRepair.Repair;
using Forecourt.Game.Progression.Tutorial;
using Forecourt.Tools.Bot.Repairs;
using static Forecourt.Tests.Game.Progression.RewardSaves;

namespace Forecourt.Tests.Game.Framework.UI;

/// <summary>The small movements and delays that point a player at what to do next.</summary>
public sealed class NudgeTests
{
    [Fact]
    public void TheGetACarButtonPulsesOnceItHasBeenLeftAloneForTwoMinutes()
    {
        using var game = TestGame.Launch(Quiet, setup: new TestSetup { FrameSeconds = 0.25f });
        Node button = game.Find<MenuView>().guide_CollectCarBtn;
        // One sample is taken per quarter second, which is also the frame length set above. Count
        // goes through all samples, so the two calls cover 110 and then 15 seconds, and the pulse
        // has to start between 110 and 125.
        bool Pulses(float seconds) => Enumerable.Range(0, (int)(seconds * 4)).Count(_ =>
        {
            game.Wait(0.25f);
            return button.LocalScale.X > 1.05f;
        }) > 0;

        Assert.False(Pulses(110));
        Assert.True(Pulses(15));
    }

    [Fact]
    public void AMenuIconWigglesOnlyWhileItsRedPointShows()
    {
        using var game = TestGame.Launch(Quiet);
        MenuView menu = game.Find<MenuView>();
        game.Settle();
        Assert.True(menu.redPointShop.IsActive);
        Assert.False(menu.redPointCarport.IsActive);
        Node Icon(Node tile) => tile.GetInChildren<IconShake>()!.Node;
        (Node shop, Node carport) = (Icon(menu.guide_ShopBtn), Icon(menu.guide_CarPortBtn));

        var turned = new HashSet<Node>();
        // The set collects an icon that is tilted by more than a degree in any frame, so a single
        // sighting is enough. Comparing it with the shop icon alone also proves that the carport
        // icon stayed upright throughout.
        for (int frame = 0; frame < 30 * 12; frame++)
        {
            game.Step();
            turned.UnionWith(new[] { shop, carport }.Where(icon => MathF.Abs(icon.LocalEuler.Z % 360) > 1));
        }

        Assert.Equal([shop], turned);
    }

    [Fact]
    public void AnOfferSlidesInFromTheEdgeOfTheScreenWhenItComes()
    {
        using var game = TestGame.Launch(Quiet.With(data => data.StorageAdData.FirstTimeShow = false));
        game.Settle();
        MenuAdSpot spot = game.Find<MenuAdSystem>().menuAdInvest;
        RectNode face = spot.Node.GetInChildren<HorizontallyShow>()!.RectNode;
        Assert.True(spot.Node.IsActive);
        // The offer is already on screen after launch, so it is hidden for a frame and shown again
        // to replay its entrance. One frame later its face is still more than 100 units off, and
        // half a second later it is in place.
        spot.Node.SetActive(false);
        game.Step();
        spot.OnShow();
        spot.Node.SetActive(true);
        game.Step();
        Assert.True(face.AnchoredPosition.X > 100);

        game.Wait(0.5f);
        Assert.Equal(0, face.AnchoredPosition.X, tolerance: 0.5f);
    }

    [Fact]
    public void TheTutorialsHandJabsAtWhatItPointsTo()
    {
        using var game = TestGame.Launch(Quiet);
        game.Settle();
        GuideHole hole = GuideManager.Instance.Guide.GetInChildren<GuideHole>()!;
        GuideManager.Instance.Guide.SetActive(true);
        // The hand is opened over the button directly, without playing a tutorial, and the guide
        // node has to be active for it to move.
        hole.OpenOver((RectNode)game.Find<MenuView>().guide_CollectCarBtn, mirrorHand: false, withCopy: false);
        Node hand = hole.Hand.GetInChildren<GameEffectFinger>()!.Node;
        List<float> reach = [];
        for (int frame = 0; frame < 30; frame++)
        {
            game.Step();
            reach.Add(((RectNode)hand).AnchoredPosition.X);
        }

        // The span between the extremes measures the length of the jab wherever the hand happens
        // to rest.
        Assert.InRange(reach.Max() - reach.Min(), 15, 23);
    }

    [Fact]
    public void ARepairHintComesAMomentAfterItsStep()
    {
        using var game = TestGame.Launch(new RepairJob(1, 0, REPAIR_TYPE.RUST, REPAIR_TYPE.PAINT).Save);
        var bot = new RepairBot(game);
        // The bot waits until the repair asks for its step, so the delay is measured from that
        // moment. The hint already exists then, but is hidden by a scale of zero.
        bot.AwaitStep();
        Node hint = game.Find<DelayShow>().Node;
        Assert.Equal(0, hint.LocalScale.X);

        game.Wait(0.6f);
        Assert.Equal(1, hint.LocalScale.X);
    }
}
