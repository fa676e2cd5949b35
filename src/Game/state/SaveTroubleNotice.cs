using Forecourt.Engine.Storage;

namespace Forecourt.Game.State;

/// <summary>
/// Stays on screen, naming the reason, while the game cannot be saved, and goes as soon as a save succeeds: the save file says when.
/// </summary>
public sealed class SaveTroubleNotice : Component
{
    public Node panel = null!;
    public Label textReason = null!;

    private GlobalDataManager? watched;

    /// <summary>The text that names a reason.</summary>
    public static string ReasonText(WriteTrouble trouble) => "save_not_saved".Translation($"save_trouble_{trouble}".Translation());

    protected override void OnCreate() => panel.SetActive(false);

    protected override void OnStart()
    {
        watched = GlobalDataManager.Current;
        if (watched != null)
        {
            watched.SaveTroubleChanged += Show;
            Show(watched.SaveTrouble);
        }
    }

    protected override void OnDestroy()
    {
        if (watched != null)
        {
            watched.SaveTroubleChanged -= Show;
            watched = null;
        }
    }

    private void Show(WriteTrouble? trouble)
    {
        panel.SetActive(trouble != null);
        if (trouble is { } reason)
        {
            textReason.Text = ReasonText(reason);
        }
    }
}
