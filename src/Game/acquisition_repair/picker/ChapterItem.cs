/*
 * Builds one chapter of the strip and keeps its look in step with the company level. SetMyInfo
 * comes first, because the chapter's data is looked up through the index it stores. SetMyState can
 * then be repeated whenever the level may have changed, and it passes the lock on to the model
 * buttons.
 */
namespace Forecourt.Game.AcquisitionRepair.Picker;

/// <summary>One chapter in the picker's strip, with a button for each of its models.</summary>
public sealed class ChapterItem : Component
{
    private const int LevelsOfAFullChapter = 3;
    private const float ShortChapterWidth = 2 / 3f;

    public Func<LevelItem> levelItemTemplate = null!;
    public Label chapterText = null!;
    public Node levelList = null!;

    /// <summary>Says which company level opens the chapter.</summary>
    public Node mask = null!;

    public Label maskText = null!;
    public Image bg = null!;

    /// <summary>The open look, then the locked one.</summary>
    public Sprite[] bgs = [];

    public Color chapterTextLockedColor;

    private readonly List<LevelItem> myLevelItems = [];

    /// <summary>From 1.</summary>
    public ushort myChapterIndex { get; private set; }

    /// <summary>
    /// The index starts at 1 and the list at 0. Before SetMyInfo the index is 0, and this lookup
    /// would fail.
    /// </summary>
    public ChapterObject Chapter => GlobalConfigDataManager.Instance.ChapterDataSo.ChapterObjects[myChapterIndex - 1];

    /// <summary>
    /// Reaching the amount is enough: with an UnlockAmount of 5, level 4 is locked and level 5
    /// open.
    /// </summary>
    public bool locked => GlobalDataManager.Instance.StorageData.StorageGameData.Level < Chapter.UnlockAmount;

    public void SetMyInfo(int chapterIndex, CollectCarView view)
    {
        // Stored before the texts are made, since Chapter reads it. Call this once per item, as it
        // adds buttons and may narrow the node.
        myChapterIndex = (ushort)chapterIndex;
        chapterText.Text = "picker_chapter".Translation(chapterIndex);
        maskText.Text = "picker_chapter_locked".Translation(Chapter.UnlockAmount);
        CreateLevelItems(view);
    }

    /// <summary>Follows the company level.</summary>
    public void SetMyState()
    {
        bg.Sprite = bgs[locked ? 1 : 0];
        mask.SetActive(locked);
        chapterText.Color = locked ? chapterTextLockedColor : Color.White;
        myLevelItems.ForEach(item => item.RefreshState(locked));
    }

    /// <summary>
    /// Marks the button of the given model and clears the others, so a chapter without that model
    /// ends up with no mark.
    /// </summary>
    public void ShowMaxImage(int level) => myLevelItems.ForEach(item => item.maxImage.SetActive(item.myLevelIndex == level));

    private void CreateLevelItems(CollectCarView view)
    {
        if (Chapter.LevelIds.Count < LevelsOfAFullChapter)
        {
            // A chapter of one or two models takes two thirds of the width, 600 in place of 900.
            // It multiplies the current size, so a second run would shrink it again.
            RectNode.SizeDelta *= new Vector2(ShortChapterWidth, 1);
        }

        foreach (int id in Chapter.LevelIds)
        {
            LevelItem item = levelItemTemplate();
            item.SetMyInfo((ushort)id, view);
            levelList.AddChild(item.Node);
            myLevelItems.Add(item);
        }
    }
}
