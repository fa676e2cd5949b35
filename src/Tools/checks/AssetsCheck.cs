/*
 * Tries every asset and sprite key and turns each failure into a line of text. Faults provides the
 * configuration first and then returns a lazy sequence, so the loading happens as the caller
 * enumerates it.
 */
using Forecourt.Engine.UI;
using Forecourt.Tools.Testing;

namespace Forecourt.Tools.Checks;

/// <summary>Every asset key builds, with sound meshes, and every sprite has a size.</summary>
public sealed class AssetsCheck : IContentCheck
{
    public IEnumerable<string> Faults()
    {
        Showpieces.ProvideConfig();
        return AssetLoader.Keys.ToArray().Select(key => FaultOf(key, Build))
            .Concat(Sprites.Keys.ToArray().Select(key => FaultOf(key, Measure)))
            .OfType<string>();
    }

    /// <summary>
    /// Catches every exception, so that one broken key becomes a fault and the remaining keys are
    /// still tried.
    /// </summary>
    private static string? FaultOf(string key, Func<string, string?> inspect)
    {
        try
        {
            return inspect(key) is { } fault ? $"\"{key}\" {fault}" : null;
        }
        catch (Exception failure)
        {
            return $"\"{key}\" does not build: {failure}";
        }
    }

    private static string? Measure(string key) => Sprites.Get(key).Size is { X: > 0, Y: > 0 } ? null : "has no size.";

    private static string? Build(string key) =>
        AssetLoader.Load<object>(key) is Template template
        && template.Build().GetAllInChildren<MeshRenderer>().FirstOrDefault(renderer => !IsSound(renderer.Mesh)) is { } broken
            ? $"has a mesh with a point that is not a number, at {broken.Node.Path}."
            : null;

    /// <summary>
    /// The squared length is finite only if all three coordinates are; it also rejects huge ones,
    /// as 1e20 squared overflows a float.
    /// </summary>
    private static bool IsSound(Mesh mesh) => mesh.Positions.Concat(mesh.Normals).All(point => float.IsFinite(point.LengthSquared()));
}
