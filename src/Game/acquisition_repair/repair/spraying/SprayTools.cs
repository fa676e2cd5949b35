using Forecourt.Engine.Audio;
using Forecourt.Game.Framework.Audio;
using Forecourt.Game.Refit.Palettes;

namespace Forecourt.Game.AcquisitionRepair.Repair.Spraying;

/// <summary>The foam lance, which covers the dirt in suds.</summary>
public sealed class Foam : SprayTool
{
    public override REPAIR_TYPE Step => REPAIR_TYPE.FOAM;

    protected override bool Circles => true;

    protected override float Spacing => WashSpacing;

    protected override AudioClip Loop => Sounds.foam;

    protected override bool Vibrates => true;

    protected override void OnCreate()
    {
        base.OnCreate();
        Hold(atDepth: 2.9f, withDamping: 30, Vector3.UnitY * -0.3f, restHeight: 0.2f);
    }
}

/// <summary>The pressure washer, which rinses the foam off.</summary>
public sealed class Water : SprayTool
{
    /// <summary>The first car that a player ever washes offers its finish button sooner.</summary>
    private const float FirstModelPercent = 0.75f;

    public override REPAIR_TYPE Step => REPAIR_TYPE.WATER;

    protected override bool Circles => true;

    protected override float Spacing => WashSpacing;

    protected override AudioClip Loop => Sounds.water;

    protected override bool Vibrates => true;

    protected override float showFinishButtonPercent =>
        RepairCarSceneManager.Instance.currentCarId == 1 ? FirstModelPercent : base.showFinishButtonPercent;

    protected override void OnCreate()
    {
        base.OnCreate();
        Hold(atDepth: 2.9f, withDamping: 30, Vector3.UnitY * -0.3f, restHeight: 0.2f);
    }
}

/// <summary>The torch, which burns rust down to bare metal.</summary>
public sealed class CleanRust : SprayTool
{
    public override REPAIR_TYPE Step => REPAIR_TYPE.RUST;

    protected override float Spacing => PatchSpacing;

    protected override AudioClip Loop => Sounds.rusting;

    protected override void OnCreate()
    {
        base.OnCreate();

        // Over the bonnet the camera looks down, and "below the flame" is toward the car's nose.
        Vector3 towardFinger = Faults.Variant(REPAIR_TYPE.RUST) == DamagePosition.Up ? Vector3.UnitZ : -Vector3.UnitY;
        Hold(atDepth: 1.5f, withDamping: 20, towardFinger * 0.35f, restHeight: 0.25f);
    }

    protected override void OnSprayStart() => AudioManager.Instance.ActionSfxPlayer(Sounds.startRust);
}

/// <summary>The spray gun, which gives bare metal the car's colour back.</summary>
public sealed class Paint : SprayTool
{
    /// <summary>The cup on top of the gun, which shows the paint in it.</summary>
    public MeshRenderer cup = null!;

    public override REPAIR_TYPE Step => REPAIR_TYPE.PAINT;

    protected override float Spacing => PatchSpacing;

    protected override AudioClip Loop => Sounds.painting;

    protected override void OnCreate()
    {
        base.OnCreate();
        Hold(atDepth: 1.5f, withDamping: 30, Vector3.UnitY * -0.1f, restHeight: 0.2f);
        CarBaseInfo car = RepairManager.Repairing.RepairingCarBaseInfo;
        Color body = RefitPartConfig.Instance.FactoryColor(car.CarBaseId, car.ColorIndex).WithAlpha(1);
        cup.OwnMaterial.Color = jet.StartColor = splash.StartColor = body;
    }
}
