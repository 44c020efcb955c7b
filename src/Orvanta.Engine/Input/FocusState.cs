namespace Orvanta.Engine;

/// <summary>Routes the keyboard to the controls: Tab goes through them in reading order, the arrows by direction.</summary>
public sealed class FocusState(Scene scene)
{
    bool keyboardInUse,
        letterTaken;

    /// <summary>Raised when the player moves the focus to a control.</summary>
    public event Action<Control>? Moved;

    /// <summary>Raised when an arrow finds nowhere to go: true at the end of the controls, false at their start.</summary>
    public event Action<bool>? Stopped;

    /// <summary>Raised when a page key has moved a view and the focus with it: the page now on show, and how many there are.</summary>
    public event Action<int, int>? Paged;

    /// <summary>Raised with what was typed into a field or erased from it, and whether it was erased, for a listener to hear.</summary>
    public event Action<string, bool>? Echoed;

    public Control? Current { get; private set; }

    /// <summary>
    /// Whether the focus counts as known before any key has shown it, as it is to a player who hears it said: the
    /// first arrow then moves it.
    /// </summary>
    public bool Heard { get; set; }

    /// <summary>The focused control while the focus is shown, which it is once the keyboard has been used.</summary>
    public Control? Marked => keyboardInUse || Heard ? Current : null;

    public TextField? Field => Current as TextField;

    /// <summary>Whether typed text has somewhere to go: a field, or a list that jumps to what is typed.</summary>
    public bool TakesText => Field is not null || TypeAhead is not null || Current is Button { Typed: not null };

    TypeAhead? TypeAhead => scene.Controls.OfType<TypeAhead>().FirstOrDefault();

    List<Control> Candidates => [.. scene.Controls.Where(control => control.Focusable)];

    /// <summary>Offers a key to the focused control and those around it, then to navigation. Returns whether it was used.</summary>
    public bool Press(KeyPress press)
    {
        // A space that presses a button taking text opens what it opens, and is not typed there as well.
        letterTaken = press.Key == Key.Space && Current is Button { Typed: not null };
        scene.Pointer.LedLast = false;
        scene.Invalidate();
        var wasShown = keyboardInUse;
        keyboardInUse |= press.Key is Key.Tab or Key.Left or Key.Right or Key.Up or Key.Down or Key.Enter;
        // In a list that scrolls, the page keys go by the focus: they move it a page's height and say its page.
        if (
            press.Key is Key.PageUp or Key.PageDown
            && Current?.Lineage.Skip(1).OfType<ScrollView>().FirstOrDefault() is { TakesPageKeys: true } list
        )
            return PageThrough(list, press.Key == Key.PageDown);
        // A space within a name that is being typed, such as "United States", is part of the search, not a press; the
        // window sends it as text after the key.
        if (
            press.Key == Key.Space
            && Field is null
            && Current?.Lineage.OfType<Engine.TypeAhead>().FirstOrDefault() is { } search
            && search.Continues(" ")
        )
            return true;
        if (Current?.Lineage.FirstOrDefault(control => control.OnKey(press)) is { } taker)
            return taker is not ScrollView view || Follow(view, press.Key);
        // Escape in a field leaves the field for what follows it, keeping what was typed; the next Escape goes back.
        if (press.Key == Key.Escape && Field is not null && InOrder(1) is { } after && after != Current)
            return MoveTo(after);
        // What stands in place of an action, such as a conference already joined, says again what it is when pressed.
        if (press.Key is Key.Enter or Key.Space && Current is Box { HoldsFocus: true })
        {
            Repeat();
            return true;
        }
        // A list that has no further to scroll, or fits, still takes the focus to its first or last control.
        if (
            press.Key is Key.Home or Key.End
            && Current?.Lineage.Skip(1).OfType<ScrollView>().FirstOrDefault() is { TakesPageKeys: true } holder
        )
            return Follow(holder, press.Key);
        if (
            Field is null
            && !press.Command
            && Engine.TypeAhead.IsLetter(press.Key)
            && (TypeAhead is not null || Current is Button { Typed: not null })
        )
            return true;

        // The first such key only shows where the focus is.
        if (keyboardInUse && !wasShown && !Heard && Field is null && press.Key != Key.Enter)
            return MoveTo(Current);
        return press.Key switch
        {
            Key.Tab => MoveTo(InOrder(press.Shift ? -1 : 1)),
            Key.Left => Arrow(-1, 0),
            Key.Right => Arrow(1, 0),
            Key.Up => Arrow(0, -1),
            Key.Down => Arrow(0, 1),
            _ => scene.Controls.OfType<ScrollView>().FirstOrDefault(view => !view.IsFocused && view.OnKey(press))
                is { } view
                && Follow(view, press.Key),
        };
    }

    /// <summary>
    /// Goes to the first or last control of the screen, in the order of Tab, or says that the focus is there already:
    /// Home and End on a screen without a list, so that neither is a key that does nothing.
    /// </summary>
    public void ToEnd(bool last)
    {
        if (Candidates is not { Count: > 0 } all)
            return;
        keyboardInUse = true;
        var target = last ? all[^1] : all[0];
        if (target == Current)
            Stopped?.Invoke(last);
        else
            MoveTo(target);
    }

    /// <summary>
    /// After Page Up, Page Down, Home or End has moved a view, the focus goes with it: to its first or last control, or
    /// to the last or first that the new view shows whole, as a list box does.
    /// </summary>
    bool Follow(ScrollView view, Key key)
    {
        if (key is not (Key.PageUp or Key.PageDown or Key.Home or Key.End))
            return true;
        var inside = view.Flatten().Where(control => control != view && control.Focusable).ToList();
        var shown = inside.Where(control => view.Content.Contains(control.Bounds)).ToList();
        var target = key switch
        {
            Key.Home => inside.FirstOrDefault(),
            Key.End => inside.LastOrDefault(),
            Key.PageDown => shown.LastOrDefault(),
            _ => shown.FirstOrDefault(),
        };
        // A view with nothing to focus only scrolls: Home and End go on to the ends of the screen, so as to be heard.
        if (target is null)
            return key is not (Key.Home or Key.End);
        // Already at that end, the focus says so rather than nothing.
        if (target == Current && key is Key.Home or Key.End)
            Stopped?.Invoke(key == Key.End);
        else
        {
            Jump(target);
            if (view.Pages > 1)
                Paged?.Invoke(view.Page, view.Pages);
        }
        return true;
    }

    /// <summary>
    /// The letter key just pressed has done something of its own, so the text that the window sends after it is not
    /// typed anywhere.
    /// </summary>
    public void TakeLetter() => letterTaken = true;

    /// <summary>
    /// Moves the focus a page's height down or up a scrolling list, as a list box does, shows the page that it lands on
    /// and says that page. At either end it says that it is there.
    /// </summary>
    bool PageThrough(ScrollView view, bool down)
    {
        var current = Current!;
        var inside = view.Flatten().Where(control => control != view && control.Focusable).ToList();
        var beyond = inside
            .Where(control => view.PagesBetween(down ? current : control, down ? control : current) >= 0.999f)
            .ToList();
        // The nearest line a page away, and in it the place under the focus, so that a grid keeps its column.
        var line =
            beyond.Count == 0 ? (float?)null
            : down ? beyond.Min(c => c.Bounds.Top)
            : beyond.Max(c => c.Bounds.Top);
        var target =
            beyond
                .Where(control => Math.Abs(control.Bounds.Top - line!.Value) < 1)
                .MinBy(control => Math.Abs(control.Bounds.MidX - current.Bounds.MidX))
            ?? (down ? inside.LastOrDefault() : inside.FirstOrDefault());
        if (target is null || target == Current)
        {
            Stopped?.Invoke(down);
            return true;
        }
        var page = view.PageOf(target);
        view.ShowPage(page);
        Jump(target);
        if (view.Pages > 1)
            Paged?.Invoke(page, view.Pages);
        return true;
    }

    public void Type(string text)
    {
        if (letterTaken)
        {
            letterTaken = false;
            return;
        }
        if (Field is not null)
            Field.Type(text);
        // A space has pressed the button already; a letter goes to what the button opens for typing.
        else if (Current is Button { Typed: { } typed } && !string.IsNullOrWhiteSpace(text))
            typed(text);
        else
            TypeAhead?.Type(this, text);
    }

    /// <summary>Moves the focus to a control and shows it there, as the arrow keys would.</summary>
    public bool Jump(Control control)
    {
        keyboardInUse = true;
        scene.Pointer.LedLast = false;
        scene.Invalidate();
        return MoveTo(control);
    }

    /// <summary>Shows what an input method is putting together.</summary>
    public void Compose(string text)
    {
        Field?.Composition = text;
        scene.Invalidate();
    }

    /// <summary>Scrolls whatever holds a control until it is in view.</summary>
    public static void Reveal(Control control)
    {
        foreach (var view in control.Lineage.Skip(1).OfType<ScrollView>())
            view.Reveal(control);
    }

    internal void Echo(string text, bool erased = false) => Echoed?.Invoke(text, erased);

    /// <summary>Happens when what was typed in a list begins no name in it, with what was typed.</summary>
    public event Action<string>? Missed;

    internal void Unmatched(string typed) => Missed?.Invoke(typed);

    /// <summary>Tells a listener of the focused control again, as though it had just been reached.</summary>
    public void Repeat()
    {
        if (Current is not null)
            Moved?.Invoke(Current);
    }

    /// <summary>Puts the focus on the control at a place of the tree, as a panel that is returned to had it.</summary>
    public void Restore(Control control)
    {
        if (control.Focusable && scene.Controls.Contains(control))
            Current = control;
        if (Marked is not null)
            Reveal(Marked);
    }

    internal void Begin()
    {
        // What can be pressed comes first: a disabled button takes the focus only when it is all there is, or when it
        // comes first of all.
        Current = Candidates.MaxBy(control =>
            (control is not Button { IsEnabled: false } || control.FocusRank >= Control.FirstOfAll, control.FocusRank)
        );
        if (Marked is not null)
            Reveal(Marked);
    }

    internal void Carry(Func<Control, Control?> successor)
    {
        if (Current is null)
            Begin();
        else if (successor(Current) is { Focusable: true } next)
            Current = next;
        else if ((Candidates.FirstOrDefault(control => control.FocusRank > 1) ?? Nearest(Current.Bounds)) is { } near)
        {
            // What was pressed has gone. A control that asks for the focus, such as the first answer of a new page, has
            // it; else the focus stays where the player was, as when a join button goes once joined. The same button
            // come back in another place of the tree, as when the header grows, is no move.
            var same = near.GetType() == Current.GetType() && near.Speech.SequenceEqual(Current.Speech);
            Current = near;
            if (!same)
                Moved?.Invoke(near);
        }
        else
            Begin();
    }

    /// <summary>The control nearest a place that has emptied, one on the same line before any other.</summary>
    Control? Nearest(SKRect place) =>
        Candidates
            .Where(control => control is not Button { IsEnabled: false })
            .MinBy(control =>
                (
                    control.Bounds.Bottom <= place.Top || control.Bounds.Top >= place.Bottom,
                    SKPoint.Distance(control.Bounds.Center(), place.Center())
                )
            );

    internal void Point(Control? pressed)
    {
        keyboardInUse = false;
        if (pressed is { Focusable: true })
            Current = pressed;
    }

    internal void DrawRing(SKCanvas canvas)
    {
        if (Marked is not { } control || control is TextField)
            return;
        using var restore = new SKAutoCanvasRestore(canvas);
        foreach (var view in control.Lineage.Skip(1).OfType<ScrollView>())
            canvas.ClipRect(SKRect.Inflate(view.Bounds, 4, 4));
        canvas.Outline(SKRect.Inflate(control.Bounds, 4, 4), Palette.Text, control.CornerRadius + 4, 2);
    }

    bool MoveTo(Control? control)
    {
        if (control is null)
            return false;
        Current = control;
        Reveal(control);
        Moved?.Invoke(control);
        return true;
    }

    /// <summary>
    /// Moves the focus by an arrow. Where nothing lies that way, it goes on in reading order along the line that it is
    /// on, as through options that stand in one row, or to the next line of a list's grid; at the end it says so.
    /// </summary>
    bool Arrow(int x, int y)
    {
        if (Current is null)
            return false;
        var forward = y > 0 || (x > 0) != Typography.RightToLeft;
        if (Current.Lineage.Skip(1).FirstOrDefault(holder => holder.Ordered) is { } ordered)
        {
            var group = ordered.Flatten().Where(control => control != ordered && control.Focusable).ToList();
            var at = group.IndexOf(Current) + (forward ? 1 : -1);
            if (at >= 0 && at < group.Count)
                return MoveTo(group[at]);
            Stopped?.Invoke(forward);
            return true;
        }
        var next = Toward(x, y) ?? Along(x, y);
        // A list shown a page at a time turns its page rather than let an arrow take the focus out of it at its end.
        var pages = Current.Lineage.Skip(1).FirstOrDefault(holder => holder.TurnsPages);
        if (pages is not null && (next is null || (y != 0 && !next.Lineage.Contains(pages))) && pages.GoesOn(forward))
            return true;
        if (next is not null)
            return MoveTo(next);
        Stopped?.Invoke(forward);
        return true;
    }

    Control? Along(int x, int y)
    {
        var current = Current!;
        var list = current.Lineage.Skip(1).FirstOrDefault(holder => holder is ScrollView or Engine.TypeAhead);
        var group = list is null ? Candidates : [.. list.Flatten().Where(control => control.Focusable)];
        var forward = y > 0 || (x > 0) != Typography.RightToLeft;
        var at = group.IndexOf(current) + (forward ? 1 : -1);
        if (at < 0 || at >= group.Count)
            return null;
        var next = group[at];
        var sameLine = next.Bounds.Top < current.Bounds.Bottom && next.Bounds.Bottom > current.Bounds.Top;
        return sameLine || (x != 0 && list is not null) ? next : null;
    }

    // Tab leaves a list of choices that the arrows go through for what follows the whole list, as a list box does.
    Control? InOrder(int step)
    {
        var all = Candidates;
        if (all.Count == 0)
            return null;
        var group = Current
            ?.Lineage.Skip(1)
            .FirstOrDefault(holder => holder.Ordered && holder.Lineage.Any(inside => inside is Engine.TypeAhead));
        var at = Math.Max(0, all.IndexOf(Current!));
        for (var tried = 1; tried < all.Count; tried++)
        {
            var next = all[(at + step * tried + all.Count * tried) % all.Count];
            if (group is null || !next.Lineage.Contains(group))
                return next;
        }
        return all[(at + step + all.Count) % all.Count];
    }

    /// <summary>The nearest control in a direction, staying within the same scrolling list while that has one.</summary>
    Control? Toward(int x, int y)
    {
        if (Current is not { Bounds: var from })
            return null;
        var list = ListOf(Current);
        var around = Candidates
            .Where(control => control != Current)
            .Where(control =>
                ListOf(control) is not { } other || other == list || other.Bounds.IntersectsWith(control.Bounds)
            )
            .ToList();
        // Outside a list, Left and Right go along the line that they are on, and at its end on to the next line in
        // reading order, as a line of text does: never across to a control far below that happens to lie that way.
        if (x != 0 && list is null)
            return around
                    .Where(control => Ahead(control.Bounds) > -1 && Aside(control.Bounds) <= 0)
                    .MinBy(control => Ahead(control.Bounds))
                ?? Wrapped(around, forward: (x > 0) != Typography.RightToLeft);
        return around
            .Where(control => Ahead(control.Bounds) > -1)
            .Where(control => y != 0 || Aside(control.Bounds) <= 0 || list is null || ListOf(control) != list)
            .MinBy(control =>
                (
                    // Once in a list the focus keeps to it; from outside, a list's rows are as near as they look.
                    list is not null
                        && ListOf(control) != list,
                    // Left and Right keep to the line that they are on while it goes on, as along a header.
                    x != 0
                        && Aside(control.Bounds) > 0,
                    Ahead(control.Bounds) + 4 * Math.Max(0, Aside(control.Bounds)) + OffCentre(control.Bounds) / 20
                )
            );

        float Ahead(SKRect to) =>
            x > 0 ? to.Left - from.Right
            : x < 0 ? from.Left - to.Right
            : y > 0 ? to.Top - from.Bottom
            : from.Top - to.Bottom;

        float Aside(SKRect to) =>
            x != 0
                ? Math.Max(to.Top - from.Bottom, from.Top - to.Bottom)
                : Math.Max(to.Left - from.Right, from.Left - to.Right);

        float OffCentre(SKRect to) => Math.Abs(x != 0 ? to.MidY - from.MidY : to.MidX - from.MidX);

        // The first control of the next line, or the last of the one before, in the order that the lines are read.
        Control? Wrapped(List<Control> controls, bool forward)
        {
            var beyond = controls
                .Where(control => forward ? control.Bounds.Top >= from.Bottom : control.Bounds.Bottom <= from.Top)
                .ToList();
            if (beyond.Count == 0)
                return null;
            var line = forward
                ? beyond.Min(control => control.Bounds.Top)
                : beyond.Max(control => control.Bounds.Bottom);
            var onLine = beyond.Where(control =>
                forward ? control.Bounds.Top < line + LineSlack : control.Bounds.Bottom > line - LineSlack
            );
            return forward != Typography.RightToLeft
                ? onLine.MinBy(control => control.Bounds.Left)
                : onLine.MaxBy(control => control.Bounds.Right);
        }
    }

    // How far apart the tops of controls may stand and still be one line, as buttons of a row of unlike heights are.
    const float LineSlack = 8;

    static ScrollView? ListOf(Control control) => control.Lineage.Skip(1).OfType<ScrollView>().FirstOrDefault();
}
