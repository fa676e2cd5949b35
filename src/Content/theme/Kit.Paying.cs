using Forecourt.Game.Progression.Paying;

namespace Forecourt.Content.Theme;

// The two buttons behind which a reward waits. Their behaviours write the words.
public static partial class Kit
{
    /// <summary>A reward for a video, an ad ticket or a VIP's free use.</summary>
    public static ButtonAdTicket RewardButton(Action? onReward, float width = ButtonWidth, float textSize = 44)
    {
        var button = new ButtonAdTicket { OnClickEvent = onReward };
        List<Label> descriptions = [];
        RectNode ticket = Group(Icon("ad_ticket", 80).Pin(Center, 0, 16), Amount(SmallestText).Pin(Center, 0, -34).Keep(out button.textPrice));
        RectNode body = Group(
            Face(Act, Icon("video", 80), Description()).KeepNode(out button.objButtonPlayAd),
            Face(Act, ticket.Sized(80), Description()).Hidden().KeepNode(out button.objButtonAdTicket),
            Face(Violet, Title("reward_button_vip", 40).Tint(Gold), Description().Keep(out button.vip_text), Amount(40).Wide().Keep(out button.vip_time))
                .Hidden().Keep(out button.objButtonVip));
        button.textDesc = [.. descriptions];
        return body.Named("RewardButton").Sized(width, ButtonHeight).Add(button);

        ButtonClick Face(Color color, params Piece[] content) => ColorButton(color, button.OnClick, content).Stretch();

        Label Description() => Title(size: textSize).Wrapped().Wide().Tall().Also(descriptions.Add);
    }

    /// <summary>
    /// Makes a coloured button one whose price may turn to diamonds: it then looks like the diamond button, and a change to
    /// diamonds under the finger makes it ignore taps for a moment.
    /// </summary>
    public static ButtonClick PaidAtTimesInDiamonds(this ButtonClick button, Color usual, out PaymentLook look)
    {
        Image face = button.targetTransform?.Get<Image>() ?? throw new InvalidOperationException($"{button.Node.Path} has no face.");
        look = button.Node.Add<PaymentLook>();
        look.Attach(button, face, Looks.Button(usual, ColorButtonRadius), Looks.Button(Violet, ColorButtonRadius));
        return button;
    }

    public static ButtonDiamond DiamondButton(Action? onPaid, float width = ButtonWidth)
    {
        var button = new ButtonDiamond { OnClickEvent = onPaid };
        RectNode face = Column(
            Title(size: 36).Wide().Keep(out button.textDesc),
            Row(Icon("diamond", 56), Amount(46).Keep(out button.textPrice)).Gap(10)).Gap(0).Wide();
        return ColorButton(Violet, null, face).Named("DiamondButton").Width(width).Node.Add(button);
    }
}
