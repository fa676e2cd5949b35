namespace Forecourt.Engine.Rendering;

public enum Shader
{
    Lit,
    Unlit,

    /// <summary>Lacquer over "_Color", under the painted layers of mud, rust, foam and decals.</summary>
    CarPaint,
}

public enum Blend
{
    Opaque,
    Transparent,
    Additive,
}

/// <summary>A shader with its named properties and keywords. Materials are shared: change a <see cref="Copy"/>.</summary>
public sealed class Material(Shader shader = Shader.Lit)
{
    public const string MainColor = "_Color";
    public const string EmissionColor = "_EmissionColor";
    public const string MainTexture = "_MainTex";
    public const string BumpMap = "_BumpMap";

    /// <summary>On car paint: metal in red and gloss in alpha, for whatever the main texture lays over the paint.</summary>
    public const string MetallicGlossMap = "_MetallicGlossMap";
    public const string Metallic = "_Metallic";
    public const string Glossiness = "_Glossiness";

    /// <summary>How frosted the lacquer of car paint is: at 10 it mirrors nothing sharply any more.</summary>
    public const string ReflectionBlur = "_ReflectionBlur";

    /// <summary>When set, the mesh is a liquid that ends at this height above its node's origin.</summary>
    public const string LiquidLevel = "_LevelOfWaterY";

    /// <summary>The keyword for the mirroring clear coat, which car paint has at first.</summary>
    public const string Lacquer = "REF";

    private Dictionary<string, Color> colors = [];
    private Dictionary<string, float> floats = [];
    private Dictionary<string, Texture?> textures = [];
    private HashSet<string> keywords = shader == Shader.CarPaint ? [Lacquer] : [];

    /// <summary>Lit, and coloured by the mesh's own surfaces alone.</summary>
    public static Material Plain { get; } = new();

    public Shader Shader { get; } = shader;

    public Blend Blend { get; set; }

    public bool TwoSided { get; set; }

    /// <summary>Among see-through things, a lower number is drawn first however near it is.</summary>
    public int DrawOrder { get; set; }

    public Color Color
    {
        get => GetColor(MainColor, Color.White);
        set => SetColor(MainColor, value);
    }

    public Color Emission
    {
        get => GetColor(EmissionColor, Color.Black);
        set => SetColor(EmissionColor, value);
    }

    public Texture? Texture
    {
        get => GetTexture(MainTexture);
        set => SetTexture(MainTexture, value);
    }

    public Color GetColor(string name, Color fallback = default) => colors.GetValueOrDefault(name, fallback);

    public void SetColor(string name, Color value) => colors[name] = value;

    public float GetFloat(string name, float fallback = 0) => floats.GetValueOrDefault(name, fallback);

    public void SetFloat(string name, float value) => floats[name] = value;

    public Texture? GetTexture(string name) => textures.GetValueOrDefault(name);

    public void SetTexture(string name, Texture? value) => textures[name] = value;

    public bool HasKeyword(string keyword) => keywords.Contains(keyword);

    public void SetKeyword(string keyword, bool on) => _ = on ? keywords.Add(keyword) : keywords.Remove(keyword);

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        (copy.colors, copy.floats, copy.textures, copy.keywords) = (new(colors), new(floats), new(textures), [.. keywords]);
        return copy;
    }
}
