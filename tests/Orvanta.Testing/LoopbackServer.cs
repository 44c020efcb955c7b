using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Orvanta.Testing;

/// <summary>A small real HTTP server on this computer that stands in for the AI service and the game server.</summary>
/// <example><c>using var game = new TestGame(settings: new() { AiAddress = server.Address });</c></example>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>An address at which every connection is refused.</summary>
    public const string RefusingAddress = "http://127.0.0.1:1";

    public const string StockStory = "The delegates take their seats, and the talks go on in good faith.";

    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource closing = new();
    readonly ConcurrentQueue<Reply> script = new();
    readonly ConcurrentQueue<Request> requests = new();

    public LoopbackServer()
    {
        listener.Start();
        _ = Task.Run(Listen);
    }

    public string Address => $"http://{listener.LocalEndpoint}";

    /// <summary>What has come in so far, oldest first.</summary>
    public IReadOnlyList<Request> Requests => [.. requests];

    /// <summary>Answers the requests that follow the script. It is called on the server's threads.</summary>
    public Func<Request, Reply> Otherwise { get; set; } = _ => Reply.Good(StockStory);

    /// <summary>The answers to the next requests, in order.</summary>
    public void Script(params Reply[] replies)
    {
        foreach (var reply in replies)
            script.Enqueue(reply);
    }

    public void Dispose()
    {
        closing.Cancel();
        listener.Dispose();
    }

    // Both loops end in an exception when the server closes or the game hangs up, and nobody needs to hear of it.
    async Task Listen()
    {
        while (true)
            _ = Serve(await listener.AcceptTcpClientAsync(closing.Token));
    }

    async Task Serve(TcpClient accepted)
    {
        using var client = accepted;
        var stream = client.GetStream();
        var request = await Read(stream);
        var reply = script.TryDequeue(out var next) ? next : Otherwise(request);
        requests.Enqueue(request);
        await reply.Due.WaitAsync(closing.Token);
        var length = reply.Rest is null ? $"Content-Length: {reply.Body.Length}\r\n" : "";
        var head = $"HTTP/1.1 {reply.Status} \r\n{length}{reply.Head}Connection: close\r\n\r\n";
        await stream.WriteAsync((byte[])[.. Encoding.ASCII.GetBytes(head), .. reply.Body], closing.Token);
        if (reply.Rest is not null)
            await reply.Rest(stream, closing.Token);
    }

    static async Task<Request> Read(Stream stream)
    {
        // Latin-1 gives one character for each byte, so that Content-Length counts characters too.
        using var reader = new StreamReader(stream, Encoding.Latin1, leaveOpen: true);
        var path = (await reader.ReadLineAsync())!.Split(' ')[1];
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while ((await reader.ReadLineAsync())?.Split(": ", 2) is [var name, var value])
            headers[name] = value;
        var body = new char[int.Parse(headers["Content-Length"])];
        await reader.ReadBlockAsync(body);
        return new(path, headers, Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body)));
    }

    public sealed record Request(string Path, IReadOnlyDictionary<string, string> Headers, string Body)
    {
        /// <summary>The system text of an AI text request.</summary>
        public string SystemText => Message(0);

        /// <summary>The prompt of an AI text request.</summary>
        public string Prompt => Message(1);

        string Message(int index) =>
            JsonElement.Parse(Body).GetProperty("messages")[index].GetProperty("content").GetString()!;
    }

    public sealed record Reply(byte[] Body, int Status = 200)
    {
        public static Reply Garbled => Raw("<html>Not what was asked for");

        public static Reply Never => Raw("").After(new TaskCompletionSource().Task);

        internal Task Due { get; private init; } = Task.CompletedTask;

        /// <summary>Further lines of the head, each ending in a line break.</summary>
        internal string Head { get; private init; } = "";

        /// <summary>Writes what follows the body, with no length given beforehand; it may never end.</summary>
        internal Func<Stream, CancellationToken, Task>? Rest { get; private init; }

        /// <summary>A reply that begins at once and then sends a byte a second for ever.</summary>
        public static Reply Endless =>
            Raw("""{"choices":[{"message":{"content":"And""") with
            {
                Rest = async (stream, closing) =>
                {
                    while (true)
                    {
                        await stream.WriteAsync("."u8.ToArray(), closing);
                        await Task.Delay(1000, closing);
                    }
                },
            };

        /// <summary>A well-formed text reply whose text is this many letters, sent without a length.</summary>
        public static Reply Huge(long letters) =>
            Raw("""{"choices":[{"message":{"content":""" + "\"") with
            {
                Rest = async (stream, closing) =>
                {
                    var chunk = Encoding.ASCII.GetBytes(new string('a', 64 * 1024));
                    for (var sent = 0L; sent < letters; sent += chunk.Length)
                        await stream.WriteAsync(
                            chunk.AsMemory(0, (int)Math.Min(chunk.Length, letters - sent)),
                            closing
                        );
                    await stream.WriteAsync("\"}}]}"u8.ToArray(), closing);
                },
            };

        /// <summary>Sends the request on to another address.</summary>
        public static Reply Redirect(int status, string location) =>
            Raw("") with
            {
                Status = status,
                Head = $"Location: {location}\r\n",
            };

        /// <summary>A text as the AI service returns it.</summary>
        public static Reply Good(string text) =>
            new(
                Encoding.UTF8.GetBytes(
                    new JsonObject
                    {
                        ["choices"] = new JsonArray(
                            new JsonObject { ["message"] = new JsonObject { ["content"] = text } }
                        ),
                    }.ToJsonString()
                )
            );

        public static Reply Error(int status = 500) => Raw("""{"error":{"message":"No."}}""") with { Status = status };

        public static Reply Raw(string body) => new(Encoding.UTF8.GetBytes(body));

        /// <summary>The same reply, held back until the task has completed.</summary>
        public Reply After(Task due) => this with { Due = due };
    }
}
