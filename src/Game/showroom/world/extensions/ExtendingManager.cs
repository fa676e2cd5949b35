using Forecourt.Engine.Audio;
using Forecourt.Game.Framework.Audio;

namespace Forecourt.Game.Showroom.World.Extensions;

/// <summary>Marks the slots that an extension is going to open. Its first children hold the slots' positions, by car type.</summary>
public sealed class ExtendingManager : SceneSingleton<ExtendingManager>
{
    /// <summary>A marker; the timer label goes under its first child.</summary>
    public Func<Node> extendingObj = null!;

    public Func<Node> extendingStateObj = null!;

    /// <summary>What previewed meshes are drawn in.</summary>
    public Material previewMat = null!;

    public AudioClip extendClip = null!;

    private ExtendingHelper extendingHelper = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        extendingHelper = new ExtendingHelper(this, Node.SlotAnchors());
        this.Listen(OnStartExtendPreview, EEvent.SHOWROOM_EXTEND_PREVIEW);
        this.Listen(
            (_, args) => extendingHelper.CancelExtendPreviewEvent(args.CarType(), args.Number()), EEvent.SHOWROOM_EXTEND_CANCEL_PREVIEW);
        this.Listen(OnStartExtend, EEvent.SHOWROOM_EXTEND_START);
        this.Listen((_, args) => extendingHelper.ExtendSuccessEvent(args.CarType(), args.Number()), EEvent.SHOWROOM_EXTEND_COMPLETE);
    }

    /// <summary>An extension whose time ran out since the last heartbeat gets its marker too: it is about to wait for its claim.</summary>
    protected override void OnEnable()
    {
        foreach (ShowRoomState showroom in GlobalDataManager.Instance.GetShowRoomData().GetIsUnlockShowRoom())
        {
            if (showroom.ShowroomExtendState != SHOWROOM_EXTEND_STATE.NULL)
            {
                showroom.RefreshExtendNeedTime();
                extendingHelper.StartExtendEvent(showroom.CarType, (int)showroom.Level);
            }
        }
    }

    private void OnStartExtendPreview(EEvent e, object[] args)
    {
        if (GlobalDataManager.Instance.GetShowRoomState(args.CarType()).ShowroomExtendState == SHOWROOM_EXTEND_STATE.NULL)
        {
            extendingHelper.StartExtendPreviewEvent(args.CarType(), args.Number());
        }
    }

    private void OnStartExtend(EEvent e, object[] args)
    {
        extendingHelper.StartExtendEvent(args.CarType(), args.Number());
        AudioManager.Instance.ActionSfxPlayer(extendClip);
    }
}
