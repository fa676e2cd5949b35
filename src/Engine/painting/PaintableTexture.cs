using Forecourt.Engine.Physics;

namespace Forecourt.Engine.Painting;

/// <summary>
/// A layer of paint on its node's mesh, shown through one texture slot of the node's material. Until a brush touches it, it
/// only remembers what it was last replaced with, and takes no memory. Brushes reach it while its node is switched on.
/// </summary>
public sealed class PaintableTexture : Component
{
    private static readonly List<PaintableTexture> running = [];

    private Fill fill = Fill.Clear;
    private Texture? painted;

    public string Slot { get; set; } = Material.MainTexture;

    /// <summary>Only brushes of the same group paint on it.</summary>
    public int Group { get; set; }

    /// <summary>Texels along each side.</summary>
    public int Size { get; set; } = 512;

    /// <summary>Whether it holds texels of its own.</summary>
    public bool IsPainted => painted is not null;

    public MeshRenderer Renderer => field ??= Node.Require<MeshRenderer>();

    internal static List<PaintableTexture> All => running;

    internal ChangeCounter? Counter { get; set; }

    /// <summary>The nearest point where a ray meets a mesh that has a layer of <paramref name="group"/>.</summary>
    public static bool Raycast(Ray ray, int group, out RayHit hit)
    {
        hit = default;
        float nearest = float.MaxValue;
        foreach (PaintableTexture layer in running)
        {
            if (layer.Group == group && Raycaster.Cast(ray, layer.Renderer, out RayHit found, nearest))
            {
                (hit, nearest) = (found, found.Distance);
            }
        }

        return hit.Node is not null;
    }

    /// <summary>Puts the layer into its slot, once <see cref="Slot"/> and <see cref="Size"/> are set.</summary>
    public void Activate() => Renderer.OwnMaterial.SetTexture(Slot, painted ?? fill.ToTexture());

    /// <summary>Makes the whole layer the texture multiplied by the tint, or the tint alone. No texel is copied.</summary>
    public void Replace(Texture? texture, Color tint) => Replace(new Fill(texture, tint));

    public void Replace(Fill content)
    {
        painted?.Discard();
        (fill, painted) = (content, null);
        Activate();
        Counter?.Invalidate();
    }

    public void Clear() => Replace(Fill.Clear);

    /// <summary>Takes texels painted elsewhere (<see cref="PaintAhead"/>) as its own, in place of what it held.</summary>
    internal void Adopt(Color32[] texels, TexelRect changed)
    {
        painted?.Discard();
        (fill, painted) = (Fill.Clear, new Texture(Size, Size, () => texels));
        painted.MarkChanged(changed);
        Activate();
        Counter?.Invalidate();
    }

    /// <summary>
    /// Painting on it is over for a while, as with a paint job once it is stamped: a renderer may keep its only copy of the texels.
    /// A later brush still paints on it as usual.
    /// </summary>
    public void Settle()
    {
        if (painted is not null)
        {
            painted.IsSettled = true;
        }
    }

    /// <summary>The texel under a point of the mesh's texture.</summary>
    public int TexelAt(Vector2 uv) =>
        Math.Clamp((int)(uv.Y * Size), 0, Size - 1) * Size + Math.Clamp((int)(uv.X * Size), 0, Size - 1);

    /// <summary>
    /// Of the texels round a point of the mesh's texture, the nearest that a brush fills when it paints <paramref name="triangle"/>
    /// (given by its first index); none when the triangle fills none of them, as a sliver or a face seen edge on may.
    /// </summary>
    public int? TexelFilledNear(int triangle, Vector2 uv)
    {
        Mesh mesh = Renderer.Mesh;
        if (mesh.Uvs is not { } uvs || triangle < 0 || triangle + 2 >= mesh.Indices.Length)
        {
            return null;
        }

        var shape = new TexelTriangle(
            uvs[mesh.Indices[triangle]] * Size, uvs[mesh.Indices[triangle + 1]] * Size, uvs[mesh.Indices[triangle + 2]] * Size,
            Seams.Of(mesh, uvs).AsSpan(triangle, 3), Size);
        if (shape.Box.IsEmpty || !shape.IsFilled)
        {
            return null;
        }

        Vector2 at = uv * Size;
        (int? best, float nearest) = (null, float.MaxValue);
        for (int y = Math.Max((int)at.Y - 1, shape.Box.Bottom); y <= Math.Min((int)at.Y + 1, shape.Box.Top - 1); y++)
        {
            (int left, int right) = shape.Row(y);
            for (int x = Math.Max((int)at.X - 1, left); x <= Math.Min((int)at.X + 1, right - 1); x++)
            {
                float distance = Vector2.DistanceSquared(new Vector2(x + 0.5f, y + 0.5f), at);
                (best, nearest) = distance < nearest ? (y * Size + x, distance) : (best, nearest);
            }
        }

        return best;
    }

    /// <summary>What a texel holds now, without giving the layer texels of its own.</summary>
    public Color32 Read(int texel) => painted is not null ? painted.Pixels[texel] : Texel.Pack(new Sampler(fill).Under(texel % Size, texel / Size, Size, Size));

    /// <summary>What a texel would hold once <paramref name="content"/> is laid over the whole layer.</summary>
    public Color32 ReadUnder(Fill content, int texel) => Texel.Pack(new Sampler(content).Under(texel % Size, texel / Size, Size, Size));

    /// <summary>Whether two texels differ as a <see cref="ChangeCounter"/> of <paramref name="threshold"/> tells them apart.</summary>
    public static bool Differ(Color32 texel, Color32 from, float threshold) => ChangeCounter.Differs(texel, from, threshold) == 1;

    /// <summary>The layer as it is now; later painting does not change the result.</summary>
    public Texture Snapshot()
    {
        if (painted is null)
        {
            return fill.ToTexture();
        }

        Color32[] copy = [.. painted.Pixels];
        return new Texture(Size, Size, () => copy);
    }

    /// <summary>The layer's own texels, made now if it has none yet.</summary>
    internal Texture Open()
    {
        if (painted is null)
        {
            Color32[] texels = fill.Render(Size, Size);
            painted = new Texture(Size, Size, () => texels);
            Activate();
        }

        return painted;
    }

    protected override void OnEnable() => running.Add(this);

    protected override void OnDisable() => running.Remove(this);

    protected override void OnDestroy() => painted?.Discard();
}
