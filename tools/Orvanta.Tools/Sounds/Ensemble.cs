namespace Orvanta.Tools;

internal enum Touch
{
    /// <summary>Bowed or blown: a note lasts as written and swells.</summary>
    Held,

    /// <summary>Plucked or struck: an accompanying note rings on until the chord changes.</summary>
    Ringing,

    /// <summary>Plucked or struck, and damped as written.</summary>
    Short,

    Drum,
}

/// <param name="Program">The General MIDI program, from 0; for a drum, its kit.</param>
/// <param name="Centre">The pitch around which it sings best; for a drum, its key.</param>
/// <param name="Pan">From 0, left, to 127, right.</param>
internal sealed record Instrument(int Program, Touch Touch, int Centre, int Pan);

/// <summary>The instruments and accompaniment figures that all scores share.</summary>
internal sealed class Ensemble
{
    public Ensemble(string file)
    {
        foreach (var (number, words) in Notation.Lines(file))
        {
            if (words is ["instrument", var name, var program, var touch, var centre, var pan])
                Instruments[name] = new(
                    int.Parse(program),
                    Enum.Parse<Touch>(touch, ignoreCase: true),
                    Notation.Pitch(centre),
                    int.Parse(pan)
                );
            else if (words is ["figure", var figure, .. var steps])
                Figures[figure] = steps;
            else
                throw new FormatException($"{file}({number}): neither an instrument nor a figure.");
        }
    }

    public Dictionary<string, Instrument> Instruments { get; } = [];

    public Dictionary<string, string[]> Figures { get; } = [];
}
