namespace Forecourt.Game.Framework.UI.Widgets;

/// <summary>Five stars that show a car's condition in halves.</summary>
public sealed class CarStar : Component
{
    public Image[] stars = [];
    public Sprite full = null!;
    public Sprite half = null!;
    public Sprite empty = null!;

    /// <summary>Level 0 is half a star and level 9 is all five; -1 is none.</summary>
    public void RefreshStar(int starLevel)
    {
        for (int i = 0; i < stars.Length; i++)
        {
            int halves = starLevel + 1 - 2 * i;
            stars[i].Sprite = halves >= 2 ? full : halves == 1 ? half : empty;
        }
    }
}
