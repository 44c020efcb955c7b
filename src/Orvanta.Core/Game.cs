using Microsoft.Extensions.Logging.Abstractions;

namespace Orvanta.Core;

/// <summary>What every rule reaches for. Each project imports these members, so a rule reads <c>Texts</c> or <c>Log</c>.</summary>
public static class Game
{
    /// <summary>The text table of the current interface language.</summary>
    public static LanguageData Texts => Language.Instance.Current;

    public static ILogger Log { get; private set; } = NullLogger.Instance;
}
