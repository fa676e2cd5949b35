using Forecourt.Content.Sounds;
using Forecourt.Engine.Particles;
using Forecourt.Game.Framework.Effects;
using Forecourt.Game.Showroom.World;
using static Forecourt.Content.Theme.Kit;

namespace Forecourt.Content.Effects;

/// <summary>The floating effects of the town: an amount that is paid, and a car that is changed.</summary>
public static class WorldEffects
{
    private const float UnitsPerPixel = 0.02f;

    public static Node Build() => new Node("WorldEffects").Add(new GameEffectManager
    {
        audioClipCoinReward = Sfx.Coin,
        effectTemplates = [Reward, ChangeCar],
        effectTemplateCount = [6, 1],
    }).Node;

    private static Node Reward()
    {
        var node = new Node("Reward");
        Label amount = Amount(56).Tint(Gold);
        RectNode canvas = node.AddChild(Group(amount));
        canvas.LocalScale = new Vector3(UnitsPerPixel);

        // What is paid floats up over the town, and makes way for the main screen's buttons as the tags do.
        canvas.Add<YieldsToPanels>();
        return node.Add(new GameEffect
        {
            during = 1.3f,
            offset = Vector3.UnitY * 1.5f,
            // Above the guests' moods, so that what a guest pays is never hidden by a face.
            worldCanvas = canvas.Add(new Canvas { IsWorldSpace = true, SortOrder = 2 }),
            text = amount,
            textTarget = Vector3.UnitY * 110,
            textAnimDuring = 1.3f,
            textFade = new Curve(new(0, 0), new(0.1f, 1), new(0.75f, 1), new(1, 0)).Evaluate,
            textScale = new Curve(new(0, 0.3f), new(0.12f, 1.2f), new(0.25f, 1), new(1, 1)).Evaluate,
            particleRoot = node.AddChild("Glints")
                .Add(new ParticleSystem(Glitter.Glints(new(2, 1.5f, 2), 6, 0.9f) with { Colors = [Gold] })),
        }).Node;
    }

    private static Node ChangeCar()
    {
        var node = new Node("ChangeCar");
        Node burst = node.AddChild("Confetti");
        burst.LocalScale = new Vector3(2);
        burst.AddChild("Glints").Add(new ParticleSystem(Glitter.Glints(new(2.5f, 1, 2.5f), 16)));
        ParticleSystem confetti = burst.Add(new ParticleSystem(Glitter.Confetti(new(1.5f, 0, 1.5f), 40)));
        return node.Add(new GameEffect { during = 2.4f, offset = Vector3.UnitY, particleRoot = confetti }).Node;
    }
}
