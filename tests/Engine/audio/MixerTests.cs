/*
 * Checks the mixer, the gain of sounds placed in the world, and the content check that finds
 * faulty clips. No sound device is involved: a test adds voices to a mixer, pulls frames from it
 * and measures the peak or the largest step between samples. Most clips hold one constant level,
 * so the expected output follows from level times gain.
 */
using System.Runtime.InteropServices;
using Forecourt.Engine.Audio;
using Forecourt.Engine.Audio.Synthesis;
using Forecourt.Tools.Checks;

namespace Forecourt.Tests.Engine.Audio;

public class MixerTests
{
    /// <summary>A steady level is the hardest case: every start, stop and change of gain would be a step.</summary>
    private static readonly AudioClip Steady = Level(0.5f, isSeamless: true);

    [Fact]
    public void NoStartStopOrChangeOfGainClicks()
    {
        var mixer = new Mixer();
        // The silence at the front lets the first start count as a step too.
        var heard = new List<Vector2> { Vector2.Zero };
        Voice stopped = new(Steady, Vector2.One, loop: true), ending = new(Steady, Vector2.One, loop: true);

        Assert.Equal(new Vector2(0.5f), After(() => mixer.Add(stopped)));
        Assert.Equal(new Vector2(0, 0.25f), After(() => stopped.SetGain(new Vector2(0, 0.5f))));
        Assert.Equal(Vector2.Zero, After(stopped.Stop));
        Assert.Equal(new Vector2(0.5f), After(() => mixer.Add(ending)));
        // A voice that stops looping plays its current round to the end; at most 0.1 s is left,
        // well within the 0.23 s that is read.
        Assert.Equal(Vector2.Zero, After(() => ending.Loop = false));
        // An abrupt start or stop would be a step of 0.5, a hundred times the limit.
        Assert.InRange(Meter.LargestStep([.. heard]), 0, 0.005f);

        Vector2 After(Action change)
        {
            change();
            // The read is longer than two rounds of the 0.1 s clip, so the seams of the loop are
            // heard as well.
            heard.AddRange(Read(mixer, 0.23f));
            return heard[^1];
        }
    }

    [Fact]
    public void APileOfSoundsIsTurnedDownInsteadOfClipping()
    {
        var mixer = new Mixer();
        for (int i = 0; i < 100; i++)
        {
            mixer.Add(new Voice(Steady, Vector2.One));
        }

        // Added up plainly, the hundred voices would reach 50.
        Assert.InRange(Meter.Peak(Read(mixer, 0.2f)), 0.9f, 1);
    }

    [Fact]
    public void AClipThatIsStillBeingMadeHoldsUpNobodyAndThenPlaysWhole()
    {
        using var mayFinish = new ManualResetEventSlim();
        var slow = new AudioClip("slow", 0.1f, () => mayFinish.Wait(TimeSpan.FromSeconds(30)) ? Steady.Prepare().Result : []);
        var mixer = new Mixer();
        mixer.Add(new Voice(slow, Vector2.One));
        // This reads ten times the clip's length. Had the voice moved on meanwhile, it would be
        // over and the last read would be silent.
        Assert.Equal(0, Meter.Peak(Read(mixer, 1)));

        mayFinish.Set();
        SpinWait.SpinUntil(() => slow.Prepare().IsCompleted);
        Assert.Equal(0.5f, Meter.Peak(Read(mixer, 0.05f)));
    }

    [Fact]
    public void ASoundInTheWorldFadesWithDistanceAndLeansToItsSide()
    {
        using var engine = new BareEngine();
        engine.Scene.AddChild("Ears").Add<AudioListener>();

        Assert.Equal(Vector2.One, AudioListener.GainAt(Vector3.Zero));
        Assert.Equal(Vector2.Zero, AudioListener.GainAt(new Vector3(1000, 0, 0)));
        Vector2 toTheRight = AudioListener.GainAt(new Vector3(25, 0, 0));
        // X is the left gain and Y the right one; both are below 1 because of the distance.
        Assert.True(0 < toTheRight.X && toTheRight.X < toTheRight.Y && toTheRight.Y < 1);
    }

    [Fact]
    public void TheContentCheckHearsWhatIsWrongWithASound()
    {
        Assert.Contains(SoundsCheck.FaultsOf(Level(1.2f, isSeamless: true)), fault => fault.Contains("clips"));
        Assert.Contains(SoundsCheck.FaultsOf(Level(0.5f, isSeamless: false)), fault => fault.Contains("with a click"));

        // 100.25 cycles do not meet end to end, unless they are laid as a bed.
        var cut = new AudioClip(
            "cut", 1, () => [.. Oscillators.Sine(1, 100.25f).Samples.Select(sample => new Vector2(sample / 2))], isSeamless: true);
        // The end is a quarter of a cycle away from the start, which is a jump at the seam.
        Assert.Contains("where it loops", Assert.Single(SoundsCheck.FaultsOf(cut)));
        Assert.Empty(SoundsCheck.FaultsOf(Track.Loop("bed", 1, 0.2f, track => track.Bed(seconds => Oscillators.Sine(seconds, 100.25f)))));
    }

    private static AudioClip Level(float level, bool isSeamless)
    {
        var clip = new AudioClip("level", 0.1f, () => [.. Enumerable.Repeat(new Vector2(level), Signal.ToSamples(0.1f))], isSeamless);
        // A clip that is not ready plays as silence, so it is finished before a test uses it.
        clip.Prepare().Wait();
        return clip;
    }

    private static Vector2[] Read(Mixer mixer, float seconds)
    {
        var frames = new Vector2[Signal.ToSamples(seconds)];
        // A Vector2 is two floats, so the mixer writes its left and right samples straight into
        // the frames.
        mixer.Read(MemoryMarshal.Cast<Vector2, float>(frames.AsSpan()));
        return frames;
    }
}
