/*
 * Prices one part when SetMyInfo runs and keeps that price until it runs again. BuyMe takes no
 * coins itself: it uses up a spare where the price is zero, and announces the purchase by an
 * event. Cancelling is left to the view, which is asked by kind alone.
 */
using static Forecourt.Game.Refit.Panel.RefitContext;

namespace Forecourt.Game.Refit.Panel;

/// <summary>A row of the cart. A spare part that the player owns costs nothing.</summary>
public sealed class PartListItem : Component
{
    public Image icon = null!;
    public Label myText = null!;

    private SceneRefitView sceneRefitView = null!;
    private int myPartIndex;

    public STOCK_TYPE myStockType { get; private set; }

    public ulong myPrice { get; private set; }

    public void SetMyInfo(int partIndex, STOCK_TYPE kind, SceneRefitView view)
    {
        (myPartIndex, myStockType, sceneRefitView) = (partIndex, kind, view);
        bool hasSpare = Storage.RefitPartData.GetRefitPartAmount(kind, partIndex) > 0;
        myPrice = hasSpare ? 0 : PartsOf(kind)[partIndex].ConsumeAmount;
        icon.Sprite = view.GetSprite(kind, partIndex + 1);
        myText.Text = $"<sprite=0>  {(hasSpare ? "have" : myPrice.ToShortString())}";
    }

    public void BuyMe()
    {
        if (myPrice == 0)
        {
            Storage.RefitPartData.ConsumeParts(myStockType, myPartIndex + 1, 1);
        }

        // Listeners get the kind as an int and then the index, which counts from 0.
        Bus.SendEvent(EEvent.SET_HAS_BOUGHT, (int)myStockType, myPartIndex);
    }

    public void OnClickCancelButton() => sceneRefitView.CancelPartListItem(myStockType);
}
