using static Orvanta.Testing.LoopbackServer;

namespace Orvanta.Tools;

/// <summary>
/// The ways in which an AI service answers, well or badly, each written in the language being played. Whichever way
/// it answers, the game must decide as it does with no service at all.
/// </summary>
public static class ServiceAnswers
{
    /// <param name="Fails">Whether the game is to take nothing of it and tell the scene in its own words.</param>
    public sealed record Way(string Name, bool Fails, Func<Request, Reply> Answer);

    /// <summary>A name request asks for a few words at most; a story request for many.</summary>
    static bool AsksForAName(Request request) => request.Body.Contains("\"max_tokens\":12,");

    public static readonly IReadOnlyList<Way> All =
    [
        new("good", false, request => Reply.Good(Written(request))),
        new("fenced", false, request => Reply.Good($"```text\n{Written(request)}\n```")),
        new(
            "chatty",
            false,
            request =>
                AsksForAName(request)
                    ? Reply.Good(Name())
                    : Reply.Good($"Sure! Here is the scene you asked for:\n\n{Story()}\n\nI hope this fits your game!")
        ),
        new(
            "too long",
            false,
            request => Reply.Good(string.Join(' ', Enumerable.Repeat(Written(request), AsksForAName(request) ? 1 : 60)))
        ),
        new("an error", true, _ => Reply.Error(500)),
        new("a list for the object", true, _ => Reply.Raw("""[{"message":{"content":"The talks begin."}}]""")),
        new("a message without content", true, _ => Reply.Raw("""{"choices":[{"message":{"role":"assistant"}}]}""")),
        new(
            "a refusal",
            true,
            _ => Reply.Raw("""{"choices":[{"message":{"content":null,"refusal":"I cannot help with that."}}]}""")
        ),
        new("empty", true, _ => Reply.Good("")),
        new("blank", true, _ => Reply.Good(" \n\t \n")),
        new("very short", true, _ => Reply.Good("Hm.")),
        new("another script", true, _ => Reply.Good(Foreign())),
    ];

    public static Way Named(string name) =>
        All.FirstOrDefault(way => way.Name == name)
        ?? throw new ArgumentException($"No way of answering is called \"{name}\".");

    static string Written(Request request) => AsksForAName(request) ? Name() : Story();

    static Writing.Script Script => Writing.ScriptsOf(Language.Instance.Chosen).First();

    /// <summary>A name as a person of the language's own would be called, in its script.</summary>
    static string Name() =>
        Script switch
        {
            Writing.Script.Arabic => "ليلى حداد",
            Writing.Script.Hebrew => "נועה לוי",
            Writing.Script.Cyrillic => "Анна Петрова",
            Writing.Script.Greek => "Ελένη Παππά",
            Writing.Script.Devanagari => "प्रिया शर्मा",
            Writing.Script.Bengali => "প্রিয়া দাস",
            Writing.Script.Georgian => "ნინო ბერიძე",
            Writing.Script.Thai => "สมหญิง ใจดี",
            Writing.Script.Hangul => "김민지",
            Writing.Script.Hiragana => "山田花子",
            Writing.Script.Han => "王丽华",
            _ => "Lena Hartmann",
        };

    /// <summary>A few of the game's own sentences in the language, which stand for a scene well written.</summary>
    static string Story() => Prose.Join(Texts._GAMETEXT11862, Texts._GAMETEXT11856);

    /// <summary>A scene in a script that the language is not written in.</summary>
    static string Foreign() =>
        Script == Writing.Script.Latin ? "代表団が席に着き、協議は誠実に続けられる。" : StockStory;
}
