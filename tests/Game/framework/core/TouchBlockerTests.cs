/*
 * Checks that the input blocker swallows taps as long as someone holds it, including a hold tied
 * to a task that fails. A tap on the gear tells the two states apart: the menu stays on top, or
 * the settings view opens.
 */
namespace Forecourt.Tests.Game.Framework.Core;

public sealed class TouchBlockerTests
{
    [Fact]
    public void ItSwallowsTapsUntilItsLastUserLetsGoEvenByFailing()
    {
        using var game = TestGame.Launch(Saves.Empty);
        Vector2 gear = Sight.Matching("gear")[0].ScreenCenter();
        var work = new TaskCompletionSource();
        Task blocked = InputBlock.Instance.ExecuteTask(work.Task);
        // This second hold comes and goes while the task keeps its own, so releasing one must not
        // unblock the other.
        InputBlock.Instance.IncrShowCount();
        InputBlock.Instance.DecrShowCount();
        game.TapAt(gear);
        game.Wait(1);
        Assert.Equal(UI_TYPE.MenuView, game.TopView);

        work.SetException(new TimeoutException());
        Assert.Throws<TimeoutException>(() => game.Await(blocked));
        game.TapAt(gear);
        game.Wait(1);
        Assert.Equal(UI_TYPE.SettingView, game.TopView);
    }
}
