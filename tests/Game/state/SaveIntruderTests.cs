/*
 * Puts a directory, a named pipe, a foreign save or a large damaged file where the game's save
 * belongs, and checks what the next save or launch makes of it. A test starts a BareState, writes
 * saves whose coin balances tell them apart, disturbs the folder, then saves or relaunches and
 * reads the balances back from disk. Where a pipe may be placed, a PipeGuard has to exist first,
 * because Place gives it the folder to watch, and its flag is read after the game has done its
 * work.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using Forecourt.Engine.Storage;

namespace Forecourt.Tests.Game.State;

/// <summary>What others leave where the save should be: directories, pipes, backups put back while the game runs, huge files.</summary>
public class SaveIntruderTests
{
    private const string Coins = "ES3_CACHE_COIN_BALANCE";

    /// <summary>Only a game that hangs waits this long for what it sends; a slow machine never does.</summary>
    private static readonly TimeSpan Hang = TimeSpan.FromMinutes(2);

    /// <summary>
    /// Closing the game inside Relaunch writes 222 and moves 111 to the previous save. The callback
    /// then runs with the game closed and puts the intruder in place of 222, so 111 is the newest
    /// save left to load. The save of 333 at the end must find 111 back in the main place, or it
    /// could not become the previous one.
    /// </summary>
    [Theory]
    [InlineData("directory")]
    [NeedsData(Need.Pipes, "pipe")]
    public void WhatIsNotARegularFileIsSetAsideUnopenedAndTheSaveBeforeLoaded(string intruder)
    {
        using var game = new BareState();
        SaveWithCoins(game, 111);
        game.Data.CoinBalance.Reset(222);
        using var guard = new PipeGuard();

        game.Relaunch(() =>
        {
            File.Delete(game.SavePath);
            Place(intruder, game.SavePath, guard);
        });

        // Without this check a pipe that was opened could pass unnoticed, since the guard lets the
        // game go on and the later values may still come out right.
        Assert.False(guard.HadToUnblock);
        Assert.Equal(111, game.Data.CoinBalance.Amount);
        Assert.Equal(["save_damaged_previous".Translation()], game.Heard);
        Assert.Equal(FileKind.Regular, DataFolder.KindOf(ConstData.SAVE_FILE_NAME));
        // The kind shows that the intruder itself was moved under the new name; a regular file
        // here would be something written in its stead.
        Assert.Equal(FileKind.Other, DataFolder.KindOf(Path.GetFileName(Kept(game, SaveFile.UnreadableSuffix))));
        SaveWithCoins(game, 333);
        Assert.Equal((333, 111), (CoinsIn(game.SavePath), CoinsIn(game.SavePath + SaveFile.PreviousSuffix)));
    }

    /// <summary>
    /// Before the intruder comes, 222 is the save and 111 the one before it. Saving 333 must not
    /// push the intruder into the previous place, where it would cost the player 111, so it goes
    /// under its own suffix and 111 stays where it was.
    /// </summary>
    [Theory]
    [InlineData("backup")]
    [InlineData("directory")]
    [NeedsData(Need.Pipes, "pipe")]
    public void WhatOthersPutInTheSavesPlaceWhileTheGameRunsIsKeptAside(string intruder)
    {
        using var game = new BareState();
        SaveWithCoins(game, 111);
        SaveWithCoins(game, 222);
        using var guard = new PipeGuard();
        File.Delete(game.SavePath);
        Place(intruder, game.SavePath, guard);

        SaveWithCoins(game, 333);

        Assert.False(guard.HadToUnblock);
        string kept = Kept(game, SaveFile.ReplacedSuffix);
        Assert.Equal((333, 111), (CoinsIn(game.SavePath), CoinsIn(game.SavePath + SaveFile.PreviousSuffix)));
        Assert.Equal(["save_replaced_kept".Translation(Path.GetFileName(kept))], game.Heard);
        // Only the backup can be unpacked; 999 is the balance Place gives it by default.
        if (intruder == "backup")
        {
            Assert.Equal(999, CoinsIn(kept));
        }

        // The game's own file, saved over again, is no intruder.
        SaveWithCoins(game, 444);
        Assert.Equal((444, 333), (CoinsIn(game.SavePath), CoinsIn(game.SavePath + SaveFile.PreviousSuffix)));
        // Heard still holds the notice about the intruder, so a count of one means this last save
        // raised none.
        Assert.Single(game.Heard);
    }

    /// <summary>
    /// Twelve foreign saves carry 1001 to 1012 coins, and each is set aside by the save that
    /// follows it. The survivors must be the last SetAsideKept of them: with a limit of three they
    /// would be 1010, 1011 and 1012.
    /// </summary>
    [Fact]
    public void OnlyTheNewestFilesSetAsideAreKept()
    {
        const int Backups = 12;
        using var game = new BareState();
        SaveWithCoins(game, 111);
        using var guard = new PipeGuard();
        for (int backup = 1; backup <= Backups; backup++)
        {
            // A second copy of the game in the same folder: its save stands in place of ours at each of our saves.
            File.Delete(game.SavePath);
            Place("backup", game.SavePath, guard, coins: 1000 + backup);
            SaveWithCoins(game, 111);
        }

        string[] kept = Directory.GetFiles(game.Folder, $"*{SaveFile.ReplacedSuffix}*");
        // Directory listings come in no promised order, so the balances are sorted before they are
        // compared.
        Assert.Equal(Enumerable.Range(Backups - SaveFile.SetAsideKept + 1, SaveFile.SetAsideKept).Select(backup => 1000.0 + backup),
            kept.Select(CoinsIn).Order());
    }

    /// <summary>
    /// Only the write time moves, five minutes ahead, while the bytes stay the same. Going by the
    /// time alone would take the file for a foreign one, set it aside and leave no 111 in the
    /// previous place.
    /// </summary>
    [Fact]
    public void ASaveThatWasOnlyTouchedIsStillTheGamesOwn()
    {
        using var game = new BareState();
        SaveWithCoins(game, 111);
        File.SetLastWriteTimeUtc(game.SavePath, DateTime.UtcNow.AddMinutes(5));

        SaveWithCoins(game, 222);

        Assert.Empty(game.Heard);
        Assert.Equal((222, 111), (CoinsIn(game.SavePath), CoinsIn(game.SavePath + SaveFile.PreviousSuffix)));
    }

    /// <summary>
    /// A save that stands as the game left it is not read back (a backup tool that holds it keeps no save from going through), and the
    /// one a save overtook is the save before.
    /// </summary>
    [LinuxFact(needsTool: "flock")]
    public void ASaveThatStandsAsTheGameLeftItIsNotReadBack()
    {
        using var game = new BareState();
        SaveWithCoins(game, 111);
        // The hold ends with this block, before CoinsIn opens the same file, which by then stands
        // under the previous suffix.
        using (new Forecourt.Tests.Engine.Platforms.HeldFile(game.SavePath))
        {
            SaveWithCoins(game, 222);
            Assert.Null(game.Manager.SaveTrouble);
        }

        Assert.Empty(game.Heard);
        Assert.Equal((222, 111), (CoinsIn(game.SavePath), CoinsIn(game.SavePath + SaveFile.PreviousSuffix)));
    }

    /// <summary>
    /// A new version is written under the temporary suffix before it takes the save's name. Opening
    /// a pipe there for writing would wait until somebody reads from it, so the pipe has to be out
    /// of the way first.
    /// </summary>
    [Fact]
    public void APipeWhereTheNextVersionIsWrittenHoldsNoSaveUp()
    {
        using var game = new BareState();
        using var guard = new PipeGuard();
        Place("pipe", game.SavePath + AtomicWrites.TemporarySuffix, guard);

        SaveWithCoins(game, 111);

        Assert.False(guard.HadToUnblock);
        Assert.Equal(FileKind.Regular, DataFolder.KindOf(ConstData.SAVE_FILE_NAME));
        Assert.Equal(111, CoinsIn(game.SavePath));
    }

    /// <summary>
    /// The damage comes in two shapes, text that stops inside a JSON string and random bytes that
    /// are no text. The settings file written while the game is closed points its reports at the
    /// loopback server, so the launch that falls back to 111 also sends the report examined here.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AReportOfALargeDamagedSaveCarriesItsStartSizeAndHashOnly(bool isText)
    {
        using var server = new LoopbackServer();
        using var game = new BareState();
        SaveWithCoins(game, 111);
        game.Data.CoinBalance.Reset(222);
        // The numbers and their spaces come to 1,288,890 characters, and the string is never
        // closed, so the JSON is broken only at its very end.
        string text = "{ \"padding\": \"" + string.Concat(Enumerable.Range(0, 200_000).Select(i => $"{i} "));
        byte[] damaged = Gzip(isText ? Encoding.UTF8.GetBytes(text) : RandomNumberGenerator.GetBytes(1 << 20));

        game.Relaunch(() =>
        {
            File.WriteAllText(Path.Combine(game.Folder, SettingsFile.FileName), $$"""{ "errorWebhook": "{{server.Url}}/hook" }""");
            File.WriteAllBytes(game.SavePath, damaged);
        });
        Assert.True(server.FirstRequestCame.Wait(Hang), "No report came.");

        Assert.Equal(111, game.Data.CoinBalance.Amount);
        string report = (string)JsonNode.Parse(Assert.Single(server.Requests).Body)!["content"]!["text"]!;
        // Skips the seven characters of the data marker and cuts at the stack heading, which
        // leaves the quoted start of the save alone.
        string data = report[(report.IndexOf("; Data:", StringComparison.Ordinal) + 7)..].Split("\n堆栈: ")[0];
        // The quoted start may fall short of the limit by an eighth but not pass it: a limit of
        // 800 bytes would allow 700 to 800.
        Assert.InRange(Encoding.UTF8.GetByteCount(data), DamagedSave.HeadBytes * 7 / 8, DamagedSave.HeadBytes);
        // Size and hash are those of the packed file as it lay on disk, not of the text inside it.
        Assert.Contains($"Size:{damaged.Length}; SHA-256:{Convert.ToHexStringLower(SHA256.HashData(damaged))}; Data:", report);
        // Random bytes have no readable text to compare with, so for them only the length of the
        // quoted part is checked.
        Assert.True(!isText || text.StartsWith(data, StringComparison.Ordinal));
    }

    /// <summary>
    /// The path must be free, so callers delete the save first. A word other than the two named
    /// makes a pipe.
    /// </summary>
    private static void Place(string intruder, string path, PipeGuard guard, double coins = 999)
    {
        switch (intruder)
        {
            case "backup":
                var backup = new SavePackage();
                backup.Store(Coins, new BaseAmount { BalanceType = BalanceType.COIN, Amount = coins });
                File.WriteAllBytes(path, backup.Pack());
                break;
            case "directory":
                Directory.CreateDirectory(path);
                // With a file inside, the directory cannot be removed by a plain delete that
                // expects it empty.
                File.WriteAllText(Path.Combine(path, "inside"), "kept");
                break;
            default:
                Fifo.Make(path);
                guard.Watch(Path.GetDirectoryName(path)!);
                break;
        }
    }

    /// <summary>
    /// Looks for entries of all kinds, since a directory may have been set aside, and fails unless
    /// exactly one matches.
    /// </summary>
    private static string Kept(BareState game, string suffix) => Assert.Single(Directory.GetFileSystemEntries(game.Folder, $"*{suffix}*"));

    private static void SaveWithCoins(BareState game, double coins)
    {
        game.Data.CoinBalance.Reset(coins);
        game.Save();
    }

    private static double CoinsIn(string path) => SavePackage.Unpack(File.ReadAllBytes(path)).Load<BaseAmount>(Coins)!.Amount;

    private static byte[] Gzip(byte[] content)
    {
        using var file = new MemoryStream();
        // The stream must be closed before the bytes are taken, because the end of the gzip data
        // is written only then.
        using (var gzip = new GZipStream(file, CompressionLevel.Fastest))
        {
            gzip.Write(content);
        }

        return file.ToArray();
    }

    /// <summary>
    /// Should the game open a pipe and wait for a writer, the guard becomes that writer, so that a fault fails the test and does not
    /// hang it. It goes by whether a thread waits on a pipe, not by the time, so that a slow machine is no fault.
    /// </summary>
    private sealed class PipeGuard : IDisposable
    {
        private readonly CancellationTokenSource stop = new();

        public bool HadToUnblock { get; private set; }

        public void Watch(string folder)
        {
            // The token is taken before the thread starts: asking the source for it after Dispose
            // would throw, while the copy stays usable.
            CancellationToken stopped = stop.Token;
            new Thread(() => Guard(folder, stopped)) { IsBackground = true }.Start();
        }

        private void Guard(string folder, CancellationToken stopped)
        {
            // The pause belongs to the loop header, so it also follows a pass that ended in the
            // catch.
            for (DateTime since = DateTime.UtcNow; !stopped.IsCancellationRequested; Thread.Sleep(20))
            {
                try
                {
                    if (Fifo.IsAwaited(since))
                    {
                        // The check tells that something waits but not on which pipe, so the pipes
                        // found in the folder are all released.
                        Array.ForEach([.. Directory.GetFileSystemEntries(folder).Where(IsPipe)], Fifo.Release);
                        HadToUnblock = true;
                    }
                }
                catch (IOException)
                {
                    // The folder went with the test, before the guard was told to stop.
                }
            }
        }

        /// <summary>
        /// The command's success is read from a null result.
        /// </summary>
        private static bool IsPipe(string path) => Needs.Run("test", "-p", path) is null;

        public void Dispose()
        {
            stop.Cancel();
            stop.Dispose();
        }
    }
}
