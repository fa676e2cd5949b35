namespace Forecourt.Engine.Painting;

/// <summary>How a brush's paint meets what the layer holds.</summary>
public readonly record struct BrushBlend
{
    /// <summary>Lays the brush's own colour and picture over the layer.</summary>
    public static BrushBlend Over => default;

    private Fill? Replacement { get; init; }

    private (PaintableTexture Layer, Fill Fill)? Exception { get; init; }

    /// <summary>
    /// Turns the layer, on all four channels, into a texture (stretched over the whole layer) multiplied by a colour.
    /// The brush only says where.
    /// </summary>
    public static BrushBlend ReplaceCustom(Color color, Texture? texture) => new() { Replacement = new Fill(texture, color) };

    public static BrushBlend ReplaceCustom(Fill fill) => new() { Replacement = fill };

    /// <summary>The same blend, except that one layer is turned into a fill of its own.</summary>
    public BrushBlend But(PaintableTexture layer, Fill fill) => this with { Exception = (layer, fill) };

    /// <summary>What the brush uncovers on a layer, or null when it lays its own paint over it.</summary>
    public Fill? ReplacementOn(PaintableTexture layer) => Exception?.Layer == layer ? Exception.Value.Fill : Replacement;
}

/// <summary>Paints on every <see cref="PaintableTexture"/> of its group that it reaches.</summary>
public abstract class Brush : Component
{
    public int Group { get; set; }

    public Color Color { get; set; } = Color.White;

    public float Opacity { get; set; } = 1;

    public BrushBlend Blend { get; set; }

    /// <summary>Paints once, along the forward axis of <paramref name="rotation"/>.</summary>
    /// <param name="position">The middle of the brush in the world.</param>
    /// <param name="rotation">Its turn in the world.</param>
    /// <param name="scope">When given, only layers under this node are painted.</param>
    public void Paint(Vector3 position, Quaternion rotation, Node? scope = null)
    {
        foreach (PaintableTexture layer in PaintableTexture.All)
        {
            if (layer.Group == Group && (scope is null || layer.Node.IsUnder(scope)))
            {
                Paint(layer, position, rotation);
            }
        }
    }

    /// <summary>Paints one layer, whatever its group and whether or not it is in a scene.</summary>
    public void Paint(PaintableTexture layer, Vector3 position, Quaternion rotation) =>
        PaintOn(layer, ToBrush(position, rotation), Vector3.Transform(Vector3.UnitZ, rotation));

    /// <summary>What <see cref="Paint(PaintableTexture, Vector3, Quaternion)"/> would do, worked out now and painted later, on any thread.</summary>
    internal Func<Func<Color32[]>, TexelRect?>? Aim(PaintableTexture layer, Vector3 position, Quaternion rotation) =>
        AimOn(layer, ToBrush(position, rotation), Vector3.Transform(Vector3.UnitZ, rotation));

    /// <summary>
    /// How much of its strength the brush keeps on a face whose smoothed normal makes this cosine with the way back to the brush,
    /// from 0 to 1.
    /// </summary>
    public float StrengthFacing(float cosine) => Math.Clamp(Facing(cosine), 0, 1);

    private protected abstract float Facing(float cosine);

    private Matrix4x4 ToBrush(Vector3 position, Quaternion rotation) =>
        Matrix4x4.CreateTranslation(-position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(rotation))
        * Matrix4x4.CreateScale(Vector3.One / HalfSize);

    private protected abstract Vector3 HalfSize { get; }

    private protected abstract Func<Func<Color32[]>, TexelRect?>? AimOn(PaintableTexture layer, in Matrix4x4 toBrush, Vector3 forward);

    /// <param name="layer">The layer to paint.</param>
    /// <param name="toBrush">From the world to a space in which the brush reaches from -1 to 1.</param>
    /// <param name="forward">The way it paints.</param>
    private protected abstract void PaintOn(PaintableTexture layer, in Matrix4x4 toBrush, Vector3 forward);
}

/// <summary>A ball of paint with a soft rim.</summary>
public sealed class SphereBrush : Brush
{
    public float Radius { get; set; } = 0.1f;

    /// <summary>1 fades all the way from the middle; the higher, the thinner the soft rim.</summary>
    public float Hardness { get; set; } = 3;

    private protected override Vector3 HalfSize => new(Radius);

    private protected override float Facing(float cosine) => default(Ball).Facing(cosine);

    private protected override void PaintOn(PaintableTexture layer, in Matrix4x4 toBrush, Vector3 forward) =>
        Stroke(layer).Paint(toBrush, forward);

    private protected override Func<Func<Color32[]>, TexelRect?>? AimOn(PaintableTexture layer, in Matrix4x4 toBrush, Vector3 forward) =>
        Stroke(layer).Aimed(toBrush, forward);

    private Stroke<Ball> Stroke(PaintableTexture layer) => new(this, new Ball(Color.ToVector() * Texel.Full, Hardness), layer);

    private readonly struct Ball(Vector4 color, float hardness) : IBrushShape
    {
        public float Facing(float cosine) => 1;

        public float Cover(Vector3 point, out Vector4 paint)
        {
            paint = color;
            return (1 - point.LengthSquared()) * hardness;
        }
    }
}

/// <summary>Projects a picture along its forward axis onto the faces in its box that look back at it.</summary>
public sealed class DecalBrush : Brush
{
    /// <summary>Upright and unmirrored to someone who looks along the brush. Without one the whole box is painted.</summary>
    public Texture? Texture { get; set; }

    /// <summary>The size of the box in world units, whatever the node's scale.</summary>
    public Vector3 Scale { get; set; } = Vector3.One;

    private protected override Vector3 HalfSize => Scale / 2;

    private protected override float Facing(float cosine) => default(Box).Facing(cosine);

    private protected override void PaintOn(PaintableTexture layer, in Matrix4x4 toBrush, Vector3 forward) =>
        Stroke(layer).Paint(toBrush, forward);

    private protected override Func<Func<Color32[]>, TexelRect?>? AimOn(PaintableTexture layer, in Matrix4x4 toBrush, Vector3 forward) =>
        Stroke(layer).Aimed(toBrush, forward);

    private Stroke<Box> Stroke(PaintableTexture layer) => new(this, new Box(new Sampler(new Fill(Texture, Color))), layer);

    private readonly struct Box(Sampler picture) : IBrushShape
    {
        // A picture smears over faces that it only grazes, so it fades out on them.
        private const float GrazingCosine = 0.12f;
        private const float FadeRate = 8;

        public float Facing(float cosine) => (cosine - GrazingCosine) * FadeRate;

        public float Cover(Vector3 point, out Vector4 paint)
        {
            bool isInside = Vector3.LessThanOrEqualAll(Vector3.Abs(point), Vector3.One);
            paint = isInside ? picture.At(point.X * 0.5f + 0.5f, point.Y * 0.5f + 0.5f) : default;
            return isInside ? 1 : 0;
        }
    }
}

/// <summary>The form of a brush. Both answers count from 0 (no paint) to 1, and are clamped by the caller.</summary>
internal interface IBrushShape
{
    /// <summary>How much paint a face takes, by the cosine between its normal and the way back to the brush.</summary>
    float Facing(float cosine);

    /// <summary>How much paint, and which, reaches a point of the brush's space.</summary>
    float Cover(Vector3 point, out Vector4 paint);
}
