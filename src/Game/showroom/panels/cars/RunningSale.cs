using Forecourt.Game.Progression.Paying;
using static Forecourt.Game.Showroom.Panels.PanelServices;

namespace Forecourt.Game.Showroom.Panels.Cars;

/// <summary>The countdown of a car's sale, with the video and the diamonds that shorten it. It shows only while the sale runs.</summary>
public sealed class RunningSale : Component
{
    public Label timeText = null!;
    public ButtonAdTicket buttonAdTicket = null!;
    public ButtonDiamond buttonDiamond = null!;

    private CarBaseInfo? car;
    private Func<string, string> describeTime = time => time;

    /// <summary>The whole minutes that one video takes off.</summary>
    public static long VideoMinutes => Configuration.ConstDataSo.AdSaleSkipTime / SecondsPerMinute;

    /// <param name="describeTimeLeft">Puts the countdown into a sentence.</param>
    public void Show(CarBaseInfo shownCar, string videoText, Func<string, string> describeTimeLeft)
    {
        (car, describeTime) = (shownCar, describeTimeLeft);
        Node.SetActive(car.State == CAR_STATE.ON_OFFER);
        buttonAdTicket.OnRefresh(ADTICKET_TYPE.SALE_CAR, videoText, car.CarId);
        RefreshCountDown();
    }

    public void OnSkipTime()
    {
        car?.SkipTime(Configuration.ConstDataSo.AdSaleSkipTime);
        RefreshCountDown();
    }

    public void OnDiamondSkipSaleTime() => car?.SkipTime(car.GetSaleNeedTime());

    protected override void OnEnable() => this.FollowHeartbeat(RefreshCountDown);

    private void RefreshCountDown()
    {
        if (car?.State == CAR_STATE.ON_OFFER)
        {
            timeText.Text = describeTime(car.GetSaleNeedTimeFormat());
            buttonDiamond.OnRefresh(car.GetSaleNeedDiamond(), "scene_menu_tip_13".Translation());
        }
    }
}
