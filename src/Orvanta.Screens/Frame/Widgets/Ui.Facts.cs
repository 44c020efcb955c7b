using SkiaSharp;

namespace Orvanta.Screens;

// Ways of stating a fact.
public static partial class Ui
{
    public static Row FactRow(string caption, string value, SKColor? color = null) =>
        FactRow(caption, Strong(value).Colored(color ?? Palette.Text).Aligned(Align.End));

    public static Row FactRow(string caption, Control value) =>
        Row(Muted(caption).Grow(), value).Gap(16).Spoken($"{caption}: {string.Join(' ', value.Speech)}");

    /// <summary>A caption and its value on one line, with the colon of the language.</summary>
    public static string Captioned(string caption, object value) =>
        Texts._GAMETEXT11701.Fill(("caption", caption), ("value", value));

    public static Column Facts(params IEnumerable<Fact> facts) =>
        Column(facts.Select(fact => FactRow(fact.Caption, fact.Value)));

    /// <param name="part">How much is filled, 0 to 1.</param>
    /// <param name="color">Gold unless given.</param>
    public static ProgressBar Bar(float part, SKColor? color = null) =>
        new ProgressBar(() => part, color ?? Palette.Gold).Height(8);

    /// <summary>A percentage with its bar, coloured by how good it is unless a colour is given.</summary>
    public static Column Meter(string caption, int percent, SKColor? color = null) =>
        Column(FactRow(caption, Percent(percent)), Bar(percent / 100f, color ?? Grade(percent))).Gap(4);

    /// <summary>
    /// Economy, security or happiness, of a country or of the world, on the one scale that every screen uses: red below
    /// half, gold to 69, teal from 70. The figure and the bar's length say the same, so colour is never all there is.
    /// </summary>
    public static Column Wellbeing(string caption, int percent) =>
        Meter(
            caption,
            percent,
            percent >= 70 ? Palette.Good
                : percent >= 50 ? Palette.Gold
                : Palette.Bad
        );

    /// <summary>The colour of a value from 0, which is bad, to 100.</summary>
    public static SKColor Grade(int percent) =>
        percent >= 50 ? Palette.Good
        : percent >= 30 ? Palette.Gold
        : Palette.Bad;

    /// <summary>A count or a short state in a pill.</summary>
    public static Box Badge(string text, SKColor? color = null) =>
        new Box(new Label(text, 15, bold: true).Colored(Palette.Ink).Aligned(Align.Center))
        {
            Background = color ?? Palette.Gold,
            Radius = 14,
        }
            .Pad(12, 3)
            .AtLeast(width: 40)
            .At(Align.Start, Align.Center);

    public static Row Stars(int level, int most = 3) =>
        Row(
                Enumerable
                    .Range(1, most)
                    .Select(star =>
                        star <= level
                            ? Icon("icon:star", 22)
                            : Icon("icon:star-outline", 22).Tinted(Palette.Line.Toward(Palette.Muted, 0.3f))
                    )
            )
            .Gap(2)
            .Spoken(Captioned(Texts._GAMETEXT11773, Texts._GAMETEXT11414.Fill(("number", level), ("count", most))));

    /// <summary>A country's flag and name.</summary>
    public static Row CountryLabel(int country) => Row(Flag(country, 28), Strong(Map.CountryText(country)));

    /// <summary>A country's capital, area and population.</summary>
    public static Column CountryFacts(int country) =>
        Column(
            FactRow(Texts._GAMETEXT10380, Map.CapitalText(country)),
            FactRow(Texts._GAMETEXT10381, Texts._GAMETEXT10037.Fill(("area", Amount(Map.CountryBaseLand(country))))),
            FactRow(Texts._GAMETEXT10382, Amount(Map.CountryBaseCivilians(country)))
        );

    /// <summary>A remark with an icon before it: a hint, a warning or a result.</summary>
    public static Row Note(string text, string icon = "icon:information-outline", SKColor? color = null) =>
        Row(
            Icon(icon, 22).Tinted(color ?? Palette.Muted).At(y: Align.Start),
            Muted(text).Colored(color ?? Palette.Muted).Grow()
        );

    /// <summary>What stands where an action was once it is done, and keeps the focus that the action had.</summary>
    public static Box InPlaceOfAction(Control content) => new(content) { HoldsFocus = true, Radius = 8 };
}
