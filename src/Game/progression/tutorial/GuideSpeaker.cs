namespace Forecourt.Game.Progression.Tutorial;

/// <summary>The guide character with her speech bubble. She stands low on the screen, and moves when a target is there.</summary>
public sealed class GuideSpeaker : Component
{
    private const float Margin = 190;

    /// <summary>Under a target her bubble, lower than her head, clears the hand that hangs from it with less room than this.</summary>
    private const float MarginBelow = 150;

    /// <summary>Says that a click moves the dialogue on.</summary>
    public Node prompt = null!;

    /// <summary>Her usual height above the bottom of the screen.</summary>
    public float usualY;

    /// <summary>Other heights, for the steps in which she talks about something that lies at her usual one.</summary>
    public Dictionary<string, float> heights = [];

    private float restY;
    private RectNode? target;

    public void ShowPrompt(bool show) => prompt.SetActive(show);

    public void TakePlace(string step, RectNode? keepClear)
    {
        (restY, target) = (heights.GetValueOrDefault(step, usualY), keepClear);
        RectNode.AnchoredPosition = RectNode.AnchoredPosition with { Y = FreeHeight() };
    }

    // Targets slide in with their panels, so she keeps watching.
    protected override void OnLateUpdate()
    {
        float y = float.Lerp(RectNode.AnchoredPosition.Y, FreeHeight(), MathX.Clamp01(12 * Clock.DeltaTime));
        RectNode.AnchoredPosition = RectNode.AnchoredPosition with { Y = y };
    }

    private float FreeHeight()
    {
        if (target is not { IsActive: true })
        {
            return restY;
        }

        Rect taken = target.ScreenRect().Grown(Margin);
        float height = RectNode.Size.Y, below = target.ScreenRect().Min.Y - MarginBelow;
        return taken.Min.Y >= restY + height || taken.Max.Y <= restY ? restY
            : below >= height ? below - height
            : Math.Min(taken.Max.Y - Margin / 2, Screen.Height - height - Margin);
    }
}
