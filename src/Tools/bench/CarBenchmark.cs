using Forecourt.Content.Cars.Body;
using Forecourt.Content.Cars.Designs;
using Forecourt.Content.Cars.Geometry;
using Forecourt.Content.Cars.Templates;

namespace Forecourt.Tools.Bench;

/// <summary>How long a model takes to build from its design, and how heavy the result is, each as the median of all models.</summary>
public sealed class CarBenchmark : IBenchmark
{
    public IEnumerable<Measurement> Measurements() =>
    [
        new("car_build_ms", () => OverModels(design => RepairCarTemplate.Build(new RepairMeshes(new CarBody(design, fine: true))))),
        new("car_light_build_ms", () => OverModels(design => new CarBody(design, fine: false).Shell.ToMesh())),
        new("car_triangles", () => Triangles(fine: true)),
        new("car_light_triangles", () => Triangles(fine: false)),
    ];

    /// <summary>After one unmeasured round, so that the figure is the building and not the compiling of its code.</summary>
    private static double OverModels(Action<CarDesign> build)
    {
        foreach (CarDesign design in CarDesigns.All)
        {
            build(design);
        }

        int next = 0;
        return Timing.MedianMilliseconds(CarDesigns.All.Count, () => build(CarDesigns.All[next++ % CarDesigns.All.Count]));
    }

    private static double Triangles(bool fine) => CarDesigns.All
        .Select(design => ShowCarTemplate.BuildOnWheels(design.Id, fine).GetAllInChildren<MeshRenderer>())
        .Select(renderers => renderers.Where(renderer => renderer.Enabled).Sum(renderer => renderer.Mesh.TriangleCount))
        .Order().ElementAt(CarDesigns.All.Count / 2);
}
