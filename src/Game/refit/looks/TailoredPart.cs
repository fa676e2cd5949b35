namespace Forecourt.Game.Refit.Looks;

/// <summary>A part that is cut to the shape of the model it goes on, as a bumper has to be.</summary>
/// <param name="cutFor">The mesh for a model id, in the space of that model's body.</param>
public sealed class TailoredPart(Func<int, Mesh> cutFor, Material material) : Component
{
    /// <summary>Call once, when the part hangs on its attach point.</summary>
    public void FitTo(int modelId, Node body)
    {
        Node shape = Node.AddMesh("Shape", cutFor(modelId), material);
        (shape.Position, shape.Rotation, shape.LocalScale) = (body.Position, body.Rotation, body.Scale / Node.Scale);
    }
}
