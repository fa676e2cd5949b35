using Forecourt.Engine.UI;

namespace Forecourt.Game.Framework.Format;

/// <summary>Small operations on labels, images and buttons. A label does no work for a text that it already shows.</summary>
public static class WidgetExtensions
{
    public static void AssignText(this Label label, string text) => label.Text = text;

    public static void AssignTextWithColor(this Label label, string text, string color) => label.Text = text.WithColor(color);

    /// <summary>Reveals a text letter by letter; its tags never show.</summary>
    public static Tween DOText(this Label label, string? endText, float seconds)
    {
        label.Text = endText ?? "";
        label.VisibleCharacters = 0;
        return Tween.Run(label, seconds, share => label.VisibleCharacters = share < 1 ? (int)(share * label.CharacterCount) : int.MaxValue)
            .Ease(Easing.Linear);
    }

    /// <summary>Shows another sprite; a missing one leaves the image as it is.</summary>
    public static void SetSprite(this Image image, Sprite? sprite, bool setNativeSize = false)
    {
        if (sprite == null || sprite == image.Sprite)
        {
            return;
        }

        image.Sprite = sprite;
        if (setNativeSize)
        {
            image.SetNativeSize();
        }
    }

    /// <summary>Makes <paramref name="action"/> the button's only listener.</summary>
    public static void SetOnClick(this Button? button, Action action)
    {
        button?.RemoveAllListeners();
        button?.Clicked += action;
    }
}
