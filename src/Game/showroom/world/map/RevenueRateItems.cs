using Forecourt.Engine.UI;

namespace Forecourt.Game.Showroom.World.Map;

/// <summary>
/// The income per minute over each open slot of a showroom. Its node's children are the tags, by slot. The tags are written again
/// whenever a rule changes what a slot earns (a level, furniture, a host, the doubled income, a refit, another car), on the one
/// income-changed event <see cref="EEvent.REFRESH_REVENUE_RATE"/>, and when an extension opens slots.
/// </summary>
public sealed class RevenueRateItems : Component
{
    /// <summary>The showroom level from which each slot's tag shows.</summary>
    private static readonly int[] FromLevel = [1, 1, 2, 2, 3, 4];

    public List<Label> rateTxtList = [];

    private ShowRoomState? showroomState;

    /// <summary>The income that each tag shows, so that a tag is written only when its figure changes.</summary>
    private double[] shown = [];

    public void Refresh(ShowRoomState showroom)
    {
        showroomState = showroom;
        shown = new double[rateTxtList.Count];
        Array.Fill(shown, double.NaN);
        Show(showroom);
    }

    // An extension also opens slots, whose tags then show.
    protected override void OnCreate() => this.Listen(OnIncomeChanged, EEvent.REFRESH_REVENUE_RATE, EEvent.SHOWROOM_EXTEND_COMPLETE);

    private void OnIncomeChanged(EEvent e, object[] args)
    {
        if (showroomState is not null && (args.Length == 0 || args.CarType() == showroomState.CarType))
        {
            Show(showroomState);
        }
    }

    private void Show(ShowRoomState showroom)
    {
        for (var slot = 0; slot < rateTxtList.Count; slot++)
        {
            Node.Child(slot).SetActive(showroom.Level >= FromLevel[slot]);
            double income = showroom.GetParkingEarningPreMinute(slot);
            if (income != shown[slot])
            {
                shown[slot] = income;
                rateTxtList[slot].Text = income > 0 ? $"<#00FF00>{income.ToShortString()}/min</color>" : "<#FF0000>empty</color>";
            }
        }
    }
}
