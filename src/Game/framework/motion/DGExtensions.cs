namespace Forecourt.Game.Framework.Motion;

/// <summary>Tweens of materials. A material has no life of its own, so give such a tween an owner or kill it.</summary>
public static class DGExtensions
{
    public static Tween DOEmissiveColor(this Material material, Color end, float duration, string property) =>
        Tween.To(null, () => material.GetColor(property, Color.Black), color => material.SetColor(property, color), end, duration);

    public static Tween FadeTo(this Material material, float alpha, float duration) =>
        Tween.To(null, () => material.Color.A, value => material.Color = material.Color.WithAlpha(value), alpha, duration);
}
