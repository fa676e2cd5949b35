using static Forecourt.Game.AcquisitionRepair.Repair.Bench;

namespace Forecourt.Game.AcquisitionRepair.Repair.Bodywork;

/// <summary>The dent puller. The player swipes it away from the panel; a pull that stops short springs back, and the dent with it.</summary>
public sealed class SheetMetal : Component
{
    private const float Sensitivity = 0.09f;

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
        SetQuickSwipe(posIndex);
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
            distance = MathF.Max(0, distance + Vector2.Dot(Pointer.Delta, SwipeWay) * Sensitivity / SwipeLength);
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

    private void SetQuickSwipe(int posIndex)
    {
        (SwipeWay, RepairStepGuideType gesture, Vector2 from) = posIndex switch
        {
            1 => (-Vector2.UnitX, RepairStepGuideType.RightToLeft, new Vector2(0, -200)),
            2 => (Vector2.UnitY, RepairStepGuideType.DownToUp, new Vector2(150, -500)),
            _ => (Vector2.UnitX, RepairStepGuideType.LeftToRight, new Vector2(0, -200)),
        };
        HandGuide.Show(gesture, from.X, from.Y);
    }

    private void SpotLightTwinkle()
    {
        spotLight = startPos.Child(0).Require<Light>();
        spotLight.SetActive(true);
        twinkle = Tween.Run(this, 0.8f, t => spotLight.Intensity = t * BrightestLight).Loop();
    }
}
