/*
 * Remembers the host and the display choice given to Initialize, so that OnRefresh can later
 * redraw the name and level from the stored record alone.
 */
namespace Forecourt.Game.Showroom.Panels.Hosts;

/// <summary>A host's card, as it comes out of a box.</summary>
public sealed class ManagerContentItem : Component
{
    public HostPortrait portrait = null!;
    public Label nameText = null!;
    public Label levelText = null!;
    public Node levelObj = null!;
    public Node lockedText = null!;

    private bool showLevelInfo;

    public MODEL_TYPE Type { get; private set; }

    public void Initialize(MODEL_TYPE modelType, bool showLevelInfo, bool showCondition)
    {
        (Type, this.showLevelInfo) = (modelType, showLevelInfo);
        lockedText.SetActive(showCondition);
        portrait.Show(modelType);
        OnRefresh();
    }

    public void OnRefresh()
    {
        int level = Type.Record().Level;
        nameText.Text = Type.HostName();
        levelText.Text = $"Lv {level}";
        // A host at level 0 shows no level, even when the caller asked for it.
        levelObj.SetActive(showLevelInfo && level > 0);
    }
}
