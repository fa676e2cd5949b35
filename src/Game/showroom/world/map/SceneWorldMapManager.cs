namespace Forecourt.Game.Showroom.World.Map;

/// <summary>Keeps the town's buildings, lock markers and build card in step with the saved showrooms.</summary>
public sealed class SceneWorldMapManager : SceneSingleton<SceneWorldMapManager>
{
    /// <summary>The marker whose look the next showroom to build always carries.</summary>
    private const int NextMarker = 1;

    /// <summary>By <see cref="CAR_TYPE"/>, as are the lock markers.</summary>
    public List<ShowRoomWorldMapItem> showroomArea = [];

    public List<ShowRoomWorldMapLockItem> showroomLockArea = [];
    public ShowroomStateShow stateShow = null!;
    public Node restAreaObj = null!;

    /// <summary>From a lock marker to the card's rest position.</summary>
    public Vector3 stateObjOffset = new(19, 0.1f, -21.36f);

    private ShowRoomData? showRoomData;

    static SceneWorldMapManager() => Runtime.ResetOnShutdown(() => Presence = null);

    /// <summary>Raised with true when the town comes into play, and with false when it leaves.</summary>
    public static event Action<bool>? Presence;

    public void Initialize()
    {
        showRoomData = GlobalDataManager.Instance.GetShowRoomData();
        RefreshShowroom(showRoomData.ShowRoomStates);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        this.Listen(
            ExtendAreaStateChange, EEvent.SHOWROOM_EXTEND_COMPLETE, EEvent.SHWOROOM_BUILD_SERVICE, EEvent.SHOWROOM_REFRESH_WORLDMAP);
    }

    protected override void OnEnable() => Presence?.Invoke(true);

    protected override void OnDisable() => Presence?.Invoke(false);

    private void ExtendAreaStateChange(EEvent e, object[] args)
    {
        if (showRoomData is not null)
        {
            GlobalDataManager.Instance.Save();
            RefreshShowroom(showRoomData.ShowRoomStates);
        }
    }

    private void RefreshShowroom(Dictionary<CAR_TYPE, ShowRoomState> showrooms)
    {
        int lastOnShow = RefreshArea(showrooms), next = lastOnShow + 1;
        restAreaObj.SetActive(lastOnShow > 0);
        ShowRoomWorldMapLockItem marker = showroomLockArea[NextMarker];
        if (next > NextMarker && next < showroomLockArea.Count)
        {
            showroomLockArea[next].SetGameObjetActive(false);
            marker.SetGameObjetActive(true);
            marker.Node.Position = showroomLockArea[next].Node.Position;
            stateShow.MoveTo(marker.Node.Position + stateObjOffset);
        }

        stateShow.Node.SetActive(marker.Node.ActiveSelf);
        stateShow.Show(showrooms.GetValueOrDefault((CAR_TYPE)next));
    }

    /// <summary>Returns the index of the last showroom on show.</summary>
    private int RefreshArea(Dictionary<CAR_TYPE, ShowRoomState> showrooms)
    {
        var lastOnShow = 0;
        for (var i = 0; i < showroomArea.Count; i++)
        {
            ShowRoomState showroom = showrooms[(CAR_TYPE)i];
            showroomArea[i].RefreshMapState(showroom);
            showroomLockArea[i].SetGameObjetActive(!showroom.IsOnShow);
            lastOnShow = showroom.IsOnShow ? i : lastOnShow;
        }

        return lastOnShow;
    }
}

/// <summary>Stands on a plot whose showroom is not open yet.</summary>
public sealed class ShowRoomWorldMapLockItem : Component
{
    public void SetGameObjetActive(bool shown) => Node.SetActive(shown);
}
