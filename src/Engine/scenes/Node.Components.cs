namespace Forecourt.Engine.Scenes;

public partial class Node
{
    private readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>On an active node the component is created and enabled before this returns, so set its references first.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        components.Add(component);
        component.CreateIfActive();
        component.FollowActivity();
        return component;
    }

    /// <summary>The first component of that type, or null.</summary>
    public T? Get<T>() where T : class
    {
        foreach (Component component in components)
        {
            if (component is T found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>The first component of that type; its absence is a fault of the content.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new KeyNotFoundException($"{Path} has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    public IEnumerable<T> GetAll<T>() => components.OfType<T>();

    /// <summary>Looks at this node and then up the tree.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Looks at this node and all below it, switched off or not.</summary>
    public T? GetInChildren<T>() where T : class => GetAllInChildren<T>().FirstOrDefault();

    public IEnumerable<T> GetAllInChildren<T>() => Descendants().SelectMany(node => node.components).OfType<T>();

    internal void Forget(Component component) => components.Remove(component);
}
