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

    /// <summary>The crowd's indices from west to east, so that a guest's neighbours are found near it in this order.</summary>
    private int[] westToEast = [];
    private float[] eastings = [];
    private int[] rankOf = [];
    private readonly List<int> near = [];

    protected override void OnLateUpdate()
    {
        crowd.Clear();
        for (int i = 0; i < Node.ChildCount && !Node.IsConcealed; i++)
        {
            crowd.Add((Node.Child(i).Require<NormalGuestItem>(), Node.Child(i).LocalPosition));
        }

        SortWestToEast();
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

    private void SortWestToEast()
    {
        int count = crowd.Count;
        if (westToEast.Length < count)
        {
            (westToEast, eastings, rankOf) = (new int[count * 2], new float[count * 2], new int[count * 2]);
        }

        for (int i = 0; i < count; i++)
        {
            (westToEast[i], eastings[i]) = (i, crowd[i].Place.X);
        }

        Array.Sort(eastings, westToEast, 0, count);
        for (int rank = 0; rank < count; rank++)
        {
            rankOf[westToEast[rank]] = rank;
        }
    }

    private Vector3 PushOn(int index)
    {
        Vector3 push = default, place = crowd[index].Place;
        foreach (int other in Neighbours(index))
        {
            Vector3 apart = place - crowd[other].Place;

            // Two on the very same spot stand side by side.
            bool isSameSpot = apart.LengthSquared() < 1e-4f;
            Vector3 away = isSameSpot ? crowd[index].Guest.Node.Right * Math.Sign(index - other) : apart.Normalized();
            push += away * (Comfortable - apart.Length()) / 2;
        }

        return push;
    }

    /// <summary>
    /// The others nearer than a comfortable distance, in the crowd's order, so that the pushes add up as they would over the whole crowd.
    /// Only those less than that distance east or west of the guest are measured.
    /// </summary>
    private List<int> Neighbours(int index)
    {
        near.Clear();
        Vector3 place = crowd[index].Place;
        int rank = rankOf[index];
        for (int k = rank - 1; k >= 0 && IsWithinReach(eastings[k] - place.X); k--)
        {
            AddIfNear(place, westToEast[k]);
        }

        for (int k = rank + 1; k < crowd.Count && IsWithinReach(eastings[k] - place.X); k++)
        {
            AddIfNear(place, westToEast[k]);
        }

        near.Sort();
        return near;
    }

    private void AddIfNear(Vector3 place, int other)
    {
        if ((place - crowd[other].Place).LengthSquared() < Comfortable * Comfortable)
        {
            near.Add(other);
        }
    }

    /// <summary>Never false where the whole distance is less than comfortable.</summary>
    private static bool IsWithinReach(float eastward) => eastward * eastward < Comfortable * Comfortable;
}
