using Topten.RichTextKit;

namespace Orvanta.Engine;

/// <summary>
/// A text shaped, ordered and wrapped, ready to draw in any colour. Lines are set at an even distance whatever the
/// script, because the fonts' own line heights differ by half and would give every language another layout.
/// </summary>
public sealed class Paragraph : IDisposable
{
    public const float UsualLeading = 1.36f;

    // Each thread that lays out keeps the paragraphs it set lately, so that one never disposes of another's. Setting
    // a text takes the one block and builder in turn: a text engine's state is not for two threads at once.
    [ThreadStatic]
    static RecentCache<(string, TextStyle, float, bool, string, bool), Paragraph>? recent;
    static readonly Lock Setting = new();
    static readonly TextBlock Block = new() { FontMapper = Typography.Packed, Alignment = TextAlignment.Left };
    static readonly SKTextBlobBuilder Builder = new();

    readonly SKTextBlob? glyphs;
    readonly List<(int Index, SKPoint Place)> carets = [];
    readonly float lineHeight;

    Paragraph(string text, TextStyle style, float width, bool oneLine)
    {
        Text = text;
        lineHeight = style.Size * style.Leading;
        Block.Clear();
        Block.MaxWidth = float.IsInfinity(width) ? null : Math.Max(1, width + 0.05f);
        Block.MaxLines = oneLine ? 1 : null;
        Block.BaseDirection = Typography.RunsRightToLeft(text) ? TextDirection.RTL : TextDirection.LTR;
        var given = style.Editable ? text : Printable(text);
        var laid = KeptWhole(given, phrases: true);
        Lay(laid, style);
        // Japanese keeps its words and phrases whole where the line has room for them; where one is longer than the
        // line, it breaks between any two characters but inside a katakana word, as Japanese may.
        if (laid.Contains(Joiner) && Block.Lines.Skip(1).Any(line => SplitsAJoin(line.Start)))
            Lay(laid = KeptWhole(given, phrases: false), style);

        // Where an Arabic line breaks inside a Latin name, the blank at the break stays in the line and widens it.
        if (Block.Lines.Any(line => Extent(line, withBlanks: false).Width > Block.MaxWidth))
            Block.MaxWidth = Math.Max(1, width - style.Size / 3);

        var lines = Block.Lines;
        LineCount = Math.Max(1, lines.Count);
        // An ellipsis stands in for what did not fit: the one line ends short of the text.
        Cut = oneLine && lines.Count > 0 && lines[^1].End < Block.Length;
        var extents = lines.Select(line => Extent(line, withBlanks: style.Editable)).ToArray();
        Size = new(
            extents.Select(extent => extent.Width).DefaultIfEmpty().Max(),
            Math.Max(1, lines.Count) * lineHeight
        );
        for (var i = 0; i < lines.Count; i++)
        {
            var shift = style.Side.Within(Size.Width, extents[i].Width).Offset - extents[i].Left;
            var baseline = MathF.Round((i + 0.5f) * lineHeight + 0.36f * style.Size);
            foreach (var run in lines[i].Runs.Where(run => run.RunKind != FontRunKind.TrailingWhitespace))
                Add(run, new(shift, baseline - lines[i].YCoord - lines[i].BaseLine), style.Size);
            if (style.Editable)
                AddCarets(lines[i], shift, i * lineHeight, last: i == lines.Count - 1, laid);
            BreaksAWord |=
                i > 0 && (InWord(lines[i].Start - 1) && InWord(lines[i].Start) || SplitsAJoin(lines[i].Start));
        }
        glyphs = Builder.Build();
    }

    static void Lay(string laid, TextStyle style)
    {
        Block.Clear();
        foreach (var (index, stretch) in ByScript(laid).Index())
            Block.AddText(
                stretch,
                new Style
                {
                    FontFamily = Typography.Font,
                    // Stretches of one font and size would be joined again, so every other one is a hair larger.
                    FontSize = index % 2 == 0 ? style.Size : MathF.BitIncrement(style.Size),
                    FontWeight = style.Bold ? 700 : 400,
                }
            );
    }

    // A line that begins beside a joiner was broken where the text asked for none.
    static bool SplitsAJoin(int start) =>
        start > 0
        && start < Block.CodePoints.Length
        && (Block.CodePoints[start - 1] == Joiner || Block.CodePoints[start] == Joiner);

    public string Text { get; }

    public SKSize Size { get; }

    /// <summary>How many lines the text takes.</summary>
    public int LineCount { get; }

    /// <summary>Whether the text holds a character that no packed font can draw.</summary>
    public bool LacksGlyphs { get; private set; }

    /// <summary>Whether a word was too long for the width and had to be split.</summary>
    public bool BreaksAWord { get; }

    /// <summary>Whether a text kept to one line was too long for it and ends in an ellipsis.</summary>
    public bool Cut { get; }

    /// <summary>
    /// Sets a line in both weights, so that the text engine and the fonts have started before the first screen is laid
    /// out. It may run on any thread.
    /// </summary>
    public static void Start()
    {
        Of("Orvanta 2", new(16));
        Of("Orvanta 2", new(16, Bold: true));
    }

    /// <summary>The text as set in the current font lately, or null where it would have to be set anew.</summary>
    public static Paragraph? Recent(
        string text,
        TextStyle style,
        float width = float.PositiveInfinity,
        bool oneLine = false
    ) => Cache.Find((text, style, width, oneLine, Typography.Font, Typography.RightToLeft));

    static RecentCache<(string, TextStyle, float, bool, string, bool), Paragraph> Cache => recent ??= new(budget: 4000);

    /// <summary>A text set in the current font. Do not keep it beyond the frame: recent paragraphs are remembered here.</summary>
    public static Paragraph Of(string text, TextStyle style, float width = float.PositiveInfinity, bool oneLine = false)
    {
        var key = (text, style, width, oneLine, Typography.Font, Typography.RightToLeft);
        return Cache.Find(key) ?? Cache.Add(key, Set(text, style, width, oneLine));
    }

    static Paragraph Set(string text, TextStyle style, float width, bool oneLine)
    {
        lock (Setting)
            return new(text, style, width, oneLine);
    }

    public void Draw(SKCanvas canvas, SKPoint topLeft, SKColor color)
    {
        if (glyphs is not null)
            canvas.DrawText(glyphs, topLeft.X, topLeft.Y, Painter.Solid(color));
    }

    /// <summary>A rim around the letters, to be drawn under them where the background varies.</summary>
    public void DrawHalo(SKCanvas canvas, SKPoint topLeft, SKColor color)
    {
        using var rim = new SKPaint
        {
            Color = color,
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = 3,
            StrokeJoin = SKStrokeJoin.Round,
        };
        if (glyphs is not null)
            canvas.DrawText(glyphs, topLeft.X, topLeft.Y, rim);
    }

    /// <summary>The top of the caret that stands before a character of an editable paragraph.</summary>
    public SKPoint CaretAt(int index) => carets.LastOrDefault(caret => caret.Index <= index).Place;

    /// <summary>The caret position nearest to a point, on the nearest line.</summary>
    public int IndexAt(SKPoint point) =>
        carets
            .DefaultIfEmpty()
            .MinBy(caret => (Math.Abs(caret.Place.Y + lineHeight / 2 - point.Y), Math.Abs(caret.Place.X - point.X)))
            .Index;

    /// <summary>The boxes of the letters in a range, for showing a selection.</summary>
    public IEnumerable<SKRect> BoxesOf(int from, int to) =>
        carets
            .Zip(carets.Skip(1))
            .Where(pair =>
                pair.First.Index >= from && pair.Second.Index <= to && pair.First.Place.Y == pair.Second.Place.Y
            )
            .Select(pair =>
                new SKRect(
                    pair.First.Place.X,
                    pair.First.Place.Y,
                    pair.Second.Place.X,
                    pair.First.Place.Y + lineHeight
                ).Standardized
            );

    public void Dispose() => glyphs?.Dispose();

    static string Printable(string text) =>
        string.Concat(
            text.ReplaceLineEndings("\n")
                .TrimEnd('\n')
                .Select(character => char.IsControl(character) && character != '\n' ? ' ' : character)
        );

    const char Joiner = '\u2060';

    // Korean breaks a line only at the spaces between its words, where the usual rules would break between any two
    // syllables, so every Hangul letter is joined to whatever stands beside it short of a blank. Japanese may break
    // between any two characters, but not inside a katakana word, nor before a small kana, a long vowel mark or a
    // closing mark; and a kana left alone before its closing mark, as in "くださ / い。", reads as a stray letter.
    // Where the line has room, it also keeps its phrases whole, as a Japanese reader expects: a kanji compound with the
    // kana that end it and the particles that follow, as 「言葉で」 and 「ようこそ」, breaking where a phrase ends,
    // after its particle and before the next word's kanji or katakana.
    static string KeptWhole(string text, bool phrases)
    {
        var korean = text.Any(IsHangul);
        if (!korean && !text.Any(IsKana))
            return text;
        var joined = new System.Text.StringBuilder(text.Length * 2);
        for (var i = 0; i < text.Length; i++)
        {
            if (
                i > 0
                && !Blank(text[i - 1])
                && !Blank(text[i])
                && (
                    korean && (IsHangul(text[i - 1]) || IsHangul(text[i]))
                    || LoneBeforeItsMark(i)
                    || InOneWord(text[i - 1], text[i])
                    || phrases && InOnePhrase(i)
                )
            )
                joined.Append(Joiner);
            joined.Append(text[i]);
        }
        return joined.ToString();

        static bool Blank(char character) => char.IsWhiteSpace(character) || char.IsControl(character);

        bool LoneBeforeItsMark(int i) =>
            IsKana(text[i]) && i + 1 < text.Length && ClosingMarks.Contains(text[i + 1]) && text[i - 1] >= '\u2E80';

        // A katakana word is one word, and nothing begins a line with a small kana or a long vowel mark.
        static bool InOneWord(char before, char character) =>
            IsKatakana(before) && IsKatakana(character) || before >= '\u2E80' && Trailing.Contains(character);

        bool InOnePhrase(int i)
        {
            var (before, character) = (text[i - 1], text[i]);
            if (IsHiragana(character))
                // A particle that follows a word ends its phrase, as へ in 「ラバトへ / ようこそ」.
                return IsKanji(before)
                    || IsKatakana(before)
                    || IsHiragana(before) && !(Particles.Contains(before) && i > 1 && !IsHiragana(text[i - 2]));
            return IsKanji(before) && IsKanji(character);
        }
    }

    // The marks that end a Japanese clause or close a quotation, which no line may begin with.
    const string ClosingMarks = "。、，．」』）〉》】〕！？：";

    // What never begins a Japanese line: the small kana, the long vowel mark and the marks of repetition.
    const string Trailing = "ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶーゝゞヽヾ々";

    // The particles after which a Japanese phrase ends.
    const string Particles = "はがをにへでともの";

    static bool IsKana(char character) => character is >= '\u3041' and <= '\u30FF';

    static bool IsHiragana(char character) => character is (>= '\u3041' and <= '\u3096') or '\u309D' or '\u309E';

    // The middle dot between the words of a foreign name is where such a name may break.
    static bool IsKatakana(char character) =>
        character is (>= '\u30A1' and <= '\u30FA') or (>= '\u30FC' and <= '\u30FE');

    static bool IsKanji(char character) =>
        character is (>= '\u4E00' and <= '\u9FFF') or (>= '\u3400' and <= '\u4DBF') or '\u3005' or '\u3007';

    static bool IsHangul(char character) =>
        character is (>= '\uAC00' and <= '\uD7A3') or (>= '\u1100' and <= '\u11FF') or (>= '\u3130' and <= '\u318F');

    // A run is shaped by the rules of its first letter's script, and the Indic fonts have Latin letters too: without a
    // cut, Bengali that follows a Latin word would lose its vowel signs' places.
    static IEnumerable<string> ByScript(string text)
    {
        var (start, wasLatin) = (0, (bool?)null);
        for (var i = 0; i < text.Length; i++)
        {
            if (!char.IsLetter(text[i]))
                continue;
            var isLatin = text[i] is < '\u0370' or (>= '\u1E00' and <= '\u1EFF');
            if (wasLatin == !isLatin)
            {
                yield return text[start..i];
                start = i;
            }
            wasLatin = isLatin;
        }
        yield return text[start..];
    }

    static (float Left, float Width) Extent(TextLine line, bool withBlanks)
    {
        var runs = line.Runs.Where(run => withBlanks || run.RunKind != FontRunKind.TrailingWhitespace).ToList();
        var left = runs.Count == 0 ? 0 : runs.Min(run => run.XCoord);
        return (left, runs.Count == 0 ? 0 : runs.Max(run => run.XCoord + run.Width) - left);
    }

    // Chinese and Japanese may break between any two characters; a Korean word is joined whole.
    static bool InWord(int index) =>
        Block.CodePoints[index] is var code
        && (code is < 0x2E80 && char.IsLetterOrDigit((char)code) || code == Joiner || IsHangul((char)code));

    void Add(FontRun run, SKPoint shift, float size)
    {
        if (run.Glyphs.Length == 0)
            return;
        using var font = new SKFont(run.Typeface, size)
        {
            Subpixel = true,
            Edging = SKFontEdging.Antialias,
            Hinting = SKFontHinting.Slight,
        };
        var positions = run.GlyphPositions.AsSpan().ToArray();
        for (var i = 0; i < positions.Length; i++)
            positions[i] += shift;
        Builder.AddPositionedRun(run.Glyphs.AsSpan(), font, positions);
        LacksGlyphs |= run.Glyphs.AsSpan().Contains((ushort)0);
    }

    // The joiners of a Korean text are not the caller's, so a caret counts only the characters that it gave.
    void AddCarets(TextLine line, float shift, float top, bool last, string laid)
    {
        foreach (var index in Block.CaretIndicies.Where(index => index >= line.Start && (index < line.End || last)))
        {
            var at = Block.CodePointToCharacterIndex(index);
            var given = at - laid.AsSpan(0, Math.Min(at, laid.Length)).Count(Joiner);
            carets.Add((given, new(Block.GetCaretInfo(new(index)).CaretXCoord + shift, top)));
        }
    }
}
