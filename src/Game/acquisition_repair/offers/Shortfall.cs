namespace Forecourt.Game.AcquisitionRepair.Offers;

/// <summary>What happens when the coins do not cover a car.</summary>
internal static class Shortfall
{
    /// <summary>Opens the dialog that offers to make up the difference.</summary>
    public static void Show(ulong price, bool onLot)
    {
        GlobalDataManager data = GlobalDataManager.Instance;
        data.CollectScene = onLot;
        data.PriceDifference = price - data.StorageData.CoinBalance.Amount;
        GameUIManager.Instance.OnUIShow(UI_TYPE.MakeUpDifferenceView, UI_SHOW_TYPE.ADD_SHOW).Forget();
    }
}
