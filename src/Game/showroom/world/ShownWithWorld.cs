using Forecourt.Game.Showroom.World.Map;

namespace Forecourt.Game.Showroom.World;

/// <summary>
/// The showrooms and their guests work on while the player is elsewhere; this hides them whenever the town is not loaded.
/// </summary>
public sealed class ShownWithWorld : Component
{
    protected override void OnEnable()
    {
        SceneWorldMapManager.Presence += Show;
        Show(SceneWorldMapManager.Current is { IsRunning: true });
    }

    protected override void OnDisable() => SceneWorldMapManager.Presence -= Show;

    private void Show(bool isTownLoaded) => Node.IsConcealed = !isTownLoaded;
}
