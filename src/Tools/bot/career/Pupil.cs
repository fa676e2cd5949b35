using Forecourt.Game.Progression.Tutorial;
using Forecourt.Tools.Testing;

namespace Forecourt.Tools.Bot.Career;

/// <summary>Does only what the tutorial's overlay asks for: it taps the hole, or the dialogue when there is none.</summary>
public sealed class Pupil(TestGame game)
{
    private const float Patience = 10;
    private const float ReadingTime = 1.2f;

    private static MaskView Overlay => GuideManager.Instance.Guide.Require<MaskView>();

    /// <summary>A dialogue may be clicked on before it is typed out, but a reader waits for its end.</summary>
    private static bool IsWritten => !Overlay.guide_Text.IsRunning || Overlay.guide_Text.Node.Require<Label>().VisibleCharacters == int.MaxValue;

    private static bool WantsTap => Overlay.btn_Img.IsRunning || Overlay.guide_Person.prompt.IsActive;

    /// <summary>Waits until a step is ready for its tap, and names it; null when the overlay has closed meanwhile.</summary>
    public string? AwaitStep()
    {
        game.Until(() => !Overlay.IsRunning || (WantsTap && IsWritten), Patience, $"the tutorial step {Overlay.Step} to take a tap");
        game.Wait(Overlay.btn_Img.IsRunning ? 0.3f : ReadingTime);
        return Overlay.IsRunning && WantsTap ? Overlay.Step : null;
    }

    public void DoAsShown()
    {
        if (Overlay.IsRunning)
        {
            game.TapAt(Overlay.btn_Img.IsRunning ? Overlay.btn_Img.RectNode.ScreenCenter() : Screen.Size / 2);
        }
    }
}
