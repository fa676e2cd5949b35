namespace Forecourt.Game.Framework.UI.Components.Effects;

/// <summary>A vertex animation baked into a texture.</summary>
public sealed record BakeAnimData(string id, Texture animTexture, float animDuring, bool isLoop);

/// <summary>Chooses the baked animation that the material of its node's mesh is given.</summary>
public sealed class BakerAnimation : Component
{
    private const string LengthProperty = "_AnimLen";
    private const string MapProperty = "_AnimMap";

    public BakeAnimData[] animArray = [];

    /// <summary>Plays the first animation from the start.</summary>
    public bool isAuto;

    private BakeAnimData? chosen;

    private Material Material => Node.Require<MeshRenderer>().OwnMaterial;

    public void Play(string id)
    {
        chosen = Array.Find(animArray, animation => animation.id == id);
        if (chosen is not null)
        {
            Material.SetTexture(MapProperty, chosen.animTexture);
            Material.SetFloat(LengthProperty, chosen.animDuring);
        }
    }

    public void Stop()
    {
        if (chosen is not null)
        {
            Material.SetFloat(LengthProperty, 0);
        }
    }

    protected override void OnStart()
    {
        if (isAuto && animArray.Length > 0)
        {
            Play(animArray[0].id);
        }
    }
}
