namespace Forecourt.Game.State.Data.Showrooms;

// How many guests the showroom takes.
public sealed partial class ShowRoomState
{
    public uint ShowroomBaseGuestCount() => Constants.GuestBaseCount + Constants.ExtendAddGuestCount * (Math.Max(Level, 1) - 1);

    /// <summary>The guests that the special prop adds.</summary>
    public uint GetPropAddNormalGuestCount() =>
        PropTable.GetPropAddNormalGuestCount(CarType, GetPropLevel(ShowRoomLevelUpDataSo.SpecialProp));

    /// <summary>The guests that the special prop adds at its next level.</summary>
    public uint GetPropLevelUpAddNormalGuestCount() =>
        PropTable.GetPropAddNormalGuestCount(CarType, GetPropLevel(ShowRoomLevelUpDataSo.SpecialProp) + 1);

    public float GetADGuestBuffer() => Constants.GuestBuffer;

    public uint GetShowroomCouldComeGuestCount()
    {
        if (Level == 0)
        {
            return 0;
        }

        float publicity = Game.StorageData.StorageGameData.CanPurchaseCountDownInfo >= 1 ? 1 + Constants.guesscount / 100f : 1;
        return (uint)MathF.Round(publicity * GetADGuestBuffer() * (ShowroomBaseGuestCount() + GetPropAddNormalGuestCount()));
    }

    /// <summary>The guests it takes, relative to a showroom of its level without any bonus.</summary>
    public float GetGuestCoefficient() => GetShowroomCouldComeGuestCount() / (float)ShowroomBaseGuestCount();
}
