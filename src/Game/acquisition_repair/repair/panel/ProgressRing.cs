using Forecourt.Engine.Animation;

namespace Forecourt.Game.AcquisitionRepair.Repair.Panel;

/// <summary>The ring that fills while a cap or a filter is twisted or the battery is charged.</summary>
public sealed class ProgressRing : Component
{
    public const string HeadClip = "1";
    public const string GlowClip = "animation";

    public Image fill = null!;

    /// <summary>Turns about the ring's middle and carries the head of the fill.</summary>
    public RectNode progressHeadPoint = null!;

    public ClipPlayer progressHead = null!;
    public ClipPlayer progressRed = null!;

    /// <summary>The arrows that show which way to turn; drawn for clockwise.</summary>
    public RectNode tailImage = null!;

    private bool isClockwise;

    /// <summary>Shows it empty, to fill the way that the player is to turn.</summary>
    public void Show(bool clockwise)
    {
        (isClockwise, fill.FillReversed) = (clockwise, !clockwise);
        tailImage.LocalScale = new Vector3(clockwise ? 1 : -1, 1, 1);
        Node.SetActive(true);
        SetProgress(0);
    }

    public void Hide() => Node.SetActive(false);

    public void SetProgress(float value)
    {
        bool grows = MathX.Clamp01(value) > fill.FillAmount;
        fill.FillAmount = value;
        progressHeadPoint.LocalEuler = new Vector3(0, 0, fill.FillAmount * (isClockwise ? -360 : 360));
        if (grows)
        {
            Flourish(progressHead, HeadClip);
            Flourish(progressRed, GlowClip);
        }
    }

    private static void Flourish(ClipPlayer player, string clip)
    {
        if (!player.IsPlaying)
        {
            player.Node.SetActive(true);
            player.Play(clip, onComplete: () => player.Node.SetActive(false));
        }
    }
}
