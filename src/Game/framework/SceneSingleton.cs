namespace Forecourt.Game.Framework;

/// <summary>A manager that lives in a scene. A subclass that overrides the create or destroy hook calls the base first.</summary>
public abstract class SceneSingleton<T> : Component where T : SceneSingleton<T>
{
    /// <summary>The manager's node survives the unloading of its scene.</summary>
    public bool isDontDestroy;

    private static T? instance;

    static SceneSingleton() => Runtime.ResetOnShutdown(() => instance = null);

    /// <summary>For callers that count on the manager. Without one it logs that, and is null.</summary>
    public static T Instance
    {
        get
        {
            instance = Current ?? Stage.Find<T>();
            if (instance is null)
            {
                Log.Info($"{typeof(T).FullName} is not Awake");
            }

            return instance!;
        }
    }

    /// <summary>For callers that also run while the manager's scene is not loaded. It neither searches nor logs.</summary>
    public static T? Current => instance.IfAlive();

    /// <summary>This object was destroyed as a duplicate.</summary>
    public bool DestroyOnAwake { get; protected set; }

    protected override void OnCreate()
    {
        instance = Current ?? (T)this;
        if (isDontDestroy)
        {
            Node.SetParent(Stage.Kept, keepWorldPose: true);
        }
    }

    protected override void OnDestroy()
    {
        if (!DestroyOnAwake)
        {
            instance = null;
        }
    }
}

/// <summary>A manager that must never exist twice: a second one destroys itself.</summary>
public abstract class SdkSceneSingleton<T> : SceneSingleton<T> where T : SdkSceneSingleton<T>
{
    protected override void OnCreate()
    {
        if (Instance == this)
        {
            base.OnCreate();
            return;
        }

        DestroyOnAwake = true;
        Node.Destroy();
    }
}
