namespace Orvanta.Screens;

/// <summary>How the call list, the call menu and their pop-ups show a person.</summary>
static class ContactViews
{
    static Faces.InSight inSight = new();

    /// <summary>Begins a view, whose people are told apart from one another's, not from those of the view before.</summary>
    public static void NewView() => inSight = new();

    /// <summary>A person's own face, or without a name the emblem of their title.</summary>
    /// <param name="flag">The country whose flag the portrait bears, when it is not the person's.</param>
    public static Stack Face(int title, int country, string? name, float size, int? flag = null) =>
        Portrait(
            name is null ? Missions.missionPersonTypeImage(title) : Faces.ImageOf(title, inSight.Of(name, country)),
            flag ?? country,
            size
        );

    /// <summary>The portrait over the name, the office and the country.</summary>
    public static Column Identity(int title, int country, string name) =>
        Column(
                Face(title, country, name, 132).At(Align.Center),
                Column(
                        Heading(name).Aligned(Align.Center),
                        Body(Network.personTitleText(title, country, name)).Aligned(Align.Center),
                        Muted(Map.CountryText(country)).Aligned(Align.Center)
                    )
                    .Gap(2)
            )
            .Gap(16);

    /// <summary>The same on one line.</summary>
    public static Row Byline(TblNetwork person) =>
        Row(
                Face(person.PersonTitle, person.PersonCountry, person.PersonName, 64),
                Column(Heading(person.PersonName), Muted(Office(person))).Gap(0).Grow()
            )
            .Gap(16);

    public static string Office(TblNetwork person) =>
        $"{Network.personTitleText(person.PersonTitle, person.PersonCountry, person.PersonName)} · {Map.CountryText(person.PersonCountry)}";

    public static string StandingText(TblNetwork person) => Network.influenceOnAPersonTypeText(Level(person));

    /// <summary>The name of the person's level of influence, over a bar that shows how high it is.</summary>
    public static Column Standing(TblNetwork person)
    {
        var level = Level(person);
        var offended = level == Network.OffendedLevel;
        return Column(
                FactRow(Texts._GAMETEXT11096, StandingText(person), offended ? Palette.Bad : null),
                StandingBar(level)
            )
            .Gap(2);
    }

    /// <summary>The standing alone, over its bar, for a column whose header names it.</summary>
    public static Column StandingCell(TblNetwork person)
    {
        var level = Level(person);
        var offended = level == Network.OffendedLevel;
        return Column(
                Strong(StandingText(person))
                    .Colored(offended ? Palette.Bad : Palette.Text)
                    .Aligned(Align.End)
                    .OneLine(),
                StandingBar(level)
            )
            .Gap(2);
    }

    static ProgressBar StandingBar(int level) =>
        Bar(level == Network.OffendedLevel ? 0 : (level - 1f) / (Network.HighestInfluenceLevel - 1));

    public static Row Influence(string caption, int points) =>
        FactRow(caption, Amount(points), points < 0 ? Palette.Bad : null);

    /// <summary>For how long the person takes no calls; nothing if they do.</summary>
    public static Row? Refusal(TblNetwork person) =>
        person.RefusesCalls()
            ? Note(
                Captioned(Texts._GAMETEXT11119, Travel.DaysText(person.PersonCallDaysReset)),
                "icon:phone-off",
                Palette.Bad
            )
            : null;

    static int Level(TblNetwork person) => Network.returnInfluenceOnAPersonType(person.PersonHaveNowInfluence);
}
