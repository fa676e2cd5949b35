namespace Forecourt.Game.Framework.UI.Widgets;

/// <summary>A rarity, from "D" to "SS", in its own colour.</summary>
public sealed class RarityLetter : Component
{
    public Label label = null!;
    public Dictionary<string, Color> colors = [];

    public void Show(string rarity) => (label.Text, label.Color) = (rarity, colors.GetValueOrDefault(rarity, Color.White));
}
