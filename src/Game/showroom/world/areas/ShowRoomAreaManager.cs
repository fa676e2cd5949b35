using Forecourt.Engine.Particles;

namespace Forecourt.Game.Showroom.World.Areas;

/// <summary>Owns the five areas, which are its first children in car type order, and what all their slots share.</summary>
public sealed class ShowRoomAreaManager : SceneSingleton<ShowRoomAreaManager>
{
    public Func<Node> CarportEmptyPrefab = null!;
    public Func<Node> replaceEffevtObj = null!;
    public Func<Node> levelUpEffectObj = null!;

    public Dictionary<CAR_TYPE, ShowRoomAreaItem> ShowRoomItems { get; } = [];

    /// <summary>The one effect for a car that was placed; slots borrow it from each other.</summary>
    public ParticleSystem replaceEffevt => field = field.IfAlive() ?? Node.AddChild(replaceEffevtObj()).Require<ParticleSystem>();

    public ParticleSystem levelUpEffect => field = field.IfAlive() ?? Node.AddChild(levelUpEffectObj()).Require<ParticleSystem>();

    public Task Initialize()
    {
        foreach ((CAR_TYPE type, ShowRoomState showroom) in GlobalDataManager.Instance.GetShowRoomData().ShowRoomStates)
        {
            ShowRoomItems[type] = Node.Child((int)type).Require<ShowRoomAreaItem>();
            ShowRoomItems[type].Initialize(showroom);
        }

        return Task.CompletedTask;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        this.Listen(ExtendComplete, EEvent.SHOWROOM_EXTEND_COMPLETE);
    }

    private void ExtendComplete(EEvent e, object[] args)
    {
        if (!(bool)args[2])
        {
            return;
        }

        // The next showroom may just have been opened for building.
        CAR_TYPE next = args.CarType() + 1;
        ShowRoomItems.GetValueOrDefault(next)?.Initialize(GlobalDataManager.Instance.GetShowRoomState(next));
        ShowRoomItems.GetValueOrDefault(args.CarType())?.OnRefreshExtendState();
    }
}
