using System.Globalization;
using System.Text;

namespace Orvanta.Core;

/// <summary>The gender a given name usually names.</summary>
public enum NameGender
{
    /// <summary>Given to both, or not a name we know: anyone may bear it.</summary>
    Either,
    Female,
    Male,
}

/// <summary>What the lists of given names tell about a name.</summary>
public static class GivenName
{
    static readonly Dictionary<string, NameGender> Genders = Read();

    static Dictionary<string, NameGender> Read()
    {
        var genders = new Dictionary<string, NameGender>(StringComparer.OrdinalIgnoreCase);
        // The names the game draws, then those it only shows.
        foreach (var row in EmbeddedTable.Read("given-names.txt").Concat(EmbeddedTable.Read("names-shown.txt")))
        {
            var gender = row[1] switch
            {
                "female" => NameGender.Female,
                "male" => NameGender.Male,
                "either" => NameGender.Either,
                _ => throw new InvalidDataException($"The given name {row[0]} has no gender we know: {row[1]}."),
            };
            // A name listed twice for its weight must not name two genders.
            if (genders.TryGetValue(row[0], out var listed) && listed != gender)
                throw new InvalidDataException($"The given name {row[0]} is listed as {listed} and as {gender}.");
            genders[row[0]] = gender;
        }
        return genders;
    }

    /// <summary>
    /// The gender of a given name, or of a person's whole name by its first word. A name given to both, or one that is
    /// not on the lists (a name an assistant wrote, say), is <see cref="NameGender.Either"/>. A name in Cyrillic or
    /// Greek letters, as the text service may write one, is looked up in the Latin letters it is read in.
    /// </summary>
    public static NameGender GenderOf(string name)
    {
        var first = name.AsSpan().Trim();
        if (first.IndexOfAny(' ', '\t') is var blank and >= 0)
            first = first[..blank];
        if (Genders.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(first, out var gender))
            return gender;
        foreach (var spelling in Transliteration.Spellings(first.ToString()))
            if (Genders.TryGetValue(spelling, out gender))
                return gender;
        return NameGender.Either;
    }

    /// <summary>
    /// The gender of the person who bears a whole name, which their face, their office and every word about them
    /// follow: their given name's, and for a given name borne by both (or one we do not know), the next name's where
    /// that is a given name of one gender, as in "Sol Jacqueline", or else one drawn from the whole name, the same in
    /// every run. Only a blank name is <see cref="NameGender.Either"/>.
    /// </summary>
    public static NameGender OfPerson(string name)
    {
        var words = name.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);
        if (words.Length == 0)
            return NameGender.Either;
        foreach (var word in words.Take(2))
            if (GenderOf(word) is not NameGender.Either and var gender)
                return gender;
        var hash = 2166136261u;
        foreach (var letter in string.Join(' ', words))
            hash = (hash ^ letter) * 16777619u;
        return (hash ^ hash >> 15) % 2 == 0 ? NameGender.Female : NameGender.Male;
    }
}

/// <summary>
/// The Latin spellings that a Cyrillic or Greek name is written in, most usual first: "Мария" is Mariya or Maria,
/// "Γιώργος" Giorgos or Georgos. Each letter that is spelt more than one way multiplies the spellings, so a long name
/// gives only its first few.
/// </summary>
public static class Transliteration
{
    const int MostSpellings = 256;

    // Longer letter groups first, so that "ου" is read before "ο".
    static readonly (string Letters, string[] Latin)[] Letters =
    [
        // Greek
        ("ου", ["ou", "u"]),
        ("αι", ["ai", "e"]),
        ("ει", ["ei", "i"]),
        ("οι", ["oi", "i"]),
        ("αυ", ["av", "af"]),
        ("ευ", ["ev", "ef"]),
        ("μπ", ["b", "mp"]),
        ("ντ", ["d", "nt"]),
        ("γκ", ["g", "nk"]),
        ("γγ", ["ng"]),
        ("α", ["a"]),
        ("β", ["v"]),
        ("γ", ["g", "y"]),
        ("δ", ["d"]),
        ("ε", ["e"]),
        ("ζ", ["z"]),
        ("η", ["i", "e"]),
        ("θ", ["th"]),
        ("ι", ["i"]),
        ("κ", ["k", "c"]),
        ("λ", ["l"]),
        ("μ", ["m"]),
        ("ν", ["n"]),
        ("ξ", ["x", "ks"]),
        ("ο", ["o"]),
        ("π", ["p"]),
        ("ρ", ["r"]),
        ("σ", ["s"]),
        ("ς", ["s"]),
        ("τ", ["t"]),
        ("υ", ["y", "i"]),
        ("φ", ["f", "ph"]),
        ("χ", ["ch", "h", "kh"]),
        ("ψ", ["ps"]),
        ("ω", ["o"]),
        // Cyrillic
        ("кс", ["ks", "x"]),
        ("ия", ["iya", "ia"]),
        ("ій", ["iy", "ii"]),
        ("ий", ["iy", "y", "i"]),
        ("а", ["a"]),
        ("б", ["b"]),
        ("в", ["v"]),
        ("г", ["g", "h"]),
        ("ґ", ["g"]),
        ("д", ["d"]),
        ("е", ["e", "ye"]),
        ("ё", ["yo", "e"]),
        ("є", ["ye", "ie"]),
        ("ж", ["zh", "ž", "j"]),
        ("з", ["z"]),
        ("и", ["i", "y"]),
        ("і", ["i"]),
        ("ї", ["yi", "i"]),
        ("й", ["y", "i"]),
        ("к", ["k"]),
        ("л", ["l"]),
        ("м", ["m"]),
        ("н", ["n"]),
        ("о", ["o"]),
        ("п", ["p"]),
        ("р", ["r"]),
        ("с", ["s"]),
        ("т", ["t"]),
        ("у", ["u"]),
        ("ф", ["f"]),
        ("х", ["kh", "h"]),
        ("ц", ["ts", "c"]),
        ("ч", ["ch", "č"]),
        ("ш", ["sh", "š", "s"]),
        ("щ", ["shch", "sht"]),
        ("ъ", ["", "a"]),
        ("ы", ["y"]),
        ("ь", [""]),
        ("э", ["e"]),
        ("ю", ["yu", "iu"]),
        ("я", ["ya", "ia"]),
        ("ђ", ["đ", "dj"]),
        ("ј", ["j"]),
        ("љ", ["lj"]),
        ("њ", ["nj"]),
        ("ћ", ["ć", "c"]),
        ("џ", ["dž", "dz"]),
    ];

    /// <summary>The Latin spellings of a word in Cyrillic or Greek letters; none for any other word.</summary>
    public static IEnumerable<string> Spellings(string word)
    {
        var letters = Bare(word).ToLowerInvariant();
        if (!letters.Any(IsCyrillicOrGreek))
            return [];
        var spellings = new List<string> { "" };
        for (var i = 0; i < letters.Length; )
        {
            var (group, latin) = Letters.FirstOrDefault(letter =>
                letters.AsSpan(i).StartsWith(letter.Letters, StringComparison.Ordinal)
            );
            if (group is null)
                return [];
            spellings = [.. spellings.SelectMany(start => latin.Select(next => start + next)).Take(MostSpellings)];
            i += group.Length;
        }
        return spellings;
    }

    static bool IsCyrillicOrGreek(char letter) =>
        letter is (>= '\u0370' and <= '\u03FF') or (>= '\u0400' and <= '\u04FF');

    // Greek writes its accents on the letters, and they change no spelling. Cyrillic letters such as й keep theirs.
    static string Bare(string word) =>
        string.Concat(
            word.Select(letter =>
                letter is (>= '\u0370' and <= '\u03FF') or (>= '\u1F00' and <= '\u1FFF')
                    ? string.Concat(
                        letter
                            .ToString()
                            .Normalize(NormalizationForm.FormD)
                            .Where(part => CharUnicodeInfo.GetUnicodeCategory(part) != UnicodeCategory.NonSpacingMark)
                    )
                    : letter.ToString()
            )
        );
}
