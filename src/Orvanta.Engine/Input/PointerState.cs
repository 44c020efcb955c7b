namespace Orvanta.Engine;

/// <summary>Routes the mouse or a finger to the controls. Points are in the scene's units.</summary>
public sealed class PointerState(Scene scene)
{
    const float DragThreshold = 6,
        TooltipDelay = 0.45f;

    SKPoint position = new(-1, -1),
        pressedAt;
    Control? dragged;
    string? pressedFace;
    bool isDown;
    float restedFor;

    public Control? Hovered { get; private set; }

    public Control? Pressed { get; private set; }

    /// <summary>Whether the press being handled is a click, rather than a key.</summary>
    public bool Clicking { get; private set; }

    /// <summary>Whether the pointer was used since the last key, so that what follows the player follows the pointer.</summary>
    public bool LedLast { get; internal set; }

    /// <summary>The control that the pointer has been on long enough for a tooltip.</summary>
    public Control? Resting => restedFor >= TooltipDelay && !isDown ? Hovered : null;

    public void Move(SKPoint point)
    {
        var moved = point - position;
        position = point;
        LedLast |= moved != SKPoint.Empty && point.X >= 0;
        if (isDown && dragged is null && SKPoint.Distance(point, pressedAt) > DragThreshold)
            moved = BeginDrag() ? point - pressedAt : moved;
        if (dragged is not null)
        {
            dragged.OnDrag(point, moved);
            scene.Invalidate();
            return;
        }
        FindHovered();
        Hovered?.OnHover(point);
    }

    public void Down(SKPoint point)
    {
        Move(point);
        if (scene.IsHeld)
            return;
        (isDown, pressedAt, Pressed) = (true, point, Hovered);
        pressedFace = Pressed is null ? null : Face(Pressed);
        scene.Focus.Point(Pressed);
        Pressed?.OnPress(point);
        scene.Invalidate();
    }

    public void Up(SKPoint point)
    {
        Move(point);
        var clicked = dragged is null && Pressed == Hovered ? Pressed : null;
        (isDown, dragged, Pressed, restedFor) = (false, null, null, 0);
        scene.Invalidate();
        if (clicked is null)
            return;
        Clicking = true;
        try
        {
            clicked.OnClick(point);
        }
        finally
        {
            Clicking = false;
        }
    }

    /// <summary>The pointer has left the window. A drag goes on regardless.</summary>
    public void Leave()
    {
        if (!isDown)
            Move(new(-1, -1));
    }

    public void Wheel(float notches)
    {
        _ = Hovered?.Lineage.Any(control => control.OnWheel(position, notches));
        FindHovered();
    }

    public void Pinch(SKPoint point, float factor)
    {
        // The first finger began as a press; with a second it is neither a click nor a drag.
        (isDown, dragged, Pressed) = (false, null, null);
        _ = scene.Root.HitTest(point)?.Lineage.Any(control => control.OnPinch(point, factor));
    }

    /// <summary>Returns whether a tooltip is about to appear.</summary>
    internal bool Update(float seconds)
    {
        // A list that scrolls or jumps to a typed letter moves its rows under a pointer that stands still, and the hover
        // goes to the row now under it rather than stay with the one that moved away.
        if (!isDown && dragged is null)
            FindHovered();
        if (Hovered?.Tooltip is null || restedFor >= TooltipDelay)
            return false;
        restedFor += Math.Min(seconds, 0.05f);
        if (restedFor >= TooltipDelay)
            scene.Invalidate();
        return true;
    }

    /// <summary>Moves on to the controls of a new tree.</summary>
    /// <param name="successor">The control in the same place of the new tree.</param>
    /// <param name="controls">Every control of the new tree.</param>
    /// <remarks>
    /// A press under way goes on with the control that says and stands for the same as the one pressed: in its place if
    /// that is still it, else wherever it has gone, as when a row above it came or went. Where it has gone, the pointer
    /// is no longer on it and the release clicks nothing, so that a row that moved between press and release never
    /// takes the click meant for another; and where it is no longer to be told apart, the press is dropped.
    /// </remarks>
    internal void Carry(Func<Control, Control?> successor, IReadOnlyList<Control> controls)
    {
        Pressed = Pressed is null ? null : Successor(Pressed, successor, controls);
        dragged = dragged is null ? null : successor(dragged);
        Hovered = Hovered is null ? null : successor(Hovered);
        FindHovered();
    }

    Control? Successor(Control pressed, Func<Control, Control?> successor, IReadOnlyList<Control> controls)
    {
        if (successor(pressed) is { } inPlace && Face(inPlace) == pressedFace)
            return inPlace;
        return
            controls.Where(control => control.GetType() == pressed.GetType() && Face(control) == pressedFace).ToList()
                is [var moved]
            ? moved
            : null;
    }

    // What a control says, with the first words of the list row it stands in, such as a conference's name and place: a
    // row's own button says only what it does ("Join for $2,000"), which its neighbours may say too.
    static string Face(Control control)
    {
        var row = control.Lineage.Skip(1).FirstOrDefault(holder => holder.ListPlace is not null);
        return string.Join('\n', row is null ? control.Speech : control.Speech.Concat(row.Texts.Take(2)));
    }

    bool BeginDrag()
    {
        dragged = Pressed?.Lineage.FirstOrDefault(control => control.TakesDrag);
        if (dragged is null)
            return false;
        if (dragged != Pressed)
            (Pressed = dragged).OnPress(pressedAt);
        return true;
    }

    void FindHovered()
    {
        var control = scene.Root.HitTest(position);
        if (control == Hovered)
            return;
        (Hovered, restedFor) = (control, 0);
        scene.Invalidate();
    }
}
