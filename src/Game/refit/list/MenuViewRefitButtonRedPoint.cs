namespace Forecourt.Game.Refit.List;

/// <summary>The dot on the main screen's refit button: lit from buying a five-star car until the button is tapped.</summary>
public sealed class MenuViewRefitButtonRedPoint : Component
{
    public Node redPoint = null!;

    private static RepairingCar Bought => GlobalDataManager.Instance.StorageData.RepairingCar;

    public void OnClick() => redPoint.SetActive(Bought.fullStarCar = false);

    protected override void OnCreate() => Node.Require<Button>().Clicked += OnClick;

    protected override void OnEnable() => redPoint.SetActive(Bought.fullStarCar);
}
