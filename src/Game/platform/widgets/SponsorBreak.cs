using Forecourt.Engine.Audio;
using Forecourt.Engine.UI;
using Forecourt.Game.Framework.Audio;

namespace Forecourt.Game.Platform.Widgets;

/// <summary>
/// What a desktop shows in place of an advertisement video. It covers the game until it has run out or the player closes it.
/// </summary>
public sealed class SponsorBreak : Component
{
    public const float Seconds = 5;

    public Button closeButton = null!;
    public Label countdown = null!;
    public Image progress = null!;
    public AudioSource jingle = null!;

    private float elapsed;
    private int shownSeconds;

    /// <summary>The break that is on the screen, if any.</summary>
    public static SponsorBreak? Current { get; private set; }

    /// <summary>Called once, with whether the break was watched through.</summary>
    public Action<bool>? Ended { get; set; }

    protected override void OnCreate()
    {
        Current = this;
        closeButton.Clicked += () => End(watched: false);
        AudioManager.Current?.musicSource.Volume = 0;
        if (AudioManager.IsOn(SETTING_TYPE.MUSIC))
        {
            jingle.Play();
        }

        ShowTimeLeft();
    }

    protected override void OnUpdate()
    {
        elapsed += Clock.DeltaTime;
        ShowTimeLeft();
        if (elapsed >= Seconds)
        {
            End(watched: true);
        }
    }

    protected override void OnDestroy()
    {
        Current = null;
        AudioManager.Current?.musicSource.Volume = 1;
    }

    private void ShowTimeLeft()
    {
        progress.FillAmount = elapsed / Seconds;
        int secondsLeft = (int)MathF.Ceiling(Seconds - elapsed);
        if (secondsLeft != shownSeconds)
        {
            shownSeconds = secondsLeft;
            countdown.Text = $"{secondsLeft}";
        }
    }

    private void End(bool watched)
    {
        (Action<bool>? ended, Ended) = (Ended, null);
        Node.Destroy();
        ended?.Invoke(watched);
    }
}
