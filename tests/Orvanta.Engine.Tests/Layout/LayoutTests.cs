/*
 * Lays out small control trees in a TestScene and compares the bounds, text sizes and scale that
 * result with values worked out by hand. Controls under test are mostly put into a Stack with a
 * fixed width or height, so that the window does not stretch them. The second class checks how a
 * scroll view fades at its edges, first by its own flags and then by the brightness of pixels in a
 * rendered picture.
 */
using SkiaSharp;

namespace Orvanta.Engine.Tests;

public class LayoutTests
{
    [Theory]
    [InlineData(false, 0, 110, 500)]
    [InlineData(true, 1180, 790, 20)]
    public void A_row_shares_what_is_left_by_weight_and_mirrors(
        bool rightToLeft,
        float first,
        float second,
        float third
    )
    {
        Control[] cells = [new Box().Width(100), new Box().Grow(), new Box().Grow(2)];
        using var shown = new TestScene(new Row(cells) { Padding = new(0, 0, 20, 0) }.Gap(10), rightToLeft);

        // Of the 1280 units, 20 go to padding, 20 to gaps and 100 to the fixed cell. The other
        // 1140 are split 1 to 2, as 380 and 760. Mirrored, the padding changes sides as well: the
        // first cell ends at 1280 and the last begins at 20.
        Assert.Equal([first, second, third], cells.Select(cell => cell.Bounds.Left));
        Assert.Equal([100f, 380, 760], cells.Select(cell => cell.Bounds.Width));
    }

    [Fact]
    public void In_a_short_row_the_long_text_wraps_and_the_button_keeps_its_size()
    {
        var text = new Label(string.Join(' ', Enumerable.Repeat("protocol", 30)), 16);
        var button = TestScene.Button("Sign here");
        using var shown = new TestScene(new Stack(new Row(text, button).Width(400).At(y: Align.Start)));

        // Measured with no limit the button gives its natural width, which it must keep while the
        // text beside it gives way.
        Assert.Equal(button.Measure(float.PositiveInfinity).Width, button.Bounds.Width);
        Assert.True(text.Paragraph.Size.Height > 100);
        Assert.True(text.TextBounds.Right <= button.Bounds.Left && button.Bounds.Right <= 400.01f);
    }

    [Theory]
    [InlineData("Hub", false)]
    [InlineData("Velvyslanectví", true)]
    [InlineData("大使館と領事館の窓口", false)]
    public void A_growing_label_takes_from_the_others_the_width_its_longest_word_needs(string text, bool widened)
    {
        // Six cells share 400 less five gaps of 8, which is 60 each.
        const float share = (400 - 5 * 8) / 6f;
        Control[] cells = [new Label("Map", 17, bold: true).Grow(), new Label(text, 17, bold: true).Grow()];
        var others = Enumerable.Range(0, 4).Select(_ => new Label("Go", 17).Grow());
        using var shown = new TestScene(new Stack(new Row([.. cells, .. others]).Width(400).At(y: Align.Start)));

        var label = (Label)cells[1];
        Assert.False(label.Paragraph.BreaksAWord);
        // The long Czech word cannot fit in 60, so its cell must grow. The Japanese text can break
        // between characters and "Hub" is short, so these keep to their share.
        Assert.Equal(widened, label.Bounds.Width > share + 1);
        // The width must not come at the cost of a neighbour's own longest word.
        Assert.True(cells[0].Bounds.Width >= cells[0].LeastWidth - 0.01f);
    }

    [Theory]
    [InlineData(400, false, false)]
    [InlineData(220, false, false)]
    [InlineData(130, true, true)]
    public void A_name_in_two_lines_is_set_smaller_only_where_two_would_not_do_and_one_line_is_cut_only_past_shrinking(
        float width,
        bool smaller,
        bool cut
    )
    {
        const string firm = "Laurent & Partners of Rome";
        var (name, plain) = (new Label(firm, 23, bold: true).AtMostLines(2), new Label(firm, 23, bold: true));
        var single = new Label(firm, 23, bold: true).OneLine();
        using var shown = new TestScene(new Stack(new Column(name, plain, single).Width(width).At(y: Align.Start)));

        // The limit is two lines at the full size of 23, with half a unit for rounding.
        Assert.InRange(name.Paragraph.Size.Height, 1, 2 * 23 * Paragraph.UsualLeading + 0.5f);
        // The plain label has the same width but no limit on lines. A difference in size therefore
        // means that the text was shrunk, which is expected only at 130, where full size would
        // take more than two lines.
        Assert.Equal(smaller, name.Paragraph.Size != plain.Paragraph.Size);
        Assert.Equal(cut, single.Paragraph.Cut);
    }

    [Theory]
    [InlineData(960, 600, 1, 0.875f)]
    [InlineData(1280, 800, 1, 1)]
    [InlineData(1920, 1200, 2, 1.75f)]
    [InlineData(3840, 2160, 1, 2.7f)]
    public void The_scale_follows_the_window_but_never_makes_text_too_small(
        int width,
        int height,
        float density,
        float scale
    )
    {
        using var shown = new TestScene(new Stack());
        shown.Scene.Resize(new SKSizeI(width, height), density);
        // The scale is the smaller of width / 1280 and height / 800: 3840 by 2160 gives 3 and 2.7,
        // so 2.7. It does not go below 0.875 times the density: 960 by 600 would give 0.75, and
        // 1920 by 1200 at density 2 would give 1.5 but gets 1.75.
        Assert.Equal(scale, shown.Scene.Scale, 3);
    }
}

public class ScrollFadeTests
{
    [Fact]
    public void A_list_fades_out_at_each_edge_beyond_which_more_of_it_lies_and_only_there()
    {
        // Thirty rows of 50 come to at least 1500, five times the height of the view, so there is
        // always more to scroll to.
        var rows = Enumerable.Range(1, 30).Select(_ => new Box { Background = SKColors.White }.Height(50)).ToArray();
        var view = new ScrollView(new Column(rows));
        using var shown = new TestScene(new Stack(view.Height(300).At(y: Align.Start)));

        // The pair is top and bottom: at the start only the bottom has more beyond it.
        Assert.Equal((false, true), view.Fades);
        Assert.True(Brightness(shown.Scene, 20, 2) > 250, "the first row stands whole at the top");
        Assert.True(Brightness(shown.Scene, 20, 298) < 40, "the row cut at the foot fades into the backdrop");
        Assert.True(Brightness(shown.Scene, 20, 260) > 250, "above the fade the rows are whole");

        // A target far past the end must stop at the end of the list, where the fades change over.
        view.ScrollTo(float.MaxValue);
        Assert.Equal((true, false), view.Fades);
        Assert.True(Brightness(shown.Scene, 20, 298) > 250, "the last row ends the list, with nothing to fade");
    }

    static int Brightness(Scene scene, int x, int y)
    {
        // Each call renders the scene again, so the result reflects the scroll position at that
        // moment.
        using var bitmap = SKBitmap.Decode(scene.ToPng());
        var pixel = bitmap.GetPixel(x, y);
        return (pixel.Red + pixel.Green + pixel.Blue) / 3;
    }
}
