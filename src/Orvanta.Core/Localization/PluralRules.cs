namespace Orvanta.Core;

/// <summary>
/// How a language names a count: the CLDR plural categories (zero, one, two, few, many, other) of whole numbers, which
/// are all the game counts. <see cref="Needs"/> are the categories that some count below a million falls in, so a
/// plural form of the language must give each of them; <see cref="Optional"/> may be given, and a count that falls in
/// a category a form leaves out reads its <c>other</c>.
/// </summary>
/// <param name="Invariable">
/// Whether a noun after a numeral keeps one form whatever the count, as in Hungarian "1 nap, 5 nap" and Turkish
/// "1 gün, 5 gün": the categories then still choose the words that refer back to the count, but a count and its noun
/// need none.
/// </param>
public sealed record PluralRule(
    string[] Codes,
    string[] Needs,
    Func<long, string> Category,
    string[]? Optional = null,
    bool Invariable = false
)
{
    public const string Zero = "zero";
    public const string One = "one";
    public const string Two = "two";
    public const string Few = "few";
    public const string Many = "many";
    public const string Other = "other";

    public static readonly string[] Categories = [Zero, One, Two, Few, Many, Other];

    // The Romance languages say "a million of": "1 000 000 de jours". Below a million it never arises.
    static readonly string[] Millions = [Many];

    static string Million(long n) => n != 0 && n % 1_000_000 == 0 ? Many : Other;

    /// <summary>Every language of <see cref="InterfaceLanguage.All"/> stands in exactly one row.</summary>
    public static readonly IReadOnlyList<PluralRule> All =
    [
        new(["zh-Hans", "zh-Hant", "ja", "ko", "th", "vi", "id", "ms"], [Other], _ => Other),
        new(["en", "de", "nl", "el", "bg", "sq", "ur"], [One, Other], n => n == 1 ? One : Other),
        new(["hu", "tr", "az", "uz", "ka"], [One, Other], n => n == 1 ? One : Other, Invariable: true),
        new(["es", "it", "pt-PT"], [One, Other], n => n == 1 ? One : Million(n), Millions),
        new(["fr", "pt-BR"], [One, Other], n => n is 0 or 1 ? One : Million(n), Millions),
        new(["hi"], [One, Other], n => n is 0 or 1 ? One : Other),
        new(["bn", "fa"], [One, Other], n => n is 0 or 1 ? One : Other, Invariable: true),
        new(
            ["he"],
            [One, Two, Other],
            n =>
                n switch
                {
                    1 => One,
                    2 => Two,
                    _ => Other,
                }
        ),
        new(["ru", "uk"], [One, Few, Many, Other], EastSlavic),
        new(
            ["pl"],
            [One, Few, Many, Other],
            n =>
                n == 1 ? One
                : EastSlavic(n) == One ? Many
                : EastSlavic(n)
        ),
        // The many of Czech and Slovak is for fractions alone.
        new(
            ["cs", "sk"],
            [One, Few, Other],
            n =>
                n switch
                {
                    1 => One,
                    2 or 3 or 4 => Few,
                    _ => Other,
                },
            Millions
        ),
        new(["bs", "hr", "sr-Latn"], [One, Few, Other], n => EastSlavic(n) == Many ? Other : EastSlavic(n)),
        new(
            ["ro"],
            [One, Few, Other],
            n =>
                n == 1 ? One
                : n == 0 || n % 100 is >= 1 and <= 19 ? Few
                : Other
        ),
        new(
            ["lv"],
            [Zero, One, Other],
            n =>
                n % 10 == 0 || n % 100 is >= 11 and <= 19 ? Zero
                : n % 10 == 1 ? One
                : Other
        ),
        new(
            ["ar"],
            [Zero, One, Two, Few, Many, Other],
            n =>
                n switch
                {
                    0 => Zero,
                    1 => One,
                    2 => Two,
                    _ when n % 100 is >= 3 and <= 10 => Few,
                    _ when n % 100 is >= 11 and <= 99 => Many,
                    _ => Other,
                }
        ),
    ];

    /// <summary>Russian and Ukrainian: 1, 21, 31 one; 2 to 4, 22 to 24 few; 0, 5 to 20, 25 many.</summary>
    static string EastSlavic(long n) =>
        (n % 10, n % 100) switch
        {
            (1, not 11) => One,
            (2 or 3 or 4, not (12 or 13 or 14)) => Few,
            _ => Many,
        };

    /// <summary>Whether a noun beside a count takes the count's form, so that a count must give its forms.</summary>
    public bool NounAgrees => Needs.Length > 1 && !Invariable;

    /// <summary>The categories a form of this language may give.</summary>
    public IEnumerable<string> Allowed => Needs.Concat(Optional ?? []);

    /// <summary>The rule of a language, by its file code.</summary>
    public static PluralRule Of(InterfaceLanguage language) => All.First(rule => rule.Codes.Contains(language.Code));

    /// <summary>The category of a count. Negative counts take the category of their size.</summary>
    public string Of(long count) => Category(Math.Abs(count));
}
