namespace Forecourt.Game.Progression.Boxes;

/// <summary>What came out of a box: cards of a host or, without one, coins.</summary>
/// <param name="Compensation">The diamonds that the cards turn into, because their host is at the top level.</param>
public sealed record BoxDraw(MODEL_TYPE? Host, double Amount, MODEL_RARITY Rarity, int Compensation);

/// <summary>The rules of one kind of box.</summary>
/// <param name="Weights">The chances in per cent, by <see cref="MODEL_RARITY"/>.</param>
/// <param name="CoinSeconds">The seconds of income that a draw of coins is worth.</param>
public sealed record BoxRecipe(IReadOnlyList<int> Weights, int MostCardsInDraw, int LeastCards, int CoinSeconds, bool GivesExtraCards)
{
    public int MostCards => 2 * MostCardsInDraw;

    /// <summary>The tip that says what the box holds, with a small card for each rarity that can come up.</summary>
    public string Contents => $"Manager Card: {LeastCards}-{MostCards} <sprite=4>{(GivesExtraCards ? "<sprite=6><sprite=5>" : "")}";

    public static BoxRecipe? Of(string boxId)
    {
        ConstDataSo tuning = GlobalConfigDataManager.Instance.ConstDataSo;
        return boxId switch
        {
            ConstData.REWARD_BOX_ID_NORMAL => new(tuning.BoxOne, MostCardsInDraw: 2, LeastCards: 2, CoinSeconds: 60, false),
            ConstData.REWARD_BOX_ID_PREMIUM => new(tuning.BoxTwo, MostCardsInDraw: 4, LeastCards: 3, CoinSeconds: 180, true),
            ConstData.REWARD_BOX_ID_SUPER => new(tuning.BoxThree, MostCardsInDraw: 7, LeastCards: 6, CoinSeconds: 360, true),
            _ => null,
        };
    }
}
