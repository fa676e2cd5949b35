namespace Forecourt.Game.AcquisitionRepair.Repair.Panel;

/// <summary>The steps as a chain of icons. A chain longer than its window slides along to keep the running step in view.</summary>
public sealed class StepBar : Component
{
    private const float SlideTime = 0.5f;

    private static readonly Color DoneColor = Color.Hex(0xFA0FCB);

    public Func<StepImage> stepImageTemplate = null!;

    /// <summary>Builds the connector between two icons.</summary>
    public Func<Image> progressImageTemplate = null!;

    /// <summary>What slides; it holds the connectors, and over them the icons.</summary>
    public RectNode track = null!;

    public RectNode progressGroup = null!;
    public RectNode stepGroup = null!;

    /// <summary>From the middle of one icon to the next.</summary>
    public float pitch;

    private readonly List<StepImage> icons = [];
    private readonly List<Image> connectors = [];

    public IReadOnlyList<StepImage> Icons => icons;

    public void SetRepairStepsUI(List<REPAIR_TYPE> steps)
    {
        track.Size = track.Size with { X = steps.Count * pitch };
        foreach ((int position, REPAIR_TYPE type) in steps.Index())
        {
            icons.Add(Place(stepImageTemplate(), stepGroup, position + 0.5f));
            icons[^1].SetIcon(type);
            if (position > 0)
            {
                connectors.Add(Place(progressImageTemplate(), progressGroup, position));
            }
        }

        FinishCurrentStep(-1);
    }

    /// <summary>Ticks off the step at a position, or none for -1, and makes the next one the running step.</summary>
    public void FinishCurrentStep(int position)
    {
        icons.ElementAtOrDefault(position)?.Finish();
        connectors.ElementAtOrDefault(position)?.Color = DoneColor;
        icons.ElementAtOrDefault(position + 1)?.SetDoingIcon();

        float play = MathF.Max(track.Size.X + pitch - RectNode.Size.X, 0) / 2;
        track.KillTweens();
        track.AnchorMoveXTo(Math.Clamp(track.Size.X / 2 - (position + 1.5f) * pitch, -play, play), SlideTime);
    }

    private T Place<T>(T piece, RectNode group, float pitches) where T : Component
    {
        group.AddChild(piece.RectNode).AnchoredPosition = new Vector2(pitches * pitch - track.Size.X / 2, 0);
        return piece;
    }
}
