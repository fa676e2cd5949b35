/*
 * Uploads a mesh's vertex data and a reordered index list, then draws ranges of triangles from
 * them. The constructor records the layout in a vertex array, and Draw binds that again, sending
 * positions, normals and colours anew if the mesh's version has moved on. Triangle numbers passed
 * to Draw count in the reordered list, where those below MattTriangles are matt.
 */
using Silk.NET.OpenGL;

namespace Forecourt.Desktop.Rendering.Gl;

/// <summary>A mesh on the graphics card. Its matt triangles come before its shiny ones, so that they can take a cheaper shader.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const uint PositionInput = 0, NormalInput = 1, ColorInput = 2, FinishInput = 3, UvInput = 4;
    private const byte MattGlossLimit = 80;

    private readonly GL gl;
    private readonly Mesh mesh;
    private readonly uint vertexArray;
    /// <summary>
    /// The first five are indexed by the input constants above, and the last holds the indices.
    /// </summary>
    private readonly uint[] buffers = new uint[6];
    private int version;

    public GpuMesh(GL gl, Mesh mesh)
    {
        (this.gl, this.mesh, version) = (gl, mesh, mesh.Version);
        vertexArray = gl.GenVertexArray();
        gl.GenBuffers(buffers.AsSpan());
        // Must come before the uploads, since the attribute pointers and the index buffer binding
        // are recorded in the bound vertex array.
        gl.BindVertexArray(vertexArray);
        UploadShape();
        Upload(FinishInput, mesh.Finishes, 4, VertexAttribPointerType.UnsignedByte);
        Upload(UvInput, mesh.Uvs, 2, VertexAttribPointerType.Float);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, buffers[^1]);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, MattFirst(), BufferUsageARB.StaticDraw);
    }

    public int MattTriangles { get; private set; }

    public void Draw(int firstTriangle, int triangles)
    {
        gl.BindVertexArray(vertexArray);
        if (version != mesh.Version)
        {
            version = mesh.Version;
            // Finishes, UVs and the index order are not sent again, so the matt and shiny split
            // stays as the constructor made it.
            UploadShape();
        }

        if (mesh.Colors is null)
        {
            // With no array enabled for an input the shader reads this constant. It belongs to the
            // context and not to the vertex array, so it is set before each draw.
            gl.VertexAttrib4(ColorInput, 1f, 1f, 1f, 1f);
        }

        if (mesh.Finishes is null)
        {
            gl.VertexAttrib4(FinishInput, new Surface(Color.White).Gloss, 0f, 0f, 1f);
        }

        // The offset is in bytes: triangle 10 starts at 10 * 3 * 4 = 120.
        gl.DrawElements(GLEnum.Triangles, (uint)triangles * 3, GLEnum.UnsignedInt, (void*)(firstTriangle * 3 * sizeof(int)));
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteBuffers(buffers);
    }

    private void UploadShape()
    {
        Upload(PositionInput, mesh.Positions, 3, VertexAttribPointerType.Float);
        Upload(NormalInput, mesh.Normals, 3, VertexAttribPointerType.Float);
        Upload(ColorInput, mesh.Colors, 4, VertexAttribPointerType.UnsignedByte);
    }

    private void Upload<T>(uint input, T[]? values, int size, VertexAttribPointerType type) where T : unmanaged
    {
        if (values is not null)
        {
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers[input]);
            gl.BufferData<T>(BufferTargetARB.ArrayBuffer, values, BufferUsageARB.StaticDraw);
            // Byte inputs are normalised, so 255 reaches the shader as 1. A null array never gets
            // here and its input stays disabled.
            gl.VertexAttribPointer(input, size, type, type == VertexAttribPointerType.UnsignedByte, (uint)sizeof(T), null);
            gl.EnableVertexAttribArray(input);
        }
    }

    private int[] MattFirst()
    {
        List<int> matt = new(mesh.Indices.Length), shiny = [];
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            // One shiny corner makes the whole triangle shiny. Order within each group is kept: if
            // triangles 1 and 3 of five are shiny, the result is 0, 2, 4, 1, 3 and MattTriangles
            // is 3.
            ReadOnlySpan<int> corners = mesh.Indices.AsSpan(i, 3);
            (IsShiny(corners[0]) || IsShiny(corners[1]) || IsShiny(corners[2]) ? shiny : matt).AddRange(corners);
        }

        MattTriangles = matt.Count / 3;
        return [.. matt, .. shiny];
    }

    /// <summary>
    /// Without finishes the value is null, which matches neither pattern, so all is matt. R of 80
    /// with G of 0 is still matt; R of 81 or G of 1 is not.
    /// </summary>
    private bool IsShiny(int vertex) => mesh.Finishes?[vertex] is { R: > MattGlossLimit } or { G: > 0 };
}
