namespace Forecourt.Game.State;

// What one scene or panel hands to the next. None of it is saved.
public sealed partial class GlobalDataManager
{
    public static readonly Vector3 FirstCameraPosition = new(-70, 29.5f, -44.32f);

    // The showroom panels: which showroom, slot, prop and tab they open on
    public CAR_TYPE CurrentShowroomType;
    public int CurrentShowroomParkintIndex;
    public ushort CurrentShowroomPropIndex;
    public int showroomInfoViewIndex = 2;

    // The car detail panel and the garage
    public CarBaseInfo? CurrentShowCarBaseInfo;
    public CarBaseInfo? CurrentRefitCarBaseInfo;
    public List<CarBaseInfo>? CurrentRefitCars;

    /// <summary>Seconds between the last heartbeat of the previous run and this launch.</summary>
    public long OfflineDuration;

    /// <summary>The showroom panel or the mission list is open.</summary>
    public bool OpenTaskView;

    /// <summary>Where the world camera was when its scene was left.</summary>
    public Vector3 cameraOriginPos = FirstCameraPosition;

    // Between the model picker and the carport: who opened whom, and on which car type
    public bool HasToAnotherView;
    public bool FromCarPort;
    public CAR_TYPE CurrentCarType;
    public bool FromCollectCarview;
    public int ShowCarType;

    // The offer scene: its model and chapter, and whether its panel is up
    public ushort EntryCarBaseId;
    public ushort EntryChapterIndex;
    public bool UseFullStarCard;
    public bool HasShowSceneCollectCarView;

    // The shortfall dialog: the coins missing, and whether the offer scene (not the picker) asked
    public double PriceDifference;
    public bool CollectScene;

    // The dialog of a main-screen offer spot
    public MENU_AD_TYPE menuAdShowType;
    public Action? menuAdConfirmAction;
    public Action? menuAdCancelAction;
}
