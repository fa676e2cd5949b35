using Forecourt.Engine.Animation;

namespace Forecourt.Game.Showroom.Guests;

/// <summary>Chooses the clips of a guest's body.</summary>
public sealed class GuestAnim : Component
{
    public const string Idle = "Idle1";
    public const string Walk = "Walk";
    public const string Sit = "Sit";
    public const string SitWithPhone = "Sit_Action1";
    public const string SitWithCoffee = "Sit_Action2";

    private const float FadeSeconds = 0.2f;

    public static readonly IReadOnlyList<string> Actions = ["Action1", "Action2", "Action3"];

    public ClipPlayer player = null!;
    public Node phone = null!;

    /// <summary>A steaming cup of coffee.</summary>
    public Node smoke = null!;

    // Made once: a guest's actions follow one another for as long as they look, and a handler made for each would be garbage.
    private readonly Action playActionAnim, playSitAction;

    public GuestAnim() => (playActionAnim, playSitAction) = (PlayActionAnim, PlaySitAction);

    public string CurrentPlayingAnimation => player.Current;

    private static float NormalSpeed => GlobalConfigDataManager.Instance.ConstDataSo.GuestAnimSpeed;

    public void PlayIdleAnim() => PlayAnimByName(Idle);

    public void PlayWalkAnim() => PlayAnimByName(Walk);

    /// <summary>Plays one action after another, each drawn anew.</summary>
    public void PlayActionAnim() => PlayThen(Chance.Pick(Actions), playActionAnim);

    public void PlaySitDownAnim() => PlayThen(Sit, playSitAction);

    public void PlayAnimByName(string clip)
    {
        CancelInvoke();
        player.Play(clip, FadeSeconds);
        phone.SetActive(clip == SitWithPhone);
        smoke.SetActive(clip == SitWithCoffee);
    }

    public void SpeedUp() => player.Speed = NormalSpeed * GuestManager.BoostedSpeed;

    public void SpeedDown() => player.Speed = NormalSpeed;

    protected override void OnCreate() => SpeedDown();

    private void PlaySitAction() => PlayAnimByName(Chance.Range(0, 2) == 0 ? SitWithPhone : SitWithCoffee);

    private void PlayThen(string clip, Action next)
    {
        PlayAnimByName(clip);
        Invoke(next, player.Length(clip));
    }
}
