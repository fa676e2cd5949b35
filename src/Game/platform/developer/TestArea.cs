/*
 * Changes the player's stored progress directly from cheat buttons. Currency buttons go through
 * Add or Clear, which alter a balance and then announce it, while experience and cards are written
 * straight to the stored data.
 */
using Forecourt.Game.State.Launch;

namespace Forecourt.Game.Platform.Developer;

/// <summary>The cheat buttons of a development build.</summary>
public sealed class TestArea : Component
{
    /// <summary>
    /// The highest model number, itself included, since the loop counts from 1. It must stay below
    /// 65535, or the ushort counter would wrap to 0 and the loop would never end.
    /// </summary>
    private const ushort CarModels = 35;

    public Node buttons = null!;

    private static StorageData State => GlobalDataManager.Instance.StorageData;

    public void OnToggle() => buttons.SetActive(!buttons.ActiveSelf);

    public void OnClickExp1000()
    {
        State.StorageGameData.IncrCompanyExp(1000);
        EventManager.Instance.SendToast("ADD COMPANY EXP");
    }

    public void OnClickMoney10000() => Add(State.CoinBalance, 10_000, "ADD MONEY 10000");

    public void OnClickMoney1B() => Add(State.CoinBalance, 1_000_000_000, "ADD MONEY 1B");

    public void OnClickDiamond1000() => Add(State.DiamondBalance, 1000, "ADD DIAMOND 1000");

    public void OnClickClearCoin() => Clear(State.CoinBalance);

    public void OnClickClearDiamond() => Clear(State.DiamondBalance);

    public void OnClickAddFullStarCard()
    {
        for (ushort model = 1; model <= CarModels; model++)
        {
            State.CardInfo.AddFullStarCard(model, 1);
        }
    }

    public void OpenReview() => ScenePersistenceManager.OpenAppStore(isEvaluate: true);

    private static void Add(BaseAmount balance, double amount, string toast)
    {
        // The balance changes before the event goes out, so a listener that reads it then finds
        // the new amount.
        balance.IncrAmount(amount);
        EventManager.Instance.SendFinanceChange();
        EventManager.Instance.SendToast(toast);
    }

    private static void Clear(BaseAmount balance)
    {
        balance.Amount = 0;
        EventManager.Instance.SendFinanceChange();
    }
}
