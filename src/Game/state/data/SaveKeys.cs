/*
 * Names the entry under which StorageData's constructor loads each record and its ToPackage stores
 * it. Both use the same constant, and a key that the package lacks gives that record's default
 * instead of an error, so a changed string silently resets the record for existing saves.
 */
namespace Forecourt.Game.State.Data;

/// <summary>The keys of the save file, in file order. Saves depend on their spelling, odd as some of it is.</summary>
public static class SaveKeys
{
    public const string CoinBalance = "ES3_CACHE_COIN_BALANCE";
    /// <summary>
    /// The swapped letters are part of the key: respelling it would return saved diamonds to the
    /// starting amount.
    /// </summary>
    public const string DiamondBalance = "ES3_CACHE_DIMAOND_BALANCE";
    public const string ADTicketBalance = "ES3_CACHE_AD_TICKET_BALANCE";
    public const string StorageGameData = "ES3_CACHE_GAME_DATA";
    public const string ShowRoomData = "ES3_CACHE_SHOWROOM_DATA";
    public const string RepairingCar = "ES3_CACHE_REPAIRING_CAR_DATA";
    public const string CarportData = "ES3_CACHE_CARPORT_DATA";
    public const string GuestData = "ES3_CACHE_GUEST_DATA";
    public const string TaskSystemData = "ES3_CACHE_TASK_SYSTEM_DATA";
    public const string RefitPartData = "ES3_CACHE_REFIT_PARTS_DATA";
    public const string CardInfo = "ES3_CACHE_CARD_INFO_DATA";
    public const string LockList = "ES3_CACHE_LOCK_LIST_DATA";
    public const string StorageAdData = "ES3_CACHE_MENU_AD_DATA";
    public const string MoneyUpData = "ES3_CACHE_MONEY_UP_DATA";
    public const string InformationData = "ES3_CACHE_INFORMATION_DATA";
    public const string ShopData = "ES3_CACHE_SHOPDATA";
    public const string AdTicketTime = "ES3_CACHE_ADTICKETTIME";
    public const string GuideState = "ES3_CACHE_GUIDE";
}
