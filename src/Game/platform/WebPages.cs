using Forecourt.Engine.Hosting;
using Forecourt.Game.Platform.Sdk;

namespace Forecourt.Game.Platform;

/// <summary>Pages that a player asks for with a button. Where there is none to open, a toast says so.</summary>
public static class WebPages
{
    public static void OpenPrivacyPolicy() => Open(Config.GAME_PRIVACY_URL, "page_no_privacy");

    public static void OpenTerms() => Open(Config.GAME_TOS_URL, "page_no_terms");

    public static void RateApp()
    {
        if (Device.IsMobile || Config.RatingUrl.Length > 0)
        {
            VantiroAppInteraction.GameOpenAppRate();
        }
        else
        {
            Apologise("page_no_rating");
        }
    }

    private static void Open(string url, string missingTextKey)
    {
        if (url.Length > 0)
        {
            Host.OpenUrl(url);
        }
        else
        {
            Apologise(missingTextKey);
        }
    }

    private static void Apologise(string textKey) => EventManager.Instance.SendToast(textKey.Translation());
}
