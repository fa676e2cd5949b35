/*
 * Builds a GLSL program from embedded files and sets its uniforms. The constructor compiles both
 * stages under a shared header of defines, links them, looks up the locations of the Uniform
 * members and ties each sampler to its texture unit. Afterwards callers run Use before Set,
 * because Set writes to whichever program is current.
 */
using Silk.NET.OpenGL;

namespace Forecourt.Desktop.Rendering.Gl;

/// <summary>The uniforms that change from draw to draw. The shaders spell them with a small first letter.</summary>
internal enum Uniform
{
    /// <summary>
    /// The values index the locations array, so they must run from 0 without gaps.
    /// </summary>
    Model,
    NormalMatrix,
    Tint,
    MaterialFinish,
    Emission,
    ToWorld,
}

/// <summary>The samplers of all shaders, numbered by their texture units.</summary>
internal enum TextureSlot
{
    MainMap,
    BumpMap,
    GlossMap,
    DecalMap1,
    DecalMap2,
    DecalMap3,
    StillShadows,
    MovingShadows,
}

/// <summary>A linked pair of shaders, put together from the embedded source files.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly int[] locations;

    public ShaderProgram(GL gl, string[] vertexFiles, string[] fragmentFiles, params IEnumerable<string> defines)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        // GLSL wants the version line before anything else. VARYING then lets one shared source
        // declare the same variables as outputs of the vertex stage and inputs of the fragment
        // stage.
        string header = "#version 330 core\n" + string.Concat(defines.Select(define => $"#define {define}\n"));
        Attach(ShaderType.VertexShader, header + "#define VARYING out\n", vertexFiles);
        Attach(ShaderType.FragmentShader, header + "#define VARYING in\n", fragmentFiles);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidOperationException($"{fragmentFiles[^1]} does not link: {gl.GetProgramInfoLog(handle)}");
        }

        // Uniform1 below acts on the program in use, so this has to come first.
        Use();
        locations = [.. Enum.GetValues<Uniform>().Select(Locate)];
        foreach (TextureSlot slot in Enum.GetValues<TextureSlot>())
        {
            // A sampler that the shader lacks has location -1, which OpenGL silently ignores. The
            // same holds for Set.
            gl.Uniform1(Locate(slot), (int)slot);
        }
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(Uniform uniform, Vector4 value) => gl.Uniform4(locations[(int)uniform], value);

    /// <summary>
    /// Sent untransposed, the matrix's rows become GLSL columns, so row-vector maths here matches
    /// matrix * vector in the shader.
    /// </summary>
    public void Set(Uniform uniform, Matrix4x4 value) => gl.UniformMatrix4(locations[(int)uniform], 1, false, &value.M11);

    public void Set(Uniform uniform, Vector3 x, Vector3 y, Vector3 z)
    {
        Vector3* axes = stackalloc Vector3[] { x, y, z };
        // The three vectors lie end to end as nine floats, each becoming one column.
        gl.UniformMatrix3(locations[(int)uniform], 1, false, (float*)axes);
    }

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    private int Locate<T>(T member) where T : Enum
    {
        string name = member.ToString();
        // DecalMap1 is looked up as decalMap1, so renaming a member breaks its link to the shader.
        return gl.GetUniformLocation(handle, char.ToLowerInvariant(name[0]) + name[1..]);
    }

    private void Attach(ShaderType type, string header, string[] files)
    {
        uint shader = gl.CreateShader(type);
        // Files are joined in the order given, so one that uses another's declarations must follow
        // it.
        gl.ShaderSource(shader, header + string.Concat(files.Select(Read)));
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new InvalidOperationException($"{files[^1]} does not compile: {gl.GetShaderInfoLog(shader)}\n{header}");
        }

        gl.AttachShader(handle, shader);
        // Only marks the shader for deletion; it lives on while attached to the program.
        gl.DeleteShader(shader);
    }
}
