/*
 * Drives a scene with keys and pointer events and checks which buttons were pressed, where the
 * focus went and how far a list scrolled. Most tests put numbered buttons into a TestScene; each
 * button adds its number to one shared list when pressed, so the list gives both the targets and
 * their order. Two tests replace the control tree between press and release, to check what carries
 * over to the new one. Another steps routines through time by hand, without a scene.
 */
using SkiaSharp;

namespace Orvanta.Engine.Tests;

public class InputTests
{
    readonly List<int> pressed = [];

    [Fact]
    public void Keys_move_through_a_grid_and_reach_a_disabled_button_which_does_nothing()
    {
        using var shown = new TestScene(
            new Grid(0, 3, Enumerable.Range(0, 9).Select(number => Numbered(number).Enabled(number != 4)))
        );

        // The first key only shows where the focus is. The disabled one takes the focus, to be heard saying why.
        shown.Press(Key.Tab, Key.Enter, Key.Down, Key.Space, Key.Tab, Key.Enter, Key.Down, Key.Left, Key.Enter);
        // Tab shows the focus on 0 and Enter presses it; Down leads to 3, which Space presses. Tab
        // goes on to the disabled 4, where Enter does nothing, then Down and Left lead by way of 7
        // to 6.
        Assert.Equal([0, 3, 6], pressed);
    }

    [Fact]
    public void A_drag_that_begins_on_a_button_scrolls_and_does_not_press()
    {
        var list = List();
        using var shown = new TestScene(list);
        var pointer = shown.Scene.Pointer;

        pointer.Down(new(50, 500));
        pointer.Move(new(50, 404));
        pointer.Up(new(50, 404));
        // The pointer went up by 500 - 404 = 96, and the list follows it one to one.
        Assert.Equal(96, list.Offset);
        Assert.Empty(pressed);

        // With the list scrolled by 96, a press at 20 lands 116 down its content, on button 2. A
        // shift of two units is still a click and not a drag.
        pointer.Down(new(50, 20));
        pointer.Up(new(52, 22));
        Assert.Equal([2], pressed);
    }

    [Fact]
    public void A_rebuild_keeps_the_scroll_position_the_focus_and_a_press_under_way()
    {
        using var shown = new TestScene(List());
        // End moves the focus to button 49 and scrolls to the foot, so the pointer at 790 presses
        // that same button.
        shown.Press(Key.End);
        shown.Scene.Pointer.Down(new(50, 790));

        var rebuilt = List();
        shown.Scene.Replace(rebuilt);
        shown.Scene.Pointer.Up(new(50, 790));
        shown.Press(Key.Enter);

        Assert.True(rebuilt.Offset > 0);
        // The first 49 comes from the release over the new tree, the second from Enter, which
        // shows that the focus moved to the matching new button.
        Assert.Equal([49, 49], pressed);
    }

    // Rows whose buttons all say the same, as the Join of two conferences with one fee: a row that moved between press
    // and release takes no click, and one that stayed takes its own though a row came in above it.
    [Theory]
    [InlineData(new[] { "Paris", "Rome" }, new[] { "Rome", "Paris" }, new string[0])]
    [InlineData(new[] { "Paris", "Rome" }, new[] { "Paris", "Rome", "Oslo" }, new[] { "Paris" })]
    [InlineData(new[] { "Paris", "Rome" }, new[] { "Oslo", "Paris", "Rome" }, new string[0])]
    [InlineData(new[] { "Rome", "Paris" }, new[] { "Oslo", "Rome", "Paris" }, new string[0])]
    public void A_press_under_way_goes_on_with_its_own_row_and_a_row_that_moved_takes_no_click(
        string[] before,
        string[] after,
        string[] clicked
    )
    {
        List<string> joined = [];
        Column Rows(string[] places) =>
            new(
                places.Select(
                    (place, at) =>
                        new Row(new Label(place, 16), TestScene.Button("Join for $2,000", () => joined.Add(place)))
                        {
                            ListPlace = (at + 1, places.Length),
                        }
                )
            );
        using var shown = new TestScene(Rows(before));
        // This point is taken before the rebuild and used for both press and release, so the rows
        // move while the pointer stands still.
        var first = shown.Scene.Root.Flatten().OfType<Button>().First().Bounds.Center();

        shown.Scene.Pointer.Down(first);
        shown.Scene.Replace(Rows(after));
        shown.Scene.Pointer.Up(first);
        // The buttons all read the same, so only their rows tell them apart. With Oslo put first,
        // the release lands on Oslo's button though Paris was pressed, and neither is clicked.
        // With Oslo added last, Paris is still under the pointer and takes its click.
        Assert.Equal(clicked, joined);
    }

    [Fact]
    public void A_routine_waits_in_frame_time_and_never_resumes_once_stopped()
    {
        var frames = FrameContext.Install();
        var routines = new Routines();
        foreach (var seconds in new[] { 1, 3 })
            routines.Start(async () =>
            {
                await routines.Wait(seconds);
                pressed.Add(seconds);
            });

        // Two seconds are enough for the wait of 1 but not for that of 3. After StopAll the total
        // reaches 4, so the second routine would add its number if it were still waiting.
        routines.Update(2);
        routines.StopAll();
        routines.Update(2);
        // Gives anything still queued its turn before the result is read.
        frames.RunFrame();
        Assert.Equal([1], pressed);
    }

    [Fact]
    public void Page_keys_and_Home_and_End_take_the_focus_along_with_the_view()
    {
        using var shown = new TestScene(List());
        var focus = shown.Scene.Focus;

        shown.Press(Key.End, Key.Enter, Key.Home, Key.Enter, Key.PageDown, Key.Enter);
        Assert.Equal([49, 0], pressed[..2]);
        // How far a page reaches is left open: it must leave the first row without jumping to the
        // last, and the row it focuses must be in view.
        Assert.InRange(pressed[2], 1, 48);
        Assert.True(shown.Scene.Bounds.Contains(focus.Current!.Bounds));

        // Three rows fit without scrolling, so End has no view to move and must still take the
        // focus to the last one.
        using var fitting = new TestScene(new ScrollView(new Column(Enumerable.Range(0, 3).Select(Numbered))));
        fitting.Press(Key.End, Key.Enter);
        Assert.Equal(2, pressed[^1]);
    }

    // A list that jumps to a typed letter or a key's page moves its rows under a pointer that stands still.
    [Fact]
    public void The_hover_follows_what_is_under_the_pointer_after_the_list_moves()
    {
        using var shown = new TestScene(List());
        var first = shown.Scene.Root.Flatten().OfType<Button>().First();
        var at = new SKPoint(first.Bounds.MidX, first.Bounds.MidY);
        shown.Scene.Pointer.Move(at);
        Assert.Same(first, shown.Scene.Pointer.Hovered?.Lineage.OfType<Button>().First());

        shown.Press(Key.End);
        // The pointer sends no further event after the list moves, so the hover has to be found
        // anew in the scene's own update.
        shown.Scene.Update(1 / 30f);
        var under = shown.Scene.Root.HitTest(at)?.Lineage.OfType<Button>().First();
        Assert.NotSame(first, under);
        Assert.Same(under, shown.Scene.Pointer.Hovered?.Lineage.OfType<Button>().First());
    }

    Button Numbered(int number) => TestScene.Button($"{number}", () => pressed.Add(number));

    /// <summary>
    /// Fifty buttons are more than the window can show, which the scrolling tests rely on. A
    /// button's number is also its place, from 0 to 49.
    /// </summary>
    ScrollView List() => new(new Column(Enumerable.Range(0, 50).Select(Numbered)));
}
