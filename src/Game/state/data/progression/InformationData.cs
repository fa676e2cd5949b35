namespace Forecourt.Game.State.Data.Progression;

/// <summary>The prices (diamonds) and bonuses (per cent) of the bus upgrade and of the publicity campaign.</summary>
public sealed class InformationData
{
    /// <summary>The price of the next bus upgrade, at most <see cref="Maxsale"/>.</summary>
    public int Sumsale;

    /// <summary>The bus upgrades still to be had.</summary>
    public int MaxbusCount;

    /// <summary>The extra passengers of a bus, at most <see cref="Maxbusguess"/>.</summary>
    public int Addbusguess;

    public int Maxbusguess;
    public int Maxsale;

    /// <summary>The extra guests during a campaign.</summary>
    public int guesscount;

    /// <summary>The price of a campaign.</summary>
    public int saleguess;

    /// <summary>The length of a campaign in seconds.</summary>
    public long timeguess;

    public float bufftime;
    public long timehelperq;
    public long timehelperh;

    public static InformationData Default(ConstDataSo constants) => new()
    {
        Sumsale = constants.salebus,
        MaxbusCount = constants.busCount,
        Addbusguess = constants.busguess,
        Maxbusguess = constants.Maxbusguess,
        Maxsale = constants.Maxsale,
        guesscount = constants.guesscount,
        saleguess = constants.saleguess,
        timeguess = constants.timeguess,
        bufftime = constants.timeguess,
    };
}
