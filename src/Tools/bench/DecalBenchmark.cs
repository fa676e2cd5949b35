using Forecourt.Content;
using Forecourt.Engine.Painting;
using Forecourt.Game.Refit.Looks;

namespace Forecourt.Tools.Bench;

/// <summary>A paint job of five faces projected by a car's own brushes onto its decal layers of 2048 x 2048, as in the garage.</summary>
public sealed class DecalBenchmark : IBenchmark
{
    /// <summary>Has a picture on every face.</summary>
    private const int FullPaintJob = 15;

    /// <summary>A model of every type, from the smallest to the longest.</summary>
    private static readonly int[] Models = [2, 6, 12, 18, 23, 29, 35];

    public IEnumerable<Measurement> Measurements() => [new("paint_job_ms", PaintJobs)];

    private static double PaintJobs()
    {
        ContentPacks.RegisterAll();
        PaintJob[] jobs = [.. Models.Select(Dress)];
        int next = 0;
        return Timing.MedianMilliseconds(jobs.Length, () => jobs[next++].Project());
    }

    private static PaintJob Dress(int model)
    {
        Node car = Stage.Add(AssetLoader.Build(PartKeys.Car(model)));
        Node projectors = car.Child("CarAllBody/RefitDecalGroup");
        return new PaintJob(
            new CarPanels(car).AddDecalLayers(2048),
            [.. PartKeys.FacesOf(FullPaintJob).Select(face => (AssetLoader.Load<Texture>(PartKeys.Decal(FullPaintJob, face)), projectors.Child((int)face)))]);
    }

    private sealed record PaintJob(PaintableTexture[] Layers, (Texture Picture, Node Projector)[] Faces)
    {
        public void Project()
        {
            Array.ForEach(Layers, layer => layer.Clear());
            foreach ((Texture picture, Node projector) in Faces)
            {
                foreach (DecalBrush brush in projector.GetAll<DecalBrush>())
                {
                    brush.Texture = picture;
                }

                projector.Require<Stamper>().StampOn(Layers);
            }
        }
    }
}
