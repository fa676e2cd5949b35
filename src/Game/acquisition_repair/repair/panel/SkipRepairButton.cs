using Forecourt.Game.Platform;
using Forecourt.Game.Progression.Paying;

namespace Forecourt.Game.AcquisitionRepair.Repair.Panel;

/// <summary>Finishes the whole repair for a repair card, or else for what any reward button takes. Dearer models cannot skip.</summary>
public sealed class SkipRepairButton : Component
{
    private const int LastModelWithSkip = 20;

    public ButtonAdTicket repairCompleteButton = null!;

    /// <summary>Worn over the reward button's own face while the player has a card.</summary>
    public Node countBg = null!;

    public Label countText = null!;

    private static CardInfo Cards => GlobalDataManager.Instance.StorageData.CardInfo;

    public void Show(bool shown)
    {
        // Nothing is left to skip once the last step is done.
        Node.SetActive(shown && RepairManager.Current is { HasStepsLeft: true }
            && RepairManager.Repairing.RepairingCarBaseInfo.CarBaseId <= LastModelWithSkip);
        int cards = Cards.GetRepairCardCount();
        countBg.SetActive(cards > 0);
        countText.Text = $"x{cards}";
        repairCompleteButton.OnRefresh(ADTICKET_TYPE.REPAIR_COMPLETE, "Skip Repair", "0", ignoreAd: cards > 0);
    }

    public void OnClickRepairCompleteButton()
    {
        // The last step may have ended while a video played.
        if (RepairManager.Current is not { finish: false } repair)
        {
            return;
        }

        EventLogManager.EventLog(Cards.RepairCardCount.TryDecrAmount(1) ? "Click_Use_Repair_Card" : "Click_Ad_Complete");
        repair.FinishAll();
    }
}
