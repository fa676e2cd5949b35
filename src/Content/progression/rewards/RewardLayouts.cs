/*
 * Sets up the parts of the reward system that belong to no single screen. Register adds the
 * templates for the time-away and missing-coins dialogs and registers the icons that texts can
 * show inline. Managers returns a node with the reward, shop, box and task managers, which the
 * caller has to place in a scene. The dialogs store their labels and buttons in their views, which
 * fill in the amounts.
 */
using Forecourt.Content.Sounds;
using Forecourt.Game.Progression.Boxes;
using Forecourt.Game.Progression.Missions;
using Forecourt.Game.Progression.Offers;
using Forecourt.Game.Progression.Rewards;
using Forecourt.Game.Progression.Shop;
using static Forecourt.Content.Progression.Rewards.RewardKit;
using static Forecourt.Content.Theme.Kit;

namespace Forecourt.Content.Progression.Rewards;

/// <summary>The managers that hand things out, the icons in their texts, and the dialogs for time away and for missing coins.</summary>
public sealed class RewardLayouts : IContentPack
{
    /// <summary>
    /// The index is the number under which a text refers to the icon, so changing one breaks the
    /// texts that use it. Gaps are fine, as entries are registered one by one.
    /// </summary>
    private static readonly (int Index, string Key)[] InlineIcons =
        [(4, "normal"), (5, "epic"), (6, "rare"), (7, "video"), (10, "ad_ticket"), (19, "clock"), (20, "fix_card")];

    public void Register()
    {
        AssetLoader.RegisterTemplate(nameof(OfflineView), Offline);
        AssetLoader.RegisterTemplate(nameof(MakeUpDifferenceView), Shortfall);
        Array.ForEach(InlineIcons, icon => Sprites.RegisterInline(icon.Index, icon.Key));
    }

    public static Node Managers()
    {
        var managers = new Node("Rewards");
        // The sounds are set in the initializer, so they are in place before the manager joins the
        // node.
        managers.Add(new RewardManager { audioRewardSend = Sfx.Reward });
        managers.Add(new ShopManager { boughtClip = Sfx.Purchase, refusedClip = Sfx.Denied });
        managers.Add<BoxRewardManager>();
        managers.Add<TaskSystemManager>();
        return managers;
    }

    /// <summary>
    /// The line about sold cars is kept twice: its text to be written, and the whole well with its
    /// icon so that the view can hide it when there is nothing to tell.
    /// </summary>
    private static RectNode Offline() => Dialog<OfflineView>(view =>
    [
        Showcase(Picture("piggy_bank", 420), Sky),
        Paragraph().Keep(out view.textOfflineDuration),
        DarkWell(Column(
            Row(Icon("coin", 110), Amount(110).Tint(Go).Keep(out view.textOfflineReward)).Gap(18),
            Note(size: 36).Tint(Pale).Keep(out view.textOfflineLimit)).Gap(4)),
        Well(Icon("car", 84), Paragraph(size: 38).Align(Left).Keep(out view.tipSaleOverText)).KeepNode(out view.haveSaleOverCarsObj),
        Row(
            RewardButton(view.OnPlayAd, 410).Keep(out view.buttonAdTicket),
            DiamondButton(view.OnCostDiamond, 410).Keep(out view.buttonDiamond)),
        TextButton("offline_continue", view.OnContinue).Wide(),
        Ribbon("offline_title", 720),
    ]);

    /// <summary>
    /// Both buttons call the same method. The second one's label is kept as buttonText, so the view
    /// can write its caption.
    /// </summary>
    private static RectNode Shortfall() => Dialog<MakeUpDifferenceView>("insufficient_cash_title", view =>
    [
        Showcase(Picture("empty_wallet", 380), Orange, 400),
        Group(ShortfallText().Keep(out view.dialogText)).Wide().Height(200),
        RewardButton(view.OnClickPlayAdButton, 480, 56).Keep(out view.buttonAdTicket),
        TextButton("", view.OnClickPlayAdButton).Width(480).Keep(out view.playAdButton).KeepPart(out view.buttonText),
    ]);

    // The amount in it is lime, which needs an outline on paper; the lighter face keeps the outlined words from looking fat.
    private static Label ShortfallText() => Paragraph(size: 36).Sized(660, 160).Also(label =>
    {
        (label.Font, label.OutlineColor, label.OutlineWidth) = (Typeface.Medium, Ink, 2.4f);
        // Enlarged by the node's scale, the 660 × 160 label covers 825 × 200, which is just the
        // height of the group that holds it, and size 36 looks like 45. Change these together.
        label.Node.LocalScale = new Vector3(1.25f);
    });
}
