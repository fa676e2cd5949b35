using Forecourt.Game.Framework.UI.Overlays;
using Forecourt.Game.State;
using static Forecourt.Content.Theme.Kit;

namespace Forecourt.Content.Framework;

/// <summary>The toast, the tip bubble and the notice of a save that fails.</summary>
public static class OverlayLayouts
{
    public static RectNode Toast() => View<ToastView>((view, _) =>
    [
        Row(Shape(Looks.Frame(Gold, 40, 4)).Stretch(7), Text(size: 46).Tint(Color.White).Wrapped().MaxWidth(860).Keep(out view.textToast))
            .On(Looks.Box(Night, 46, shadow: true)).Pad(56, 36).Pin(Center, 0, 380)
            .Add(new OpacityGroup { BlocksTaps = false }).Keep(out view.canvasGroupToast),
    ]);

    /// <summary>
    /// Below the top bar, between the buttons down the sides of every scene. It stays over every window, and lets taps through.
    /// </summary>
    public static RectNode SaveTrouble()
    {
        var notice = new SaveTroubleNotice();
        return Group(
            Row(
                Icon("warning", 84),
                Column(
                    Heading(size: 38).Tint(Alert).Wrapped().MaxWidth(440).Keep(out notice.textReason),
                    Text("save_retrying", 32).Wrapped().MaxWidth(440)).Gap(4))
                .On(Looks.Card).Pad(28, 22).Gap(20).Pin(Top, 0, -690)
                .Add(new OpacityGroup { BlocksTaps = false }).KeepNode(out notice.panel))
            .Named("SaveTrouble").Stretch().Having(notice);
    }

    /// <summary>The bubble's clear margin keeps it off the screen's edge, and is where its tail goes.</summary>
    public static RectNode TipBubble() => View<TipsInfoView>((view, _) =>
    [
        Catcher().Also(catcher => catcher.OnTap(view.OnClose)).Hidden().KeepNode(out view.infoBG),
        Row(
            Shape(Looks.Card).Stretch(16, 26, 16, 26),
            Picture(Sprites.Get("bubble_tail"), 56, 80).Pin(Center).KeepNode(out view.tail),
            Text(size: 38).Wrapped().MaxWidth(TipsInfoView.TIPS_MAX_WIDTH).Keep(out view.content))
            .Pad(56, 58).Hidden().Keep(out view.infoRoot),
    ]);
}
