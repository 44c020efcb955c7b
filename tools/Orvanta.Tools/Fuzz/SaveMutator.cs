using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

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
        ("_LearningTimeSkillData[]", "1000000"),
        ("_LearningTimeLanguageData[]", "1000000"),
        ("_LearningTimeCultureData[]", "1000000"),
        ("_LearningTimeTechnologyData[]", "1000000"),
        ("_LearningTimeFutureData[]", "1000000"),
        ("_countryID", "0"),
        ("_MissionSelected", "0"),
        ("_MissionType", "0"),
        ("_MissionPersonTitle", "0"),
        ("_MissionStartDays", "5000"),
        ("_MissionAttendDays", "1000"),
        ("_QueueDays", "100000"),
        ("_LogType", "0"),
        ("_EventDays", "2000000000"),
        ("_EventType", "0"),
    ];

    // JSON that is no save, as an editor or a hand may leave it; the settings of the played save stand for "settings".
    static readonly string[] NoSaves =
    [
        "{}",
        "[]",
        "5",
        "null",
        "true",
        "\"a save\"",
        "{\"playerSettings\":settings}",
        "{\"playerSettings\":settings,\"gameState\":{}}",
        "{\"playerSettings\":settings,\"gameState\":null}",
        "{\"playerSettings\":settings,\"gameState\":[]}",
        "{\"gameState\":{}}",
    ];

    // What no text of the game holds: controls (a NUL and an escape among them), the separators of lines and
    // paragraphs, and what turns the order of a line.
    static readonly string[] NoText =
    [
        "\u0000",
        "\u0007",
        "\u001b[31m",
        "\t",
        "\u007f",
        "\u0085",
        "\u2028",
        "\u2029",
        "\u202a",
        "\u202b",
        "\u202c",
        "\u202d",
        "\u202e",
        "\u2066",
        "\u2067",
        "\u2068",
        "\u2069",
    ];

    // The line breaks and the marks of a direction, which a transcript may hold and a name may not.
    static readonly string[] NoName = ["\n", "\r\n", "\u200e", "\u200f", "\u061c"];

    static readonly string[] Blanks = ["", " ", "   ", "\u00a0", "\u3000 "];

    // The texts of the save, by key; whether a blank one is one that play writes, or an earlier version's field took.
    static readonly Dictionary<string, Func<string, bool>> BlankPlayable = new()
    {
        ["_DiplomatName"] = blank => blank != "",
        ["_FirmName"] = blank => blank != "",
        ["_PersonName"] = _ => false,
        ["_MissionPersonName"] = _ => false,
        ["_LogPersonName"] = blank => blank == "",
        ["_LogStory"] = _ => true,
        ["_countryName"] = _ => false,
    };

    delegate string Mutation(ref byte[] save);

    // Set by a mutation of the kinds that play never makes, when what it made is one that play makes after all.
    bool playable;

    string NoSave(ref byte[] save)
    {
        var settings = JsonNode.Parse(save)!["playerSettings"]!.ToJsonString();
        var document = Choose(NoSaves).Replace("settings", settings, StringComparison.Ordinal);
        // Spaces around and between its tokens, and a byte-order mark, as editors leave them.
        var spaced = random.Next(2) == 0 ? document : " " + string.Join(" \n ", document.Split(',')) + "\t";
        save = [.. random.Next(2) == 0 ? Encoding.UTF8.Preamble : [], .. Encoding.UTF8.GetBytes(spaced)];
        return $"{document} as the save";
    }

    // A key of a row taken away, or renamed by a bit, in a table chosen first so that every table has its turn.
    string RowKey(ref byte[] save)
    {
        var keys = Values(save).Where(value => value.IsProperty && value.Name.StartsWith('_')).ToList();
        var tables = keys.Select(value => value.Table).Distinct().ToList();
        if (tables.Count == 0)
            return "no row to take a key from";
        var table = Choose(tables);
        var key = Choose([.. Choose([.. keys.Where(value => value.Table == table).GroupBy(value => value.Name)])]);
        if (random.Next(2) == 0)
        {
            var (from, to) = (key.KeyStart, key.End);
            if (to < save.Length && save[to] == ',')
                to++;
            else if (save[from - 1] == ',')
                from--;
            save = [.. save[..from], .. save[to..]];
            // An older save lacks a key that a later version added.
            playable = SaveCheck.MayLack(table, key.Name);
            return $"{key.Name} taken from a row of {table}";
        }
        // A bit of a letter after the underscore, which leaves a letter, a digit or a sign but never a quote.
        save = [.. save];
        var at = key.KeyStart + 2 + random.Next(key.Name.Length - 1);
        save[at] ^= (byte)(1 << random.Next(5));
        if (save[at] is (byte)'"' or (byte)'\\' || save[at] < 0x20)
            save[at] = (byte)'x';
        return $"{key.Name} of a row of {table} renamed";
    }

    string TextNoPlayWrites(ref byte[] save)
    {
        if (
            Pick(save, value => BlankPlayable.ContainsKey(value.Name) && value.Kind == JsonTokenType.String)
            is not { } text
        )
            return "no text to change";
        var story = text.Name == "_LogStory";
        if (random.Next(3) == 0)
        {
            var blank = Choose(Blanks);
            playable = BlankPlayable[text.Name](blank);
            save = Replace(save, text, Encoding.UTF8.GetBytes($"\"{blank}\""));
            return $"{text.Name} made \"{blank}\"";
        }
        var character = story ? Choose(NoText) : Choose([.. NoText, .. NoName]);
        var at = random.Next(text.Start + 1, text.End);
        // Not inside an escape of the text.
        while (at > text.Start + 1 && save[at - 1] == '\\')
            at--;
        // Written as the escape that JSON gives it, which the reader turns back into the character.
        var escaped = JsonEncodedText.Encode(character).ToString();
        save = [.. save[..at], .. Encoding.UTF8.GetBytes(escaped), .. save[at..]];
        return $"{text.Name} given {escaped}";
    }

    // Tables that the world fixes, or whose rule bounds them, grown past it; a row with an id is given ids of its own.
    string Grow(ref byte[] save)
    {
        var file = JsonNode.Parse(save)!.AsObject();
        var state = file["gameState"]!.AsObject();
        (string Table, string? Id, int Count)[] growths =
        [
            ("tblWorldNews", "_NewsID", (Constants.newsDaysShow + 1) * Constants.gameTotalCountries + 1),
            ("tblConferences", "_ConferenceID", 500),
            ("tblRegion", null, random.Next(1, 100_000)),
            ("tblCountriesOrder", null, random.Next(1, 1000)),
            ("tblCountryRelations", null, 1),
            ("tblQueue", "_QueueID", 1),
            ("tblRelationsMissions", "_MissionID", 1),
            ("tblRewardTitles", "_TitleID", 1),
        ];
        var (table, id, count) = Choose(growths);
        var rows = state[table]!.AsArray();
        if (rows.Count == 0)
            return $"no row of {table} to repeat";
        var highest = id is null ? 0 : rows.Max(row => (int)row![id]!);
        var copied = Choose([.. rows]);
        for (var number = 1; number <= count; number++)
        {
            var row = copied!.DeepClone();
            if (id is not null)
                row[id] = highest + number;
            rows.Add(row);
        }
        save = Encoding.UTF8.GetBytes(file.ToJsonString());
        return $"{table} grown by {count} rows";
    }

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
        Mutation[] unplayable =
        [
            RepeatRow,
            WrongLength,
            EmptyName,
            Dangle,
            PastRule,
            PastRule,
            NoSave,
            RowKey,
            RowKey,
            TextNoPlayWrites,
            TextNoPlayWrites,
            Grow,
        ];
        var save = played;

        // One of these alone, so that no later change can undo it.
        if (random.Next(2) == 0)
        {
            playable = false;
            var done = unplayable[random.Next(unplayable.Length)](ref save);
            return (save, done, save != played && !playable);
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
