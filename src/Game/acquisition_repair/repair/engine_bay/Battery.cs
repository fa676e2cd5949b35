/*
 * Charges a battery in two stages that share one pointer loop. While a finger drags,
 * CheckIfOnThePos compares each clamp with its terminal and calls Bite, which disables the clamp;
 * charging is true once both are disabled. A new press then turns the current on, and Charge
 * raises blendValue for as long as the finger is held. Each release cuts the current but keeps the
 * charge, and the step ends at a release with blendValue at 1 or more.
 */
using Forecourt.Engine.Particles;
using Forecourt.Game.AcquisitionRepair.Repair.Panel;
using static Forecourt.Game.AcquisitionRepair.Repair.Bench;

namespace Forecourt.Game.AcquisitionRepair.Repair.EngineBay;

/// <summary>Drag both clamps onto their terminals, then hold to charge. The step ends at the release after the charge is full.</summary>
public sealed class Battery : Component
{
    private const string ChargeProperty = "_Clip";
    private const string ColorProperty = "_Color1";
    /// <summary>
    /// Charge gained per second, so a full charge takes two seconds of holding, in one go or
    /// several.
    /// </summary>
    private const float chargeSpeed = 0.5f;
    private const float batteryStart = 4.74f;
    private const float batteryEnd = -5.29f;
    private static readonly Vector2 Reach = new(0.08f);

    public BatteryCharger greenCharger = null!;
    public BatteryCharger redCharger = null!;

    /// <summary>Played where a clamp bites.</summary>
    public ParticleSystem fxOnce = null!;

    private Material batteryMaterial = null!;
    private ProgressRing ring = null!;
    private Color startColor;
    private Routine? batteryTwinkle;
    private bool startCharge;

    /// <summary>
    /// This isn't clamped and passes 1 if the finger stays down; Charge clamps its own copy for
    /// display.
    /// </summary>
    public float blendValue { get; private set; }

    /// <summary>Both clamps are on.</summary>
    public bool charging => !greenCharger.Enabled && !redCharger.Enabled;

    public static Node TerminalOf(BatteryCharger clamp) => Car.GetBattery().Child(clamp.greenCharger ? "GreenPos" : "RedPos");

    protected override void OnEnable()
    {
        batteryMaterial = Car.GetBattery().Child("Battery").Require<MeshRenderer>().OwnMaterial;
        startColor = batteryMaterial.GetColor(ColorProperty);
        ring = Element("BatteryButtonBg").Require<ProgressRing>();
        Mark(IconOf(greenCharger), OnScreen(TerminalOf(greenCharger).Position));
        Mark(IconOf(redCharger), OnScreen(TerminalOf(redCharger).Position));
        GuideFrom(redCharger.entryScreenPos.XY(), RepairStepGuideType.DownToUp);
    }

    protected override void OnUpdate()
    {
        if (Pointer.WasPressed && charging)
        {
            // The twinkle and Charge write the same colour property, so the twinkle has to stop
            // first.
            batteryTwinkle?.Stop();
            HandGuide.Show(RepairStepGuideType.Hide);
            SetCurrent(true);
        }

        // The finger that brought the last clamp doesn't charge, since startCharge needs a press
        // made after both are on.
        if (Pointer.IsHeld && startCharge)
        {
            Charge();
        }
        else if (Pointer.IsHeld)
        {
            CheckIfOnThePos(greenCharger);
            CheckIfOnThePos(redCharger);
        }

        if (Pointer.WasReleased)
        {
            StopLoop();
            SetCurrent(false);
            if (blendValue >= 1)
            {
                FinishStep();
            }
        }
    }

    private static RectNode IconOf(BatteryCharger clamp) => Element(clamp.greenCharger ? "GreenCharger" : "RedCharger");

    private void SetCurrent(bool flows)
    {
        startCharge = flows;
        greenCharger.Spark(flows);
        redCharger.Spark(flows);
    }

    private void CheckIfOnThePos(BatteryCharger clamp)
    {
        Vector3 terminal = TerminalOf(clamp).Position;
        // Both points are compared as shares of the screen with depth dropped, so a clamp need
        // only look close to its terminal.
        if (!clamp.Enabled || !IsWithin(Eye.WorldToViewport(clamp.Node.Position).XY(), Eye.WorldToViewport(terminal).XY(), Reach))
        {
            return;
        }

        clamp.Bite(terminal);
        IconOf(clamp).SetActive(false);
        Play(Sounds.battery);
        fxOnce.Node.Position = terminal;
        fxOnce.Play();
        // Bite has just disabled this clamp, so this holds only for the second one and the twinkle
        // starts once.
        if (charging)
        {
            ring.Show(clockwise: true);
            HandGuide.Show(RepairStepGuideType.Click, 0, -680);
            batteryTwinkle = StartRoutine(BatteryTwinkle());
        }
    }

    private IEnumerable<Pause> BatteryTwinkle()
    {
        // The loop has no end of its own; the first charging press stops it.
        for (bool dark = true; ; dark = !dark)
        {
            batteryMaterial.SetColor(ColorProperty, dark ? Color.Black : startColor);
            yield return Pause.For(0.3f);
        }
    }

    private void Charge()
    {
        blendValue += Clock.DeltaTime * chargeSpeed;
        float charge = MathX.Clamp01(blendValue);
        ring.SetProgress(charge);
        // The value falls as the charge grows: a charge of 0.5 gives -0.275, midway between 4.74
        // and -5.29.
        batteryMaterial.SetFloat(ChargeProperty, float.Lerp(batteryStart, batteryEnd, charge));
        // Worked from startColor, not from the present colour, so the shift doesn't add up from
        // frame to frame.
        batteryMaterial.SetColor(ColorProperty, startColor with { R = startColor.R - charge, G = startColor.G + charge });
        Loop(Sounds.battery);
    }
}
