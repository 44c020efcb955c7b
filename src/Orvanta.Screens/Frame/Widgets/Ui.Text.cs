namespace Orvanta.Screens;

/// <summary>The theme, as the pieces that screens are built from. Every panel imports them: <c>Card(Heading(name))</c>.</summary>
public static partial class Ui
{
    /// <summary>The name of a screen or a pop-up.</summary>
    /// <remarks>Too long for its line, it is set a little smaller before it wraps.</remarks>
    public static Label Title(string text) => new Label(text, 23, bold: true).ShrinksTo(Label.SmallestSize);

    /// <summary>The name of a card.</summary>
    public static Label Heading(string text) => new(text, 20, bold: true);

    public static Label Strong(string text) => new(text, 17, bold: true);

    public static Label Body(string text) => new(text, 17);

    public static Label Muted(string text) => new Label(text, 16).Colored(Palette.Muted);

    public static Label Small(string text) => new Label(text, 15).Colored(Palette.Muted);

    /// <summary>Running text, to be read at length.</summary>
    public static Label Prose(string text) => new(text, 18) { Leading = 1.55f };

    /// <summary>The one number that a card is about.</summary>
    public static Label Figure(string text) => new Label(text, 28, bold: true).Colored(Palette.Gold);

    public static string Amount(long amount) => Functions.getFormatedAmount(amount);

    public static string Dollars(long amount) => Figures.Money(amount);

    public static string Percent(int percent) => Figures.Percent(percent);
}
