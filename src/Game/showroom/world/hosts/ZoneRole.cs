using Forecourt.Engine.Animation;

namespace Forecourt.Game.Showroom.World.Hosts;

/// <summary>What a host is doing.</summary>
public enum ZoneRoleState
{
    Idle,
    Action,
    Move,
    Turn,
}

/// <summary>A host at work: stands and presents by turns, strolls to another of a few points, and now and then shows an emoji.</summary>
public sealed class ZoneRole : Component
{
    private const int PointsPerArea = 4;
    private const int RovingSlot = 2;
    private const int RearWingLevel = 3;
    private const float FadeSeconds = 0.2f;

    public MODEL_TYPE type;

    /// <summary>Local floor points: four, and for a showroom's third host four more that open with the rear wing.</summary>
    public IReadOnlyList<Vector3> path = [];

    public (string Walk, string Action, string Idle) animName;
    public ClipPlayer anim = null!;
    public float speed = 1;
    public float speedRotation = 360;

    /// <summary>The way to face at a point; zero for any.</summary>
    public Vector3 dir;

    /// <summary>How many idle and action clips play between two walks; the upper bound is excluded.</summary>
    public (int Min, int Max) actionRange;

    public ZoneRoleEmoji? emoji;

    /// <summary>The states whose end may bring an emoji. Without any, that chance comes every <see cref="emojiInterval"/>.</summary>
    public ZoneRoleState[] emojiStateArray = [];

    public float emojiInterval;
    public float emojiDuring;
    public float emojiProbability;

    private ShowRoomState showRoomState = null!;
    private Vector3 target;
    private int targetIndex;
    private int actionCount;
    private float emojiIntervalTimer;

    public ZoneRoleState state { get; private set; } = ZoneRoleState.Action;

    private bool WorksInRearWing => ShowroomModelDataSo.SlotOf(type) == RovingSlot && showRoomState.Level >= RearWingLevel;

    private int FirstPoint => WorksInRearWing && path.Count > PointsPerArea ? PointsPerArea : 0;

    private bool IsOnTarget => Vector3.DistanceSquared(Node.LocalPosition, target) < 1e-10f;

    protected override void OnCreate()
    {
        showRoomState = GlobalDataManager.Instance.GetShowRoomState(ShowroomModelDataSo.ShowroomOf(type));
        anim.Speed = GlobalConfigDataManager.Instance.ConstDataSo.ModelAnimSpeed;
        emojiIntervalTimer = emojiInterval;
        if (path.Count > 0)
        {
            Node.LocalPosition = path[Chance.Range(FirstPoint, FirstPoint > 0 ? path.Count : Math.Min(path.Count, PointsPerArea))];
            Node.LocalRotation = Rotations.Look(dir);
        }
    }

    protected override void OnEnable() => ChangeState(ZoneRoleState.Action);

    protected override void OnUpdate()
    {
        switch (state)
        {
            case ZoneRoleState.Move:
                Move();
                break;
            case ZoneRoleState.Turn:
                Turn();
                break;
            case var _ when anim.IsPlaying:
                break;
            case var _ when actionCount > 0 || path.Count < 2:
                NextAction();
                break;
            default:
                ChooseTarget();
                break;
        }

        bool awaitsEmoji = emoji is { IsShow: false } && emojiStateArray.Length == 0 && emojiIntervalTimer > 0;
        if (awaitsEmoji && (emojiIntervalTimer -= Clock.DeltaTime) <= 0)
        {
            emojiIntervalTimer = emojiInterval;
            MaybeShowEmoji();
        }
    }

    private void ChangeState(ZoneRoleState next)
    {
        if (next != state && Array.IndexOf(emojiStateArray, state) >= 0)
        {
            MaybeShowEmoji();
        }

        state = next;
        string clip = next switch
        {
            ZoneRoleState.Idle => animName.Idle,
            ZoneRoleState.Action => animName.Action,
            _ => animName.Walk,
        };
        if (clip != anim.Current)
        {
            anim.Play(clip, FadeSeconds, loop: clip == animName.Walk);
        }
    }

    private void MaybeShowEmoji()
    {
        if (emoji is { IsShow: false } && Chance.Value < emojiProbability)
        {
            emoji.SetEmoji(ZoneRoleEmoji.Any, emojiDuring);
        }
    }

    private void NextAction()
    {
        actionCount = (actionCount > 0 ? actionCount : Chance.Range(actionRange.Min, actionRange.Max)) - 1;
        ChangeState(state == ZoneRoleState.Idle ? ZoneRoleState.Action : ZoneRoleState.Idle);
    }

    private void ChooseTarget()
    {
        // One of the other points of its area, each as likely; counted, not listed, so that choosing makes no garbage.
        int others = 0;
        for (int index = FirstPoint; index < FirstPoint + PointsPerArea; index++)
        {
            others += IsOtherPoint(index) ? 1 : 0;
        }

        int left = Chance.Range(0, others);
        for (int index = FirstPoint; index < FirstPoint + PointsPerArea; index++)
        {
            if (IsOtherPoint(index) && left-- == 0)
            {
                (targetIndex, target) = (index, path[index]);
                ChangeState(ZoneRoleState.Turn);
                return;
            }
        }

        throw new InvalidOperationException($"{Node.Path} has no other point to walk to.");
    }

    private bool IsOtherPoint(int index) => index != targetIndex && index < path.Count;

    private void Move()
    {
        Node.LocalPosition = MathX.MoveTowards(Node.LocalPosition, target, speed * Clock.DeltaTime);
        if (IsOnTarget)
        {
            ChangeState(ZoneRoleState.Turn);
        }
    }

    private void Turn()
    {
        Vector3 turnDir = IsOnTarget ? dir : target - Node.LocalPosition;
        if (turnDir != Vector3.Zero && !TurnTowards(Rotations.Look(turnDir).ToEuler().Y))
        {
            return;
        }

        if (IsOnTarget)
        {
            NextAction();
        }
        else
        {
            ChangeState(ZoneRoleState.Move);
        }
    }

    /// <summary>True once the heading is reached. A host never turns left across north, but twirls the long way round.</summary>
    private bool TurnTowards(float wanted)
    {
        float heading = Node.LocalEuler.Y, step = speedRotation * Clock.DeltaTime;
        float left = (wanted - heading) switch
        {
            > 180 and var difference => 360 - difference,
            < -180 and var difference => difference + 360,
            var difference => difference,
        };
        bool arrives = Math.Abs(left) <= step;
        Node.LocalEuler = new Vector3(0, arrives ? wanted : heading + Math.Sign(left) * step, 0);
        return arrives;
    }
}
