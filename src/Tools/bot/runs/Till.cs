using Forecourt.Tools.Testing;

namespace Forecourt.Tools.Bot.Runs;

/// <summary>Notes every single change of the coins, so that a payment can be checked to the unit while guests go on paying.</summary>
public static class Till
{
    /// <summary>Plays a move, and fails unless one of its changes was <paramref name="change"/> and nothing else was spent.</summary>
    public static void Expect(TestGame game, string what, Func<double> change, Action move)
    {
        List<double> changes = [];
        double last = game.Coins;
        EventManager bus = EventManager.Instance;
        bus.FinanceChangeAction += Note;
        bus.TaskAction += OnGain;
        move();
        bus.FinanceChangeAction -= Note;
        bus.TaskAction -= OnGain;

        double expected = change();
        if (changes.Count(IsExpected) != 1 || changes.Any(other => other < 0 && !IsExpected(other)))
        {
            throw new PlayException($"{what} should change the coins by {expected}, but they changed by {string.Join(", ", changes)}.");
        }

        bool IsExpected(double seen) => Math.Abs(seen - expected) < 0.01;

        // A gain is announced to the missions at once, and to the top bar only later.
        void OnGain(TaskIncrSEArg notice) => Note();

        void Note()
        {
            if (game.Coins != last)
            {
                changes.Add(game.Coins - last);
                last = game.Coins;
            }
        }
    }
}
