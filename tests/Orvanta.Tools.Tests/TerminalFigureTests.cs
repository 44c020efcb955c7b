/*
 * Opens each of three travel screens in a fresh career and compares two sets of rectangles: the
 * cards that the scene lays out, and the staged figures of its terminal picture, converted from
 * shares of the picture to window coordinates. One open screen is resized to both windows, so the
 * controls are looked up again after each resize.
 */
using SkiaSharp;

namespace Orvanta.Tools.Tests;

public class TerminalFigureTests
{
    // A card laid over someone in the terminal hides them from the chest up, or leaves their legs under it.
    [Theory]
    [InlineData(typeof(showGameTravel))]
    [InlineData(typeof(showGameTravelDestination))]
    [InlineData(typeof(showGameTravelAttendConferences))]
    public void Nobody_in_the_terminal_stands_under_a_card_in_either_window(Type screen)
    {
        using var game = TestGame.NewCareer();
        TestGame.AddConference(CountryId.France, startDays: 5, joined: true);
        var player = new Player().Open(screen);
        foreach (var (width, height) in new[] { (1280, 800), (960, 600) })
        {
            player.Scene.Resize(new(width, height));
            var terminal = player
                .Scene.Controls.OfType<Picture>()
                .Single(picture => picture.Path.Contains("/background_travel"));
            var cards = player
                .Scene.Controls.OfType<Box>()
                .Where(box => box.Background == Orvanta.Engine.Palette.Card)
                .Select(box => box.Bounds)
                .ToList();
            // With no card found, the check below would pass without comparing anything.
            Assert.NotEmpty(cards);
            foreach (var figure in StagedFigures.In(terminal.Path).Select(figure => OnScreen(terminal, figure)))
                Assert.DoesNotContain(cards, card => card.IntersectsWith(figure));
        }

        // The scene fills its place and is cropped about its subject.
        static SKRect OnScreen(Picture scene, SKRect share)
        {
            // The larger ratio makes the 1600 by 1000 scene cover its place. Drawn at 1280 by 600,
            // the ratios are 0.8 and 0.6, so the scene is scaled by 0.8 to 1280 by 800, and a
            // subject Y of 0.5 puts its top 100 above the place.
            var drawn = scene.Drawn;
            var scale = Math.Max(drawn.Width / 1600, drawn.Height / 1000);
            var (left, top) = (
                drawn.Left + scene.Subject.X * (drawn.Width - 1600 * scale),
                drawn.Top + scene.Subject.Y * (drawn.Height - 1000 * scale)
            );
            return new(
                left + share.Left * 1600 * scale,
                top + share.Top * 1000 * scale,
                left + share.Right * 1600 * scale,
                top + share.Bottom * 1000 * scale
            );
        }
    }
}
