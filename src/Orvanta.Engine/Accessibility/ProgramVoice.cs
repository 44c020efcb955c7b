using System.Diagnostics;
using System.Text;
using System.Text.RegularExpressions;

namespace Orvanta.Engine;

/// <summary>
/// Speaks through a program of Linux or macOS. The program is started directly, and the text goes to its input or
/// after "--", so that a typed name can never become a command or an option.
/// </summary>
public sealed partial class ProgramVoice : IVoice
{
    static readonly Speaker[] Speakers =
    [
        // Not its pipe mode, which obeys lines that begin with "!-!". A server speaks for it, so it needs a cancel.
        new(
            "spd-say",
            (voice, language, text) => ["--language", Primary(language), "--", text],
            ReadsInput: false,
            Cancel: "--cancel"
        ),
        new("espeak-ng", (voice, language, _) => ["-v", Primary(language), "-b", "1", "--stdin"], ReadsInput: true),
        // Started without a voice it reads every language in the system's own.
        new(
            "say",
            (voice, language, _) => voice.SayVoiceFor(language) is { } name ? ["-v", name, "-f", "-"] : ["-f", "-"],
            ReadsInput: true
        ),
    ];

    readonly Speaker speaker;
    readonly string program;
    readonly Lock gate = new();
    readonly Queue<(string Text, string Language)> waiting = [];
    readonly Lazy<string> installedVoices;
    Process? speaking;

    ProgramVoice(Speaker speaker, string program)
    {
        (this.speaker, this.program) = (speaker, program);
        installedVoices = new(ListVoices);
    }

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
        var started = speaking = Start(speaker.Arguments(this, languageCode, text));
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

    string? SayVoiceFor(string languageCode) => VoiceFor(installedVoices.Value, languageCode);

    /// <summary>
    /// The voice of a language in the list that "say -v ?" prints, a line a voice: its name, which may hold blanks,
    /// its locale such as pt_BR, and a sample after "#". The voice of the language's own country comes first.
    /// </summary>
    internal static string? VoiceFor(string listing, string languageCode)
    {
        var wanted = languageCode.Replace('-', '_');
        var voices = (
            from line in listing.Split('\n')
            let match = VoiceLine().Match(line)
            where match.Success
            select (Name: match.Groups["name"].Value.Trim(), Locale: match.Groups["locale"].Value)
        ).ToList();
        return voices.FirstOrDefault(voice => voice.Locale.Equals(wanted, StringComparison.OrdinalIgnoreCase)).Name
            ?? voices
                .FirstOrDefault(voice =>
                    Primary(voice.Locale.Replace('_', '-'))
                        .Equals(Primary(languageCode), StringComparison.OrdinalIgnoreCase)
                )
                .Name;
    }

    [GeneratedRegex(@"^(?<name>\S.*?)\s+(?<locale>[A-Za-z]{2,3}(?:_[A-Za-z0-9]+)*)\s+#")]
    private static partial Regex VoiceLine();

    // Asked once, with a bound on the wait: a program that does not answer leaves the voice as it is.
    string ListVoices()
    {
        if (Path.GetFileName(program) != "say")
            return "";
        try
        {
            using var list = Process.Start(
                new ProcessStartInfo(program, ["-v", "?"])
                {
                    RedirectStandardOutput = true,
                    StandardOutputEncoding = new UTF8Encoding(false),
                }
            )!;
            var listing = list.StandardOutput.ReadToEndAsync();
            if (!list.WaitForExit(TimeSpan.FromSeconds(5)) || !listing.Wait(TimeSpan.FromSeconds(1)))
            {
                list.Kill();
                return "";
            }
            return listing.Result;
        }
        catch (Exception error) when (error is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            return "";
        }
    }

    static string Primary(string languageCode) => languageCode.Split('-')[0];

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

    /// <param name="Arguments">From the voice, the language tag and the text.</param>
    sealed record Speaker(
        string Program,
        Func<ProgramVoice, string, string, string[]> Arguments,
        bool ReadsInput,
        string? Cancel = null
    );
}
