/*
 * Keeps one tip node for each showroom slot that deserves one, and rechecks the slots at start and
 * when parking, company level or finances change. SetTip compares the wanted state with objDic and
 * touches only the slots that differ. Hidden tips wait in freeObjList for reuse by any slot, until
 * ClearAll destroys both sets.
 */
namespace Forecourt.Game.Showroom.World.Tips;

/// <summary>Early in the game, points at each occupied slot whose next level the player can afford.</summary>
public sealed class CarportLevelUpTipsManager : Component
{
    private const int LastLevelWithTips = 3;

    public Func<Node> tipsObj = null!;

    private readonly Dictionary<(CAR_TYPE, int), Node> objDic = [];
    private readonly Queue<Node> freeObjList = new();
    private List<Vector3[]> posData = [];

    protected override void OnCreate() => posData = Node.SlotAnchors();

    protected override void OnEnable()
    {
        this.ListenWhileEnabled((_, _) => Refresh(), EEvent.CHANGE_PARKING_EMPTY, EEvent.CHANGE_PARKING_CAR, EEvent.COMPANY_LEVEL_UP);
        EventManager bus = EventManager.Instance;
        bus.FinanceChangeAction += Refresh;
        WhenDisabled(() => bus.FinanceChangeAction -= Refresh);
    }

    protected override void OnStart() => Refresh();

    private void Refresh()
    {
        GlobalDataManager data = GlobalDataManager.Instance;
        // Level 3 still gets tips; from level 4 on, each refresh ends here.
        if (data.StorageData.StorageGameData.Level > LastLevelWithTips)
        {
            ClearAll();
            return;
        }

        foreach (ShowRoomState showroom in data.GetShowRoomData().GetIsUnlockShowRoom())
        {
            for (var slot = 0; slot < posData[(int)showroom.CarType].Length; slot++)
            {
                // An empty slot fails the first test, so its price is not looked up.
                SetTip(showroom.CarType, slot, showroom.GetParkedCar(slot) is not null && data.CheckPropCanLevelUp(showroom.CarType, slot));
            }
        }
    }

    private void SetTip(CAR_TYPE type, int slot, bool shown)
    {
        // A tip that is already up is left alone, while an entry whose node has been destroyed
        // counts as missing and is replaced.
        if (shown && !objDic.GetValueOrDefault((type, slot)).IsAlive())
        {
            // A reused node still stands at its former slot, hence the new position before it is
            // shown.
            Node tip = objDic[(type, slot)] = freeObjList.TryDequeue(out Node? idle) ? idle : Node.AddChild(tipsObj());
            tip.Position = posData[(int)type][slot];
            tip.SetActive(true);
        }
        else if (!shown && objDic.Remove((type, slot), out Node? tip) && tip.IsAlive())
        {
            tip.SetActive(false);
            freeObjList.Enqueue(tip);
        }
    }

    private void ClearAll()
    {
        foreach (Node tip in objDic.Values.Concat(freeObjList))
        {
            tip.Destroy();
        }

        objDic.Clear();
        freeObjList.Clear();
    }
}
