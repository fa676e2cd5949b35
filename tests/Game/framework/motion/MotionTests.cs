/*
 * Checks three movements by advancing time and sampling the result: a burst of coins flying to a
 * counter, a tween that can be stopped, and a flashing material. The coin test launches the full
 * game, while the others need just a BareEngine.
 */
using Forecourt.Content.Effects;
using Forecourt.Engine.Particles;
using Forecourt.Game.Framework.Motion;
using Forecourt.Tests.Engine;

namespace Forecourt.Tests.Game.Framework.Motion;

public sealed class MotionTests
{
    [Fact]
    public void ABurstOfCoinsEndsOnItsTargetAndThenRemovesItself()
    {
        using var game = TestGame.Launch(Saves.Empty);
        RectNode burst = Stage.Add(Canvas.CreateScreen("Test")).AddChild(CollectionBurst.Build());
        var counter = new Vector3(1, 4, 0);
        var arrivals = new List<float>();
        ParticleSystem coins = burst.Require<ParticleSystem>();
        // At each callback the distance of the nearest coin to the counter is noted, with particle
        // positions first turned into world space. Max then judges the worst arrival, and it
        // throws on an empty list, so at least one callback must have come.
        burst.Require<ParticlesTarget>().Play(SHOW_COLLECTION_EFFECT_TYPE.COIN, counter, 0, () =>
            arrivals.Add(coins.Particles.ToArray().Min(coin => Vector3.Distance(burst.TransformPoint(coin.Position), counter))));

        Assert.Equal(12, coins.Particles.Length);
        game.Until(() => burst.IsDestroyed, seconds: 2);
        Assert.InRange(arrivals.Max(), 0, 0.001);
    }

    [Fact]
    public void AMoveWaitsForPlayAndStopPutsItBack()
    {
        using var engine = new BareEngine();
        TweenMove move = engine.Scene.AddChild("Arrow", Vector3.One).Add(new TweenMove { playOnCreate = false, target = Vector3.Zero });
        // This second must not count towards the move: half a second after Play, X is halfway from
        // 1 to 0.
        engine.Wait(1);
        move.Play();
        engine.Wait(0.5f);
        Assert.Equal(0.5, move.Node.Position.X, 0.01);

        move.Stop();
        engine.Wait(0.2f);
        Assert.Equal(Vector3.One, move.Node.Position);
    }

    [Fact]
    public void AFlashSwingsBetweenYellowAndBlackAndLeavesBlack()
    {
        using var engine = new BareEngine();
        MeshRenderer renderer = engine.Scene.AddMesh("Wall", Sheets.Grid(1)).Require<MeshRenderer>();
        FlashEffectView flash = renderer.Node.Add<FlashEffectView>();
        flash.Init(renderer, renderer.OwnMaterial, Material.EmissionColor);

        flash.DoFlash(true);
        // The calls run left to right and each advances half a second, which is one swing from
        // black to yellow or back.
        Assert.Equal([1, 0, 1], [RedAfter(0.5f), RedAfter(0.5f), RedAfter(0.5f)]);
        flash.DoFlash(false);
        Assert.Equal(0, RedAfter(0.5f));

        float RedAfter(float seconds)
        {
            engine.Wait(seconds);
            // Red alone separates yellow from black, and rounding to one decimal absorbs small
            // timing differences between frames.
            return MathF.Round(renderer.Material.Emission.R, 1);
        }
    }
}
