using Forecourt.Engine.UI;

namespace Forecourt.Game.Framework.UI.Components;

/// <summary>Toggles of which the owner turns exactly one on.</summary>
public sealed class MyToggleGroup : Component
{
    private readonly List<Toggle> toggleList = [];

    public Toggle? activeToggle;

    public void RegistToggle(Toggle toggle)
    {
        if (!toggleList.Contains(toggle))
        {
            toggleList.Add(toggle);
        }
    }

    public void SetActive(Toggle toggle)
    {
        // Stored first, because a toggle's listener may well ask for the same toggle again.
        activeToggle = toggle;
        toggle.IsOn = true;
        foreach (Toggle other in toggleList.Where(other => other != toggle))
        {
            other.IsOn = false;
        }
    }

    public void SetActiveToggle(Toggle toggle)
    {
        if (toggle != activeToggle)
        {
            SetActive(toggle);
        }
    }
}
