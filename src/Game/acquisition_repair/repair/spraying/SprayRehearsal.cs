using Forecourt.Engine.Painting;
using Forecourt.Engine.Physics;

namespace Forecourt.Game.AcquisitionRepair.Repair.Spraying;

/// <summary>
/// What a spraying step needs the first time that it runs, readied on workers while the repair room loads and waits to begin: its
/// code compiled, the pictures that its sprays uncover drawn, and the car's panels made ready for its sight lines. Otherwise the
/// first frames of the first such step since the game started would do all of that at once.
/// </summary>
internal static class SprayRehearsal
{
    /// <summary>The namespaces of the code that a step runs: its own, and the engine's painting and sight lines.</summary>
    private static readonly Type[] Code = [typeof(SprayTool), typeof(PaintableTexture), typeof(Raycaster)];

    // Compiled code stays compiled, so once for the run is enough.
    private static readonly Lazy<Task> compiled = new(() => Beside(
        () => CodeAhead.Compile(Code.SelectMany(type => CodeAhead.InNamespace(type.Assembly, type.Namespace!)))));

    /// <summary>Compiles the steps' code, which needs nothing of the car; it begins as the room is made.</summary>
    public static Task Compile() => compiled.Value;

    /// <summary>
    /// Takes what it needs of the car here, on the main thread, and readies it beside the game. A settled picture is left out: its
    /// pixels may be with the renderer, which gives them back on its own thread only.
    /// </summary>
    /// <param name="results">What the steps' sprays leave on the car.</param>
    public static Task Prepare(IEnumerable<Coat> results, IEnumerable<PaintableTexture> layers)
    {
        Texture[] pictures = [.. results.SelectMany(coat => new[] { coat.Normal, coat.Main, coat.Metallic })
            .Select(fill => fill.Texture).OfType<Texture>().Where(picture => !picture.IsSettled).Distinct()];
        Mesh[] meshes = [.. layers.Select(layer => layer.Renderer.Mesh).Distinct()];
        return Beside(() =>
        {
            foreach (Texture picture in pictures)
            {
                _ = picture.Pixels;
            }

            foreach (Mesh mesh in meshes)
            {
                PaintableTexture.Ready(mesh);
            }
        });
    }

    private static Task Beside(Action work) => Task.Run(() =>
    {
        try
        {
            work();
        }
        catch (Exception failure)
        {
            // Nothing was readied that the step cannot do for itself as it goes, only in longer frames.
            Log.Exception(failure);
        }
    });
}
