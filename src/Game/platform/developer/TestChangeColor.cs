namespace Forecourt.Game.Platform.Developer;

/// <summary>An art tool: dims its mesh's colour when that is brighter than white.</summary>
public sealed class TestChangeColor : Component
{
    private const float ExposureChange = -1.5f;

    private Material material = null!;

    public void FixColor() => material.Color = material.Color.ChangeHDRColorIntensity(0, ExposureChange);

    protected override void OnStart() => material = Node.Require<MeshRenderer>().OwnMaterial;
}
