using Forecourt.Engine.Hosting;
using Forecourt.Game.Platform;

namespace Forecourt.Game.Framework.UI.Settings;

/// <summary>The switches, each a <see cref="SettingItem"/>, and the links to what else there is to read.</summary>
public sealed class SettingView : BaseUIView
{
    public Label versionText = null!;

    public void OnOpenGameDoc() => GameUIManager.Instance.OnUIShow(UI_TYPE.GameDocView, UI_SHOW_TYPE.ADD_SHOW).Forget();

    public void OnPrivacyPolicy() => WebPages.OpenPrivacyPolicy();

    public void OnAppRate() => WebPages.RateApp();

    protected override void OnCreate() => versionText.Text = Device.AppVersion;
}

/// <summary>How the game is played, to be read.</summary>
public sealed class GameDocView : BaseUIView;
