using System.Diagnostics;
using System.Text;

namespace Orvanta.Engine;

/// <summary>
/// Speaks through a program of Linux or macOS. The program is started directly, and the text goes to its input or
/// after "--", so that a typed name can never become a command or an option.
/// </summary>
public sealed class ProgramVoice : IVoice
{
    static readonly Speaker[] Speakers =
    [
        // Not its pipe mode, which obeys lines that begin with "!-!". A server speaks for it, so it needs a cancel.
        new("spd-say", (language, text) => ["--language", language, "--", text], ReadsInput: false, Cancel: "--cancel"),
        new("espeak-ng", (language, _) => ["-v", language, "-b", "1", "--stdin"], ReadsInput: true),
        new("say", (_, _) => ["-f", "-"], ReadsInput: true),
    ];

    readonly Speaker speaker;
    readonly string program;
    readonly Lock gate = new();
    readonly Queue<(string Text, string Language)> waiting = [];
    Process? speaking;

    ProgramVoice(Speaker speaker, string program) => (this.speaker, this.program) = (speaker, program);

    /// <summary>The best speech program in the folders of a PATH value, or null.</summary>
    public static ProgramVoice? Find(string searchPath) =>
        (
            from speaker in Speakers
            from folder in searchPath.Split(Path.PathSeparator)
            let program = Path.Combine(folder, speaker.Program)
            where Path.IsPathRooted(program) && File.Exists(program)
            select new ProgramVoice(speaker, program)
        ).FirstOrDefault();

    public void Speak(string text, string languageCode, bool interrupt)
    {
        lock (gate)
        {
            if (interrupt)
                Silence();
            // A speech server keeps its own queue; a program that speaks by itself is waited for.
            if (speaker.Cancel is null && speaking is { HasExited: false })
                waiting.Enqueue((text, languageCode));
            else
                Say(text, languageCode);
        }
    }

    public void Silence()
    {
        lock (gate)
        {
            waiting.Clear();
            if (speaking is null)
                return;
            EndProgram();
            if (speaker.Cancel is null)
                return;
            // The short wait keeps the cancel from overtaking the next thing to be said.
            using var cancel = Start([speaker.Cancel]);
            cancel.WaitForExit(TimeSpan.FromMilliseconds(100));
        }
    }

    // What is still being handed to a speech server is left to finish, so that it is not lost.
    void Say(string text, string languageCode)
    {
        if (speaking is { HasExited: true })
            speaking.Dispose();
        var started = speaking = Start(speaker.Arguments(languageCode.Split('-')[0], text));
        started.EnableRaisingEvents = true;
        started.Exited += (_, _) => Next(started);
        _ = SendAsync(started.StandardInput, speaker.ReadsInput ? text : "");
    }

    // Runs on a thread of the pool when a program ends. One that was stopped has already been replaced.
    void Next(Process ended)
    {
        lock (gate)
            if (speaking == ended && waiting.TryDequeue(out var next))
                Say(next.Text, next.Language);
    }

    Process Start(string[] arguments) =>
        Process.Start(
            new ProcessStartInfo(program, arguments)
            {
                RedirectStandardInput = true,
                StandardInputEncoding = new UTF8Encoding(false),
            }
        )!;

    void EndProgram()
    {
        speaking?.Kill();
        speaking?.Dispose();
        speaking = null;
    }

    static async Task SendAsync(StreamWriter input, string text)
    {
        try
        {
            await using (input.ConfigureAwait(false))
                await input.WriteAsync(text).ConfigureAwait(false);
        }
        catch (IOException)
        {
            // The program was interrupted before it had read everything.
        }
    }

    sealed record Speaker(
        string Program,
        Func<string, string, string[]> Arguments,
        bool ReadsInput,
        string? Cancel = null
    );
}
