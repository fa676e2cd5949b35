using Forecourt.Engine.Painting;

namespace Forecourt.Game.Refit.Palettes;

/// <summary>
/// Authoring: lays the five faces of one paint job out like those of <see cref="target"/>. Under this node's first child, each
/// group of five or more projectors from the sixth on takes the pose, size and colour of the target's projector of the same place.
/// </summary>
public sealed class SetDecal : Component
{
    private const int Faces = 5;

    public Node? target;

    public void OnClickSetDecal()
    {
        if (target is not { ChildCount: >= Faces })
        {
            return;
        }

        foreach (Node group in Node.Child(0).Children.Skip(Faces).Where(group => group.ChildCount >= Faces))
        {
            foreach ((Node projector, Node model) in group.Children.Zip(target.Children))
            {
                (projector.LocalPosition, projector.LocalRotation) = (model.LocalPosition, model.LocalRotation);
                if ((projector.Get<DecalBrush>(), model.Get<DecalBrush>()) is ({ } brush, { } like))
                {
                    (brush.Scale, brush.Color) = (like.Scale, like.Color);
                }
            }
        }
    }
}
