using System.Globalization;

namespace Orvanta.Core;

/// <summary>
/// Turns numbers into player text, in the grouping and decimal sign of the current language: 5,000,000 in English,
/// 5.000.000 in German, 5 000 000 in French. The save, the prompts for the text service and the log keep invariant
/// digits and never come here. A language that leaves a four-digit number whole groups from five digits, as its
/// readers write: 5000 $ but 12.500 $ in Spanish.
/// </summary>
public static class Figures
{
    static readonly Dictionary<string, NumberFormatInfo> Formats = [];

    /// <summary>The number format of the current language.</summary>
    public static NumberFormatInfo Format => Of(Language.Instance.Chosen);

    public static NumberFormatInfo Of(InterfaceLanguage language)
    {
        if (Formats.TryGetValue(language.Code, out var format))
            return format;
        format = (NumberFormatInfo)CultureInfo.GetCultureInfo(language.Code).NumberFormat.Clone();
        // The game writes Western digits in every language, and beside them Arabic and Persian readers
        // group with the Western comma and point, not with the Arabic separators meant for Arabic digits.
        if (format.NumberGroupSeparator == "\u066C")
        {
            format.NumberGroupSeparator = format.CurrencyGroupSeparator = format.PercentGroupSeparator = ",";
            format.NumberDecimalSeparator = format.CurrencyDecimalSeparator = format.PercentDecimalSeparator = ".";
            format.PercentSymbol = "%";
        }
        return Formats[language.Code] = NumberFormatInfo.ReadOnly(format);
    }

    /// <summary>
    /// The languages whose usage leaves a number whole until it has this many digits more than a group: Spanish,
    /// Polish, Bulgarian, European Portuguese, Georgian, Latvian and Albanian write 5000 and group from 10 000. Every
    /// other language groups from four digits. The number formats of the platform ignore this, so it is kept here.
    /// </summary>
    static readonly Dictionary<string, int> MinimumGroupingDigits = new()
    {
        ["es"] = 2,
        ["pl"] = 2,
        ["bg"] = 2,
        ["pt-PT"] = 2,
        ["ka"] = 2,
        ["lv"] = 2,
        ["sq"] = 2,
    };

    /// <summary>Whether a number's whole part is grouped in the language: whether it reaches the first grouped size.</summary>
    static bool Grouped(double number, InterfaceLanguage language) =>
        Math.Abs(number) >= Math.Pow(10, 2 + MinimumGroupingDigits.GetValueOrDefault(language.Code, 1));

    static string Whole(long number, InterfaceLanguage language) =>
        number.ToString(Grouped(number, language) ? "N0" : "0", Of(language));

    /// <summary>
    /// An amount of money, in dollars, with the sign where the language sets its own currency's: $5,000 in English,
    /// 5 000 $ in French, 5.000 $ in German and Vietnamese, $ 5.000 in Dutch. Every amount that the player reads comes
    /// from here, the header's as a text's, so that no text writes the sign itself. In a right-to-left language the
    /// amount is held together as a stretch of left-to-right text, the sign at its left, so that it looks the same
    /// alone in a header as inside a sentence, where the sign would otherwise move to the number's other side.
    /// </summary>
    public static string Money(long amount) => Money(amount, Language.Instance.Chosen);

    public static string Money(long amount, InterfaceLanguage language)
    {
        if (amount < 0)
            return Minus + Money(-amount, language);
        var number = Whole(amount, language);
        if (language.RightToLeft)
            return LeftToRight + Dollar + number + LeftToRight;
        return Of(language).CurrencyPositivePattern switch
        {
            1 => number + Dollar,
            2 => Dollar + Blank + number,
            3 => number + Blank + Dollar,
            _ => Dollar + number,
        };
    }

    const string Dollar = "$";

    // Marks that hold the sign to the left of its number inside a line that runs from the right.
    const string LeftToRight = "\u200E";
    const string Minus = "\u2212";

    // A sign apart from its number never goes to the next line without it.
    const string Blank = "\u00A0";

    /// <summary>A whole number with the language's grouping.</summary>
    public static string Number(long number) => Number(number, Language.Instance.Chosen);

    public static string Number(long number, InterfaceLanguage language) => Whole(number, language);

    /// <summary>
    /// A whole percentage, with the sign where and how the language sets it: 25%, 25 %, %25. A sign apart from its
    /// number is held to it by a no-break space. A text that writes
    /// a share beside a placeholder writes it the same way, which lint holds it to.
    /// </summary>
    public static string Percent(int percent) => Percent(percent, Language.Instance.Chosen);

    public static string Percent(int percent, InterfaceLanguage language) =>
        (percent / 100.0).ToString("P0", Of(language)).Replace(" ", Blank, StringComparison.Ordinal);

    /// <summary>A number with at most <paramref name="decimals"/> places after the language's decimal sign.</summary>
    public static string Number(double number, int decimals) =>
        number.ToString(
            (Grouped(Math.Round(number, decimals), Language.Instance.Chosen) ? "#,##0." : "0.")
                + new string('#', decimals),
            Format
        );
}
