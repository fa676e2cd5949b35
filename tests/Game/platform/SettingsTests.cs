/*
 * Launches one game with a settings.json that mixes usable and unusable values, then compares
 * which entries the log names with the values the game goes on to use. A handler on the static
 * Log.Written collects the names, so it is attached before the launch and detached in a finally
 * block to keep it out of other tests.
 */
using System.Text.RegularExpressions;
using Forecourt.Engine.Storage;
using Forecourt.Game.Platform;
using Forecourt.Game.Platform.Sdk;

namespace Forecourt.Tests.Game.Platform;

/// <summary>settings.json as a player edits it by hand: whatever cannot be used is named as the game starts, once, and its default holds.</summary>
public sealed class SettingsTests
{
    [Fact]
    public void EveryMalformedEntryIsNamedOnceAtLaunchThoughNothingReadsItYet()
    {
        // Three entries are usable and must stay unnamed: remote_show_mrec, clientSecret and
        // termsUrl. A key given twice counts as malformed as a whole, so neither ratingUrl is
        // taken.
        const string Settings = """
            {
              "remote": { "remote_interstitial_ad_interval": "often", "remote_show_mrec": 0, "remote_unity_show_banner": 7,
                          "remote_game_interstitial_until_level": -2 },
              "backend": { "clientId": 5, "clientSecret": "kept" },
              "privacyUrl": ["https://example.test/privacy"],
              "termsUrl": "https://example.test/terms",
              "appStoreId": -3,
              "sdkTest": { "userId": "NaN" },
              "ratingUrl": "https://example.test/a", "ratingUrl": "https://example.test/b"
            }
            """;
        // A list and not a set, so an entry named twice would show up.
        List<string> named = [];
        void Note(LogEntry entry)
        {
            if (Regex.Match(entry.Message, "^settings.json: \"(.*?)\" is malformed") is { Success: true } match)
            {
                named.Add(match.Groups[1].Value);
            }
        }

        Log.Written += Note;
        try
        {
            using var game = TestGame.Launch(Saves.Empty, setup: new TestSetup { Settings = Settings });
            string[] atLaunch = [.. named];
            game.Wait(2);

            RemoteSettings remote = RemoteSettings.Read();
            // Only the 0 of remote_show_mrec and the terms address come from the text above; the
            // other five are defaults.
            Assert.Equal(
                (60, 0, 1, 0, "", "https://example.test/terms", ""),
                (remote.remote_interstitial_ad_interval, remote.remote_show_mrec, remote.remote_unity_show_banner,
                    remote.remote_game_interstitial_until_level, Config.GAME_PRIVACY_URL, Config.GAME_TOS_URL, Config.RatingUrl));
            // The order counts too: the repeated key is named first although it stands last in the
            // text.
            Assert.Equal(
                [
                    "ratingUrl", "privacyUrl", "appStoreId", "remote.remote_interstitial_ad_interval", "remote.remote_unity_show_banner",
                    "remote.remote_game_interstitial_until_level", "backend.clientId", "sdkTest.userId",
                ],
                atLaunch);
            // Reading the values has added no second report.
            Assert.Equal(atLaunch, named);
        }
        finally
        {
            Log.Written -= Note;
        }
    }
}
