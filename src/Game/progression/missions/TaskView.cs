/*
 * Builds a fixed set of rows once and refills them in place, before each showing and on
 * TASK_REFRESH, from the list TaskSystemManager keeps.
 */
namespace Forecourt.Game.Progression.Missions;

/// <summary>The list of the missions that are shown.</summary>
public sealed class TaskView : BaseUIView
{
    public Func<TaskSystemElement> taskSystemElement = null!;
    public Node content = null!;
    public Node allDoneObj = null!;

    private readonly List<TaskSystemElement> taskSystemElements = [];

    protected override void Initialize()
    {
        // The manager takes at most MAX_COUNT missions for its list, so each shown mission finds a
        // row.
        for (int i = 0; i < TaskSystemManager.MAX_COUNT; i++)
        {
            taskSystemElements.Add(taskSystemElement());
            content.AddChild(taskSystemElements[i].Node);
        }
    }

    protected override void OnEnable()
    {
        GlobalDataManager.Instance.OpenTaskView = true;
        this.ListenWhileEnabled((_, _) => Refresh(), EEvent.TASK_REFRESH);
    }

    protected override void BeforeShow() => Refresh();

    protected override void BeforeHide() => GlobalDataManager.Instance.OpenTaskView = false;

    private void Refresh()
    {
        IReadOnlyList<TaskSystemObject> tasks = TaskSystemManager.Instance.TaskSystemObjects;
        // The list is empty only when no unclaimed mission is left.
        allDoneObj.SetActive(tasks.Count == 0);
        foreach ((int index, TaskSystemElement row) in taskSystemElements.Index())
        {
            // With two missions, rows 0 and 1 are filled, while rows 2 and 3 get null and hide.
            row.Show(tasks.ElementAtOrDefault(index));
        }
    }
}
