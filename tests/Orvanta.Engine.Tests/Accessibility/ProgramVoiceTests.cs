namespace Orvanta.Engine.Tests;

public sealed class ProgramVoiceTests
{
    const string Hostile = "--stop $(touch x); é";

    [Theory]
    [InlineData("spd-say", $"[--language][pt][--][{Hostile}]")]
    [InlineData("espeak-ng", $"[-v][pt][-b][1][--stdin]{Hostile}")]
    [InlineData("say", $"[-f][-]{Hostile}")]
    public void The_text_reaches_the_speech_program_as_data(string program, string expected)
    {
        if (OperatingSystem.IsWindows())
            return;
        var folder = Directory.CreateTempSubdirectory("orvanta-").FullName;
        Assert.Null(ProgramVoice.Find(folder));
        var path = Path.Combine(folder, program);
        File.WriteAllText(
            path,
            """
            #!/bin/sh
            { printf '[%s]' "$@"; cat; } > "$0.part" && mv "$0.part" "$0.heard"
            """
        );
        File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserExecute);

        ProgramVoice.Find(folder)!.Speak(Hostile, "pt-BR", interrupt: true);

        Assert.True(SpinWait.SpinUntil(() => File.Exists(path + ".heard"), TimeSpan.FromSeconds(30)));
        Assert.Equal(expected, File.ReadAllText(path + ".heard"));
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void What_waits_its_turn_is_said_after_the_reading_before_it_ends()
    {
        if (OperatingSystem.IsWindows())
            return;
        var folder = Directory.CreateTempSubdirectory("orvanta-").FullName;
        var path = Path.Combine(folder, "espeak-ng");
        File.WriteAllText(path, "#!/bin/sh\nsleep 0.2; { cat; echo; } >> \"$0.heard\"\n");
        File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        var voice = ProgramVoice.Find(folder)!;

        voice.Speak("one", "en", interrupt: true);
        voice.Speak("two", "en", interrupt: false);

        Assert.True(
            SpinWait.SpinUntil(
                () => File.Exists(path + ".heard") && File.ReadAllText(path + ".heard") == "one\ntwo\n",
                TimeSpan.FromSeconds(30)
            )
        );
        Directory.Delete(folder, recursive: true);
    }
}
