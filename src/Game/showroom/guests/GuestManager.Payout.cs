namespace Forecourt.Game.Showroom.Guests;

// Guests buy nothing: they collect the income that a car has built up on its slot.
public sealed partial class GuestManager
{
    /// <summary>Whether a look at the guest's slot pays: it holds a car, and nobody has collected there lately.</summary>
    public bool CheckHaveResult(GuestItemData guest) =>
        SlotOf(guest) is { ParkingState: SHOWROOM_PARKING_STATE.FULL } slot && slot.GetTimeCouldCreateGuestMoney();

    public void BeginCollectMoney(GuestItemData guest) => SlotOf(guest)?.CreateGuestMoney();

    public void LookingOver(GuestItemData guest, bool getReward, Vector3 position)
    {
        guest.LookOverParking();
        if (getReward && SlotOf(guest) is { } slot)
        {
            CollectReward(guest, slot, position);
        }
    }

    private void CollectReward(GuestItemData guest, ShowroomParkingInfo slot, Vector3 position)
    {
        CommonTaskType.Add(CommonTaskType.TASK_TYPE_CASH_COLLECT);
        ShowRoomState showroom = ShowroomOf(guest);
        double perSecond = showroom.GetParkingEarningPreSecond((int)guest.CurrentTargetShowroomParkingIndex);
        double coins = perSecond * slot.GetCurrentCouldCollectTime() * showroom.GetGuestCoefficient() * Speed;
        slot.SetCollected();
        EventManager.Instance.SendEvent(EEvent.GAME_EFFECT, new GameEffectData(GAME_EFFECT_TYPE.REWARD, position, coins, 0, null));
        GlobalDataManager.Instance.StorageData.CoinBalance.IncrAmount(coins);
        EventManager.Instance.SendFinanceChange();
    }

    private static ShowroomParkingInfo? SlotOf(GuestItemData guest) =>
        ShowroomOf(guest).ShowRoomParkingInfos.GetValueOrDefault(guest.CurrentTargetShowroomParkingIndex);
}
