namespace Forecourt.Engine.Modelling;

/// <summary>The soft dark patch that makes a thing stand on the ground.</summary>
public static class ContactShadow
{
    private const float Lift = 0.012f;

    private static readonly Mesh Square = new MeshBuilder().Floor(default, Vector2.One).Build();

    /// <summary>For shadows merged into one mesh: give it a <see cref="MeshBuilder.Floor"/> for each.</summary>
    public static Material Round { get; } = Fading(squareness: 2, core: 0.15f, darkness: 0.45f);

    /// <summary>Darker, and with corners: for cars and furniture.</summary>
    public static Material Boxy { get; } = Fading(squareness: 5, core: 0.52f, darkness: 0.72f);

    /// <summary>Appends a shadow that has faded to nothing at <paramref name="size"/> (along x and z), and returns it.</summary>
    public static Node AddContactShadow(this Node parent, Vector2 size, bool boxy = false, string name = "Shadow")
    {
        var node = new Node(name) { LocalPosition = new(0, Lift, 0), LocalScale = new(size.X, 1, size.Y), Layer = parent.Layer };
        node.Add(new MeshRenderer(Square, boxy ? Boxy : Round) { CastsShadow = false });
        return parent.AddChild(node);
    }

    private static Material Fading(float squareness, float core, float darkness) => new(Shader.Unlit)
    {
        Blend = Blend.Transparent,
        Texture = Texture.Generate(64, 64, uv =>
        {
            var offset = Vector2.Abs(uv * 2 - Vector2.One);
            var distance = MathF.Pow(MathF.Pow(offset.X, squareness) + MathF.Pow(offset.Y, squareness), 1 / squareness);
            var inside = Math.Clamp((0.98f - distance) / (0.98f - core), 0, 1);
            return new Color(0.07f, 0.05f, 0.12f, darkness * inside * inside * (3 - 2 * inside));
        }),
    };
}
