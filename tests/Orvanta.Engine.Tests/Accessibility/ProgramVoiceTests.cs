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

        ProgramVoice.Find(folder)!.Speak(Hostile, "pt-BR");

        Assert.True(SpinWait.SpinUntil(() => File.Exists(path + ".heard"), TimeSpan.FromSeconds(30)));
        Assert.Equal(expected, File.ReadAllText(path + ".heard"));
        Directory.Delete(folder, recursive: true);
    }
}
