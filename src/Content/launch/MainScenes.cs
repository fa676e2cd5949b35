using Forecourt.Content.Sounds;

namespace Forecourt.Content.Launch;

/// <summary>The scenes of the town: the world, and the simulation that stays loaded while the player is elsewhere.</summary>
public sealed class MainScenes : IContentPack
{
    public void Register()
    {
        AssetLoader.RegisterTemplate(SceneSets.World, World);
        AssetLoader.RegisterTemplate(SceneSets.Game, Simulation);
    }

    private static Node World()
    {
        var scene = new Node(SceneSets.World);
        scene.AddChild("Camera").Add(new Camera { IsMain = true });
        return scene;
    }

    private static Node Simulation() => new Node(SceneSets.Game).Add(new SceneGameManager { clip = Music.Town }).Node;
}
