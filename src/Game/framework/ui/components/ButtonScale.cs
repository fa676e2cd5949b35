namespace Forecourt.Game.Framework.UI.Components;

/// <summary>Makes a button that has been ignored for two minutes pulse for attention.</summary>
public sealed class ButtonScale : Component
{
    private const int IdleSeconds = 120;
    private const float PulseInterval = 7;
    private const float PulseScale = 1.12f;
    private const float PulseLegSeconds = 0.35f;

    private int countDown;
    private Routine? timer;

    /// <summary>For the button's click: ends the pulsing and starts the two minutes again.</summary>
    public void ResetCountDown()
    {
        timer?.Stop();
        countDown = 0;
        timer = StartRoutine(CountAndPulse());
    }

    protected override void OnEnable() => ResetCountDown();

    protected override void OnDisable() => timer?.Stop();

    private IEnumerable<Pause> CountAndPulse()
    {
        for (; countDown < IdleSeconds; countDown++)
        {
            yield return Pause.For(1);
        }

        while (true)
        {
            Node.DoScaleLoops(PulseScale, PulseLegSeconds);
            yield return Pause.For(PulseInterval);
        }
    }
}
