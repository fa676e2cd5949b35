/*
 * Each shake runs two gold flashes as one sequence that replaces a shake still running, and it
 * ends on the colour the image had at rest.
 */
using Forecourt.Engine.UI;

namespace Forecourt.Game.Framework.UI.Components.Effects;

/// <summary>Flashes the image on its node gold, twice.</summary>
public sealed class ColorShake : Component
{
    private const float HoldSeconds = 0.1f;

    private static readonly Color Gold = Color.Hex(0xFFCB15);

    public float duration = 0.3f;

    private Color? restingColor;
    private Tween? flashes;

    private Image Image => Node.Require<Image>();

    public void Shake()
    {
        // Taken only once, because a shake that interrupts another would otherwise read a
        // half-gold tint as the resting colour.
        restingColor ??= Image.Color;
        flashes?.Kill();
        flashes = Flash(Flash(new Sequence(this)));
    }

    protected override void OnStart() => restingColor ??= Image.Color;

    private Sequence Flash(Sequence sequence) => sequence
        .Append(Image.ColorTo(Gold, duration).Ease(Easing.OutCirc))
        .AppendInterval(HoldSeconds)
        .Append(Image.ColorTo(restingColor!.Value, duration).Ease(Easing.InCirc));
}
