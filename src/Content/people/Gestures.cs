/*
 * Builds the animation clips that people play, as named sets of keys, swings and fixed poses on
 * joints. Most clips start from Standing or Sitting, which add breathing and blinking, and then
 * chain helpers such as Hold, Gesture and Flutter for the arms. Arm poses are written once for the
 * right side, and Mirror turns them for the left. The finished clips are gathered in arrays that
 * go to Figure.Build, which starts the first clip it is given, so Idle has to lead the guests' and
 * hosts' arrays.
 */
using Forecourt.Content.Town.Layout;
using Forecourt.Engine.Animation;
using Forecourt.Game.Showroom.Guests;
using static Forecourt.Content.People.Figures.Joint;

namespace Forecourt.Content.People;

/// <summary>
/// Everybody's clips. A limb's angles are given as for the right one: a negative x swings it forward, a positive z out to the side,
/// and a negative y turns a raised limb across the body.
/// </summary>
internal static class Gestures
{
    /// <summary>
    /// PeopleContent picks a host's action by these names, so each must stay the name of a clip in
    /// OfHosts.
    /// </summary>
    public const string HostAction = "Action1";
    public const string HostGreeting = "Action2";

    /// <summary>
    /// Seconds. Gesture also uses it for letting a pose go at the end.
    /// </summary>
    private const float EaseIn = 0.4f;

    /// <summary>
    /// Static initialisers run from top to bottom, so the poses must stay above the clip arrays.
    /// Below them, the clips would be built from zero angles.
    /// </summary>
    private static readonly ArmPose Hanging = new(new(0, 0, 19), new(-14, 0, -7));
    private static readonly ArmPose OnHip = new(new(0, 0, 50), new(-24, 0, -76));
    private static readonly ArmPose Offering = new(new(-22, 30, 42), new(-48, 0, 34));
    private static readonly ArmPose Raised = new(new(-10, 0, 98), new(0, 0, 42));
    private static readonly ArmPose InLap = new(new(-24, 0, 10), new(-42, -30, 0));
    private static readonly ArmPose Holding = new(new(-36, -12, 6), new(-74, -22, 0));
    private static readonly ArmPose AtChin = new(new(-66, -22, 0), new(-76, -28, 0));
    /// <summary>
    /// An offset from the hips' rest place: taking off the joint's own height leaves the hips 0.12
    /// above the seat.
    /// </summary>
    private static readonly Vector3 Seated = new(0, PlotLayout.SeatHeight + 0.12f - Hips.Position.Y, 0.04f);

    public static Clip[] OfGuests { get; } = [Idle(), Walk(), Ponder(), Point(), Cheer(), SitDown(), Scroll(), Sip()];

    public static Clip[] OfHosts { get; } = [Idle(), Walk(), Present(), Wave()];

    /// <summary>
    /// Sitting settles only the left arm, so each of these has to place the right one itself.
    /// </summary>
    public static Clip[] OfPassengers { get; } =
    [
        Sitting("Wave", 1.6f).Flutter(Right, cycles: 3),
        Sitting("Look round", 3).Hold(Right, InLap).Swing(Head, new(0, 45, 0)),
        Sitting("Nod", 1.2f).Hold(Right, InLap).Swing(Head, new(0, 0, 9), around: new(-8, -30, 0)),
    ];

    /// <summary>
    /// Built without Standing, so nothing breathes or blinks and the eyes are open whenever the
    /// picture is taken.
    /// </summary>
    public static Clip ForPortrait { get; } =
        new Clip("Portrait", 1).Hold(Left, OnHip).Hold(Right, OnHip).Pose(Chest, new(0, -8, 0)).Pose(Head, new(-3, 4, 5));

    private static Clip Idle() => Standing(GuestAnim.Idle, 3.2f).Hold(Left, Hanging).Hold(Right, Hanging).Swing(Head, new(0, 20, 3));

    private static Clip Walk()
    {
        // The hips bob twice per clip, once for each step, so a step takes 0.43 seconds.
        Clip clip = new Clip(GuestAnim.Walk, 0.86f, loop: true)
            .Bob(Hips, new(0, 0.028f, 0), phase: 0.25f, cycles: 2, around: new(0, -0.01f, 0))
            .Swing(Chest, new(0, -7, 2.5f), around: new(3, 0, 0))
            .Swing(Head, new(0, 5, -2), around: new(-6, 0, 0));
        // Multiplying x by the side puts left and right in opposite phase. Arm and thigh have
        // opposite signs, so an arm goes forward with the other side's leg. The shin swings 22
        // around 22, from 0 to 44 degrees, so the knee doesn't bend forwards.
        foreach (int side in (int[])[Left, Right])
        {
            clip.Swing(Thigh(side), new(-30 * side, 0, 0), around: new(-6, 0, 0))
                .Swing(Shin(side), new(22 * side, 0, 0), phase: 0.3f, around: new(22, 0, 0))
                .Swing(Arm(side), new(32 * side, 0, 0), around: new(0, 0, 18 * side))
                .Swing(Forearm(side), new(14 * side, 0, 0), around: new(-28, 0, 0));
        }

        return clip;
    }

    private static Clip Ponder() =>
        Standing(GuestAnim.Actions[0], 2.4f).Hold(Left, OnHip).Hold(Right, AtChin).Swing(Head, new(0, 12, 9), around: new(4, 0, 0));

    private static Clip Point() => Standing(GuestAnim.Actions[1], 2).Hold(Left, Hanging)
        .Swing(Arm(Right), new(8, 6, 0), cycles: 2, around: new(-88, 12, 0))
        .Swing(Head, new(7, 0, 0), cycles: 2)
        .Pose(Hips, new(5, -12, 0));

    /// <summary>
    /// The bob's middle equals its reach, so the hips move between 0 and 0.16 and don't sink below
    /// their rest height.
    /// </summary>
    private static Clip Cheer() => new Clip(GuestAnim.Actions[2], 1.6f, loop: true).Flutter(Left, cycles: 3).Flutter(Right, cycles: 3)
        .Bob(Hips, new(0, 0.08f, 0), phase: -0.25f, cycles: 3, around: new(0, 0.08f, 0))
        .Swing(Head, new(0, 0, 7), around: new(-10, 0, 0));

    /// <summary>
    /// The hips are at seat height from the start; only the chest moves, leaning 18 degrees forward
    /// and back up. It plays once.
    /// </summary>
    private static Clip SitDown() => Sitting(GuestAnim.Sit, 0.7f, loop: false).Hold(Right, InLap)
        .Rotate(Chest, (0, default), (0.25f, new(18, 0, 0)), (0.7f, default));

    private static Clip Scroll() =>
        Sitting(GuestAnim.SitWithPhone, 2.4f).Hold(Right, Holding).Swing(Head, new(3, 0, 2), around: new(13, 6, 0));

    /// <summary>
    /// The arm reaches the chin at 0.4 seconds, before the head starts to tip back at 0.5. The head
    /// is level again at 2.4, before the arm leaves at 2.6.
    /// </summary>
    private static Clip Sip() => Sitting(GuestAnim.SitWithCoffee, 3).Gesture(Right, AtChin, from: Holding)
        .Rotate(Head, (0.5f, default), (1.3f, new(-12, 0, 0)), (2.4f, default));

    /// <summary>
    /// The last keys repeat the first so that the loop has no jump. They are written for 3.2
    /// seconds and must change with the length.
    /// </summary>
    private static Clip Present() => Standing(HostAction, 3.2f).Gesture(Left, OnHip, Hanging).Gesture(Right, Offering, Hanging)
        .Rotate(Hips, (0, default), (EaseIn, new(0, 8, 0)), (2.7f, new(0, 8, 0)), (3.2f, default))
        .Rotate(Head, (0, default), (0.7f, new(0, 12, -5)), (1.5f, new(-3, -8, 6)), (2.7f, new(3, -8, 6)), (3.2f, default));

    /// <summary>
    /// Flutter holds the right arm up from the first moment, while the left eases to the hip and
    /// back.
    /// </summary>
    private static Clip Wave() => Standing(HostGreeting, 2.8f).Gesture(Left, OnHip, Hanging).Flutter(Right, cycles: 5)
        .Swing(Head, new(0, 0, 3), cycles: 2, around: new(-3, 0, 7))
        .Bob(Hips, new(0.012f, 0, 0), cycles: 2);

    /// <summary>Breathes and blinks.</summary>
    private static Clip Standing(string name, float length, bool loop = true) => new Clip(name, length, loop)
        .Bob(Chest, new(0, 0.008f, 0), cycles: 2)
        .Scale(Eyes, (length * 0.6f, Vector3.One), (length * 0.6f + 0.07f, new(1, 0.1f, 1)), (length * 0.6f + 0.16f, Vector3.One));

    /// <summary>The bench is too high for them, so their feet dangle.</summary>
    private static Clip Sitting(string name, float length, bool loop = true) =>
        Standing(name, length, loop).Move(Hips, (0, Seated)).Hold(Left, InLap)
        .Pose(Thigh(Left), new(-84, -5, 0)).Swing(Shin(Left), new(12, 0, 0), around: new(66, 0, 0))
        .Pose(Thigh(Right), new(-84, 5, 0)).Swing(Shin(Right), new(-12, 0, 0), around: new(66, 0, 0));

    private static Clip Hold(this Clip clip, int side, ArmPose pose) =>
        clip.Pose(Arm(side), Mirror(pose.Shoulder, side)).Pose(Forearm(side), Mirror(pose.Elbow, side));

    /// <summary>Takes up a pose, and gives it up again at the clip's end.</summary>
    private static Clip Gesture(this Clip clip, int side, ArmPose pose, ArmPose from)
    {
        (float, Vector3)[] Keys(Vector3 rest, Vector3 held) =>
            [(0, Mirror(rest, side)), (EaseIn, Mirror(held, side)), (clip.Length - EaseIn, Mirror(held, side)),
                (clip.Length, Mirror(rest, side))];

        // A clip of 3.2 seconds gets keys at 0, 0.4, 2.8 and 3.2. One shorter than 0.8 would have
        // its middle keys out of order.
        return clip.Rotate(Arm(side), Keys(from.Shoulder, pose.Shoulder)).Rotate(Forearm(side), Keys(from.Elbow, pose.Elbow));
    }

    /// <summary>
    /// The upper arm stays still and the forearm swings between 20 and 64 degrees.
    /// </summary>
    private static Clip Flutter(this Clip clip, int side, int cycles) => clip.Pose(Arm(side), Mirror(Raised.Shoulder, side))
        .Swing(Forearm(side), new(0, 0, 22 * side), cycles: cycles, around: Mirror(Raised.Elbow, side));

    /// <summary>
    /// Needs a side of 1 for right and -1 for left. Raised.Shoulder, (-10, 0, 98), becomes (-10, 0,
    /// -98) on the left, so forward stays forward and outward stays outward.
    /// </summary>
    private static Vector3 Mirror(Vector3 euler, int side) => euler * new Vector3(1, side, side);

    private readonly record struct ArmPose(Vector3 Shoulder, Vector3 Elbow);
}
