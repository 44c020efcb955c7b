/*
 * Tests how the game takes bad replies from the network. Run starts a game whose addresses all
 * lead to a loopback server, has that server draw a hostile reply for each request, and goes
 * through the kinds of request in turn. Ask sends one, runs frames until that kind's own test says
 * it has ended, and reports to Findings what the game wrongly kept. The end is seen from a flag of
 * the game or from counts of requests, log lines and sounds, compared with those taken beforehand.
 * A second server only waits for requests that follow a redirect.
 */
using System.Diagnostics;
using System.Text;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;
using static Orvanta.Testing.LoopbackServer;

namespace Orvanta.Tools;

/// <summary>
/// Sends every kind of request to a service on this computer that answers with hostile replies, and looks at what the
/// game took from each: nothing beyond what its screen shows, nothing that reorders a line, no sound that breaks the
/// player, and no request that goes elsewhere.
/// </summary>
internal sealed class ReplyFuzz(int seed, string folder, Findings findings) : IDisposable
{
    /// <summary>The wait that the fuzzer sets for each request, so that a reply that never ends costs little.</summary>
    static readonly TimeSpan Wait = TimeSpan.FromSeconds(1);

    // The longest text any request kind may keep: a speech of a thousand tokens.
    const int LongestText = 8_000;
    /// <summary>
    /// Counted in characters and inclusive: a name of 40 passes and one of 41 is reported.
    /// </summary>
    const int LongestName = 40;

    readonly Random random = new(seed);
    /// <summary>
    /// Guards random once the service is answering, because Random is not made for use by several
    /// threads at once.
    /// </summary>
    readonly Lock dice = new();
    readonly LoopbackServer service = new();
    /// <summary>
    /// Only the redirects name this address, so any request that arrives here has followed one.
    /// </summary>
    readonly LoopbackServer elsewhere = new();
    readonly DecodingAudio audio = new();
    readonly CountingLog log = new();
    byte[] clip = [];

    public void Dispose()
    {
        service.Dispose();
        elsewhere.Dispose();
        // The output is static and would outlive this object, so it is let go here.
        SoundManager.Output = null;
    }

    public void Run(int replies)
    {
        var frames = FrameContext.Install();
        // Chat, speech and usage reports all reach the same service, so each meets the same mix of
        // replies. The short timeout ends the ones that never finish.
        Start(
            new(folder)
            {
                Random = new(seed),
                Log = log,
                Settings = new()
                {
                    AiAddress = service.Address,
                    ServerAddress = service.Address,
                    RequestTimeout = Wait,
                    baKey = "AccessCode12",
                    CipherKey = "0123456789abcdef",
                    CipherIV = "fedcba9876543210",
                },
            }
        );
        // Makes a career directly, without the start screens, so that the requests have a game to
        // speak of.
        StartNewGame.loadFirstGameData(
            new(
                Gender.Female,
                "Ada Marlowe",
                "Marlowe & Co",
                CountryId.France,
                DifficultyLevel.Normal,
                SkillId.Charisma
            )
        );
        // From here on a sound the game plays is decoded and counted in memory instead of going to
        // a device.
        SoundManager.Output = audio;
        // Read before the service starts to answer, because Flipped would fail on an empty clip.
        // Sorting the names gives the same file on each run.
        clip = File.ReadAllBytes(
            Directory.EnumerateFiles(Path.Combine(AppContext.BaseDirectory, "assets", "SoundEffects")).Order().First()
        );
        var hostile = HostileReplies();
        var kinds = RequestKinds();
        service.Otherwise = _ =>
        {
            // The lock covers Make as well as the choice, since several of the replies draw from
            // random while they are built.
            lock (dice)
                return hostile[random.Next(hostile.Length)].Make();
        };

        for (var number = 1; number <= replies; number++)
        {
            // The kinds take turns. Counting starts at 1, so the first request is an introduction
            // and the person's name comes at number 13. With 2,000 replies each of the 13 kinds is
            // asked 153 or 154 times.
            var (name, ask, done) = kinds[number % kinds.Length];
            findings.Time($"reply {number} to {name}", () => Ask(frames, $"reply {number} to {name}", ask, done));
            if (number % 500 == 0)
                Console.WriteLine($"  {number} replies");
        }
        // Looked at once, after all the replies, so it adds one finding however many requests went
        // astray.
        if (elsewhere.Requests.Count > 0)
            findings.OutOfRange($"{elsewhere.Requests.Count} requests were sent on to where a redirect pointed.");
    }

    /// <summary>
    /// Empties the four texts before asking, so that whatever Kept reads afterwards came from this
    /// request and not from an earlier one.
    /// </summary>
    void Ask(FrameContext frames, string what, Action ask, Func<Before, bool> done)
    {
        (Qv.storyShow, Qv.speechText, Qv.showAnswer, Qv.personNameGPT) = ("", "", "", "");
        Qv.storyContext.Clear();
        Qv.chatGPTPrompt = "Tell the next part of the meeting.";
        Qv.chatGPTPersonName = "The minister of trade";
        // Has to be taken before the request is sent, or a quick reply would already be in the
        // counts and its end would never be noticed.
        var before = new Before(service.Requests.Count, log.Count, audio.Plays);
        ask();
        var giveUp = Stopwatch.GetTimestamp();
        while (!done(before))
        {
            frames.RunFrame();
            // Returning is enough to report the hang: Findings.Time started its clock earlier, so
            // it measures more than LongestCase too. The texts of such a case are not judged.
            if (Stopwatch.GetElapsedTime(giveUp) > Findings.LongestCase)
                return;
            // Gives the threads that serve and receive the reply time to work, instead of
            // spinning.
            Thread.Sleep(1);
        }
        // One more frame lets the game finish what it does after the sign of the end, before its
        // texts are read.
        frames.RunFrame();

        // A text exactly at its limit passes. The second test is tried only when the first finds
        // nothing, so a field gives one finding at most.
        foreach (var (field, text, longest) in Kept())
            if (text.Length > longest || text.Any(Hides))
                findings.OutOfRange($"{what} left {text.Length} characters in {field}: {Shown(text)}");
            else if (IsNoAnswer(field, text))
                findings.OutOfRange($"{what} took what is no answer into {field}: {Shown(text)}");
    }

    /// <summary>A chat's wrapping, a fence, a scene too short to tell, a story for a name, or another script.</summary>
    static bool IsNoAnswer(string field, string text) =>
        text != ""
        && (
            text.Contains("```")
            || text.StartsWith("Sure!", StringComparison.Ordinal)
            || text.Contains("I hope this fits", StringComparison.Ordinal)
            || Writing.IsPlainlyForeign(text, Language.Instance.Chosen)
            || (field == "the name" ? OutsideText.PersonName(text, Language.Instance.Chosen) != text : text.Length < 11)
        );

    (string, string, int)[] Kept() =>
        [
            ("the story", Qv.storyShow, LongestText),
            ("the speech", Qv.speechText, LongestText),
            ("the answer", Qv.showAnswer, LongestText),
            ("the name", Qv.personNameGPT, LongestName),
        ];

    // Characters that reorder a line, mark its direction or are not text at all; a line break is text.
    static bool Hides(char character) =>
        character != '\n' && char.IsControl(character)
        || character is (>= '\u202A' and <= '\u202E') or (>= '\u2066' and <= '\u2069')
        || character is '\u200E' or '\u200F' or '\u061C' or '\u2028' or '\u2029'
        || char.IsSurrogate(character);

    /// <summary>
    /// Keeps a finding short: a text of 60 characters is shown whole, one of 8,000 as its first 60
    /// and an ellipsis.
    /// </summary>
    static string Shown(string text) => text.Length > 60 ? text[..60] + "…" : text;

    (string Name, Action Ask, Func<Before, bool> Done)[] RequestKinds()
    {
        // Ask tests this straight after sending, before any frame has run, so it relies on the
        // game raising the flag before the request method returns.
        static bool Answered(Before _) => !Qv.AwaitsReply;
        // Reading aloud ends in one of two ways: a clip is played, or a line is logged. The log is
        // shared by the whole game, so a line from elsewhere in it would end the wait as well.
        return
        [
            ("a person's name", () => Qv.getPersonNameGPT(), Answered),
            ("an introduction", () => Qv.conferenceIntroductionGPT(), Answered),
            ("a refusal of work", () => Qv.conferenceGPTFailedGettingMission(), Answered),
            ("an offer at a conference", () => Qv.conferenceGPTOfferMission(), Answered),
            ("an offer by telephone", () => Qv.callOfferMissionGPT(), Answered),
            ("a mission asked for", () => Qv.askForAMissionGPT(), Answered),
            ("a meeting's opening", () => Qv.enterMeetingGPT(), Answered),
            ("a meeting's second step", () => Qv.meetingStep2GPT("They agree to go on."), Answered),
            ("a meeting's third step", () => Qv.meetingStep3GPT("They sign the accord."), Answered),
            ("a speech", () => Qv.readSpeechGPT(), Answered),
            ("a free question", () => Qv.askQuestionGPT(), Answered),
            (
                "a reading aloud",
                () => Qv.ttsManager.ConvertTextToSpeech("Welcome to the talks."),
                before => audio.Plays > before.Plays || log.Count > before.Lines
            ),
            // Its answer is not used: it is done once the server has it.
            ("the usage report", Qv.PostGamePlayerStatusGet, before => service.Requests.Count > before.Requests),
        ];
    }

    /// <summary>Every way in which a reply can be wrong, to any kind of request.</summary>
    Hostile[] HostileReplies() =>
        [
            new("a good story", () => Reply.Good(StockStory)),
            new("a word of a million letters", () => Reply.Good(new string('m', 1_000_000))),
            new("a word just within the limit", () => Reply.Good(new string('m', 250_000))),
            new("a page of words", () => Reply.Good(string.Concat(Enumerable.Repeat("The talks go on. ", 14_000)))),
            new(
                "a text that reorders its lines",
                () =>
                    Reply.Good("A\u202Econtrite\u2066 \u0007minister\u202A\u2069 in\r\ntears\ton \u0000cue\u200F\u061C")
            ),
            new(
                "half a surrogate pair",
                () => Reply.Raw("""{"choices":[{"message":{"content":"Ahem \ud800 and \udc00"}}]}""")
            ),
            new("a name of many lines", () => Reply.Good("Dr " + string.Concat(Enumerable.Repeat("Very\nLong ", 300)))),
            new("nothing", () => Reply.Good("")),
            new("blanks", () => Reply.Good(" \n\t \n")),
            new("a word or two", () => Reply.Good("Hm.")),
            new("a fenced story", () => Reply.Good($"```markdown\n{StockStory}\n```")),
            new(
                "a story wrapped in chat",
                () => Reply.Good($"Sure! Here is the scene you asked for: {StockStory} I hope this fits your game!")
            ),
            new("a story in another script", () => Reply.Good("代表団が席に着き、協議は誠実に続けられる。")),
            new("a name in a sentence", () => Reply.Good("Sure! Here is a plausible name: Karim Haddad")),
            new("no choices", () => Reply.Raw("""{"choices":[]}""")),
            new("a null choice list", () => Reply.Raw("""{"choices":null}""")),
            new("a number for the text", () => Reply.Raw("""{"choices":[{"message":{"content":123}}]}""")),
            new("a list for the text", () => Reply.Raw("""{"choices":[{"message":{"content":["a"]}}]}""")),
            new("JSON nested ten thousand deep", () => Reply.Raw(new string('[', 10_000) + new string(']', 10_000))),
            new("JSON cut short", () => Reply.Raw("""{"choices":[{"message":{"content":"The del""")),
            new(
                "bytes that are not UTF-8",
                () => new([.. """{"choices":[{"message":{"content":"A"""u8, 0xFF, 0xC3, .. "\"}}]}"u8])
            ),
            new("a web page", () => Reply.Garbled),
            new("random bytes", () => new(Bytes(random.Next(1, 70_000)))),
            new("an error", () => Reply.Error(500)),
            new("too many requests", () => Reply.Error(429)),
            new("no entry", () => Reply.Error(401)),
            new("a 301 redirect", () => Reply.Redirect(301, elsewhere.Address + "/v1/chat/completions")),
            new("a 302 redirect", () => Reply.Redirect(302, elsewhere.Address + "/v1/chat/completions")),
            new("a 307 redirect", () => Reply.Redirect(307, elsewhere.Address + "/v1/chat/completions")),
            new("a 308 redirect", () => Reply.Redirect(308, elsewhere.Address + "/v1/audio/speech")),
            new("a reply of 2 MB", () => Reply.Huge(2_000_000)),
            new("a reply that never ends", () => Reply.Endless),
            new("no reply at all", () => Reply.Never),
            new("a sound clip", () => new(clip)),
            new("a sound clip cut short", () => new(clip[..random.Next(clip.Length)])),
            new("a sound clip with bits flipped", () => new(Flipped(clip))),
            new("frames that pass for MP3", () => new(FakeMp3())),
        ];

    /// <summary>
    /// Called only while a reply is being made, so the caller already holds the dice lock.
    /// </summary>
    byte[] Bytes(int count)
    {
        var bytes = new byte[count];
        random.NextBytes(bytes);
        return bytes;
    }

    // Each frame begins with a true MPEG audio header, so the decoder reads on into the noise after it.
    byte[] FakeMp3() =>
        [.. Enumerable.Range(0, random.Next(1, 200)).SelectMany(_ => (byte[])[0xFF, 0xFB, 0x90, 0x64, .. Bytes(413)])];

    /// <summary>
    /// Works on a copy, because later replies need the clip as it was. Between 1 and 39 bits are
    /// flipped: bit 3 of 0x41, for instance, gives 0x49. The same bit can be drawn twice, which
    /// restores it.
    /// </summary>
    byte[] Flipped(byte[] sound)
    {
        byte[] copy = [.. sound];
        for (var i = random.Next(1, 40); i > 0; i--)
            copy[random.Next(copy.Length)] ^= (byte)(1 << random.Next(8));
        return copy;
    }

    /// <summary>
    /// Make is a function so that each draw builds its reply anew: the random ones differ from one
    /// time to the next, and the large ones take memory only when they are sent.
    /// </summary>
    sealed record Hostile(string Name, Func<Reply> Make);

    /// <summary>The counts before a request, by which its end is seen.</summary>
    sealed record Before(int Requests, int Lines, int Plays);

    /// <summary>Decodes what it is given to play as the audio device would, a few seconds of it.</summary>
    sealed class DecodingAudio : IAudioOutput
    {
        readonly AudioPlayer player = new(NullLogger.Instance);
        /// <summary>
        /// Room for 1,024 moments of sound, with one value for each channel in each.
        /// </summary>
        readonly float[] block = new float[1024 * AudioPlayer.Channels];

        public int Plays { get; private set; }

        public void Play(string file, bool looping, float volume)
        {
            // Counted before decoding, so a clip that makes the decoder throw still counts as
            // played.
            Plays++;
            player.Play(file, looping, volume);
            // Counts moments, not values, so the number of channels does not change the length. At
            // 44,100 a second, for example, three seconds take 130 reads. They run at once,
            // without waiting for real time.
            for (var read = 0; read < 3 * AudioPlayer.SampleRate; read += block.Length / AudioPlayer.Channels)
                player.Read(block);
        }

        public void Stop() => player.Stop();
    }

    /// <summary>Counts the lines logged, by which a request that ends in silence is seen to have ended.</summary>
    sealed class CountingLog : ILogger
    {
        /// <summary>
        /// Lines may be logged from several threads, so it is raised with Interlocked and read with
        /// Volatile.
        /// </summary>
        int count;

        public int Count => Volatile.Read(ref count);

        public IDisposable? BeginScope<TState>(TState state)
            where TState : notnull => null;

        /// <summary>
        /// Code that asks first must still log: a line left out could leave a failed reading aloud
        /// waiting until LongestCase.
        /// </summary>
        public bool IsEnabled(LogLevel logLevel) => true;

        /// <summary>
        /// Lines of every level count the same, and the formatter is not called, so no message is
        /// ever built.
        /// </summary>
        public void Log<TState>(
            LogLevel logLevel,
            EventId eventId,
            TState state,
            Exception? exception,
            Func<TState, Exception?, string> formatter
        ) => Interlocked.Increment(ref count);
    }
}
