/*
 * Checks what happens when a voice fails: SystemVoice must swallow the failure, log one line and
 * stay silent, while TranscribedVoice writes each reading down first and lets the voice's own
 * failure through. The nested voices either throw or do nothing, and Lines collects what is
 * logged, so a test can count both calls and messages. The last test uses a real script through
 * ProgramVoice to make a start fail on another thread.
 */
using Microsoft.Extensions.Logging;

namespace Orvanta.Engine.Tests;

[Collection(SpeechPrograms.Name)]
public sealed class SystemVoiceTests
{
    // Like the speech service of a compatibility layer, which is a stub.
    sealed class BrokenVoice : IVoice
    {
        /// <summary>
        /// Counts Speak and Silence together and rises before the throw, so a call that fails is
        /// counted too.
        /// </summary>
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

    /// <summary>
    /// Never fails, so a line in the log can come only from the writing of the transcript.
    /// </summary>
    sealed class QuietVoice : IVoice
    {
        public void Speak(string text, string languageCode, bool interrupt) { }

        public void Silence() { }
    }

    sealed class Lines : ILogger
    {
        public List<string> Written { get; } = [];

        public IDisposable? BeginScope<TState>(TState state)
            where TState : notnull => null;

        public bool IsEnabled(LogLevel logLevel) => true;

        /// <summary>
        /// Keeps the formatted message at any level. The exception shows up only as far as the
        /// formatter puts it into the text.
        /// </summary>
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

        // Three calls were made on the outer voice, but only the first reached the broken one:
        // after its exception neither Speak nor Silence is passed on.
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
        // Here the factory itself throws, so there is no voice to call at all. Both calls below
        // must still return, with one line logged between them.
        var voice = new SystemVoice(log, () => throw new TypeInitializationException("SAPI", null));

        voice.Speak("Welcome back", "en", interrupt: true);
        voice.Silence();

        Assert.Single(log.Written);
    }

    [Fact]
    public void The_reading_is_written_down_before_the_voice_is_asked()
    {
        var path = Path.GetTempFileName();
        var voice = TranscribedVoice.Around(new BrokenVoice(), path, new Lines());

        Assert.Throws<NotImplementedException>(() => voice.Speak("Welcome back", "en", interrupt: true));

        // The exception came out of the voice, yet the line is already in the file, which shows
        // that writing comes before speaking.
        Assert.Equal("Welcome back\n", File.ReadAllText(path));
        File.Delete(path);
    }

    [Fact]
    public void A_speech_log_that_cannot_be_written_is_said_once()
    {
        var log = new Lines();
        // The fresh Guid makes a folder name that does not exist, so opening the file for writing
        // fails.
        var path = Path.Combine(Path.GetTempPath(), $"orvanta-no-folder-{Guid.NewGuid():N}", "speech.txt");
        var voice = TranscribedVoice.Around(new QuietVoice(), path, log);

        voice.Speak("Welcome back", "en", interrupt: true);
        voice.Speak("Play", "en", interrupt: false);

        Assert.Contains(path, Assert.Single(log.Written), StringComparison.Ordinal);
    }

    [Fact]
    public void A_reading_that_waited_for_a_program_that_can_no_longer_start_silences_only_the_voice()
    {
        if (OperatingSystem.IsWindows())
            return;
        var folder = Directory.CreateTempSubdirectory("orvanta-").FullName;
        var path = Path.Combine(folder, "espeak-ng");
        // The marker file appears only after the input is read and the sleep is over, which tells
        // the test that the first reading is about to end.
        File.WriteAllText(path, "#!/bin/sh\ncat >/dev/null; sleep 0.3; touch \"$0.done\"\n");
        File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        var log = new Lines();
        using var voice = new SystemVoice(log, () => ProgramVoice.Find(folder));

        voice.Speak("one", "en", interrupt: true);
        voice.Speak("two", "en", interrupt: false);
        // The program can no longer be run when the first reading ends and the second is started, on another thread.
        File.SetUnixFileMode(path, UnixFileMode.UserRead);
        Assert.True(SpinWait.SpinUntil(() => File.Exists(path + ".done"), TimeSpan.FromSeconds(30)));
        // The marker is made just before the script exits. The pause leaves time for the exit to
        // be noticed and for the second start to fail and be logged.
        Thread.Sleep(1000);
        voice.Speak("three", "en", interrupt: true);

        // Process.Start throws Win32Exception for a file that may not be executed. A single line
        // also shows that "three" was not tried again after that failure.
        Assert.Contains("Win32Exception", Assert.Single(log.Written), StringComparison.Ordinal);
        Directory.Delete(folder, recursive: true);
    }
}
