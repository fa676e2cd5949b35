namespace Forecourt.Game.Progression.Boost;

/// <summary>The main screen's badge of the doubled income, with the time that is left of it.</summary>
public sealed class MoneyUpCountDown : Component
{
    public Label countDownText = null!;

    protected override void OnEnable() => this.TickWhileEnabled(Refresh);

    private void Refresh()
    {
        MoneyUpData boost = GlobalDataManager.Instance.StorageData.MoneyUpData;
        countDownText.Text = boost.IsMoneyUp
            ? $"<size=30><sprite=0>x2</size>\n<size=24>{Helper.CreateCountDownFormat(boost.CountDown)}</size>"
            : "<size=36><sprite=0>x2</size>";
    }
}
