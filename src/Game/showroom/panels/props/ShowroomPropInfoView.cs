using Forecourt.Engine.Animation;
using Forecourt.Engine.Audio;
using Forecourt.Game.Framework.UI.Rewards;
using Forecourt.Game.Showroom.World;
using static Forecourt.Game.Showroom.Panels.PanelServices;

namespace Forecourt.Game.Showroom.Panels.Props;

/// <summary>The selected prop: what it does, why it is locked, and the button that buys its next level.</summary>
public sealed partial class ShowroomPropInfoView : Component
{
    public const string LevelUpClip = "anniu";

    /// <summary>The level-ups after which the tutorial moves on to the close button.</summary>
    private const int LessonLevelUps = 3;

    public ButtonClick levelUpButton = null!;

    /// <summary>A slot's level that is paid in diamonds turns the button into a diamond one.</summary>
    public PaymentLook levelUpLook = null!;
    public ClipPlayer levelUpAnimation = null!;
    public AudioClip levelUpClip = null!;

    /// <summary>The close button of the whole panel, for the tutorial.</summary>
    public Node closeButton = null!;

    private ShowRoomState? showRoomState;
    private int propIndex;
    private ulong levelUpNeed;
    private uint levelUpNeedType;

    private ShowRoomState Showroom => showRoomState!;

    private ShowroomPropInfo showroomPropInfo => Showroom.GetPropInfos(propIndex);

    private bool isParking => Previews.IsSlot(propIndex);

    private bool CostsDiamonds => levelUpNeedType == ShowroomCarOrFurnitureObject.CostsDiamonds;

    /// <summary>The level of a slot that is paid in diamonds is a leap rather than a step.</summary>
    private bool Evolves => CostsDiamonds && isParking;

    private BaseAmount Balance => CostsDiamonds ? Storage.DiamondBalance : Storage.CoinBalance;

    public void Refresh(ShowRoomState showroom, int prop)
    {
        (showRoomState, propIndex) = (showroom, prop);
        OnRefresh();
    }

    public void LevelUp()
    {
        ShowroomPropInfo prop = showroomPropInfo;
        if (prop.GetIsFullLevel())
        {
            return;
        }

        if (!Balance.TryDecrAmount(levelUpNeed))
        {
            Bus.SendToast((CostsDiamonds ? "common_tip_1" : "common_tip_2").Translation());
            return;
        }

        PlaySound(levelUpClip);
        prop.LevelUp();
        OnRefresh();
        Celebrate(prop);
        Bus.SendEvent(EEvent.SHOWROOM_PROP_LEVEL_UP, Showroom.CarType, propIndex);
        Bus.SendFinanceChange();
        ContinueLesson();
    }

    /// <summary>Ends the lesson on level-ups, if that is where the tutorial stands.</summary>
    public void PointAtCloseButton()
    {
        if (Guide.GetBool("D_5", "D_6"))
        {
            Guide.PointAt(closeButton, GUIDE_TYPE.D, 6);
        }
    }

    protected override void OnEnable()
    {
        levelUpAnimation.SetActive(false);
        this.FollowFinances(RefreshLevelUpButton);
        this.ListenWhileEnabled(OnIncomeChanged, EEvent.REFRESH_REVENUE_RATE);
    }

    /// <summary>A slot's card shows what it earns now, as the tag over the slot does.</summary>
    private void OnIncomeChanged(EEvent e, object[] args)
    {
        if (showRoomState is not null && (args.Length == 0 || args.CarType() == Showroom.CarType)
            && showroomPropInfo is ShowroomParkingInfo { State: not PROP_STATE.LOCKED } slot)
        {
            RefreshCar(slot);
        }
    }

    private void Celebrate(ShowroomPropInfo prop)
    {
        if (prop.Level == 1 && isParking)
        {
            Bus.SendEvent(EEvent.SHOWROOM_SELECT_PARKING);
        }
        else if (prop.Level == 1)
        {
            Bus.SendEvent(EEvent.SHOWROOM_UNLOCK_FUNITURE, Showroom.CarType, propIndex);
        }

        GameUIEffectManager.Instance.ShowEffect(prop, levelUpButton.Node.Position);
        levelUpAnimation.SetActive(true);
        levelUpAnimation.Play(LevelUpClip, onComplete: () => levelUpAnimation.SetActive(false));
    }

    private void ContinueLesson()
    {
        Guide.Count++;
        if (!(Balance.CanDecrAmount(levelUpNeed) && Guide.D_OpenFlag && Guide.Count < LessonLevelUps))
        {
            Guide.D_OpenFlag = false;
            PointAtCloseButton();
        }
    }

    private void RefreshLevelUpButton()
    {
        levelUpButton.Interactable = Balance.CanDecrAmount(levelUpNeed);
        levelUpLook.Show((Showroom.CarType, propIndex), CostsDiamonds);
    }
}
