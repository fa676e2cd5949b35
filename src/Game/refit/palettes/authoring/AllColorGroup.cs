namespace Forecourt.Game.Refit.Palettes;

/// <summary>Authoring: every colour added to any palette, to be handed on to another palette at once.</summary>
public sealed class AllColorGroup : SceneSingleton<AllColorGroup>
{
    public ColorGroup? currentGroup;
    public List<Color> CarColors = [];

    public void AddColor(Color color) => CarColors.Add(color);

    public void SendColors() => currentGroup?.CarColors.AddRange(CarColors);
}
