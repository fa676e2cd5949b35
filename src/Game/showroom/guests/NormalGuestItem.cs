/*
 * Runs one guest as a small state machine whose steps are started by arrivals and timers.
 * GuestManager builds the guest and calls Initialize once, which resumes the state held in the
 * record. From then on ChangeState starts each step: a walk ends in OnMoveEnd, a look ends in
 * LookingOver, and both lead through GoOn to the next state until the node is destroyed. Interval
 * runs beside this once a second, saving the position and now and then pausing a walk. The
 * director picks the targets and handles the money.
 */
using Forecourt.Engine.Paths;
using Forecourt.Engine.UI;
using Forecourt.Game.Framework.Core;
using Forecourt.Game.Framework.UI.Components;
using Forecourt.Game.Showroom.World.Hosts;
using static Forecourt.Game.State.Data.GUEST_STATE;

namespace Forecourt.Game.Showroom.Guests;

/// <summary>
/// One guest, who walks to a showroom, looks at each car in it, goes on to another and at last leaves. State and position are mirrored
/// in the saved record, so that the visit goes on after a relaunch.
/// </summary>
public sealed class NormalGuestItem : Component
{
    private const float SeatTurnSeconds = 1;
    /// <summary>
    /// Rate of the turn towards a car: after 0.1 s, 1 - exp(-1.2), or about 70% of the angle, is
    /// done.
    /// </summary>
    private const float TurnSharpness = 12;

    public Seeker seeker = null!;
    public AIPathFinding agent = null!;
    public ZoneRoleEmoji zoneRoleEmoji = null!;

    /// <summary>Fills over the guest's head during a look that pays.</summary>
    public Slider slider = null!;

    private GuestAnim guestAnim = null!;
    private Vector3 target;
    private int targetRotate;
    /// <summary>
    /// Counted in ticks of Interval, so in seconds.
    /// </summary>
    private float randomIdleTimer;
    /// <summary>
    /// Decided when a look begins and kept until it ends, so that the filling bar and the payout
    /// agree.
    /// </summary>
    private bool haveResult;

    // Made once: a guest pauses and looks again and again, and a handler made for each time would be garbage.
    private readonly Action continueSeeking, lookingOver;

    public NormalGuestItem() => (continueSeeking, lookingOver) = (ContinueSeeking, LookingOver);

    public GuestItemData guestItemData { get; private set; } = null!;

    /// <summary>
    /// Written only by ChangeState, together with the record's copy.
    /// </summary>
    public GUEST_STATE currentState { get; private set; }

    /// <summary>
    /// Usable only after Initialize, which builds the body.
    /// </summary>
    public Node Body => guestAnim.Node;

    private static GuestManager Director => GuestManager.Instance;

    private static ConstDataSo Constants => GlobalConfigDataManager.Instance.ConstDataSo;

    /// <summary>Call once, when the guest is in the scene and the director has loaded their body.</summary>
    public void Initialize(GuestItemData record)
    {
        guestItemData = record;
        guestAnim = Node.AddChild(Director.GetGuestModel(record.GuestId).Build()).Require<GuestAnim>();
        Node.SyncTransform(record.CustomTransform);
        zoneRoleEmoji.SetInterval(Constants.GuestEmojiIntervalMin, Constants.GuestEmojiIntervalMax);
        // The body, the position and this handler must be in place before ChangeState below, which
        // starts a walk or a look at once.
        agent.OnTargetReachedEvent = OnMoveEnd;
        randomIdleTimer = DrawTimeToPause();
        this.Listen((_, _) => SpeedUp(), EEvent.MENU_AD_SPEED_UP_START);
        this.Listen((_, _) => SpeedDown(), EEvent.MENU_AD_SPEED_UP_END);
        InvokeRepeating(Interval, 1, 1);
        // A guest saved in the middle of a look starts that look afresh, with a newly drawn
        // length.
        ChangeState(record.GuestState == NULL ? SEEKING_SHOWROOM : record.GuestState);
        // A guest who arrives during the boost has missed its start event, so the pace is taken
        // from the director here.
        if (Director.Speed > 1)
        {
            SpeedUp();
        }
        else
        {
            SpeedDown();
        }
    }

    protected override void OnLateUpdate()
    {
        if (currentState != LOOKING)
        {
            return;
        }

        // A guest at a special position was already turned to a fixed angle in OnMoveEnd.
        if (!guestItemData.IsSpecialPos)
        {
            Quaternion toCar = Rotations.Look((Director.GetTargetParkingPos(guestItemData) - Node.Position) with { Y = 0 });
            // The exponential share makes the turn independent of the frame rate: a frame of 1/60
            // s covers about 18% of the angle left.
            Node.Rotation = Quaternion.Slerp(Node.Rotation, toCar, 1 - MathF.Exp(-TurnSharpness * Clock.DeltaTime));
        }

        if (haveResult)
        {
            GlobalCamera.Instance.TurnToFace(slider.Node);
        }
    }

    /// <summary>
    /// The cast makes this a draw of fractions, not of whole numbers.
    /// </summary>
    private static float DrawTimeToPause() =>
        Chance.Range((float)Constants.SeekingPlayIdleMinInterval, Constants.SeekingPlayIdleMaxInterval);

    private static float DrawPace() => Chance.Range(Constants.GuestMoveSpeedMin, Constants.GuestMoveSpeedMax);

    private void Interval()
    {
        (guestItemData.CustomTransform.Position, guestItemData.CustomTransform.Rotation) = (Node.Position, Node.Rotation);
        if (--randomIdleTimer > 0)
        {
            return;
        }

        float pause = Chance.Range(Constants.SeekingPlayIdleMinDuration, Constants.SeekingPlayIdleMaxDuration + 1f);
        // The pause is added so that the next one can't begin before this one is over: a pause of
        // 2.5 and a draw of 6 give 8.5, which runs out at the ninth tick.
        randomIdleTimer = pause + DrawTimeToPause();
        // CanMove is required for both states. It is false while a guest turns into a seat, where
        // a pause would end in ContinueSeeking and set them walking again.
        if (currentState is SEEKING_SHOWROOM or SEEKING_PARKING && agent.CanMove)
        {
            agent.CanMove = false;
            guestAnim.PlayIdleAnim();
            Invoke(continueSeeking, pause);
        }
    }

    private void ContinueSeeking()
    {
        agent.CanMove = true;
        guestAnim.PlayWalkAnim();
    }

    private void ChangeState(GUEST_STATE next)
    {
        guestItemData.GuestState = currentState = next;
        slider.Value = 0;
        slider.SetActive(false);
        switch (next)
        {
            case SEEKING_SHOWROOM:
                WalkTo(Director.GetGuestTargetShowroomPos(guestItemData));
                break;
            case SEEKING_PARKING:
                WalkTo(Director.GetTargetCarportPoint(guestItemData));
                break;
            case LOOKING:
                Look();
                break;
            // The target is fetched before the record is dropped. Dropping it now, not at the
            // exit, frees the place under the cap while the guest is still walking out.
            case MOVE_OUT:
                WalkTo(Director.GetTargetMoveOut(guestItemData));
                Director.RemoveGuest(guestItemData);
                break;
            // OVER ends up here and removes the guest from the scene.
            default:
                Node.Destroy();
                break;
        }
    }

    /// <summary>
    /// The point's Y is no height but an angle in degrees: (4, 90, 7) means walk to (4, 0, 7) and
    /// face 90. Only special positions use the angle.
    /// </summary>
    private void WalkTo(Vector3 point)
    {
        (target, targetRotate) = (point with { Y = 0 }, (int)point.Y);
        seeker.StartPath(target);
        ContinueSeeking();
    }

    private void OnMoveEnd()
    {
        agent.CanMove = false;
        switch (currentState)
        {
            case MOVE_OUT:
                ChangeState(OVER);
                break;
            case SEEKING_PARKING when guestItemData.IsSpecialPos:
                Node.Position = target;
                // The state stays SEEKING_PARKING during the turn, and the look begins only when
                // it is done.
                Node.LocalRotateTo(new Vector3(0, targetRotate, 0), SeatTurnSeconds).Then(() => ChangeState(LOOKING));
                break;
            case SEEKING_PARKING:
                ChangeState(LOOKING);
                break;
            default:
                GoOn();
                break;
        }
    }

    /// <summary>
    /// Cars left in this showroom come first, then another showroom; the second question is asked
    /// only if the first answer is no.
    /// </summary>
    private void GoOn() => ChangeState(
        Director.GetHaveNoLookParking(guestItemData) ? SEEKING_PARKING
        : Director.GetNextHaveNoLookShowroom(guestItemData) ? SEEKING_SHOWROOM
        : MOVE_OUT);

    private void Look()
    {
        haveResult = Director.CheckHaveResult(guestItemData);
        // The speed is read once, so a boost that starts or ends later doesn't change a look under
        // way. A draw of 6 takes 3 seconds at speed 2.
        float seconds = Chance.Range(Constants.LookingPlayIdleMinDuration, Constants.LookingPlayIdleMaxDuration + 1f) / Director.Speed;
        if (haveResult)
        {
            zoneRoleEmoji.StopEmoji();
            Director.BeginCollectMoney(guestItemData);
            slider.SetActive(true);
            Tween.Run(this, seconds, share => slider.Value = share);
        }
        else if (Chance.Range(1, 11) > (int)(Constants.GuestLookEmoji * 10))
        {
            zoneRoleEmoji.SetEmoji();
        }

        agent.CanMove = false;
        Invoke(lookingOver, seconds);
        if (guestItemData.IsSpecialPos)
        {
            guestAnim.PlaySitDownAnim();
        }
        else
        {
            guestAnim.PlayActionAnim();
        }
    }

    private void LookingOver()
    {
        // The look is settled first, because GoOn moves the guest on and may drop the record.
        Director.LookingOver(guestItemData, haveResult, Node.Position);
        GoOn();
        zoneRoleEmoji.BeginEmoji();
    }

    private void SpeedUp()
    {
        // A fresh pace is drawn instead of doubling the current one, so repeated calls don't add
        // up.
        agent.MaxSpeed = GuestManager.BoostedSpeed * DrawPace();
        guestAnim.SpeedUp();
    }

    private void SpeedDown()
    {
        agent.MaxSpeed = DrawPace();
        guestAnim.SpeedDown();
    }
}
