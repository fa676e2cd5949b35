namespace Forecourt.Tests.Engine;

/// <summary>Flat test meshes in the xy plane, from -1 to 1, that face a viewer who looks along +z.</summary>
public static class Sheets
{
    /// <param name="cells">Squares along each side.</param>
    /// <param name="island">The part of the texture that it is mapped to; all of it by default.</param>
    public static Mesh Grid(int cells, Rect? island = null)
    {
        int side = cells + 1;
        Vector2[] spots = [.. Enumerable.Range(0, side * side).Select(i => new Vector2(i % side, i / side) / cells)];
        int[] indices =
        [
            .. Enumerable.Range(0, cells * cells).Select(cell => cell / cells * side + cell % cells)
                .SelectMany(i => new[] { i, i + side, i + side + 1, i, i + side + 1, i + 1 }),
        ];
        return new Mesh([.. spots.Select(spot => new Vector3(spot * 2 - Vector2.One, 0))], [.. spots.Select(_ => -Vector3.UnitZ)], indices)
        {
            Uvs = [.. spots.Select(spot => island?.PointAt(spot) ?? spot)],
        };
    }
}
