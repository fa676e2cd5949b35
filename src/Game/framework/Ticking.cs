namespace Forecourt.Game.Framework;

/// <summary>Keeps a countdown on screen up to date.</summary>
public static class Ticking
{
    /// <summary>For the enable hook: runs the action now, and then every second until the component is disabled.</summary>
    public static void TickWhileEnabled(this Component owner, Action tick)
    {
        owner.InvokeRepeating(tick, 1, 1);
        owner.WhenDisabled(() => owner.CancelInvoke(tick));
        tick();
    }
}
