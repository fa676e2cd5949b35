using Forecourt.Content.Launch;
using Forecourt.Engine.Storage;
using Forecourt.Game.Platform;

namespace Forecourt.Content;

/// <summary>Where the window, the tools and the tests start the game.</summary>
public static class ForecourtGame
{
    /// <summary>Starts a run. The caller steps it, and ends it with <see cref="Runtime.Shutdown"/>, which saves.</summary>
    /// <param name="firstScene">The key of a developer's scene to start in instead.</param>
    /// <exception cref="TableException">A table is malformed or inconsistent; nothing has been touched.</exception>
    public static void Start(string dataFolder, RuntimeOptions options, string? firstScene = null)
    {
        TableAssets.Load();
        Runtime.Start(options);
        try
        {
            DataFolder.Use(dataFolder);
            SettingsEntries.ReadEvery();
            ContentPacks.RegisterAll();
            Stage.Add(AssetLoader.Build(firstScene ?? FirstScene.Key));
        }
        catch
        {
            Runtime.Shutdown();
            throw;
        }
    }
}
