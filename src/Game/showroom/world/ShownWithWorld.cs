using Forecourt.Game.Showroom.World.Map;

namespace Forecourt.Game.Showroom.World;

/// <summary>
/// The showrooms and their guests work on while the player is elsewhere; this hides them whenever the town is not loaded.
/// </summary>
public sealed class ShownWithWorld : Component
{
    protected override void OnLateUpdate() => Node.IsConcealed = SceneWorldMapManager.Current is null;
}
