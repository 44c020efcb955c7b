using System.Diagnostics;
using System.Text;
using System.Text.RegularExpressions;

namespace Orvanta.Engine;

/// <summary>
/// Speaks through a program of Linux or macOS. The program is started directly, and the text goes to its input or
/// after "--", so that a typed name can never become a command or an option. Every program that it starts is ended
/// once it has run longer than its work can take, and when the voice is disposed, so that none outlives the game.
/// </summary>
public sealed partial class ProgramVoice : IVoice, IDisposable
{
    /// <summary>The longest that a cancel may take: it only tells the speech server to stop.</summary>
    internal static readonly TimeSpan CancelBound = TimeSpan.FromSeconds(2);

    /// <summary>The longest that a reading may take: a start, then five letters a second, slower than anyone speaks.</summary>
    internal static TimeSpan ReadingBound(string text) => TimeSpan.FromSeconds(30 + text.Length / 5.0);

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
    readonly HashSet<Process> running = [];
    Process? speaking;

    // What went wrong where no caller could hear it: on the thread that started a reading queued behind another.
    Exception? failure;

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
            ThrowFailure();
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
            ThrowFailure();
            waiting.Clear();
            if (speaking is null)
                return;
            EndProgram();
            if (speaker.Cancel is null)
                return;
            // The short wait keeps the cancel from overtaking the next thing to be said.
            Start([speaker.Cancel], CancelBound).WaitForExit(TimeSpan.FromMilliseconds(100));
        }
    }

    /// <summary>Stops the reading, gives a cancel a moment to reach the speech server, and ends every program left.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            waiting.Clear();
            EndProgram();
            var deadline = Stopwatch.GetTimestamp() + Stopwatch.Frequency;
            foreach (var program in running.ToList())
            {
                var left = Stopwatch.GetElapsedTime(Stopwatch.GetTimestamp(), deadline);
                if (left <= TimeSpan.Zero || !program.WaitForExit(left))
                    End(program);
            }
            running.Clear();
        }
    }

    void ThrowFailure()
    {
        if (failure is not null)
            throw new InvalidOperationException("A reading that waited its turn could not be started.", failure);
    }

    // What is still being handed to a speech server is left to finish, so that it is not lost.
    void Say(string text, string languageCode)
    {
        if (speaking is { HasExited: true })
            speaking.Dispose();
        var started = speaking = Start(speaker.Arguments(this, languageCode, text), ReadingBound(text));
        started.Exited += (_, _) => Next(started);
        _ = SendAsync(started.StandardInput, speaker.ReadsInput ? text : "");
    }

    // Runs on a thread of the pool when a program ends. One that was stopped has already been replaced. Nothing
    // thrown here may escape, since it would end the game: it is kept for the next caller, who can report it.
    void Next(Process ended)
    {
        lock (gate)
        {
            try
            {
                if (speaking == ended && failure is null && waiting.TryDequeue(out var next))
                    Say(next.Text, next.Language);
            }
            catch (Exception error)
            {
                (failure, speaking) = (error, null);
                waiting.Clear();
            }
        }
    }

    /// <summary>Starts a program, which is ended if it is still running after the bound.</summary>
    Process Start(string[] arguments, TimeSpan bound)
    {
        var started = Process.Start(
            new ProcessStartInfo(program, arguments)
            {
                RedirectStandardInput = true,
                StandardInputEncoding = new UTF8Encoding(false),
            }
        )!;
        started.EnableRaisingEvents = true;
        started.Exited += (_, _) => Forget(started);
        running.Add(started);
        _ = EndAfter(started, bound);
        return started;
    }

    async Task EndAfter(Process started, TimeSpan bound)
    {
        await Task.Delay(bound).ConfigureAwait(false);
        lock (gate)
            if (running.Contains(started))
                End(started);
    }

    void Forget(Process ended)
    {
        lock (gate)
            running.Remove(ended);
    }

    // Whatever it started goes too: a script that stands for a speech program waits on programs of its own.
    void End(Process started)
    {
        try
        {
            started.Kill(entireProcessTree: true);
        }
        catch (Exception error) when (error is InvalidOperationException or System.ComponentModel.Win32Exception)
        {
            // It had ended already.
        }
        running.Remove(started);
    }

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
        if (speaking is not null)
            End(speaking);
        speaking = null;
    }

    static async Task SendAsync(StreamWriter input, string text)
    {
        try
        {
            await using (input.ConfigureAwait(false))
                await input.WriteAsync(text).ConfigureAwait(false);
        }
        catch (Exception error) when (error is IOException or ObjectDisposedException)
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
