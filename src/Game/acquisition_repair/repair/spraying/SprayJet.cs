using Forecourt.Engine.Painting;
using Forecourt.Engine.Particles;
using Forecourt.Engine.Physics;
using Forecourt.Game.AcquisitionRepair.Cars;

namespace Forecourt.Game.AcquisitionRepair.Repair.Spraying;

/// <summary>The stream from the nozzle and the splash where it lands on the car, aimed along the line of sight.</summary>
internal sealed class SprayJet(ParticleSystem jet, ParticleSystem splash)
{
    /// <summary>How far past the tool a stream that meets nothing goes, in world units.</summary>
    private const float ReachBeyondTool = 3;

    /// <summary>Where the splash is this frame, when the stream meets the car.</summary>
    public Vector3? Landed => splash.IsEmitting ? splash.Node.Position : null;

    public void Start() => jet.IsEmitting = true;

    public void Stop() => jet.IsEmitting = splash.IsEmitting = false;

    /// <summary>Points the stream along the sight line, to where it meets the car or past a tool at <paramref name="depth"/>.</summary>
    /// <returns>Whether it meets the car, and where.</returns>
    public bool Aim(Ray sight, float depth, out RayHit hit)
    {
        bool lands = PaintableTexture.Raycast(sight, PaintLayers.MainGroup, out hit);
        Vector3 end = lands ? hit.Point : sight.At(depth + ReachBeyondTool);
        jet.Node.LookAt(end);
        jet.StartSpeed = Vector3.Distance(jet.Node.Position, end) / jet.Style.Lifetime.Max;
        splash.IsEmitting = lands;
        if (lands)
        {
            (splash.Node.Position, splash.Node.Rotation) = (hit.Point, Rotations.Look(hit.Normal));
        }

        return lands;
    }
}
