using System.Text.Json;
using System.Text.Json.Serialization;

namespace Orvanta.Core;

internal enum AiOutcome
{
    Written,

    /// <summary>No connection, an error status, or no service set up.</summary>
    Failed,

    /// <summary>The service answered, but with nothing: no object, or no choice.</summary>
    Empty,
    Unreadable,

    /// <summary>A text that is no answer to the request: too short, no name, or plainly in another language.</summary>
    Unusable,
}

/// <param name="Error">Why the body could not be parsed, when that was the trouble.</param>
internal readonly record struct AiReply(AiOutcome Outcome, string Text = "", string? Error = null);

/// <summary>Asks the AI service's chat-completions interface for one text.</summary>
internal static partial class AiTextClient
{
    const string GPTModel = "gpt-4o-mini";

    /// <summary>Always completes in a later frame, so a caller's screen is never changed under it.</summary>
    public static async Task<AiReply> Ask(
        AiTextRequestKind kind,
        string system,
        string prompt,
        CancellationToken cancel
    )
    {
        var language = Language.Instance.Chosen;
        var sending = AiService.IsSetUp ? AiService.Post("v1/chat/completions", WriteRequest, cancel) : null;
        await Task.Yield();
        if (sending is null)
            return new(AiOutcome.Failed);
        var reply = await sending;
        if (reply.Body is not null)
        {
            var read = Read(reply.Body);
            if (read.Outcome != AiOutcome.Written)
                return read;
            if (kind.Take(read.Text, language) is { } taken)
                return read with { Text = taken };
            Log.LogInformation("The AI text reply was no usable answer, and the game's own text stands in for it.");
            return new(AiOutcome.Unusable);
        }
        if (!cancel.IsCancellationRequested)
            Log.LogWarning("The AI text request failed: {Status}", reply.Status);
        return new(AiOutcome.Failed);

        void WriteRequest(Utf8JsonWriter json)
        {
            json.WriteString("model", GPTModel);
            json.WriteStartArray("messages");
            foreach (var (role, content) in new[] { ("system", system), ("user", prompt) })
            {
                json.WriteStartObject();
                json.WriteString("role", role);
                json.WriteString("content", content);
                json.WriteEndObject();
            }
            json.WriteEndArray();
            json.WriteNumber("max_tokens", kind.MaxTokens);
            json.WriteNumber("temperature", kind.Temperature);
        }
    }

    static AiReply Read(byte[] body)
    {
        try
        {
            return (body is [] ? null : JsonSerializer.Deserialize(body, ReplyJson.Default.ChatGPTResponse)) switch
            {
                null or { choices: [] } => new(AiOutcome.Empty),
                { choices: null } => new(AiOutcome.Unreadable),
                { choices: [{ message.content: { } text }, ..] } => new(AiOutcome.Written, text.Trim()),
                _ => new(AiOutcome.Unreadable, Error: "The first choice holds no text."),
            };
        }
        catch (JsonException error)
        {
            return new(AiOutcome.Unreadable, Error: error.Message);
        }
    }

    sealed record ChatGPTResponse(Choice?[]? choices);

    sealed record Choice(Message? message);

    sealed record Message(string? content);

    [JsonSerializable(typeof(ChatGPTResponse))]
    sealed partial class ReplyJson : JsonSerializerContext;
}
