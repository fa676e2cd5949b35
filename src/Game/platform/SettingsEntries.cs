using Forecourt.Engine.Assets.Remote;
using Forecourt.Engine.Storage;
using Forecourt.Game.Platform.Backend;
using Forecourt.Game.Platform.Developer;
using Forecourt.Game.Platform.Sdk;
using Forecourt.Game.State.Launch;

namespace Forecourt.Game.Platform;

/// <summary>
/// Every entry of settings.json that the game reads. Each is read once as a run starts, so that a malformed one is named in the log
/// then, and not only when, if ever, it is first needed; its default holds from there on.
/// </summary>
public static class SettingsEntries
{
    public static void ReadEvery()
    {
        _ = (Config.GAME_PRIVACY_URL, Config.GAME_TOS_URL, Config.RatingUrl, FeishuManager.FEISHU_URL, AppService.AppStoreId);
        _ = (RemoteSettings.Read(), BackendSettings.Read(), SDKTest.Settings);
        _ = SettingsFile.Read(RemoteContent.Setting, "");
    }
}
