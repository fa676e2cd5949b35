namespace Forecourt.Game.Platform.Sdk;

// What travels to and from the host as JSON. The members' names are the JSON keys.

/// <summary>A vibration pattern: segments of so many milliseconds, each with its strength (0 is off).</summary>
/// <param name="repeat">The segment to repeat from, or -1 to play once.</param>
public sealed record VibratorAmplitudeData(int[] timings, int[] amplitudes, int repeat)
{
    public const int PlayOnce = -1;

    public static VibratorAmplitudeData BuildNormalData(int verbDuration, int waitDuration, int amplitude, bool isRepeat) =>
        new([verbDuration, waitDuration], [amplitude, 0], isRepeat ? 0 : PlayOnce);

    /// <summary>A short silence, which ends the pattern that is running.</summary>
    public static VibratorAmplitudeData BuildCancelData() => new([100], [0], PlayOnce);
}

/// <summary>Asks for a social login; <paramref name="authType"/> is "apple" or "facebook".</summary>
public sealed record AuthReq(string authType, IReadOnlyList<string> permissions);

/// <summary>How a social login went. Not a record, whose text form would show the token.</summary>
public sealed class AuthData
{
    public string? authType;
    public string? token;
    public string? errorMessage;
    public int errorCode;
}

public enum BranchPurchaseDataEvent
{
    INITIATE_PURCHASE,
    PURCHASE,
}

public sealed class BranchPurchaseData(
    BranchPurchaseDataEvent purchasEvent, string title, string sku, double price, string currencyType, double count)
{
    public string purchasEvent = purchasEvent == BranchPurchaseDataEvent.PURCHASE ? "PURCHASE" : "INITIATE_PURCHASE";
    public string title = title;
    public string sku = sku;
    public double price = price;
    public string currencyType = currencyType;
    public double count = count;
}

/// <summary>The analytics services that an event can be meant for.</summary>
public enum EventPlatform
{
    Umeng,
    FireBase,
    Branch,
    Facebook,
}

public static class EventPlatformParams
{
    /// <summary>The targets of an event that names none.</summary>
    public static EventPlatform[] CreateNormal() => [EventPlatform.Umeng, EventPlatform.FireBase];
}
