/*
 * Takes the save through whole lives of the game: first save, relaunch, damage, failed writes,
 * partial files and autosave. Most checks write a coin balance, let Relaunch close the game,
 * change files in its callback while nothing runs, and look at what the next launch loaded,
 * announced and left on disk. Closing the game saves too, so one explicit save followed by a
 * relaunch already gives both a current and a previous file.
 */
using System.IO.Compression;
using System.Text;
using System.Text.Json.Nodes;
using Forecourt.Content;
using Forecourt.Engine.Storage;
using Forecourt.Tools.Testing;

namespace Forecourt.Tests.Game.State;

public class SaveTests
{
    private const string Coins = "ES3_CACHE_COIN_BALANCE";

    /// <summary>
    /// Runs from broken containers to sound JSON with impossible values: an empty file, bytes that
    /// are not gzip, a gzip cut three bytes short, a wrong root, null or wrongly shaped records, a
    /// star level of 12, and amounts that are not finite, are negative or exceed their own maximum.
    /// An entry added here has to be one the game must refuse, as the test expects the previous
    /// save to be loaded instead.
    /// </summary>
    public static TheoryData<byte[]> DamagedFiles =>
    [
        Array.Empty<byte>(),
        Encoding.UTF8.GetBytes("not gzip at all"),
        Gzip("{}")[..^3],
        Gzip("not JSON"),
        Gzip("[]"),
        Gzip($$"""{ "{{Coins}}": null }"""),
        Gzip($$"""{ "{{Coins}}": [1] }"""),
        Gzip("""{ "ES3_CACHE_CARPORT_DATA": { "CarportStates": { "TRUCK": null } } }"""),
        Gzip("""{ "ES3_CACHE_CARPORT_DATA": { "CarportStates": { "TRUCK": { "Cars": { "1_1": { "CarBaseId": 1, "StarLevel": 12 } } } } } }"""),
        Gzip($$"""{ "{{Coins}}": { "Amount": "NaN" } }"""),
        Gzip($$"""{ "{{Coins}}": { "Amount": "Infinity" } }"""),
        Gzip($$"""{ "{{Coins}}": { "Amount": -1 } }"""),
        Gzip($$"""{ "{{Coins}}": { "Amount": 10, "MaxAmount": 5 } }"""),
        Gzip($$"""{ "{{Coins}}": { "Amount": 0, "MaxAmount": -1 } }"""),
        Gzip("""{ "ES3_CACHE_DIMAOND_BALANCE": { "Amount": 0, "MaxAmount": "NaN" } }"""),
    ];

    /// <summary>
    /// Nothing is saved by hand, so the file read at the end comes from the close inside Relaunch.
    /// The keys are compared in order, so a reordered package fails as surely as a missing key.
    /// </summary>
    [Fact]
    public void ANewGameIsSavedOnQuitUnderItsEighteenKeysInOrder()
    {
        using var game = new BareState();
        Assert.Equal([2500, 10, 0], [game.Data.CoinBalance.Amount, game.Data.DiamondBalance.Amount, game.Data.ADTicketBalance.Amount]);
        Assert.Equal([0u, 1u], game.Trucks.ShowRoomParkingInfos.Values.Where(slot => slot.Level == 1).Select(slot => (uint)slot.PropIndex));

        game.Relaunch();

        string keys = "COIN_BALANCE DIMAOND_BALANCE AD_TICKET_BALANCE GAME_DATA SHOWROOM_DATA REPAIRING_CAR_DATA CARPORT_DATA GUEST_DATA "
            + "TASK_SYSTEM_DATA REFIT_PARTS_DATA CARD_INFO_DATA LOCK_LIST_DATA MENU_AD_DATA MONEY_UP_DATA INFORMATION_DATA SHOPDATA "
            + "ADTICKETTIME GUIDE";
        Assert.Equal(keys.Split(' ').Select(key => $"ES3_CACHE_{key}"), SavePackage.Unpack(File.ReadAllBytes(game.SavePath)).Keys);
        Assert.Empty(game.Heard);
    }

    /// <summary>
    /// Starts from a late game and then changes the records that it might leave at their defaults,
    /// because a field lost in saving shows only when its value differs from the default.
    /// </summary>
    [Fact]
    public void AGameWithEveryRecordFilledSurvivesUnchanged()
    {
        using var game = new BareState();
        game.Relaunch(() => Saves.LateGame.WithCarInRepair(4, REPAIR_TYPE.RUST).WriteTo(game.Folder, game.Engine.Calendar.Now));
        StorageData before = game.Data;
        before.ADTicketBalance.IncrAmount(2.5);
        before.CardInfo.AddFullStarCard(7, 2);
        before.RefitPartData.AddParts(STOCK_TYPE.TAIL, 2, 3);
        before.LockList.UnlockPart(STOCK_TYPE.NITRO, 4);
        before.GuestData.AddNewGuest(new GuestItemData { CustomTransform = { Position = new(1, 2, 3), Rotation = new(0, 1, 0, 0) } });
        before.GuestData.GuestItemDatas[0].LookOverParking();
        before.StorageAdData.MenuBusAdData.SetHideInterval(5, 9);
        before.MoneyUpData.MoneyUpEndTimestamp = Helper.Time() + 100;
        before.InformationData.MaxbusCount = 0;
        before.AdTicketTime.SetDownLoadTime("EXTEND", "EXTEND&SUV");
        before.GuideState.DelBoolGuide("A_1");
        before.StorageGameData.SettingData[SETTING_TYPE.MUSIC] = false;
        before.ShopData.GetShopStateObjectByProductId("gift").BuyProductSuccess(Helper.Time(), 60);
        game.Tick(0);
        double income = game.Manager.GetEarnPreSecond();

        game.Relaunch();

        // The old state is still held from before the relaunch. Packing both and comparing the
        // unpacked text covers every stored field at once, and a difference in compression cannot
        // disturb it.
        Assert.Equal(SavePackage.RawText(before.ToPackage().Pack()), SavePackage.RawText(game.Data.ToPackage().Pack()));
        Assert.Equal(30, game.Data.CarportData.GetAllCars().Count(car => car.State == CAR_STATE.RACKING));
        Assert.Equal(new Vector3(1, 2, 3), game.Data.GuestData.GuestItemDatas[0].CustomTransform.Position);
        Assert.Equal(income, game.Manager.GetEarnPreSecond());
    }

    /// <summary>
    /// Attributes take only constants, so a case names a property of Saves and reflection fetches
    /// the game behind it. Renaming a property changes its nameof here as well.
    /// </summary>
    [Theory]
    [InlineData(nameof(Saves.OneCarOnShow), 1, false)]
    [InlineData(nameof(Saves.MidGame), 8, false)]
    [InlineData(nameof(Saves.FiveStarInCarport), 8, true)]
    public void TheReadyMadeGamesLoadAsDescribed(string name, int carsOnShow, bool canRefit)
    {
        using var game = new BareState();
        var saved = (SavedGame)typeof(Saves).GetProperty(name)!.GetValue(null)!;

        game.Relaunch(() => saved.WriteTo(game.Folder, game.Engine.Calendar.Now));

        int shown = game.Data.ShowRoomData.ShowRoomStates.Values.Sum(showroom => showroom.GetHaveParkingCar().Count);
        Assert.Equal((saved.Coins, carsOnShow, canRefit), (game.Data.CoinBalance.Amount, shown, game.Manager.HaveCouldRefitCar()));
    }

    /// <summary>
    /// The close inside Relaunch writes 222 over 111, and the callback then overwrites 222 with the
    /// damaged bytes. Loading must therefore give 111, with the damaged file kept byte for byte
    /// under another name and 111 standing in the main place again.
    /// </summary>
    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void ADamagedSaveIsSetAsideAndTheOneBeforeItLoaded(byte[] damaged)
    {
        using var game = new BareState();
        SaveWithCoins(game, 111);
        game.Data.CoinBalance.Reset(222);

        game.Relaunch(() => File.WriteAllBytes(game.SavePath, damaged));

        Assert.Equal(111, game.Data.CoinBalance.Amount);
        Assert.Equal(["save_damaged_previous".Translation()], game.Heard);
        Assert.Equal(damaged, File.ReadAllBytes(Assert.Single(Directory.GetFiles(game.Folder, "SIMULATION_CAR.unreadable-*"))));
        Assert.Equal(111, CoinsIn(game.SavePath));
    }

    /// <summary>
    /// The padding alone is as long as the limit, so the JSON around it carries the text past it,
    /// though the packed file stays small. The text holds 222 coins: were the limit not applied,
    /// the load would give 222 and not 111.
    /// </summary>
    [Fact]
    public void ASaveThatUnpacksBeyondTheLimitIsDamagedThoughItsTextIsSound()
    {
        using var game = new BareState();
        SaveWithCoins(game, 111);
        string padding = new('a', SavePackage.MaxUnpackedBytes);

        game.Relaunch(() => File.WriteAllBytes(game.SavePath, Gzip($$"""{ "{{Coins}}": { "Amount": 222 }, "padding": "{{padding}}" }""")));

        Assert.Equal(111, game.Data.CoinBalance.Amount);
        Assert.Equal(["save_damaged_previous".Translation()], game.Heard);
        Assert.Single(Directory.GetFiles(game.Folder, "SIMULATION_CAR.unreadable-*"));
    }

    /// <summary>
    /// With a table set to null the reading fails through no fault of the file. Treating that as
    /// damage would set a good save aside, so the exception must come through and the folder must
    /// stay as it was.
    /// </summary>
    [Fact]
    public void AFaultOfTheGamesOwnWhileReadingStopsTheLoadAndTouchesNeitherSave()
    {
        using var game = new BareState();
        SaveWithCoins(game, 111);
        SaveWithCoins(game, 222);
        string[] before = [];
        game.Tables = game.Tables with { StockDataSos = null! };

        // The folder is recorded in the callback, after the closing save and before the failing
        // load, so only what the load does can make a difference.
        Assert.Throws<NullReferenceException>(() => game.Relaunch(() => before = Contents(game)));
        // Closing comes before the comparison, so a shutdown that saved the unloaded state over
        // the good file would be caught too.
        game.Engine.Dispose();

        Assert.False(game.Manager.IsLoaded);
        Assert.Equal(before, Contents(game));
    }

    /// <summary>
    /// One explicit save and the one at the close leave two files whose names match the pattern,
    /// and both are overwritten. That is why two files are set aside, and 2500 is the balance of a
    /// new game.
    /// </summary>
    [Fact]
    public void ANewGameStartsOnlyWhenBothSavesAreDamaged()
    {
        using var game = new BareState();
        SaveWithCoins(game, 111);

        game.Relaunch(() => Array.ForEach(Directory.GetFiles(game.Folder, "SIMULATION_CAR*"), path => File.WriteAllText(path, "?")));

        Assert.Equal(2500, game.Data.CoinBalance.Amount);
        Assert.Equal(["save_damaged_new_game".Translation()], game.Heard);
        Assert.Equal(2, Directory.GetFiles(game.Folder, "*.unreadable-*").Length);
    }

    /// <summary>
    /// The damage to 222 happens while the game runs. Saving 333 would normally move the current
    /// file to the previous place, but here that would replace the good 111 with a single question
    /// mark.
    /// </summary>
    [Fact]
    public void AFileDamagedDuringPlayNeverReplacesTheGoodOneBeforeIt()
    {
        using var game = new BareState();
        SaveWithCoins(game, 111);
        SaveWithCoins(game, 222);
        File.WriteAllText(game.SavePath, "?");

        SaveWithCoins(game, 333);

        Assert.Equal((111, 333), (CoinsIn(game.SavePath + SaveFile.PreviousSuffix), CoinsIn(game.SavePath)));
    }

    /// <summary>
    /// A directory blocks either the name the new version is written under or the name the old one
    /// is moved to. Whichever step fails, 111 must remain readable at the main path, and the next
    /// save must work once the obstacle is gone.
    /// </summary>
    [Theory]
    [InlineData(AtomicWrites.TemporarySuffix)]
    [InlineData(SaveFile.PreviousSuffix)]
    public void AFailedWriteLeavesTheOldSaveAndTheNextOneWorks(string blockedSuffix)
    {
        using var game = new BareState();
        SaveWithCoins(game, 111);
        DirectoryInfo obstacle = Directory.CreateDirectory(game.SavePath + blockedSuffix);
        List<LogEntry> logged = [];
        Log.Written += logged.Add;

        SaveWithCoins(game, 222);
        // Two delegates made from the same method of the same list are equal, so this removes the
        // handler added above and later entries are not collected.
        Log.Written -= logged.Add;
        Assert.Equal(111, CoinsIn(game.SavePath));
        Assert.Contains(logged, entry => entry is { Level: LogLevel.Warning, Message: var text } && text.Contains("could not be written"));

        // This deletes only an empty directory, so it would throw if the failed save had left
        // something inside.
        obstacle.Delete();
        SaveWithCoins(game, 333);
        Assert.Equal(333, CoinsIn(game.SavePath));
    }

    /// <summary>
    /// The save is edited between two lives: one key is removed and two lists are cut to a single
    /// entry. Entries present in the file win and the rest come from the defaults, so a stored list
    /// of one 4 is read as 4, 0 and so on.
    /// </summary>
    [Fact]
    public void MissingKeysAndShortListsTakeTheirDefaults()
    {
        using var game = new BareState();
        // Puts a car on show first, so that the empty showroom after the relaunch comes from the
        // removed key and not from a game that never had a car.
        game.Change(game.AddCar(), CHANGE_CAR_STATE.RACKING, 0);
        game.Data.CoinBalance.Reset(111);

        game.Relaunch(() =>
        {
            JsonObject save = JsonNode.Parse(SavePackage.RawText(File.ReadAllBytes(game.SavePath)))!.AsObject();
            save.Remove(SaveKeys.CarportData);
            save[SaveKeys.LockList] = JsonNode.Parse("""{ "LevelUnlockList": [false] }""");
            save[SaveKeys.RefitPartData] = JsonNode.Parse("""{ "PartAmounts": { "TAIL": [4] } }""");
            File.WriteAllBytes(game.SavePath, Gzip(save.ToJsonString()));
        });

        LockList defaults = LockList.DefaultLockList(TableAssets.Load());
        Assert.Empty(game.Heard);
        Assert.Equal(111, game.Data.CoinBalance.Amount);
        Assert.Empty(game.Trucks.GetHaveParkingCar());
        Assert.Equal([false, .. defaults.LevelUnlockList[1..]], game.Data.LockList.LevelUnlockList);
        Assert.Equal(defaults.ColorUnlockList, game.Data.LockList.ColorUnlockList);
        Assert.Equal([4, 0], game.Data.RefitPartData.PartAmounts[STOCK_TYPE.TAIL][..2]);
    }

    /// <summary>
    /// A file at the save path marks the tick at which a save was made, and deleting it at once
    /// lets the next one be seen. Ninety-one ticks are just enough for three saves, at 31, 61 and
    /// 91.
    /// </summary>
    [Fact]
    public void TheAutosaveComesAtTheThirtyFirstTickAndThenEveryThirty()
    {
        using var game = new BareState();
        List<int> saves = [];
        for (int tick = 1; tick <= 91; tick++)
        {
            game.Tick();
            if (File.Exists(game.SavePath))
            {
                saves.Add(tick);
                File.Delete(game.SavePath);
            }
        }

        Assert.Equal([31, 61, 91], saves);
    }

    /// <summary>
    /// Each successful call moves the file before it to the previous place, so 111 followed by 222
    /// leaves 222 current and 111 behind it.
    /// </summary>
    private static void SaveWithCoins(BareState game, double coins)
    {
        game.Data.CoinBalance.Reset(coins);
        game.Save();
    }

    /// <summary>
    /// Reads the balance from the file itself, so it shows what is on disk whatever the running
    /// game holds.
    /// </summary>
    private static double CoinsIn(string path) => SavePackage.Unpack(File.ReadAllBytes(path)).Load<BaseAmount>(Coins)!.Amount;

    private static byte[] Gzip(string text)
    {
        using var file = new MemoryStream();
        // Closing the compressor writes the end of the data, so the array may be taken only after
        // this block.
        using (var gzip = new GZipStream(file, CompressionLevel.Fastest))
        {
            gzip.Write(Encoding.UTF8.GetBytes(text));
        }

        return file.ToArray();
    }

    /// <summary>Every file in the folder with what it holds.</summary>
    private static string[] Contents(BareState game) =>
        [.. Directory.GetFiles(game.Folder).Order().Select(path => $"{Path.GetFileName(path)} {Convert.ToHexString(File.ReadAllBytes(path))}")];
}
