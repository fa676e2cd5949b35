/*
 * Draws a host's roster card from the stored record and opens the details on a click. Refresh must
 * come first, since it also stores the host that the click passes on.
 */
using static Forecourt.Game.Showroom.Panels.Hosts.HostFacts;
using static Forecourt.Game.Showroom.Panels.PanelServices;

namespace Forecourt.Game.Showroom.Panels.Hosts;

/// <summary>One host in the roster.</summary>
public sealed class ModelItemView : Component
{
    public HostPortrait portrait = null!;
    public Label nameText = null!;
    public Label levelText = null!;
    public Label progressText = null!;
    public Slider progressBar = null!;
    public Node levelObj = null!;
    public Node hiredObj = null!;
    public Node lockObj = null!;
    public Node couldUnlockObj = null!;
    public Node redPoint = null!;

    private MODEL_TYPE modelType;

    public void Refresh(MODEL_TYPE host)
    {
        modelType = host;
        ModelStateObject record = host.Record();
        // Two facts give three looks: unknown hosts show the lock, known ones without a level show
        // that they can be unlocked, and those above level 0 show as hired.
        bool isKnown = HostManager.CheckIsUnlock(host);
        bool isHired = record.Level > 0;
        portrait.Show(host, isKnown, isGrey: !isHired);
        nameText.Text = host.HostName();
        levelText.Text = $"Lv {record.Level}";
        progressText.Text = record.IsFullLevel ? "MAX" : $"{record.SummonCardCount}/{HostManager.GetLevelUpCost(host)}";
        progressBar.Value = host.CardProgress();
        levelObj.SetActive(isHired);
        hiredObj.SetActive(isHired);
        lockObj.SetActive(!isKnown);
        couldUnlockObj.SetActive(isKnown && !isHired);
        redPoint.SetActive(HostManager.CanLevelUp(host));
    }

    public void OpenModelDetailsPanel()
    {
        // Makes this host the current one before the panel opens, as the details panel reads it
        // from there.
        modelType.OpenPanel(UI_TYPE.CarModelDetailsView);
        Guide.CloseMain();
    }
}
