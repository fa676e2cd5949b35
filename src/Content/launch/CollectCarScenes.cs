namespace Forecourt.Content.Launch;

/// <summary>The scenes of the lot where cars are bought: the place itself, and its managers.</summary>
public sealed class CollectCarScenes : IContentPack
{
    public void Register()
    {
        AssetLoader.RegisterTemplate(SceneSets.CollectCar, Place);
        AssetLoader.RegisterTemplate(SceneSets.CollectCarGame, Managers);
    }

    private static Node Place()
    {
        var scene = new Node(SceneSets.CollectCar);
        scene.AddChild("Camera").Add(new Camera { IsMain = true });
        return scene;
    }

    private static Node Managers() => new(SceneSets.CollectCarGame);
}
