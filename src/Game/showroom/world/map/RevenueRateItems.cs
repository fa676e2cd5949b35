using Forecourt.Engine.UI;

namespace Forecourt.Game.Showroom.World.Map;

/// <summary>The income per minute over each open slot of a showroom. Its node's children are the tags, by slot.</summary>
public sealed class RevenueRateItems : Component
{
    /// <summary>The showroom level from which each slot's tag shows.</summary>
    private static readonly int[] FromLevel = [1, 1, 2, 2, 3, 4];

    public List<Label> rateTxtList = [];

    private ShowRoomState? showroomState;

    public void Refresh(ShowRoomState showroom)
    {
        showroomState = showroom;
        for (var slot = 0; slot < rateTxtList.Count; slot++)
        {
            Node.Child(slot).SetActive(showroom.Level >= FromLevel[slot]);
            double income = showroom.GetParkingEarningPreMinute(slot);
            rateTxtList[slot].Text =
                income > 0 ? string.Format("<#00FF00>{0:f1}/min</color>", income.ToShortString()) : "<#FF0000>empty</color>";
        }
    }

    protected override void OnCreate() =>
        this.Listen(OnIncomeChanged, EEvent.REFRESH_REVENUE_RATE, EEvent.SHOWGIRL_LEVEL_UP, EEvent.SHOWROOM_EXTEND_COMPLETE);

    private void OnIncomeChanged(EEvent e, object[] args)
    {
        if (showroomState is not null && (args.Length == 0 || args.CarType() == showroomState.CarType))
        {
            Refresh(showroomState);
        }
    }
}
