/*
 * Streams vertices through one buffer that both vertex layouts read, and draws them blended,
 * testing depth where asked but not writing it. The interface goes up once per list and is then
 * drawn batch by batch, while particles are uploaded and drawn one system at a time. Begin sets
 * the state and replaces the buffer's contents, so it has to come before the Draw calls that index
 * into them.
 */
using System.Runtime.InteropServices;
using Forecourt.Desktop.Rendering.Gl;
using Forecourt.Engine.Particles;
using Forecourt.Engine.UI;
using Silk.NET.OpenGL;
using Texture = Forecourt.Engine.Rendering.Texture;

namespace Forecourt.Desktop.Rendering;

/// <summary>Draws the unlit triangles that are made anew in every frame: the interface and the particles.</summary>
internal sealed unsafe class FlatPass
{
    private readonly GlDevice device;
    private readonly GL gl;
    private readonly ShaderProgram covering, additive;
    private readonly uint buffer, interfaceLayout, particleLayout;
    /// <summary>
    /// Scratch space kept between systems and frames; it is emptied before each system fills it.
    /// </summary>
    private readonly List<ParticleVertex> quads = [];

    public FlatPass(GlDevice device)
    {
        (this.device, gl) = (device, device.Gl);
        covering = new ShaderProgram(gl, ["flat.vert"], ["flat.frag"]);
        additive = new ShaderProgram(gl, ["flat.vert"], ["flat.frag"], "ADDITIVE");
        buffer = gl.GenBuffer();
        interfaceLayout = DescribeVertex(sizeof(UIVertex), hasGrey: true);
        particleLayout = DescribeVertex(sizeof(ParticleVertex), hasGrey: false);
    }

    public void DrawInterface(UIDrawList list, in Matrix4x4 toClip, RenderTarget target)
    {
        foreach (UIBatch batch in list.Batches)
        {
            // Colours that already have alpha multiplied in must not be multiplied again, or soft
            // edges would darken.
            device.Textures[batch.Texture].Refresh(premultiply: !batch.Premultiplied);
        }

        Begin(target, covering, toClip, interfaceLayout, list.Vertices);
        foreach (UIBatch batch in list.Batches)
        {
            Draw(batch.Texture, batch.FirstVertex, batch.VertexCount, batch.DepthTest);
        }
    }

    public void DrawParticles(Camera camera, in Matrix4x4 toClip, RenderTarget target)
    {
        for (int i = 0; i < ParticleSystem.Live.Count; i++)
        {
            ParticleSystem system = ParticleSystem.Live[i];
            if (!system.Particles.IsEmpty && Layers.Contains(camera.CullingMask, system.Node.Layer))
            {
                device.Textures[system.Texture].Refresh(premultiply: true);
                quads.Clear();
                system.BuildQuads(camera, quads);
                ShaderProgram program = system.Additive ? additive : covering;
                // The span looks straight into the list's storage, so nothing may be added to
                // quads until the upload has returned.
                Begin<ParticleVertex>(target, program, toClip, particleLayout, CollectionsMarshal.AsSpan(quads));
                // The particle layout leaves input 3 disabled, so the shader reads this constant
                // there in place of a value per vertex.
                gl.VertexAttrib1(3, 0f);
                Draw(system.Texture, 0, quads.Count, depthTest: true);
            }
        }
    }

    /// <summary>Both kinds of vertex start with a position, texture coordinates and a colour.</summary>
    private uint DescribeVertex(int size, bool hasGrey)
    {
        uint layout = gl.GenVertexArray();
        gl.BindVertexArray(layout);
        // The layout remembers the buffer bound when each input is described, so this must come
        // before the inputs.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        // Byte offsets follow from the sizes before them: three floats take 12, two more reach 20,
        // and four colour bytes reach 24. A change to either vertex struct has to be matched here.
        Input(0, 3, GLEnum.Float, offset: 0);
        Input(1, 2, GLEnum.Float, offset: 12);
        Input(2, 4, GLEnum.UnsignedByte, offset: 20);
        if (hasGrey)
        {
            Input(3, 1, GLEnum.Float, offset: 24);
        }

        return layout;

        void Input(uint index, int count, GLEnum type, int offset)
        {
            // Bytes are normalised, so a colour of 255 reaches the shader as 1.0.
            gl.VertexAttribPointer(index, count, type, type == GLEnum.UnsignedByte, (uint)size, (void*)offset);
            gl.EnableVertexAttribArray(index);
        }
    }

    private void Begin<T>(RenderTarget target, ShaderProgram program, in Matrix4x4 toClip, uint layout, ReadOnlySpan<T> vertices)
        where T : unmanaged
    {
        target.Resume();
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        gl.DepthMask(false);
        program.Use();
        program.Set(Uniform.Model, toClip);
        gl.BindVertexArray(layout);
        // Binding a layout does not bind its buffer for uploads, so BufferData needs this line
        // too.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StreamDraw);
    }

    private void Draw(Texture texture, int firstVertex, int vertices, bool depthTest)
    {
        device.Switch(EnableCap.DepthTest, depthTest);
        device.Textures[texture].Bind(TextureSlot.MainMap);
        gl.DrawArrays(PrimitiveType.Triangles, firstVertex, (uint)vertices);
        // Three vertices make a triangle: 6 count as 2.
        device.Count(vertices / 3);
    }
}
