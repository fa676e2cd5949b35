using Forecourt.Engine.Modelling;
using Forecourt.Game.Showroom.World.Areas;

namespace Forecourt.Game.Showroom.World.Map;

/// <summary>
/// Shows the furniture that a showroom has bought, and flashes the piece chosen in the panels. Its node's children are named by
/// furniture type, theirs by the showroom level that they need, and below those stand the pieces in slot order.
/// </summary>
public sealed class ShowroomFunitureManager : Component
{
    /// <summary>A furniture type's prop index is its number plus this.</summary>
    private const int PropOffset = 5;

    private const int NoType = -1;

    /// <summary>By slot: each draws the furniture that stands there, apart from a piece that flashes.</summary>
    public List<MeshBatch> batches = [];

    private readonly Dictionary<int, TypeFurniture> typeDic = [];
    private ShowRoomState? state;
    private int showType = NoType;

    public void Refresh(ShowRoomState showroom)
    {
        if (state is null)
        {
            foreach (Node typeNode in Node.Children)
            {
                int type = int.Parse(typeNode.Name);
                typeDic[type] = new TypeFurniture(typeNode, showroom, (ushort)(type + PropOffset));
            }
        }

        state = showroom;
        Redraw();
    }

    protected override void OnCreate()
    {
        this.Listen(OnSelect, EEvent.SHOWROOM_SELECT_FUNITURE);
        this.Listen(OnUnlock, EEvent.SHOWROOM_UNLOCK_FUNITURE);
    }

    private void OnSelect(EEvent e, object[] args)
    {
        typeDic.GetValueOrDefault(showType)?.Reset();
        showType = args.Length >= 3 && args.CarType() == state?.CarType ? args.Number() - PropOffset : NoType;
        typeDic.GetValueOrDefault(showType)?.Flash(isUnlocked: (bool)args[2]);
        Redraw();
    }

    private void OnUnlock(EEvent e, object[] args)
    {
        if (args.Number() == showType + PropOffset && args.CarType() == state?.CarType)
        {
            typeDic.GetValueOrDefault(showType)?.Flash(isUnlocked: true);
        }

        Redraw();
    }

    private void Redraw()
    {
        ILookup<int, ShowRoomFurnitureItem> standing = typeDic.Values.SelectMany(type => type.Refresh())
            .ToLookup(item => item.ParkingIndex);
        for (var slot = 0; slot < batches.Count; slot++)
        {
            batches[slot].Merge(standing[slot].Select(item => item.Node.Require<MeshRenderer>()));
        }
    }
}

/// <summary>The pieces of one furniture type in one showroom: one beside each slot.</summary>
internal sealed class TypeFurniture
{
    /// <summary>The front hall has the floor for two levels' furniture from the start.</summary>
    private const uint LowestShownGroup = 2;

    private readonly List<(int Level, ShowRoomFurnitureItem Item)> pieces = [];
    private readonly ShowRoomState showroom;
    private readonly ushort propIndex;
    private ShowRoomFurnitureItem? flashing;

    public TypeFurniture(Node levelGroups, ShowRoomState showroom, ushort propIndex)
    {
        (this.showroom, this.propIndex) = (showroom, propIndex);
        foreach (Node piece in levelGroups.Children.SelectMany(group => group.Children))
        {
            var item = piece.Require<ShowRoomFurnitureItem>();
            item.Initialize(showroom.CarType, pieces.Count, propIndex);
            pieces.Add((int.Parse(piece.Parent!.Name), item));
        }
    }

    /// <summary>Shows the pieces that are bought and have a floor, and returns those of them that do not flash.</summary>
    public IEnumerable<ShowRoomFurnitureItem> Refresh()
    {
        bool isBought = showroom.GetPropLevel(propIndex) != 0;
        pieces.ForEach(piece => piece.Item.Node.SetActive(piece.Item == flashing || (isBought && HasFloor(piece.Level))));
        return pieces.Select(piece => piece.Item).Where(item => item.Node.ActiveSelf && item != flashing);
    }

    /// <summary>Flashes the piece at the slot selected in the panels; one that is not bought yet shows as a preview.</summary>
    public void Flash(bool isUnlocked)
    {
        Reset();
        int slot = GlobalDataManager.Instance.CurrentShowroomParkintIndex;
        flashing = pieces.Find(piece => piece.Item.ParkingIndex == slot && HasFloor(piece.Level)).Item;
        if (isUnlocked)
        {
            flashing?.EffectContrller.DoFlash(true);
        }
        else
        {
            flashing?.EffectContrller.DoFlashAndPreShow(true);
        }
    }

    public void Reset()
    {
        flashing?.EffectContrller.Reset();
        flashing = null;
    }

    private bool HasFloor(int level) => level <= Math.Max(showroom.Level, LowestShownGroup);
}
