using Forecourt.Engine.Painting;

namespace Forecourt.Game.Refit.Looks;

// Paint jobs: a picture for each face of the car, projected into layers on its panels.
public abstract partial class CarLook
{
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

        Array.ForEach(PartKeys.FacesOf(currentPaintIndex), face => ReleaseDecal(PartKeys.Decal(currentPaintIndex, face)));
        (currentPaintIndex, int request) = (number, ++paintRequests);
        DecalPos[] faces = PartKeys.FacesOf(number);
        try
        {
            Texture[] decalTexes = await Task.WhenAll(faces.Select(face => LoadDecal(PartKeys.Decal(number, face))));

            // The showrooms put on many cars' paint jobs at once, as the curtain opens.
            await Wait.Turn();
            if (IsStillWanted())
            {
                Project(faces.Zip(decalTexes));

                // The layers hold the job now, so its pictures need not be kept for this car.
                Array.ForEach(faces, face => ReleaseDecal(PartKeys.Decal(number, face)));
            }
        }
        catch when (IsStillWanted())
        {
            await ChangePainting(0);
            throw;
        }

        bool IsStillWanted() => this.IsAlive() && request == paintRequests;
    }

    protected abstract Task<Texture> LoadDecal(string key);

    protected virtual void ReleaseDecal(string key)
    {
    }

    private void Project(IEnumerable<(DecalPos Face, Texture Picture)> decals)
    {
        paintableTextures ??= AddDecalLayers();
        Array.ForEach(paintableTextures, layer => layer.Clear());

        // An open hood has to be painted where it lies when it is shut.
        (Quaternion hood, cover.LocalRotation) = (cover.LocalRotation, Quaternion.Identity);
        foreach ((DecalPos face, Texture picture) in decals)
        {
            Node projector = BodyRoot.Child("RefitDecalGroup").Child((int)face);
            foreach (DecalBrush brush in projector.GetAll<DecalBrush>())
            {
                brush.Texture = picture;
            }

            projector.Require<Stamper>().StampOn(paintableTextures);

            // The layers keep what was stamped; the brushes need not keep the picture.
            foreach (DecalBrush brush in projector.GetAll<DecalBrush>())
            {
                brush.Texture = null;
            }
        }

        cover.LocalRotation = hood;

        // Nothing paints on them until the next paint job, so a renderer may hold their only copy.
        Array.ForEach(paintableTextures, layer => layer.Settle());
    }

    private PaintableTexture[] AddDecalLayers()
    {
        foreach (DecalBrush brush in BodyRoot.Child("RefitDecalGroup").GetAllInChildren<DecalBrush>())
        {
            brush.Scale *= Node.Scale.X;
        }

        return panels.AddDecalLayers(DecalSize);
    }
}
