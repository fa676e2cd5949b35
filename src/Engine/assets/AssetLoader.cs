namespace Forecourt.Engine.Assets;

/// <summary>
/// Assets by key. Content registers a builder for each, and nothing is built until it is asked for. An asset is built once and
/// shared; a template (an object, a view, a scene) is built anew for every instance.
/// </summary>
public static class AssetLoader
{
    private static readonly Dictionary<string, Func<object>> builders = [];
    private static readonly Dictionary<string, object> built = [];
    private static readonly Dictionary<string, List<string>> labels = [];
    private static readonly HashSet<AssetHandle> open = [];
    private static readonly Dictionary<string, Action> preparations = [];
    private static readonly HashSet<string> buildableAhead = [];

    /// <summary>Assets built on worker threads and not yet loaded, with the count of releases they have outlived.</summary>
    private static readonly Dictionary<string, (Task<object?> Build, int Age)> builtAhead = [];

    static AssetLoader() => Runtime.ResetOnShutdown(() =>
    {
        builders.Clear();
        preparations.Clear();
        buildableAhead.Clear();
        builtAhead.Clear();
        built.Clear();
        labels.Clear();
        open.Clear();
    });

    public static IReadOnlyCollection<string> Keys => builders.Keys;

    /// <summary>Handles that were opened and not yet released.</summary>
    public static int OpenHandleCount => open.Count;

    /// <summary>A later registration of the same key takes the earlier one's place.</summary>
    public static void Register(string key, Func<object> build, string? label = null)
    {
        builders[key] = build;
        built.Remove(key);
        buildableAhead.Remove(key);
        builtAhead.Remove(key);
        if (label is not null)
        {
            labels.TryAdd(label, []);
            labels[label].Add(key);
        }
    }

    /// <summary>Loading such a key yields its <see cref="Template"/>.</summary>
    public static void RegisterTemplate(string key, Func<Node> build, string? label = null) => Register(key, () => new Template(build), label);

    /// <summary>
    /// Registers an asset whose build is safe on a worker thread: it reads nothing that the main thread changes and touches no node. Once
    /// asked to prepare it, a worker builds it ahead, and its first load takes that.
    /// </summary>
    public static void RegisterBuildableAhead(string key, Func<object> build, string? label = null)
    {
        Register(key, build, label);
        buildableAhead.Add(key);
    }

    public static bool Contains(string key) => builders.ContainsKey(key);

    /// <summary>
    /// Registers the slow part of building <paramref name="key"/> that is safe on a worker thread: it fills the shared caches (bodies,
    /// meshes) that the build then takes from, and touches no node.
    /// </summary>
    public static void RegisterPreparation(string key, Action prepare) => preparations[key] = prepare;

    /// <summary>
    /// Starts building each key that can be built ahead, and the preparation of each key that has one, on worker threads, so that its
    /// load in a later frame is quick. A failure there is dropped: the load does the same work again, and reports the failure there.
    /// </summary>
    public static void Prepare(params IEnumerable<string> keys) => _ = Preparing(keys);

    /// <summary>The same as <see cref="Prepare"/>, and ends when all of it has ended, failed or not.</summary>
    public static Task Preparing(params IEnumerable<string> keys)
    {
        List<Task> started = [];
        foreach (string key in keys.Distinct())
        {
            if (builtAhead.TryGetValue(key, out var ahead))
            {
                builtAhead[key] = ahead with { Age = 0 };
                started.Add(ahead.Build);
            }
            else if (buildableAhead.Contains(key))
            {
                // One that is built already is kept for the load to come, whether or not the release before it finds it held.
                Func<object> build = builders[key];
                Task<object?> ready = built.TryGetValue(key, out object? asset) ? Task.FromResult<object?>(asset) : Task.Run(() => Attempt(build));
                builtAhead[key] = (ready, 0);
                started.Add(ready);
            }
            else if (preparations.TryGetValue(key, out Action? prepare))
            {
                started.Add(Task.Run(() => Attempt(() =>
                {
                    prepare();
                    return key;
                })));
            }
        }

        return Task.WhenAll(started);
    }

    public static IReadOnlyList<string> KeysWithLabel(string label) => labels.GetValueOrDefault(label) ?? [];

    /// <summary>The asset at once and without a handle, for built-in resources.</summary>
    public static T Load<T>(string key) where T : class
    {
        if (!built.TryGetValue(key, out object? asset))
        {
            Func<object> build = builders.GetValueOrDefault(key) ?? throw new KeyNotFoundException($"No asset has the key \"{key}\".");
            built[key] = asset = TakeBuiltAhead(key) ?? build();
        }

        return asset as T ?? throw new InvalidCastException($"The asset \"{key}\" is no {typeof(T).Name}.");
    }

    /// <summary>A new, detached instance of a template, at once and without a handle.</summary>
    public static Node Build(string key) => Load<Template>(key).Build();

    /// <summary>The asset arrives in the next frame.</summary>
    public static AssetHandle<T> LoadAsync<T>(string key) where T : class => new(key, () => Load<T>(key));

    /// <summary>
    /// The instance arrives in the next frame, under <paramref name="parent"/> or in the active scene; if the parent or the handle
    /// has gone by then, it arrives destroyed. Releasing the handle destroys the instance, and the other way round.
    /// </summary>
    public static AssetHandle<Node> InstantiateAsync(string key, Node? parent = null) => new(key, () => Build(key), (handle, instance) =>
    {
        instance.Add(new InstanceTracker(handle));
        if (handle.IsValid && parent is not { IsDestroyed: true })
        {
            handle.Instance = instance;
            instance.SetParent(parent ?? Stage.Active);
            return;
        }

        instance.DestroyNow();
        handle.Release();
    });

    /// <summary>Forgets the assets that no handle holds, and the handles of instances that are gone.</summary>
    public static void ReleaseUnused()
    {
        open.RemoveWhere(handle => !handle.IsValid);
        HashSet<string> held = [.. open.Select(handle => handle.Key)];
        foreach (string key in built.Keys.Where(key => !held.Contains(key)).ToList())
        {
            built.Remove(key);
        }

        // What was built ahead for a switch outlives that switch's own release, in which it was not asked for yet, but not the next one.
        foreach ((string key, var ahead) in builtAhead.ToList())
        {
            if (ahead.Age > 0)
            {
                builtAhead.Remove(key);
            }
            else
            {
                builtAhead[key] = ahead with { Age = 1 };
            }
        }
    }

    /// <summary>
    /// What a worker built of <paramref name="key"/>, waiting for it to finish, which is quicker than starting again; null when nothing
    /// was started, or when it failed, so that the build on this thread reports the failure.
    /// </summary>
    private static object? TakeBuiltAhead(string key)
    {
        if (!builtAhead.Remove(key, out var ahead))
        {
            return null;
        }

        // Such a build touches no node and waits for nothing of this thread, so this cannot wait for a frame.
        return ahead.Build.GetAwaiter().GetResult();
    }

    private static object? Attempt(Func<object> build)
    {
        try
        {
            return build();
        }
        catch
        {
            return null;
        }
    }

    internal static void Opened(AssetHandle handle) => open.Add(handle);

    internal static void Released(AssetHandle handle) => open.Remove(handle);

    private sealed class InstanceTracker(AssetHandle handle) : Component
    {
        protected override void OnDestroy() => handle.Release();
    }
}

/// <summary>Makes any number of detached copies of an object.</summary>
public sealed class Template(Func<Node> build)
{
    public Node Build() => build();
}
