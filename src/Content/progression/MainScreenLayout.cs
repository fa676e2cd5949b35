/*
 * Lays out the main screen's view and registers its template together with those of the purchase
 * view and two views that show only an empty box. Menu hands MenuView three groups, left, right
 * and bottom, and stores in the view's fields the buttons, red points and nodes that it works with
 * later. MenuTile makes the square buttons and gives the caller their red point; Dock lines up
 * five of them, and GetCarButton makes the large one. Notice builds a separate dialog that isn't
 * registered here.
 */
using Forecourt.Content.Progression.Rewards;
using Forecourt.Content.Progression.Shop;
using Forecourt.Game.Framework.UI.Components;
using Forecourt.Game.Framework.UI.Components.Effects;
using Forecourt.Game.Progression.MainScreen;
using Forecourt.Game.Refit.List;
using static Forecourt.Content.Theme.Kit;

namespace Forecourt.Content.Progression;

/// <summary>The main screen's buttons around the town, and the panels that hold nothing.</summary>
public sealed class MainScreenLayout : IContentPack
{
    public void Register()
    {
        AssetLoader.RegisterTemplate(nameof(MenuView), Menu);
        // Empty needs a type argument and a title key, so it is wrapped in a lambda, while the
        // methods without parameters are passed directly.
        AssetLoader.RegisterTemplate(nameof(ModifiedView), () => Empty<ModifiedView>("modified_title"));
        AssetLoader.RegisterTemplate(nameof(PurchaseView), ShopLayout.Purchases);
        AssetLoader.RegisterTemplate(nameof(BlindBoxView), () => Empty<BlindBoxView>("blind_box_title"));
    }

    public static RectNode Notice() => Dialog<NoticeView>("notice_title", view =>
    [
        Paragraph().Keep(out view.textContent),
        TextButton("notice_close", view.Hide),
    ]);

    /// <summary>A square button of the main screen: a large icon over its word. The icon wiggles now and then while its red point shows.</summary>
    public static ButtonClick MenuTile(string icon, string key, Color color, Action onClick, out Node redPoint)
    {
        // The red point is made first because the shake takes it as its related object. It starts
        // hidden and joins the button, not the picture, so it isn't a child of the icon that
        // shakes.
        redPoint = RedPoint().Hidden();
        var wiggle = new IconShake { relatedObj = redPoint };
        // The relay passes its beats to the shake, which therefore needs no timer wired up here.
        // Both sit on the picture, so the word below keeps still.
        Image picture = Icon(icon, 148).Pin(Center, 0, 34).Having(wiggle).Having(new HeartbeatRelay { onBeat = wiggle.OnInterval });
        return ColorButton(color, onClick, picture, Title(key, 36).Sized(184, 50).Pin(Bottom, 0, 28)).Named(key).Sized(188, 176).With(redPoint);
    }

    /// <summary>
    /// The guide nodes stored here mostly start hidden, so a new tile built the same way stays out
    /// of sight until other code shows it. The bottom strip is 480 high: the get-car button, 206
    /// high and 268 above the foot, ends at 474.
    /// </summary>
    private static RectNode Menu() => View<MenuView>((view, show) =>
    [
        show.left = Group(
            Column(
                MenuTile("menu_missions", "menu_missions", Gold, view.ClickTaskBtn, out view.redPointTask)
                    .Hidden().KeepNode(out view.guide_TaskBtn),
                Column(BoostLayouts.Button(view.ClickMoneyUp)).Named("Boost").Hidden().KeepNode(out view.guide_GuanggaoTipsBtn))
                .Gap(40).At(TopLeft, 26, TopBarHeight + 56)).Stretch(),
        show.right = Group(
            Column(
                IconButton("gear", view.ClickSet, Violet),
                OfferLayouts.Spots().Keep(out view.menuAdSystem))
                .Gap(36).Align(TopRight).At(TopRight, 26, TopBarHeight + 30)).Stretch(),
        show.bottom = Group(
            Group(MissionLayouts.Tip(view.ClickTaskBtn).Keep(out view.TaskTip))
                .Named("TaskTip").Sized(560, 170).At(BottomLeft, 26, 276).Hidden().KeepNode(out view.guide_TaskTipsBtn),
            GetCarButton(view).At(BottomRight, 26, 268).KeepNode(out view.guide_CollectCarBtn),
            Dock(view).At(Bottom, 0, 40)).Height(480).Along(Bottom),
    ]);

    /// <summary>The main call to action, which pulses for attention once it has been left alone for a while.</summary>
    private static ButtonClick GetCarButton(MenuView view)
    {
        // Kept in a local because it is used twice: as a component of the button and as the target
        // of its clicks, which restart the countdown.
        var pulse = new ButtonScale();
        ButtonClick button = ColorButton(Go, view.OpenGetCar, Icon("menu_get_car", 200).Pin(Center, 0, 62), Title("menu_get_car", 66).Pin(Bottom, 0, 46))
            .Named("GetCar").Sized(430, 206).With(RedPoint().Hidden().KeepNode(out view.redPointGetCar)).Having(pulse);
        button.Clicked += pulse.ResetCountDown;
        return button;
    }

    /// <summary>
    /// With all five tiles shown the row is 5 × 188 + 4 × 22 = 1028 wide, and a sixth would add
    /// 210. The refit tile's red point goes to a component of its own instead of a field of the
    /// view.
    /// </summary>
    private static RectNode Dock(MenuView view) => Row(
        MenuTile("menu_company", "menu_company", Act, view.ClickInformationBtn, out view.redPointInfo).Hidden().KeepNode(out view.guide_InfoBtn),
        MenuTile("menu_carport", "menu_carport", Act, view.OpenCar, out view.redPointCarport).Hidden().KeepNode(out view.guide_CarPortBtn),
        MenuTile("menu_hosts", "menu_hosts", Act, view.OpenModle, out view.redPointShowgirl).Hidden().KeepNode(out view.guide_CarModelBtn),
        MenuTile("menu_refit", "menu_refit", Act, view.OpenRefit, out Node refitPoint)
            .Having(new MenuViewRefitButtonRedPoint { redPoint = refitPoint }).Hidden().KeepNode(out view.guide_RefitBtn),
        MenuTile("menu_shop", "menu_shop", Gold, view.OpenShop, out view.redPointShop).Hidden().KeepNode(out view.guide_ShopBtn)).Gap(22);

    private static RectNode Empty<T>(string titleKey) where T : BaseUIView, new() =>
        Dialog<T>(titleKey, _ => [Picture("empty_box", 260), Paragraph("shell_empty").Tint(Muted)]);
}
