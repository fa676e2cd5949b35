using Forecourt.Game.Platform;

namespace Forecourt.Game.AcquisitionRepair.Picker;

/// <summary>Asks, on the way to the lot, whether to spend a five-star card on the chosen model.</summary>
public sealed class FullStarCardView : BaseUIView
{
    public Label countText = null!;

    private static GlobalDataManager Data => GlobalDataManager.Instance;

    public void OnClickUseButton()
    {
        EventLogManager.EventLog("UseFiveStarCard");
        EntryGate.GoToLot(useFullStarCard: Data.StorageData.CardInfo.ConsumeFullStarCard(Data.EntryCarBaseId, 1));
    }

    public void OnClickNotUseButton() => EntryGate.GoToLot(useFullStarCard: false);

    protected override void BeforeShow() => countText.Text = $"X{Data.StorageData.CardInfo.GetFullStarCardAmount(Data.EntryCarBaseId)}";
}
