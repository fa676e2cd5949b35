/*
 * Puts a save into the state that makes a reward view appear, then opens or awaits that view. The
 * save helpers near the top and Offering do the preparation, and they can be nested, as in
 * Offering(Boosted). Take and FallShort hold the steps that several shots share.
 */
using Forecourt.Content;
using Forecourt.Tools.Testing;

namespace Forecourt.Tools.Gallery.Pages;

/// <summary>Everything outside the shop that hands something out: time away, awards, missions, the boost and the offers.</summary>
public sealed class RewardsPage : GamePage
{
    private static int AllMissions => TableAssets.Load().TaskSystemDataSo.TaskSystemDataObjects.Count;

    /// <summary>
    /// Sets the counts of missions 1 and 4 to 1, so that the list has something to claim.
    /// </summary>
    private static SavedGame MissionDue => Saves.OneCarOnShow.With(data =>
    {
        data.TaskSystemData.GetTaskSystemStateObjectByTaskId(1).Count = 1;
        data.TaskSystemData.GetTaskSystemStateObjectByTaskId(4).Count = 1;
    });

    /// <summary>
    /// The end is counted from the save's own latest timestamp, not from the clock: a save stamped
    /// 1000 has a boost ending at 10000. Both fields are set in one tuple assignment.
    /// </summary>
    private static SavedGame Boosted => Saves.MidGame.With(data =>
        (data.MoneyUpData.MoneyUpEndTimestamp, data.MoneyUpData.HasWatchedAd) = (data.StorageGameData.LatestTimestamp + 9000, 2));

    public override IEnumerable<GameShot> Moments() =>
    [
        new("OfflineView", Saves.MidGame, game => game.Wait(1)) { Away = TimeSpan.FromMinutes(187) },
        new("AwardView", AwardDue(from: 3, to: 4), game => game.Wait(1)),
        new("AwardView-many", AwardDue(from: 1, to: 15), game => game.Wait(3)),
        new("MakeUpDifferenceView", Saves.OneCarOnShow, game => FallShort(game, 640)),
        new("MakeUpDifferenceView-too-much", Saves.OneCarOnShow, game => FallShort(game, 1e9)),
        new("TaskView", Saves.MidGame.WithMissionsClaimed(13), game => game.Tap("Missions")),
        new("TaskView-due", MissionDue, game => game.Tap("Missions")),
        new("TaskView-done", Saves.Empty.WithMissionsClaimed(AllMissions), game => game.Tap("Missions")),
        new("MoneyUpView", Saves.OneCarOnShow, game => game.Tap("MoneyUp")),
        new("MoneyUpView-running", Boosted, game => game.Tap("MoneyUp")),
        new("MenuView-offers", Offering(MissionDue), game => game.Wait(1)),
        new("MenuView-boosted", Offering(Boosted), game => Take(game, "offer_speed_up")),
        new("MenuView-bus", Offering(Saves.MidGame.WithMissionsClaimed(13)), game => Take(game, "offer_bus")),
        new("MenuAdInvestView", Saves.MidGame, game => game.Tap("offer_coins")),
        new("MenuAdCurrencyView", Offering(Saves.Empty), game => game.Tap("offer_bus")),
        new("MenuAdCurrencyView-speed-up", Offering(Saves.Empty), game => game.Tap("offer_speed_up")),
    ];

    /// <summary>
    /// The save is at level to while IsLevel still says from, and the gap between them is what is
    /// owed: 3 to 4 leaves one level, 1 to 15 leaves fourteen.
    /// </summary>
    private static SavedGame AwardDue(int from, int to) =>
        Saves.OneCarOnShow.WithLevel(to).With(data => data.StorageGameData.IsLevel = from);

    /// <summary>
    /// With FirstTimeShow off the menu can offer its adverts, which the shots then tap by spot
    /// name.
    /// </summary>
    private static SavedGame Offering(SavedGame save) => save.With(data => data.StorageAdData.FirstTimeShow = false);

    /// <summary>
    /// The order matters: the spot opens the offer, GET starts the advert, and the advert must be
    /// watched before the reward runs. The last wait lets the menu settle.
    /// </summary>
    private static void Take(TestGame game, string spot)
    {
        game.Tap(spot);
        game.Tap("GET");
        game.WatchAd();
        game.Wait(12);
    }

    private static void FallShort(TestGame game, double coins)
    {
        // Set before opening, because the view takes its shortfall from the manager and not from
        // an argument.
        GlobalDataManager.Instance.PriceDifference = coins;
        game.Open(UI_TYPE.MakeUpDifferenceView);
    }
}
