/*
 * Shows how far a showroom extension has come, and opens the matching panel on a click. InitData
 * picks the showroom and draws once; from then on IntervalAction redraws the text and bar while
 * the component is enabled. Without a chosen showroom or an extension object, Refresh leaves the
 * display as it is.
 */
using Forecourt.Engine.UI;
using Forecourt.Game.Showroom.World.Areas;

namespace Forecourt.Game.Showroom.World.Extensions;

/// <summary>The countdown over a slot that is being built.</summary>
public sealed class ExtendingStete : Component
{
    private const int Minute = 60;
    private const int Hour = 3600;

    public Image progressImg = null!;
    public Label carTypeTxt = null!;
    public Label remaindTimeTxt = null!;

    private ShowRoomState? stateData;

    /// <summary>
    /// Exactly 3600 is not above Hour, so it gives 60m0s, while 3725 gives 1h2m and drops the
    /// seconds.
    /// </summary>
    public static string FormatTime(long seconds) => seconds switch
    {
        > Hour => string.Format("{0}h{1}m", seconds / Hour, seconds % Hour / Minute),
        < 1 => "Complete",
        _ => string.Format("{0}m{1}s", seconds / Minute, seconds % Minute),
    };

    public void InitData(CAR_TYPE carType)
    {
        stateData = GlobalDataManager.Instance.GetShowRoomState(carType);
        carTypeTxt.Text = carType.ToString();
        Node.SetActive(true);
        Refresh();
    }

    protected override void OnEnable()
    {
        EventManager bus = EventManager.Instance;
        bus.IntervalAction += Refresh;
        WhenDisabled(() => bus.IntervalAction -= Refresh);
    }

    private void Refresh()
    {
        if (stateData?.GetShowroomUnLockOrExtendNeedObject() is { } extension)
        {
            long remaining = stateData.GetExtendAreaNeedTime();
            remaindTimeTxt.Text = FormatTime(remaining);
            // The bar drains: with 30 of 120 seconds left it is a quarter full.
            progressImg.FillAmount = MathX.InverseLerp(0, extension.ExtendNeedTime, remaining);
        }
    }
}

/// <summary>Opens the showroom's panel on its extension page.</summary>
public sealed class ExtendingObjClick : ShowAreaItemClick
{
    private const int ExtensionPage = 1;

    private CAR_TYPE carType;

    public void Init(CAR_TYPE type) => carType = type;

    protected override void OnClickArea()
    {
        // Type and page are set first, as the request to show the panel carries neither.
        GlobalDataManager.Instance.CurrentShowroomType = carType;
        GlobalDataManager.Instance.showroomInfoViewIndex = ExtensionPage;
        GameUIManager.Instance.OnUIShow(UI_TYPE.ShowroomInfoView, UI_SHOW_TYPE.HIDE_SHOW).Forget();
    }
}
