using Forecourt.Engine.Audio;
using Forecourt.Game.Framework.Audio;

namespace Forecourt.Game.Showroom.Guests;

/// <summary>Where the bus is on its trip.</summary>
public enum ORDER_BUS_STATE
{
    NULL,
    COMMING,
    WAITTING,
    REFUSE_LEAVING,
}

/// <summary>Drives the bus to the stop, lets its passengers off as guests in four batches, and drives it away.</summary>
public sealed class BusState : Component
{
    private const float BatchShare = 0.25f;
    private const float FirstBatchDelay = 0.5f;
    private const float BatchInterval = 1;
    private const float SecondsPerPassenger = 0.6f;
    private const float WaypointReach = 0.1f;

    public float speed = 20;
    public float rotateSpeed = 20;

    /// <summary>The waypoint from which the wheels roll backwards; negative for none.</summary>
    public int backIndex = -1;

    public BusWheel busWheel = null!;
    public AudioClip hornClip = null!;

    /// <summary>The way in, which ends at the stop.</summary>
    public IReadOnlyList<CustomTransform> busComTrans = [];

    public IReadOnlyList<CustomTransform> busLeaveTrans = [];

    private int waypoint;
    private int passengers;

    /// <summary>The passengers still on board, and those of them who are in no batch yet.</summary>
    private int sumPeo, seated;

    public ORDER_BUS_STATE currentBusStateState { get; private set; }

    private Node bus => busWheel.Node;

    protected override void OnCreate()
    {
        ChangeState(ORDER_BUS_STATE.NULL);
        this.Listen(busWheel.GetPeople, EEvent.SHOW_GETBUS);
        this.Listen(Initialize, EEvent.SHOW_BUS);
    }

    protected override void OnUpdate()
    {
        if (currentBusStateState == ORDER_BUS_STATE.COMMING)
        {
            Drive(busComTrans, then: ORDER_BUS_STATE.WAITTING);
        }
        else if (currentBusStateState == ORDER_BUS_STATE.REFUSE_LEAVING)
        {
            Drive(busLeaveTrans, then: ORDER_BUS_STATE.NULL);
        }
    }

    /// <summary>A new order restarts the trip. Whoever was still on board comes along, as they have been paid for.</summary>
    private void Initialize(EEvent e, object[] args)
    {
        StopAllRoutines();
        passengers = seated = sumPeo += busWheel.sumPeople;
        ChangeState(ORDER_BUS_STATE.COMMING);
    }

    private void ChangeState(ORDER_BUS_STATE next)
    {
        (currentBusStateState, waypoint) = (next, 0);
        CancelInvoke();
        bus.SetActive(next != ORDER_BUS_STATE.NULL);
        switch (next)
        {
            case ORDER_BUS_STATE.COMMING:
                bus.SyncTransform(busComTrans[0]);
                busWheel.SetProcess(1);
                busWheel.PlayAnim(CarAnimState.IdleInCar);
                break;
            case ORDER_BUS_STATE.WAITTING:
                bus.SyncTransform(busComTrans[^1]);
                busWheel.PlayAnim(CarAnimState.GetDown);
                SoundHorn();
                InvokeRepeating(PlayGuest, FirstBatchDelay, BatchInterval);
                break;
            case ORDER_BUS_STATE.REFUSE_LEAVING:
                busWheel.PlayAnim(CarAnimState.IdleOutCar);
                break;
        }
    }

    private void SoundHorn()
    {
        if (!Node.IsConcealed)
        {
            AudioManager.Instance.ActionSfxPlayer(hornClip);
        }
    }

    private void Drive(IReadOnlyList<CustomTransform> road, ORDER_BUS_STATE then)
    {
        CustomTransform ahead = road[waypoint];
        bus.Rotation = Quaternion.Slerp(bus.Rotation, ahead.Rotation, MathX.Clamp01(Clock.DeltaTime * rotateSpeed));
        bus.Position = MathX.MoveTowards(bus.Position, ahead.Position, Clock.DeltaTime * speed);
        busWheel.ChangeBusFrontWheels(ahead.Rotation, backwards: backIndex >= 0 && waypoint >= backIndex && waypoint <= busComTrans.Count);
        if (Vector3.Distance(bus.Position, ahead.Position) < WaypointReach && ++waypoint == road.Count)
        {
            ChangeState(then);
        }
    }

    private void PlayGuest()
    {
        if (sumPeo == 0)
        {
            ChangeState(ORDER_BUS_STATE.REFUSE_LEAVING);
        }
        else if (seated > 0)
        {
            int guessCount = Math.Min(seated, (int)MathF.Ceiling(passengers * BatchShare));
            seated -= guessCount;
            StartRoutine(Batch(guessCount));
        }
    }

    /// <summary>The passengers of a batch line up from the door.</summary>
    private IEnumerable<Pause> Batch(int count)
    {
        for (int i = 0; i < count; i++)
        {
            yield return Pause.For(SecondsPerPassenger);
            GuestManager.Instance.CreatBusGuest(new Vector3(bus.Position.X, 0, bus.Position.Z + i), haveOffest: false);
            busWheel.SetProcess(--sumPeo / (float)passengers);
        }
    }
}
