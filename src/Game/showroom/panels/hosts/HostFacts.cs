using static Forecourt.Game.Showroom.Panels.PanelServices;

namespace Forecourt.Game.Showroom.Panels.Hosts;

/// <summary>What the panels show of a host.</summary>
internal static class HostFacts
{
    public static MODEL_RARITY Rarity(this MODEL_TYPE host) => (MODEL_RARITY)ShowroomModelDataSo.SlotOf(host);

    public static string HostName(this MODEL_TYPE host) => $"Showgirl_name_{(int)host + 1}".Translation();

    public static Sprite Portrait(this MODEL_TYPE host) => Sprites.Find($"Model_{(int)host}") ?? Sprites.Get("guest");

    public static ModelStateObject Record(this MODEL_TYPE host) => Storage.ShowRoomData.GetModelStateObjectByModelType(host);
}
