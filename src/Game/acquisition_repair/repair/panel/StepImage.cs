namespace Forecourt.Game.AcquisitionRepair.Repair.Panel;

/// <summary>One icon of the step bar: grey while it waits, large and titled while it runs, and a tick when it is done.</summary>
public sealed class StepImage : Component
{
    private const float DoingScale = 1.3f;
    private const float ChangeTime = 0.3f;

    public Sprite finishIcon = null!;
    public Image bgImage = null!;
    public Image iconImage = null!;

    /// <summary>The backgrounds of a waiting, a running and a finished step.</summary>
    public Sprite[] iconBgs = [];

    public Label nameText = null!;

    public bool IsFinished => iconImage.Sprite == finishIcon;

    public void SetIcon(REPAIR_TYPE type)
    {
        (iconImage.Sprite, iconImage.Grey, bgImage.Sprite) = (type.Icon(), true, iconBgs[0]);
        nameText.Text = type.Title();
    }

    public void SetDoingIcon() => Become(iconBgs[1], isDoing: true);

    public void Finish()
    {
        iconImage.Sprite = finishIcon;
        Become(iconBgs[2], isDoing: false);
    }

    private void Become(Sprite background, bool isDoing)
    {
        (iconImage.Grey, bgImage.Sprite) = (false, background);
        nameText.Node.SetActive(isDoing);
        bgImage.Node.KillTweens();
        bgImage.Node.ScaleTo(isDoing ? DoingScale : 1, ChangeTime).Ease(Easing.OutBack);
    }
}
