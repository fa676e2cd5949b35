namespace Forecourt.Game.State.Data.Progression;

/// <summary>How far the opening of the latest box has come.</summary>
public sealed class BoxOpening
{
    public string BoxId = "";
    public int DrawsLeft;

    /// <summary>The host cards drawn from it so far.</summary>
    public int Cards;

    /// <summary>Diamonds still to be paid for cards that their host could not use.</summary>
    public int OwedDiamonds;
}
