using System.Net;

namespace Orvanta.Core;

/// <param name="Body">What a successful request brought back; null when it failed.</param>
/// <param name="Status">How it ended, in words that are safe to log.</param>
internal readonly record struct WebReply(byte[]? Body, string Status);

/// <summary>The one way in which the game talks to a server: a POST that is never repeated and has no time-out.</summary>
internal static class Web
{
    /// <summary>A path under a base address from the settings; null when that is no http or https address.</summary>
    public static Uri? Address(string baseAddress, string path) =>
        Uri.TryCreate($"{baseAddress.TrimEnd('/')}/{path}", UriKind.Absolute, out var address)
        && address.Scheme is "http" or "https"
            ? address
            : null;

    public static HttpClient CreateClient() => new(new SocketsHttpHandler { Proxy = new ProxyExceptLoopback() });

    /// <summary>Sends on another thread, since even opening a connection can take longer than a frame.</summary>
    public static Task<WebReply> Post(Uri address, HttpContent content, string bearerKey, CancellationToken cancel)
    {
        var client = Http;
        return Task.Run(Send, CancellationToken.None);

        async Task<WebReply> Send()
        {
            try
            {
                using var request = new HttpRequestMessage(HttpMethod.Post, address) { Content = content };
                if (bearerKey != "")
                    request.Headers.Authorization = new("Bearer", bearerKey);
                using var response = await client.SendAsync(request, cancel);
                var body = response.IsSuccessStatusCode ? await response.Content.ReadAsByteArrayAsync(cancel) : null;
                return new(body, $"HTTP {(int)response.StatusCode}");
            }
            // An error's message can quote a header, so only its kind is passed on.
            catch (Exception error)
            {
                return new(null, (error as HttpRequestException)?.HttpRequestError.ToString() ?? error.GetType().Name);
            }
        }
    }

    /// <summary>A request to this computer may carry the key unencrypted, so it must not leave by way of a proxy.</summary>
    sealed class ProxyExceptLoopback : IWebProxy
    {
        public ICredentials? Credentials
        {
            get => HttpClient.DefaultProxy.Credentials;
            set => HttpClient.DefaultProxy.Credentials = value;
        }

        public Uri? GetProxy(Uri destination) =>
            IsBypassed(destination) ? null : HttpClient.DefaultProxy.GetProxy(destination);

        public bool IsBypassed(Uri host) => host.IsLoopback || HttpClient.DefaultProxy.IsBypassed(host);
    }
}
