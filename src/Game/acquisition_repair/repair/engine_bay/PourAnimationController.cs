using Forecourt.Engine.Animation;
using Forecourt.Engine.Particles;

namespace Forecourt.Game.AcquisitionRepair.Repair.EngineBay;

/// <summary>The stream from a bottle's spout, and the drops where it lands.</summary>
public sealed class PourAnimationController : Component
{
    public const string StartClip = "Start";

    public ClipPlayer stream = null!;
    public ParticleSystem splash = null!;

    public void Play()
    {
        stream.SetActive(true);
        stream.Play(StartClip);
        splash.Play();
    }

    public void Stop()
    {
        stream.SetActive(false);
        splash.Stop();
    }
}
