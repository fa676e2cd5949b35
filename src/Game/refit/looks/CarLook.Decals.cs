using Forecourt.Engine.Painting;

namespace Forecourt.Game.Refit.Looks;

// Paint jobs: a picture for each face of the car, projected into layers on its panels.
public abstract partial class CarLook
{
    private const int FramesToPaintAside = 10;

    // Made with the first paint job: most cars never get one, and a layer costs in every frame.
    private PaintableTexture[]? paintableTextures;
    private int paintRequests;

    /// <summary>The paint job that is shown or on its way; 0 is none.</summary>
    public int currentPaintIndex { get; private set; }

    /// <summary>Texels along the side of a decal layer.</summary>
    protected abstract int DecalSize { get; }

    /// <summary>Of requests that overlap, the last one wins.</summary>
    public async Task ChangePainting(int number)
    {
        if (number == currentPaintIndex)
        {
            return;
        }

        int request = BeginPainting(number);
        DecalPos[] faces = PartKeys.FacesOf(number);
        try
        {
            Texture[] decalTexes = await Task.WhenAll(faces.Select(face => LoadDecal(PartKeys.Decal(number, face))));

            // The showrooms put on many cars' paint jobs at once, as the curtain opens.
            if (TakesTurns)
            {
                await Wait.Turn();
            }

            if (IsStillWanted())
            {
                if (ProjectsAside && faces.Length > 0)
                {
                    PaintAhead job = Aim(faces.Zip(decalTexes));
                    Task painting = Task.Run(job.Paint);

                    // A set number of frames, and not the worker's pace, decides when the job shows, so that a run replays alike;
                    // by then most of the painting is done, and that frame waits for the rest.
                    for (int frame = 0; frame < FramesToPaintAside; frame++)
                    {
                        await Wait.Frame();
                    }

                    if (!IsStillWanted())
                    {
                        return;
                    }

                    // A worker paints on texels of its own and waits for nothing of this thread, so this cannot wait for a frame.
                    painting.GetAwaiter().GetResult();
                    job.Apply(paintableTextures!);
                    SettleLayers();
                }
                else
                {
                    Project(faces.Zip(decalTexes));
                }

                EndPainting(number);
            }
        }
        catch when (IsStillWanted())
        {
            await ChangePainting(0);
            throw;
        }

        bool IsStillWanted() => this.IsAlive() && request == paintRequests;
    }

    /// <summary>The same, with the pictures at hand: within the call.</summary>
    protected void PaintNow(int number, Func<string, Texture> load)
    {
        if (number == currentPaintIndex)
        {
            return;
        }

        BeginPainting(number);
        DecalPos[] faces = PartKeys.FacesOf(number);
        Project(faces.Zip(faces.Select(face => load(PartKeys.Decal(number, face)))));
        EndPainting(number);
    }

    /// <summary>
    /// Whether a paint job is projected on a worker, and shown when it is done. Fine layers take long enough to paint to be
    /// seen as a stalled frame; a model that is dressed within one call must paint where it is.
    /// </summary>
    protected virtual bool ProjectsAside => false;

    /// <summary>
    /// Whether a paint job waits for a frame that no other car's paint job went on in. A model that is dressed within one call cannot
    /// wait for a frame, since the frames wait for the call.
    /// </summary>
    protected virtual bool TakesTurns => true;

    protected abstract Task<Texture> LoadDecal(string key);

    protected virtual void ReleaseDecal(string key)
    {
    }

    /// <summary>Lets the last job's pictures go, and returns the number of this request.</summary>
    private int BeginPainting(int number)
    {
        Array.ForEach(PartKeys.FacesOf(currentPaintIndex), face => ReleaseDecal(PartKeys.Decal(currentPaintIndex, face)));
        currentPaintIndex = number;
        return ++paintRequests;
    }

    // The layers hold the job now, so its pictures need not be kept for this car.
    private void EndPainting(int number) => Array.ForEach(PartKeys.FacesOf(number), face => ReleaseDecal(PartKeys.Decal(number, face)));

    private void Project(IEnumerable<(DecalPos Face, Texture Picture)> decals)
    {
        paintableTextures ??= AddDecalLayers();
        Array.ForEach(paintableTextures, layer => layer.Clear());
        ForEachProjector(decals, projector => projector.StampOn(paintableTextures));
        SettleLayers();
    }

    /// <summary>Reads where each picture lands now, so that the painting can be done away from the scene.</summary>
    private PaintAhead Aim(IEnumerable<(DecalPos Face, Texture Picture)> decals)
    {
        paintableTextures ??= AddDecalLayers();
        var job = new PaintAhead();
        ForEachProjector(decals, projector => job.Add(projector, paintableTextures));
        return job;
    }

    private void ForEachProjector(IEnumerable<(DecalPos Face, Texture Picture)> decals, Action<Stamper> stamp)
    {
        // An open hood has to be painted where it lies when it is shut.
        (Quaternion hood, cover.LocalRotation) = (cover.LocalRotation, Quaternion.Identity);
        foreach ((DecalPos face, Texture picture) in decals)
        {
            Node projector = BodyRoot.Child("RefitDecalGroup").Child((int)face);
            foreach (DecalBrush brush in projector.GetAll<DecalBrush>())
            {
                brush.Texture = picture;
            }

            stamp(projector.Require<Stamper>());

            // The layers keep what was stamped, and an aimed stamp its own hold on the picture; the brushes need not keep it.
            foreach (DecalBrush brush in projector.GetAll<DecalBrush>())
            {
                brush.Texture = null;
            }
        }

        cover.LocalRotation = hood;
    }

    // Nothing paints on them until the next paint job, so a renderer may hold their only copy.
    private void SettleLayers() => Array.ForEach(paintableTextures!, layer => layer.Settle());

    private PaintableTexture[] AddDecalLayers()
    {
        foreach (DecalBrush brush in BodyRoot.Child("RefitDecalGroup").GetAllInChildren<DecalBrush>())
        {
            brush.Scale *= Node.Scale.X;
        }

        return panels.AddDecalLayers(DecalSize);
    }
}
