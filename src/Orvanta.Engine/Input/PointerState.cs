namespace Orvanta.Engine;

/// <summary>Routes the mouse or a finger to the controls. Points are in the scene's units.</summary>
public sealed class PointerState(Scene scene)
{
    const float DragThreshold = 6,
        TooltipDelay = 0.45f;

    SKPoint position = new(-1, -1),
        pressedAt;
    Control? dragged;
    bool isDown;
    float restedFor;

    public Control? Hovered { get; private set; }

    public Control? Pressed { get; private set; }

    /// <summary>Whether the press being handled is a click, rather than a key.</summary>
    public bool Clicking { get; private set; }

    /// <summary>The control that the pointer has been on long enough for a tooltip.</summary>
    public Control? Resting => restedFor >= TooltipDelay && !isDown ? Hovered : null;

    public void Move(SKPoint point)
    {
        var moved = point - position;
        position = point;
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
        if (Hovered?.Tooltip is null || restedFor >= TooltipDelay)
            return false;
        restedFor += Math.Min(seconds, 0.05f);
        if (restedFor >= TooltipDelay)
            scene.Invalidate();
        return true;
    }

    /// <summary>Moves on to the controls of a new tree.</summary>
    internal void Carry(Func<Control, Control?> successor)
    {
        Pressed = Pressed is null ? null : successor(Pressed);
        dragged = dragged is null ? null : successor(dragged);
        Hovered = Hovered is null ? null : successor(Hovered);
        FindHovered();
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
