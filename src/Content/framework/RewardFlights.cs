using Forecourt.Content.Effects;
using Forecourt.Game.Framework.UI.Rewards;
using static Forecourt.Content.Theme.Kit;

namespace Forecourt.Content.Framework;

/// <summary>The coins, diamonds, cards and experience that fly to the top bar.</summary>
public static class RewardFlights
{
    /// <summary>How far from the left each one's counter is in the top bar.</summary>
    private static readonly float[] Counters = [460, 810, 540, 76];

    public static GameUIEffectManager Build()
    {
        RectNode[] counters = [.. Counters.Select(x => Group().Named("Counter").Pin(TopLeft, x, -TopBarHeight / 2))];
        RectNode texts = Group().Named("Experience");
        return Group([texts, .. counters]).Named("RewardFlights").Stretch().Add(new GameUIEffectManager
        {
            collectionEffectTemplate = CollectionBurst.Build,
            levelUpExpEffectTemplate = ExperienceText,
            expEffectParent = texts,
            defTarget = counters,
        });
    }

    private static Node ExperienceText() => Behave<LevelUpExpEffect>(effect =>
    {
        effect.FlyCurve = new Curve(new(0, 0), new(0.45f, 0.12f), new(1, 1));
        effect.ScaleCurve = new Curve(new(0, 0), new(0.3f, 1), new(1, -0.6f));
        return Group(Amount().Keep(out effect.text));
    }).Node;
}
