/*
 * Breaks the stored JSON of ready-made saves in named ways and checks what the game holds once it
 * has loaded them. Inside a BareState relaunch the save is written, unpacked by Edit, changed by
 * entries of the Contradictions table and packed again, so the game loads the broken file.
 * LoadedAfter gathers the mend lines from the log, runs BrokenRules over the loaded data and
 * relaunches once more, expecting silence. The colour test instead edits typed data and launches a
 * whole TestGame, because the palettes are content. The small helpers at the end find records in
 * the JSON, and the edits go through them.
 */
using System.IO.Compression;
using System.Text;
using System.Text.Json.Nodes;
using Forecourt.Content;
using Forecourt.Engine.Storage;
using Forecourt.Game.Refit.Palettes;
using Forecourt.Tools.Testing;

namespace Forecourt.Tests.Game.State;

/// <summary>
/// Saves edited from outside so that their records contradict one another. Each is loaded from its file; whatever the edits, the
/// game then holds a state in which every rule between the records holds, has said so once for each kind of mend, and writes a
/// save that loads without any.
/// </summary>
public sealed class ContradictionTests
{
    private const string Carports = "ES3_CACHE_CARPORT_DATA";
    private const string Showrooms = "ES3_CACHE_SHOWROOM_DATA";
    /// <summary>
    /// Start of a log line that reports a mend. The listeners filter by it, and LoadedAfter cuts it
    /// off to get at the kind of mend.
    /// </summary>
    private const string Mended = "The save was mended: ";

    /// <summary>An edit of a consistent save's JSON that breaks a rule; it picks the records it breaks by the chance it is given.</summary>
    private static readonly Dictionary<string, Action<JsonObject, Random>> Contradictions = new()
    {
        ["one car on two slots"] = (save, chance) =>
        {
            // The second slot comes from the same showroom and may be full or empty; if it held a
            // car, that car loses its slot as well. Both picks are made before anything changes.
            JsonObject slot = Pick(chance, FullSlots(save));
            JsonObject other = Pick(chance, BoughtSlots(save, Type(slot)).Where(other => other != slot));
            // A JSON node can have only one parent, so both the slot and the PropIndex taken from
            // the other slot are cloned. The twin keeps the car's id and the full state but
            // carries the index of the place it takes, so the slot record itself looks right.
            JsonNode twin = slot.DeepClone();
            twin["PropIndex"] = other["PropIndex"]!.DeepClone();
            other.ReplaceWith(twin);
        },
        ["a car on sale stays on its slot"] = (save, chance) => Car(save, Pick(chance, FullSlots(save)))["State"] = "ON_OFFER",
        ["a sold car stays on its slot"] = (save, chance) => Car(save, Pick(chance, FullSlots(save)))["State"] = "SALE_SUCCESS",
        ["a car that waits in its carport is on a slot"] = (save, chance) =>
        {
            // The car is reached through the slot, and the slot is left as it was: still full and
            // still naming a car that now says it is parked nowhere.
            JsonObject car = Car(save, Pick(chance, FullSlots(save)));
            (car["State"], car["ParkingId"]) = ("IDLE", -1);
        },
        ["a car on show whose slot is empty"] = (save, chance) =>
        {
            // Only the slot changes. The car goes on saying that it is on show here, which is the
            // half of the link that the last loop over cars in BrokenRules looks at.
            JsonObject slot = Pick(chance, FullSlots(save));
            (slot["ParkingState"], slot["StopCarId"]) = ("EMPTY", "");
        },
        ["an empty slot names a car"] = (save, chance) => Pick(chance, FullSlots(save))["ParkingState"] = "EMPTY",
        ["a car on show names another slot"] = (save, chance) => Car(save, Pick(chance, FullSlots(save)))["ParkingId"] = 5,
        ["a slot holds a car that no carport has"] = (save, chance) => Pick(chance, FullSlots(save))["StopCarId"] = "3_1",
        ["a slot not yet bought holds a car"] = (save, chance) =>
        {
            // The slot stays full and keeps its car's id; only the purchase is taken back, so the
            // link between car and slot still agrees from both ends.
            JsonObject slot = Pick(chance, FullSlots(save));
            (slot["State"], slot["Level"]) = ("COULD_UNLOCK", 0);
        },
        ["a showroom that is not open shows a car"] = (save, chance) =>
            Showroom(save, Type(Pick(chance, FullSlots(save))))["ShowroomBuildState"] = "SERVICE",
        ["a slot past the showroom's slots"] = (save, chance) =>
        {
            // BrokenRules accepts keys 0 to 5. The copy under key 9 also keeps the PropIndex of
            // its source and names the same car a second time, so one edit breaks several rules.
            JsonObject slot = Pick(chance, FullSlots(save));
            ((JsonObject)Showroom(save, Type(slot))["ShowRoomParkingInfos"]!)["9"] = slot.DeepClone();
        },
        ["a slot names another place"] = (save, chance) => Pick(chance, FullSlots(save))["PropIndex"] = 4,
        ["a car in two carports"] = (save, chance) =>
        {
            (string id, JsonObject car) = Pick(chance, Cars(save));
            // The car stays in its first carport too. The copy must be a clone, since assigning a
            // node that already has a parent throws.
            CarsOf(save, OtherType(chance, (string)car["CarType"]!))[id] = car.DeepClone();
        },
        ["a car in the carport of another type"] = (save, chance) =>
        {
            (string id, JsonObject car) = Pick(chance, Cars(save));
            // Removing the car first detaches it from its parent, which lets the very same node be
            // put into the other carport on the next line. In the reverse order the assignment
            // would throw.
            CarsOf(save, (string)car["CarType"]!).Remove(id);
            CarsOf(save, OtherType(chance, (string)car["CarType"]!))[id] = car;
        },
        ["a car's type is not its model's"] = (save, chance) =>
        {
            // The car stays in its carport and keeps its CarBaseId, so the changed type disagrees
            // both with the carport and with the model.
            JsonObject car = Pick(chance, Cars(save)).Car;
            car["CarType"] = OtherType(chance, (string)car["CarType"]!);
        },
        ["a car kept under another id"] = (save, chance) => Pick(chance, Cars(save)).Car["CarId"] = "7_42",
        ["a car in no state"] = (save, chance) =>
        {
            // The picked car may be on show; its slot then goes on naming a car that has no state
            // and no parking place.
            JsonObject car = Pick(chance, Cars(save)).Car;
            (car["State"], car["ParkingId"]) = ("NULL", -1);
        },
        ["a car in the carport keeps a slot"] = (save, chance) =>
        {
            // Only idle cars qualify, as a car on show has a slot by right. Without an idle car
            // the pick throws.
            JsonObject car = Pick(chance, Cars(save).Where(car => (string)car.Car["State"]! == "IDLE")).Car;
            // The upper bound is exclusive, so this gives 0 to 5: an index that is valid in itself
            // and wrong only because the car is idle.
            car["ParkingId"] = chance.Next(0, 6);
        },
        ["a part past its table"] = (save, chance) =>
            ((JsonArray)Pick(chance, Cars(save)).Car["StockInfo"]!["StockInts"]!)[chance.Next(0, 9)] = chance.Next(2) == 0 ? 999 : -3,
        ["a suspension past the sliders"] = (save, chance) =>
            Pick(chance, Cars(save)).Car["StockInfo"]!["BodyHeight"] = chance.Next(2) == 0 ? 1e30 : "NaN",
        ["a grade bonus that is no number"] = (save, chance) => Pick(chance, Cars(save)).Car["StarAddition"] = "-Infinity",
        ["an unlocked place twice and past the table"] = (save, chance) =>
            Carport(save, Pick(chance, ConstData.CarTypes).ToString())["UnLockedCarport"] = new JsonArray(0, 0, 1, 1, 2, 50, -1),
        ["a host past its last level"] = (save, chance) =>
        {
            // A showroom has three hosts, hence an index of 0 to 2. Both levels, 99 and -4, lie
            // outside the accepted 0 to 10, and the card count is negative in either case.
            JsonObject host = (JsonObject)Hosts(save, chance)[chance.Next(3)]!;
            (host["Level"], host["SummonCardCount"]) = (chance.Next(2) == 0 ? 99 : -4, -7);
        },
        ["a fourth host"] = (save, chance) =>
            Hosts(save, chance).Add(new JsonObject { ["Level"] = 3 }),
        ["a prop past its last level"] = (save, chance) => Pick(chance, FullSlots(save))["Level"] = 500,
        ["a chosen prop that the showroom lacks"] = (save, chance) =>
            Showroom(save, Pick(chance, ConstData.CarTypes).ToString())["activePropIndex"] = chance.Next(2) == 0 ? 77 : -9,
        ["the car in the repair room has the id of an owned car"] = (save, chance) =>
        {
            // The clone is made idle and off its slot, so that the id it shares with the owned car
            // is what contradicts, and not its state.
            JsonObject car = (JsonObject)Pick(chance, Cars(save)).Car.DeepClone();
            (car["State"], car["ParkingId"]) = ("IDLE", -1);
            save["ES3_CACHE_REPAIRING_CAR_DATA"] = new JsonObject { ["hasRepairingCar"] = true, ["RepairingCarBaseInfo"] = car };
        },
    };

    /// <summary>
    /// One theory case for each key of the table, so an entry added there is tested without a
    /// change here.
    /// </summary>
    public static TheoryData<string> Kinds => [.. Contradictions.Keys];

    /// <summary>
    /// The baseline for the other tests: if an untouched save already caused a mend, a mend after
    /// an edit would prove nothing about the edit.
    /// </summary>
    [Fact]
    public void TheReadyMadeGamesNeedNoMend()
    {
        foreach (SavedGame made in new[] { Saves.OneCarOnShow, Saves.MidGame, Saves.FiveStarInCarport, Saves.LateGame })
        {
            Assert.Empty(LoadedAfter(made, _ => { }));
        }
    }

    /// <summary>
    /// The length of the name seeds the generator, so a kind breaks the same records in each run
    /// and a failure can be repeated. Renaming a kind to another length may change its picks.
    /// </summary>
    [Theory]
    [MemberData(nameof(Kinds))]
    public void EachContradictionIsMendedAndToldOnce(string kind) =>
        Assert.NotEmpty(LoadedAfter(Saves.MidGame, save => Contradictions[kind](save, new Random(kind.Length))));

    /// <summary>Several contradictions at once, picked and aimed by chance, meet one another as well as the rules.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    [InlineData(9)]
    [InlineData(10)]
    public void AnyMixOfContradictionsIsMended(int seed)
    {
        // One generator serves the choice of kinds and then every edit in turn, so the seed alone
        // fixes the whole mix, and an added draw anywhere shifts the ones after it.
        var chance = new Random(seed);
        // Four draws with repetition: a kind can come up twice and then break two records, whose
        // mends must still be told in a single line.
        string[] kinds = [.. Enumerable.Range(0, 4).Select(_ => Pick(chance, Contradictions.Keys))];
        // Even seeds start from the mid-game save and odd ones from the late one, five of the ten
        // rows each.
        SavedGame made = seed % 2 == 0 ? Saves.MidGame : Saves.LateGame;

        // Aim may skip edits, yet at least one has to take effect, or there would be no mend to
        // report and this fails.
        Assert.NotEmpty(LoadedAfter(made, save => Array.ForEach(kinds, kind => Aim(kind, save, chance))));
    }

    /// <summary>The palettes come with the content: a colour or a tint that they lack is mended as the game launches, and drawn.</summary>
    [Theory]
    [InlineData(999, 999)]
    [InlineData(-7, 16)]
    [InlineData(3, 0)]
    public void AColourPastItsPaletteIsMendedBeforeTheCarIsDrawn(int tint, uint colour)
    {
        List<string> mends = [];
        void Note(LogEntry entry)
        {
            if (entry.Message.StartsWith(Mended, StringComparison.Ordinal))
            {
                mends.Add(entry.Message);
            }
        }

        // Attached before the launch, since the mend happens while the game starts.
        Log.Written += Note;
        try
        {
            // These are typed edits of the save's data, made before it is launched, and not edits
            // of its JSON.
            SavedGame made = Saves.OneCarOnShow.With(data =>
            {
                CarBaseInfo car = data.CarportData.GetAllCars().Single();
                (car.WindowColorIndex, car.ColorIndex) = (tint, colour);
            });
            using var game = TestGame.Launch(made);
            game.Wait(2);

            CarBaseInfo car = game.Data.CarportData.GetAllCars().Single();
            int tints = RefitPartConfig.Instance.WindowsColorGroup.CarColors.Count;
            // Car base ids count from 1 and the colour groups from 0, hence the shift by one.
            int colours = RefitPartConfig.Instance.ColorGroups[car.CarBaseId - 1].CarColors.Count;
            // A tint from -1 to 2 is kept and any other becomes -1; a colour below the palette's
            // size is kept and any other becomes 0. So (999, 999) ends as (-1, 0), and in (3, 0)
            // the tint, one past the last, becomes -1 while the colour stays. The third value
            // checks that there are three tints, on which the literal 3 in the expectation rests.
            Assert.Equal(
                (tint is >= -1 && tint < 3 ? tint : -1, colour < colours ? colour : 0, 3),
                (car.WindowColorIndex, car.ColorIndex, tints));
            // A mend line is demanded exactly when a value was out of range. Each of the three
            // rows has a tint out of range, so each expects one.
            Assert.Equal(tint is < -1 or >= 3 || colour >= colours, mends.Exists(line => line.Contains("tint") || line.Contains("colour")));
        }
        finally
        {
            // The event outlives the test; a listener left on it would go on collecting the lines
            // of later tests.
            Log.Written -= Note;
        }
    }

    /// <summary>An edit whose records an earlier one took away, or that the save does not have, is left out of the mix.</summary>
    private static void Aim(string kind, JsonObject save, Random chance)
    {
        // Only the exception that Pick raises on an empty choice is swallowed; any other failure
        // of an edit still fails the test. The edits pick from the save before they change it, so
        // a skipped one leaves it as it was.
        try
        {
            Contradictions[kind](save, chance);
        }
        catch (IndexOutOfRangeException)
        {
        }
    }

    [Fact]
    public void OneCarOnTwoSlotsEarnsOnce()
    {
        using var game = new BareState();
        game.Relaunch(() => Saves.OneCarOnShow.WriteTo(game.Folder, game.Engine.Calendar.Now));
        // The income with the car on its one slot, as the measure for the same car on two.
        double alone = game.Manager.GetEarnPreSecond();

        // The edit runs on the save that the first run left on the disk, after that run has closed
        // and before the next one loads.
        game.Relaunch(() => Edit(game.SavePath, save => Contradictions["one car on two slots"](save, new Random(1))));

        // An unmended twin would show here as a second slot that holds a car, and below as a
        // higher income.
        Assert.Single(game.Trucks.GetHaveParkingCar());
        Assert.Equal(alone, game.Manager.GetEarnPreSecond());
    }

    /// <summary>Loads the save with the edits, checks every rule, and loads what the game then saved: that needs no mend.</summary>
    private static List<string> LoadedAfter(SavedGame made, Action<JsonObject> edits)
    {
        List<string> mends = [];
        void Note(LogEntry entry)
        {
            if (entry.Message.StartsWith(Mended, StringComparison.Ordinal))
            {
                mends.Add(entry.Message);
            }
        }

        using var game = new BareState();
        // Attached only after the BareState is set up, so that only lines from the relaunches are
        // counted.
        Log.Written += Note;
        try
        {
            game.Relaunch(() =>
            {
                made.WriteTo(game.Folder, game.Engine.Calendar.Now);
                Edit(game.SavePath, edits);
            });
            List<string> broken = BrokenRules(game.Data);
            // The mends are added to the failure message, which shows whether a rule was broken by
            // a mend or never mended.
            Assert.True(broken.Count == 0, string.Join('\n', [.. broken, .. mends]));
            // Takes what stands between the prefix and the last " (", so "The save was mended:
            // some kind (detail)" gives "some kind". A mend line without " (" makes the range
            // throw and so fails the test.
            string[] kinds = [.. mends.Select(line => line[Mended.Length..line.LastIndexOf(" (", StringComparison.Ordinal)])];
            // Distinct keeps the order of first appearance, so the two sequences are equal only
            // when no kind is told twice.
            Assert.Equal(kinds.Distinct(), kinds);

            // Copied before clearing, because the listener goes on writing into the same list
            // during the second relaunch.
            List<string> told = [.. mends];
            mends.Clear();
            game.Relaunch();
            Assert.Empty(mends);
            return told;
        }
        finally
        {
            Log.Written -= Note;
        }
    }

    /// <summary>Every rule between the records of where cars are and what they index, as a list of what breaks one.</summary>
    private static List<string> BrokenRules(StorageData data)
    {
        GameTables tables = TableAssets.Load();
        List<string> broken = [];
        // Collects instead of asserting, so one failure lists all the broken rules together.
        void Rule(bool holds, string what)
        {
            if (!holds)
            {
                broken.Add(what);
            }
        }

        // Shared by all carports: Add returns false for an id that an earlier carport already had.
        // The check of the repair room at the end reads the filled set.
        HashSet<string> ids = [];
        foreach ((CAR_TYPE type, CarportState carport) in data.CarportData.CarportStates)
        {
            HashSet<int> places = [.. tables.CarportDataSo.CarportConfigData[type].Select(place => place.Slot)];
            Rule(carport.UnLockedCarport.Distinct().Count() == carport.UnLockedCarport.Count, $"{type} unlocks a place twice");
            Rule(carport.UnLockedCarport.All(places.Contains), $"{type} unlocks a place past its table");
            foreach ((string id, CarBaseInfo car) in carport.Cars)
            {
                Rule(ids.Add(id), $"{id} is in two carports");
                StockInfo parts = car.StockInfo;
                // The edits leave CarBaseId alone, so the lookup counts on a known model and
                // throws on another.
                CAR_TYPE model = tables.CarInfoDataSo.CarInfoObjets[car.CarBaseId].CarType;
                Rule(car.CarId == id && car.CarType == type && model == type, $"{id} is astray");
                // A car on show may have any ParkingId here, as its slot is matched below. Any
                // other car needs a state and a ParkingId of -1: idle with -1 holds, idle with 3
                // does not.
                bool placed = car.State == CAR_STATE.RACKING || (car.State != CAR_STATE.NULL && car.ParkingId == -1);
                Rule(placed, $"{id} {car.State} {car.ParkingId}");
                int[] counts = [.. tables.StockDataSos.Select(table => table.StockObjects.Count)];
                // Part numbers count from 1, with 0 for no row of the table, so a number equal to
                // the count is still valid: it names the last row.
                Rule(parts.StockInts.Index().All(part => part.Item >= 0 && part.Item <= counts[part.Index]), $"{id} parts");
                float[] suspension = [parts.BodyHeight, parts.WheelSpacing, parts.WheelAngle];
                // Comparisons with NaN are false, so a NaN breaks the rule just as 1e30 does.
                Rule(suspension.All(setting => MathF.Abs(setting) <= 0.5f), $"{id} suspension");
                Rule(float.IsFinite(car.StarAddition) && car.StarAddition >= 0, $"{id} has a grade bonus of {car.StarAddition}");
            }
        }

        foreach ((CAR_TYPE type, ShowRoomState showroom) in data.ShowRoomData.ShowRoomStates)
        {
            CarportState carport = data.CarportData.CarportStates[type];
            int props = tables.ShowRoomLevelUpDataSo.GetShowRoomCarOrFurnitureCount(type);
            List<ModelStateObject> hosts = showroom.ModelStateObjects;
            Rule(hosts.Count == 3 && hosts.All(host => host.Level is >= 0 and <= 10 && host.SummonCardCount >= 0), $"{type} hosts");
            Rule(showroom.activePropIndex >= -1 && showroom.activePropIndex < props, $"{type} chose prop {showroom.activePropIndex}");
            // Filled by the slot loop and read by the car loop after it, which together check the
            // link from both ends.
            HashSet<string> shown = [];
            foreach ((uint index, ShowroomParkingInfo slot) in showroom.ShowRoomParkingInfos)
            {
                int last = tables.ShowRoomLevelUpDataSo.GetLastLevel(type, false);
                // The slot's key, its PropIndex and the range 0 to 5 have to agree, and its level
                // may not pass the last one in the table.
                Rule(index < 6 && slot.PropIndex == index && slot.Level <= last, $"{type} slot {index}");
                if (slot.ParkingState == SHOWROOM_PARKING_STATE.EMPTY)
                {
                    Rule(slot.StopCarId.Length == 0, $"{type} empty slot {index} names {slot.StopCarId}");
                    continue;
                }

                CarBaseInfo? car = carport.Cars.GetValueOrDefault(slot.StopCarId);
                // An id unknown to this carport gives null, which fails the pattern. Add stands
                // last, so a car is noted as shown only if its state and its own slot number match
                // too.
                bool onShowHere = car is { State: CAR_STATE.RACKING } && car.ParkingId == index && shown.Add(car.CarId);
                Rule(onShowHere, $"{type} slot {index} holds {slot.StopCarId}");
                Rule(showroom.IsOnShow && slot.State == PROP_STATE.BUYED && slot.Level > 0, $"{type} slot {index} cannot hold a car");
            }

            foreach (CarBaseInfo car in carport.Cars.Values.Where(car => car.State == CAR_STATE.RACKING))
            {
                Rule(shown.Contains(car.CarId), $"{car.CarId} is on show on no slot");
            }
        }

        if (data.RepairingCar.hasRepairingCar)
        {
            Rule(!ids.Contains(data.RepairingCar.RepairingCarBaseInfo.CarId), "the car in the repair room has the id of an owned car");
        }

        return broken;
    }

    /// <summary>
    /// Replaces the gzipped JSON at the path by an edited version of itself; the edits change the
    /// parsed tree in place.
    /// </summary>
    private static void Edit(string path, Action<JsonObject> edits)
    {
        byte[] file = File.ReadAllBytes(path);
        using var unpacked = new MemoryStream();
        using (var gzip = new GZipStream(new MemoryStream(file), CompressionMode.Decompress))
        {
            gzip.CopyTo(unpacked);
        }

        JsonObject save = JsonNode.Parse(unpacked.ToArray())!.AsObject();
        edits(save);
        using var packed = new MemoryStream();
        // The stream has to be disposed before the bytes are taken, because only then does gzip
        // write its last block and footer. ToArray still works on the memory stream that this
        // closes.
        using (var gzip = new GZipStream(packed, CompressionLevel.Fastest))
        {
            gzip.Write(Encoding.UTF8.GetBytes(save.ToJsonString()));
        }

        File.WriteAllBytes(path, packed.ToArray());
    }

    /// <summary>
    /// Copies the sequence first, so that the caller can change the save afterwards without
    /// disturbing an enumeration. On an empty sequence Next(0) returns 0 and the index throws
    /// IndexOutOfRangeException, which Aim takes to mean that there is nothing to break.
    /// </summary>
    private static T Pick<T>(Random chance, IEnumerable<T> among)
    {
        T[] all = [.. among];
        return all[chance.Next(all.Length)];
    }

    private static JsonObject Carport(JsonObject save, string type) => (JsonObject)save[Carports]!["CarportStates"]![type]!;

    private static JsonObject CarsOf(JsonObject save, string type) => (JsonObject)Carport(save, type)["Cars"]!;

    /// <summary>
    /// Yields the key along with the car, since the id in the record can differ from it once an
    /// edit has run.
    /// </summary>
    private static IEnumerable<(string Id, JsonObject Car)> Cars(JsonObject save) =>
        ((JsonObject)save[Carports]!["CarportStates"]!)
            .SelectMany(carport => ((JsonObject)carport.Value!["Cars"]!).Select(car => (car.Key, (JsonObject)car.Value!)));

    private static JsonObject Showroom(JsonObject save, string type) => (JsonObject)save[Showrooms]!["ShowRoomStates"]![type]!;

    private static IEnumerable<JsonObject> Slots(JsonObject save) => ((JsonObject)save[Showrooms]!["ShowRoomStates"]!)
        .SelectMany(showroom => ((JsonObject)showroom.Value!["ShowRoomParkingInfos"]!).Select(slot => (JsonObject)slot.Value!));

    private static IEnumerable<JsonObject> FullSlots(JsonObject save) => Slots(save).Where(slot => (string)slot["ParkingState"]! == "FULL");

    private static IEnumerable<JsonObject> BoughtSlots(JsonObject save, string type) =>
        Slots(save).Where(slot => Type(slot) == type && (string)slot["State"]! == "BUYED");

    private static string Type(JsonObject slot) => (string)slot["CarType"]!;

    /// <summary>The car that a slot names; where an earlier edit took it away, one that nothing reads.</summary>
    private static JsonObject Car(JsonObject save, JsonObject slot) =>
        CarsOf(save, Type(slot))[(string)slot["StopCarId"]!] as JsonObject ?? [];

    private static string OtherType(Random chance, string type) =>
        Pick(chance, ConstData.CarTypes.Select(other => other.ToString()).Where(other => other != type));

    /// <summary>
    /// Returns the live array of a showroom drawn by chance, so changes to it go straight into the
    /// save.
    /// </summary>
    private static JsonArray Hosts(JsonObject save, Random chance) =>
        (JsonArray)Showroom(save, Pick(chance, ConstData.CarTypes).ToString())["ModelStateObjects"]!;
}
