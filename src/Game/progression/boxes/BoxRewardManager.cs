using Forecourt.Game.Progression.Rewards;

namespace Forecourt.Game.Progression.Boxes;

/// <summary>
/// Rolls and grants the three draws of a box. How far the opening has come is saved, so that whatever cuts it short, the draws not
/// yet made are still granted.
/// </summary>
public sealed class BoxRewardManager : SceneSingleton<BoxRewardManager>
{
    public const int REWARD_MAX_COUNT = 3;

    private const int TotalWeight = 100;
    private const int ExtraCardsOdds = 3;
    private const int MostExtraCards = 2;

    /// <summary>The box that is being opened.</summary>
    public string CurrentBoxRewardId => Opening.BoxId;

    public int DrawsLeft => Opening.DrawsLeft;

    private static GlobalDataManager Game => GlobalDataManager.Instance;

    private static BoxOpening Opening => Game.StorageData.ShopData.BoxOpening;

    /// <summary>The first index whose running weight reaches a roll of 1 to <paramref name="total"/>; else the rarest.</summary>
    public static int randomNum(IReadOnlyList<int> weights, int total)
    {
        int roll = Chance.Range(1, total + 1);
        for (int i = 0; i < weights.Count; i++)
        {
            roll -= weights[i];
            if (roll <= 0)
            {
                return i;
            }
        }

        return (int)MODEL_RARITY.EPIC;
    }

    /// <summary>Hands the player a box, in the view that opens it.</summary>
    public void Open(string boxId)
    {
        Begin(boxId);
        GameUIManager.Instance.OnUIShow(UI_TYPE.BoxRewardView, UI_SHOW_TYPE.HIDE_SHOW).Forget();
    }

    /// <summary>Starts on a box without showing it. An unknown one holds nothing.</summary>
    public void Begin(string boxId)
    {
        GrantTheRest();
        (Opening.BoxId, Opening.Cards) = (boxId, 0);
        Opening.DrawsLeft = BoxRecipe.Of(boxId) is null ? 0 : REWARD_MAX_COUNT;
    }

    /// <summary>Makes and grants the next draw; null when the box is empty.</summary>
    public BoxDraw? Draw()
    {
        if (Opening.DrawsLeft <= 0 || BoxRecipe.Of(Opening.BoxId) is not { } box)
        {
            return null;
        }

        Opening.DrawsLeft--;
        return Opening.DrawsLeft > 0 ? CreateAndSendManagerReward(1, box.MostCardsInDraw, box) : LastDraw(box);
    }

    /// <summary>Pays the diamonds that stand in for the cards of a host at the top level, and says whether any were owed.</summary>
    public bool PayCompensation()
    {
        int owed = Opening.OwedDiamonds;
        if (owed > 0)
        {
            Opening.OwedDiamonds = 0;
            RewardManager.Grant(ConstData.REWARD_DIAMOND, owed);
        }

        return owed > 0;
    }

    /// <summary>Grants, unseen, whatever is left of a box.</summary>
    public void GrantTheRest()
    {
        do
        {
            PayCompensation();
        }
        while (Draw() is not null);
    }

    // It makes up the cards that the box promises; beyond those it may add a few, and otherwise gives coins.
    private static BoxDraw LastDraw(BoxRecipe box)
    {
        int missing = box.LeastCards - Opening.Cards;
        int room = box.MostCards - Opening.Cards;
        if (missing > 0)
        {
            return CreateAndSendManagerReward(missing, missing, box);
        }

        return box.GivesExtraCards && room > 0 && Chance.Range(0, ExtraCardsOdds) == 0
            ? CreateAndSendManagerReward(1, Math.Min(room, MostExtraCards), box)
            : CreateAndSendReward(box.CoinSeconds);
    }

    private static BoxDraw CreateAndSendManagerReward(int min, int max, BoxRecipe box)
    {
        int cards = Chance.Range(min, max + 1);
        var rarity = (MODEL_RARITY)randomNum(box.Weights, TotalWeight);
        List<MODEL_TYPE> candidates =
            GlobalConfigDataManager.Instance.showroomModelDataSo.GetModelsByRarity(rarity, onlyOpenCarports: true);
        if (candidates.Count == 0)
        {
            return CreateAndSendReward(box.CoinSeconds);
        }

        MODEL_TYPE host = Chance.Pick(candidates);
        ModelStateObject state = Game.GetShowRoomData().GetModelStateObjectByModelType(host);
        int compensation = state.IsFullLevel ? ConstData.RarityDiamond[(int)host] : 0;
        state.SummonCardCount += state.IsFullLevel ? 0 : cards;
        Opening.OwedDiamonds += compensation;
        Opening.Cards += cards;
        return new BoxDraw(host, cards, rarity, compensation);
    }

    private static BoxDraw CreateAndSendReward(int seconds)
    {
        double coins = Game.GetEarnPreSecond() * seconds;
        RewardManager.Grant(ConstData.REWARD_COIN, coins);
        return new BoxDraw(null, coins, MODEL_RARITY.NUll, 0);
    }
}
