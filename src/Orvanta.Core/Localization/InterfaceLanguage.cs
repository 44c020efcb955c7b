namespace Orvanta.Core;

/// <summary>A language that the game can be shown in.</summary>
/// <param name="Number">The stored <c>langID</c>; 38 and 39 are not assigned.</param>
/// <param name="Code">The name of its file under assets/Languages.</param>
/// <param name="EnglishName">What an English prompt calls it, when it asks for an answer in this language.</param>
public sealed record InterfaceLanguage(
    int Number,
    string Code,
    string EnglishName,
    string Font = "Fonts/NotoSans-Regular",
    bool RightToLeft = false
)
{
    public const int English = 1;

    public static readonly IReadOnlyList<InterfaceLanguage> All =
    [
        new(1, "en", "English"),
        new(2, "ar", "Arabic", "Fonts/NotoSansArabic-Regular", RightToLeft: true),
        new(3, "he", "Hebrew", "Fonts/NotoSansHebrew-Regular", RightToLeft: true),
        new(4, "es", "Spanish"),
        new(5, "tr", "Turkish"),
        new(6, "vi", "Vietnamese"),
        new(7, "ru", "Russian"),
        new(8, "id", "Indonesian"),
        new(9, "ro", "Romanian"),
        new(10, "fr", "French"),
        new(11, "de", "German"),
        new(12, "nl", "Dutch"),
        new(13, "it", "Italian"),
        new(14, "pt-BR", "Brazilian Portuguese"),
        new(15, "zh-Hans", "Simplified Chinese"),
        new(16, "bn", "Bengali", "Fonts/NotoSansBengali-Regular"),
        new(17, "sk", "Slovak"),
        new(18, "fa", "Persian", "Fonts/NotoSansArabic-Regular", RightToLeft: true),
        new(19, "el", "Greek"),
        new(20, "pl", "Polish"),
        new(21, "zh-Hant", "Traditional Chinese"),
        new(22, "ur", "Urdu", "Fonts/NotoSansArabic-Regular", RightToLeft: true),
        new(23, "ka", "Georgian", "Fonts/NotoSansGeorgian-Regular"),
        new(24, "bs", "Bosnian"),
        new(25, "sr-Latn", "Serbian (Latin script)"),
        new(26, "ms", "Malay"),
        new(27, "hu", "Hungarian"),
        new(28, "cs", "Czech"),
        new(29, "lv", "Latvian"),
        new(30, "az", "Azerbaijani"),
        new(31, "sq", "Albanian"),
        new(32, "uz", "Uzbek (Latin script)"),
        new(33, "bg", "Bulgarian"),
        new(34, "hr", "Croatian"),
        new(35, "th", "Thai", "Fonts/NotoSansThai-Regular"),
        new(36, "ko", "Korean"),
        new(37, "hi", "Hindi"),
        new(40, "pt-PT", "European Portuguese"),
        new(41, "uk", "Ukrainian"),
        new(42, "ja", "Japanese", "Fonts/NotoSansJP-Regular"),
    ];

    /// <summary>The entry that holds this language's name.</summary>
    public Entry Name => _TEXT_LANG_1 + All.TakeWhile(other => other != this).Count();

    public string FilePath => Path.Combine(AppContext.BaseDirectory, "assets", "Languages", Code + ".xml");

    /// <summary>The language with this number, or English when there is none.</summary>
    public static InterfaceLanguage Of(int number)
    {
        foreach (var language in All)
            if (language.Number == number)
                return language;
        return All[0];
    }
}
