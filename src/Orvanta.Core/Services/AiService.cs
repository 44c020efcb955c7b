using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Orvanta.Core;

/// <summary>The outside service that writes and speaks the game's stories. Any compatible server can stand in.</summary>
public static class AiService
{
    // The body is never embedded in a web page, so letters of other scripts need no escaping.
    static readonly JsonWriterOptions Compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>Without an address nothing is sent, and the game plays on its fallback texts.</summary>
    public static bool IsSetUp => Web.Address(Settings.AiAddress, "") is not null;

    /// <summary>Posts one JSON object, whose members the caller writes. The service must be set up.</summary>
    internal static Task<WebReply> Post(
        string path,
        Action<Utf8JsonWriter> writeMembers,
        CancellationToken cancel,
        int? limit = null
    )
    {
        var body = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(body, Compact))
        {
            json.WriteStartObject();
            writeMembers(json);
            json.WriteEndObject();
        }
        var content = new ReadOnlyMemoryContent(body.WrittenMemory);
        content.Headers.ContentType = new("application/json");
        var address = Web.Address(Settings.AiAddress, path)!;
        return Web.Post(address, content, KeyFor(address), cancel, limit);
    }

    // The settings have said so once, when they were read.
    static string KeyFor(Uri address) =>
        address.Scheme == Uri.UriSchemeHttps || address.IsLoopback ? Settings.chatGPTAPIKey : "";
}
