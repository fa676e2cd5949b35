using Forecourt.Engine.Modelling;
using Forecourt.Engine.Painting;

namespace Forecourt.Tools.Bench;

/// <summary>A paint job of five decals that cover a car-sized shell of 20,000 triangles, on a layer of 2048 x 2048.</summary>
public sealed class DecalBenchmark : IBenchmark
{
    private static readonly Vector3 Radii = new(0.9f, 0.7f, 1.9f);
    private static readonly Vector3[] Faces = [Vector3.UnitZ, Vector3.UnitY, -Vector3.UnitZ, -Vector3.UnitX, Vector3.UnitX];

    public IEnumerable<Measurement> Measurements() => [new("decals_ms", FiveDecals)];

    private static double FiveDecals()
    {
        PaintableTexture layer = Shell();
        var brush = new DecalBrush
        {
            Texture = Texture.Generate(512, 512, uv => new Color(1, uv.X, 0, uv.Y * 8 % 1)),
            Scale = new Vector3(4)
        };
        return Timing.MedianMilliseconds(7, () =>
        {
            layer.Clear();
            Array.ForEach(Faces, face => brush.Paint(face * Radii, Rotations.Look(-face)));
        });
    }

    private static Vector3 PointAt(float u, float v) =>
        Radii * new Vector3(float.CosPi(2 * u) * float.SinPi(v), -float.CosPi(v), float.SinPi(2 * u) * float.SinPi(v));

    private static PaintableTexture Shell() =>
        Stage.Active.AddMesh("Shell", new MeshBuilder().Patch(100, 100, PointAt).Build()).Add(new PaintableTexture { Size = 2048 });
}
