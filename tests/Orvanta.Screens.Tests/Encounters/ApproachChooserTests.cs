/*
 * Checks the screen where the player picks a manner for a meeting: that the whole choice fits
 * without scrolling, and that the sample line of a manner follows the player's attention. Manners
 * are numbered from 1, and that number yields both the name on the control and the sample line, so
 * the tests find controls by name and work out the expected line. The sample line is read from the
 * scene's one PointedDetail, which keyboard focus and pointer both feed.
 */
using SkiaSharp;

namespace Orvanta.Screens.Tests;

public sealed class ApproachChooserTests
{
    [Fact]
    public void The_fifteen_manners_fit_without_scrolling_in_every_window()
    {
        using var game = TestGame.NewCareer();
        var player = new Player();
        foreach (var code in new[] { "en", "ar", "ja", "de", "ru" })
        {
            // The language is looked up by its code, and Single throws if the code is missing or
            // stands twice, so a language cannot be skipped unnoticed.
            Language.Instance.SetLangugae(InterfaceLanguage.All.Single(language => language.Code == code).Number);
            foreach (var window in new SKSizeI[] { new(960, 600), new(1280, 800) })
            {
                player.Scene.Resize(window);
                // Opened again after each resize, so every pair of language and window is checked
                // on a newly opened screen.
                player.Open<menuSelectMeetingGeneralApproach>();
                Assert.DoesNotContain(player.Scene.Controls.OfType<ScrollView>(), view => view.Overflows);
                Assert.All(
                    Enumerable.Range(1, Meetings.ApproachCount),
                    approach => Assert.NotNull(player.Find(Meetings.selectYourGeneralApproachText(approach)))
                );
            }
        }
    }

    [Fact]
    public void How_a_manner_sounds_shows_for_the_one_in_focus_and_is_read_with_its_name()
    {
        using var game = TestGame.NewCareer();
        var player = new Player().Open<menuSelectMeetingGeneralApproach>();
        // A function and not a variable, so that each use searches the scene as it is after the
        // latest key.
        PointedDetail Detail() => player.Scene.Root.Flatten().OfType<PointedDetail>().Single();
        string Line(int approach) => Meetings.selectFromDeliverASpeechApproach(approach, 1);

        // Turns the focused control back into the number of its manner. It throws if the focus is
        // on something other than a manner, so it also checks where the focus went.
        int Focused() =>
            Enumerable
                .Range(1, Meetings.ApproachCount)
                .Single(approach =>
                    player.Scene.Focus.Current!.Texts.Contains(Meetings.selectYourGeneralApproachText(approach))
                );

        // The first key shows where the focus is; those after it move it.
        player.Press(Key.Tab);
        Assert.Equal(Line(Focused()), Detail().Shown?.Text);
        foreach (var key in new[] { Key.Tab, Key.Right, Key.Down })
        {
            var before = Focused();
            player.Press(key);
            Assert.NotEqual(before, Focused());
            Assert.Equal(Line(Focused()), Detail().Shown?.Text);
        }
        var focused = player.Scene.Focus.Current!;
        // The reader gets one single utterance, the name and the sample line joined by a line
        // break, not two.
        Assert.Equal([Meetings.selectYourGeneralApproachText(Focused()) + "\n" + Line(Focused())], focused.Speech);
        // The line must not stand among the texts of any control; it reaches the player through
        // the detail and the speech only.
        Assert.DoesNotContain(player.Scene.Root.Flatten(), control => control.Texts.Contains(Line(Focused())));
    }

    // The line follows whichever the player used last: the pointer over one manner, then the keys to another.
    [Fact]
    public void How_a_manner_sounds_follows_the_pointer_or_the_keys_whichever_was_used_last()
    {
        using var game = TestGame.NewCareer();
        var player = new Player().Open<menuSelectMeetingGeneralApproach>();
        string? Shown() => player.Scene.Root.Flatten().OfType<PointedDetail>().Single().Shown?.Text;
        string Line(int approach) => Meetings.selectFromDeliverASpeechApproach(approach, 1);
        var pointed = player.Find(Meetings.selectYourGeneralApproachText(5))!;

        player.Stage.Act(() => player.Scene.Pointer.Move(new(pointed.Bounds.MidX, pointed.Bounds.MidY)));
        Assert.Equal(Line(5), Shown());
        // Two presses are needed because the first Tab only shows the focus and the second moves
        // it.
        player.Press(Key.Tab).Press(Key.Tab);
        var focused = Enumerable
            .Range(1, Meetings.ApproachCount)
            .Single(approach =>
                player.Scene.Focus.Current!.Texts.Contains(Meetings.selectYourGeneralApproachText(approach))
            );
        // If the keys had landed on manner 5 as well, the next check could not tell the keys from
        // the pointer.
        Assert.NotEqual(5, focused);
        Assert.Equal(Line(focused), Shown());
        // One unit to the right is still the same manner, but it is a real movement, which makes
        // the pointer the last one used.
        player.Stage.Act(() => player.Scene.Pointer.Move(new(pointed.Bounds.MidX + 1, pointed.Bounds.MidY)));
        Assert.Equal(Line(5), Shown());
    }
}
