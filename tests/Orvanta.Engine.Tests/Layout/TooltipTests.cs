using SkiaSharp;

namespace Orvanta.Engine.Tests;

public sealed class TooltipTests
{
    static readonly SKRect Screen = SKRect.Create(0, 0, 1280, 800);
    static readonly SKSize Note = new(200, 40);

    // A small button in a card's corner, with a value right under it, as the culture button over the visa's days; a
    // row as wide as the list; a button at each edge; the same in a language that runs right to left.
    [Theory]
    [InlineData(300, 100, 44, 44, false, false, "after")]
    [InlineData(300, 100, 44, 44, true, false, "after")]
    [InlineData(300, 100, 44, 44, false, true, "before")]
    [InlineData(1220, 100, 44, 44, false, false, "before")]
    [InlineData(20, 100, 44, 44, false, true, "after")]
    [InlineData(20, 300, 1240, 56, false, false, "under")]
    [InlineData(20, 300, 1240, 56, true, false, "over")]
    [InlineData(20, 720, 1240, 56, false, false, "over")]
    [InlineData(20, 20, 1240, 56, true, false, "under")]
    public void A_tooltip_stands_beside_its_control_where_there_is_room_and_never_over_it(
        float x,
        float y,
        float width,
        float height,
        bool byKeyboard,
        bool rightToLeft,
        string where
    )
    {
        var control = SKRect.Create(x, y, width, height);
        var box = Tooltip.Place(Note, control, Screen, byKeyboard, rightToLeft, (_, _) => 0);

        Assert.False(box.IntersectsWith(control));
        Assert.True(Screen.Contains(box));
        var found =
            box.Left >= control.Right ? "after"
            : box.Right <= control.Left ? "before"
            : box.Top >= control.Bottom ? "under"
            : "over";
        Assert.Equal(where, found);
        // Beside, it keeps to the control's line, so that it covers neither the value under it nor the row above.
        if (where is "after" or "before")
            Assert.True(box.Top < control.Bottom && box.Bottom > control.Top);
    }

    // The way back in a card's corner has the card's title beside it, and the card's first lines under it.
    [Theory]
    [InlineData(true, "over")]
    [InlineData(false, "over")]
    public void A_tooltip_that_would_hide_words_beside_its_control_goes_where_it_hides_none(
        bool byKeyboard,
        string where
    )
    {
        var back = SKRect.Create(24, 310, 44, 44);
        SKRect[] words = [SKRect.Create(84, 316, 300, 32), SKRect.Create(24, 370, 560, 120)];
        float Hidden(SKRect place) =>
            words.Sum(word =>
                SKRect.Intersect(word, place) is { IsEmpty: false } shared ? shared.Width * shared.Height : 0
            );

        var box = Tooltip.Place(Note, back, Screen, byKeyboard, rightToLeft: false, (place, _) => Hidden(place));

        Assert.Equal(0, Hidden(box));
        Assert.Equal(where, box.Bottom <= back.Top ? "over" : "elsewhere");
    }

    // The first row of a short list, the header over it and two rows under it whose words fill the width: the note
    // goes a little past the rows, where the window is blank, rather than hide their days.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_tooltip_goes_past_the_next_rows_rather_than_hide_their_words(bool byKeyboard)
    {
        var row = SKRect.Create(20, 146, 920, 40);
        var note = new SKSize(340, 116);
        SKRect[] words =
        [
            SKRect.Create(20, 10, 920, 50),
            .. new[] { 192f, 238 }.Select(top => SKRect.Create(30, top + 4, 900, 36)),
        ];
        float Hidden(SKRect place) =>
            words.Sum(word =>
                SKRect.Intersect(word, place) is { IsEmpty: false } shared ? shared.Width * shared.Height : 0
            );

        var box = Tooltip.Place(note, row, SKRect.Create(0, 0, 960, 600), byKeyboard, false, (p, _) => Hidden(p));

        Assert.Equal(0, Hidden(box));
        Assert.True(box.Top >= 278 && box.Top < 400, box.ToString());
    }

    // A row as wide as the list, between rows whose words fill their starts and ends, with a blank in its own middle.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_wide_rows_tooltip_takes_a_blank_of_its_own_rather_than_hide_the_next_rows_words(bool byKeyboard)
    {
        var row = SKRect.Create(20, 300, 1240, 56);
        SKRect[] words =
        [
            .. new[] { 244f, 300, 359 }.SelectMany(top =>
                new[] { SKRect.Create(70, top + 8, 500, 40), SKRect.Create(900, top + 8, 340, 40) }
            ),
        ];
        float Hidden(SKRect place) =>
            words.Sum(word =>
                SKRect.Intersect(word, place) is { IsEmpty: false } shared ? shared.Width * shared.Height : 0
            );

        var box = Tooltip.Place(Note, row, Screen, byKeyboard, rightToLeft: false, (place, _) => Hidden(place));

        Assert.Equal(0, Hidden(box));
        Assert.True(row.Contains(box), box.ToString());
    }
}

/// <summary>What is kept clear, as a header's figures and clock, is covered by no tooltip that could go elsewhere.</summary>
public sealed class KeptClearTests
{
    // A row right under the header, as wide as the screen, over a page of words: over the row, the note would hide
    // only the few words of the header, and under it many more.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_tooltip_hides_no_word_of_what_is_kept_clear_though_it_hides_more_elsewhere(bool byKeyboard)
    {
        var header = new Row([
            .. "Ceasefire,$4,812,500\nMoney,18,400\nExperience,6\nMessages,Age 41\nday 118,Paused\nStart the clock"
                .Split(',')
                .Select(figure => new Label(figure, 16).Grow()),
        ]).Height(80);
        header.KeptClear = true;
        var row = TestScene.Button("Next page").Tip("Turns to the next page of the list, where the later rows stand.");
        var page = new Column([
            .. Enumerable
                .Range(0, 24)
                .Select(_ => new Label(string.Join(' ', Enumerable.Repeat("delegation", 14)), 16).OneLine()),
        ]);
        using var shown = new TestScene(new Column(header, row, page));
        if (byKeyboard)
            shown.Scene.Focus.Jump(row);
        else
            shown.Scene.Pointer.Move(new(row.Bounds.MidX, row.Bounds.MidY));
        for (var i = 0; i < 90; i++)
            shown.Scene.Update(1 / 30f);
        _ = shown.Scene.ToPng();

        var note = shown.Scene.TooltipShown!.Value;
        Assert.DoesNotContain(header.Children.OfType<Label>(), label => label.TextBounds.IntersectsWith(note));
    }
}
