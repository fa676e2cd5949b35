namespace Forecourt.Content.Launch;

/// <summary>The scenes of the refit garage: the place itself, and its managers.</summary>
public sealed class RefitCarScenes : IContentPack
{
    public void Register()
    {
        AssetLoader.RegisterTemplate(SceneSets.RefitCar, Place);
        AssetLoader.RegisterTemplate(SceneSets.RefitCarGame, Managers);
    }

    private static Node Place()
    {
        var scene = new Node(SceneSets.RefitCar);
        scene.AddChild("Camera").Add(new Camera { IsMain = true });
        return scene;
    }

    private static Node Managers() => new(SceneSets.RefitCarGame);
}
