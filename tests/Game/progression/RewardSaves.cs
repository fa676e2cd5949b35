using Forecourt.Tools.Testing;

namespace Forecourt.Tests.Game.Progression;

internal static class RewardSaves
{
    /// <summary>No guest comes, so the coins change only by what the test does.</summary>
    public static SavedGame Quiet => Saves.OneCarOnShow.With(data => data.GuestData.CouldComeGuest = false);

    public static long HostCards(this TestGame game) =>
        Enum.GetValues<MODEL_TYPE>().Sum(host => game.Data.ShowRoomData.GetModelStateObjectByModelType(host).SummonCardCount);

    /// <summary>
    /// Launches again from what is on the disk now, as after a crash that comes once the saves handed to the writer are written; a kill
    /// in the middle of a write is the window checks' to try.
    /// </summary>
    public static void Crash(this TestGame game)
    {
        GlobalDataManager.Instance.WaitForSaves();
        Dictionary<string, byte[]> files =
            Directory.GetFiles(game.Folder, "*", SearchOption.AllDirectories).ToDictionary(path => path, File.ReadAllBytes);
        game.Relaunch(whileClosed: () => files.ToList().ForEach(file => File.WriteAllBytes(file.Key, file.Value)));
    }
}
