using Forecourt.Engine.UI;

namespace Forecourt.Game.Framework.UI.Components;

/// <summary>
/// A piece of a panel that stands over the world for good, such as the main screen's buttons: the tags that float over the world make
/// way for it instead of peeking out from under it.
/// </summary>
public sealed class CoversWorld : Component
{
    private static readonly List<CoversWorld> Shown = [];

    static CoversWorld() => Runtime.ResetOnShutdown(Shown.Clear);

    /// <summary>Whether a screen rectangle meets one of the pieces that are in sight now.</summary>
    public static bool AnyMeets(Rect screen) => Shown.Any(piece => piece.Meets(screen));

    protected override void OnEnable() => Shown.Add(this);

    protected override void OnDisable() => Shown.Remove(this);

    private bool Meets(Rect screen) => OpacityGroup.Combined(Node).Alpha >= 0.5f && !RectNode.ScreenRect().Intersect(screen).IsEmpty;
}
