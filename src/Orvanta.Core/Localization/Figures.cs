using System.Globalization;

namespace Orvanta.Core;

/// <summary>
/// Turns numbers into player text, in the grouping and decimal sign of the current language: 5,000,000 in English,
/// 5.000.000 in German, 5 000 000 in French. The save, the prompts for the text service and the log keep invariant
/// digits and never come here.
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

    /// <summary>A whole number with the language's grouping.</summary>
    public static string Number(long number) => number.ToString("N0", Format);

    /// <summary>A whole percentage, with the sign where and how the language sets it: 25%, 25 %, %25.</summary>
    public static string Percent(int percent) => (percent / 100.0).ToString("P0", Format);

    /// <summary>A number with at most <paramref name="decimals"/> places after the language's decimal sign.</summary>
    public static string Number(double number, int decimals) =>
        number.ToString("#,##0." + new string('#', decimals), Format);
}
