using Forecourt.Game.Refit.Looks;

namespace Forecourt.Game.Refit.Garage;

// What only the garage shows: the hood that opens, the engine under it, and the nitro's flames.
public sealed partial class SceneRefitCarBase
{
    private const float CoverAngle = 70;
    private const float CoverSeconds = 0.8f;
    private const float HoistHeight = 0.8f;
    private const float HoistSeconds = 0.4f;
    private const float CarryDistance = 3;
    private const float CarrySeconds = 0.6f;

    private Node enginePos = null!;
    private IReadOnlyList<Node> nitroPosList = [];
    private int engineRequests;

    /// <summary>Where the hood is, or is on its way to.</summary>
    public bool coverOpen { get; private set; }

    /// <summary>The engine in the bay, or on its way into it.</summary>
    public Node? currentEngine { get; private set; }

    /// <param name="callback">Called at once.</param>
    /// <param name="completeCallback">Called when the hood has stopped, and so not at all when it was open already.</param>
    public void OpenCover(Action? callback = null, Action? completeCallback = null) => MoveCover(open: true, callback, completeCallback);

    /// <inheritdoc cref="OpenCover"/>
    public void CloseCover(Action? callback = null, Action? completeCallback = null) => MoveCover(open: false, callback, completeCallback);

    private void FindEngineBay()
    {
        enginePos = BodyRoot.Child("Replace/Engine");
        nitroPosList = BodyRoot.Child("Add/NitroPosList").Children;
    }

    private void MoveCover(bool open, Action? callback, Action? completeCallback)
    {
        if (coverOpen != open)
        {
            coverOpen = open;
            float angle = myCarBaseInfo.CarBaseId == RefitCarDataConfig.FrontHingedModel ? CoverAngle : -CoverAngle;
            cover.KillTweens();
            Tween turn = cover.LocalRotateTo(new Vector3(open ? angle : 0, 0, 0), CoverSeconds).Then(() => completeCallback?.Invoke());
            MaskController.Instance.ExecuteTask(turn.Task).Forget();
        }

        callback?.Invoke();
    }

    private Task ChangeNitro(int number) => Fit(STOCK_TYPE.NITRO, number, nitroPosList);

    private async Task SetStartEngineState() => (await PutInEngine(Saved(STOCK_TYPE.ENGINE))).Old?.Destroy();

    /// <summary>Hoists the old engine out to one side, and brings the new one in from the other.</summary>
    private async Task ChangeEngine(int number)
    {
        (Node? old, Node? engine) = await PutInEngine(number);
        if (old is null || engine is null)
        {
            return;
        }

        Vector3 seat = engine.Position;
        engine.Position = seat + new Vector3(-CarryDistance, HoistHeight, 0);
        await new Sequence(this)
            .Append(old.MoveTo(Axis.Y, seat.Y + HoistHeight, HoistSeconds))
            .Append(old.MoveTo(Axis.X, seat.X + CarryDistance, CarrySeconds))
            .AppendCallback(() => old.SetActive(false))
            .Append(engine.MoveTo(Axis.X, seat.X, CarrySeconds))
            .Append(engine.MoveTo(Axis.Y, seat.Y, HoistSeconds));
        old.IfAlive()?.Destroy();
    }

    /// <summary>Seats an engine, and leaves the one before it to the caller. Both are null when a later request has overtaken this.</summary>
    private async Task<(Node? Old, Node? New)> PutInEngine(int number)
    {
        int request = ++engineRequests;
        string key = PartKeys.Part(STOCK_TYPE.ENGINE, number);
        Template template = await LoadPart(key);
        if (IsDestroyed || request != engineRequests)
        {
            return default;
        }

        Node reference = enginePos.Child(0);
        (Node? old, currentEngine) = (currentEngine, enginePos.AddChild(template.Build()));
        (currentEngine.Name, currentEngine.LocalScale) = (key, reference.LocalScale);
        (currentEngine.Position, currentEngine.Rotation) = (reference.Position, reference.Rotation);
        return (old, currentEngine);
    }
}
