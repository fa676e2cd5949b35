namespace Forecourt.Engine.Rendering;

/// <summary>What a face is made of. Meshes store it for each vertex, so rubber, chrome and lamps can share one draw call.</summary>
/// <param name="Gloss">0 is chalk, 1 is a mirror finish.</param>
/// <param name="Metal">1 tints the reflection and takes away the diffuse colour.</param>
/// <param name="Glow">1 shows the colour whatever the light.</param>
public readonly record struct Surface(Color Color, float Gloss = 0.2f, float Metal = 0, float Glow = 0)
{
    /// <summary>Under <see cref="Shader.CarPaint"/> it keeps its own colour and finish, as trim does, instead of taking the paint's.</summary>
    public bool Unpainted { get; init; }

    /// <summary>As <see cref="Mesh.Finishes"/> holds it.</summary>
    public Color32 Finish => new Color(Gloss, Metal, Glow, Unpainted ? 0 : 1);

    public static implicit operator Surface(Color color) => new(color);
}
