using System.Runtime.CompilerServices;
using Forecourt.Engine.Physics;

namespace Forecourt.Engine.Painting;

/// <summary>One dab of one brush on one layer: culls the mesh's triangles by the brush and fills the rest in texture space.</summary>
internal struct Stroke<TShape>(Brush brush, TShape shape, PaintableTexture layer) where TShape : struct, IBrushShape
{
    private const int LargestForOneThread = 1024;
    private const int Bands = 8;

    private readonly bool replaces = brush.Blend.ReplacementOn(layer) is not null;
    private readonly float opacity = brush.Opacity / Texel.Full;
    private readonly float threshold = layer.Counter?.Threshold ?? 0;
    private readonly int size = layer.Size;

    private Sampler replacement;
    private Color32[]? texels;
    private Color32[]? reference;
    private int countChange;
    private float areaChange;
    private TexelRect dirty;
    private (int Bottom, int Top) rows;

    /// <summary>Set when the stroke paints onto texels of its own, off the main thread, instead of onto the layer.</summary>
    private Func<Color32[]>? canvas;

    public void Paint(in Matrix4x4 worldToBrush, Vector3 forward)
    {
        if (Aim(worldToBrush, forward) is not { } target)
        {
            return;
        }

        Rasterise(target);
        if (texels is not null)
        {
            layer.Open().MarkChanged(dirty);
            layer.Counter?.EndStroke(countChange, areaChange);
        }
    }

    /// <summary>
    /// Reads the nodes now and returns the painting, which touches no node and may run on any thread. It paints onto the texels
    /// that the canvas gives when the stroke first reaches the layer, and returns what it changed, or null when it never did.
    /// </summary>
    public Func<Func<Color32[]>, TexelRect?>? Aimed(in Matrix4x4 worldToBrush, Vector3 forward)
    {
        if (layer.Counter is not null)
        {
            throw new InvalidOperationException("A layer that counts its changes is painted where it is.");
        }

        if (Aim(worldToBrush, forward) is not { } target)
        {
            return null;
        }

        Stroke<TShape> stroke = this;
        return canvas =>
        {
            stroke.canvas = canvas;
            stroke.Rasterise(target);
            return stroke.texels is null ? null : stroke.dirty;
        };
    }

    private readonly Target? Aim(in Matrix4x4 worldToBrush, Vector3 forward)
    {
        Mesh mesh = layer.Renderer.Mesh;
        Matrix4x4 toBrush = layer.Node.WorldMatrix * worldToBrush;
        if (mesh.Uvs is not { } uvs || !Reaches(mesh.Bounds.Transformed(toBrush)))
        {
            return null;
        }

        Vector3 back = layer.Node.InverseTransformDirection(-forward) * Vector3.CopySign(Vector3.One, layer.Node.Scale);
        return new Target(mesh, uvs, Seams.Of(mesh, uvs), MeshClusters.Of(mesh), toBrush, back);
    }

    private void Rasterise(in Target target)
    {
        if (size > LargestForOneThread && layer.Counter is null)
        {
            PaintInBands(target);
        }
        else
        {
            PaintRows(target, 0, size);
        }
    }

    private static bool Reaches(in Bounds box) =>
        Vector3.LessThanOrEqualAll(box.Min, Vector3.One) && Vector3.GreaterThanOrEqualAll(box.Max, -Vector3.One);

    /// <summary>Each thread has rows of its own and a copy of this stroke, so the result is the same as on one thread.</summary>
    private void PaintInBands(Target target)
    {
        Begin();
        int height = size;
        Stroke<TShape>[] bands = [.. Enumerable.Repeat(this, Bands)];
        Parallel.For(0, Bands, band => bands[band].PaintRows(target, height * band / Bands, height * (band + 1) / Bands));
        foreach (Stroke<TShape> band in bands)
        {
            dirty = dirty.Union(band.dirty);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void PaintRows(in Target target, int bottom, int top)
    {
        (Mesh mesh, Vector2[] uvs, bool[] seams, MeshClusters.Cluster[] clusters, Matrix4x4 toBrush, Vector3 back) = target;
        rows = (bottom, top);
        foreach (ref readonly MeshClusters.Cluster cluster in clusters.AsSpan())
        {
            if (!Reaches(cluster.Bounds.Transformed(toBrush)))
            {
                continue;
            }

            for (int i = cluster.Start; i < cluster.End; i += 3)
            {
                int a = mesh.Indices[i], b = mesh.Indices[i + 1], c = mesh.Indices[i + 2];
                Vector4 atA = Corner(mesh, a, toBrush, back), atB = Corner(mesh, b, toBrush, back), atC = Corner(mesh, c, toBrush, back);
                Vector4 min = Vector4.MinNative(atA, Vector4.MinNative(atB, atC));
                Vector4 max = Vector4.MaxNative(atA, Vector4.MaxNative(atB, atC));
                if (max.W > 0 && Reaches(new Bounds(min.AsVector3(), max.AsVector3())))
                {
                    int before = countChange;
                    int covered = FillTriangle(uvs[a] * size, uvs[b] * size, uvs[c] * size, seams.AsSpan(i, 3), atA, atB - atA, atC - atA);
                    areaChange += countChange == before ? 0 : mesh.AreaOfTriangle(i) * (countChange - before) / covered;
                }
            }
        }
    }

    /// <summary>A vertex in the brush's space, with how well it faces the brush as its w.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private readonly Vector4 Corner(Mesh mesh, int vertex, in Matrix4x4 toBrush, Vector3 back) =>
        new(Vector3.Transform(mesh.Positions[vertex], toBrush), shape.Facing(Vector3.Dot(mesh.Normals[vertex], back)));

    /// <summary>Returns the number of texels that the triangle has.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private int FillTriangle(Vector2 a, Vector2 b, Vector2 c, ReadOnlySpan<bool> seams, Vector4 atA, Vector4 toB, Vector4 toC)
    {
        var triangle = new TexelTriangle(a, b, c, seams, size);
        if (triangle.Box.IsEmpty || !triangle.IsFilled)
        {
            return 0;
        }

        if (texels is null)
        {
            Begin();
        }

        int covered = 0;
        Vector4 perColumn = (toB * (c.Y - a.Y) - toC * (b.Y - a.Y)) / triangle.DoubleArea;
        Vector4 perRow = (toC * (b.X - a.X) - toB * (c.X - a.X)) / triangle.DoubleArea;
        for (int y = Math.Max(triangle.Box.Bottom, rows.Bottom); y < Math.Min(triangle.Box.Top, rows.Top); y++)
        {
            (int left, int right) = triangle.Row(y);
            covered += right - left;
            Vector4 point = atA + perColumn * (left + 0.5f - a.X) + perRow * (y + 0.5f - a.Y);
            for (int x = left; x < right; x++, point += perColumn)
            {
                PaintTexel(x, y, point);
            }
        }

        dirty = dirty.Union(triangle.Box);
        return covered;
    }

    private void Begin()
    {
        reference = layer.Counter?.BeginStroke();
        texels = canvas is null ? layer.Open().Pixels : canvas();
        replacement = new Sampler(brush.Blend.ReplacementOn(layer) ?? default);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void PaintTexel(int x, int y, Vector4 point)
    {
        float cover = shape.Cover(point.AsVector3(), out Vector4 paint);
        if (cover <= 0 || point.W <= 0 || paint.W <= 0)
        {
            return;
        }

        float strength = float.MinNative(cover, 1) * float.MinNative(point.W, 1) * paint.W * opacity;
        int index = y * size + x;
        Color32 before = texels![index];
        Vector4 under = Texel.Unpack(before);
        Color32 after = texels[index] = Texel.Pack(
            replaces ? Mix(under, replacement.Under(x, y, size, size), strength) : Mix(under, paint with { W = Texel.Full }, strength));
        // A texel that the blend leaves as it was keeps its count, which saves comparing it twice with the reference.
        if (reference is not null && Unsafe.BitCast<Color32, uint>(after) != Unsafe.BitCast<Color32, uint>(before))
        {
            Color32 start = reference[index];
            countChange += ChangeCounter.Differs(after, start, threshold) - ChangeCounter.Differs(before, start, threshold);
        }
    }

    /// <summary>Blends straight-alpha colours, each weighted by its own alpha, so that clear texels lend the result no colour.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector4 Mix(Vector4 under, Vector4 over, float share)
    {
        float alpha = under.W + (over.W - under.W) * share;
        return Vector4.Lerp(under, over, alpha >= 1 ? over.W * share / alpha : share) with { W = alpha };
    }

    private readonly record struct Target(
        Mesh Mesh, Vector2[] Uvs, bool[] Seams, MeshClusters.Cluster[] Clusters, Matrix4x4 ToBrush, Vector3 Back);
}
