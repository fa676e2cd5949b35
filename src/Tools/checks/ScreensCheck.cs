using Forecourt.Content;
using Forecourt.Tools.Gallery;
using Forecourt.Tools.Testing;

namespace Forecourt.Tools.Checks;

/// <summary>Plays to every moment that the gallery shows of the game, and reads the screen there.</summary>
public sealed class ScreensCheck : IContentCheck
{
    public IEnumerable<string> Faults() => Implementations.Of<GamePage>().SelectMany(page => page.Moments()).SelectMany(FaultsOf);

    private static IEnumerable<string> FaultsOf(GameShot moment)
    {
        try
        {
            return moment.Visit(renderer: null, () => ScreenAudit.Faults().Select(fault => $"{moment.Name}: {fault}.").ToList());
        }
        catch (PlayException failure)
        {
            return [$"{moment.Name}: {failure.Message}"];
        }
    }
}

/// <summary>A drawing's file name is its key, so two of one name would hide each other.</summary>
public sealed class SpriteNamesCheck : IContentCheck
{
    public IEnumerable<string> Faults() => SpriteAssets.InstalledFiles
        .CountBy(path => Path.GetFileName(path))
        .Where(name => name.Value > 1)
        .Select(name => $"{name.Value} drawings are named {name.Key}.");
}
