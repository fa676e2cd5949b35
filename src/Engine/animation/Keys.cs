/*
 * Turns a track's keys into a value for a given time. The constructor copies the keys and works
 * out a slope for each one up front, so At only finds the two keys around the time and blends
 * them. Nothing is sorted or checked for order, so callers must pass ascending times.
 */
namespace Forecourt.Engine.Animation;

/// <summary>Values over time. Between keys the value follows a smooth curve that never overshoots a key.</summary>
internal sealed class Keys
{
    private readonly float[] times;
    private readonly Vector3[] values;
    private readonly Vector3[] slopes;

    /// <param name="keys">In order of time.</param>
    /// <param name="linear">Keeps the first and last key at full speed, as a wheel that turns round and round needs.</param>
    public Keys(ReadOnlySpan<(float Time, Vector3 Value)> keys, bool linear)
    {
        if (keys.IsEmpty)
        {
            throw new ArgumentException("A track needs at least one key.", nameof(keys));
        }

        times = new float[keys.Length];
        values = new Vector3[keys.Length];
        for (int i = 0; i < keys.Length; i++)
        {
            (times[i], values[i]) = keys[i];
        }

        // SlopeAt reads both arrays, so they must be filled first. An empty array is also the mark
        // by which At chooses straight lines.
        slopes = linear ? [] : [.. Enumerable.Range(0, keys.Length).Select(SlopeAt)];
    }

    public Vector3 At(float time)
    {
        if (time <= times[0])
        {
            return values[0];
        }

        if (time >= times[^1])
        {
            return values[^1];
        }

        int next = 1;
        // Passing equal times keeps span above zero; with keys at 0, 1, 1, 2, time 1 starts from
        // the third key, a jump.
        while (times[next] <= time)
        {
            next++;
        }

        float span = times[next] - times[next - 1];
        float t = (time - times[next - 1]) / span;
        if (slopes.Length == 0)
        {
            return Vector3.Lerp(values[next - 1], values[next], t);
        }

        // Cubic Hermite form: span turns slopes per second into slopes per segment.
        float rest = 1 - t;
        return Vector3.Lerp(values[next - 1], values[next], t * t * (3 - 2 * t))
            + span * t * rest * (slopes[next - 1] * rest - slopes[next] * t);
    }

    private Vector3 SlopeAt(int key)
    {
        // Zero slopes ease the ends, and equal times would divide by zero below.
        if (key == 0 || key == times.Length - 1 || times[key] == times[key - 1] || times[key] == times[key + 1])
        {
            return Vector3.Zero;
        }

        Vector3 before = (values[key] - values[key - 1]) / (times[key] - times[key - 1]);
        Vector3 after = (values[key + 1] - values[key]) / (times[key + 1] - times[key]);
        return new Vector3(Between(before.X, after.X), Between(before.Y, after.Y), Between(before.Z, after.Z));

        // Harmonic mean, which leans to the flatter side: 1 and 3 give 1.5. Opposite signs give 0,
        // so a peak stays at its key.
        static float Between(float a, float b) => a * b <= 0 ? 0 : 2 * a * b / (a + b);
    }
}
