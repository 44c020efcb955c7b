namespace Orvanta.Core;

/// <summary>The form a name takes when one speaks to its bearer, in the languages that give it one.</summary>
public static class Vocative
{
    const string Vowels = "aeiouyáéíóúůýěäëïöüàèìòùâêîôûåæøœ";
    const string CzechLetters = "áčďéěíňóřšťúůýž";

    /// <summary>
    /// A man's family name as Czech calls him by it, read from its written ending: Novák → Nováku, Svoboda →
    /// Svobodo, Petr → Petře, Beneš → Beneši, Martin → Martine, Thomas → Thomasi. A name that ends in a vowel (Novotný,
    /// Nicky, Wayne), in a Czech "-ec" whose vowel may or may not fall away (Němče, Kadleci), or in letters the rules
    /// do not know, is said as it is written, as Czech says a foreign name it cannot decline.
    /// </summary>
    public static string Czech(string name)
    {
        if (name.Length < 2 || !name.All(char.IsLetter) || name.Any(letter => letter > 'ž'))
            return name;
        var lower = name.ToLowerInvariant();
        var (last, before) = (lower[^1], lower[^2]);
        var czech = lower.Any(CzechLetters.Contains);
        return last switch
        {
            // Svoboda → Svobodo, as a man's name in -a; a vowel or a written digraph before it (Garcia, Sasha) leaves
            // the ending uncertain.
            'a' => Vowel(before) || before == 'h' ? name : name[..^1] + "o",
            _ when Vowel(last) || last == 'w' => name,
            // Hájek → Hájku, Vaněk → Vaňku: a Czech name loses the vowel before its -k; Derek → Dereku keeps it.
            'k' when czech && lower.Length > 3 && lower[^2] == 'ě' && lower[^3] is 'n' or 'd' or 't' => name[..^3]
                + Softened(lower[^3])
                + "ku",
            'k' when czech && lower.Length > 2 && lower.EndsWith("ek", StringComparison.Ordinal) && !Vowel(lower[^3]) =>
                name[..^2] + "ku",
            'k' or 'g' or 'q' => name + "u",
            'c' when before == 'e' => name,
            'c' => name + "u",
            'h' => before switch
            {
                // Mitch and Smith end soft, Enoch, Erich and Joseph hard.
                'c' => lower.EndsWith("tch", StringComparison.Ordinal) ? name + "i" : name + "u",
                's' or 'z' or 't' => name + "i",
                'p' => name + "e",
                _ => name,
            },
            // Petr → Petře, but Miller → Millere and Kerr → Kerre.
            'r' => Vowel(before) || before == 'r' ? name + "e" : name[..^1] + "ře",
            // Daniel → Danieli, Marcel → Marceli, but Nigel → Nigele and Paul → Paule.
            'l' => lower.EndsWith("el", StringComparison.Ordinal)
            && lower.Length > 2
            && (Vowel(lower[^3]) || lower[^3] == 'c')
                ? name + "i"
                : name + "e",
            's' or 'z' or 'x' or 'j' or 'š' or 'ž' or 'č' or 'ř' or 'ť' or 'ď' or 'ň' => name + "i",
            'b' or 'd' or 'f' or 'm' or 'n' or 'p' or 't' or 'v' => name + "e",
            _ => name,
        };
    }

    static bool Vowel(char letter) => Vowels.Contains(letter);

    static char Softened(char letter) =>
        letter switch
        {
            'n' => 'ň',
            'd' => 'ď',
            _ => 'ť',
        };
}
