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

    // The tables whose rows each have an id of their own, by the key of that id.
    static readonly Dictionary<string, string> RowIds = new()
    {
        ["tblConferences"] = "_ConferenceID",
        ["tblQueue"] = "_QueueID",
        ["tblEvents"] = "_EventID",
        ["tblWorldNews"] = "_NewsID",
        ["tblLogs"] = "_LogID",
        ["tblMissions"] = "_MissionID",
        ["tblRelationsMissions"] = "_MissionID",
        ["tblNetwork"] = "_PersonID",
        ["tblRewardTitles"] = "_TitleID",
    };

    // The numbers that name a row of another table, or a country, by table; 0 stands for none only where it may.
    static readonly (string Table, string Key, bool NoneAllowed)[] References =
    [
        ("tblMissions", "_MissionPersonID", false),
        ("tblRelationsMissions", "_MissionPersonID", true),
        ("tblRewardTitles", "_TitlePersonID", false),
        ("tblRewardTitles", "_TitleMissionID", false),
        ("tblRewardTitles", "_TitleCountryID", false),
        ("tblNetwork", "_PersonCountry", false),
        ("tblConferences", "_CountryID", false),
    ];

    // Figures that a rule bounds, with a value well past the bound.
    static readonly (string Key, string Beyond)[] PastTheirRule =
    [
        ("_PersonTotalMoneyGot", "2147483648"),
        ("_PersonTotalDonationsGot", "2147483648"),
        ("_PersonTotalExperienceGot", "2000000000"),
        ("_PersonTotalRewardsGot", "9999"),
        ("_FirmInvestData[]", "1000"),
        ("_FirmInfluenceOnCountryCountryData[]", "100000000"),
        ("_MissionRewardMoney", "1000000000"),
        ("_MissionRewardExperience", "1000000000"),
        ("_MissionRewardDonation", "100000000"),
    ];

    delegate string Mutation(ref byte[] save);

    /// <summary>
    /// A damaged copy, what was done to it, and whether it is a change that play never makes, so that a check that
    /// takes it in has let nonsense through.
    /// </summary>
    public (byte[] Save, string How, bool Unplayable) Mutate(byte[] played)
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
        Mutation[] unplayable = [RepeatRow, WrongLength, EmptyName, Dangle, PastRule];
        var save = played;

        // One of these alone, so that no later change can undo it.
        if (random.Next(3) == 0)
        {
            var done = unplayable[random.Next(unplayable.Length)](ref save);
            return (save, done, save != played);
        }
        var steps = random.Next(4) == 0 ? random.Next(2, 5) : 1;
        var how = Enumerable.Range(0, steps).Select(_ => mutations[random.Next(mutations.Length)](ref save)).ToList();
        return (save, string.Join("; ", how), false);
    }

    string RepeatRow(ref byte[] save)
    {
        if (
            Pick(save, value => value.Kind == JsonTokenType.StartObject && RowIds.ContainsKey(value.Table))
            is not { } row
        )
            return "nothing to repeat";
        save = [.. save[..row.End], (byte)',', .. save[row.Start..row.End], .. save[row.End..]];
        return $"a row of {row.Table} given twice";
    }

    string WrongLength(ref byte[] save)
    {
        // A diplomat's array one short is an older save's, and loads.
        if (
            Pick(
                save,
                value =>
                    value.Kind == JsonTokenType.StartArray
                    && value.Name.EndsWith("Data", StringComparison.Ordinal)
                    && value.Name != "_PlayerData"
            )
            is not { } array
        )
            return "no array to lengthen";
        var entries = Values(save)
            .Where(value => value.Start > array.Start && value.End < array.End && value.Name == array.Name + "[]")
            .ToList();
        if (entries.Count == 0 || random.Next(2) == 0)
        {
            var at = entries.Count == 0 ? array.Start + 1 : Choose(entries).Start;
            save = [.. save[..at], .. "50"u8, .. (entries.Count == 0 ? ""u8 : ","u8), .. save[at..]];
            return $"{array.Name} given a value too many";
        }
        var gone = Choose(entries);
        var (from, to) =
            gone.End < save.Length && save[gone.End] == ',' ? (gone.Start, gone.End + 1) : (gone.Start - 1, gone.End);
        save = [.. save[..from], .. save[to..]];
        return $"{array.Name} given a value too few";
    }

    string EmptyName(ref byte[] save)
    {
        if (
            Pick(save, value => value.Name is "_DiplomatName" or "_FirmName" && value.Kind == JsonTokenType.String)
            is not { } name
        )
            return "no name to empty";
        save = Replace(save, name, "\"\""u8.ToArray());
        return $"{name.Name} made empty";
    }

    string Dangle(ref byte[] save)
    {
        var (table, key, noneAllowed) = Choose(References);
        if (
            Pick(save, value => value.Name == key && value.Table == table && value.Kind == JsonTokenType.Number)
            is not { } reference
        )
            return "nothing to point elsewhere";
        var by = noneAllowed || random.Next(2) == 0 ? "5970" : "0";
        save = Replace(save, reference, Encoding.UTF8.GetBytes(by));
        return $"{key} of {table} pointed to {by}";
    }

    string PastRule(ref byte[] save)
    {
        var (key, beyond) = Choose(PastTheirRule);
        if (Pick(save, value => value.Name == key && value.Kind == JsonTokenType.Number) is not { } figure)
            return "no figure to raise";
        save = Replace(save, figure, Encoding.UTF8.GetBytes(beyond));
        return $"{key} set to {beyond}";
    }

    string Truncate(ref byte[] save)
    {
        var length = random.Next(save.Length);
        save = save[..length];
        return $"cut to {length} bytes";
    }

    string Flip(ref byte[] save)
    {
        // A file cut to nothing has no bit left to flip.
        if (save.Length == 0)
            return "nothing to flip";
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
        Stack<(string Name, int KeyStart, int Start, string Table)> open = [];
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
                        var table = Table(open);
                        open.Push(
                            key is { } named
                                ? (named.Name, named.KeyStart, start, table)
                                : (open.TryPeek(out var outer) ? outer.Name + "[]" : "", -1, start, table)
                        );
                        key = null;
                        break;
                    case JsonTokenType.EndObject or JsonTokenType.EndArray:
                        var (name, keyStart, from, within) = open.Pop();
                        var kind =
                            reader.TokenType == JsonTokenType.EndObject
                                ? JsonTokenType.StartObject
                                : JsonTokenType.StartArray;
                        if (name != "")
                            values.Add(new(name, keyStart, from, (int)reader.BytesConsumed, kind, within));
                        break;
                    default:
                        values.Add(
                            key is { } own
                                ? new(
                                    own.Name,
                                    own.KeyStart,
                                    start,
                                    (int)reader.BytesConsumed,
                                    reader.TokenType,
                                    Table(open)
                                )
                                : new(
                                    open.Peek().Name + "[]",
                                    -1,
                                    start,
                                    (int)reader.BytesConsumed,
                                    reader.TokenType,
                                    Table(open)
                                )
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

    // The table of a value: the key of the nearest array that holds it, which for a field of a row is its list.
    static string Table(Stack<(string Name, int KeyStart, int Start, string Table)> open) =>
        open.FirstOrDefault(level =>
            level.Name.StartsWith("tbl", StringComparison.Ordinal)
            && !level.Name.EndsWith("[]", StringComparison.Ordinal)
        ).Name
        ?? "";

    /// <param name="Name">Its key; an entry of an array, or a row of a list, is named by its array and "[]".</param>
    /// <param name="KeyStart">Where its key begins; -1 for an entry of an array.</param>
    /// <param name="End">Just past the value.</param>
    /// <param name="Kind">Its first token: an object or array is given as its start.</param>
    sealed record Value(string Name, int KeyStart, int Start, int End, JsonTokenType Kind, string Table)
    {
        public bool IsProperty => KeyStart >= 0;
    }
}
