namespace Forecourt.Game.AcquisitionRepair.Offers;

/// <summary>Which buttons stand under the car that the camera is on.</summary>
public enum OfferButtons
{
    None = -1,
    FreeCheck,
    AdCheck,
    Checked,
    CheckedLemon,
}

/// <summary>Which buttons follow a purchase without inspection.</summary>
public enum BoughtButtons
{
    Repair,
    Lemon,
}

/// <summary>What the lot's controller and its report tell the offer panel.</summary>
internal static class OfferEvents
{
    public const int NoArrows = -1;

    /// <summary>Shows the arrows that lead on from the car with this index.</summary>
    public static void ShowArrows(int index) => Send(EEvent.SHOW_ARROW_AREA, index);

    public static void HideArrows() => ShowArrows(NoArrows);

    public static void ShowButtons(OfferButtons buttons) => Send(EEvent.SHOW_BUY_BUTTON, (int)buttons);

    public static void ShowButtons(BoughtButtons buttons) => Send(EEvent.SHOW_NO_BARGAIN_BUTTON_GROUP, (int)buttons);

    public static void ShowChangeCars(bool shown) => Send(EEvent.SHOW_CHANGE_CARS_AREA, shown);

    public static void ShowTitle(bool shown) => Send(EEvent.SHOW_COLLECT_TITTLE_AREA, shown);

    public static void LetCarsBeTapped(bool tappable) => Send(EEvent.CLOSE_COLLIDER, tappable);

    public static void Send(EEvent e, object argument) => EventManager.Instance.SendEvent(e, argument);
}
