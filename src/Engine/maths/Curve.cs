namespace Forecourt.Engine.Maths;

/// <summary>A smooth line through keys (x the time, y the value) that never overshoots them, and is level beyond its ends.</summary>
public sealed class Curve(params Vector2[] keys)
{
    public static readonly Curve Linear = new(new(0, 0), new(1, 1));

    public IReadOnlyList<Vector2> Keys => keys;

    public float Evaluate(float time)
    {
        if (time <= keys[0].X || time >= keys[^1].X)
        {
            return time <= keys[0].X ? keys[0].Y : keys[^1].Y;
        }

        int i = 0;
        while (keys[i + 1].X < time)
        {
            i++;
        }

        float span = keys[i + 1].X - keys[i].X;
        float t = (time - keys[i].X) / span, rest = 1 - t;
        float leaving = keys[i].Y + SlopeAt(i) * span / 3, arriving = keys[i + 1].Y - SlopeAt(i + 1) * span / 3;
        return rest * rest * (rest * keys[i].Y + 3 * t * leaving) + t * t * (3 * rest * arriving + t * keys[i + 1].Y);
    }

    // The harmonic mean of the slopes on both sides is what keeps the line between its keys.
    private float SlopeAt(int key)
    {
        float before = SlopeAfter(Math.Max(key - 1, 0)), after = SlopeAfter(Math.Min(key, keys.Length - 2));
        return before * after <= 0 ? 0 : 2 * before * after / (before + after);
    }

    private float SlopeAfter(int key) => (keys[key + 1].Y - keys[key].Y) / (keys[key + 1].X - keys[key].X);
}
