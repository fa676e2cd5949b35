/*
 * Spends a few random moves on the screen: Flail draws each move and its pause, and takes each tap
 * point and drag end from SomePoint, which redraws points on the two spared buttons.
 */
using Forecourt.Game.AcquisitionRepair.Repair.Panel;
using Forecourt.Tools.Testing;

namespace Forecourt.Tools.Bot.Repairs;

/// <summary>Taps and drags all over the repair room, on its buttons too, but neither leaves nor skips the repair.</summary>
public sealed class Flailing(TestGame game, Random random)
{
    private const int MostMoves = 12;

    public void Flail()
    {
        // Next excludes its upper bound, so this makes 3 to 11 moves.
        for (int moves = random.Next(3, MostMoves); moves > 0; moves--)
        {
            if (random.Next(3) == 0)
            {
                game.Drag(SomePoint(), SomePoint(), random.NextSingle() * 0.6f);
            }
            else
            {
                game.TapAt(SomePoint());
            }

            game.Wait(random.NextSingle() * 0.3f);
        }
    }

    private Vector2 SomePoint()
    {
        var panel = Stage.Find<RepairCarView>();
        Node[] spared = panel is null ? [] : [panel.returnMainButton.Node, panel.repairCompleteButton.Node];
        while (true)
        {
            Vector2 point = Screen.Size * new Vector2(random.NextSingle(), random.NextSingle());
            // A point over nothing tappable is kept; one whose target lies under a spared node is
            // drawn again.
            if (UIEvents.TapTarget(point) is not { } target || !spared.Any(target.IsUnder))
            {
                return point;
            }
        }
    }
}
