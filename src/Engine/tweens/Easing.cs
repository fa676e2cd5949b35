/*
 * Shapes a tween's progress, each curve running from 0 at 0 to 1 at 1. Most Out curves are their
 * In curve turned about, 1 - In(1 - t), so a change to one changes both.
 */
namespace Forecourt.Engine.Tweens;

/// <summary>Maps the share of a tween's time that has passed to the share of its way. A curve's <c>Evaluate</c> is one too.</summary>
public delegate float Ease(float t);

public static class Easing
{
    /// <summary>
    /// Makes InBack dip to about -0.1 and OutBack rise to about 1.1 on the way.
    /// </summary>
    private const float Overshoot = 1.70158f;

    public static float Linear(float t) => t;

    public static float InQuad(float t) => t * t;

    public static float OutQuad(float t) => 1 - InQuad(1 - t);

    public static float InOutQuad(float t) => t < 0.5f ? InQuad(2 * t) / 2 : 1 - InQuad(2 - 2 * t) / 2;

    public static float InCubic(float t) => t * t * t;

    public static float OutCubic(float t) => 1 - InCubic(1 - t);

    public static float InOutCubic(float t) => t < 0.5f ? InCubic(2 * t) / 2 : 1 - InCubic(2 - 2 * t) / 2;

    public static float OutSine(float t) => float.SinPi(t / 2);

    public static float InOutSine(float t) => (1 - float.CosPi(t)) / 2;

    public static float InCirc(float t) => 1 - MathF.Sqrt(1 - t * t);

    public static float OutCirc(float t) => 1 - InCirc(1 - t);

    public static float InBack(float t) => t * t * ((Overshoot + 1) * t - Overshoot);

    public static float OutBack(float t) => 1 - InBack(1 - t);

    /// <summary>
    /// At 1 the formula itself would give about 1.0005, so the end is returned outright.
    /// </summary>
    public static float OutElastic(float t) => t >= 1 ? 1 : 1 - float.Exp2(-10 * t) * float.CosPi(t * 20 / 3);
}
