/*
 * Builds host pictures on a background in the colour of their rarity, and the reward card around
 * one. Reward reserves 32 of the width and 92 of the height for its margins and the name, and
 * Portrait fits the picture into the rest.
 */
using Forecourt.Game.Showroom.Panels.Hosts;
using static Forecourt.Content.Theme.Kit;

namespace Forecourt.Content.Panels;

/// <summary>The pictures of the hosts, each on the colour of their rarity.</summary>
public static class HostCards
{
    /// <summary>Normal, rare and epic.</summary>
    public static readonly Color[] RarityColors = [Act, Violet, Color.Hex(0xFFA41F)];

    /// <summary>A host's card for the rewards of a box.</summary>
    public static ManagerContentItem Reward(float width = 260, float height = 330) => Behave<ManagerContentItem>(item => Card(
            Portrait(width - 32, height - 92).Keep(out item.portrait).With(
                Badge("", Night, 32).At(TopLeft, -10, -10).KeepPart(out item.levelText).KeepNode(out item.levelObj),
                Badge("host_locked", Alert, 32).At(Bottom, 0, 6).KeepNode(out item.lockedText)),
            Heading(size: 40).Wide().Tall().Keep(out item.nameText))
        .Gap(4).Sized(width, height).Also(card => card.Require<Image>().Tappable = false));

    public static HostPortrait Portrait(float width, float height) => Behave<HostPortrait>(portrait =>
    {
        // The shorter side keeps the picture square: the default reward card leaves 228 by 238, so
        // side is 228.
        float side = Math.Min(width, height);
        // Keeps the order of RarityColors, so an index means the same rarity in both. The first
        // entry is the starting background, so the list must not be empty.
        portrait.backgrounds = [.. RarityColors.Select(color => Looks.Gradient(color.Lighter(0.7f), color.Lighter(0.1f), 20))];
        return Shape(portrait.backgrounds[0]).Named("Portrait").Sized(width, height).Keep(out portrait.background).With(
            Picture(null, side, side).At(Bottom).Keep(out portrait.icon),
            Icon("host_unknown", side * 0.9f).At(Bottom).KeepNode(out portrait.unknownObj));
    });
}
