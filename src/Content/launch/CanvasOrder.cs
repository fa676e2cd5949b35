namespace Forecourt.Content.Launch;

/// <summary>The sort orders of the screen's canvases, from the back to the front.</summary>
public static class CanvasOrder
{
    public const int FirstRun = -10;
    public const int Views = 0;
    public const int BehindTopBar = 1;

    /// <summary>The top bar's layer of views, and every layer above it.</summary>
    public const int UpperViews = 2;

    public const int Effects = 10;
    public const int Tutorial = 20;
    public const int Cheats = 25;
    public const int ViewMask = 30;

    /// <summary>Over every panel and window, which must not hide that the game is not being saved; under the launch's screens.</summary>
    public const int SaveTrouble = 35;
    public const int StartUp = 40;
    public const int Curtain = 50;
    public const int Toast = 60;
    public const int InputBlock = 70;
    public const int SponsorBreak = 80;
}
