using static Forecourt.Game.Showroom.Panels.PanelServices;

namespace Forecourt.Game.Showroom.Panels.Growth;

/// <summary>A row with the icons of the props that a showroom's next level opens.</summary>
public sealed class UnlockedProps : Component
{
    /// <summary>Builds a tile, whose first child is the icon.</summary>
    public Func<Image> tileTemplate = null!;

    private readonly List<Image> tiles = [];

    public void Refresh(ShowRoomState showroom)
    {
        IReadOnlyList<ushort> needs = Configuration.ShowRoomLevelUpDataSo.CarOrFurnitureUnLockNeeExtendObjects[showroom.CarType];
        int[] props = [.. Enumerable.Range(0, needs.Count).Where(prop => needs[prop] == showroom.Level + 1)];
        tiles.ShowFirst(props.Length, tileTemplate, Node);
        foreach ((Image tile, int prop) in tiles.Zip(props))
        {
            tile.Node.Child(0).Require<Image>().Sprite = Configuration.GetPropIcon(showroom.CarType, prop);
        }
    }
}
