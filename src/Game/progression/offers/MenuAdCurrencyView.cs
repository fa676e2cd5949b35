/*
 * Dresses one dialog for two offers, going by the menuAdShowType that the tapped spot sets before
 * it opens the dialog. Pay only plays a sound, since the effect itself lies in the spot's
 * OnClickConfirm.
 */
using Forecourt.Game.Progression.Rewards;

namespace Forecourt.Game.Progression.Offers;

/// <summary>The offer of the bus or of the speed-up, whichever spot was tapped.</summary>
public sealed class MenuAdCurrencyView : MenuAdView
{
    private const float PerCent = 100;

    public Image icon = null!;

    /// <summary>The bus, then the speed-up.</summary>
    public Sprite[] icons = [];

    protected override void BeforeShow()
    {
        if (Game.menuAdShowType == MENU_AD_TYPE.SPEED_UP)
        {
            icon.Sprite = icons[1];
            Present(ADTICKET_TYPE.MENU_AD_SPEED_UP, "AD_3", "AD_4".Translation());
            return;
        }

        ConstDataSo tuning = GlobalConfigDataManager.Instance.ConstDataSo;
        (float min, float max) = (Passengers(tuning.MinPeople), Passengers(tuning.MaxPeople));
        icon.Sprite = icons[0];
        Present(ADTICKET_TYPE.MENU_AD_BUS, "AD_1", "AD_2".Translation(MathF.Round(min), MathF.Round(max)));
        // Carries the unrounded bounds; rounding is for the text alone.
        EventManager.Instance.SendEvent(EEvent.SHOW_GETBUS, min, max);
    }

    protected override void Pay() => RewardManager.Instance.PlayAudio();

    /// <summary>
    /// Addbusguess is a percentage on top: while the buff is on, a usual 10 with a bonus of 20
    /// gives 10 + 10 * 20 / 100 = 12.
    /// </summary>
    private static float Passengers(float usual) =>
        Game.StorageData.StorageGameData.Isbusbuffstate ? usual + usual * Game.StorageData.InformationData.Addbusguess / PerCent : usual;
}
