/*
 * Runs particle systems in a bare engine and counts their live particles at chosen times. One test
 * follows a stream from Play through Stop to its last particle; the other checks that Play and
 * Clear reach systems further down the tree without allocating.
 */
using Forecourt.Engine.Particles;

namespace Forecourt.Tests.Engine.Particles;

public sealed class ParticleSystemTests
{
    [Fact]
    public void AStreamFliesAlongItsNodeWithinItsSpreadAndDiesOutAfterStop()
    {
        using var engine = new BareEngine();
        var style = new ParticleStyle { Rate = 60, Burst = 5, Lifetime = 1, Speed = (1, 2), Spread = 10, InWorldSpace = true };
        ParticleSystem jet = engine.Scene.AddChild("Jet", euler: new Vector3(0, 90, 0)).Add(new ParticleSystem(style));

        jet.Play();
        engine.Wait(0.5f);
        // The burst of 5 and half a second at 60 make 35. Turned 90 degrees, the node faces +X,
        // and 10 degrees of spread keep X above cos 10 = 0.985.
        Assert.InRange(jet.Particles.Length, 34, 36);
        Assert.All(jet.Particles.ToArray(), particle => Assert.InRange(particle.Velocity.Normalized().X, 0.98, 1));

        jet.Stop();
        engine.Wait(0.25f);
        // The oldest particle is 0.75 seconds old and still alive, so the count stands; one more
        // second outlasts the youngest.
        Assert.InRange(jet.Particles.Length, 34, 36);
        engine.Wait(1);
        Assert.Equal(0, jet.Particles.Length);
    }

    [Fact]
    public void PlayingAndClearingAnEffectTellsEverySystemBelowAndAllocatesNothing()
    {
        using var engine = new BareEngine();
        var style = new ParticleStyle { Rate = 10, Burst = 3, Lifetime = 1, Speed = (1, 2) };
        Node effect = engine.Scene.AddChild("Effect");
        ParticleSystem top = effect.Add(new ParticleSystem(style));
        ParticleSystem deep = effect.AddChild("Sparks").AddChild("Deep").Add(new ParticleSystem(style));
        // A first round gets one-time allocations out of the way before the measured one.
        top.Play();
        top.Clear();

        long before = GC.GetAllocatedBytesForCurrentThread();
        top.Play();
        int played = deep.Particles.Length;
        top.Clear();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal((3, 0, 0), (played, top.Particles.Length, deep.Particles.Length));
    }
}
