using System.Globalization;
using System.Text.RegularExpressions;

namespace Orvanta.Tools;

/// <summary>A sounding note. Times are in beats, the pitch is a MIDI key and the force runs from 0 to 1.</summary>
internal readonly record struct Note(double Start, double Length, int Pitch, double Force = 1)
{
    public double End => Start + Length;
}

/// <summary>A chord symbol in its place. Root and bass are pitch classes, the intervals semitones above the root.</summary>
internal sealed record Chord(double Start, double Length, int Root, int Bass, int[] Intervals)
{
    /// <summary>The three notes above the bass. A chord of four leaves its root to the bass.</summary>
    public IEnumerable<int> UpperTones => Intervals.TakeLast(3).Select(interval => Root + interval);

    public int Fifth => Root + Intervals[2];
}

/// <summary>Reads the notes and chord symbols of a score; assets/Music/Scores/README.md describes them.</summary>
internal static partial class Notation
{
    static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["dim"] = [0, 3, 6],
        ["sus2"] = [0, 2, 7],
        ["sus4"] = [0, 5, 7],
        ["6"] = [0, 4, 7, 9],
        ["m6"] = [0, 3, 7, 9],
        ["7"] = [0, 4, 7, 10],
        ["7sus4"] = [0, 5, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["m7b5"] = [0, 3, 6, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["add9"] = [0, 4, 7, 14],
    };

    public static string[] Words(string line) => line.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    public static double Number(string word) => double.Parse(word, CultureInfo.InvariantCulture);

    /// <summary>The words of each line of a file that is neither blank nor a comment.</summary>
    public static IEnumerable<(int Number, string[] Words)> Lines(string file) =>
        File.ReadLines(file)
            .Select((line, index) => (Number: index + 1, Words: Words(line)))
            .Where(line => line.Words is [not "#", ..]);

    /// <summary>Reads words such as "F#5:1.5", "C4+E4", "r" and "x" into the list, and returns the beat they end on.</summary>
    public static double ReadNotes(IEnumerable<string> words, double start, List<Note> notes)
    {
        var length = 1.0;
        foreach (var parts in words.Select(word => word.Split(':')))
        {
            if (parts.Length > 1)
                length = Number(parts[1]);
            if (parts[0] != "r")
                notes.AddRange(parts[0].Split('+').Select(name => new Note(start, length, Pitch(name))));
            start += length;
        }
        return start;
    }

    public static Chord ReadChord(string symbol, double start, double length)
    {
        var match = ChordSymbol().Match(symbol);
        if (!match.Success || !Qualities.TryGetValue(match.Groups["quality"].Value, out var intervals))
            throw new FormatException($"{symbol} is not a chord.");
        var root = PitchClass(match.Groups["root"].Value);
        var bass = match.Groups["bass"].Success ? PitchClass(match.Groups["bass"].Value) : root;
        return new(start, length, root, bass, intervals);
    }

    /// <summary>The octave of a pitch that lies in the twelve semitones from <paramref name="lowest"/> upwards.</summary>
    public static int AtOrAbove(int pitch, int lowest) => lowest + ((pitch - lowest) % 12 + 12) % 12;

    // A stroke, "x", has no pitch of its own: the drum that plays it has.
    public static int Pitch(string name) =>
        name == "x" ? 0
        : NoteName().IsMatch(name) ? PitchClass(name[..^1]) + 12 * (name[^1] - '0' + 1)
        : throw new FormatException($"{name} is not a note.");

    static int PitchClass(string name) =>
        "C.D.EF.G.A.B".IndexOf(name[0])
        + name[1..] switch
        {
            "#" => 1,
            "b" => -1,
            _ => 0,
        };

    [GeneratedRegex("^[A-G][#b]?[0-8]$")]
    private static partial Regex NoteName();

    [GeneratedRegex("^(?<root>[A-G][#b]?)(?<quality>[^/]*)(/(?<bass>[A-G][#b]?))?$")]
    private static partial Regex ChordSymbol();
}
