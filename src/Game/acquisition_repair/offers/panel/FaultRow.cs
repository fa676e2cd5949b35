using Forecourt.Game.AcquisitionRepair.Repair;

namespace Forecourt.Game.AcquisitionRepair.Offers.Panel;

/// <summary>One line of the report: a fault, and what it takes off the price.</summary>
public sealed class FaultRow : Component
{
    public Image Icon = null!;
    public Label RepairStepText = null!;
    public Label PriceText = null!;

    public void Show(REPAIR_TYPE fault, float cut)
    {
        Icon.Sprite = fault.Icon();
        RepairStepText.Text = fault.Title();
        PriceText.Text = $"<sprite=0> -{cut.ToShortString()}";
        Node.SetActive(true);
    }
}
