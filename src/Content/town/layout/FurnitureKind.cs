namespace Forecourt.Content.Town.Layout;

/// <summary>The furniture beside every slot. A kind's number is its furniture type: its prop index less five.</summary>
public enum FurnitureKind
{
    PosterStand = 1,
    Palm,
    Bench,
    Spotlight,
    InfoScreen,
    DrinksMachine,
    Trophy,
}
