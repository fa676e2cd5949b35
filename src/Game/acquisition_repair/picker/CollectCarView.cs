using Forecourt.Game.Framework.UI.Scroll;
using Forecourt.Game.Progression.Tutorial;

namespace Forecourt.Game.AcquisitionRepair.Picker;

/// <summary>
/// The model picker: a poster for each model, called a level, above a strip of chapters. However the posters are turned, the flip list
/// reports the page, and the title and the strip follow from that alone.
/// </summary>
public sealed class CollectCarView : BaseUIView, IPageFlipper
{
    /// <summary>The tutorial shows what lies ahead by rolling back from here.</summary>
    private const int guideShowLevel = 10;

    private const float RollInterval = 1;
    private const float CentringSeconds = 0.2f;

    public Label chapterTitleText = null!;
    public Button previousPageButton = null!;
    public Button nextPageButton = null!;
    public FlipPageCircularScrollView flipPageCircularScrollView = null!;
    public ScrollArea strip = null!;
    public Func<ChapterItem> chapterTemplate = null!;

    /// <summary>Lies where the button of the card in view comes to rest, for the tutorial to point at.</summary>
    public Node guideButton = null!;

    private readonly List<ChapterItem> chapterItems = [];
    private Routine? tutorialRoll;
    private bool firstOpen = true;

    public ushort currentChooseLevelIndex { get; private set; } = 1;

    private static GlobalDataManager Data => GlobalDataManager.Instance;

    private static GlobalConfigDataManager Config => GlobalConfigDataManager.Instance;

    private static GuideManager Guide => GuideManager.Instance;

    private static int maxLevelCount => Config.LevelDataSo.levelDataList.Count;

    public ChapterItem ChapterOf(int level) => chapterItems.First(item => item.Chapter.LevelIds.Contains(level));

    public void FlipToPage(int level) => flipPageCircularScrollView.SetToPageIndex(level);

    public void FlipToNextPage() => FlipBy(1);

    public void FlipToPreviousPage() => FlipBy(-1);

    /// <summary>A dialog over the picker may have brought coins or cards.</summary>
    public override void ShowInScreen() => flipPageCircularScrollView.UpdateCell(currentChooseLevelIndex);

    protected override void OnCreate()
    {
        Guide.CloseMain();
        Guide.AddMyGuide("A_7", guideButton);
        this.Listen(HideAction, EEvent.HIDE_COLLECT_CAR_VIEW);
        this.Listen(GoToFirstLevel, EEvent.GO_TO_FIRST_LEVEL);
    }

    protected override void Initialize()
    {
        CreateChapterItems();
        UILayout.Flush();
        flipPageCircularScrollView.Init(FlipPageCallBack);
        flipPageCircularScrollView.PageChanged = SetChooseLevel;
    }

    protected override void AfterShowImmediately()
    {
        chapterItems.ForEach(item => item.SetMyState());
        ShowLevel();
        CheckGuide();
    }

    protected override void AfterShow()
    {
        strip.Enabled = true;
        Data.HasToAnotherView = false;
        if (Guide.GetBool("C_1", "E_2"))
        {
            Guide.PointAt(guideButton, GUIDE_TYPE.E, 2);
            Guide.DelBoolGuide("E_1");
        }

        // Once the coins are given, the button is pointed at again, and the click on it is the button's.
        Guide.AddMyGuide("E_2_3", guideButton);
    }

    protected override void BeforeHide() => strip.Enabled = false;

    private void CreateChapterItems()
    {
        for (int chapter = 1; chapter <= Config.ChapterDataSo.ChapterObjects.Count; chapter++)
        {
            ChapterItem item = chapterTemplate();
            item.SetMyInfo(chapter, this);
            strip.Content.AddChild(item.Node);
            chapterItems.Add(item);
        }
    }

    private void ShowLevel()
    {
        int level = LevelToOpenOn();
        Data.FromCarPort = false;
        flipPageCircularScrollView.ShowList(maxLevelCount, level);
        GoMiddle(lerp: false);
        if (firstOpen || !Data.HasToAnotherView)
        {
            chapterItems.ForEach(item => item.ShowMaxImage(level));
        }

        firstOpen = false;
    }

    /// <summary>The newest open model, of its type if a carport asked. A player back from making room keeps their place.</summary>
    private int LevelToOpenOn()
    {
        List<int> open = Data.StorageData.LockList.GetUnlockCarIds();
        if (!Guide.GetBoolOne("A_6"))
        {
            return guideShowLevel;
        }

        if (Data.FromCarPort)
        {
            IReadOnlyDictionary<ushort, CarInfoObjet> models = Config.CarInfoDataSo.CarInfoObjets;
            return open.LastOrDefault(id => models[(ushort)id].CarType == Data.CurrentCarType, currentChooseLevelIndex);
        }

        return Data.HasToAnotherView && !firstOpen ? currentChooseLevelIndex : open[^1];
    }

    private void FlipPageCallBack(RectNode cell, int level) => cell.Require<LevelMainImageItem>().SetCarPriceText((ushort)level, this);

    private void SetChooseLevel(int level)
    {
        currentChooseLevelIndex = (ushort)level;
        int chapter = ChapterOf(level).myChapterIndex;
        chapterTitleText.Text = "picker_title".Translation(chapter) + $"chapter_name_{chapter}".Translation();
        previousPageButton.Interactable = level > 1;
        nextPageButton.Interactable = level < maxLevelCount;
        EventManager.Instance.SendEvent(EEvent.CHOOSE_LEVEL, currentChooseLevelIndex);
        GoMiddle(lerp: true);
    }

    private void FlipBy(int step)
    {
        int level = currentChooseLevelIndex + step;
        if (level < 1 || level > maxLevelCount)
        {
            return;
        }

        FlipToPage(level);
        if (Guide.GetBool("E_5", "E_6"))
        {
            Guide.GuideRefore(GUIDE_TYPE.E, 6);
        }
    }

    /// <summary>Brings the current chapter as near to the middle of the strip as its ends allow.</summary>
    private void GoMiddle(bool lerp)
    {
        UILayout.Flush();
        RectNode content = strip.Content;
        float window = strip.RectNode.Size.X;
        float x = Math.Clamp(window / 2 - ChapterOf(currentChooseLevelIndex).Node.LocalPosition.X, window - content.Size.X, 0);
        strip.StopMovement();
        content.KillTweens();
        if (lerp)
        {
            content.AnchorMoveXTo(x, CentringSeconds);
        }
        else
        {
            content.AnchoredPosition = content.AnchoredPosition with { X = x };
        }
    }

    private void CheckGuide()
    {
        if (!Guide.GetBoolOne("A_6"))
        {
            Guide.GuideRefore(GUIDE_TYPE.A, 6);
            tutorialRoll = StartRoutine(RollToFirstLevel());
        }
    }

    private IEnumerable<Pause> RollToFirstLevel()
    {
        while (currentChooseLevelIndex > 1)
        {
            yield return Pause.For(RollInterval);
            FlipToPreviousPage();
        }
    }

    private void GoToFirstLevel(EEvent e, object[] args)
    {
        tutorialRoll?.Stop();
        FlipToPage(1);
    }

    private void HideAction(EEvent e, object[] args)
    {
        if (isShowing)
        {
            Hide();
        }
    }
}
