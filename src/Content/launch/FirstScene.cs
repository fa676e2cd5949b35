/*
 * Registers the opening scene, which pairs the platform rig with a welcome poster on the rearmost
 * canvas.
 */
using Forecourt.Content.Platform;
using static Forecourt.Content.Theme.Kit;

namespace Forecourt.Content.Launch;

/// <summary>The scene that the game starts with.</summary>
public sealed class FirstScene : IContentPack
{
    public const string Key = "SceneInitialization";

    public void Register() => AssetLoader.RegisterTemplate(Key, Build);

    private static Node Build()
    {
        // The poster starts hidden, and SceneInitialization gets the same node as objLoading, so
        // it can be shown from there.
        Node firstRunPicture = Group(StartUpScreen.Poster(), Title("first_run_welcome", 72).At(Bottom, 0, 240)).Stretch().Hidden();
        return new Node(Key)
            .With(PlatformRig.Build(), Canvas.CreateScreen("FirstRun", CanvasOrder.FirstRun).With(firstRunPicture))
            .Add(new SceneInitialization { objLoading = firstRunPicture })
            .Node;
    }
}
