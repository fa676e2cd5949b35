namespace Forecourt.Game.State.Config;

/// <summary>The tuning constants with their defaults; constants.csv overrides them. Times are in seconds.</summary>
public sealed class ConstDataSo
{
    // Showrooms and sales
    public ushort ShowRoomMaxParkingCount = 6;
    public int ShowroomMaxCollectTime = 120;
    public uint AdSaleSkipTime = 240;
    public uint OneDiamondSkipSaleTime = 30;
    public uint AdExtendSkipTime = 240;
    public uint ExtendSkipTimeNeedDiamondMax = 200;
    public uint ExtendSkipDiamondSecond = 120;
    public uint EarnCoinMachineMaxTime = 120;
    public float EarnCoinMachineCoefficient = 1;
    public float RobotFinalEffect = 1.3f;

    /// <summary>The slot levels above which a slot's decoration changes.</summary>
    public int[] ParkingModelLevel = [10, 20];

    // Guests
    public uint SeekingPlayIdleMinInterval = 5;
    public uint SeekingPlayIdleMaxInterval = 15;
    public uint SeekingPlayIdleMinDuration = 1;
    public uint SeekingPlayIdleMaxDuration = 3;
    public uint LookingPlayIdleMinDuration = 3;
    public uint LookingPlayIdleMaxDuration = 5;
    public uint AddGuestMinInterval = 5;
    public uint AddGuestMaxInterval = 10;
    public uint GuestMoneyCreateMinInterval = 20;
    public uint GuestBaseCount = 3;
    public uint ExtendAddGuestCount = 1;
    public uint GuestBuffer = 1;
    public float GuestMoveSpeedMin = 0.9f;
    public float GuestMoveSpeedMax = 1.1f;
    public float GuestAnimSpeed = 1;
    public float ModelAnimSpeed = 1;
    public int GuestEmojiIntervalMin = 30;
    public int GuestEmojiIntervalMax = 50;
    public float GuestLookEmoji = 0.5f;

    // A new game, and time away
    public double CoinBasedouble = 2500;
    public double DiamondBaseAmount = 10;
    public uint OfflineLimit = 120;
    public uint OfflineDiamondCost = 20;
    public float OfflineCoefficient = 0.3f;

    // The bus: its bonus in per cent and its upgrade price in diamonds, each with step and ceiling; upgrades; passengers
    public int busguess = 10;
    public int addbusguess = 15;
    public int Maxbusguess = 70;
    public int salebus = 10;
    public int addsalebus = 5;
    public int Maxsale = 30;
    public int busCount = 5;
    public float MinPeople = 20;
    public float MaxPeople = 30;
    public float BusPosX = -59.77f;
    public float BusPosZ = -57.8f;

    // The publicity campaign: extra guests in per cent, price in diamonds, length
    public int guesscount = 20;
    public int saleguess = 20;
    public long timeguess = 1200;

    // The shop, in diamonds
    public int ShopSale = 50;
    public int ShopCommon = 50;
    public int ShopEpic = 90;
    public int ShopStory = 130;
    public int NormalCarModelFragPrice = 10;
    public int RateCarModelFragPrice = 15;
    public int EpicCarModelFragPrice = 25;

    // Boxes: free ones a day, and the weights of normal, rare and epic hosts in each box
    public int ShopBoxCount = 8;
    public int[] BoxOne = [100, 0, 0];
    public int[] BoxTwo = [70, 20, 10];
    public int[] BoxThree = [40, 30, 30];

    // Tutorial and typed texts
    public int guide_G_Money = 25000;
    public float GuideTime = 0.5f;
    public float TextSpeedMax = 2;
    public float TextSpeedMin = 0.02f;

    /// <summary>The ease with which the bars of a view slide in.</summary>
    public Curve UIShowCurve { get; } = new(new(0, 0), new(0.4f, 0.78f), new(1, 1));
}
