/*
 * Checks how paragraphs are broken into lines, ordered and measured in several scripts, and how a
 * text field turns keys and composed text into the contents of its buffer. Most tests make a
 * TestScene before any paragraph, because its constructor sets the font and direction that
 * Paragraph.Of works with, and disposing of it turns the layout back to the left. Line starts are
 * found through the carets: where CaretAt gives a greater Y than for the index before, a new line
 * has begun. The wrapping tests sweep a range of widths, so that a rule has to hold wherever the
 * end of the line happens to fall.
 */
namespace Orvanta.Engine.Tests;

public class TextTests
{
    [Fact]
    public void Arabic_with_Latin_and_digits_wraps_from_the_top_and_keeps_each_run_in_its_own_order()
    {
        const string text = "وصلت السفيرة Laurent إلى المؤتمر مع 250 مندوبا من جميع أنحاء العالم";
        using var shown = new TestScene(new Stack(), rightToLeft: true);
        var paragraph = Paragraph.Of(text, new(18, Side: Align.End, Editable: true), width: 340);
        var (latin, digits) = (text.IndexOf('L'), text.IndexOf('2'));

        Assert.False(paragraph.LacksGlyphs);
        // Arabic starts at the right edge, so the caret before the first letter stands at the full
        // width of the paragraph, on the top line.
        Assert.Equal((paragraph.Size.Width, 0), (paragraph.CaretAt(0).X, paragraph.CaretAt(0).Y));
        Assert.True(paragraph.CaretAt(text.Length).Y > 0);
        // A later index lies further left in Arabic, but further right inside the Latin name and
        // the number. The carets compared lie inside a run, since where two directions meet one
        // index can have two places.
        Assert.True(paragraph.CaretAt(2).X < paragraph.CaretAt(1).X);
        Assert.True(paragraph.CaretAt(latin + 1).X < paragraph.CaretAt(latin + 2).X);
        Assert.True(paragraph.CaretAt(digits + 1).X < paragraph.CaretAt(digits + 2).X);
    }

    [Fact]
    public void Threads_that_set_text_at_once_each_get_what_one_alone_would_in_its_own_direction()
    {
        // The sentence turns round in a mirrored layout, so a thread that took another's direction is seen at once.
        const string text = "Noor Haddad يتصل بك من السفارة ويسأل عن موعد المؤتمر";
        // The second argument is a count, so these are the widths 60 to 179.
        var widths = Enumerable.Range(60, 120).ToArray();
        (float Width, float Height, float FirstCaret)[] Set(bool rightToLeft)
        {
            // The direction is set on the thread that runs Set, just before that thread sets its
            // text.
            Typography.Use("Fonts/NotoSans-Regular", rightToLeft);
            return
            [
                .. widths
                    .Select(width => Paragraph.Of(text, new(18, Editable: true), width))
                    .Select(paragraph => (paragraph.Size.Width, paragraph.Size.Height, paragraph.CaretAt(0).X)),
            ];
        }
        // Index 0 holds the results from the left and index 1 those from the right, which is the
        // order that i % 2 picks from below.
        var alone = new[] { Set(false), Set(true) };
        // The last call of Set left this thread mirrored, and there is no TestScene here whose
        // disposal would turn it back.
        Typography.Use("Fonts/NotoSans-Regular", rightToLeft: false);
        // If both directions gave the same figures, the comparison at the end could not show a
        // thread that used the wrong one.
        Assert.NotEqual(alone[0], alone[1]);

        // The barrier holds the threads until all eight have arrived, so that their work overlaps.
        var start = new Barrier(8);
        // Each thread writes only its own slot, and the slots are read after Join, so no lock is
        // needed.
        var results = new (float, float, float)[8][];
        var threads = Enumerable
            .Range(0, 8)
            .Select(i => new Thread(() =>
            {
                start.SignalAndWait();
                results[i] = Set(i % 2 == 1);
            }))
            .ToList();
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());

        Assert.All(Enumerable.Range(0, 8), i => Assert.Equal(alone[i % 2], results[i]));
    }

    /// <summary>
    /// The first letter does not decide: the first sentence opens in Latin and runs from the right,
    /// the fourth opens in Hebrew and runs from the left. Text without letters, as $4,500, runs
    /// from the left even though the layout is mirrored.
    /// </summary>
    [Theory]
    [InlineData("Noor Haddad يتصل بك", true)]
    [InlineData("مؤسسة ada", true)]
    [InlineData("Welcome to ישראל", false)]
    [InlineData("ישראל signs a treaty with יוון", false)]
    [InlineData("$4,500", false)]
    public void In_a_mirrored_layout_a_name_does_not_turn_its_sentence_round(string text, bool fromTheRight)
    {
        using var shown = new TestScene(new Stack(), rightToLeft: true);

        Assert.Equal(fromTheRight, Typography.RunsRightToLeft(text));
    }

    [Fact]
    public void An_Arabic_line_that_breaks_inside_a_Latin_name_stays_within_its_width()
    {
        const string text = "وصلت السفيرة Claire Anne de la Tour Laurent إلى المؤتمر";
        using var shown = new TestScene(new Stack(), rightToLeft: true);

        // Over the widths 120 to 319 the end of the line falls at many places in the name, whose
        // words run against the direction of the line.
        Assert.All(
            Enumerable.Range(120, 200),
            width => Assert.InRange(Paragraph.Of(text, new(18), width).Size.Width, 0, width + 0.1)
        );
    }

    [Fact]
    public void Japanese_wraps_between_characters_but_not_at_its_brackets_marks_or_small_kana_nor_inside_a_Latin_word()
    {
        const string text =
            "ジュネーブで「停戦」の草案がまとまった。ちょっとした誤解もあったが、OrvantaとUnited Nationsの代表は握手を交わした。";
        const string neverFirst = "、。」）！？ゃゅょっァィゥェォャュョッー・：";
        using var shown = new TestScene(new Stack());

        foreach (var width in Enumerable.Range(90, 300))
        {
            var paragraph = Paragraph.Of(text, new(18, Editable: true), width);
            // An index opens a line when its caret is lower than the one before it: with carets at
            // Y 0, 0 and 24, only index 2 is listed. The range begins at 1 because index 0 has
            // none before it.
            var starts = Enumerable
                .Range(1, text.Length - 1)
                .Where(i => paragraph.CaretAt(i).Y > paragraph.CaretAt(i - 1).Y)
                .ToList();

            Assert.InRange(Paragraph.Of(text, new(18), width).Size.Width, 0, width + 0.1);
            Assert.All(starts, i => Assert.DoesNotContain(text[i], neverFirst));
            Assert.All(starts, i => Assert.DoesNotContain(text[i - 1], "「（"));
            // A break with Latin letters on both sides would split a word; between United and
            // Nations the space makes one of the two false.
            Assert.All(starts, i => Assert.False(char.IsAsciiLetter(text[i - 1]) && char.IsAsciiLetter(text[i])));
        }
    }

    // Where the line has room for a phrase, Japanese keeps it whole: a kanji compound with the kana that end it and its
    // particle, and a katakana word always; it breaks after a particle, before the next word. Where a phrase is longer
    // than the line, it breaks between its characters, but never inside a katakana word.
    [Theory]
    [InlineData("瀬戸際の世界を、言葉で引き戻せ。", "言葉で", "言葉")]
    [InlineData("ラバトへようこそ", "ラバトへ", "ようこそ")]
    [InlineData("ひとりの外交官。180の国。", "外交官。", "ひとりの")]
    [InlineData("オプションを選ぶと日数が短くなります。", "オプションを", "短くなります。")]
    public void Japanese_keeps_its_phrases_whole_where_they_fit(string text, string first, string second)
    {
        using var shown = new TestScene(new Stack());
        var style = new TextStyle(18, Editable: true);
        // Without a width the phrases are measured unbroken. The sweep begins above the wider one,
        // at 55 for a measure of 53.4, so that either phrase fits on a line.
        var widest = Math.Max(Paragraph.Of(first, style).Size.Width, Paragraph.Of(second, style).Size.Width);

        foreach (var width in Enumerable.Range((int)Math.Ceiling(widest) + 1, 260))
        {
            var paragraph = Paragraph.Of(text, style, width);
            var starts = Enumerable
                .Range(1, text.Length - 1)
                .Where(i => paragraph.CaretAt(i).Y > paragraph.CaretAt(i - 1).Y)
                .ToList();

            Assert.False(paragraph.BreaksAWord);
            foreach (var phrase in new[] { first, second })
            {
                var at = text.IndexOf(phrase, StringComparison.Ordinal);
                // Only breaks inside the phrase are refused. 言葉で begins at index 8, so 9 and 10
                // may not open a line, while 8 and 11 may.
                Assert.DoesNotContain(starts, i => i > at && i < at + phrase.Length);
            }
        }
        // Eight katakana at size 18 cannot fit in 40, so the paragraph has to report the word it
        // could not keep whole.
        var narrow = Paragraph.Of("ネゴシエーション", style, 40);
        Assert.True(narrow.BreaksAWord);
    }

    [Fact]
    public void Korean_wraps_only_at_the_spaces_between_its_words_and_a_word_too_long_for_the_line_is_told()
    {
        const string text =
            "제네바에서 휴전 초안이 마침내 정리되었습니다. 작은 오해도 있었지만, Orvanta와 United Nations의 대표들은 악수를 나눴습니다.";
        using var shown = new TestScene(new Stack());

        foreach (var width in Enumerable.Range(160, 300))
        {
            var paragraph = Paragraph.Of(text, new(18, Editable: true), width);
            var starts = Enumerable
                .Range(1, text.Length - 1)
                .Where(i => paragraph.CaretAt(i).Y > paragraph.CaretAt(i - 1).Y)
                .ToList();

            Assert.InRange(Paragraph.Of(text, new(18), width).Size.Width, 0, width + 0.1);
            Assert.False(paragraph.LacksGlyphs);
            // The space stays at the end of the line it closes, so it is the character just before
            // each line start.
            Assert.All(starts, i => Assert.Equal(' ', text[i - 1]));
        }
        Assert.True(Paragraph.Of("정리되었습니다", new(18), 60).BreaksAWord);
    }

    [Fact]
    public void Japanese_leaves_no_kana_alone_on_a_line_before_its_closing_mark()
    {
        const string text =
            "このオプションを選ぶと、次の会議まで待つ日数が短くなります。必要なときに選んでください。"
            + "詳しくは「出張」の画面を見てください。準備ができたら、時計を動かしてください。";
        using var shown = new TestScene(new Stack());

        foreach (var width in Enumerable.Range(80, 400))
        {
            var paragraph = Paragraph.Of(text, new(18, Editable: true), width);
            // The range ends one index earlier than in the other tests, because the check below
            // also reads text[i + 1].
            var starts = Enumerable
                .Range(1, text.Length - 2)
                .Where(i => paragraph.CaretAt(i).Y > paragraph.CaretAt(i - 1).Y)
                .ToList();

            Assert.InRange(Paragraph.Of(text, new(18), width).Size.Width, 0, width + 0.1);
            // For なります。 a line may open with ります。 but not with す。 alone. The range covers hiragana
            // and katakana, so a kanji before the mark is not refused.
            Assert.DoesNotContain(
                starts,
                i => text[i] is >= '\u3041' and <= '\u30FF' && "。、」".Contains(text[i + 1])
            );
        }
    }

    [Fact]
    public void Thai_wraps_only_at_its_marked_word_breaks_and_draws_no_mark()
    {
        // Thai puts no spaces between words, so the zero-width space U+200B marks where a line may
        // break.
        const string text =
            "การ\u200Bเจรจา\u200Bหยุดยิง\u200Bที่\u200Bเจนีวา\u200Bคืบหน้า\u200Bแล้ว ผู้แทน\u200Bของ Orvanta และ United Nations\u200Bจับมือ\u200Bกัน";
        using var shown = new TestScene(new Stack());

        foreach (var width in Enumerable.Range(120, 300))
        {
            var paragraph = Paragraph.Of(text, new(18, Editable: true), width);
            var starts = Enumerable
                .Range(1, text.Length - 1)
                .Where(i => paragraph.CaretAt(i).Y > paragraph.CaretAt(i - 1).Y)
                .ToList();

            Assert.InRange(Paragraph.Of(text, new(18), width).Size.Width, 0, width + 0.1);
            Assert.False(paragraph.LacksGlyphs);
            Assert.All(starts, i => Assert.Contains(text[i - 1], " \u200B"));
            // The check on line starts would also pass for text that never wrapped, so up to a
            // width of 400 at least one break is required.
            Assert.True(width > 400 || starts.Count > 0);
        }
        // Without marks this is one long word to the line breaker, and 60 is too narrow for it.
        Assert.True(Paragraph.Of("เจรจาหยุดยิงที่เจนีวา", new(18), 60).BreaksAWord);
        Assert.Equal(
            Paragraph.Of("เจรจาหยุดยิง", new(18)).Size.Width,
            Paragraph.Of("เจรจา\u200Bหยุดยิง", new(18)).Size.Width,
            0.5
        );
    }

    [Fact]
    public void Bengali_is_shaped_alike_before_and_after_a_Latin_word()
    {
        using var shown = new TestScene(new Stack());
        // This has to follow the scene, whose constructor would otherwise put its own font back in
        // force.
        Typography.Use("Fonts/NotoSansBengali-Regular", rightToLeft: false);

        Assert.Equal(Paragraph.Of("বোতাম Tab", new(18)).Size.Width, Paragraph.Of("Tab বোতাম", new(18)).Size.Width, 0.5);
    }

    /// <summary>
    /// The Ethiopic letter is one the fonts lack, which shows that LacksGlyphs can be true and is
    /// not merely false for everything.
    /// </summary>
    [Theory]
    [InlineData("हिन्दी বাংলা ไทย ქართული עברית 한국어 日本語のテキスト", false)]
    [InlineData("ሀ", true)]
    public void The_packed_fonts_cover_the_games_scripts_and_a_gap_is_noticed(string text, bool lacks) =>
        Assert.Equal(lacks, Paragraph.Of(text, new(16)).LacksGlyphs);

    [Fact]
    public void A_field_selects_cuts_pastes_and_erases_whole_letters()
    {
        var buffer = new EditBuffer(maxLength: 8);
        using var shown = new TestScene(new TextField(buffer, "", () => { }));
        var focus = shown.Scene.Focus;

        // The e and the combining mark after it are two chars but one letter. Shift and Left
        // select the A, the cut moves it to the clipboard, and two presses of Backspace take the
        // space and then both chars of the letter, which leaves Zo.
        focus.Type("Zoe\u0308 A");
        focus.Press(new(Key.Left, Shift: true));
        focus.Press(new(Key.X, Command: true));
        shown.Press(Key.Backspace, Key.Backspace);
        Assert.Equal(("Zo", "A"), (buffer.Text, shown.Text));

        // The line break is pasted as one space, giving 1 2345678. With Zo in the buffer only six
        // of the eight chars are free, so the paste is cut to 1 2345.
        shown.Text = "1\r\n2345678";
        shown.Press(Key.Home);
        focus.Press(new(Key.V, Command: true));
        Assert.Equal("1 2345Zo", buffer.Text);
    }

    [Fact]
    public void What_an_input_method_composes_is_not_text_until_it_is_committed()
    {
        var (buffer, submitted) = (new EditBuffer(20), false);
        using var shown = new TestScene(new TextField(buffer, "", () => submitted = true));

        shown.Scene.Focus.Compose("zhong");
        // While text is being composed, Enter does not submit the field. Drawing the scene after
        // it checks that rendering does not commit the text either.
        shown.Press(Key.Enter);
        shown.Scene.ToPng();
        Assert.Equal(("", false), (buffer.Text, submitted));

        shown.Scene.Focus.Type("中");
        shown.Press(Key.Enter);
        Assert.Equal(("中", true), (buffer.Text, submitted));
    }
}
