using Forecourt.Game.Refit.Palettes;

namespace Forecourt.Game.Refit.Looks;

/// <summary>
/// Dresses a car model in a car's look: colour, paint job, parts, suspension and wheels. The garage, the showrooms and the pictures
/// differ only in where the assets come from, and in the finish of the paint.
/// </summary>
public abstract partial class CarLook : Component
{
    private static readonly int[] RightWheelSlots = [0, 3];

    private readonly List<Material> carColorMaterials = [];
    private CarPanels panels = null!;
    private Node[] wheelPosList = [];

    /// <summary>The paint of the fitted parts, so that a body kit matches the body.</summary>
    private Material partPaint = null!;

    /// <summary>The stored car itself, so that a refit is seen here.</summary>
    public CarBaseInfo myCarBaseInfo { get; private set; } = null!;

    /// <summary>The node that the suspension raises and lowers.</summary>
    protected Node BodyRoot => Node.Child(0);

    protected Node cover => panels.Hinge;

    protected IReadOnlyList<Material> ColorMaterials => carColorMaterials;

    private CarInfoObjet Model => GlobalConfigDataManager.Instance.CarInfoDataSo.CarInfoObjets[myCarBaseInfo.CarBaseId];

    private bool HasOwnWheels => myCarBaseInfo.CarBaseId == RefitCarDataConfig.OpenWheeledModel;

    /// <summary>Shows a refit colour. The numbers count the normal colours from 1, and then the frosted ones.</summary>
    public void SetCarFrostingMat(int number)
    {
        List<Color> normal = RefitPartConfig.Instance.RefitNormalColorGroup.CarColors;
        bool frosted = number > normal.Count;
        Paint(frosted ? RefitPartConfig.Instance.RefitFrostingColorGroup.CarColors[number - normal.Count - 1] : normal[number - 1], frosted);
    }

    /// <summary>Finds the model's nodes. Call once, before anything is shown.</summary>
    protected void Bind(CarBaseInfo car)
    {
        myCarBaseInfo = car;
        BodyRoot.SetActive(true);
        panels = new CarPanels(Node);
        partPaint = panels.Body.Material.Copy();
        carColorMaterials.AddRange([.. panels.Coloured(Model.FrontChangeColor).Select(panel => panel.OwnMaterial), partPaint]);
        wheelPosList = [.. Node.Child("Wheels").Children.Select(axle => axle.Child(0))];
        FindAttachPoints();
    }

    protected abstract void SetFinish(Material paint, bool frosted);

    protected int Saved(STOCK_TYPE kind) => myCarBaseInfo.StockInfo.StockInts[(int)kind];

    /// <summary>Everything that is seen with the hood shut. Whatever is shown already stays as it is.</summary>
    protected Task ShowSavedLook()
    {
        SetStartColorState();
        SetStartSuspensionState();
        return Task.WhenAll([ChangePainting(Saved(STOCK_TYPE.PAINTING)), .. SavedParts().Select(Fit)]);
    }

    /// <summary>
    /// The same within the call, with parts and pictures that <paramref name="part"/> and <paramref name="decal"/> have at hand:
    /// nothing here waits, whatever the loading of a look comes to await.
    /// </summary>
    protected void ShowSavedLookNow(Func<string, Template> part, Func<string, Texture> decal)
    {
        SetStartColorState();
        SetStartSuspensionState();
        PaintNow(Saved(STOCK_TYPE.PAINTING), decal);
        foreach (Wanted wanted in SavedParts())
        {
            FitNow(wanted, part);
        }
    }

    protected void SetStartColorState()
    {
        RefitPartConfig palettes = RefitPartConfig.Instance;
        if (myCarBaseInfo.WindowColorIndex >= 0)
        {
            panels.Glass.OwnMaterial.Emission = palettes.WindowsColorGroup.CarColors[myCarBaseInfo.WindowColorIndex];
        }

        if (Saved(STOCK_TYPE.COLOR) > 0)
        {
            SetCarFrostingMat(Saved(STOCK_TYPE.COLOR));
        }
        else
        {
            Paint(palettes.FactoryColor(myCarBaseInfo.CarBaseId, myCarBaseInfo.ColorIndex), frosted: false);
        }
    }

    protected void SetStartSuspensionState()
    {
        if (!HasOwnWheels)
        {
            StockInfo saved = myCarBaseInfo.StockInfo;
            SetSuspension(saved.BodyHeight, saved.WheelSpacing, saved.WheelAngle);
        }
    }

    protected virtual void SetSuspension(float height, float spacing, float angle)
    {
        BodyRoot.LocalPosition = BodyRoot.LocalPosition with { Y = height * RefitCarDataConfig.BodyHeightFactor };
        foreach ((int index, Node slot) in wheelPosList.Index())
        {
            int outward = RightWheelSlots.Contains(index) ? 1 : -1;
            slot.Parent!.LocalPosition = slot.Parent.LocalPosition with { X = outward * spacing * RefitCarDataConfig.WheelSpacingFactor };
            slot.LocalEuler = slot.LocalEuler with { Z = -outward * angle * RefitCarDataConfig.WheelAngleFactor };
        }
    }

    private void Paint(Color color, bool frosted)
    {
        foreach (Material paint in carColorMaterials)
        {
            paint.Color = color;
            SetFinish(paint, frosted);
        }
    }
}
