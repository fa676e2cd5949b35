/*
 * Checks that a failed save is reported, retried and finally written. SmallDisk mounts a tmpfs of
 * 512 KB over the game's folder, fills it or makes it read-only, and undoes both. The coin balance
 * takes a new amount at each stage, so the amount read back from the file tells which save reached
 * it.
 */
using Forecourt.Engine.Storage;

namespace Forecourt.Tests.Game.State;

/// <summary>Saves on a real file system that fills up or turns read-only: a small one mounted over the data folder.</summary>
public class FullDiskTests
{
    [NeedsTheory(Need.Mounts)]
    [InlineData(WriteTrouble.DiskFull)]
    [InlineData(WriteTrouble.ReadOnly)]
    public void ASaveThatCannotBeWrittenIsNamedUntilOneIsAndNothingEarnedIsLost(WriteTrouble trouble)
    {
        using var game = new BareState();
        // Declared after the game and therefore disposed before it, so the folder is unmounted by
        // the time the game cleans up.
        using var disk = new SmallDisk(game.Folder);
        game.Data.CoinBalance.Reset(111);
        game.Save();
        Assert.Null(game.Manager.SaveTrouble);

        disk.Break(trouble);
        game.Data.CoinBalance.Reset(222);
        game.Save();
        Assert.Equal(trouble, game.Manager.SaveTrouble);
        for (int tick = 0; tick <= 30; tick++)
        {
            game.Tick();
        }

        // After 31 ticks of trouble the file still holds 111: a failed write leaves the last good
        // save whole.
        Assert.Equal((trouble, 111), (game.Manager.SaveTrouble, CoinsIn(game.SavePath)));

        disk.Mend();
        game.Data.CoinBalance.Reset(333);
        // No call to Save here: the ticks alone must bring the retry.
        for (int tick = 0; tick < 30; tick++)
        {
            game.Tick();
        }

        Assert.Equal((null, 333), (game.Manager.SaveTrouble, CoinsIn(game.SavePath)));

        // The close tries again too: what was earned since the last failed save is there at the next launch.
        disk.Break(trouble);
        game.Data.CoinBalance.Reset(444);
        game.Save();
        disk.Mend();
        game.Relaunch();
        Assert.Equal(444, game.Data.CoinBalance.Amount);
        Assert.Null(game.Manager.SaveTrouble);
        Assert.Empty(Directory.GetFiles(game.Folder, "*" + AtomicWrites.TemporarySuffix));
    }

    private static double CoinsIn(string path) =>
        SavePackage.Unpack(File.ReadAllBytes(path)).Load<BaseAmount>(SaveKeys.CoinBalance)!.Amount;

    private sealed class SmallDisk : IDisposable
    {
        private readonly string folder;
        private readonly string filler;

        public SmallDisk(string folder)
        {
            this.folder = folder;
            filler = Path.Combine(folder, "filler");
            Run("mount", "-t", "tmpfs", "-o", "size=512k", "forecourt-test", folder);
        }

        public void Break(WriteTrouble trouble)
        {
            if (trouble == WriteTrouble.ReadOnly)
            {
                Run("mount", "-o", "remount,ro", folder);
                return;
            }

            using var stream = new FileStream(filler, FileMode.Create);
            byte[] block = new byte[4096];
            try
            {
                // Each block is flushed to the disk, so that running out of space shows up inside
                // the try.
                while (true)
                {
                    stream.Write(block);
                    stream.Flush(flushToDisk: true);
                }
            }
            catch (IOException)
            {
                // Full.
            }
        }

        public void Mend()
        {
            // The remount comes first, as nothing can be deleted on a read-only system. Delete
            // ignores a missing file, so this also serves when no filler was written.
            Run("mount", "-o", "remount,rw", folder);
            File.Delete(filler);
        }

        public void Dispose() => Run("umount", "--lazy", folder);

        /// <summary>
        /// Null from the runner counts as success; anything else fails the test.
        /// </summary>
        private static void Run(string command, params string[] arguments) => Assert.Null(Needs.Run(command, arguments));
    }
}
