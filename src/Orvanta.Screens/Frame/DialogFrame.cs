namespace Orvanta.Screens;

/// <summary>The look of every menu and pop-up: a titled card in the middle of a dimmed backdrop, its actions at the foot.</summary>
public sealed class DialogFrame : Box
{
    readonly Box card;

    internal DialogFrame(Control? header, Control? back, string title, Control body, IEnumerable<Control?> actions)
        : this(
            header,
            Card(
                Row(back, Title(title).With(label => label.Names = true).Grow()).Gap(16),
                body.Grow(),
                Foot([.. actions.OfType<Control>()])
            )
        ) { }

    DialogFrame(Control? header, Box card)
        // The figures over a card are those that the screen beneath has said already, so the card begins with its title.
        : base(Column(header?.Spoken(""), new Stack(card).Pad(24, header is null ? 24 : 16).Grow()).Gap(0))
    {
        this.card = card.With(box => box.Background = Palette.Card).AtMost(600).At(y: Align.Center);
        Background = Palette.Ink.WithAlpha(205);
    }

    /// <summary>Gives the card another width and, if it must not follow its body, a height. Both yield to a small window.</summary>
    public DialogFrame Sized(float width, float? height = null)
    {
        (card.MaxWidth, card.FixedHeight) = (width, height);
        return this;
    }

    static Row? Foot(Control[] actions) => actions.Length == 0 ? null : Row(actions).Gap(12).At(Align.End);
}
