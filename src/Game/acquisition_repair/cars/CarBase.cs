using Forecourt.Engine.Painting;
using Forecourt.Engine.Physics;
using Forecourt.Game.AcquisitionRepair.Repair;
using Forecourt.Game.Refit.Palettes;

namespace Forecourt.Game.AcquisitionRepair.Cars;

/// <summary>The car of the lot and the repair room: its parts, its colour and its paintable layers.</summary>
public sealed partial class CarBase : Component
{
    private const float FrontFlightTime = 0.8f;
    private const float FrontEntryDistance = 5;

    private static readonly string[] UncolouredParts = ["Shelf", "Glass", "Wheel", "Front", "Else"];

    public int modelId;
    public Node FineFront = null!;
    public Node? BreakFront;
    public Node fineGlassGroup = null!;
    public Node? breakGlassGroup;

    /// <summary>The bonnet; its parent is the hinge.</summary>
    public Node Cover = null!;

    public Node newWheel = null!;

    /// <summary>Its first child is the worn wheel.</summary>
    public Node? fixWheel;

    /// <summary>Of the body, the bonnet and the fine front, and then of the rest.</summary>
    public MaterialCloner[] materialCloners = [];

    /// <summary>The shell's panels and windows by name, for the tools.</summary>
    public BodyPanels panels = null!;

    public MaterialCloner[] breakGlassMCs = [];
    public MaterialCloner? breakFrontMC;
    public MaterialCloner? fixWheelMC;
    public ChangeCounter changeCounter = null!;

    private Collider? myCollider;
    private Material? fineGlassMaterial;
    private Vector3 wheelPos;
    private PaintableTexture?[][] breakGlassTextures = [];
    private PaintableTexture?[] breakFrontTextures = [];
    private PaintableTexture?[] fixWheelTextures = [];

    /// <summary>Where the front belongs, in the world.</summary>
    public Vector3 frontPos { get; private set; }

    /// <summary>One camera pose for each repair step.</summary>
    public Node CameraPosGroup { get; private set; } = null!;

    /// <summary>For each of the <see cref="materialCloners"/> its normal, main and (on some) metallic layer.</summary>
    public PaintableTexture?[][] paintableTextures { get; private set; } = [];

    /// <summary>Follows first children down to the mesh.</summary>
    public static Node GetFinalChild(Node node) => node.ChildCount == 0 ? node : GetFinalChild(node.Child(0));

    /// <summary>Call once, when the car stands where it will stay.</summary>
    public void Init()
    {
        myCollider = Node.Get<Collider>();
        CameraPosGroup = Node.Child("CameraPosGroup");
        checkMachine = Node.Child("CheckGroup/CheckMachine").Require<Stamper>();
        frontPos = FineFront.Position;
        wheelPos = (fixWheel ?? newWheel).Position;

        paintableTextures = [.. materialCloners.Select(cloner => PaintLayers.ForPanel(cloner.Node.Name).AddTo(cloner))];
        breakGlassTextures = [.. breakGlassMCs.Select(PaintLayers.BrokenGlass.AddTo)];
        breakFrontTextures = breakFrontMC is null ? [] : PaintLayers.BrokenFront.AddTo(breakFrontMC);
        fixWheelTextures = fixWheelMC is null ? [] : PaintLayers.OldWheel.AddTo(fixWheelMC);
        changeCounter.Layer = paintableTextures[0][PaintLayers.Main];
    }

    public void SetColor(uint colorIndex, bool ifChangeFrontColor)
    {
        Color color = RefitPartConfig.Instance.FactoryColor(modelId, colorIndex);
        foreach (MaterialCloner cloner in materialCloners.Where(cloner => TakesColor(cloner.Node.Name, ifChangeFrontColor)))
        {
            cloner.Current.Color = color;
        }

        if (ifChangeFrontColor && breakFrontMC.IfAlive() is { } brokenFront)
        {
            brokenFront.Current.Color = color;
        }
    }

    public void GetFineGlassGroupMaterials() => fineGlassMaterial = GetFinalChild(fineGlassGroup).Require<MeshRenderer>().OwnMaterial;

    public void ChangeGlassColor(int index) => fineGlassMaterial?.Emission = RefitPartConfig.Instance.WindowsColorGroup.CarColors[index];

    public void SetChangeCounter(bool enable) => changeCounter.Enabled = enable;

    public void SetChangeCounterColor(Color color, float threshold) => changeCounter.SetReference(color, threshold);

    /// <summary>Flies the new front in from the side, to where the player will pick it up.</summary>
    public Tween MoveInTheFront(Vector3 stagingPoint)
    {
        float ahead = RepairCarDataConfig.HeadMoveFrontDistance * RepairCarDataConfig.MaxHeadHammerRotateCount;
        FineFront.Position += new Vector3(-FrontEntryDistance, 0, ahead);
        FineFront.SetActive(true);
        return FineFront.MoveTo(stagingPoint, FrontFlightTime);
    }

    public Node? GetFixWheel() => fixWheel;

    public Node GetGlassWaterTop() => Inside("GlassWater/Cover").Child(0);

    public Node GetGlassWaterPoint() => Inside("GlassWater/Point");

    public Node GetEngineTop() => Inside("Cover").Child(0);

    public Node GetEnginePoint() => Inside("Cover").Child(1);

    public Node GetAntifreezeTop() => Inside("Coolant/Cover").Child(0);

    public Node GetAntifreezePoint() => Inside("Coolant/Point");

    public Material GetAntifreezeMaterial() => Inside("Coolant/Liquid").Child(0).Require<MeshRenderer>().OwnMaterial;

    public Material GetAntifreezeContainerMaterial() => Inside("Coolant/Vessel").Child(0).Require<MeshRenderer>().OwnMaterial;

    public Node GetAirFilterTop() => Inside("AirFilter/AirCover").Child(0);

    public Node GetMachineFilter() => Inside("OilFilter");

    public Node GetBattery() => Inside("Cell");

    protected override void OnCreate() => this.Listen(SetCollider, EEvent.CLOSE_COLLIDER);

    private static bool TakesColor(string part, bool frontToo) =>
        part.Contains("Front") && !part.Contains("Glass") ? frontToo : !UncolouredParts.Any(part.Contains);

    private Node Inside(string path) => Node.Child(0).Child("Inside").Child(path);

    private void SetCollider(EEvent type, object?[] arguments) => myCollider?.Enabled = (bool)arguments[0]!;
}
