/*
 * Samples the pointer while it is held and tests the stroke on each update. A sample must lie more
 * than SampleSpacing from the last, so a resting pointer adds none. Release drops samples and
 * count, whereas a closed circle drops only the samples, so several circles can be counted in one
 * hold.
 */
namespace Forecourt.Game.Showroom.World.Hosts;

/// <summary>Recognises circles drawn with the pointer: a long stroke that never turns back sharply and ends near its start.</summary>
public sealed class TouchDrawCircle : Component
{
    private const float SampleSpacing = 10;
    private const int LeastSamples = 10;

    public int numOfCircleToShow = 1;

    private readonly List<Vector2> gestureDetector = [];
    private int gestureCount;

    /// <summary>True in the frame that completes the circles asked for.</summary>
    public bool isGestureDone { get; private set; }

    protected override void OnUpdate()
    {
        if (Pointer.WasReleased)
        {
            StartOver();
        }
        else if (Pointer.IsHeld && (gestureDetector.Count == 0 || Vector2.Distance(gestureDetector[^1], Pointer.Position) > SampleSpacing))
        {
            gestureDetector.Add(Pointer.Position);
        }

        // The count rises only after ClosesCircle succeeds; that empties the samples, so the flag
        // falls on the next update.
        isGestureDone = gestureDetector.Count >= LeastSamples && ClosesCircle() && ++gestureCount >= numOfCircleToShow;
    }

    private bool ClosesCircle()
    {
        Vector2 gestureSum = default, previous = default;
        float gestureLength = 0;
        for (int i = 1; i < gestureDetector.Count - 1; i++)
        {
            Vector2 segment = gestureDetector[i] - gestureDetector[i - 1];
            // A negative dot product means a turn of over 90 degrees; the zero start value lets
            // the first segment pass.
            if (Vector2.Dot(segment, previous) < 0)
            {
                StartOver();
                return false;
            }

            (gestureSum, gestureLength, previous) = (gestureSum + segment, gestureLength + segment.Length(), segment);
        }

        int span = (int)(Screen.Size.X + Screen.Size.Y);
        // With a screen of 1920 by 1080, span is 3000: the path must exceed 750 and its net shift
        // stay under 375.
        bool isClosed = gestureLength > span / 4 && gestureSum.Length() < span / 8;
        if (isClosed)
        {
            gestureDetector.Clear();
        }

        return isClosed;
    }

    private void StartOver()
    {
        gestureDetector.Clear();
        gestureCount = 0;
    }
}
