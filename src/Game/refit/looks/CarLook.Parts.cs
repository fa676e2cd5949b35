using Forecourt.Game.Refit.Palettes;

namespace Forecourt.Game.Refit.Looks;

// The parts that are bolted on. Number 0 is how the car left the factory.
public abstract partial class CarLook
{
    private readonly Dictionary<STOCK_TYPE, Fitting> fittings = [];

    protected Node bumperPos { get; private set; } = null!;

    protected Node tailPos { get; private set; } = null!;

    protected Node airInletPos { get; private set; } = null!;

    protected IReadOnlyList<Node> WheelSlots => wheelPosList;

    /// <summary>The copies of a kind of part that are on the car, each named after its asset.</summary>
    public IReadOnlyList<Node> Fitted(STOCK_TYPE kind) => fittings.GetValueOrDefault(kind)?.Copies ?? [];

    public Task ChangeBumper(int number) => Fit(Bumper(number));

    /// <summary>A refitted tail takes the place of the factory's wing.</summary>
    public Task ChangeTail(int number)
    {
        ShowFactoryTail(number);
        return Fit(Tail(number));
    }

    public Task ChangeAirInlet(int number) => Fit(AirInlet(number));

    public Task ChangeWheel(int number) => Fit(Wheel(number));

    /// <summary>The parts of the stored car, as the changes above fit them.</summary>
    protected IEnumerable<Wanted> SavedParts()
    {
        ShowFactoryTail(Saved(STOCK_TYPE.TAIL));
        return
        [
            Bumper(Saved(STOCK_TYPE.BUMPER)), Tail(Saved(STOCK_TYPE.TAIL)), AirInlet(Saved(STOCK_TYPE.AIRINLET)),
            Wheel(Saved(STOCK_TYPE.WHEEL)),
        ];
    }

    private Wanted Bumper(int number) => Wanted.Of(STOCK_TYPE.BUMPER, number, [bumperPos]);

    private Wanted Tail(int number) => Wanted.Of(STOCK_TYPE.TAIL, number, [tailPos]);

    private Wanted AirInlet(int number) => Wanted.Of(STOCK_TYPE.AIRINLET, number, [airInletPos], inlet =>
    {
        Node pose = RefitPartConfig.Instance.AirInletPoslist[myCarBaseInfo.CarBaseId - 1].Child(number - 1);
        (inlet.LocalPosition, inlet.LocalRotation, inlet.LocalScale) = (pose.LocalPosition, pose.LocalRotation, pose.LocalScale);
    });

    private Wanted Wheel(int number) => number > 0 || HasOwnWheels
        ? Wanted.Of(STOCK_TYPE.WHEEL, number, wheelPosList)
        : new(STOCK_TYPE.WHEEL, PartKeys.FactoryWheel(Model.WheelIndex), wheelPosList);

    private void ShowFactoryTail(int number) => BodyRoot.Find("FactoryTail")?.SetActive(number <= 0);

    protected abstract Task<Template> LoadPart(string key);

    protected virtual void ReleasePart(string key)
    {
    }

    protected Task Fit(STOCK_TYPE kind, int number, IReadOnlyList<Node> points, Action<Node>? place = null) =>
        Fit(Wanted.Of(kind, number, points, place));

    /// <summary>Puts a copy of the part on each point, in place of what was there. Of requests that overlap, the last one wins.</summary>
    protected async Task Fit(Wanted part)
    {
        if (BeginFit(part) is not { } fitting)
        {
            return;
        }

        try
        {
            Template template = await LoadPart(fitting.Key);
            if (IsStillWanted())
            {
                EndFit(part, fitting, template);
            }
        }
        catch when (IsStillWanted())
        {
            Remove(part.Kind);
            throw;
        }

        bool IsStillWanted() => this.IsAlive() && fittings.GetValueOrDefault(part.Kind) == fitting;
    }

    /// <summary>The same, with the part at hand: within the call.</summary>
    protected void FitNow(Wanted part, Func<string, Template> load)
    {
        if (BeginFit(part) is { } fitting)
        {
            EndFit(part, fitting, load(fitting.Key));
        }
    }

    /// <summary>Takes off what the part replaces, and returns the fitting to fill, or null when nothing is to be fitted.</summary>
    private Fitting? BeginFit(Wanted part)
    {
        if (fittings.GetValueOrDefault(part.Kind)?.Key == part.Key)
        {
            return null;
        }

        Remove(part.Kind);
        return part.Key is null ? null : fittings[part.Kind] = new Fitting(part.Key);
    }

    private void EndFit(Wanted part, Fitting fitting, Template template) =>
        fitting.Copies.AddRange(part.Points.Select(point => Attach(template.Build(), fitting.Key, point, part.Place)));

    private void FindAttachPoints()
    {
        Node points = BodyRoot.Child("Add");
        (bumperPos, tailPos, airInletPos) = (points.Child("Bumper"), points.Child("Tail"), points.Child("Exhaust"));
    }

    private Node Attach(Node part, string key, Node point, Action<Node>? place)
    {
        part.Name = key;
        point.AddChild(part);
        place?.Invoke(part);
        part.Get<TailoredPart>()?.FitTo(myCarBaseInfo.CarBaseId, BodyRoot);
        part.SetLayer(Node.Layer);
        foreach (MeshRenderer shape in part.GetAllInChildren<MeshRenderer>().Where(shape => shape.Material.Shader == Shader.CarPaint))
        {
            shape.Material = partPaint;
        }

        return part;
    }

    private void Remove(STOCK_TYPE kind)
    {
        if (fittings.Remove(kind, out Fitting? old))
        {
            old.Copies.ForEach(copy => copy.DestroyNow());
            ReleasePart(old.Key);
        }
    }

    /// <summary>A part asked for: its kind, its asset (null for none), the points that take a copy, and how a copy sits there.</summary>
    protected readonly record struct Wanted(STOCK_TYPE Kind, string? Key, IReadOnlyList<Node> Points, Action<Node>? Place = null)
    {
        public static Wanted Of(STOCK_TYPE kind, int number, IReadOnlyList<Node> points, Action<Node>? place = null) =>
            new(kind, number > 0 ? PartKeys.Part(kind, number) : null, points, place);
    }

    private sealed class Fitting(string key)
    {
        public string Key { get; } = key;

        public List<Node> Copies { get; } = [];
    }
}
