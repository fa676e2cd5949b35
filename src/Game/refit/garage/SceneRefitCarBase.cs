using Forecourt.Game.Refit.Looks;

namespace Forecourt.Game.Refit.Garage;

/// <summary>The car on the garage's stage. It shows the saved look, tries on whatever the player picks, and can go back.</summary>
public sealed partial class SceneRefitCarBase : CarLook
{
    private readonly ResLoader resLoader = new();

    /// <summary>The paint's gloss map as the model came, for when a frosted colour is taken off again.</summary>
    private Texture? mTexture;

    public float bodyHeight { get; private set; }

    public float wheelSpacing { get; private set; }

    public float wheelAngle { get; private set; }

    /// <summary>From nose to tail.</summary>
    public float Length { get; private set; }

    protected override int DecalSize => 2048;

    protected override bool ProjectsAside => true;

    public void Init()
    {
        Bind(SceneRefitCarManager.Instance.CurrentCarBaseInfo);
        Length = bumperPos.LocalPosition.Z * 2;
        airInletPos.SetParent(cover, keepWorldPose: true);
        FindEngineBay();
        mTexture = ColorMaterials[0].GetTexture(Material.MetallicGlossMap);
        FollowSliders(SceneRefitCarEventManager.Instance);
        ResetState();

        // Drawn whole once while the garage opens, the engine bay included, so that a tab's first look at a part of the car is as quick
        // as a later one.
        Rehearsals.Ask(Node);
    }

    public string GetCarId() => myCarBaseInfo.CarId;

    /// <summary>Tries a part on. The suspension is not among them: the sliders set it.</summary>
    public void ChangePart(STOCK_TYPE kind, int number)
    {
        if (kind == STOCK_TYPE.COLOR)
        {
            SetCarFrostingMat(number);
            return;
        }

        Task change = kind switch
        {
            STOCK_TYPE.PAINTING when number != currentPaintIndex => MaskController.Instance.ExecuteTask(ChangePainting(number)),
            STOCK_TYPE.BUMPER => ChangeBumper(number),
            STOCK_TYPE.TAIL => ChangeTail(number),
            STOCK_TYPE.AIRINLET => ChangeAirInlet(number),
            STOCK_TYPE.WHEEL => ChangeWheel(number),
            STOCK_TYPE.ENGINE => MaskController.Instance.ExecuteTask(ChangeEngine(number)),
            STOCK_TYPE.NITRO => ChangeNitro(number),
            _ => Task.CompletedTask,
        };
        change.Forget();
    }

    /// <summary>Goes back to the saved look.</summary>
    public void ResetState()
    {
        foreach (STOCK_TYPE kind in ConstData.StockTypes)
        {
            ResetPart(kind);
        }
    }

    /// <summary>Goes back to the saved part of one kind. A saved nitro is not shown: flames burn only while one is tried on.</summary>
    public void ResetPart(STOCK_TYPE kind)
    {
        switch (kind)
        {
            case STOCK_TYPE.COLOR:
                SetStartColorState();
                break;
            case STOCK_TYPE.ENGINE:
                SetStartEngineState().Forget();
                break;
            case STOCK_TYPE.SUSPENSION:
                SetStartSuspensionState();
                break;
            default:
                ChangePart(kind, kind == STOCK_TYPE.NITRO ? 0 : Saved(kind));
                break;
        }
    }

    /// <summary>Where a kind of part sits, in the model's own space.</summary>
    public Vector3 PlaceOf(STOCK_TYPE kind) => Node.InverseTransformPoint((kind switch
    {
        STOCK_TYPE.BUMPER => bumperPos,
        STOCK_TYPE.TAIL => tailPos,
        STOCK_TYPE.AIRINLET or STOCK_TYPE.ENGINE => enginePos.Child(0),
        STOCK_TYPE.WHEEL => WheelSlots[1],
        STOCK_TYPE.NITRO => nitroPosList.FirstOrDefault() ?? tailPos,
        _ => Node,
    }).Position);

    protected override void OnDestroy() => resLoader.CleanHandler();

    protected override Task<Template> LoadPart(string key) => resLoader.LoadAssetAsync<Template>(key);

    protected override Task<Texture> LoadDecal(string key) => resLoader.LoadAssetAsync<Texture>(key);

    protected override void SetFinish(Material paint, bool frosted)
    {
        PaintFinish.SetSurface(paint, frosted, mTexture);
        SceneRefitCamera.Current?.SetLight(normal: !frosted);
    }

    protected override void SetSuspension(float height, float spacing, float angle)
    {
        (bodyHeight, wheelSpacing, wheelAngle) = (height, spacing, angle);
        base.SetSuspension(height, spacing, angle);
    }

    private void FollowSliders(SceneRefitCarEventManager hub)
    {
        hub.ChangeBodyHeightAction += ChangeBodyHeight;
        hub.ChangeWheelSpacingAction += ChangeWheelSpacing;
        hub.ChangeWheelAngleAction += ChangeWheelAngle;
        WhenDisabled(() =>
        {
            hub.ChangeBodyHeightAction -= ChangeBodyHeight;
            hub.ChangeWheelSpacingAction -= ChangeWheelSpacing;
            hub.ChangeWheelAngleAction -= ChangeWheelAngle;
        });
    }

    private void ChangeBodyHeight(float height) => SetSuspension(height, wheelSpacing, wheelAngle);

    private void ChangeWheelSpacing(float spacing) => SetSuspension(bodyHeight, spacing, wheelAngle);

    private void ChangeWheelAngle(float angle) => SetSuspension(bodyHeight, wheelSpacing, angle);
}
