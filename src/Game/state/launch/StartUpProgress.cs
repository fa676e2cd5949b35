using Forecourt.Engine.Hosting;
using Forecourt.Engine.Storage;
using Forecourt.Game.Framework.UI.Overlays;
using Forecourt.Game.State.Downloads;

namespace Forecourt.Game.State.Launch;

/// <summary>The screen of the launch: a bar that creeps on by itself unless a download drives it, a hint and the version.</summary>
public sealed class StartUpProgress : DownloadProgress
{
    private const float CreepFill = 0.95f;
    private const float CreepSeconds = 15;

    public Label tipText = null!;
    public Label versionText = null!;

    public void SetAsCompleted()
    {
        imageProgress.Node.KillTweens();
        imageProgress.FillAmount = 1;
    }

    /// <summary>Tells the player why the save cannot be opened, and that nothing has been changed; ends when they try again.</summary>
    public Task ShowSaveUnavailable(WriteTrouble trouble)
    {
        Node.SetActive(true);
        return ShowNotice("save_unavailable_title", "save_unavailable".Translation($"save_unavailable_{trouble}".Translation()));
    }

    protected override void OnCreate() => versionText.Text = Device.AppVersion;

    protected override void OnEnable()
    {
        tipText.Text = LoadingTip.Hint(Chance.Range(1, LoadingTip.maxTip));
        SetProgress(0, 0);
        imageProgress.FillTo(CreepFill, CreepSeconds).Ease(Easing.OutCirc);
    }
}
