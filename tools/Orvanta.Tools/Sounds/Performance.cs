using System.Buffers.Binary;

namespace Orvanta.Tools;

/// <summary>Turns one player's notes into a MIDI file, with the small unevenness of a human hand.</summary>
internal static class Performance
{
    /// <summary>The time left after the last note for the instrument and the hall to fall silent.</summary>
    const double TailSeconds = 5;

    // Everything starts a moment late, so that no attack lies on the seam of a loop.
    const double LeadSeconds = 0.04;

    const int NoteOff = 0x80;
    const int NoteOn = 0x90;
    const int Control = 0xB0;
    const int ProgramChange = 0xC0;
    const int Pan = 10;
    const int Expression = 11;
    const int Reverb = 91;
    const int DrumChannel = 9;

    /// <param name="seed">The same seed gives the same performance.</param>
    public static byte[] ToMidi(Arrangement arrangement, Performer player, int seed)
    {
        var hand = new Random(seed);
        var instrument = player.Instrument;
        var channel = instrument.Touch == Touch.Drum ? DrumChannel : 0;
        List<(double Seconds, int[] Bytes)> events =
        [
            (0, [ProgramChange | channel, instrument.Program]),
            (0, [Control | channel, Pan, instrument.Pan]),
            (0, [Control | channel, Reverb, player.Notes.Max(note => note.Pitch) is > 0 and < 56 ? 35 : 80]),
        ];
        foreach (var note in player.Notes)
        {
            var key = instrument.Touch == Touch.Drum ? instrument.Centre : note.Pitch;
            var start = LeadSeconds + arrangement.Seconds(note.Start) + 0.012 * hand.NextDouble();
            // A key that is struck again has to be let go first; any other note overlaps the next, legato.
            var again = player.Notes.Where(next => next.Pitch == note.Pitch && next.Start > note.Start);
            var latest = arrangement.Seconds(again.Select(next => next.Start).Append(note.End + 1).Min()) - 0.02;
            var end = LeadSeconds + Math.Min(arrangement.Seconds(note.End) + 0.02, latest);
            events.Add((start, [NoteOn | channel, key, (int)(82 * note.Force) + hand.Next(-3, 4)]));
            events.Add((end, [NoteOff | channel, key, 0]));
        }
        if (instrument.Touch == Touch.Held)
            events.AddRange(Swells(arrangement, player));
        events.Add((events.Max(item => item.Seconds) + TailSeconds, [Control | channel, Expression, 0]));
        return Encode(events);
    }

    /// <summary>Lets a held note grow and ebb, the more the longer it is.</summary>
    static IEnumerable<(double, int[])> Swells(Arrangement arrangement, Performer player)
    {
        const double interval = 0.03;
        var level = 104.0;
        foreach (var note in player.Notes.DistinctBy(note => note.Start))
        {
            var start = arrangement.Seconds(note.Start);
            var length = arrangement.Seconds(note.End) - start;
            var depth = Math.Min(24, 14 * length);
            for (var time = 0.0; time < length; time += interval)
            {
                var aim = 116 - depth * (1 - Math.Sin(Math.PI * (0.15 + 0.85 * time / length)));
                level += (aim - level) * 0.3;
                yield return (LeadSeconds + start + time, [Control, Expression, (int)level]);
            }
        }
    }

    static byte[] Encode(List<(double Seconds, int[] Bytes)> events)
    {
        // One track at 500 ticks a beat, which at MIDI's default tempo makes a tick a millisecond.
        byte[] header = [.. "MThd"u8, 0, 0, 0, 6, 0, 0, 0, 1, 500 >> 8, 500 & 0xFF, .. "MTrk"u8, 0, 0, 0, 0];
        List<byte> track = [];
        var now = 0;
        foreach (var (seconds, bytes) in events.OrderBy(item => item.Seconds))
        {
            var wait = (int)(seconds * 1000) - now;
            now += wait;
            for (var bits = 21; bits > 0; bits -= 7)
                if (wait >> bits > 0)
                    track.Add((byte)(0x80 | (wait >> bits)));
            track.Add((byte)(wait & 0x7F));
            track.AddRange(bytes.Select(value => (byte)value));
        }
        track.AddRange([0, 0xFF, 0x2F, 0]);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(^4), track.Count);
        return [.. header, .. track];
    }
}
