namespace Orvanta.Tools;

/// <summary>Writes out a player's notes from a composition's melody and chords.</summary>
/// <param name="shift">The semitones by which the arrangement is transposed.</param>
internal sealed class Arranger(Section[] form, int shift, Ensemble ensemble)
{
    // Chords are voiced inside fixed octaves, under the melody, so each voice moves to its nearest note by itself.
    const int LowestBass = 38;
    const int LowestChordTone = 54;

    public double Beats => form.Sum(section => section.Beats);

    /// <param name="when">The form, with a dot for each section in which the player rests.</param>
    /// <param name="role">"melody", "second", "line" or the name of a figure.</param>
    public List<Note> Write(Instrument instrument, string when, string role, int octaves)
    {
        if (when.Length != form.Length)
            throw new FormatException($"{when} does not match the form.");
        List<Note> notes = [];
        var start = 0.0;
        foreach (var (section, mark) in form.Zip(when))
        {
            var part = role switch
            {
                _ when mark == '.' => [],
                "melody" => section.Melody.Select(note => note with { Pitch = note.Pitch + shift }),
                "second" => SecondVoice(section),
                "line" => Line(section, instrument),
                _ => section.Chords.SelectMany(chord => Figure(ensemble.Figures[role], chord, section, instrument)),
            };
            notes.AddRange(part.Select(note => note with { Start = note.Start + start }));
            start += section.Beats;
        }
        if (notes.Count == 0)
            throw new FormatException("This player has nothing to play.");
        if (role is "melody" or "second")
            octaves += (int)Math.Round((instrument.Centre - notes.Average(note => note.Pitch)) / 12);
        return [.. notes.Select(note => Phrase(note with { Pitch = note.Pitch + 12 * octaves }))];
    }

    /// <summary>Shapes four-bar phrases, and lets the loop begin softly and end on a breath.</summary>
    Note Phrase(Note note)
    {
        var bar = form[0].Meter;
        var arch = 0.9 + 0.1 * Math.Sin(Math.PI * (note.Start / (4 * bar) % 1));
        var edge = Math.Min(1, 0.72 + 0.28 * Math.Min(note.Start / (2 * bar), (Beats - note.Start) / bar));
        var breath = Math.Max(0.2, Beats - bar / 6.0 - note.Start);
        return note with { Force = note.Force * arch * edge, Length = Math.Min(note.Length, breath) };
    }

    /// <summary>Follows the melody's longer notes on the nearest chord tone at least a third below.</summary>
    IEnumerable<Note> SecondVoice(Section section) =>
        from note in section.Melody
        where note.Length >= 1
        let chord = section.Chords.Last(chord => chord.Start <= note.Start + 0.01)
        let below = chord.Intervals.Max(interval => Notation.AtOrAbove(chord.Root + interval, note.Pitch - 14))
        select note with
        {
            Pitch = below + shift,
            Length = Math.Min(note.Length, chord.Start + chord.Length - note.Start),
        };

    /// <summary>A slow counter-line that steps to the nearest third, fifth or seventh of each chord.</summary>
    IEnumerable<Note> Line(Section section, Instrument instrument)
    {
        var pitch = instrument.Centre;
        foreach (var chord in section.Chords)
        {
            pitch = chord
                .Intervals.Skip(1)
                .Select(interval => Notation.AtOrAbove(chord.Root + interval + shift, instrument.Centre - 6))
                .MinBy(next => next == pitch ? 2.5 : Math.Abs(next - pitch));
            yield return new(chord.Start, chord.Length, pitch, 0.85);
        }
    }

    /// <summary>Plays a figure over one chord. Its steps divide a bar, and it starts anew with each chord.</summary>
    IEnumerable<Note> Figure(string[] steps, Chord chord, Section section, Instrument instrument)
    {
        var stepLength = (double)section.Meter / steps.Length;
        for (var step = 0; step * stepLength < chord.Length - 0.01; step++)
        {
            var left = chord.Length - step * stepLength;
            var written = stepLength * (1 + steps.Skip(step + 1).TakeWhile(next => next == "-").Count());
            var length = instrument.Touch == Touch.Ringing ? left : Math.Min(left, written);
            var force = step == 0 ? 0.9 : 0.8 - 0.08 * (step % 2);
            foreach (var pitch in steps[step].SelectMany(sign => Pitches(sign, chord)))
                yield return new(chord.Start + step * stepLength, length, pitch, force);
        }
    }

    int[] Pitches(char sign, Chord chord)
    {
        var bass = Notation.AtOrAbove(chord.Bass + shift, LowestBass);
        int[] upper = [.. chord.UpperTones.Select(tone => Notation.AtOrAbove(tone + shift, LowestChordTone)).Order()];
        return sign switch
        {
            'B' => [bass],
            'F' => [Notation.AtOrAbove(chord.Fifth + shift, bass + 1)],
            'O' => [bass + 12],
            'C' => upper,
            >= '1' and <= '6' => [upper[(sign - '1') % 3] + 12 * ((sign - '1') / 3)],
            'x' => [0],
            '-' or '.' => [],
            _ => throw new FormatException($"A figure cannot hold {sign}."),
        };
    }
}
