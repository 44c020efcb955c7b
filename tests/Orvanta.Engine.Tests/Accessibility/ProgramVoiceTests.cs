/*
 * Runs ProgramVoice against small shell scripts that bear the names of speech programs, in a
 * temporary folder handed to Find. Each script leaves a trace the test can wait for: a file beside
 * itself, or a process that shows in /proc. The tests poll for that trace under a time limit, as
 * the scripts run in processes of their own. Tests that start a script return at once on Windows,
 * while the choice of a voice from a list is checked on plain text.
 */
namespace Orvanta.Engine.Tests;

[Collection(SpeechPrograms.Name)]
public sealed class ProgramVoiceTests
{
    /// <summary>
    /// Starts like an option, holds a shell substitution and a semicolon, and ends in a letter
    /// outside ASCII, so the text arrives changed if it is parsed as an option, run by a shell or
    /// written in the wrong encoding.
    /// </summary>
    const string Hostile = "--stop $(touch x); é";

    /// <summary>
    /// In the expected text each argument stands in brackets and standard input follows bare. So
    /// spd-say must get the text as an argument after "--", and the other two must get it on
    /// standard input.
    /// </summary>
    [Theory]
    [InlineData("spd-say", $"[--language][pt][--][{Hostile}]")]
    [InlineData("espeak-ng", $"[-v][pt][-b][1][--stdin]{Hostile}")]
    [InlineData("say", $"[-v][Luciana][-f][-]{Hostile}")]
    public void The_text_reaches_the_speech_program_as_data(string program, string expected)
    {
        if (OperatingSystem.IsWindows())
            return;
        var folder = Directory.CreateTempSubdirectory("orvanta-").FullName;
        // The folder is still empty here, so this has to come before the script is written.
        Assert.Null(ProgramVoice.Find(folder));
        var path = Path.Combine(folder, program);
        // Asked for "-v ?", the script prints the voice list, from which "say" gets Luciana for
        // pt-BR. Otherwise it records its arguments and input under another name and renames the
        // file only when complete, so the wait below cannot end on half a recording.
        File.WriteAllText(
            path,
            """
            #!/bin/sh
            if [ "$1" = -v ] && [ "$2" = "?" ]; then printf '%s\n' "$VOICES"; exit; fi
            { printf '[%s]' "$@"; cat; } > "$0.part" && mv "$0.part" "$0.heard"
            """.Replace("$VOICES", Voices.Replace("'", ""))
        );
        File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserExecute);

        ProgramVoice.Find(folder)!.Speak(Hostile, "pt-BR", interrupt: true);

        Assert.True(SpinWait.SpinUntil(() => File.Exists(path + ".heard"), TimeSpan.FromSeconds(30)));
        Assert.Equal(expected, File.ReadAllText(path + ".heard"));
        Directory.Delete(folder, recursive: true);
    }

    // As "say -v ?" lists them: names with blanks and brackets, and samples that hold a "#" of their own.
    const string Voices = """
        Alex                en_US    # Most people recognize me by my voice.
        Eddy (German (Germany)) de_DE    # Hallo! Ich heiße Eddy.
        Joana               pt_PT    # Olá, chamo-me Joana.
        Luciana             pt_BR    # Olá, o meu nome é Luciana.
        Mei-Jia             zh_TW    # 您好，我叫美佳。 #2
        Zuzana              cs_CZ    # Dobrý den, jmenuji se Zuzana.
        """;

    [Theory]
    [InlineData("pt-BR", "Luciana")]
    [InlineData("pt-PT", "Joana")]
    [InlineData("pt", "Joana")]
    [InlineData("de", "Eddy (German (Germany))")]
    [InlineData("zh-TW", "Mei-Jia")]
    [InlineData("cs", "Zuzana")]
    [InlineData("ka", null)]
    public void Say_reads_a_language_in_an_installed_voice_of_its_own(string language, string? voice)
    {
        // An exact region wins, so "pt-BR" passes over Joana to Luciana, while a bare "pt" takes
        // the first Portuguese row, Joana. "ka" has no row and gives null.
        Assert.Equal(voice, ProgramVoice.VoiceFor(Voices, language));
        Assert.Null(ProgramVoice.VoiceFor("", language));
    }

    [Fact]
    public void What_waits_its_turn_is_said_after_the_reading_before_it_ends()
    {
        if (OperatingSystem.IsWindows())
            return;
        var folder = Directory.CreateTempSubdirectory("orvanta-").FullName;
        var path = Path.Combine(folder, "espeak-ng");
        // The sleep keeps the first reading under way while the second is asked for. Appending
        // keeps both in the order they were spoken, each closed by the newline of echo.
        File.WriteAllText(path, "#!/bin/sh\nsleep 0.2; { cat; echo; } >> \"$0.heard\"\n");
        File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        var voice = ProgramVoice.Find(folder)!;

        voice.Speak("one", "en", interrupt: true);
        voice.Speak("two", "en", interrupt: false);

        // The file exists as soon as "one" is written, so the wait is for its whole content and
        // not only for its presence.
        Assert.True(
            SpinWait.SpinUntil(
                () => File.Exists(path + ".heard") && File.ReadAllText(path + ".heard") == "one\ntwo\n",
                TimeSpan.FromSeconds(30)
            )
        );
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void Every_program_that_the_voice_starts_ends_at_its_bound_or_when_the_voice_is_disposed()
    {
        if (OperatingSystem.IsWindows())
            return;
        var folder = Directory.CreateTempSubdirectory("orvanta-").FullName;
        var path = Path.Combine(folder, "spd-say");
        // Neither a reading nor a cancel of this one ever ends by itself.
        File.WriteAllText(path, "#!/bin/sh\nwhile :; do sleep 0.1; done\n");
        File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        var voice = ProgramVoice.Find(folder)!;
        try
        {
            // Each reading after the first interrupts the one before it, so five readings bring
            // four cancels. The script loops for good, so a process that disappears was ended by
            // the voice.
            for (var reading = 1; reading <= 5; reading++)
                voice.Speak($"reading {reading}", "en", interrupt: true);
            // The last reading has started. The first cancels may already have reached their bound on a busy machine,
            // where starting five programs can take longer than it, so how many run at this moment is not asked.
            Assert.True(SpinWait.SpinUntil(() => Running(path, "reading 5") == 1, TimeSpan.FromSeconds(10)));

            // The four cancels end at their bound; the last reading is still within its own.
            Assert.True(
                SpinWait.SpinUntil(() => Running(path) == 1, ProgramVoice.CancelBound + TimeSpan.FromSeconds(10))
            );
            voice.Dispose();
            Assert.True(SpinWait.SpinUntil(() => Running(path) == 0, TimeSpan.FromSeconds(10)));
        }
        finally
        {
            // After a passing run this is a second Dispose, which must do no harm. After a failed
            // assertion it is the one that ends the looping scripts, before their folder is
            // deleted.
            voice.Dispose();
            Directory.Delete(folder, recursive: true);
        }
    }

    // The processes that run the program, by what started them, with the given words among their arguments.
    static int Running(string program, string words = "") =>
        Directory
            .EnumerateDirectories("/proc")
            .Count(process =>
            {
                // A process can end between being listed and being read, and some folders in /proc
                // are not processes and have no cmdline. Both count as not running.
                try
                {
                    var line = File.ReadAllText(Path.Combine(process, "cmdline"));
                    return line.Contains(program, StringComparison.Ordinal)
                        && line.Contains(words, StringComparison.Ordinal);
                }
                catch (Exception error) when (error is IOException or UnauthorizedAccessException)
                {
                    return false;
                }
            });
}
