using Forecourt.Engine.Audio;
using Forecourt.Game.Framework.Audio;
using Forecourt.Game.Progression.Tutorial;

namespace Forecourt.Game.Showroom.Panels;

/// <summary>Short names for the managers that every panel talks to; import them with <c>using static</c>.</summary>
internal static class PanelServices
{
    public const int SecondsPerMinute = 60;

    public static GlobalDataManager GameData => GlobalDataManager.Instance;

    public static StorageData Storage => GameData.StorageData;

    public static GlobalConfigDataManager Configuration => GlobalConfigDataManager.Instance;

    public static GuideManager Guide => GuideManager.Instance;

    public static EventManager Bus => EventManager.Instance;

    /// <summary>The showroom that the panels were opened on.</summary>
    public static ShowRoomState CurrentShowroom => GameData.GetShowRoomState(GameData.CurrentShowroomType);

    public static void PlaySound(AudioClip clip) => AudioManager.Instance.ActionSfxPlayer(clip);

    /// <summary>Opens a view over the top one.</summary>
    public static void Stack(UI_TYPE view, UI_SUB_TYPE section = UI_SUB_TYPE.NULL) =>
        GameUIManager.Instance.OnUIShow(view, UI_SHOW_TYPE.ADD_SHOW, section).Forget();

    /// <summary>Opens a view in place of the top one.</summary>
    public static void Replace(UI_TYPE view, UI_SUB_TYPE section = UI_SUB_TYPE.NULL) =>
        GameUIManager.Instance.OnUIShow(view, UI_SHOW_TYPE.HIDE_SHOW, section).Forget();

    /// <summary>Spends, or else leads the player to the shelf of the shop that sells what is missing.</summary>
    public static bool PayOrOpenShop(BaseAmount balance, double cost)
    {
        bool isPaid = balance.TryDecrAmount(cost);
        if (!isPaid)
        {
            Replace(UI_TYPE.ShopView, balance == Storage.DiamondBalance ? UI_SUB_TYPE.SHOP_DIAMOND : UI_SUB_TYPE.SHOP_COIN);
        }

        return isPaid;
    }

    /// <summary>For the enable hook: runs the action at every change of a balance until the component is disabled.</summary>
    public static void FollowFinances(this Component listener, Action action)
    {
        EventManager bus = Bus;
        bus.FinanceChangeAction += action;
        listener.WhenDisabled(() => bus.FinanceChangeAction -= action);
    }

    /// <summary>For the enable hook: runs the action at every heartbeat until the component is disabled.</summary>
    public static void FollowHeartbeat(this Component listener, Action action)
    {
        EventManager bus = Bus;
        bus.IntervalAction += action;
        listener.WhenDisabled(() => bus.IntervalAction -= action);
    }

    /// <summary>The kind of car, as in "Sedan".</summary>
    public static string SceneName(this CAR_TYPE type) => $"scene_name_{(int)type + 1}".Translation();

    /// <summary>The name of its showroom, as in "Sedan Court".</summary>
    public static string AreaName(this CAR_TYPE type) => $"Area_name_{(int)type + 1}".Translation();

    /// <summary>Shows the first <paramref name="count"/> items, of which the missing ones are built, and hides the rest.</summary>
    public static void ShowFirst<T>(this List<T> items, int count, Func<T> template, Node parent) where T : Component
    {
        while (items.Count < count)
        {
            items.Add(template());
            parent.AddChild(items[^1].Node);
        }

        for (int i = 0; i < items.Count; i++)
        {
            items[i].SetActive(i < count);
        }
    }
}
