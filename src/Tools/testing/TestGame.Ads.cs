using Forecourt.Game.Platform.Widgets;

namespace Forecourt.Tools.Testing;

// The sponsor break, which the desktop host shows for every advertisement.
public sealed partial class TestGame
{
    public bool IsAdShowing => SponsorBreak.Current is not null;

    /// <summary>Sits through the advertisement that was just asked for, until the game has heard of it.</summary>
    public void WatchAd()
    {
        Until(() => IsAdShowing, seconds: 2);
        Until(() => !IsAdShowing);
        Settle();
    }

    /// <summary>Closes the advertisement that was just asked for before its end.</summary>
    public void CloseAd()
    {
        Until(() => IsAdShowing, seconds: 2);
        TapAt(PointOf(SponsorBreak.Current!.closeButton.Node));
        Until(() => !IsAdShowing, seconds: 1);
        Settle();
    }
}
