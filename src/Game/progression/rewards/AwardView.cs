/*
 * Showing the view builds entries for the levels after Company.IsLevel up to Company.Level, while
 * the title, ribbon and fade play. OnClick collects the entries, moves IsLevel up to Level so that
 * the same levels are not listed again, saves and hides. The list of entries links the two steps:
 * what was built on showing is exactly what gets paid.
 */
using Forecourt.Engine.Animation;
using Forecourt.Engine.Audio;
using Forecourt.Game.Framework.Audio;
using Forecourt.Game.Platform;

namespace Forecourt.Game.Progression.Rewards;

/// <summary>Lists and grants, together, the awards of every company level reached since the last one was collected.</summary>
public sealed class AwardView : BaseUIView
{
    public const string TitleClip = "wenzi";
    public const string TitleLoop = "wenziloop";
    public const string RibbonClip = "caidai";
    public const string RibbonLoop = "caidailoop";

    private const float ListDelay = 0.3f;
    private const float ListFade = 0.2f;

    public Func<AwardSystemElements> awardSystemElement = null!;
    public RectNode content = null!;

    /// <summary>The window on the entries; it gives up the height that they do not need.</summary>
    public RectNode list = null!;
    public Label levelText = null!;
    public AudioClip level_completed = null!;
    public ClipPlayer title = null!;
    public ClipPlayer ribbon = null!;

    /// <summary>What appears once the title has landed.</summary>
    public Node OBJ = null!;
    public OpacityGroup group = null!;

    private readonly List<AwardSystemElements> awardSystemElements = [];

    private static StorageGameData Company => GlobalDataManager.Instance.StorageData.StorageGameData;

    public void OnClick()
    {
        // A tap that arrives when the view is no longer showing must not collect or log again.
        if (!isShowing)
        {
            return;
        }

        awardSystemElements.ForEach(entry => entry.Collect());
        awardSystemElements.Clear();
        (Company.IsLevel, Company.IsFlag) = (Company.Level, false);
        EventLogManager.EventLog("click_company_reward");
        title.Node.SetActive(false);
        // Saved after both the grants and the new IsLevel, so that the save holds the two
        // together.
        GlobalDataManager.Instance.Save();
        Hide();
    }

    protected override void AfterShowImmediately()
    {
        ListAwards(Company.IsLevel, Company.Level);
        // The layout must be brought up to date first, because the next line measures the content
        // with its new entries.
        UILayout.Flush();
        // A window of 600 shrinks to 400 for content of 400, but stays at 600 for content of 900,
        // which is taller than it.
        list.SizeDelta = list.SizeDelta with { Y = Math.Min(list.SizeDelta.Y, content.Size.Y) };

        levelText.Text = $"{Company.Level}";
        AudioManager.Instance.PlaySFX(level_completed);
        title.Play(TitleClip, onComplete: Set);
        ribbon.Play(RibbonClip, onComplete: () => ribbon.Play(RibbonLoop));
        group.Alpha = 0;
        group.FadeTo(1, ListFade).Delay(ListDelay);
    }

    private void Set()
    {
        OBJ.SetActive(true);
        title.Play(TitleLoop);
    }

    // Row i of both tables belongs to level i + 1.
    private void ListAwards(int from, int to)
    {
        GlobalConfigDataManager tables = GlobalConfigDataManager.Instance;
        // With from 3 and to 5 this takes rows 3 and 4, the awards of levels 4 and 5. Equal bounds
        // give an empty array.
        CompanyObject[] levels = [.. tables.CompanyDataSo.CompanyObjects.Take(from..to)];
        foreach ((int step, CompanyObject level) in levels.Index())
        {
            // step counts from zero within the slice, so from + step is the row in the whole
            // table. A chapter table that ends earlier simply adds no cars.
            foreach (int model in tables.ChapterDataSo.ChapterObjects.ElementAtOrDefault(from + step)?.LevelIds ?? [])
            {
                AddEntry().InitializeCar(model);
            }

            // The count only switches the cards on or off; each listed model gets one entry, and
            // that entry grants one card.
            foreach (int model in level.FullStartCardCounts == 0 ? [] : level.FullStarCardModels)
            {
                AddEntry().InitializeFiveAward(model);
            }
        }

        // Coins and diamonds are summed over all the levels into one entry each, which appears
        // even when the sum is zero.
        AddEntry().InitializeMoney(levels.Sum(level => level.Money));
        AddEntry().InitializeDis(levels.Sum(level => level.Diamond));
        GlobalDataManager.Instance.GetLevelCouldOpenShowroom(from, to).ForEach(type => AddEntry().InitializeCarStall(type));
    }

    private AwardSystemElements AddEntry()
    {
        AwardSystemElements entry = awardSystemElement();
        content.AddChild(entry.Node);
        awardSystemElements.Add(entry);
        return entry;
    }
}
