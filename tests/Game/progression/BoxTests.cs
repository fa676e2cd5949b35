/*
 * Checks what reward boxes contain and that their content is granted once. The first test draws
 * straight from BoxRewardManager, without a view, to compare many openings with the promised
 * limits. The others go through the shop as a player would: one ends the opening in four ways, and
 * one changes the chances in the shared tables and must put them back. HostCards, coins and
 * diamonds are the measure of what was granted.
 */
using Forecourt.Game.Progression.Boxes;
using Forecourt.Game.Progression.Shop.Goods;
using Forecourt.Tools.Bot;
using Forecourt.Tools.Testing;
using static Forecourt.Tests.Game.Progression.RewardSaves;

namespace Forecourt.Tests.Game.Progression;

public sealed class BoxTests
{
    /// <summary>
    /// The columns are the box, its fewest and most cards, the seconds of income in one coin draw,
    /// and how many hosts, counted from the start of MODEL_TYPE, can turn up.
    /// </summary>
    [Theory]
    [InlineData(ConstData.REWARD_BOX_ID_NORMAL, 2, 4, 60, 1)]
    [InlineData(ConstData.REWARD_BOX_ID_PREMIUM, 3, 8, 180, 3)]
    [InlineData(ConstData.REWARD_BOX_ID_SUPER, 6, 14, 360, 3)]
    public void ABoxHoldsWhatItsTipPromisesAndGrantsWhatItShows(string box, int least, int most, int seconds, int hosts)
    {
        using var game = TestGame.Launch(Quiet);
        List<BoxDraw[]> openings = [];
        // The limits are compared for equality below, so there must be enough openings for both
        // the smallest and the largest to occur.
        for (int i = 0; i < 600; i++)
        {
            BoxRewardManager.Instance.Begin(box);
            // Asks for four draws though a box holds three; the last gives null, which OfType
            // drops, and Begin starts the next box.
            openings.Add([.. Enumerable.Range(0, 4).Select(_ => BoxRewardManager.Instance.Draw()).OfType<BoxDraw>()]);
        }

        double[] cards = [.. openings.Select(draws => draws.Where(draw => draw.Host is not null).Sum(draw => draw.Amount))];
        BoxDraw[] all = [.. openings.SelectMany(draws => draws)];
        Assert.All(openings, draws => Assert.Equal(3, draws.Length));
        // The sum over all openings must equal the cards in the save, so drawing is also what
        // grants.
        Assert.Equal((least, most, game.HostCards()), (cards.Min(), cards.Max(), cards.Sum()));
        Assert.Equal(Enum.GetValues<MODEL_TYPE>().Take(hosts), all.Select(draw => draw.Host).OfType<MODEL_TYPE>().Distinct().Order());
        // A draw without a host is coins. In the normal box each is worth 60 seconds of income.
        Assert.Equal(Quiet.Coins + all.Count(draw => draw.Host is null) * seconds * game.IncomePerSecond, game.Coins, tolerance: 1);
    }

    [Theory]
    [InlineData("play")]
    [InlineData("close")]
    [InlineData("quit")]
    [InlineData("crash")]
    public void HoweverTheOpeningEndsEveryDrawIsGrantedOnce(string ending)
    {
        using var game = TestGame.Launch(Quiet.WithDiamonds(0).WithHost(MODEL_TYPE.TRUCK_1, ShowroomModelDataSo.MaxLevel));
        var moves = new RewardMoves(game);
        game.Tap("Shop");
        moves.Use(((TimedShopItem)RewardMoves.ItemOf(ConstData.REWARD_BOX_ID_NORMAL)).buttonAdTicket);
        // Each ending is only chosen here and runs below, after the video has paid for the box.
        Action end = ending switch
        {
            "play" => moves.OpenBox,
            "close" => game.Find<BoxRewardView>().Hide,
            "quit" => () => game.Relaunch(),
            _ => game.Crash,
        };

        end();
        AssertGranted();
        // A second look after a relaunch, since a draw granted again from the save would show only
        // now.
        game.Relaunch();
        AssertGranted();

        // The only normal host is at the top level, so both draws of cards turn into diamonds.
        void AssertGranted()
        {
            Assert.Equal((60, 0), (game.Diamonds, game.HostCards()));
            Assert.Equal(Quiet.Coins + 60 * game.IncomePerSecond, game.Coins, tolerance: 0.01);
        }
    }

    [Fact]
    public void ARarityThatNoHostHasFallsBackToCoins()
    {
        using var game = TestGame.Launch(Quiet.WithDiamonds(100));
        // Puts the whole chance on the last rarity. The tables are shared by the process, so the
        // finally block restores a fresh BoxTwo even when the purchase throws.
        GlobalConfigDataManager.Instance.ConstDataSo.BoxTwo = [0, 0, 0, 100];
        try
        {
            game.Tap("Shop");
            new RewardMoves(game).Buy(ConstData.REWARD_BOX_ID_PREMIUM);
        }
        finally
        {
            GlobalConfigDataManager.Instance.ConstDataSo.BoxTwo = new ConstDataSo().BoxTwo;
        }

        // The box took all 100 diamonds, and its three draws each became 180 seconds of income.
        Assert.Equal((0, 0, UI_TYPE.ShopView), (game.Diamonds, game.HostCards(), game.TopView));
        Assert.Equal(Quiet.Coins + 3 * 180 * game.IncomePerSecond, game.Coins, tolerance: 0.01);
    }
}
