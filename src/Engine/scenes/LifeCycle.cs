/*
 * Holds components and doomed objects until the frame gets to them. A component enlists as it
 * begins to run: its start hook waits in a queue, which both passes empty before going over their
 * own list. One that stops running stays listed until the next pass over that list drops it.
 */
using BindingFlags = System.Reflection.BindingFlags;

namespace Forecourt.Engine.Scenes;

[Flags]
internal enum Hook
{
    Create = 1,
    Enable = 2,
    Start = 4,
    Update = 8,
    LateUpdate = 16,
    Disable = 32,
    Destroy = 64,
}

/// <summary>Runs the per-frame hooks. A component is listed only for those it overrides, so most cost nothing in a frame.</summary>
internal static class LifeCycle
{
    private static readonly Dictionary<Type, Hook> overridden = [];
    private static readonly Queue<Component> starting = new();
    private static readonly List<Component> updating = [];
    private static readonly List<Component> lateUpdating = [];
    private static readonly Queue<SceneObject> doomed = new();

    static LifeCycle() => Runtime.ResetOnShutdown(() =>
    {
        starting.Clear();
        updating.Clear();
        lateUpdating.Clear();
        doomed.Clear();
    });

    public static void Enlist(Component component)
    {
        if (!component.IsStarted)
        {
            starting.Enqueue(component);
        }

        // A component switched off and on again between two passes is still listed, and adding it
        // again would run its hook twice. If it overrides both hooks (8 | 16 = 24) and ListedFor
        // is 8, only 16 is missing.
        Hook missing = OverriddenBy(component.GetType()) & ~component.ListedFor;
        component.ListedFor |= missing;
        if ((missing & Hook.Update) != 0)
        {
            updating.Add(component);
        }

        if ((missing & Hook.LateUpdate) != 0)
        {
            lateUpdating.Add(component);
        }
    }

    public static void Update() => RunAll(updating, Hook.Update);

    public static void LateUpdate() => RunAll(lateUpdating, Hook.LateUpdate);

    public static void Doom(SceneObject thing) => doomed.Enqueue(thing);

    public static void DestroyDoomed()
    {
        // What a destroy hook dooms meanwhile is destroyed in this same loop.
        while (doomed.TryDequeue(out SceneObject? thing))
        {
            thing.DestroyNow();
        }
    }

    private static void RunAll(List<Component> listed, Hook hook)
    {
        StartNewcomers();
        // Hooks may enlist components during the loop. Those land past this count, wait for the
        // next pass, and are spared by the RemoveRange below.
        int count = listed.Count;
        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            Component component = listed[i];
            if (!component.IsRunning)
            {
                component.ListedFor &= ~hook;
                continue;
            }

            // Most frames remove nobody, and then the list is left as it is.
            if (kept != i)
            {
                listed[kept] = component;
            }

            kept++;
            // False for a component that an earlier hook of this pass switched back on before its
            // first start; the next pass starts it.
            if (component.IsStarted)
            {
                component.Run(hook);
            }
        }

        listed.RemoveRange(kept, count - kept);
    }

    private static void StartNewcomers()
    {
        while (starting.TryDequeue(out Component? component))
        {
            // A component can be queued twice, or be off by now. One that is off is dropped
            // unstarted, so Enlist queues it again later.
            if (component.IsRunning && !component.IsStarted)
            {
                component.IsStarted = true;
                component.Run(Hook.Start);
            }
        }
    }

    private static Hook OverriddenBy(Type type)
    {
        if (!overridden.TryGetValue(type, out Hook hooks))
        {
            overridden[type] = hooks = IfOverridden("OnUpdate", Hook.Update) | IfOverridden("OnLateUpdate", Hook.LateUpdate);
        }

        return hooks;

        // GetMethod finds the most derived version, so Component as the declaring type means that
        // nothing overrides it.
        Hook IfOverridden(string name, Hook hook) =>
            type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType == typeof(Component) ? 0 : hook;
    }
}
