/*
 * Tests the test driver itself: taps, logged errors and the screen audit. Show puts a small
 * made-up page into a running game, and the ScreenAudit calls then report faults as lines of text.
 * Most audit cases pair something that must be reported with something similar that must not, so
 * that a check grown too strict fails as well as one grown too lax.
 */
using Forecourt.Content.Theme;
using Forecourt.Game.Showroom.World.Hosts;
using static Forecourt.Content.Theme.Kit;

namespace Forecourt.Tests.Tools;

/// <summary>Every test of play trusts the driver to fail where a player would.</summary>
public sealed class TestGameTests
{
    [Fact]
    public void ACoveredButtonAndALoggedErrorBothFail()
    {
        using var game = TestGame.Launch(Saves.Empty);
        game.Open(UI_TYPE.SettingView);
        Assert.Contains("would not reach", Assert.Throws<PlayException>(() => game.Tap("Get a car")).Message);

        // Logging does not throw by itself; the error surfaces at the next Step, as a
        // PlayException that carries its message.
        Log.Error("Something broke.");
        Assert.Contains("Something broke.", Assert.Throws<PlayException>(game.Step).Message);
    }

    /// <summary>Errors logged on another thread while the frames go on are each noted once, none lost between two frames.</summary>
    [Fact]
    public void NoErrorLoggedFromAnotherThreadIsLost()
    {
        using var game = TestGame.Launch(Saves.Empty);
        // Without this, the first Step to meet a logged line would throw and end the test.
        game.ExpectError("From the worker");
        int logged = 0, frames = 0;
        var worker = new Thread(() =>
        {
            // A line now and then, over many frames, so that lines arrive while each frame takes what came before.
            for (; Volatile.Read(ref frames) < 300 && logged < 10_000; logged++)
            {
                Log.Error("From the worker");
                Thread.SpinWait(100);
            }
        });
        worker.Start();
        // Steps for as long as the worker lives; the worker stops once it sees 300 frames or has
        // logged 10,000 lines, so the two loops end each other.
        for (; worker.IsAlive; Interlocked.Increment(ref frames))
        {
            game.Step();
        }

        // Takes the lines logged after the last frame had collected its own but before the worker
        // ended.
        game.Step();

        Assert.Equal(logged, game.Errors.Count);
    }

    [Fact]
    public void ATapScrollsItsButtonIntoView()
    {
        using var game = TestGame.Launch(Saves.Empty);
        List<int> tapped = [];
        // Forty padded rows make a list too long for the screen; tapping 39, then 20, then 2 needs
        // scrolling down first and then back up.
        Show(game, ScrollList(Column(Enumerable.Range(0, 40)
            .Select(i => (Piece)Row(Text().Saying($"Line {i}")).Pad(50).OnTap(() => tapped.Add(i))))));
        game.Tap("Line 39");
        game.Tap("Line 20");
        game.Tap("Line 2");

        Assert.Equal([39, 20, 2], tapped);
    }

    [Fact]
    public void TheAuditFindsWhatNoPlayerShouldSeeButLetsAButtonShrinkItsWords()
    {
        using var game = TestGame.Launch(Saves.Empty);
        Show(game,
            Text().Saying("Far too many words").Width(80),
            Text().Saying("raw_key"),
            Text().Saying("Level {0}"),
            Picture(null, 100, 100),
            IconTextButton("coin", "setting_game_doc", null).Width(340));

        // Exactly four faults in this order, one for each of the first four pieces; the fifth, a
        // button with long words in a width of 340, must add none.
        Assert.Collection(
            ScreenAudit.Faults(),
            fault => Assert.Contains("does not fit", fault),
            fault => Assert.Contains("raw_key", fault),
            fault => Assert.Contains("{0}", fault),
            fault => Assert.Contains("no sprite", fault));
    }

    [Fact]
    public void TheAuditFindsWordsUnderAnotherPartOfThePanelButNotUnderTheirOwnFrame()
    {
        using var game = TestGame.Launch(Saves.Empty);
        Show(game,
            Group(Text().Saying("Hidden words").At(Center), Icon("coin", 300).At(Center)).Named("Wide").Height(900).Wide(),
            Group(Text().Saying("Framed words").At(Center), Shape(Looks.Frame(Gold, 20, 8)).Stretch()).Sized(400, 120));

        // Single also proves the second group clean: its frame is drawn after the words and
        // stretched over them, yet is not reported.
        Assert.Contains("\"Hidden words\" lies under", Assert.Single(ScreenAudit.Covered()));
    }

    /// <summary>
    /// Six words of 300 with five gaps of 40 make a row 2000 wide. A margin of -100 stretches the
    /// list past the screen's sides, so the screen cuts the words; with 24 the list cuts them at
    /// its own edge, inside the screen.
    /// </summary>
    [Theory]
    [InlineData(-100, true)]
    [InlineData(24, false)]
    public void TheAuditFindsWordsThatARowCutsAtTheSideOfTheScreenButNotAtItsOwnEdge(float margin, bool isCut)
    {
        using var game = TestGame.Launch(Saves.Empty);
        Show(game, Group(ScrollRow(Row([.. Enumerable.Range(1, 6).Select(n => Text().Saying($"Word {n}").Width(300))]).Gap(40), 120)
            .Stretch(margin, 0, margin, 0)).Wide().Height(120));

        Assert.Equal(isCut, ScreenAudit.Faults().Any(fault => fault.Contains("runs off the screen")));
    }

    /// <summary>
    /// At 0 the words sit in the middle of a picture 300 high, over the face; at -130 they are only
    /// 20 from its edge, clear of the face.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(-130, false)]
    public void TheAuditFindsWordsOverTheFaceInAHostsPicture(float height, bool isOver)
    {
        using var game = TestGame.Launch(Saves.Empty);
        Show(game, Group(Picture(ShowroomModelManager.IconKey(MODEL_TYPE.TRUCK_1), 300).At(Center), Text().Saying("Lv 3").Pin(Center, 0, height))
            .Sized(300, 300));

        Assert.Equal(isOver, ScreenAudit.OverFaces().Any(fault => fault.StartsWith("\"Lv 3\" lies over the face", StringComparison.Ordinal)));
    }

    private static void Show(TestGame game, params Piece[] children)
    {
        // The template must be registered before Open, which builds the page from it; GameDocView
        // merely lends its name to the test's pieces.
        AssetLoader.RegisterTemplate(nameof(UI_TYPE.GameDocView), () => Page<BaseUIView>(_ => children));
        game.Open(UI_TYPE.GameDocView);
    }
}
