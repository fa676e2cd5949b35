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

    public Task ChangeBumper(int number) => Fit(STOCK_TYPE.BUMPER, number, [bumperPos]);

    /// <summary>A refitted tail takes the place of the factory's wing.</summary>
    public Task ChangeTail(int number)
    {
        BodyRoot.Find("FactoryTail")?.SetActive(number <= 0);
        return Fit(STOCK_TYPE.TAIL, number, [tailPos]);
    }

    public Task ChangeAirInlet(int number) => Fit(STOCK_TYPE.AIRINLET, number, [airInletPos], inlet =>
    {
        Node pose = RefitPartConfig.Instance.AirInletPoslist[myCarBaseInfo.CarBaseId - 1].Child(number - 1);
        (inlet.LocalPosition, inlet.LocalRotation, inlet.LocalScale) = (pose.LocalPosition, pose.LocalRotation, pose.LocalScale);
    });

    public Task ChangeWheel(int number) => number > 0 || HasOwnWheels
        ? Fit(STOCK_TYPE.WHEEL, number, wheelPosList)
        : Fit(STOCK_TYPE.WHEEL, PartKeys.FactoryWheel(Model.WheelIndex), wheelPosList);

    protected abstract Task<Template> LoadPart(string key);

    protected virtual void ReleasePart(string key)
    {
    }

    protected Task Fit(STOCK_TYPE kind, int number, IReadOnlyList<Node> points, Action<Node>? place = null) =>
        Fit(kind, number > 0 ? PartKeys.Part(kind, number) : null, points, place);

    /// <summary>Puts a copy of the part on each point, in place of what was there. Of requests that overlap, the last one wins.</summary>
    protected async Task Fit(STOCK_TYPE kind, string? key, IReadOnlyList<Node> points, Action<Node>? place = null)
    {
        Fitting? old = fittings.GetValueOrDefault(kind);
        if (old?.Key == key)
        {
            return;
        }

        Remove(kind);
        if (key is null)
        {
            return;
        }

        Fitting wanted = fittings[kind] = new Fitting(key);
        try
        {
            Template template = await LoadPart(key);
            if (IsStillWanted())
            {
                wanted.Copies.AddRange(points.Select(point => Attach(template.Build(), key, point, place)));
            }
        }
        catch when (IsStillWanted())
        {
            Remove(kind);
            throw;
        }

        bool IsStillWanted() => this.IsAlive() && fittings.GetValueOrDefault(kind) == wanted;
    }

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

    private sealed class Fitting(string key)
    {
        public string Key { get; } = key;

        public List<Node> Copies { get; } = [];
    }
}
