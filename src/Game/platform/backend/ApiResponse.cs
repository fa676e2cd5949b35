using Forecourt.Game.Platform.Sdk;

namespace Forecourt.Game.Platform.Backend;

/// <summary>What every response passes through before it reaches the caller.</summary>
public static class ApiResponse
{
    private static readonly string[] ErrorKeys = ["errcode", "error_trace", "errmsg", "request_params", "request"];

    /// <summary>The body is the backend's error record, whatever the status says.</summary>
    public static bool IsApiError(RestResponse response) => ErrorKeys.All(response.Content.Contains);

    public static bool IsError(RestResponse response) => !response.IsSuccessful || IsApiError(response);

    public static T? Data<T>(RestResponse response) where T : class => JsonTool.JsonToObject<T>(response.Content);

    /// <summary>What went wrong, with every credential masked.</summary>
    public static ErrorData Error(RestResponse response)
    {
        ErrorData error = (IsApiError(response) ? Data<ErrorData>(response) : null) ?? ErrorData.HttpError(
            response.StatusCode,
            response.Request.Resource,
            response.ErrorException?.Message,
            response.ErrorException?.ToString(),
            string.Join('&', response.Request.Parameters.Select(parameter => $"{parameter.Name}={parameter.Value}")));
        return error with
        {
            Request = Credentials.Mask(error.Request),
            Errmsg = Credentials.Mask(error.Errmsg),
            ErrorTrace = Credentials.Mask(error.ErrorTrace),
            RequestParams = Credentials.Mask(error.RequestParams),
        };
    }

    /// <summary>Reports a failure once, or logs a success, and hands the response on either way.</summary>
    public static async Task<RestResponse> ResponsePostProcessing(Task<RestResponse> sending)
    {
        RestResponse response = await sending;
        Credentials.LearnFrom(response.Content);
        if (IsError(response))
        {
            VantiroSystem.Current?.RequestErrorCallback?.Invoke(Error(response));
        }
        else
        {
            Log.Debug($"Request: {Credentials.Mask(response.Request.Resource)}, Response: {Credentials.Mask(response.Content)}");
        }

        return response;
    }
}
