/*
 * Carries a failure in the shape of the backend's JSON error record. ApiResponse.Error reads it
 * from a body that has that shape, or else builds it with HttpError, and masks its texts before it
 * is reported.
 */
using System.Text.Json.Serialization;

namespace Forecourt.Game.Platform.Backend;

/// <summary>One failed backend request.</summary>
public sealed record ErrorData
{
    private const int FirstBackendCode = 1000;

    /// <summary>The backend's own code, an HTTP status, or 0 when no response arrived.</summary>
    [JsonPropertyName("errcode")]
    public int ErrorCode { get; init; }

    [JsonPropertyName("request")]
    public string? Request { get; init; }

    [JsonPropertyName("errmsg")]
    public string? Errmsg { get; init; }

    [JsonPropertyName("error_trace")]
    public string? ErrorTrace { get; init; }

    [JsonPropertyName("request_params")]
    public string? RequestParams { get; init; }

    /// <summary>
    /// Codes below 1000 count as HTTP errors: 404 gives true, 1000 gives false, and so does 0, the
    /// code for no response, give true.
    /// </summary>
    [JsonIgnore]
    public bool IsHttpError => ErrorCode < FirstBackendCode;

    public static ErrorData HttpError(int errorCode, string? request, string? errmsg, string? errorTrace, string? requestParams) =>
        new() { ErrorCode = errorCode, Request = request, Errmsg = errmsg, ErrorTrace = errorTrace, RequestParams = requestParams };

    public override string ToString() =>
        $"Vantiro Api Request Error {ErrorCode} \nErrmsg: {Errmsg} \nRequest: {Request} \n"
        + $"RequestParams: {RequestParams} \nErrorTrace: {ErrorTrace} \n";
}
