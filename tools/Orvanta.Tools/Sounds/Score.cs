/*
 * Reads text scores into arrangements that can be recorded. ReadAll loads the ensemble once and
 * builds one Score per file, whose lines go one by one through Read. Read remembers the current
 * section and arranger, so the order of lines matters: a section comes before its bars and before
 * the loop that names it, and a loop or effect comes before its players.
 */
namespace Orvanta.Tools;

/// <summary>Some bars of melody over chords.</summary>
internal sealed class Section(int meter)
{
    public int Meter => meter;
    public List<Chord> Chords { get; } = [];
    public List<Note> Melody { get; } = [];
    /// <summary>
    /// The length so far, which is also the beat at which the next bar starts.
    /// </summary>
    public double Beats { get; private set; }

    public void AddBar(string[] chords, string[] melody)
    {
        // The chords share the bar evenly: two chords in a bar of 4 beats that starts at beat 8
        // fall on beats 8 and 10. Read passes on only bars with something before the bar line, so
        // the divisor is not zero.
        var share = (double)meter / chords.Length;
        Chords.AddRange(chords.Select((symbol, i) => Notation.ReadChord(symbol, Beats + i * share, share)));
        // ReadNotes adds to Melody and returns a beat that must lie one meter after the bar's
        // start; the 0.01 allows for rounding in fractions of a beat. A bar without melody words
        // skips the test and adds chords only.
        if (melody.Length > 0 && Math.Abs(Notation.ReadNotes(melody, Beats, Melody) - Beats - meter) > 0.01)
            throw new FormatException($"The bar does not have {meter} beats.");
        Beats += meter;
    }
}

/// <summary>One player's share of an arrangement.</summary>
/// <param name="Level">Its loudness in the mix, in decibels against the other players.</param>
internal sealed record Performer(Instrument Instrument, double Level, List<Note> Notes);

/// <summary>One sound file to be made: a loop of music, or an effect that plays once.</summary>
/// <param name="LoopBeats">The length of the loop; 0 for an effect.</param>
internal sealed record Arrangement(string Path, double Tempo, bool Swing, double LoopBeats)
{
    public List<Performer> Players { get; } = [];

    public bool Loops => LoopBeats > 0;

    /// <summary>
    /// Converts a position in beats to seconds. At tempo 120 with swing, beat 0.5 becomes 0.63 and
    /// falls at 0.315 s instead of 0.25 s. Whole beats do not move.
    /// </summary>
    public double Seconds(double beat)
    {
        // Swing gives the first half of each beat a little under two thirds of its time.
        var within = beat % 1;
        return (beat + (Swing ? 0.26 * Math.Min(within, 1 - within) : 0)) * 60 / Tempo;
    }
}

/// <summary>A composition and its arrangements, read from a file of assets/Music/Scores.</summary>
internal sealed class Score
{
    readonly Ensemble ensemble;
    readonly Dictionary<char, Section> sections = [];
    Section? section;
    Arranger? arranger;

    Score(string file, Ensemble ensemble)
    {
        this.ensemble = ensemble;
        foreach (var (number, words) in Notation.Lines(file))
        {
            try
            {
                Read(words);
            }
            catch (Exception error) when (error is FormatException or KeyNotFoundException)
            {
                // Adds the file and line number to the message. An unknown section letter arrives
                // here as a KeyNotFoundException.
                throw new FormatException($"{file}({number}): {error.Message}", error);
            }
        }
    }

    List<Arrangement> Arrangements { get; } = [];

    public static List<Arrangement> ReadAll(string folder)
    {
        var ensemble = new Ensemble(Path.Combine(folder, "ensemble.txt"));
        // The files are sorted because GetFiles promises no order.
        return [.. Directory.GetFiles(folder, "*.score").Order().SelectMany(f => new Score(f, ensemble).Arrangements)];
    }

    void Read(string[] words)
    {
        // The first case that fits wins, so the bar line and the word "plays" are looked for
        // before the general player line at the end, which would fit many of the same words.
        switch (words)
        {
            case ["section", [var letter], "meter", var meter]:
                sections[letter] = section = new(int.Parse(meter));
                break;
            case [_, ..] when section is not null && Array.IndexOf(words, "|") is > 0 and var barLine:
                section.AddBar(words[..barLine], words[(barLine + 1)..]);
                break;
            case ["loop", var path, "tempo", var tempo, "shift", var shift, "form", var form, .. var feel]:
                // Each letter of the form is one pass through a section: "AAB" gives the arranger
                // section A twice and then B.
                arranger = new([.. form.Select(letter => sections[letter])], int.Parse(shift), ensemble);
                Arrangements.Add(new(path, Notation.Number(tempo), feel is ["swing"], arranger.Beats));
                break;
            case ["effect", var path, "tempo", var tempo]:
                Arrangements.Add(new(path, Notation.Number(tempo), Swing: false, LoopBeats: 0));
                break;
            // Written notes start at beat 0 and go to the latest arrangement.
            case [var name, var level, "plays", .. var written] when Arrangements is [.., var effect]:
                List<Note> notes = [];
                Notation.ReadNotes(written, 0, notes);
                effect.Players.Add(new(ensemble.Instruments[name], Notation.Number(level), notes));
                break;
            case [var name, var level, var when, var role, .. var octave] when arranger is not null:
                var instrument = ensemble.Instruments[name];
                var part = arranger.Write(instrument, when, role, octave is [var by] ? int.Parse(by) : 0);
                Arrangements[^1].Players.Add(new(instrument, Notation.Number(level), part));
                break;
            default:
                throw new FormatException("This line is not understood.");
        }
    }
}
