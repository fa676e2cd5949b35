namespace Forecourt.Game.Refit.Panel;

/// <summary>A box anchored to an edge of the screen, which slides in from beyond it. It is switched off while it is out.</summary>
public sealed class SlideOut : Component
{
    private const float Seconds = 0.5f;

    /// <summary>Its anchored x when it is out of sight; in sight that is 0.</summary>
    public float outX;

    public void MoveIn()
    {
        Node.KillTweens();
        Node.SetActive(true);
        RectNode.AnchorMoveXTo(0, Seconds);
    }

    /// <param name="callback">Not called when another move cuts this one short.</param>
    public void MoveOut(Action? callback = null)
    {
        Node.KillTweens();
        RectNode.AnchorMoveXTo(outX, Seconds).Then(() =>
        {
            Node.SetActive(false);
            callback?.Invoke();
        });
    }
}
