namespace Orvanta.Core;

/// <summary>A language that the game can be shown in.</summary>
/// <param name="Number">The stored <c>langID</c>; 38 and 39 are not assigned.</param>
/// <param name="Code">The name of its file under assets/Languages.</param>
public sealed record InterfaceLanguage(
    int Number,
    string Code,
    string Font = "Fonts/NotoSans-Regular",
    bool RightToLeft = false
)
{
    public const int English = 1;

    public static readonly IReadOnlyList<InterfaceLanguage> All =
    [
        new(1, "en"),
        new(2, "ar", "Fonts/NotoSansArabic-Regular", RightToLeft: true),
        new(3, "he", "Fonts/NotoSansHebrew-Regular", RightToLeft: true),
        new(4, "es"),
        new(5, "tr"),
        new(6, "vi"),
        new(7, "ru"),
        new(8, "id"),
        new(9, "ro"),
        new(10, "fr"),
        new(11, "de"),
        new(12, "nl"),
        new(13, "it"),
        new(14, "pt-BR"),
        new(15, "zh-Hans"),
        new(16, "bn", "Fonts/NotoSansBengali-Regular"),
        new(17, "sk"),
        new(18, "fa", "Fonts/NotoSansArabic-Regular", RightToLeft: true),
        new(19, "el"),
        new(20, "pl"),
        new(21, "zh-Hant"),
        new(22, "ur", "Fonts/NotoSansArabic-Regular", RightToLeft: true),
        new(23, "ka", "Fonts/NotoSansGeorgian-Regular"),
        new(24, "bs"),
        new(25, "sr-Latn"),
        new(26, "ms"),
        new(27, "hu"),
        new(28, "cs"),
        new(29, "lv"),
        new(30, "az"),
        new(31, "sq"),
        new(32, "uz"),
        new(33, "bg"),
        new(34, "hr"),
        new(35, "th", "Fonts/NotoSansThai-Regular"),
        new(36, "ko"),
        new(37, "hi"),
        new(40, "pt-PT"),
        new(41, "uk"),
        new(42, "ja"),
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
