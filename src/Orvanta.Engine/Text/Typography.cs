using System.Collections.Concurrent;
using Topten.RichTextKit;

namespace Orvanta.Engine;

/// <summary>
/// The packed fonts and the direction of the layout. No system font is used, so text looks the same everywhere. The
/// font and the direction are those of the thread that lays out: the game lays out on its main thread alone, and two
/// scenes of different languages can be laid out side by side.
/// </summary>
public static class Typography
{
    const string Latin = "Fonts/NotoSans-Regular";

    static readonly string[] Fallbacks =
    [
        .. new[] { "", "Arabic", "Hebrew", "Bengali", "Georgian", "Thai", "SC", "KR" }.Select(script =>
            $"Fonts/NotoSans{script}-Regular"
        ),
    ];

    // A face, once read, serves every thread.
    static readonly Dictionary<(string Font, bool Bold), SKTypeface> Faces = [];

    [ThreadStatic]
    static string? font;

    [ThreadStatic]
    static bool rightToLeft;

    static Typography() => FontFallback.CharacterMatcher = Packed;

    /// <summary>The font that is tried first; letters it lacks come from the others.</summary>
    public static string Font => font ?? Latin;

    public static bool RightToLeft => rightToLeft;

    internal static PackedFonts Packed { get; } = new();

    /// <summary>Sets the font and the direction of what this thread lays out from now on.</summary>
    public static void Use(string font, bool rightToLeft) =>
        (Typography.font, Typography.rightToLeft) = (font, rightToLeft);

    /// <summary>
    /// Whether a paragraph runs from the right. As a rule its first letter decides, and bare figures run from the left.
    /// A right-to-left layout also meets Arabic that opens with a Latin name, and untranslated English that holds a
    /// Hebrew one. There the words vote first; capitalised ones are taken for names and abstain.
    /// </summary>
    public static bool RunsRightToLeft(string text)
    {
        var initials = text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries)
            .SelectMany(word => word.Where(char.IsLetter).Take(1));
        var lead = RightToLeft ? initials.Count(IsRightToLeft) - initials.Count(char.IsLower) : 0;
        return lead == 0 ? IsRightToLeft(initials.FirstOrDefault()) : lead > 0;
    }

    static bool IsRightToLeft(char letter) => letter is (>= '\u0590' and <= '\u08FF') or (>= '\uFB1D' and <= '\uFEFF');

    static SKTypeface Face(string font, bool bold)
    {
        lock (Faces)
        {
            if (!Faces.TryGetValue((font, bold), out var face))
            {
                var file = Resources.PathOf((bold ? font.Replace("-Regular", "-Bold") : font) + ".ttf");
                Faces[(font, bold)] = face =
                    SKTypeface.FromFile(file)
                    ?? throw new FileNotFoundException("A font of the game is missing.", file);
            }
            return face;
        }
    }

    internal sealed class PackedFonts : FontMapper, ICharacterMatcher
    {
        const int BoldFrom = 600;

        readonly ConcurrentDictionary<(int Character, bool Bold), SKTypeface?> matches = [];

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
            return matches.GetOrAdd(
                (character, bold),
                static key =>
                    Fallbacks.Select(font => Face(font, key.Bold)).FirstOrDefault(face => Covers(face, key.Character))
            );
        }

        static bool Covers(SKTypeface face, int character)
        {
            using var font = new SKFont(face);
            return font.ContainsGlyph(character);
        }
    }
}
