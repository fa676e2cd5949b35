using Forecourt.Tools.Testing;

namespace Forecourt.Tools.Gallery;

/// <summary>A moment of the running game: launched from a save, and played up to there.</summary>
/// <param name="Name">A view's picture is named after its <see cref="UI_TYPE"/>, a further state like "SettingView-muted".</param>
public sealed record GameShot(string Name, SavedGame Save, Action<TestGame> Play)
{
    public TimeSpan Away { get; init; }

    public TestSetup Setup { get; init; } = new();

    /// <summary>Plays up to the moment, in place of whatever run there is, and hands it to <paramref name="look"/>.</summary>
    public T Visit<T>(IRenderer? renderer, Func<T> look)
    {
        Runtime.Shutdown();
        using TestGame game = TestGame.Launch(Save, Away, Setup with { Renderer = renderer });
        Play(game);
        return look();
    }
}

/// <summary>Pictures of the running game. Each also goes through <see cref="ScreenAudit"/>, here and in the content check.</summary>
public abstract class GamePage : IGalleryPage
{
    public abstract IEnumerable<GameShot> Moments();

    public IEnumerable<Shot> Shots() => Moments().Select(moment => new Shot(moment.Name, () => Take(moment)));

    private static Texture Take(GameShot moment)
    {
        (Texture picture, List<string> faults) = moment.Visit(Offscreen.Renderer, () => (Studio.Screen(), ScreenAudit.Faults().ToList()));
        faults.ForEach(fault => Log.Error($"{moment.Name}: {fault}"));
        return picture;
    }
}
