namespace Forecourt.Game.Framework.Core;

/// <summary>Lends out copies of a template, which live under the pool's node. The copy that came back first goes out first.</summary>
public sealed class ObjectsPool : Component
{
    private readonly Queue<Node> _pooledInstanceQueue = new();
    private Func<Node> template = null!;

    public void SetTemplate(Func<Node> build) => template = build;

    public Node GetInstance()
    {
        Node instance = _pooledInstanceQueue.TryDequeue(out Node? idle) ? idle : Node.AddChild(template());
        instance.SetActive(true);
        return instance;
    }

    public void ReturnInstance(Node instance)
    {
        instance.SetActive(false);
        _pooledInstanceQueue.Enqueue(instance);
    }

    /// <summary>Forgets the idle copies without destroying them.</summary>
    public void Clear() => _pooledInstanceQueue.Clear();
}
