namespace Forecourt.Engine.Hosting;

/// <summary>The one rule for every server that the settings name.</summary>
public static class SecureAddress
{
    /// <summary>An address to trust with secrets and content: HTTPS, or plain HTTP to this machine. Null for any other.</summary>
    public static Uri? Of(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out Uri? uri)
        && (uri.Scheme == Uri.UriSchemeHttps || (uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback))
            ? uri
            : null;
}
