/*
 * Builds the particle node for flying rewards, with one shared spray style and a new
 * ParticlesTarget on each node.
 */
using Forecourt.Engine.Particles;
using Forecourt.Game.Framework.Motion;

namespace Forecourt.Content.Effects;

/// <summary>Rewards that spray out where they were earned, hang for a moment, and dart to their counter.</summary>
public static class CollectionBurst
{
    /// <summary>
    /// Strong drag kills the high starting speed, which leaves the rewards hanging; they stay
    /// opaque until 0.92 of their life.
    /// </summary>
    private static readonly ParticleStyle Spray = new()
    {
        MaxParticles = 60,
        Lifetime = (0.8f, 1.25f),
        Speed = (400, 1500),
        Spread = 180,
        Drag = 6,
        Size = (80, 104),
        SizeOverLife = new(new(0, 0.3f), new(0.15f, 1), new(0.7f, 1), new(1, 0.6f)),
        AlphaOverLife = new(new(0.92f, 1), new(1, 0)),
    };

    public static RectNode Build()
    {
        RectNode node = ParticleGraphic.Create("CollectionBurst", Spray);
        // The position curve holds 0 until 0.42 and reaches 1 at 0.96, slightly before a curve's
        // end at 1.
        node.Add(new ParticlesTarget
        {
            materialType = [Sprites.Get("coin"), Sprites.Get("diamond"), Sprites.Get("fix_card"), Sprites.Get("experience")],
            defCount = 12,
            posOverTimeAC = new(new(0.42f, 0), new(0.7f, 0.12f), new(0.88f, 0.4f), new(0.96f, 1)),
        });
        return node;
    }
}
