using System.Text;
using System.Text.Json;

namespace Orvanta.Tools;

/// <summary>Damages a save the ways that a disk, an editor or a hand can: each mutant says in words what was done.</summary>
internal sealed class SaveMutator(Random random)
{
    static readonly string[] OtherThanNumber = ["\"7\"", "true", "null", "[]", "{}", "1.5", "1e400", "-0.0", "\"\""];
    static readonly string[] OtherThanText = ["7", "null", "[]", "{}", "false", "-1"];
    static readonly string[] OtherThanList = ["\"x\"", "0", "null", "{}", "[]", "[null]", "[[1]]", "[1,2]"];

    static readonly string[] BeyondRange =
    [
        $"{int.MinValue}",
        $"{int.MaxValue}",
        "-1",
        "-7",
        "2147483648",
        "99999999999",
        $"{long.MaxValue}",
        $"{long.MinValue}",
        "9223372036854775808",
        "100000",
        "1000",
        "500",
        "366",
        "181",
        "11",
        "4",
    ];

    static readonly byte[][] BrokenUtf8 =
    [
        [0xFF],
        [0xC3],
        [0x80],
        [0xED, 0xA0, 0x80],
        [0xC0, 0xAF],
        [0xF4, 0x90, 0x80],
    ];

    delegate string Mutation(ref byte[] save);

    /// <summary>A damaged copy and what was done to it.</summary>
    public (byte[] Save, string How) Mutate(byte[] played)
    {
        Mutation[] mutations =
        [
            Truncate,
            Flip,
            DeleteKey,
            RepeatKey,
            WrongType,
            OutOfRange,
            OutOfRange,
            OutOfRange,
            HugeText,
            BrokenText,
        ];
        var save = played;
        var steps = random.Next(4) == 0 ? random.Next(2, 5) : 1;
        var how = Enumerable.Range(0, steps).Select(_ => mutations[random.Next(mutations.Length)](ref save)).ToList();
        return (save, string.Join("; ", how));
    }

    string Truncate(ref byte[] save)
    {
        var length = random.Next(save.Length);
        save = save[..length];
        return $"cut to {length} bytes";
    }

    string Flip(ref byte[] save)
    {
        save = [.. save];
        var flips = random.Next(1, 5);
        for (var i = 0; i < flips; i++)
            save[random.Next(save.Length)] ^= (byte)(1 << random.Next(8));
        return $"{flips} bits flipped";
    }

    string DeleteKey(ref byte[] save)
    {
        if (Pick(save, value => value.IsProperty) is not { } value)
            return Flip(ref save);
        var (from, to) = (value.KeyStart, value.End);
        if (to < save.Length && save[to] == ',')
            to++;
        else if (from > 0 && save[from - 1] == ',')
            from--;
        save = [.. save[..from], .. save[to..]];
        return $"{value.Name} deleted";
    }

    string RepeatKey(ref byte[] save)
    {
        if (Pick(save, value => value.IsProperty) is not { } value)
            return Flip(ref save);
        var again = save[value.KeyStart..value.End];
        save = [.. save[..value.End], (byte)',', .. again, .. save[value.End..]];
        return $"{value.Name} given twice";
    }

    string WrongType(ref byte[] save)
    {
        if (Pick(save, _ => true) is not { } value)
            return Flip(ref save);
        var by = Choose(
            value.Kind switch
            {
                JsonTokenType.Number => OtherThanNumber,
                JsonTokenType.String => OtherThanText,
                _ => OtherThanList,
            }
        );
        save = Replace(save, value, Encoding.UTF8.GetBytes(by));
        return $"{value.Name} made {by}";
    }

    string OutOfRange(ref byte[] save)
    {
        if (Pick(save, value => value.Kind == JsonTokenType.Number) is not { } value)
            return Flip(ref save);
        var by = Choose(BeyondRange);
        save = Replace(save, value, Encoding.UTF8.GetBytes(by));
        return $"{value.Name} set to {by}";
    }

    string HugeText(ref byte[] save)
    {
        if (Pick(save, value => value.Kind == JsonTokenType.String) is not { } value)
            return Flip(ref save);
        var length = random.Next(2) == 0 ? random.Next(10_000, 40_000) : random.Next(40_000, 4_000_000);
        var letters =
            random.Next(2) == 0 ? new string('m', length) : string.Concat(Enumerable.Repeat("word ", length / 5));
        save = Replace(save, value, Encoding.UTF8.GetBytes($"\"{letters}\""));
        return $"{value.Name} made {length} letters long";
    }

    string BrokenText(ref byte[] save)
    {
        if (Pick(save, value => value.Kind == JsonTokenType.String) is not { } value)
            return Flip(ref save);
        var at = random.Next(value.Start + 1, value.End);
        save = [.. save[..at], .. Choose(BrokenUtf8), .. save[at..]];
        return $"{value.Name} holds a byte that is not UTF-8";
    }

    T Choose<T>(IReadOnlyList<T> options) => options[random.Next(options.Count)];

    // By field first, or the 181 values of each country's relations would take nearly every pick.
    Value? Pick(byte[] save, Func<Value, bool> fits)
    {
        var fields = Values(save).Where(fits).GroupBy(value => value.Name).ToList();
        return fields.Count == 0 ? null : Choose([.. Choose(fields)]);
    }

    static byte[] Replace(byte[] save, Value value, byte[] by) => [.. save[..value.Start], .. by, .. save[value.End..]];

    /// <summary>Every value of the file, with where its key and it begin and end; none when it is no longer JSON.</summary>
    static List<Value> Values(byte[] save)
    {
        List<Value> values = [];
        Stack<(string Name, int KeyStart, int Start)> open = [];
        var reader = new Utf8JsonReader(save, new JsonReaderOptions { MaxDepth = 512 });
        (string Name, int KeyStart)? key = null;
        try
        {
            while (reader.Read())
            {
                var start = (int)reader.TokenStartIndex;
                switch (reader.TokenType)
                {
                    case JsonTokenType.PropertyName:
                        key = (reader.GetString()!, start);
                        break;
                    case JsonTokenType.StartObject or JsonTokenType.StartArray:
                        open.Push(key is { } named ? (named.Name, named.KeyStart, start) : ("", -1, start));
                        key = null;
                        break;
                    case JsonTokenType.EndObject or JsonTokenType.EndArray:
                        var (name, keyStart, from) = open.Pop();
                        if (name != "")
                            values.Add(new(name, keyStart, from, (int)reader.BytesConsumed, reader.TokenType));
                        break;
                    default:
                        values.Add(
                            key is { } own
                                ? new(own.Name, own.KeyStart, start, (int)reader.BytesConsumed, reader.TokenType)
                                : new(open.Peek().Name + "[]", -1, start, (int)reader.BytesConsumed, reader.TokenType)
                        );
                        key = null;
                        break;
                }
            }
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return [];
        }
        return values;
    }

    /// <param name="KeyStart">Where its key begins; -1 for an entry of an array.</param>
    /// <param name="End">Just past the value.</param>
    sealed record Value(string Name, int KeyStart, int Start, int End, JsonTokenType Kind)
    {
        public bool IsProperty => KeyStart >= 0;
    }
}
