namespace Engine;

/// <summary>Accepts only absolute http and https addresses, so a server value cannot open a file or run a handler.</summary>
public static class UrlPolicy
{
    public static bool IsWebAddress(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) &&
        (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);
}
