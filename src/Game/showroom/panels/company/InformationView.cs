/*
 * Combines company-wide figures with a row for each showroom. Initialize creates the rows and
 * binds each to its showroom's state; RefreshBuild only refreshes them, on showing, on a tab
 * change and after an extension completes. Earnings runs before showing and then with the
 * heartbeat, so the figures keep up while the panel is open.
 */
using Forecourt.Game.Progression.Rewards;
using Forecourt.Game.Showroom.Guests;
using static Forecourt.Game.Showroom.Panels.PanelServices;

namespace Forecourt.Game.Showroom.Panels.Company;

/// <summary>The company in figures, with one tab for its showrooms and one for its publicity.</summary>
public sealed class InformationView : BaseUIView
{
    public Node buildObj = null!;
    public Node buildContentTrans = null!;
    public Node publicityObj = null!;
    public Func<ShowroomInformationItem> showroomTemplate = null!;
    public Label income_text = null!;
    public Label car_text = null!;
    public Label limit_text = null!;
    public Label costumer_text = null!;

    private readonly List<ShowroomInformationItem> showrooms = [];

    public void ShowBuild() => ShowTab(isBuild: true);

    public void ShowPublicity() => ShowTab(isBuild: false);

    protected override void Initialize()
    {
        showrooms.ShowFirst(ConstData.CarTypes.Count, showroomTemplate, buildContentTrans);
        foreach (CAR_TYPE type in ConstData.CarTypes)
        {
            // CAR_TYPE values serve as row indexes here, so they must stay within 0 to Count - 1.
            showrooms[(int)type].Initialize(GameData.GetShowRoomState(type));
        }
    }

    protected override void OnEnable()
    {
        this.ListenWhileEnabled((_, _) => Hide(), EEvent.INFORCLOSE);
        this.ListenWhileEnabled((_, _) => RefreshBuild(), EEvent.SHOWROOM_EXTEND_COMPLETE);
        this.FollowHeartbeat(Earnings);
    }

    protected override void BeforeShow()
    {
        Earnings();
        RefreshBuild();
    }

    private void ShowTab(bool isBuild)
    {
        buildObj.SetActive(isBuild);
        publicityObj.SetActive(!isBuild);
        // The showroom rows are refreshed on either tab, hidden or not.
        RefreshBuild();
    }

    private void RefreshBuild() => showrooms.ForEach(row => row.Refresh());

    private void Earnings()
    {
        // Rounded to whole units a minute: 2.51 a second gives 150.6, which becomes 151. The cast
        // to float keeps about seven significant digits.
        double income = MathF.Round((float)GameData.GetEarnPreSecond() * SecondsPerMinute);
        income_text.Text = $"{income.ToShortString()}/min <sprite=0>";
        car_text.Text = $"{Storage.LockList.GetUnlockLevelCount()}";
        limit_text.Text = "offline_tip_4".Translation(OfflineView.CapHours);
        costumer_text.Text = $"{GuestManager.Instance.GetCouldHaveMaxGuest()}";
    }
}
