/*
 * Holds the OpenGL state that the passes have in common. The constructor sets the winding, depth
 * test and blend rule once, and the two caches make a card copy of a mesh or texture when it is
 * first asked for. Draw fetches the mesh's copy, issues the call and adds it to the counters.
 */
using Silk.NET.OpenGL;
using Texture = Forecourt.Engine.Rendering.Texture;

namespace Forecourt.Desktop.Rendering.Gl;

/// <summary>What all passes share: the context, the copies of meshes and textures, and the counters.</summary>
internal sealed class GlDevice
{
    private const int WantedSamples = 4;

    private static readonly string[] softwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    public GlDevice(GL gl)
    {
        Gl = gl;
        Name = gl.GetStringS(StringName.Renderer);
        IsSoftware = softwareRenderers.Any(Name.Contains);
        Samples = Math.Min(WantedSamples, gl.GetInteger((GetPName)GLEnum.MaxSamples));
        Meshes = new(mesh => new GpuMesh(gl, mesh));
        // The lambda runs only when a texture is first looked up, by which time Textures is set,
        // hence the "!". A discarded source then dooms its own copy. The weight is four bytes a
        // texel, mipmaps left out.
        Textures = new(texture => new GpuTexture(gl, texture, Textures!.Doom), texture => 4L * texture.Width * texture.Height);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.DepthFunc(DepthFunction.Lequal);
        // Expects colours already multiplied by alpha: the source is added whole and what lies
        // beneath is scaled by one minus alpha.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    public GL Gl { get; }

    public string Name { get; }

    public bool IsSoftware { get; }

    public int Samples { get; }

    public GpuCache<Mesh, GpuMesh> Meshes { get; }

    public GpuCache<Texture, GpuTexture> Textures { get; }

    public FrameCounts Counts { get; set; }

    public void Count(int triangles) => Counts = new FrameCounts(Counts.DrawCalls + 1, Counts.Triangles + triangles);

    public void Switch(EnableCap feature, bool on)
    {
        if (on)
        {
            Gl.Enable(feature);
        }
        else
        {
            Gl.Disable(feature);
        }
    }

    /// <summary>A mirroring transform turns the triangles' winding round.</summary>
    public void CullBackFaces(bool cull, in Matrix4x4 world)
    {
        Switch(EnableCap.CullFace, cull);
        // Set on every call, so that a mirrored mesh does not pass its winding on to the next. A
        // scale of (-1, 1, 1) has determinant -1 and gives Ccw.
        Gl.FrontFace(world.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
    }

    public void Draw(Mesh mesh, int firstTriangle, int triangles)
    {
        Meshes[mesh].Draw(firstTriangle, triangles);
        Count(triangles);
    }
}
