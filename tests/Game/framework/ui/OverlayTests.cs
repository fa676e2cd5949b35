/*
 * Checks what is drawn over the ordinary views: toasts, tip bubbles, the hints of the loading
 * curtain and flying rewards. The tests launch a game, trigger the overlay by an event or a direct
 * call, and judge it by visible text, screen rectangles or the nodes that remain afterwards.
 */
using Forecourt.Game.Framework.Motion;
using Forecourt.Game.Framework.UI.Overlays;
using Forecourt.Game.Framework.UI.Rewards;

namespace Forecourt.Tests.Game.Framework.UI;

public sealed class OverlayTests
{
    [Fact]
    public void ASecondToastReplacesTheFirstAndGetsItsFullTime()
    {
        using var game = TestGame.Launch(Saves.Empty);
        EventManager.Instance.SendToast("First toast");
        game.Wait(1);
        EventManager.Instance.SendToast("Second toast");
        // This is 2.8 seconds after the first toast but 1.8 after the second, so a timer left over
        // from the first would have hidden the second too early. At 2.3 seconds the second must be
        // gone.
        game.Wait(1.8f);
        Assert.Equal((false, true), (game.Sees("First toast"), game.Sees("Second toast")));

        game.Wait(0.5f);
        Assert.False(game.Find<ToastView>().canvasGroupToast.Node.IsActive);
    }

    [Theory]
    [InlineData(10, 2000)]
    [InlineData(1070, 300)]
    public void ATipOpensTowardTheMiddleStaysOnTheScreenAndClosesOnAnyTap(float x, float y)
    {
        using var game = TestGame.Launch(Saves.Empty);
        EventManager.Instance.SendShowTip(new ShowTipsSEArg(UISpace.ToWorld(new Vector2(x, y)), "doc_buy".Translation()));
        game.Wait(0.3f);

        Rect bubble = game.Find<TipsInfoView>().infoRoot.ScreenRect();
        Assert.True(bubble.Min.X > -1 && bubble.Max.X < Screen.Width + 1);
        // In the upper half the bubble hangs with its top edge at the tipped point; in the lower
        // half it stands on it. The two x values lie close to the side edges, where a centred
        // bubble would leave the screen.
        Assert.Equal(y, y > Screen.Height / 2 ? bubble.Max.Y : bubble.Min.Y, tolerance: 1);

        // The tap lands on the bubble itself, so a hit inside must close it too.
        game.TapAt(bubble.Center);
        Assert.False(game.Sees("lemons"));
    }

    [Fact]
    public void TheCurtainNeverRepeatsItsLastHint()
    {
        using var game = TestGame.Launch(Saves.Empty);
        LoadingTip curtain = game.Find<LoadingTip>();
        List<string> hints = [];
        for (int i = 0; i < 100; i++)
        {
            curtain.SetTip();
            hints.Add(curtain.tipText.Text);
        }

        Assert.Equal(6, hints.Distinct().Count());
        // Zipping the list with itself shifted by one pairs each hint with its successor: A, B, C
        // gives (A, B) and (B, C). The count above shows that all six hints still turn up.
        Assert.DoesNotContain(hints.Zip(hints.Skip(1)), pair => pair.First == pair.Second);
    }

    [Fact]
    public void RewardsFlyToTheirCounterAndLeaveNothingBehind()
    {
        using var game = TestGame.Launch(Saves.OneCarOnShow);
        GameUIEffectManager effects = GameUIEffectManager.Instance;
        ShowroomPropInfo slot = GlobalDataManager.Instance.GetShowRoomState(CAR_TYPE.TRUCK).ShowRoomParkingInfos[0];
        effects.ShowCollectionEffect(new ShowCollectionEffectSEArg(SHOW_COLLECTION_EFFECT_TYPE.COIN, Vector3.Zero, 5));
        // Two effects in a row need two copies, as the first is still in flight. After both have
        // landed, the third call must reuse one, leaving two children of which one is active.
        effects.ShowEffect(slot, Vector3.Zero);
        effects.ShowEffect(slot, Vector3.Zero);
        Node text = game.Find<LevelUpExpEffect>().text.Node;
        Assert.NotNull(Stage.Find<ParticlesTarget>());

        game.Wait(3);
        // The flying text must end on the fourth default target, within a hundredth of a unit.
        Assert.True(Vector3.Distance(text.Position, effects.defTarget[3].Position) < 0.01f);
        Assert.Null(Stage.Find<ParticlesTarget>());
        effects.ShowEffect(slot, Vector3.Zero);
        Assert.Equal([true, false], effects.expEffectParent.Children.Select(copy => copy.IsActive));
    }
}
