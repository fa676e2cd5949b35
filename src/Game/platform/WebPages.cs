/*
 * Hands the privacy and terms addresses from Config to the host, and passes a rating request on to
 * VantiroAppInteraction. Both page methods go through Open, where an empty address means that
 * there is no page and the player gets the message for the given text key.
 */
using Forecourt.Engine.Hosting;
using Forecourt.Game.Platform.Sdk;

namespace Forecourt.Game.Platform;

/// <summary>Pages that a player asks for with a button. Where there is none to open, a toast says so.</summary>
public static class WebPages
{
    public static void OpenPrivacyPolicy() => Open("The privacy page", Config.GAME_PRIVACY_URL, "page_no_privacy");

    public static void OpenTerms() => Open("The terms page", Config.GAME_TOS_URL, "page_no_terms");

    public static void RateApp()
    {
        // A mobile device asks for the prompt even with an empty RatingUrl.
        if (Device.IsMobile || Config.RatingUrl.Length > 0)
        {
            Log.Info("The rating prompt is asked for.");
            VantiroAppInteraction.GameOpenAppRate();
        }
        else
        {
            Unavailable.Say("The rating prompt", "page_no_rating");
        }
    }

    private static void Open(string page, string url, string missingTextKey)
    {
        if (url.Length > 0)
        {
            Log.Info($"{page} opens: {url}");
            Host.OpenUrl(url);
        }
        else
        {
            Unavailable.Say(page, missingTextKey);
        }
    }
}
