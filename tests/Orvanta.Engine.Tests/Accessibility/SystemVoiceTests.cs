using Microsoft.Extensions.Logging;

namespace Orvanta.Engine.Tests;

public sealed class SystemVoiceTests
{
    // Like the speech service of a compatibility layer, which is a stub.
    sealed class BrokenVoice : IVoice
    {
        public int Calls { get; private set; }

        public void Speak(string text, string languageCode, bool interrupt)
        {
            Calls++;
            throw new NotImplementedException("Speak is a stub.");
        }

        public void Silence()
        {
            Calls++;
            throw new InvalidOperationException("Silence is a stub too.");
        }
    }

    sealed class Lines : ILogger
    {
        public List<string> Written { get; } = [];

        public IDisposable? BeginScope<TState>(TState state)
            where TState : notnull => null;

        public bool IsEnabled(LogLevel logLevel) => true;

        public void Log<TState>(
            LogLevel logLevel,
            EventId eventId,
            TState state,
            Exception? exception,
            Func<TState, Exception?, string> formatter
        ) => Written.Add(formatter(state, exception));
    }

    [Fact]
    public void A_voice_that_fails_falls_silent_with_one_line_and_closing_never_throws()
    {
        var (broken, log) = (new BrokenVoice(), new Lines());
        var voice = new SystemVoice(log, () => broken);

        voice.Speak("Welcome back", "en", interrupt: true);
        voice.Speak("Play", "en", interrupt: false);
        voice.Silence();

        Assert.Equal(1, broken.Calls);
        Assert.Contains(
            "NotImplementedException: Speak is a stub.",
            Assert.Single(log.Written),
            StringComparison.Ordinal
        );
    }

    [Fact]
    public void A_voice_that_cannot_even_be_found_is_silent_too()
    {
        var log = new Lines();
        var voice = new SystemVoice(log, () => throw new TypeInitializationException("SAPI", null));

        voice.Speak("Welcome back", "en", interrupt: true);
        voice.Silence();

        Assert.Single(log.Written);
    }

    [Fact]
    public void The_reading_is_written_down_before_the_voice_is_asked()
    {
        var path = Path.GetTempFileName();
        var voice = TranscribedVoice.Around(new BrokenVoice(), path);

        Assert.Throws<NotImplementedException>(() => voice.Speak("Welcome back", "en", interrupt: true));

        Assert.Equal("Welcome back\n", File.ReadAllText(path));
        File.Delete(path);
    }
}
