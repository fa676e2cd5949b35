namespace Forecourt.Game.Showroom.Panels;

/// <summary>Makes a button throb for as long as it is the thing to press.</summary>
public sealed class Flasher : Component
{
    private const float Swell = 0.06f;
    private const float BeatsPerSecond = 1.3f;

    private float beats;

    public bool IsFlash { get; set; }

    protected override void OnUpdate()
    {
        if (IsFlash || beats > 0)
        {
            beats = IsFlash ? beats + Clock.DeltaTime * BeatsPerSecond : 0;
            Node.LocalScale = new Vector3(1 + Swell * (1 - MathF.Cos(beats * MathF.Tau)) / 2);
        }
    }
}
