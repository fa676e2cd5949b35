using Forecourt.Game.Refit.Garage;

namespace Forecourt.Game.Refit.Panel;

/// <summary>What every piece of the garage's panel works with. Meant for <c>using static</c>.</summary>
internal static class RefitContext
{
    public static SceneRefitCarManager Workshop => SceneRefitCarManager.Instance;

    public static SceneRefitCarEventManager Hub => SceneRefitCarEventManager.Instance;

    public static CarBaseInfo Car => Workshop.CurrentCarBaseInfo;

    public static StorageData Storage => GlobalDataManager.Instance.StorageData;

    public static EventManager Bus => EventManager.Instance;

    public static IReadOnlyList<StockObject> PartsOf(STOCK_TYPE kind) => GlobalConfigDataManager.Instance.StockDataSos[(int)kind].StockObjects;

    /// <summary>The index of the part that the car has paid for; -1 is the factory's.</summary>
    public static int SavedIndex(STOCK_TYPE kind) => Car.StockInfo.StockInts[(int)kind] - 1;

    public static void RefuseForLackOfMoney()
    {
        RefitSceneSoundManager.Play(sounds => sounds.refusal);
        Bus.SendToast("toast_tip_3".Translation());
    }
}
