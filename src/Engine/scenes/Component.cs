namespace Forecourt.Engine.Scenes;

/// <summary>
/// A behaviour on a node. Its hooks run in this order: create (when the node is first active), enable, start (before its first
/// frame), update, late update, disable, destroy. A hook that fails is logged, and the frame goes on.
/// </summary>
public abstract partial class Component : SceneObject
{
    private bool isCreated;
    private bool isEnding;
    private Action? whenDisabled;
    private Action? whenDestroyed;

    public Node Node { get; internal set; } = null!;

    /// <summary>The node of a component that lives in the interface.</summary>
    public RectNode RectNode => (RectNode)Node;

    /// <summary>The component's own switch.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            FollowActivity();
        }
    } = true;

    /// <summary>Enabled, on an active node.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsStarted { get; set; }

    internal Hook ListedFor { get; set; }

    public override void DestroyNow()
    {
        End();
        Node.Forget(this);
    }

    /// <summary>Undoes something once, at the next disabling: for what the enable hook sets up.</summary>
    public void WhenDisabled(Action undo) => whenDisabled += undo;

    /// <summary>Undoes something when the component is destroyed: for what the create hook sets up.</summary>
    public void WhenDestroyed(Action undo) => whenDestroyed += undo;

    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void OnStart()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    protected virtual void OnLateUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Runs only for a component that was created.</summary>
    protected virtual void OnDestroy()
    {
    }

    internal void CreateIfActive()
    {
        if (!isCreated && !isEnding && Node.IsActive)
        {
            isCreated = true;
            Run(Hook.Create);
        }
    }

    internal void FollowActivity()
    {
        if (!isCreated)
        {
            return;
        }

        if (!Node.IsActive)
        {
            StopAllRoutines();
        }

        bool running = Enabled && Node.IsActive && !isEnding;
        if (running == IsRunning)
        {
            return;
        }

        IsRunning = running;
        Node.NoteRegrouping();
        if (running)
        {
            LifeCycle.Enlist(this);
        }
        else
        {
            Undo(ref whenDisabled);
        }

        Run(running ? Hook.Enable : Hook.Disable);
    }

    internal void End()
    {
        if (isEnding)
        {
            return;
        }

        isEnding = true;
        FollowActivity();
        if (isCreated)
        {
            Run(Hook.Destroy);
        }

        Undo(ref whenDestroyed);
        StopAllRoutines();
        CancelInvoke();
        IsDestroyed = true;
    }

    internal void Run(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Create: OnCreate(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.Start: OnStart(); break;
                case Hook.Update: OnUpdate(); break;
                case Hook.LateUpdate: OnLateUpdate(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }

    private static void Undo(ref Action? pending)
    {
        (Action? undo, pending) = (pending, null);
        if (undo is not null)
        {
            Log.Guard(undo);
        }
    }
}
