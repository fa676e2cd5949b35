using System.Diagnostics;
using Forecourt.Engine.Painting;
using Forecourt.Game.AcquisitionRepair.Repair.Spraying;
using Forecourt.Tests.Engine;

namespace Forecourt.Tests.Game.AcquisitionRepair.Repair;

/// <summary>
/// A step's survey before a wall that fills the camera's picture, so that every sight line finds a point of its own: what the
/// survey hands on tells each sight line that it cast.
/// </summary>
public sealed class SurfaceSurveyTests : IDisposable
{
    private const int Most = 800, Least = 200;
    private const float Spacing = 0.03f, Threshold = 0.1f, SureReach = 0.2f;
    private static readonly TimeSpan Budget = TimeSpan.FromMilliseconds(8);

    private readonly BareEngine engine = new();
    private readonly Camera eye;
    private readonly Node wall;
    private readonly Brush brush;

    public SurfaceSurveyTests()
    {
        eye = engine.Scene.AddChild("Eye").Add(new Camera());
        wall = engine.Scene.AddChild("Car", new Vector3(0, 0, 3));
        Node sheet = wall.AddMesh("Wall", Sheets.Grid(40));
        sheet.LocalScale = new Vector3(10);
        sheet.Add(new PaintableTexture { Size = 512 }).Activate();
        brush = engine.Scene.AddChild("Foam").Add(new SphereBrush { Blend = BrushBlend.ReplaceCustom(new Color(0, 0, 1), null) });
    }

    public void Dispose() => engine.Dispose();

    /// <summary>
    /// A survey spread over frames casts every sight line once: it finds the same points in the same order as one cast in one go,
    /// however the clock runs during each frame's share, and it finishes; so does the step's own, frame by frame.
    /// </summary>
    [Theory]
    [InlineData(0)] // the clock stands still: each share ends at its count
    [InlineData(300)] // a share's time runs out part of the way, after 300 sight lines
    [InlineData(1)] // every share's time is up at once: each casts its least
    public void ASurveySpreadOverFramesCastsEverySightLineOnceAndFinishes(int readingsInBudget)
    {
        long ticksPerReading = readingsInBudget == 0 ? 0 : (long)(Budget.TotalSeconds * Stopwatch.Frequency) / readingsInBudget;
        int sightLines = 0;
        List<StepSurface.Spot> whole = Survey(
            survey =>
            {
                survey.Cast(int.MaxValue, int.MaxValue, TimeSpan.MaxValue);
                sightLines = survey.SightLines;
            },
            TimeProvider.System);
        int frames = 0;
        List<StepSurface.Spot> spread = Survey(
            survey =>
            {
                frames++;
                survey.Cast(Most, Least, Budget);
            },
            new SteppingClock(ticksPerReading));

        Assert.True(whole.Count == sightLines && sightLines > 3 * Most, $"{whole.Count} points of {sightLines} sight lines");
        Assert.True(frames > 1, "the survey was not spread");
        Assert.Equal(Key(whole), Key(spread));

        StepSurface surface = StepSurface.Begin(eye, wall, Vector3.Zero, 1, Spacing, brush, Threshold, SureReach, new SteppingClock(ticksPerReading));
        for (int frame = 0; !surface.IsComplete; frame++)
        {
            Assert.True(frame < sightLines, "the step's survey did not finish");
            surface.Survey();
        }

        Assert.Equal(whole.DistinctBy(spot => (spot.Layer, spot.Texel)).Count(), surface.Count);
    }

    private static (PaintableTexture, int, Vector3)[] Key(List<StepSurface.Spot> spots) =>
        [.. spots.Select(spot => (spot.Layer, spot.Texel, spot.Point))];

    private List<StepSurface.Spot> Survey(Action<SurfaceSurvey> cast, TimeProvider time)
    {
        List<StepSurface.Spot> found = [];
        var survey = new SurfaceSurvey(eye, wall, Vector3.Zero, 1, Spacing, brush, Threshold, SureReach, found.Add, time);
        while (!survey.IsDone)
        {
            int before = found.Count;
            cast(survey);
            Assert.True(found.Count > before, "a frame's share cast nothing");
        }

        return found;
    }

    /// <summary>A clock that moves on by the same ticks each time that it is read.</summary>
    private sealed class SteppingClock(long ticksPerReading) : TimeProvider
    {
        private long now;

        public override long GetTimestamp() => now += ticksPerReading;
    }
}
