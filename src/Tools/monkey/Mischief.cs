using Forecourt.Tools.Bot.Career;
using Forecourt.Tools.Testing;

namespace Forecourt.Tools.Monkey;

/// <summary>Moves of the bot mixed with clicks and drags that nobody has thought about. It draws from a generator of its own.</summary>
public sealed class Mischief(TestGame game, Dealer dealer, int seed)
{
    private const int MostFailuresInARow = 25;
    private const int LongestFrenzy = 14;

    private readonly Random random = new(seed);
    private int failuresInARow;

    /// <summary>The share of the moves that are a frenzy of random input.</summary>
    public double Share { get; init; } = 0.35;

    /// <summary>Never clicks the tutorial's skip button.</summary>
    public bool SparesTutorial { get; init; }

    /// <summary>A frenzy or a move of the bot. The bot may fail after a frenzy, but not for ever: then the game is stuck.</summary>
    public void Move()
    {
        if (random.NextDouble() < Share)
        {
            Frenzy();
            return;
        }

        try
        {
            dealer.Move();
            failuresInARow = 0;
        }
        catch (PlayException failure) when (!failure.IsFault && ++failuresInARow < MostFailuresInARow)
        {
            dealer.Note($"gave up: {failure.Message.Split('\n')[0]}");
            game.Release();
            if (game.Scene == SCENE_TYPE.SCENE_REPAIR_ROOM && Sight.Matching("back") is [var back, ..])
            {
                game.TapAt(back.ScreenCenter());
            }
        }
    }

    private void Frenzy()
    {
        List<string> done = [];
        try
        {
            for (int left = random.Next(1, LongestFrenzy); left > 0; left--)
            {
                Poke(done);
                game.Wait(random.Next(4) == 0 ? random.NextSingle() * 1.5f : random.NextSingle() * 0.2f);
            }
        }
        finally
        {
            dealer.Note($"frenzy: {string.Join(", ", done)}");
        }
    }

    private void Poke(List<string> done)
    {
        int kind = random.Next(10);
        Vector2 point = kind < 6 ? SomeControl() : Anywhere();
        Node? target = UIEvents.TapTarget(point);
        if (SparesTutorial && target?.GetInChildren<Label>()?.PlainText == "guide_skip".Translation())
        {
            return;
        }

        done.Add($"{(kind < 8 ? "tap" : "drag")} {target?.GetInChildren<Label>()?.PlainText.Trim() ?? target?.Name ?? $"{point:F0}"} in {game.TopView}");
        if (kind < 8)
        {
            game.TapAt(point);
        }
        else if (kind == 8)
        {
            game.Drag(point, Anywhere(), random.NextSingle());
        }
        else
        {
            game.MoveTo(point);
            Pointer.Scroll(random.Next(-4, 5));
        }
    }

    private Vector2 Anywhere() => Screen.Size * new Vector2(random.NextSingle(), random.NextSingle());

    private Vector2 SomeControl()
    {
        List<Vector2> reachable =
        [
            .. Sight.Shown<Widget>().Select(widget => (widget.Node, Point: widget.RectNode.ScreenCenter()))
                .Where(control => UIEvents.TapTarget(control.Point) == control.Node).Select(control => control.Point),
        ];
        return reachable.Count == 0 ? Anywhere() : reachable[random.Next(reachable.Count)];
    }
}
