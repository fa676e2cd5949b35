using Forecourt.Engine.Modelling;
using Forecourt.Engine.Painting;
using Forecourt.Tools.Gallery;

namespace Forecourt.Tools.Bench;

/// <summary>The engine without the game: one dab of paint, and a yard as heavy as the fullest town may be.</summary>
public sealed class EngineBenchmark : IBenchmark
{
    public IEnumerable<Measurement> Measurements() => [new("brush_ms", Dab), Timing.Scene("test_yard", OpenYard)];

    /// <summary>A sphere brush on an 800 x 800 layer of a ball of 20,000 triangles, with the count read after each dab.</summary>
    private static double Dab()
    {
        Node ball = Stage.Add(new Node()).AddMesh("Ball", new MeshBuilder().Sphere(Vector3.Zero, 1.5f, sides: 142).Build());
        PaintableTexture layer = ball.Add(new PaintableTexture { Size = 800 });
        layer.Activate();
        ChangeCounter counter = ball.Add(new ChangeCounter { Layer = layer });
        counter.Restart();
        SphereBrush brush = ball.Add(new SphereBrush { Radius = 0.3f });
        float turn = 0;
        double median = Timing.MedianMilliseconds(300, () =>
        {
            turn += 0.1f;
            brush.Paint(Vector3.Normalize(new Vector3(MathF.Cos(turn), MathF.Sin(turn / 7), MathF.Sin(turn))) * 1.5f, Quaternion.Identity);
            _ = counter.Count;
        });
        return counter.Count > 0 ? median : throw new InvalidOperationException("The brush painted nothing.");
    }

    /// <summary>Thirty lacquered shapes of 3,000 triangles, matt scenery and sixty walkers, all under the sun's shadows.</summary>
    private static Action OpenYard()
    {
        Node yard = Stage.Add(new Node("Yard"));
        var scenery = new MeshBuilder().Floor(Vector3.Zero, new Vector2(200));
        Mesh body = new MeshBuilder().Ellipsoid(Vector3.UnitY, new Vector3(0.9f, 0.7f, 1.9f), sides: 56).Build();
        Mesh walker = new MeshBuilder().Capsule(Vector3.Zero, Vector3.UnitY * 1.5f, 0.3f, sides: 12).Build();
        Node walkers = yard.AddChild("Walkers");
        for (int i = 0; i < 30; i++)
        {
            var place = new Vector3(i % 5 * 4 - 8, 0, i / 5 * 8 - 20);
            yard.AddMesh("Body", body, new Material(Shader.CarPaint), place);
            scenery.Sphere(place + new Vector3(2, 2, 4), 1, sides: 22);
            walkers.AddMesh("Walker", walker, position: place + Vector3.UnitZ * 3);
            walkers.AddMesh("Walker", walker, position: place + Vector3.UnitZ * 5);
        }

        yard.AddMesh("Scenery", scenery.Build());
        yard.AddChild("Sun", euler: new Vector3(50, 40, 0)).Add(new Light { Kind = LightKind.Directional, CastsShadows = true });
        yard.AddChild("Camera", new Vector3(0, 40, -40), new Vector3(45, 0, 0))
            .Add(new Camera { IsMain = true, Orthographic = true, OrthographicSize = 24 });
        return () =>
        {
            walkers.LocalPosition = Vector3.UnitX * MathF.Sin((float)Clock.Time);
            Studio.Run(0.01f);
        };
    }
}
