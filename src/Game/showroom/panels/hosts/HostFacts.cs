using Forecourt.Game.Showroom.World.Hosts;
using static Forecourt.Game.Showroom.Panels.PanelServices;

namespace Forecourt.Game.Showroom.Panels.Hosts;

/// <summary>What the panels show of a host, and how they hand one to each other.</summary>
internal static class HostFacts
{
    public static ShowroomModelManager HostManager => ShowroomModelManager.Instance;

    /// <summary>The host that the details and the purchase of cards are about.</summary>
    public static MODEL_TYPE CurrentHost => HostManager.currentActiveModelType;

    public static MODEL_RARITY Rarity(this MODEL_TYPE host) => (MODEL_RARITY)ShowroomModelDataSo.SlotOf(host);

    public static string HostName(this MODEL_TYPE host) => $"Showgirl_name_{(int)host + 1}".Translation();

    public static Sprite Portrait(this MODEL_TYPE host) => Sprites.Get(ShowroomModelManager.IconKey(host));

    public static ModelStateObject Record(this MODEL_TYPE host) => Storage.ShowRoomData.GetModelStateObjectByModelType(host);

    /// <summary>The name of the sprite of the host's cards.</summary>
    public static string CardSprite(this MODEL_TYPE host) => host.Rarity().ToString().ToLowerInvariant();

    /// <summary>How far the cards in hand go towards the next level.</summary>
    public static float CardProgress(this MODEL_TYPE host) =>
        host.Record().IsFullLevel ? 1 : (float)host.Record().SummonCardCount / HostManager.GetLevelUpCost(host);

    /// <summary>Opens a panel on this host.</summary>
    public static void OpenPanel(this MODEL_TYPE host, UI_TYPE view)
    {
        HostManager.currentActiveCarType = ShowroomModelDataSo.ShowroomOf(host);
        HostManager.currentActiveModelType = host;
        HostManager.currentActiveRarity = host.Rarity();
        Stack(view);
    }
}
