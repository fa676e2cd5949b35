/*
 * Gives each spot its type, its saved record and its answer to a confirmed offer, while MenuAdSpot
 * runs the cycle of showing and hiding. The investor's spot keeps the default and just hides; the
 * bus spot hides and sends the bus and camera events. The speed-up spot stays visible for a second
 * phase, timed by its own saved interval, and hides when that ends.
 */
using Forecourt.Game.Showroom.World;

namespace Forecourt.Game.Progression.Offers;

/// <summary>Offers coins or diamonds, which its dialog pays.</summary>
public sealed class MenuAdInvest : MenuAdSpot
{
    public override MENU_AD_TYPE MenuADType => MENU_AD_TYPE.INVEST;

    public override BaseAdSpotData Record => Saved.MenuInvestAdData;
}

/// <summary>Offers a bus full of guests, and sends the camera to meet it.</summary>
public sealed class MenuAdBus : MenuAdSpot
{
    public static readonly Vector3 BusStopView = new(-76.62f, 35.6f, -49.59f);

    public override MENU_AD_TYPE MenuADType => MENU_AD_TYPE.BUS;

    public override BaseAdSpotData Record => Saved.MenuBusAdData;

    protected override void OnClickConfirm()
    {
        Hide();
        EventManager.Instance.SendEvent(EEvent.SHOW_BUS);
        EventManager.Instance.SendEvent(EEvent.WORLD_CAMERA_MOVE, new CameraMoveData(BusStopView));
    }
}

/// <summary>Offers to make the guests hurry, and counts that time down on its ring.</summary>
public sealed class MenuAdSpeedUp : MenuAdSpot
{
    /// <summary>
    /// Added to Helper.Time() as the length of the effect, and also the full measure of the ring.
    /// </summary>
    public int EffectiveDuration;
    public Image progress = null!;
    public Node idleAnimation = null!;
    public Label countDownText = null!;

    public override MENU_AD_TYPE MenuADType => MENU_AD_TYPE.SPEED_UP;

    public override BaseAdSpotData Record => Saved.MenuSpeedUpAdData;

    public override void Resume()
    {
        // A saved effect that still runs goes before the offer's own phase.
        if (Record.IsEffective)
        {
            OnEffective();
            return;
        }

        base.Resume();
        // Sent at each resume without a running effect, even if none came before, so listeners
        // must bear an end without a start.
        MenuAdManager.SpeedUpEndEffect();
    }

    public override void OnShow()
    {
        Dress(isEffective: false);
        base.OnShow();
    }

    protected override void OnClickConfirm() => OnEffective();

    private void OnEffective()
    {
        // A resumed effect keeps its saved end; setting the interval again would give it the full
        // time anew.
        if (!Record.IsEffective)
        {
            Record.SetEffectiveInterval(Helper.Time(), Helper.Time() + EffectiveDuration);
        }

        // Stays locked through the countdown; the base OnShow unlocks it with the next offer.
        MyButton.Interactable = false;
        Dress(isEffective: true);
        EventManager.Instance.SendEvent(EEvent.MENU_AD_SPEED_UP_START);
        StartPhase(() => Record.IsEffective, CountDownAction);
    }

    private void Dress(bool isEffective)
    {
        progress.SetActive(isEffective);
        countDownText.SetActive(isEffective);
        idleAnimation.SetActive(!isEffective);
    }

    private void CountDownAction()
    {
        countDownText.Text = Helper.CreateCountDownTillMinFormat(Record.EffectiveCountDown);
        // The cast comes before the division, so 15 seconds left of 60 fill 0.25 of the ring.
        progress.FillAmount = (float)Record.EffectiveCountDown / EffectiveDuration;
    }
}
