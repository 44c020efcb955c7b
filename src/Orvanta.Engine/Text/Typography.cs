using System.Text;
using Topten.RichTextKit;

namespace Orvanta.Engine;

/// <summary>The packed fonts and the direction of the layout. No system font is used, so text looks the same everywhere.</summary>
public static class Typography
{
    const string Latin = "Fonts/NotoSans-Regular";

    static readonly string[] Fallbacks =
    [
        .. new[] { "", "Arabic", "Hebrew", "Bengali", "Georgian", "Thai", "SC", "KR" }.Select(script =>
            $"Fonts/NotoSans{script}-Regular"
        ),
    ];

    static readonly Dictionary<(string Font, bool Bold), SKTypeface> Faces = [];

    static Typography() => FontFallback.CharacterMatcher = Packed;

    /// <summary>The font that is tried first; letters it lacks come from the others.</summary>
    public static string Font { get; private set; } = Latin;

    public static bool RightToLeft { get; private set; }

    internal static PackedFonts Packed { get; } = new();

    public static void Use(string font, bool rightToLeft) => (Font, RightToLeft) = (font, rightToLeft);

    /// <summary>
    /// Whether a paragraph runs from the right. In a right-to-left layout any Hebrew or Arabic letter decides it, since
    /// a sentence may well begin with a Latin name; otherwise the first letter does. Bare figures run from the left.
    /// </summary>
    public static bool RunsRightToLeft(string text)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            if (!Rune.IsLetter(rune))
                continue;
            if (rune.Value is (>= 0x0590 and <= 0x08FF) or (>= 0xFB1D and <= 0xFEFF))
                return true;
            if (!RightToLeft)
                break;
        }
        return false;
    }

    static SKTypeface Face(string font, bool bold)
    {
        if (!Faces.TryGetValue((font, bold), out var face))
        {
            var file = Resources.PathOf((bold ? font.Replace("-Regular", "-Bold") : font) + ".ttf");
            Faces[(font, bold)] = face =
                SKTypeface.FromFile(file) ?? throw new FileNotFoundException("A font of the game is missing.", file);
        }
        return face;
    }

    internal sealed class PackedFonts : FontMapper, ICharacterMatcher
    {
        const int BoldFrom = 600;

        readonly Dictionary<(int Character, bool Bold), SKTypeface?> matches = [];

        public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants) =>
            Face(style.FontFamily, style.FontWeight >= BoldFrom);

        public SKTypeface? MatchCharacter(
            string familyName,
            int weight,
            int width,
            SKFontStyleSlant slant,
            string[] bcp47,
            int character
        )
        {
            var bold = weight >= BoldFrom;
            if (character < ' ')
                return null;
            if (!matches.TryGetValue((character, bold), out var match))
                matches[(character, bold)] = match = Fallbacks
                    .Select(font => Face(font, bold))
                    .FirstOrDefault(face => Covers(face, character));
            return match;
        }

        static bool Covers(SKTypeface face, int character)
        {
            using var font = new SKFont(face);
            return font.ContainsGlyph(character);
        }
    }
}
