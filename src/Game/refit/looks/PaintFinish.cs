namespace Forecourt.Game.Refit.Looks;

/// <summary>The settings that make car paint glossy or frosted.</summary>
public static class PaintFinish
{
    /// <summary>The close-up finish: frosted paint is metallic, and has no lacquer.</summary>
    public static void SetSurface(Material paint, bool frosted, Texture? glossMap)
    {
        paint.SetKeyword(Material.Lacquer, !frosted);
        paint.SetFloat(Material.Metallic, frosted ? 0.75f : 0);
        paint.SetFloat(Material.Glossiness, frosted ? 0.5f : 0.6f);
        paint.SetTexture(Material.MetallicGlossMap, frosted ? null : glossMap);
    }

    /// <summary>The showroom's finish: frosted paint keeps its lacquer, and only blurs what it mirrors.</summary>
    public static void SetReflection(Material paint, bool frosted) => SetReflection(paint, frosted ? (1, 0.7f, 0.3f, 10) : (2, 0.4f, 0.5f, 0));

    public static void SetReflection(Material paint, (float Intensity, float Strength, float Exponent, float Blur) reflection)
    {
        paint.SetFloat("_ReflectionIntensity", reflection.Intensity);
        paint.SetFloat("_ReflectionStrength", reflection.Strength);
        paint.SetFloat("_ReflectionExponent", reflection.Exponent);
        paint.SetFloat(Material.ReflectionBlur, reflection.Blur);
    }
}
