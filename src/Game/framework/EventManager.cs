namespace Forecourt.Game.Framework;

public delegate void GlobalEventHandler(EEvent e, object[] args);

/// <summary>The bus through which the game's pieces signal each other: numbered events, and eight typed channels.</summary>
public sealed class EventManager : Singleton<EventManager>
{
    public Action<TaskIncrSEArg>? TaskAction;
    public Action<string>? ToastAction;
    public Action<string>? NoticeAction;
    public Action<ShowTipsSEArg>? ShowTipAction;
    public Action? FinanceChangeAction;
    public Action? AddExpAction;
    public Action? IntervalAction;
    public Action? ShopCardAction;

    private readonly Dictionary<EEvent, List<GlobalEventHandler>> eventDict = [];
    private readonly Queue<TempEventData> tempEventList = new();
    private readonly Queue<EEvent> operateQueue = new();

    private enum EventOperateType
    {
        ADD,
        DELETE,
    }

    /// <summary>During a dispatch this takes effect only when the outermost one has ended. A handler is never listed twice.</summary>
    public void AddHandler(GlobalEventHandler handler, params EEvent[] events)
    {
        if (operateQueue.Count > 0)
        {
            tempEventList.Enqueue(new TempEventData(EventOperateType.ADD, handler, events, default));
            return;
        }

        foreach (EEvent e in events)
        {
            if (eventDict.TryGetValue(e, out var handlers) && !handlers.Contains(handler))
            {
                handlers.Add(handler);
            }
        }
    }

    /// <summary>Takes effect at once, also during a dispatch.</summary>
    public void DelHandler(EEvent e, GlobalEventHandler handler)
    {
        eventDict.GetValueOrDefault(e)?.Remove(handler);

        // A subscription that is still waiting must not outlive its removal.
        if (operateQueue.Count > 0)
        {
            DeleteTempEvent(e, handler);
        }
    }

    public void DeleteTempEvent(EEvent e, GlobalEventHandler handler) =>
        tempEventList.Enqueue(new TempEventData(EventOperateType.DELETE, handler, [], e));

    public void ClearHandler(EEvent e) => eventDict.GetValueOrDefault(e)?.Clear();

    public void ClearAllHandler() => eventDict.Clear();

    /// <summary>Calls the handlers by position on the live list. One that throws is logged and ends the dispatch.</summary>
    public void SendEvent(EEvent e, params object[] args)
    {
        operateQueue.Enqueue(e);
        try
        {
            List<GlobalEventHandler>? handlers = eventDict.GetValueOrDefault(e);
            for (int i = 0; i < handlers?.Count; i++)
            {
                handlers[i](e, args);
            }
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }

        operateQueue.Dequeue();
        if (operateQueue.Count == 0)
        {
            ApplyDeferredChanges();
        }
    }

    /// <summary>Handlers of every event and channel; a scene that leaves some behind shows here.</summary>
    public int HandlerCount =>
        eventDict.Values.Sum(handlers => handlers.Count)
        + new Delegate?[] { TaskAction, ToastAction, NoticeAction, ShowTipAction, FinanceChangeAction, AddExpAction, IntervalAction, ShopCardAction }
            .Sum(channel => channel?.GetInvocationList().Length ?? 0);

    public void SendTask(TaskIncrSEArg progress) => TaskAction?.Invoke(progress);

    public void SendToast(string text) => ToastAction?.Invoke(text);

    public void SendNotice(string text) => NoticeAction?.Invoke(text);

    public void SendShowTip(ShowTipsSEArg tip) => ShowTipAction?.Invoke(tip);

    public void SendFinanceChange() => FinanceChangeAction?.Invoke();

    public void SendAddExp() => AddExpAction?.Invoke();

    public override void Init()
    {
        foreach (EEvent e in Enum.GetValues<EEvent>())
        {
            eventDict[e] = [];
        }

        tempEventList.Clear();
        operateQueue.Clear();
    }

    private void ApplyDeferredChanges()
    {
        while (tempEventList.TryDequeue(out TempEventData change))
        {
            if (change.Type == EventOperateType.ADD)
            {
                AddHandler(change.Handler, change.AddEvents);
            }
            else
            {
                DelHandler(change.DeleteEvent, change.Handler);
            }
        }
    }

    private readonly record struct TempEventData(EventOperateType Type, GlobalEventHandler Handler, EEvent[] AddEvents, EEvent DeleteEvent);
}
