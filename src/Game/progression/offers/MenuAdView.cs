using Forecourt.Game.Progression.Paying;

namespace Forecourt.Game.Progression.Offers;

/// <summary>The dialog of an offer spot. It tells the spot, once, whether the offer was taken.</summary>
public abstract class MenuAdView : BaseUIView
{
    public ButtonAdTicket buttonAdTicket = null!;
    public Label titleText = null!;
    public Label contentText = null!;

    protected static GlobalDataManager Game => GlobalDataManager.Instance;

    public void OnConfirm() => Close(Game.menuAdConfirmAction + Pay);

    public void OnCancel() => Close(Game.menuAdCancelAction);

    /// <summary>What the dialog itself gives when the offer is taken.</summary>
    protected abstract void Pay();

    protected void Present(ADTICKET_TYPE channel, string titleKey, string content)
    {
        (titleText.Text, contentText.Text) = (titleKey.Translation(), content);
        buttonAdTicket.OnRefresh(channel, "GET");
    }

    private void Close(Action? answer)
    {
        if (isShowing)
        {
            (Game.menuAdConfirmAction, Game.menuAdCancelAction) = (null, null);
            answer?.Invoke();
            Hide();
        }
    }
}
