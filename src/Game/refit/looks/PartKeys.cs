namespace Forecourt.Game.Refit.Looks;

/// <summary>The faces of a car that a paint job is projected on: front, up, back, left, right.</summary>
public enum DecalPos
{
    f,
    u,
    b,
    l,
    r,
}

/// <summary>The asset keys of cars, parts and paint jobs.</summary>
public static class PartKeys
{
    /// <summary>Before a model's key, it names the version with few triangles.</summary>
    public const string Light = "Light_";

    public static string Car(int modelId) => $"Car_{modelId}";

    /// <summary>Also the name of the part's icon.</summary>
    public static string Part(STOCK_TYPE kind, int number) => $"Car_{kind}_{number}";

    public static string FactoryWheel(int wheelIndex) => $"NORMAL_Car_WHEEL_{wheelIndex}";

    public static string Decal(int paintJob, DecalPos face) => $"decal_{paintJob}_{face}";

    public static string Atlas(STOCK_TYPE kind) => $"Refit_{(int)kind}_Atlas";

    /// <summary>The faces that a paint job has a picture for; none for paint job 0.</summary>
    public static DecalPos[] FacesOf(int paintJob) => paintJob switch
    {
        <= 0 => [],
        <= RefitCarDataConfig.LowerDecalCount => [DecalPos.l, DecalPos.r],
        6 or 7 or 9 or 14 or 19 => [DecalPos.u, DecalPos.b, DecalPos.l, DecalPos.r],
        8 => [DecalPos.f, DecalPos.u],
        10 or 11 => [DecalPos.f, DecalPos.l, DecalPos.r],
        12 or 13 => [DecalPos.f, DecalPos.u, DecalPos.l, DecalPos.r],
        _ => Enum.GetValues<DecalPos>(),
    };
}
