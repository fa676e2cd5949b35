using System.Text.Json.Serialization;

namespace Forecourt.Game.Platform.Wallet;

// What the host's wallet sends as JSON. The members' names are the JSON keys unless one is given.

public sealed record DataSignature(string? signature, bool err);

public sealed record TransactionResult(string? signature, string? error);

/// <summary>One collectible token.</summary>
public sealed record Metadata(byte key, string? updateAuthority, string? mint, Data? data);

public sealed record Data(string? name, string? symbol, string? uri, short sellerFeeBasisPoints, UriData? uriData);

public sealed record UriData(
    string? name,
    string? description,
    string? symbol,
    string? image,
    [property: JsonPropertyName("animation_url")] string? animationUrl,
    [property: JsonPropertyName("external_url")] string? externalUrl,
    List<UriAttribute>? attributes);

public sealed record UriAttribute([property: JsonPropertyName("trait_type")] string? traitType, string? value);
