/*
 * Checks the small saved records: balances, login days, timed stamps and the tutorial's progress.
 * Each test sets a record up in a BareState, moves the clock or calls the record's own method, and
 * reads back what it then holds.
 */
namespace Forecourt.Tests.Game.State;

public class RecordTests
{
    [Fact]
    public void BalancesNeitherGoNegativeNorWrap()
    {
        using var game = new BareState();
        BaseAmount coins = game.Data.CoinBalance;
        var cards = new UshortBaseAmount { Amount = ushort.MaxValue };

        // The negative amount and NaN add nothing, and 2.9 adds 2. Only that gain is heard; the
        // diamond raises no event.
        coins.IncrAmount(-5);
        coins.IncrAmount(double.NaN);
        coins.IncrAmount(2.9);
        game.Data.DiamondBalance.IncrAmount(1);

        Assert.Equal(["total_cash +2"], game.Heard);
        // The balance is 2502, so 2503 is refused. 2502.9 is cut to 2502 and empties it, and the
        // last call stays at 0. The order of the calls matters, here and in the line below.
        Assert.Equal((false, true, 0), (coins.TryDecrAmount(2503), coins.TryDecrAmount(2502.9), coins.DecrAmount(1)));
        Assert.Equal((65535, 0, 0), (cards.IncrAmount(1), cards.DecrAmount(ushort.MaxValue), cards.DecrAmount(1)));
    }

    [Fact]
    public void ALoginDayCountsOnceAndRenewsTheFreeBoxes()
    {
        using var game = new BareState();
        StorageGameData company = game.Data.StorageGameData;
        company.CheckLastLogin();
        company.ShopBoxCount = 8;

        // The day turns exactly twelve hours after the start: one second earlier the login still
        // belongs to the first day.
        game.Tick(TimeSpan.FromHours(12).TotalSeconds - 1);
        Assert.False(company.CheckLastLogin());
        game.Tick(1);

        Assert.True(company.CheckLastLogin());
        Assert.Equal((2, 0), (company.LoginDays, company.ShopBoxCount));
    }

    /// <summary>
    /// The stamp has 180 seconds to run, so 100 away leave 80. A run-out stamp is kept up to 168000
    /// seconds away and gone one second later. In the first row the one stamp left is the running
    /// one, so the other was cleared.
    /// </summary>
    [Theory]
    [InlineData(100, 80u, 1)]
    [InlineData(168000, 0u, 1)]
    [InlineData(168001, 0u, 0)]
    public void VipStampsRunDownAndStaleOnesAreClearedAtLaunch(int secondsAway, uint secondsLeft, int stamps)
    {
        using var game = new BareState();
        game.Data.AdTicketTime.SetDownLoadTime("EXTEND", "EXTEND&SUV");
        game.Data.AdTicketTime.SetDownLoadTime("OFFLINE_DOUBLE", "OFFLINE_DOUBLE&0");

        game.Relaunch(secondsAway: secondsAway);

        Assert.Equal((secondsLeft, stamps), (game.Data.AdTicketTime.GetDownLoadTime("EXTEND&SUV"), game.Data.AdTicketTime.AdTimeDic.Count));
    }

    /// <summary>
    /// The resume point can lie behind the interruption or ahead of it: D_4 goes back to C_1,
    /// whereas B_7 with one car repaired goes on to C_1. With no car repaired, B_4 falls back to
    /// A_4.
    /// </summary>
    [Theory]
    [InlineData("A_3", 0, "A_3")]
    [InlineData("A_6", 0, "A_4")]
    [InlineData("B_4", 0, "A_4")]
    [InlineData("B_7", 1, "C_1")]
    [InlineData("D_4", 1, "C_1")]
    [InlineData("E_5", 1, "E_1")]
    [InlineData("E_8", 1, "E_1")]
    [InlineData("F_4", 2, "F_1")]
    public void AnInterruptedTutorialResumesAtTheHeadOfItsLesson(string interruptedAt, int carsRepaired, string resumesAt)
    {
        using var game = new BareState();
        (GUIDE_TYPE Chapter, int Length)[] chapters =
            [(GUIDE_TYPE.A, 7), (GUIDE_TYPE.B, 7), (GUIDE_TYPE.C, 1), (GUIDE_TYPE.D, 9), (GUIDE_TYPE.E, 8), (GUIDE_TYPE.F, 7)];
        string[] steps = [.. chapters.SelectMany(chapter => GuideState.Steps(chapter.Chapter, 1, chapter.Length))];
        GuideState guide = game.Data.GuideState;
        guide.showGuide = true;
        // All steps are first set to undone, then those before the interruption to done, so the
        // interrupted step is the first one open.
        guide.SetSteps(false, steps);
        guide.SetSteps(true, steps.TakeWhile(step => step != interruptedAt));
        game.Data.StorageGameData.HaveFixCarCount = carsRepaired;
        for (int i = 0; i < carsRepaired; i++)
        {
            game.AddCar();
        }

        guide.Refore();

        // Walks the steps in lesson order; the first one not done is where the player resumes.
        Assert.Equal(resumesAt, steps.First(step => !guide.GetBoolGuide(step)));
    }

    [Fact]
    public void AFinishedTutorialSwitchesItselfOff()
    {
        using var game = new BareState();
        GuideState guide = game.Data.GuideState;
        // With no steps recorded none is left open, which counts as finished.
        guide.GuideStateDic.Clear();
        guide.showGuide = true;

        guide.Refore();

        Assert.False(guide.showGuide);
    }
}
