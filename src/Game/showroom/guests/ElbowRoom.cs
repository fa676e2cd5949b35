namespace Forecourt.Game.Showroom.Guests;

/// <summary>
/// Guests share paths and standing points. So that they do not melt into one another, the bodies of this node's guests sidestep their
/// neighbours a little; where the guests really are, and what they do, stays the same.
/// </summary>
public sealed class ElbowRoom : Component
{
    private const float Comfortable = 0.9f;

    /// <summary>About the distance that paths keep from obstacles.</summary>
    private const float WidestStep = 0.36f;

    private const float StepSpeed = 1.2f;

    private readonly List<(NormalGuestItem Guest, Vector3 Place)> crowd = [];

    protected override void OnLateUpdate()
    {
        crowd.Clear();
        for (int i = 0; i < Node.ChildCount && !Node.IsConcealed; i++)
        {
            crowd.Add((Node.Child(i).Require<NormalGuestItem>(), Node.Child(i).LocalPosition));
        }

        for (int i = 0; i < crowd.Count; i++)
        {
            NormalGuestItem guest = crowd[i].Guest;
            Vector3 step = guest.guestItemData.IsSpecialPos ? default : MathX.MoveTowards(default, PushOn(i), WidestStep);
            if (step != default || guest.Body.LocalPosition != default)
            {
                Vector3 wanted = guest.Node.InverseTransformDirection(step);
                guest.Body.LocalPosition = MathX.MoveTowards(guest.Body.LocalPosition, wanted, StepSpeed * Clock.DeltaTime);
            }
        }
    }

    private Vector3 PushOn(int index)
    {
        Vector3 push = default, place = crowd[index].Place;
        for (int other = 0; other < crowd.Count; other++)
        {
            Vector3 apart = place - crowd[other].Place;
            if (other != index && apart.LengthSquared() < Comfortable * Comfortable)
            {
                // Two on the very same spot stand side by side.
                bool isSameSpot = apart.LengthSquared() < 1e-4f;
                Vector3 away = isSameSpot ? crowd[index].Guest.Node.Right * Math.Sign(index - other) : apart.Normalized();
                push += away * (Comfortable - apart.Length()) / 2;
            }
        }

        return push;
    }
}
