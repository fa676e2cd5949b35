using Forecourt.Engine.Modelling;

namespace Forecourt.Content.Refit.Parts;

internal static class Plates
{
    /// <summary>A shape seen from the car's side, through corners given as (back, up), and as thick as given across the car.</summary>
    public static MeshBuilder Plate(this MeshBuilder mesh, Vector3 origin, float thickness, params Vector2[] outline)
    {
        using MeshBuilder.Placement sideways = mesh.At(origin, new Vector3(0, 90, 0));
        return mesh.Extrude(outline, thickness, MathF.Min(thickness * 0.3f, 0.006f));
    }
}
