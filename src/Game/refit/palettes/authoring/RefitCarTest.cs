using Forecourt.Engine.Painting;

namespace Forecourt.Game.Refit.Palettes;

/// <summary>Authoring: paints the decal brushes on its node where they stand, to see a paint job's face at once.</summary>
public sealed class RefitCarTest : Component
{
    public void Hit() => Node.Require<Stamper>().Stamp();
}
