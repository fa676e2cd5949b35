namespace Forecourt.Content.Cars.Bay;

/// <summary>Shows on the battery's bar what its material says: "_Clip" is the charge and "_Color1" the bar's colour.</summary>
internal sealed class BatteryGauge : Component
{
    private const string Clip = "_Clip", BarColor = "_Color1";
    private const float Empty = 4.74f, Full = -5.29f, LeastLength = 0.15f;

    public Node bar = null!;

    public static Material NewMaterial()
    {
        var material = new Material();
        material.SetFloat(Clip, Empty);
        material.SetColor(BarColor, new Color(1, 0.12f, 0.15f));
        return material;
    }

    protected override void OnLateUpdate()
    {
        var material = Node.Require<MeshRenderer>().Material;
        var length = MathF.Max(MathX.InverseLerp(Empty, Full, material.GetFloat(Clip)), LeastLength);
        if (length != bar.LocalScale.X)
        {
            bar.LocalScale = new Vector3(length, 1, 1);
        }

        bar.Require<MeshRenderer>().Material.Color =
            Color.FromVector(Vector4.Clamp(material.GetColor(BarColor).ToVector(), default, Vector4.One));
    }
}
