namespace Forecourt.Content.Launch;

/// <summary>The scenes of the repair room: the place itself, and its managers.</summary>
public sealed class RepairCarScenes : IContentPack
{
    public void Register()
    {
        AssetLoader.RegisterTemplate(SceneSets.RepairCar, Place);
        AssetLoader.RegisterTemplate(SceneSets.RepairCarGame, Managers);
    }

    private static Node Place()
    {
        var scene = new Node(SceneSets.RepairCar);
        scene.AddChild("Camera").Add(new Camera { IsMain = true });
        return scene;
    }

    private static Node Managers() => new(SceneSets.RepairCarGame);
}
