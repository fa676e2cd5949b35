using Forecourt.Content.Cars.Body;
using Forecourt.Content.Cars.Designs;

namespace Forecourt.Content.Cars.Templates;

/// <summary>The materials that all cars start from.</summary>
public static class CarMaterials
{
    /// <summary>For wheels and other parts that keep their own colours.</summary>
    public static Material Parts { get; } = new(Shader.CarPaint);

    public static Material Glass { get; } = new(Shader.CarPaint) { Blend = Blend.Transparent };

    /// <summary>A roadster's windscreen is seen from behind too.</summary>
    public static Material OpenGlass { get; } = new(Shader.CarPaint) { Blend = Blend.Transparent, TwoSided = true };

    public static Material Paint(CarDesign design) => new(Shader.CarPaint) { Color = Color.Hex(design.Palette[0]) };

    /// <summary>The light model has no interior to look in at.</summary>
    public static Material GlassOf(CarBody body) => body.Design.Cabin.Open ? OpenGlass : body.IsFine ? Glass : Parts;
}
