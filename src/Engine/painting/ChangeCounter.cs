using System.Runtime.CompilerServices;

namespace Forecourt.Engine.Painting;

/// <summary>
/// Counts the texels of one layer that differ from a reference: what the layer held at <see cref="Restart"/>, or a colour.
/// Brushes keep the count up to date as they write, so reading it costs nothing. Switched off, it counts 0.
/// </summary>
public sealed class ChangeCounter : Component
{
    private Fill reference = Fill.Clear;
    private Color32[]? referenceTexels;
    private int? count;

    /// <summary>The watched layer. Setting it restarts the count.</summary>
    public PaintableTexture? Layer
    {
        get;
        set
        {
            field?.Counter = null;
            field = value;
            field?.Counter = this;
            Restart();
        }
    }

    /// <summary>A texel has changed when one of its channels is further than this (0 to 1) from the reference.</summary>
    public float Threshold
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = 0.1f;

    public int Count => Enabled && Layer is not null ? count ??= CountAll(Layer) : 0;

    /// <summary>
    /// The surface that brushes have changed since the restart, in the mesh's square units. Unlike <see cref="Count"/>, it does
    /// not depend on how finely each part of the mesh is mapped.
    /// </summary>
    public float Area { get; private set; }

    public int Total => Layer is null ? 0 : Layer.Size * Layer.Size;

    public float Ratio => Total == 0 ? 0 : (float)Count / Total;

    /// <summary>Takes the layer's present content as the reference.</summary>
    public void Restart() => (reference, referenceTexels, count, Area) = (Layer?.Snapshot(), null, 0, 0);

    public void SetReference(Color color, float threshold) => (reference, referenceTexels, Threshold) = (color, null, threshold);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static int Differs(Color32 texel, Color32 from, float threshold) =>
        Vector4.GreaterThanAny(Vector4.Abs(AsSeen(texel) - AsSeen(from)), new Vector4(threshold * Texel.Full)) ? 1 : 0;

    internal void Invalidate() => count = null;

    /// <summary>For a brush about to write: the texels to compare with, or null when the count will be taken afresh anyway.</summary>
    internal Color32[]? BeginStroke()
    {
        if (!Enabled)
        {
            Invalidate();
        }

        return count is null ? null : ReferenceFor(Layer!);
    }

    internal void EndStroke(int texels, float area) => (count, Area) = (count + texels, Area + area);

    /// <summary>The colour of a nearly clear texel hardly shows, and so hardly counts.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector4 AsSeen(Color32 texel) => Texel.Unpack(texel with { A = byte.MaxValue }) * (texel.A / Texel.Full);

    private Color32[] ReferenceFor(PaintableTexture layer) => referenceTexels ??= reference.Render(layer.Size, layer.Size);

    private int CountAll(PaintableTexture layer)
    {
        Color32[] texels = layer.Open().Pixels, from = ReferenceFor(layer);
        int changed = 0;
        for (int i = 0; i < texels.Length; i++)
        {
            changed += Differs(texels[i], from[i], Threshold);
        }

        return changed;
    }
}
