/*
 * Keeps free objects on a stack and lent ones in a list; Get and Release move them between the
 * two, so the last one returned goes out first. SetTemplate has to be called first, since it
 * supplies the template and the parent for new copies.
 */
namespace Forecourt.Game.Framework.Effects;

/// <summary>The effect objects of one kind. Free ones are parked far out of view instead of being switched off.</summary>
public sealed class GameEffectPool
{
    public static readonly Vector3 EFFECT_DEFAULT_POS = new(9999);

    private Func<Node> template = null!;
    private Node parent = null!;
    private Stack<Node> poolS = [];
    private List<Node> useL = [];

    public void SetTemplate(Func<Node> build, int startCount, Node holder)
    {
        (template, parent, poolS, useL) = (build, holder, [], []);
        CreateInstances(startCount);
    }

    public void CreateInstances(int count)
    {
        for (int i = 0; i < count; i++)
        {
            Release(parent.AddChild(template()));
        }
    }

    public Node Get()
    {
        if (poolS.Count == 0)
        {
            CreateInstances(1);
        }

        useL.Add(poolS.Pop());
        return useL[^1];
    }

    public void Release(Node effect)
    {
        // A second release of the same object must not push it twice, or two callers of Get would
        // share it.
        if (!poolS.Contains(effect))
        {
            poolS.Push(effect);
            effect.Position = EFFECT_DEFAULT_POS;
        }

        useL.Remove(effect);
    }

    public bool IsUsed(Node effect) => useL.Contains(effect);

    public Node[] UsedObj() => [.. useL];
}
