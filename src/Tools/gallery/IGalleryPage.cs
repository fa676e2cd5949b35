namespace Forecourt.Tools.Gallery;

/// <summary>One picture of the gallery, written as NAME.png.</summary>
/// <param name="Take">Does all the work, so that a filter can skip it. It starts in a fresh, empty run of the engine.</param>
public sealed record Shot(string Name, Func<Texture> Take)
{
    /// <summary>Names the play that this shot shares with others, which then go into the same shard.</summary>
    public string? PlayedWith { get; init; }
}

/// <summary>A set of pictures. Implementing this is all it takes to add them to the gallery.</summary>
public interface IGalleryPage
{
    IEnumerable<Shot> Shots();
}
