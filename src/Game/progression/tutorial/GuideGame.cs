namespace Forecourt.Game.Progression.Tutorial;

/// <summary>Registers the places in the town that the tutorial points at. Each node stands where the world camera is to fly.</summary>
public sealed class GuideGame : Component
{
    /// <summary>The truck showroom.</summary>
    public Node carGame = null!;

    /// <summary>The second showroom.</summary>
    public Node carGame_GG = null!;

    protected override void OnEnable()
    {
        RegisterTargets();
        this.ListenWhileEnabled((_, _) => RegisterTargets(), EEvent.REFORE_OBJ);
    }

    private void RegisterTargets()
    {
        GuideManager.Instance.AddMyGuide("D_1", carGame);
        GuideManager.Instance.AddMyGuide("G_2", carGame);
        GuideManager.Instance.AddMyGuide("GG_2", carGame_GG);
    }
}
