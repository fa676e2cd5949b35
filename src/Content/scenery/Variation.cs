using Forecourt.Engine.Paths;

namespace Forecourt.Content.Scenery;

/// <summary>
/// Variety that follows from where a thing stands, so that scenery looks the same in every run and uses up no game chance.
/// </summary>
public static class Variation
{
    /// <summary>From 0 up to 1. Each <paramref name="salt"/> gives another value for the same place.</summary>
    public static float Of(Vector3 place, int salt = 0)
    {
        uint hash = (uint)(int)(place.X * 16) * 73856093 ^ (uint)(int)(place.Z * 16) * 19349663 ^ (uint)(salt + 1) * 83492791;
        hash = (hash ^ hash >> 15) * 2246822519;
        hash = (hash ^ hash >> 13) * 3266489917;
        return (hash >> 8) / (float)(1 << 24);
    }

    public static T Pick<T>(IReadOnlyList<T> choices, Vector3 place, int salt = 0) => choices[(int)(Of(place, salt) * choices.Count)];

    /// <summary>One of a series of points, at height 0, that covers a patch evenly without looking regular.</summary>
    public static Vector3 Within(Footprint patch, int index)
    {
        float shift = Of(new Vector3(patch.Centre.X, 0, patch.Centre.Y));
        Vector2 point = patch.Min + patch.Size * new Vector2((shift + index * 0.7548777f) % 1, (0.5f + index * 0.5698403f) % 1);
        return new Vector3(point.X, 0, point.Y);
    }
}
