/*
 * Builds HTTP clients whose handler checks an address before anything is sent to it. Client wraps
 * a Guard round the socket handler; Guard passes the first address and each redirect target
 * through Checked, which throws instead of letting a refused one reach the network. Redirects are
 * walked in a loop here, and the last answer goes back to the caller.
 */
using System.Net;

namespace Forecourt.Engine.Hosting;

/// <summary>
/// Every request the game makes goes through here, so that every address it reaches, the first and each one a redirect leads to, passes
/// <see cref="SecureAddress"/>. A redirect is followed only where the caller asks for it, and only for a GET, which carries nothing.
/// </summary>
public static class SecureHttp
{
    public const int MostRedirects = 5;

    public static HttpClient Client(bool followsRedirects, TimeSpan? timeout = null)
    {
        var client = new HttpClient(new Guard(followsRedirects));
        // Without a timeout the client keeps the default of HttpClient.
        client.Timeout = timeout ?? client.Timeout;
        return client;
    }

    private static Uri Checked(Uri address) => address.IsAbsoluteUri && SecureAddress.Of(address.AbsoluteUri) is { } secure
        ? secure
        : throw new HttpRequestException($"{address.Scheme}://{address.Authority} is neither HTTPS nor this machine, so it is not asked.");

    /// <summary>
    /// The inner handler must not follow redirects itself, or their targets would skip the check.
    /// </summary>
    private sealed class Guard(bool followsRedirects)
        : DelegatingHandler(new SocketsHttpHandler { AllowAutoRedirect = false, UseCookies = false })
    {
        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
        {
            request.RequestUri = Checked(request.RequestUri!);
            HttpResponseMessage answer = await base.SendAsync(request, cancellation);
            // With following off, or for a method other than GET, the caller gets the redirect
            // answer itself.
            for (int redirects = 0; followsRedirects && request.Method == HttpMethod.Get && IsRedirect(answer); redirects++)
            {
                // Location may be relative, so it is resolved against the address just asked.
                Uri next = new(request.RequestUri!, answer.Headers.Location!);
                answer.Dispose();
                // Five redirects are followed; a sixth throws.
                if (redirects == MostRedirects)
                {
                    throw new HttpRequestException($"More than {MostRedirects} redirects.");
                }

                var again = new HttpRequestMessage(HttpMethod.Get, Checked(next));
                // Authorization stays behind, so credentials meant for the first server don't
                // reach the next.
                foreach (var header in request.Headers.Where(static header => header.Key != "Authorization"))
                {
                    again.Headers.TryAddWithoutValidation(header.Key, header.Value);
                }

                request = again;
                answer = await base.SendAsync(request, cancellation);
            }

            return answer;
        }

        private static bool IsRedirect(HttpResponseMessage answer) => answer.Headers.Location is not null && answer.StatusCode
            is HttpStatusCode.MovedPermanently or HttpStatusCode.Found or HttpStatusCode.SeeOther or HttpStatusCode.TemporaryRedirect
            or HttpStatusCode.PermanentRedirect;
    }
}
