/*
 * Makes the programs for the 3D scene on demand and keeps them for reuse. Depth and Sky are built
 * at first access, while Surface looks up a program by its features and lamp count and has Compile
 * turn that pair into defines when there is none yet.
 */
using System.Text.Json;
using Forecourt.Desktop.Rendering.Gl;
using Silk.NET.OpenGL;

namespace Forecourt.Desktop.Rendering.Scene;

/// <summary>The switches of the surface shader, which knows each by its name in capitals (GlossMap is GLOSS_MAP).</summary>
[Flags]
internal enum SurfaceFeatures
{
    None = 0,
    Opaque = 1 << 0,
    Additive = 1 << 1,
    Unlit = 1 << 2,
    Shine = 1 << 3,
    Paint = 1 << 4,
    TwoSided = 1 << 5,
    Liquid = 1 << 6,
    Texture = 1 << 7,
    Bump = 1 << 8,
    GlossMap = 1 << 9,
    Decal1 = 1 << 10,
    Decal2 = 1 << 11,
    Decal3 = 1 << 12,
    Shadow = 1 << 13,
    MovingShadow = 1 << 14,
    /// <summary>
    /// ScenePass sets it when the target has more than zero samples.
    /// </summary>
    Fine = 1 << 15,
}

/// <summary>The 3D shaders. Each variant of the surface shader is compiled when it is first needed.</summary>
internal sealed class SceneShaders(GL gl)
{
    private static readonly string maxLamps = $"MAX_LAMPS {SceneUniforms.MaxLamps}";

    private readonly Dictionary<(SurfaceFeatures, int), ShaderProgram> surfaces = [];

    public ShaderProgram Depth => field ??= new ShaderProgram(gl, ["depth.vert"], ["depth.frag"]);

    public ShaderProgram Sky => field ??= new ShaderProgram(gl, ["sky.vert"], ["scene.glsl", "sky.frag"], maxLamps);

    /// <summary>
    /// Each distinct pair costs a compile and link at its first draw, so a caller should keep the
    /// lamp counts few. ScenePass rounds up to even numbers, so three lamps and four share a
    /// program.
    /// </summary>
    public ShaderProgram Surface(SurfaceFeatures features, int lamps) =>
        surfaces.TryGetValue((features, lamps), out ShaderProgram? program)
            ? program
            : surfaces[(features, lamps)] = Compile(features, lamps);

    private ShaderProgram Compile(SurfaceFeatures features, int lamps)
    {
        IEnumerable<string> switches = Enum.GetValues<SurfaceFeatures>()
            .Where(feature => (features & feature) != 0)
            .Select(feature => JsonNamingPolicy.SnakeCaseUpper.ConvertName(feature.ToString()));
        // Unlit surfaces go without the lighting source. surface.frag stays last, which is the
        // name that compile and link errors report.
        string[] fragment = features.HasFlag(SurfaceFeatures.Unlit) ? ["surface.frag"] : ["lighting.glsl", "surface.frag"];
        return new ShaderProgram(
            gl,
            ["scene.glsl", "surface.glsl", "surface.vert"],
            ["scene.glsl", "surface.glsl", .. fragment],
            [maxLamps, $"LAMPS {lamps}", .. switches]);
    }
}
