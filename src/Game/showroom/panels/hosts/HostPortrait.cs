namespace Forecourt.Game.Showroom.Panels.Hosts;

/// <summary>A host's picture on the colour of their rarity.</summary>
public sealed class HostPortrait : Component
{
    public Image background = null!;
    public Image icon = null!;

    /// <summary>One for each rarity.</summary>
    public Sprite[] backgrounds = [];

    /// <summary>Stands in for a host of whom the player has never held a card.</summary>
    public Node unknownObj = null!;

    public void Show(MODEL_TYPE host, bool isKnown = true, bool isGrey = false)
    {
        background.Sprite = backgrounds[(int)host.Rarity()];
        background.Grey = isGrey;
        icon.Sprite = host.Portrait();
        icon.SetActive(isKnown);
        unknownObj.SetActive(!isKnown);
    }
}
