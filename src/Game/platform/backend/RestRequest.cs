namespace Forecourt.Game.Platform.Backend;

/// <summary>What one endpoint asks for, before it is signed.</summary>
/// <param name="resource">The path below the base address, already escaped.</param>
public sealed class RestRequest(string resource, HttpMethod method)
{
    public string Resource { get; } = resource;

    public HttpMethod Method { get; } = method;

    /// <summary>The form of a POST, or part of the query of any other method. A name may repeat.</summary>
    public List<(string Name, string Value)> Parameters { get; } = [];

    public string? JsonBody { get; set; }
}

/// <summary>The answer to a request as it came, or the reason why none did.</summary>
/// <param name="statusCode">0 when no response arrived.</param>
public sealed class RestResponse(RestRequest request, int statusCode, string content, Exception? errorException = null)
{
    public RestRequest Request { get; } = request;

    public int StatusCode { get; } = statusCode;

    public string Content { get; } = content;

    public Exception? ErrorException { get; } = errorException;

    public bool IsSuccessful => StatusCode is >= 200 and <= 299;
}
