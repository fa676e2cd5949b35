using Forecourt.Content;
using Forecourt.Engine.Storage;

namespace Forecourt.Tools.Testing;

/// <summary>
/// The recipe of a saved game: a new game and a row of changes. The changes run while no game does, so they set fields and
/// call none of the records' operations.
/// </summary>
public sealed class SavedGame
{
    private readonly Action<StorageData>? changes;

    internal SavedGame(Action<StorageData>? changes = null) => this.changes = changes;

    public double Coins => Build(DateTimeOffset.UnixEpoch).CoinBalance.Amount;

    public double Diamonds => Build(DateTimeOffset.UnixEpoch).DiamondBalance.Amount;

    /// <summary>This game with a further change, for which "now" is <c>StorageGameData.LatestTimestamp</c>.</summary>
    public SavedGame With(Action<StorageData> change) => new(changes + change);

    public SavedGame WithCoins(double amount) => With(data => data.CoinBalance.Amount = amount);

    public SavedGame WithDiamonds(double amount) => With(data => data.DiamondBalance.Amount = amount);

    public StorageData Build(DateTimeOffset lastPlayed)
    {
        var data = new StorageData(new SavePackage(), TableAssets.Load());
        long now = data.StorageGameData.LatestTimestamp = lastPlayed.ToUnixTimeSeconds();
        StorageAdData spots = data.StorageAdData;
        spots.MenuBusAdData.ShowStartTimestamp = now;
        spots.MenuSpeedUpAdData.ShowStartTimestamp = now;
        spots.MenuInvestAdData.ShowStartTimestamp = now;
        changes?.Invoke(data);
        return data;
    }

    /// <summary>Writes the save file into a data folder.</summary>
    public void WriteTo(string folder, DateTimeOffset lastPlayed) =>
        File.WriteAllBytes(
            Path.Combine(Directory.CreateDirectory(folder).FullName, ConstData.SAVE_FILE_NAME), Build(lastPlayed).ToPackage().Pack());
}
