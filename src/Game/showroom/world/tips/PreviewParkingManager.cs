using Forecourt.Game.Framework.Motion;

namespace Forecourt.Game.Showroom.World.Tips;

/// <summary>Outlines the slot chosen in the panels while it is not built. The anchors below it start at slot 2.</summary>
public sealed class PreviewParkingManager : Component
{
    private const int FirstSlot = 2;

    public Func<Node> previewParkingObj = null!;

    private List<Vector3[]> extendPos = [];
    private Node? parkingObj;

    protected override void OnCreate() => extendPos = Node.SlotAnchors();

    protected override void OnEnable() => this.ListenWhileEnabled(OnSelectParking, EEvent.SHOWROOM_SELECT_PARKING);

    private void OnSelectParking(EEvent e, object[] args)
    {
        if (args.Length < 2)
        {
            parkingObj?.SetActive(false);
            return;
        }

        parkingObj ??= Node.AddChild(previewParkingObj());
        parkingObj.Position = extendPos[(int)args.CarType()].ElementAtOrDefault(args.Number() - FirstSlot);
        parkingObj.SetActive(true);
    }
}

/// <summary>Makes the outline glow up and fade, for as long as it shows.</summary>
public sealed class PreviewParkingFlash : Component
{
    private const float FlashTime = 0.5f;

    private static readonly Color StaticFlashColor = new(0.85f, 0.85f, 0.55f);

    private Tween? tweener;

    private Material Material => Node.Require<MeshRenderer>().OwnMaterial;

    protected override void OnEnable() => tweener = Material.DOEmissiveColor(StaticFlashColor, FlashTime, Material.EmissionColor)
        .Ease(Easing.Linear).Loop(Tween.Forever, LoopType.Yoyo).OwnedBy(this);

    protected override void OnDisable()
    {
        tweener?.Kill();
        Material.Emission = Color.Black;
    }
}
