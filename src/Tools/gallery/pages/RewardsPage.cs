using Forecourt.Tools.Testing;

namespace Forecourt.Tools.Gallery.Pages;

/// <summary>Everything outside the shop that hands something out: time away, awards, missions, the boost and the offers.</summary>
public sealed class RewardsPage : GamePage
{
    public override IEnumerable<GameShot> Moments() =>
    [
        new("OfflineView", Saves.MidGame, game => game.Wait(1)) { Away = TimeSpan.FromMinutes(187) },
        new("AwardView", AwardDue(from: 3, to: 4), game => game.Wait(1)),
        new("AwardView-many", AwardDue(from: 1, to: 15), game => game.Wait(3)),
        new("MakeUpDifferenceView", Saves.OneCarOnShow, game => FallShort(game, 640)),
        new("MakeUpDifferenceView-too-much", Saves.OneCarOnShow, game => FallShort(game, 1e9)),
    ];

    private static SavedGame AwardDue(int from, int to) => Saves.OneCarOnShow.WithLevel(to).With(data => data.StorageGameData.IsLevel = from);

    private static void FallShort(TestGame game, double coins)
    {
        GlobalDataManager.Instance.PriceDifference = coins;
        game.Open(UI_TYPE.MakeUpDifferenceView);
    }
}
