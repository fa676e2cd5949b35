/*
 * Registers two page templates, the settings dialog and the guide to playing, under the names of
 * their UI_TYPE values. Each builder lays out its page and connects it to its view class, passing
 * the view's methods as button handlers and storing in its fields the pieces it must reach later.
 */
using Forecourt.Game.Framework.UI.Settings;
using static Forecourt.Content.Theme.Kit;

namespace Forecourt.Content.Framework;

/// <summary>The settings, and the page on how to play that they lead to.</summary>
public sealed class SettingLayouts : IContentPack
{
    public void Register()
    {
        AssetLoader.RegisterTemplate(nameof(UI_TYPE.SettingView), Settings);
        AssetLoader.RegisterTemplate(nameof(UI_TYPE.GameDocView), GameDoc);
    }

    /// <summary>
    /// The second Note gets no text key; it is kept as versionText so that the view can reach it.
    /// </summary>
    private static Node Settings() => Dialog<SettingView>("setting_title", view =>
    [
        Setting(SETTING_TYPE.MUSIC, "music", "setting_music"),
        Setting(SETTING_TYPE.SFX, "sound", "setting_sound"),
        Setting(SETTING_TYPE.VIBRATION, "vibration", "setting_vibration"),
        IconTextButton("document", "setting_game_doc", view.OnOpenGameDoc).Wide(),
        Row(
            IconTextButton("shield", "setting_privacy", view.OnPrivacyPolicy, Act, size: 48).Wide(),
            IconTextButton("star_full", "setting_rate", view.OnAppRate, Violet, size: 48).Wide()).Wide(),
        Row(Note("setting_version"), Note().Keep(out view.versionText)).Gap(10),
    ]);

    /// <summary>
    /// The item carries its own type and both knob sprites, so one builder serves every kind of
    /// switch.
    /// </summary>
    private static SettingItem Setting(SETTING_TYPE type, string icon, string nameKey) => Behave<SettingItem>(item =>
    {
        (item.type, item.openSprite, item.closeSprite) = (type, Knob(Paper), Knob(Disabled));
        // OnOffSwitch yields two things the item needs: the slider through its out argument, and
        // the switch itself through Keep.
        return Well(Icon(icon, 104), Heading(nameKey).Align(Left).Wide(), OnOffSwitch(out item.toggleSlider).Keep(out item.toggle))
            .Pad(32, 24);
    });

    /// <summary>
    /// The refit topic takes its level from ConstData, so the page follows the game's constant.
    /// </summary>
    private static Node GameDoc() => Page<GameDocView>("doc_title", _ =>
    [
        ScrollList(Column(
            Topic("car", Act, "doc_buy"),
            Topic("wrench", Go, "doc_repair"),
            Topic("guest", Gold, "doc_show"),
            Topic("coins", Violet, "doc_sell"),
            Topic("star_full", Alert, "doc_refit", ConstData.REFIT_BUTTON_LEVEL),
            Topic("level_up", Act, "doc_grow"),
            Topic("clock", Go, "doc_away")).Gap(18)),
    ]);
}
