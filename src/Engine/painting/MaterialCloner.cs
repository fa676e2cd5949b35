namespace Forecourt.Engine.Painting;

/// <summary>Gives its node's renderer a material of its own, which can be coloured and painted without touching other nodes.</summary>
public sealed class MaterialCloner : Component
{
    /// <summary>The material drawn.</summary>
    public Material Current => Node.Require<MeshRenderer>().OwnMaterial;

    /// <summary>Makes the copy now rather than when it is first asked for.</summary>
    public void Activate() => _ = Current;
}
