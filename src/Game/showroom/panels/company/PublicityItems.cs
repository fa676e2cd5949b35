/*
 * Sells two boosts for diamonds, an advertisement on the bus and a timed campaign. Both rows buy
 * through the shared Buy, which takes the payment, runs the row's own delivery and then redraws
 * through the row's Refresh. The bus row grows dearer and stronger with each purchase until its
 * count of upgrades runs out, while the campaign row swaps its button for a countdown that the
 * heartbeat redraws.
 */
using Forecourt.Engine.Audio;
using Forecourt.Game.Platform;
using static Forecourt.Game.Showroom.Panels.PanelServices;

namespace Forecourt.Game.Showroom.Panels.Company;

/// <summary>An offer on the publicity tab, which brings more guests for diamonds.</summary>
public abstract class PublicityItem : Component
{
    public Label busdescText = null!;
    public Button buttonbus = null!;
    public Label buttonText = null!;
    public AudioClip purchaseClip = null!;

    protected static InformationData Offers => Storage.InformationData;

    protected static StorageGameData Company => Storage.StorageGameData;

    protected override void OnEnable() => Refresh();

    protected abstract void Refresh();

    protected void Buy(int diamonds, Action deliver)
    {
        if (PayOrOpenShop(Storage.DiamondBalance, diamonds))
        {
            // Delivery comes before the redraw, since Refresh reads the stored values that it
            // changes. Without a successful payment none of these steps run.
            deliver();
            PlaySound(purchaseClip);
            EventLogManager.EventLog("information_bus_levelUp");
            Refresh();
        }
    }
}

/// <summary>The advertisement on the bus, which brings more passengers with each of its upgrades.</summary>
public sealed class ShowroomInformationbuffItem : PublicityItem
{
    public void OnClickbus() => Buy(Offers.Sumsale, () =>
    {
        // The price was passed to Buy by value before this ran, so the rise only affects the next
        // purchase.
        Offers.Sumsale += Configuration.ConstDataSo.addsalebus;
        Offers.Addbusguess += Configuration.ConstDataSo.addbusguess;
        Offers.MaxbusCount--;
        Company.Isbusbuffstate = true;
    });

    protected override void Refresh()
    {
        // Writes the capped values back to storage, because a purchase may overshoot: a price of
        // 95 raised by 10 under a maximum of 100 ends at 100.
        Offers.Sumsale = Math.Min(Offers.Sumsale, Offers.Maxsale);
        Offers.Addbusguess = Math.Min(Offers.Addbusguess, Offers.Maxbusguess);
        buttonbus.Interactable = Offers.MaxbusCount > 0;
        buttonText.Text = buttonbus.Interactable ? $"<sprite=1>{Offers.Sumsale}" : "Max";
        busdescText.Text = "bus_info".Translation(Offers.Addbusguess);
    }
}

/// <summary>The publicity campaign, which makes room for more guests while it runs.</summary>
public sealed class ShowroomInformationbuffitemActivity : PublicityItem
{
    private const string ClockIcon = "<sprite=19>";

    public Slider Timeslider = null!;
    public Label SliderText = null!;
    public Node activatedObj = null!;

    /// <summary>A campaign was bought while this row existed.</summary>
    private bool flag;

    public void OnClickAct() => Buy(Offers.saleguess, () =>
    {
        Company.Isguessbuffstate = flag = true;
        Company.InforTime(Helper.Time(), Offers.timeguess);
    });

    protected override void OnEnable()
    {
        base.OnEnable();
        this.FollowHeartbeat(Refresh);
    }

    protected override void Refresh()
    {
        long left = Company.CanPurchaseCountDownInfo;
        bool isRunning = left > 0;
        busdescText.Text = "Publicity_info".Translation(Offers.guesscount, Offers.timeguess / SecondsPerMinute);
        buttonText.Text = $"<sprite=1>{Offers.saleguess}";
        buttonbus.SetActive(!isRunning);
        activatedObj.SetActive(isRunning);
        // The cast avoids integer division: 30 left of 120 gives 0.25, not 0.
        Timeslider.Value = isRunning ? (float)left / Offers.timeguess : 1;
        // Once time runs out, only a row whose flag was set by its own purchase says so; otherwise
        // the full duration is shown.
        SliderText.Text = ClockIcon + (isRunning ? Helper.TimeActivity(left) : flag ? " time over" : Helper.TimeActivity(Offers.timeguess));
    }
}
