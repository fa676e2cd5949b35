using Forecourt.Engine.Animation;
using Forecourt.Game.Showroom.Panels.Props;
using static Forecourt.Content.Theme.Kit;

namespace Forecourt.Content.Panels;

/// <summary>What answers the level-up of a slot or a piece of furniture.</summary>
public static class LevelUpFlourishes
{
    /// <summary>The experience that flies to the top bar.</summary>
    public static LevelUpExpEffect FlyingExperience() => Behave<LevelUpExpEffect>(effect =>
    {
        (effect.FlyCurve, effect.ScaleCurve, effect.flyTime) = (Easing.InQuad, Easing.OutBack, 0.7f);
        return Group(Amount(48).Keep(out effect.text)).Named("FlyingExperience");
    });
}
