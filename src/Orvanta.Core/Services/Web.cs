using System.Net;

namespace Orvanta.Core;

/// <param name="Body">What a successful request brought back; null when it failed.</param>
/// <param name="Status">How it ended, in words that are safe to log.</param>
internal readonly record struct WebReply(byte[]? Body, string Status);

/// <summary>
/// The one way in which the game talks to a server: a POST that is never repeated, that ends by the time-out of the
/// settings, and whose reply is read up to a limit.
/// </summary>
internal static class Web
{
    /// <summary>A path under a base address from the settings; null when that is no http or https address.</summary>
    public static Uri? Address(string baseAddress, string path) =>
        Uri.TryCreate($"{baseAddress.TrimEnd('/')}/{path}", UriKind.Absolute, out var address)
        && address.Scheme is "http" or "https"
            ? address
            : null;

    /// <summary>
    /// A redirect is never followed: it would send the prompt, and with it the player's names, to wherever the reply
    /// points, and its answer would be shown as the service's own. It fails like an error status.
    /// </summary>
    public static HttpClient CreateClient() =>
        new(new SocketsHttpHandler { Proxy = new ProxyExceptLoopback(), AllowAutoRedirect = false });

    /// <summary>Sends on another thread, since even opening a connection, or making the client, can take longer than a frame.</summary>
    /// <param name="limit">The most bytes of the reply that are read; a longer one fails.</param>
    public static Task<WebReply> Post(
        Uri address,
        HttpContent content,
        string bearerKey,
        CancellationToken cancel,
        int? limit = null
    )
    {
        var (timeout, most) = (Settings.RequestTimeout, limit ?? Settings.ReplyLimit);
        return Task.Run(Send, CancellationToken.None);

        async Task<WebReply> Send()
        {
            using var ending = CancellationTokenSource.CreateLinkedTokenSource(cancel);
            ending.CancelAfter(timeout);
            try
            {
                using var request = new HttpRequestMessage(HttpMethod.Post, address) { Content = content };
                if (bearerKey != "")
                    request.Headers.Authorization = new("Bearer", bearerKey);
                using var response = await Http.SendAsync(
                    request,
                    HttpCompletionOption.ResponseHeadersRead,
                    ending.Token
                );
                var status = $"HTTP {(int)response.StatusCode}";
                if (!response.IsSuccessStatusCode)
                    return new(null, status);
                var body = await ReadUpTo(response.Content, most, ending.Token);
                return body is null ? new(null, $"a reply of more than {most} bytes") : new(body, status);
            }
            catch (OperationCanceledException) when (!cancel.IsCancellationRequested)
            {
                return new(null, $"no reply within {timeout.TotalSeconds:0} s");
            }
            // An error's message can quote a header, so only its kind is passed on.
            catch (Exception error)
            {
                return new(null, (error as HttpRequestException)?.HttpRequestError.ToString() ?? error.GetType().Name);
            }
        }
    }

    /// <returns>Null when there is more.</returns>
    static async Task<byte[]?> ReadUpTo(HttpContent content, int most, CancellationToken cancel)
    {
        if (content.Headers.ContentLength > most)
            return null;
        await using var stream = await content.ReadAsStreamAsync(cancel);
        var buffer = new MemoryStream();
        var chunk = new byte[16 * 1024];
        for (int read; (read = await stream.ReadAsync(chunk, cancel)) > 0; )
        {
            if (buffer.Length + read > most)
                return null;
            buffer.Write(chunk, 0, read);
        }
        return buffer.ToArray();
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
