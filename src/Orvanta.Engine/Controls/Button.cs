namespace Orvanta.Engine;

/// <summary>Any content that can be pressed, by pointer or with Enter or Space.</summary>
public sealed class Button(Control content, Action action) : Control(content)
{
    const float Radius = 12;

    public SKColor Background { get; set; } = Palette.Raised;

    public SKColor Border { get; set; }

    public bool IsEnabled { get; private set; } = true;

    public bool IsSelected { get; private set; }

    /// <summary>
    /// Whether it is drawn as a disabled button is, though a press still works: an action that is not ready yet, whose
    /// press says what is missing.
    /// </summary>
    public bool IsUnready { get; private set; }

    /// <summary>What the button is to a listener: a plain button, a switch or a tab.</summary>
    public ButtonKind Kind { get; private set; }

    /// <summary>Whether a switch stands on.</summary>
    public bool IsOn { get; private set; }

    // A disabled button still takes the focus, so that the keyboard reaches it and hears why it cannot be pressed.
    public override bool Focusable => true;

    public override float CornerRadius => Radius;

    /// <summary>What takes the letters typed while the button has the focus, as a name's button opens its field with them.</summary>
    public Action<string>? Typed { get; private set; }

    /// <inheritdoc cref="Typed"/>
    public Button TakesTyping(Action<string> typed) => this.With(button => button.Typed = typed);

    /// <summary>A disabled button is dimmed and does nothing; its tooltip still shows, to say what is missing.</summary>
    public Button Enabled(bool enabled) => this.With(button => button.IsEnabled = enabled);

    /// <summary>Draws the button as not ready, dimmed as a disabled one, while a press goes on to say why.</summary>
    public Button Unready(bool unready = true) => this.With(button => button.IsUnready = unready);

    /// <summary>Marks the button as the chosen one of several.</summary>
    public Button Selected(bool selected) => this.With(button => button.IsSelected = selected);

    /// <summary>Makes the button a switch, which stands on or off.</summary>
    public Button Switch(bool on) => this.With(button => (button.Kind, button.IsOn) = (ButtonKind.Switch, on));

    /// <summary>Makes it a place that keeps the focus while something is awaited, which says what it waits for and is no button.</summary>
    public Button Waiting() => this.With(button => button.Kind = ButtonKind.Waiting);

    /// <summary>Makes the button a tab, selected while its page is on show.</summary>
    public Button Tab(bool onShow) => this.With(button => (button.Kind, button.IsSelected) = (ButtonKind.Tab, onShow));

    protected internal override void OnClick(SKPoint point)
    {
        if (IsEnabled)
            action();
    }

    protected internal override bool OnKey(KeyPress press)
    {
        if (!IsFocused || press.Key is not (Key.Enter or Key.Space))
            return false;
        if (IsEnabled)
            action();
        // A press that can do nothing says again what the button is and why it cannot be pressed.
        else
            Scene?.Focus.Repeat();
        return true;
    }

    protected override void Paint(SKCanvas canvas)
    {
        var dimmed = !IsEnabled || IsUnready;
        if (dimmed)
            canvas.SaveLayer(Bounds, Painter.Solid(SKColors.White.WithAlpha(Painter.FadedAlpha)));

        var hovered = IsEnabled && IsHovered;
        var fill = IsSelected ? Background.Toward(Palette.Line, 0.6f) : Background;
        canvas.Fill(Bounds, fill, Radius);
        if (hovered)
            canvas.Fill(Bounds, IsPressed ? SKColors.Black.WithAlpha(50) : SKColors.White.WithAlpha(24), Radius);
        if (IsSelected)
            canvas.Outline(Bounds, Palette.Gold, Radius, 2);
        else
            canvas.Outline(Bounds, hovered && Border.Alpha > 0 ? Palette.Gold.WithAlpha(150) : Border, Radius);
        base.Paint(canvas);

        if (dimmed)
            canvas.Restore();
    }
}

public enum ButtonKind
{
    Button,
    Switch,
    Tab,
    Waiting,
}
