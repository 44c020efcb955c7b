using System.Buffers;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using System.Text.Unicode;

namespace Orvanta.Core;

/// <summary>The save as compact JSON. Keys are the members' names in their order; a row's keys begin with an underscore.</summary>
static partial class SaveFormat
{
    /// <summary>The keys of rows that a later version added, which an older save lacks. Before the reader, which reads them.</summary>
    static readonly HashSet<(Type Row, string Key)> AddedLater =
    [
        (typeof(TblMissions), nameof(TblMissions.MissionDaysFromOpening)),
        (typeof(TblPlayerData), nameof(TblPlayerData.LastConferenceHall)),
    ];

    static readonly JsonTypeInfo<SaveData> Root =
        (JsonTypeInfo<SaveData>)
            new JsonSerializerOptions
            {
                IncludeFields = true,
                AllowDuplicateProperties = false,
                TypeInfoResolver = Contracts
                    .Default.WithAddedModifier(UnderscoreRowKeys)
                    .WithAddedModifier(EveryKeyKnownAndGiven)
                    .WithAddedModifier(MarkAbsent),
                Converters = { new PlainText() },
            }.GetTypeInfo(typeof(SaveData));

    /// <summary>
    /// A file of more bytes is not read at all: a career of decades with every log entry at its longest stays far
    /// below it, and reading it whole would take the memory that the game needs to run.
    /// </summary>
    public const long LargestFile = 256L * 1024 * 1024;

    public static void Write(SaveData data, IBufferWriter<byte> output)
    {
        using var writer = new Utf8JsonWriter(output, new() { SkipValidation = true });
        JsonSerializer.Serialize(writer, data, Root);
    }

    /// <exception cref="JsonException">It is not the JSON of a save.</exception>
    /// <exception cref="InvalidDataException">It cannot be played.</exception>
    public static SaveData Read(ReadOnlySpan<byte> json)
    {
        // Some editors add a byte-order mark.
        if (json.StartsWith(Encoding.UTF8.Preamble))
            json = json[Encoding.UTF8.Preamble.Length..];
        if (!Utf8.IsValid(json))
            throw new InvalidDataException("The file is not UTF-8 text.");
        var data = JsonSerializer.Deserialize(json, Root);
        if (data is null)
            throw new InvalidDataException("The file holds no save.");
        SaveCheck.Verify(data);
        data.playerSettings.langID = InterfaceLanguage.Of(data.playerSettings.langID).Number;
        return data;
    }

    /// <summary>
    /// The settings at the head of a save that cannot be played, when they are whole and within their ranges, so that
    /// a damaged career does not cost the player the language and the launch count too. Null otherwise.
    /// </summary>
    public static PlayerSettingsData? SettingsOf(ReadOnlySpan<byte> json)
    {
        if (json.StartsWith(Encoding.UTF8.Preamble))
            json = json[Encoding.UTF8.Preamble.Length..];
        try
        {
            // They come first, so what follows them may be cut short or broken.
            var reader = new Utf8JsonReader(json, isFinalBlock: false, default);
            if (
                !reader.Read()
                || reader.TokenType != JsonTokenType.StartObject
                || !reader.Read()
                || reader.TokenType != JsonTokenType.PropertyName
                || !reader.ValueTextEquals("playerSettings"u8)
                || !reader.Read()
                || reader.TokenType != JsonTokenType.StartObject
            )
                return null;
            var start = (int)reader.TokenStartIndex;
            if (!reader.TrySkip())
                return null;
            var part = json[start..(int)reader.BytesConsumed];
            if (!Utf8.IsValid(part) || JsonSerializer.Deserialize(part, Settings) is not { } settings)
                return null;
            if (SaveCheck.FaultOf(new() { playerSettings = settings, gameState = new() }) is not null)
                return null;
            settings.langID = InterfaceLanguage.Of(settings.langID).Number;
            return settings;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    static readonly JsonTypeInfo<PlayerSettingsData> Settings =
        (JsonTypeInfo<PlayerSettingsData>)Root.Options.GetTypeInfo(typeof(PlayerSettingsData));

    // Where a file lacks the game or its diplomats, the reader leaves a null for the check to find, where the
    // constructor's empty lists would pass for a fresh install and let the first save overwrite a career.
    static void MarkAbsent(JsonTypeInfo type)
    {
        if (type.Type == typeof(SaveData))
            type.OnDeserializing = data => ((SaveData)data).gameState = null!;
        else if (type.Type == typeof(GameStateData))
            type.OnDeserializing = game => ((GameStateData)game).tblPlayerData = null!;
    }

    // Play writes every key of the file but the settings on every save, so a row without one of its keys, or with a key
    // that no version writes, was cut or changed outside the game: a key that one flipped bit renamed would otherwise
    // be skipped and its value read as 0. Every key of a row has been written since the game's first version; a key that
    // a later version adds is to be left optional here, so that an older save takes its row's default. The settings take
    // their defaults for any key they lack and skip keys they do not know, so that a setting added later, such as
    // the screen reader's, costs an older or a newer file nothing.
    static void EveryKeyKnownAndGiven(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object || type.Type == typeof(PlayerSettingsData))
            return;
        type.UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow;
        foreach (var property in type.Properties)
            if (
                (property.Set is not null || property.AssociatedParameter is not null)
                && !AddedLater.Contains((type.Type, property.Name.TrimStart('_')))
            )
                property.IsRequired = true;
    }

    internal static bool MayLack(string table, string key) =>
        AddedLater.Any(added =>
            "_" + added.Key == key && added.Row.Name.Equals(table, StringComparison.OrdinalIgnoreCase)
        );

    static void UnderscoreRowKeys(JsonTypeInfo type)
    {
        if (type.Type.Name.StartsWith("Tbl", StringComparison.Ordinal))
            foreach (var property in type.Properties)
                property.Name = "_" + property.Name;
    }

    [JsonSourceGenerationOptions(IncludeFields = true, GenerationMode = JsonSourceGenerationMode.Metadata)]
    [JsonSerializable(typeof(SaveData))]
    sealed partial class Contracts : JsonSerializerContext;

    /// <summary>Escapes only what JSON demands, so that names in any script stay readable. Null is the empty text.</summary>
    sealed class PlainText : JsonConverter<string>
    {
        static readonly SearchValues<char> Escaped = SearchValues.Create([
            '"',
            '\\',
            .. Enumerable.Range(0, ' ').Select(code => (char)code),
        ]);

        public override bool HandleNull => true;

        public override string Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.GetString() ?? "";

        public override void Write(Utf8JsonWriter writer, string? value, JsonSerializerOptions options)
        {
            var rest = value.AsSpan();

            // No character takes more than the six bytes of an escape.
            var bytes = ArrayPool<byte>.Shared.Rent(rest.Length * 6 + 2);
            var length = 0;
            void Append(ReadOnlySpan<char> text) => length += Encoding.UTF8.GetBytes(text, bytes.AsSpan(length));

            Append("\"");
            for (int at; (at = rest.IndexOfAny(Escaped)) >= 0; rest = rest[(at + 1)..])
            {
                Append(rest[..at]);
                Append(Escape(rest[at]));
            }
            Append(rest);
            Append("\"");
            writer.WriteRawValue(bytes.AsSpan(0, length), skipInputValidation: true);
            ArrayPool<byte>.Shared.Return(bytes);
        }

        static string Escape(char character) =>
            character switch
            {
                '"' => "\\\"",
                '\\' => "\\\\",
                '\n' => "\\n",
                '\r' => "\\r",
                _ => $"\\u{(int)character:x4}",
            };
    }
}
