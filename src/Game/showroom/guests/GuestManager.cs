using Forecourt.Engine.Paths;

namespace Forecourt.Game.Showroom.Guests;

/// <summary>Brings guests into town, keeps their records, tells them where to go and hands over the income they collect.</summary>
public sealed partial class GuestManager : BaseSingleBehaviour<GuestManager>
{
    public const int BodyCount = 10;

    /// <summary>The value of <see cref="Speed"/> during the speed-up boost.</summary>
    public const float BoostedSpeed = 2;

    private const float RescanDelay = 0.1f;

    public Node guestRoot = null!;
    public Func<NormalGuestItem> guestTemplate = null!;
    public ShowRoomGuestPosDataSo showRoomGuestPosDataSo = null!;
    public WalkGrid walkGrid = null!;

    private readonly Dictionary<int, Template> guestDic = [];
    private uint createGuestTime;
    private uint createGuestNeedTime;
    private int bornPos;

    /// <summary>Multiplies the payouts, and divides the time that a look takes.</summary>
    public float Speed { get; private set; } = 1;

    private static GuestData guestData => GlobalDataManager.Instance.StorageData.GuestData;

    private static ShowRoomData showRoomData => GlobalDataManager.Instance.GetShowRoomData();

    private static ConstDataSo Constants => GlobalConfigDataManager.Instance.ConstDataSo;

    public static string BodyKey(int guestId) => $"Guest{guestId}";

    /// <summary>Brings the saved guests back where they were, and starts letting new ones in.</summary>
    public async Task Initialize()
    {
        RandomAddGuestTime();
        guestData.RemoveInvalidGuest();
        foreach (GuestItemData guest in guestData.GuestItemDatas.ToList())
        {
            if (await TryLoadBody(guest))
            {
                CreateGuest(guest);
            }
        }

        if (!IsDestroyed)
        {
            InvokeRepeating(Interval, 1, 1);
            walkGrid.Scan();
        }
    }

    /// <summary>How many guests come by themselves.</summary>
    public uint GetCouldHaveMaxGuest()
    {
        StorageData data = GlobalDataManager.Instance.StorageData;
        long sum = showRoomData.ShowRoomStates.Values.Sum(showroom => showroom.GetShowroomCouldComeGuestCount());
        return (uint)(data.StorageGameData.Isguessbuffstate ? MathF.Round(sum * ((data.InformationData.guesscount + 100) / 100f)) : sum);
    }

    /// <summary>Adds a guest whatever the cap: at the position or, with an offset, beside it and level with a spawn point.</summary>
    public void CreatBusGuest(Vector3 position, bool haveOffest)
    {
        var start = new CustomTransform { Position = position };
        if (haveOffest)
        {
            CustomTransform born = Chance.Pick(showRoomGuestPosDataSo.borns);
            int offset = Chance.Range(1, 5);
            (start.Position, start.Rotation) = (new Vector3(position.X + offset, 0, born.Position.Z + offset), born.Rotation);
        }

        Admit(start).Forget();
    }

    public Template GetGuestModel(int guestId) => guestDic[guestId];

    public void RemoveGuest(GuestItemData guest) => guestData.RemoveGuest(guest);

    protected override void OnCreate()
    {
        base.OnCreate();
        this.Listen(UpdateSeekPath, EEvent.UpdateSeekPath);
        this.Listen(ChangeSpeed, EEvent.MENU_AD_SPEED_UP_START);
        this.Listen(ChangeSpeedToNormal, EEvent.MENU_AD_SPEED_UP_END);
    }

    private void UpdateSeekPath(EEvent e, object[] args)
    {
        // A held level-up button asks many times a second; one scan serves them all.
        if (!IsInvoking(walkGrid.Scan))
        {
            Invoke(walkGrid.Scan, RescanDelay);
        }
    }

    private void ChangeSpeed(EEvent e, object[] args) => Speed = BoostedSpeed;

    private void ChangeSpeedToNormal(EEvent e, object[] args) => Speed = 1;

    private void Interval()
    {
        if (++createGuestTime >= createGuestNeedTime)
        {
            RandomAddGuestTime();
            CreateNewGuest();
        }
    }

    private void RandomAddGuestTime() =>
        (createGuestTime, createGuestNeedTime) = (0, (uint)Chance.Range(Constants.AddGuestMinInterval, Constants.AddGuestMaxInterval + 1f));

    private void CreateNewGuest()
    {
        if (!guestData.CouldComeGuest || guestData.GuestItemDatas.Count >= GetCouldHaveMaxGuest())
        {
            return;
        }

        List<CustomTransform> borns = showRoomGuestPosDataSo.borns;
        int drawn = Chance.Range(0, borns.Count);
        bornPos = drawn == bornPos ? (drawn + 1) % borns.Count : drawn;
        Admit(new CustomTransform { Position = borns[bornPos].Position, Rotation = borns[bornPos].Rotation }).Forget();
    }

    private async Task Admit(CustomTransform start)
    {
        List<CAR_TYPE> open = showRoomData.GetCouldComeGuestShowroom();
        if (open.Count == 0)
        {
            return;
        }

        var guest = new GuestItemData { GuestId = Chance.Range(1, BodyCount + 1), CustomTransform = start };
        guest.BeginLookShowroom(GetSmallGuestShowroom(open));
        guestData.AddNewGuest(guest);
        if (await TryLoadBody(guest))
        {
            CommonTaskType.Add(CommonTaskType.TASK_TYPE_TOTAL_CUSTOMER);
            CreateGuest(guest);
        }
    }

    /// <summary>The showroom with the fewest guests; of equals, the first.</summary>
    private static CAR_TYPE GetSmallGuestShowroom(List<CAR_TYPE> open) =>
        open.MinBy(showroom => guestData.GuestItemDatas.Count(guest => guest.CurrentTargetShowroom == showroom));

    /// <summary>A guest without a body is forgotten: the record would hold a place under the cap for ever.</summary>
    private async Task<bool> TryLoadBody(GuestItemData guest)
    {
        GuestData records = guestData;
        try
        {
            await LoadGuestModel(guest.GuestId);
            return !IsDestroyed;
        }
        catch (Exception failure)
        {
            Log.Warning($"{BodyKey(guest.GuestId)} stays at home: {failure.Message}");
            records.RemoveGuest(guest);
            return false;
        }
    }

    private async Task LoadGuestModel(int guestId)
    {
        if (!guestDic.ContainsKey(guestId))
        {
            guestDic[guestId] = await LoadAssetAsync<Template>(BodyKey(guestId));
        }
    }

    private void CreateGuest(GuestItemData record)
    {
        NormalGuestItem guest = guestTemplate();
        guestRoot.AddChild(guest.Node);
        guest.Initialize(record);
    }
}
