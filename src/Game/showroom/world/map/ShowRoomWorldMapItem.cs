namespace Forecourt.Game.Showroom.World.Map;

/// <summary>One showroom's buildings: its stages, counters, furniture and income labels, or the building site before them.</summary>
public sealed class ShowRoomWorldMapItem : Component
{
    /// <summary>The building site. It lies outside this node, which is hidden until the showroom opens.</summary>
    public Node emptyParent = null!;

    /// <summary>Its children are the four stages, each of which adds to those before it.</summary>
    public Node areasParent = null!;

    public ShowroomFunitureManager furnutuerMgr = null!;
    public ShowroomCounterManager counterManager = null!;
    public RevenueRateItems revenueRateItems = null!;

    private uint? shownLevel;

    public void RefreshMapState(ShowRoomState showroom)
    {
        Node.SetActive(showroom.IsOnShow);
        emptyParent.SetActive(showroom.ShowroomBuildState == SHOWROOM_BUILD_STATE.SERVICE);
        for (var stage = 0; stage < areasParent.ChildCount; stage++)
        {
            areasParent.Child(stage).SetActive(stage < showroom.Level);
        }

        if (showroom.Level > shownLevel)
        {
            Raise(areasParent.Child((int)showroom.Level - 1));
        }

        shownLevel = showroom.Level;
        furnutuerMgr.Refresh(showroom);
        counterManager.Refresh(showroom.Level);
        revenueRateItems.Refresh(showroom);
    }

    /// <summary>A stage that is finished while the player watches springs up from the floor.</summary>
    private static void Raise(Node stage)
    {
        const float flat = 0.2f, seconds = 0.7f;
        stage.LocalScale = new Vector3(1, flat, 1);
        stage.ScaleTo(1, seconds).Ease(Easing.OutBack);
    }
}

/// <summary>Its node's children are the sales counters: two come with level 2, and one with each level after that.</summary>
public sealed class ShowroomCounterManager : Component
{
    public void Refresh(uint level)
    {
        for (var counter = 0; counter < Node.ChildCount; counter++)
        {
            Node.Child(counter).SetActive(level > Math.Max(counter, 1));
        }
    }
}
