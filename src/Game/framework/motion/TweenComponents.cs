namespace Forecourt.Game.Framework.Motion;

/// <summary>A tween that is set up in a layout and, unless told otherwise, runs for ever from the moment its node is created.</summary>
public abstract class TweenComponent : Component
{
    public Ease cur = Easing.InOutSine;
    public LoopType loopType = LoopType.Yoyo;
    public float during = 1;
    public int loop = Tween.Forever;
    public bool playOnCreate = true;

    protected Tween? tween;

    public abstract void Play();

    protected override void OnCreate()
    {
        if (playOnCreate)
        {
            Play();
        }
    }

    protected void Run(Tween made) => tween = made.Ease(cur).Loop(loop, loopType);
}

/// <summary>A move that can be stopped, which puts the node back where it was created.</summary>
public abstract class MoveComponent : TweenComponent
{
    public override void Play()
    {
        if (tween is not { IsPlaying: true })
        {
            Run(Move());
        }
    }

    public void Stop()
    {
        if (tween is not null)
        {
            tween.Kill();
            ReturnToStart();
        }
    }

    protected abstract Tween Move();

    protected abstract void ReturnToStart();
}

/// <summary>Moves a rectangle of the interface to an anchored position.</summary>
public sealed class TweenAnchorMove : MoveComponent
{
    public Vector2 target;

    private Vector2 beginLocalPos;

    protected override void OnCreate()
    {
        base.OnCreate();
        beginLocalPos = RectNode.AnchoredPosition;
    }

    protected override Tween Move() => RectNode.AnchorMoveTo(target, during);

    protected override void ReturnToStart() => RectNode.AnchoredPosition = beginLocalPos;
}

/// <summary>Moves a node to a local or a world position.</summary>
public sealed class TweenMove : MoveComponent
{
    public bool isLocal = true;
    public Vector3 target;

    private Vector3 beginLocalPos;
    private Vector3 beginPos;

    protected override void OnCreate()
    {
        base.OnCreate();
        (beginLocalPos, beginPos) = (Node.LocalPosition, Node.Position);
    }

    protected override Tween Move() => isLocal ? Node.LocalMoveTo(target, during) : Node.MoveTo(target, during);

    protected override void ReturnToStart()
    {
        if (isLocal)
        {
            Node.LocalPosition = beginLocalPos;
        }
        else
        {
            Node.Position = beginPos;
        }
    }
}

/// <summary>Scales a node from one size to another.</summary>
public sealed class TweenScale : TweenComponent
{
    public Vector3 orignal = Vector3.One;
    public Vector3 target = Vector3.One;

    public override void Play()
    {
        tween?.Kill();
        Node.LocalScale = orignal;
        Run(Node.ScaleTo(target, during));
    }
}
