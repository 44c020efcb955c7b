using System.Net;

namespace Orvanta.Tools;

/// <summary>
/// An AI service that answers only when the monkey says so: late, wrongly or never. It stands in for the network
/// itself, so that the order of events depends on the seed alone.
/// </summary>
internal sealed class FickleService : HttpMessageHandler
{
    static readonly (string Name, LoopbackServer.Reply? Reply)[] Answers =
    [
        ("well", LoopbackServer.Reply.Good(LoopbackServer.StockStory)),
        ("well", LoopbackServer.Reply.Good("“Sit down,” she says.\n\n**We have an hour.**")),
        (
            "at length",
            LoopbackServer.Reply.Good(string.Concat(Enumerable.Repeat("On and on {hostile} \\n \0 مرحبا. ", 60)))
        ),
        ("too briefly", LoopbackServer.Reply.Good("No.")),
        ("with nothing", LoopbackServer.Reply.Good("")),
        ("with blanks", LoopbackServer.Reply.Good(" \n\t ")),
        ("in a fence", LoopbackServer.Reply.Good($"```markdown\n{LoopbackServer.StockStory}\n```")),
        (
            "wrapped in chat",
            LoopbackServer.Reply.Good($"Sure! Here is the scene:\n\n{LoopbackServer.StockStory}\n\nI hope this fits!")
        ),
        ("in another script", LoopbackServer.Reply.Good("代表団が席に着き、協議は誠実に続けられる。")),
        ("with no choices", LoopbackServer.Reply.Raw("""{"choices":[]}""")),
        ("with null", LoopbackServer.Reply.Raw("""{"choices":[{"message":{"content":null}}]}""")),
        ("with rubbish", LoopbackServer.Reply.Garbled),
        ("with an error", LoopbackServer.Reply.Error(429)),
        ("by hanging up", null),
    ];

    readonly List<Call> held = [];

    /// <summary>Answers one of the waiting requests in a random way, and says how; null when none waits.</summary>
    public string? AnswerOne(Random random)
    {
        if (Waiting() is not [_, ..] waiting)
            return null;
        var (call, (name, reply)) = (waiting[random.Next(waiting.Count)], Answers[random.Next(Answers.Length)]);
        if (reply is null)
            call.Answer.SetException(new HttpRequestException(HttpRequestError.ConnectionError));
        else
            call.Answer.SetResult(new((HttpStatusCode)reply.Status) { Content = new ByteArrayContent(reply.Body) });
        return "the service answers " + name;
    }

    /// <summary>Lets the game's threads catch up, until the requests that it waits for are just those held here.</summary>
    public void Settle(Player player)
    {
        for (var giveUp = DateTime.UtcNow.AddSeconds(30); Qv.RepliesAwaited != Waiting().Count; Thread.Yield())
        {
            if (DateTime.UtcNow > giveUp)
                throw new TimeoutException("The game waits for a reply that it never asked for.");
            if (player.Stage.Frames.HasWork)
                player.Stage.Act(player.Stage.Frames.RunFrame);
        }
    }

    /// <summary>The game has been closed, and nobody waits for an answer any more.</summary>
    public void Forget()
    {
        lock (held)
            held.Clear();
    }

    protected override async Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request,
        CancellationToken cancellationToken
    )
    {
        if (!request.RequestUri!.AbsolutePath.EndsWith("/completions", StringComparison.Ordinal))
            return new(HttpStatusCode.ServiceUnavailable);
        var call = new Call(await request.Content!.ReadAsStringAsync(cancellationToken), new(), cancellationToken);
        lock (held)
            held.Add(call);
        return await call.Answer.Task.WaitAsync(cancellationToken);
    }

    // Two requests of one frame can arrive in either order, so they are sorted.
    List<Call> Waiting()
    {
        lock (held)
        {
            held.RemoveAll(call => call.Answer.Task.IsCompleted || call.Dropped.IsCancellationRequested);
            return [.. held.OrderBy(call => call.Body, StringComparer.Ordinal)];
        }
    }

    sealed record Call(string Body, TaskCompletionSource<HttpResponseMessage> Answer, CancellationToken Dropped);
}
