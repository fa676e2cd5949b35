namespace Forecourt.Engine.UI;

/// <summary>Fades everything on and under its node, and can make it deaf to the pointer.</summary>
public sealed class OpacityGroup : Component
{
    public float Alpha
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Node?.NoteRegrouping();
            }
        }
    } = 1;

    /// <summary>When false, the widgets below still catch the pointer but do not answer it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through everything below.</summary>
    public bool BlocksTaps { get; set; } = true;

    /// <summary>What the groups on a node and above it come to.</summary>
    public static (float Alpha, bool Interactable, bool BlocksTaps) Combined(Node? node)
    {
        var (alpha, interactable, blocksTaps) = (1f, true, true);
        for (; node is not null; node = node.Parent)
        {
            if (node.Get<OpacityGroup>() is { Enabled: true } group)
            {
                alpha *= group.Alpha;
                interactable &= group.Interactable;
                blocksTaps &= group.BlocksTaps;
            }
        }

        return (alpha, interactable, blocksTaps);
    }
}
