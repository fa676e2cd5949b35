namespace Forecourt.Game.Progression.MainScreen;

/// <summary>Shows whatever is sent on the bus's notice channel, above the view stack.</summary>
public sealed class NoticeView : BaseUIView
{
    public Label textContent = null!;

    protected override void OnCreate()
    {
        EventManager.Instance.NoticeAction += OnNoticeShow;
        TrySetActive(false);
    }

    protected override void OnDestroy() => EventManager.Instance.NoticeAction -= OnNoticeShow;

    private void OnNoticeShow(string text)
    {
        textContent.Text = text;
        Show().Forget();
    }
}
