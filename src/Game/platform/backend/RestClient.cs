using System.Net.Http.Headers;
using System.Text;
using Forecourt.Engine.Hosting;

namespace Forecourt.Game.Platform.Backend;

/// <summary>Carries the address and the signature for one request, and sends it.</summary>
public sealed class RestClient(Uri baseUrl)
{
    // A redirect is not followed: it could lead the signed query and the form to another host.
    private static readonly Lazy<HttpClient> Http = new(() => SecureHttp.Client(followsRedirects: false));

    public List<(string Name, string Value)> DefaultQuery { get; } = [];

    public (string User, string Password)? BasicAuth { get; set; }

    /// <summary>A failure of the transport comes back inside the response. The work is done off the main thread.</summary>
    public Task<RestResponse> ExecuteAsync(RestRequest request) => Task.Run(async () =>
    {
        try
        {
            using HttpRequestMessage message = Compose(request);
            using HttpResponseMessage answer = await Http.Value.SendAsync(message);
            return new RestResponse(request, (int)answer.StatusCode, Encoding.UTF8.GetString(await answer.Content.ReadAsByteArrayAsync()));
        }
        catch (Exception failure) when (failure is HttpRequestException or OperationCanceledException or IOException)
        {
            return new RestResponse(request, 0, "", failure);
        }
    });

    private static string Encode(IEnumerable<(string Name, string Value)> fields) =>
        string.Join('&', fields.Select(field => $"{Uri.EscapeDataString(field.Name)}={Uri.EscapeDataString(field.Value)}"));

    private HttpRequestMessage Compose(RestRequest request)
    {
        bool hasForm = request.Method == HttpMethod.Post && request.Parameters.Count > 0;
        string query = Encode(hasForm ? DefaultQuery : DefaultQuery.Concat(request.Parameters));
        var message =
            new HttpRequestMessage(request.Method, $"{baseUrl.AbsoluteUri.TrimEnd('/')}/{request.Resource.TrimStart('/')}?{query}");
        if (request.JsonBody is not null)
        {
            message.Content = new StringContent(request.JsonBody, new MediaTypeHeaderValue("application/json"));
        }
        else if (hasForm)
        {
            message.Content = new StringContent(Encode(request.Parameters), new MediaTypeHeaderValue("application/x-www-form-urlencoded"));
        }

        if (BasicAuth is (string user, string password))
        {
            message.Headers.Authorization = new("Basic", Convert.ToBase64String(Encoding.UTF8.GetBytes($"{user}:{password}")));
        }

        return message;
    }
}
