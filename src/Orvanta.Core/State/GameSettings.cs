using System.Globalization;
using System.Text.Json;
using System.Text.Unicode;
using Microsoft.Extensions.Configuration;

namespace Orvanta.Core;

/// <summary>The addresses and secrets of one installation. An empty one is not set up.</summary>
/// <remarks>Not a record, so that printing it shows no secret.</remarks>
public sealed class GameSettings
{
    const string FileName = "settings.json";
    const string Prefix = "ORVANTA_";

    /// <summary>The base address of the AI text and speech service, without "/v1".</summary>
    public string AiAddress { get; init; } = "";
    public string chatGPTAPIKey { get; init; } = "";

    /// <summary>How long a request to a service may take, from sending to the last byte of its reply.</summary>
    public TimeSpan RequestTimeout { get; init; } = TimeSpan.FromMinutes(1);

    /// <summary>
    /// The most bytes of a text reply that are read: far more than any prompt asks for. A longer reply is refused like
    /// any bad one. Spoken text is allowed more, by the length of what is read.
    /// </summary>
    public int ReplyLimit { get; init; } = 256 * 1024;

    /// <summary>The base address of the game server that takes the usage report.</summary>
    public string ServerAddress { get; init; } = "";

    /// <summary>The game server's access code.</summary>
    public string baKey { get; init; } = "";
    public string CipherKey { get; init; } = "";
    public string CipherIV { get; init; } = "";
    public string StorePage { get; init; } = "";
    public string PortalPage { get; init; } = "";

    /// <summary>
    /// The most bytes of a settings file that are read: a file with every address set takes a few thousand. A larger
    /// one is set aside unread, so that it cannot take the memory that the game needs.
    /// </summary>
    public const long LargestFile = 1024 * 1024;

    /// <summary>Where the settings file of the data folder was moved because it could not be read; empty when it was not.</summary>
    public string SetAside { get; init; } = "";

    /// <summary>By the code of the interface language. Like the other lists, it holds only the addresses that are set.</summary>
    public IReadOnlyDictionary<string, string> HelpPages { get; init; } = new Dictionary<string, string>();

    /// <summary>By their number in the menu, "1" to "10".</summary>
    public IReadOnlyDictionary<string, string> Tutorials { get; init; } = new Dictionary<string, string>();

    /// <summary>By the name of the network, in small letters.</summary>
    public IReadOnlyDictionary<string, string> SocialPages { get; init; } = new Dictionary<string, string>();

    /// <summary>
    /// Reads the shipped file, then the one in the data folder, then the environment (ORVANTA_AI_ADDRESS,
    /// ORVANTA_HELP_PAGES__EN); the later wins. Secrets come from the environment alone. A value that cannot be used
    /// is logged once, here, and left out, so that the game plays as if it had not been given.
    /// </summary>
    public static GameSettings Load(string dataFolder, ILogger log)
    {
        var sources = new ConfigurationBuilder();
        HashSet<string> empty = new(StringComparer.OrdinalIgnoreCase);
        HashSet<string> blank = new(StringComparer.OrdinalIgnoreCase);
        AddFile(sources, Path.Combine(AppContext.BaseDirectory, FileName), log, (empty, blank), canMove: false);
        var setAside = AddFile(sources, Path.Combine(dataFolder, FileName), log, (empty, blank), canMove: true);
        var all = sources.AddEnvironmentVariables(Prefix).Build();

        void Ignore(string key, string reason) => log.LogWarning("The setting {Key} is ignored: {Reason}", key, reason);

        string Address(string key)
        {
            var entry = all.GetSection(key);
            if (entry.Value is null || entry.Value == "" && empty.Contains(key))
            {
                if (entry.GetChildren().Any() || empty.Contains(key))
                    Ignore(key, "it should be an address in quotes.");
                return "";
            }
            var address = entry.Value.Trim();
            if (address != "" && !IsAddress(address))
            {
                Ignore(key, "it is no http or https address.");
                return "";
            }
            return address;
        }

        Dictionary<string, string> Addresses(string key)
        {
            var list = all.GetSection(key);
            if (!string.IsNullOrEmpty(list.Value))
                Ignore(key, "it should be a list of addresses in braces.");
            return list.GetChildren()
                .Select(entry => (entry.Key, Address: Address($"{key}:{entry.Key}")))
                .Where(entry => entry.Address != "")
                .ToDictionary(entry => entry.Key, entry => entry.Address, StringComparer.OrdinalIgnoreCase);
        }

        int Number(string key, int fallback, int lowest, int highest)
        {
            var text = all[key];
            if (string.IsNullOrWhiteSpace(text))
            {
                // Given as an empty text, a list, an object or null, it was meant to say something.
                if (
                    text is not null
                    || blank.Contains(key)
                    || all.GetSection(key).GetChildren().Any()
                    || empty.Contains(key)
                )
                    Ignore(key, "it should be a number.");
                return fallback;
            }
            if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number))
            {
                if (number >= lowest && number <= highest)
                    return number;
                Ignore(key, $"it should be from {lowest} to {highest}.");
            }
            else
                Ignore(key, "it should be a whole number.");
            return fallback;
        }

        var defaults = new GameSettings();
        var settings = new GameSettings
        {
            AiAddress = Address("ai_address"),
            ServerAddress = Address("server_address"),
            StorePage = Address("store_page"),
            PortalPage = Address("portal_page"),
            HelpPages = Addresses("help_pages"),
            Tutorials = Addresses("tutorials"),
            SocialPages = Addresses("social_pages"),
            RequestTimeout = TimeSpan.FromSeconds(
                Number("request_timeout_seconds", (int)defaults.RequestTimeout.TotalSeconds, 1, 3600)
            ),
            ReplyLimit = Number("reply_limit_kb", defaults.ReplyLimit / 1024, 16, 64 * 1024) * 1024,
            SetAside = setAside,
            chatGPTAPIKey = Secret("AI_KEY"),
            baKey = Secret("BA_KEY"),
            CipherKey = Secret("CIPHER_KEY"),
            CipherIV = Secret("CIPHER_IV"),
        };
        if (settings.chatGPTAPIKey != "" && Uri.TryCreate(settings.AiAddress, UriKind.Absolute, out var ai))
            if (ai.Scheme != Uri.UriSchemeHttps && !ai.IsLoopback)
                log.LogWarning("The AI key is withheld: it travels only over https or to this computer.");
        return settings;
    }

    static string Secret(string name) => Environment.GetEnvironmentVariable(Prefix + name)?.Trim() ?? "";

    static bool IsAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address)
        && address.Scheme is "http" or "https"
        && address.Host != "";

    // Each file is parsed by itself, so that a slip in one costs only that file's addresses. A folder, a pipe, a
    // device or a file too large is never read; the player's own is moved aside like a damaged save, and where it
    // went is returned.
    // The keys given as null, [] or {} are added to empty: the configuration keeps them as if they had not been
    // given, or as an empty text, where the player is to hear that they are of the wrong kind. Those given as a blank
    // text are added to blank, which an address may be, to say that it is not set up, but a number may not.
    static string AddFile(
        ConfigurationBuilder sources,
        string path,
        ILogger log,
        (HashSet<string> Empty, HashSet<string> Blank) given,
        bool canMove
    )
    {
        try
        {
            var unusable =
                UserData.IsNoPlainFile(path) ? "it is a folder, a pipe or a device, not a file"
                : File.Exists(path) && new FileInfo(path).Length > LargestFile ? "it is larger than any settings"
                : null;
            if (unusable is not null)
            {
                if (!canMove)
                {
                    log.LogError("{File} is ignored: {Reason}.", path, unusable);
                    return "";
                }
                var aside = UserData.SetAside(path);
                log.LogError("{File} is ignored and was moved to {Aside}: {Reason}.", path, aside, unusable);
                return aside;
            }
            if (!File.Exists(path))
                return "";
            var file = File.ReadAllBytes(path);

            // The JSON reader leaves a key's bytes unchecked until it turns them into text, and then throws.
            if (!Utf8.IsValid(file))
                throw new FormatException("It is not UTF-8 text.");
            sources.AddConfiguration(new ConfigurationBuilder().AddJsonStream(new MemoryStream(file)).Build());
            using var document = JsonDocument.Parse(
                file,
                new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true }
            );
            CollectEmpty(document.RootElement, "", given.Empty, given.Blank);
        }
        catch (Exception error) when (error.IsFileError() || error is FormatException or JsonException)
        {
            log.LogError("{File} is ignored: {Reason}", path, error.Message);
        }
        return "";
    }

    static void CollectEmpty(JsonElement element, string path, HashSet<string> empty, HashSet<string> blank)
    {
        if (element.ValueKind != JsonValueKind.Object)
            return;
        foreach (var property in element.EnumerateObject())
        {
            var key = path == "" ? property.Name : $"{path}:{property.Name}";
            var value = property.Value;
            if (
                value.ValueKind == JsonValueKind.Null
                || value.ValueKind == JsonValueKind.Array && value.GetArrayLength() == 0
                || value.ValueKind == JsonValueKind.Object && !value.EnumerateObject().Any()
            )
                empty.Add(key);
            else if (value.ValueKind == JsonValueKind.String && string.IsNullOrWhiteSpace(value.GetString()))
                blank.Add(key);
            else
                CollectEmpty(value, key, empty, blank);
        }
    }
}
