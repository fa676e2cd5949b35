namespace Forecourt.Game.Showroom.World.Extensions;

/// <summary>Redraws the fence sets below it when a showroom grows, or when the player looks at how it would.</summary>
public sealed class FenceManager : Component
{
    protected override void OnCreate()
    {
        this.Listen(OnPreview, EEvent.SHOWROOM_EXTEND_PREVIEW);
        this.Listen(
            (_, _) => Refresh(null), EEvent.SHOWROOM_EXTEND_CANCEL_PREVIEW, EEvent.SHOWROOM_EXTEND_START, EEvent.SHOWROOM_EXTEND_COMPLETE);
    }

    protected override void OnEnable() => Refresh(null);

    private void OnPreview(EEvent e, object[] args)
    {
        if (args.Number() == FenceAreaBase.LastLevelWithoutWing)
        {
            Refresh(args.CarType());
        }
    }

    private void Refresh(CAR_TYPE? previewed)
    {
        foreach (FenceAreaBase fences in Node.GetAllInChildren<FenceAreaBase>())
        {
            fences.Refresh(previewed);
        }
    }
}

/// <summary>A set of objects that come and go with the showrooms' levels.</summary>
public abstract class FenceAreaBase : Component
{
    public const int LastLevelWithoutWing = 2;

    /// <param name="previewed">The showroom whose rear wing is being previewed, if any.</param>
    public abstract void Refresh(CAR_TYPE? previewed);

    protected static ShowRoomState Showroom(CAR_TYPE type) => GlobalDataManager.Instance.GetShowRoomState(type);

    /// <summary>The rear wing is fenced in as soon as it is previewed or begun.</summary>
    protected static bool HasWing(CAR_TYPE type, CAR_TYPE? previewed)
    {
        ShowRoomState showroom = Showroom(type);
        bool isGrowing = previewed == type || showroom.ShowroomExtendState != SHOWROOM_EXTEND_STATE.NULL;
        return showroom.Level + (isGrowing ? 1 : 0) > LastLevelWithoutWing;
    }
}

/// <summary>Stands between the opening of the second showroom and that of the third.</summary>
public sealed class RestArea : FenceAreaBase
{
    public Node restAreaObj = null!;

    public override void Refresh(CAR_TYPE? previewed) =>
        restAreaObj.SetActive(Showroom(CAR_TYPE.SEDAN).IsOnShow && !Showroom(CAR_TYPE.SUV).IsOnShow);
}
