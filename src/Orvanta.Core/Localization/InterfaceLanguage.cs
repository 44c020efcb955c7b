namespace Orvanta.Core;

/// <summary>A language that the game can be shown in.</summary>
/// <param name="Number">The stored <c>langID</c>; 38 and 39 are not assigned.</param>
/// <param name="Code">The name of its file under assets/Languages.</param>
/// <param name="Name">The entry that holds its name, as the language writes it.</param>
/// <param name="EnglishName">What an English prompt calls it, when it asks for an answer in this language.</param>
public sealed record InterfaceLanguage(
    int Number,
    string Code,
    Entry Name,
    string EnglishName,
    string Font = "Fonts/NotoSans-Regular",
    bool RightToLeft = false
)
{
    public const int English = 1;

    public static readonly IReadOnlyList<InterfaceLanguage> All =
    [
        new(1, "en", _TEXT_LANG_1, "English"),
        new(2, "ar", _TEXT_LANG_2, "Arabic", "Fonts/NotoSansArabic-Regular", RightToLeft: true),
        new(3, "he", _TEXT_LANG_3, "Hebrew", "Fonts/NotoSansHebrew-Regular", RightToLeft: true),
        new(4, "es", _TEXT_LANG_4, "Spanish"),
        new(5, "tr", _TEXT_LANG_5, "Turkish"),
        new(6, "vi", _TEXT_LANG_6, "Vietnamese"),
        new(7, "ru", _TEXT_LANG_7, "Russian"),
        new(8, "id", _TEXT_LANG_8, "Indonesian"),
        new(9, "ro", _TEXT_LANG_9, "Romanian"),
        new(10, "fr", _TEXT_LANG_10, "French"),
        new(11, "de", _TEXT_LANG_11, "German"),
        new(12, "nl", _TEXT_LANG_12, "Dutch"),
        new(13, "it", _TEXT_LANG_13, "Italian"),
        new(14, "pt-BR", _TEXT_LANG_14, "Brazilian Portuguese"),
        new(15, "zh-Hans", _TEXT_LANG_15, "Simplified Chinese"),
        new(16, "bn", _TEXT_LANG_16, "Bengali", "Fonts/NotoSansBengali-Regular"),
        new(17, "sk", _TEXT_LANG_17, "Slovak"),
        new(18, "fa", _TEXT_LANG_18, "Persian", "Fonts/NotoSansArabic-Regular", RightToLeft: true),
        new(19, "el", _TEXT_LANG_19, "Greek"),
        new(20, "pl", _TEXT_LANG_20, "Polish"),
        new(21, "zh-Hant", _TEXT_LANG_21, "Traditional Chinese"),
        new(22, "ur", _TEXT_LANG_22, "Urdu", "Fonts/NotoSansArabic-Regular", RightToLeft: true),
        new(23, "ka", _TEXT_LANG_23, "Georgian", "Fonts/NotoSansGeorgian-Regular"),
        new(24, "bs", _TEXT_LANG_24, "Bosnian"),
        new(25, "sr-Latn", _TEXT_LANG_25, "Serbian (Latin script)"),
        new(26, "ms", _TEXT_LANG_26, "Malay"),
        new(27, "hu", _TEXT_LANG_27, "Hungarian"),
        new(28, "cs", _TEXT_LANG_28, "Czech"),
        new(29, "lv", _TEXT_LANG_29, "Latvian"),
        new(30, "az", _TEXT_LANG_30, "Azerbaijani"),
        new(31, "sq", _TEXT_LANG_31, "Albanian"),
        new(32, "uz", _TEXT_LANG_32, "Uzbek (Latin script)"),
        new(33, "bg", _TEXT_LANG_33, "Bulgarian"),
        new(34, "hr", _TEXT_LANG_34, "Croatian"),
        new(35, "th", _TEXT_LANG_35, "Thai", "Fonts/NotoSansThai-Regular"),
        new(36, "ko", _TEXT_LANG_36, "Korean"),
        new(37, "hi", _TEXT_LANG_37, "Hindi"),
        new(40, "pt-PT", _TEXT_LANG_40, "European Portuguese"),
        new(41, "uk", _TEXT_LANG_41, "Ukrainian"),
        new(42, "ja", _TEXT_LANG_42, "Japanese", "Fonts/NotoSansJP-Regular"),
    ];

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
