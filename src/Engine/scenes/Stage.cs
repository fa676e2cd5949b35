namespace Forecourt.Engine.Scenes;

/// <summary>The scenes that are loaded, side by side. A scene is simply the root node that its builder returned.</summary>
public static class Stage
{
    private static readonly List<Node> scenes = [];
    private static Node? active;
    private static Node? kept;

    public static IReadOnlyList<Node> Scenes => scenes;

    /// <summary>Where objects go that are made without a parent; they end with that scene.</summary>
    public static Node Active
    {
        get => active.IfAlive() ?? Kept;
        set => active = value;
    }

    /// <summary>The parent of objects that survive every unload.</summary>
    public static Node Kept => kept ??= Add(new Node("Kept"));

    /// <summary>Brings a finished tree to life as a scene.</summary>
    public static T Add<T>(T root) where T : Node
    {
        scenes.Add(root);
        root.BecomeSceneRoot();
        return root;
    }

    /// <summary>Builds the scene registered under <paramref name="key"/> and adds it, in the next frame.</summary>
    public static async Task<Node> LoadAsync(string key)
    {
        await Wait.Frame();
        return Add(AssetLoader.Build(key));
    }

    public static void Unload(Node scene)
    {
        scene.DestroyNow();
        scenes.Remove(scene);
    }

    /// <summary>The first component of that type on an active node. It walks every scene, so keep the result.</summary>
    public static T? Find<T>() where T : Component => FindAll<T>().FirstOrDefault();

    public static IEnumerable<T> FindAll<T>() where T : Component =>
        scenes.SelectMany(scene => scene.GetAllInChildren<T>()).Where(component => component.Node.IsActive);

    /// <summary>The latest scene goes first, so that it can still reach the managers of the earlier ones.</summary>
    internal static void UnloadAll()
    {
        while (scenes.Count > 0)
        {
            Unload(scenes.FindLast(scene => scene != kept) ?? scenes[0]);
        }

        (active, kept) = (null, null);
    }
}
