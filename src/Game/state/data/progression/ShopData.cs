namespace Forecourt.Game.State.Data.Progression;

/// <summary>The cooldown of one product.</summary>
public sealed class ShopStateObject
{
    public long LatestPurchasedTimestamp;
    public long CanPurchaseCountDown;

    public void BuyProductSuccess(long now, long duration) => (LatestPurchasedTimestamp, CanPurchaseCountDown) = (now, duration);

    public void ResetCanPurchaseCountDown(long now, long duration) =>
        CanPurchaseCountDown = Helper.CountDown(ref LatestPurchasedTimestamp, duration, now);
}

/// <summary>The shop's cooldowns: of each product, of the box advertisement and of the card shop.</summary>
public sealed class ShopData
{
    public Dictionary<string, ShopStateObject> ShopStates = [];

    /// <summary>The day on which <see cref="WatchBoxAdCount"/> was counted.</summary>
    public string WatchBoxAdDataId = "";

    public int WatchBoxAdCount;
    public long WatchBoxAdCountDownEndTimestamp;
    public long LatestPurchasedTimestampCard;
    public long CanPurchaseCountDownCard;
    public BoxOpening BoxOpening = new();

    private long watchBoxAdCountDown;

    public bool CanShowBoxAd => watchBoxAdCountDown <= 0;

    public ShopStateObject GetShopStateObjectByProductId(string productId) => ShopStates.GetOrAdd(productId);

    /// <summary>Whether the free diamonds are ready, or the free box is and today's boxes are not all taken.</summary>
    public bool GetShopRedPoint(int boxesTakenToday) =>
        (GetShopStateObjectByProductId(ConstData.REWARD_BOX_ID_NORMAL).CanPurchaseCountDown <= 0
            && boxesTakenToday < GlobalConfigDataManager.Instance.ConstDataSo.ShopBoxCount)
        || GetShopStateObjectByProductId(ConstData.PRODUCT_ID_FREE_DIAMOND).CanPurchaseCountDown <= 0;

    /// <summary>Stamps a refresh of the card shop.</summary>
    public void BuyProductSuccess(long now, long duration) => (LatestPurchasedTimestampCard, CanPurchaseCountDownCard) = (now, duration);

    /// <summary>Recomputes the wait for the card shop's next refresh.</summary>
    public void ResetCanPurchaseCountDown(long now, long duration) =>
        CanPurchaseCountDownCard = Helper.CountDown(ref LatestPurchasedTimestampCard, duration, now);

    /// <summary>The box advertisements watched today, by the local date.</summary>
    public int GetWatchBoxAdCount()
    {
        string today = Clock.LocalNow.ToIntervalDateString();
        if (today != WatchBoxAdDataId)
        {
            WatchBoxAdDataId = today;
            WatchBoxAdCount = 0;
        }

        return WatchBoxAdCount;
    }

    public void IncrWatchBoxAd() => WatchBoxAdCount++;

    public void ResetCountDown(long now) => watchBoxAdCountDown = WatchBoxAdCountDownEndTimestamp - now;

    internal void TickFreeProducts(long now)
    {
        GetShopStateObjectByProductId(ConstData.REWARD_BOX_ID_NORMAL).ResetCanPurchaseCountDown(now, ConstData.FREE_PRODUCT_COOLDOWN);
        GetShopStateObjectByProductId(ConstData.PRODUCT_ID_FREE_DIAMOND).ResetCanPurchaseCountDown(now, ConstData.FREE_PRODUCT_COOLDOWN);
    }
}
