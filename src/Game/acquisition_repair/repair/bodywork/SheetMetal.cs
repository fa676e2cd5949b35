using static Forecourt.Game.AcquisitionRepair.Repair.Bench;

namespace Forecourt.Game.AcquisitionRepair.Repair.Bodywork;

/// <summary>
/// The dent puller. The player swipes it away from the panel, as the camera shows it; a pull that stops short springs back, and the
/// dent with it.
/// </summary>
public sealed class SheetMetal : Component
{
    /// <summary>Within this many degrees of the way away from the panel, the whole length of a swipe pulls.</summary>
    public const float FairCone = 55;

    private const float Sensitivity = 0.09f;

    /// <summary>A pull that the camera sees end on moves less than this on the screen, in pixels; it then goes away from the car's middle.</summary>
    private const float EndOn = 40;

    /// <summary>The swipe that moves the puller by <see cref="Sensitivity"/>, in pixels; a little less than the hand pointer's.</summary>
    private const float SwipeLength = 190;

    private const float BrightestLight = 4;

    /// <summary>The part that shows the strain, and how far it slides at a full pull.</summary>
    public Node morpher = null!;
    public float morpherTravel;

    private Node startPos = null!;
    private Light spotLight = null!;
    private Tween? tween;
    private Tween? twinkle;

    /// <summary>The way on the screen in which the finger pulls.</summary>
    public Vector2 SwipeWay { get; private set; }

    protected override void OnEnable()
    {
        int posIndex = RepairManager.Instance.currentRepairInfo.Variant(REPAIR_TYPE.SHEET_METAL);
        startPos = Car.Node.Child("SheetMetalPosGroup").Child(posIndex);
        (Node.Position, Node.Rotation) = (startPos.Position, startPos.Rotation);
        SetQuickSwipe();
        SpotLightTwinkle();
    }

    protected override void OnUpdate()
    {
        if (Pointer.WasPressed)
        {
            tween?.Kill();
            HandGuide.Show(RepairStepGuideType.Hide);
        }

        if (Pointer.WasReleased)
        {
            tween = Node.MoveTo(startPos.Position, 0.5f);
        }

        float distance = Vector3.Distance(Node.Position, startPos.Position);
        if (Pointer.IsHeld && !MouseMoveObject.IfTouchUI())
        {
            distance = MathF.Max(0, distance + Pull(Pointer.Delta) * Sensitivity / SwipeLength);
            Node.Position = startPos.Position - startPos.Forward * distance;
        }

        SetMorpher(distance / RepairCarDataConfig.MaxSheetMetalDistance);
    }

    protected override void OnDisable()
    {
        twinkle?.Kill();
        spotLight.SetActive(false);
    }

    private void SetMorpher(float blendValue)
    {
        if (blendValue != FixPartsManager.Instance.blendValue)
        {
            morpher.LocalPosition = -Vector3.UnitZ * morpherTravel * MathX.Clamp01(blendValue);
            FixPartsManager.Instance.SetBlendValue(blendValue);
        }

        if (blendValue >= 1)
        {
            Play(Sounds.dentPop);
            FinishStep();
        }
    }

    /// <summary>How far a movement of the finger pulls: all of it within the fair cone, else only what goes the pull's way.</summary>
    private float Pull(Vector2 movement)
    {
        float along = Vector2.Dot(movement, SwipeWay);
        return along >= movement.Length() * MathF.Cos(float.DegreesToRadians(FairCone)) ? movement.Length() : along;
    }

    /// <summary>The pull's way on the screen, and the hand's gesture nearest to it, which starts on the dent.</summary>
    private void SetQuickSwipe()
    {
        Vector2 dent = OnScreen(startPos.Position);
        Vector2 pulled = OnScreen(startPos.Position - startPos.Forward * RepairCarDataConfig.MaxSheetMetalDistance * 10) - dent;
        SwipeWay = Vector2.Normalize(pulled.Length() >= EndOn ? pulled : dent - OnScreen(Car.Node.Position));
        RepairStepGuideType gesture = MathF.Abs(SwipeWay.X) > MathF.Abs(SwipeWay.Y)
            ? SwipeWay.X > 0 ? RepairStepGuideType.LeftToRight : RepairStepGuideType.RightToLeft
            : SwipeWay.Y > 0 ? RepairStepGuideType.DownToUp : RepairStepGuideType.UpToDown;
        Vector2 from = dent - Screen.Size / 2;
        HandGuide.Show(gesture, from.X, from.Y);
    }

    private void SpotLightTwinkle()
    {
        spotLight = startPos.Child(0).Require<Light>();
        spotLight.SetActive(true);
        twinkle = Tween.Run(this, 0.8f, t => spotLight.Intensity = t * BrightestLight).Loop();
    }
}
