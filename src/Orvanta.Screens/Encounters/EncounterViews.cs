using SkiaSharp;

namespace Orvanta.Screens;

/// <summary>The pieces that the encounter panels have in common.</summary>
static class EncounterViews
{
    /// <summary>A mission about a common resource can bring half the world to the table.</summary>
    const int MostNames = 3;

    /// <param name="width">The room that the card gives the person.</param>
    public static Control Person(Counterpart person, float width)
    {
        const float Gap = 12;
        var face = ContactViews.Face(person.Title, person.Country, person.Name, 76);
        var words = Column(new Label(person.Name, 18, bold: true), Small(person.TitleText)).Gap(0);
        // A long office ("Verteidigungsministerin") would be split beside the face in a narrow card: it goes under the
        // face instead, whole. The face is measured with the banner at its side.
        return words.LeastWidth <= width - face.Measure(float.PositiveInfinity).Width - Gap
            ? Row(face, words.Grow()).Gap(Gap)
            : Column(face, words).Gap(8);
    }

    public static Row Venue() => Row(Flag(Encounter.Country, 28), Muted(Map.PlaceText(Encounter.Country)).Grow());

    /// <summary>The verdict on the last step, or else where the scene is set.</summary>
    public static Row Headline(EncounterPage page) =>
        page.Verdict is { } verdict
            ? Row(
                Icon(verdict.IsGood ? "icon:check-circle" : "icon:close-circle").Tinted(ColorOf(verdict.IsGood)),
                Heading(verdict.Text).Colored(ColorOf(verdict.IsGood)).Grow()
            )
            : Venue();

    public static Column Story(EncounterPage page) =>
        Column([page.Said == "" ? null : Muted(Quoted(page.Said)).Colored(Palette.Gold), .. Paragraphs(page.Story)])
            .Gap(10);

    public static IEnumerable<Control> Paragraphs(string text) =>
        text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Select(Prose);

    public static IEnumerable<Control?> Notes(EncounterPage page) =>
        [
            page.Note == "" ? null : Note(page.Note),
            .. page.Warnings.Select(warning => Note(warning, "icon:alert", Palette.Bad)),
        ];

    public static Flow Participants(Participants participants)
    {
        var (caption, countries) = participants;
        return Flow([
                Muted(caption),
                .. countries.Count <= MostNames
                    ? countries.Select(Control (country) => CountryLabel(country))
                    : [Muted(Names(participants))],
            ])
            .Gap(10)
            .Spoken($"{caption}: {Names(participants)}");
    }

    /// <summary>
    /// Who is at the table, in words: every country of a small table, and of a large one its number and the few that
    /// weigh most, so that no row of flags or bare count stands for a hundred delegations.
    /// </summary>
    public static string Names(Participants participants)
    {
        var countries = participants.Countries;
        return countries.Count <= MostNames
            ? string.Join(", ", countries.Select(Map.CountryText))
            : Texts._GAMETEXT11713.Fill(
                ("count", countries.Count),
                ("names", string.Join(", ", Notable(countries).Select(Map.CountryText)))
            );
    }

    // The mission's own country first, then the most populous.
    static IEnumerable<int> Notable(IReadOnlyList<int> countries) =>
        countries
            .OrderByDescending(country => country == Qv.MissionCountryID)
            .ThenByDescending(Map.CountryBaseCivilians)
            .Take(MostNames);

    public static Row Answer(EncounterOption option, int number)
    {
        var numeral = new Box(Strong(number.ToString()).Colored(Palette.Gold).Aligned(Align.Center))
        {
            Background = Palette.Ink,
            Radius = 16,
        };
        var title = Strong(option.Title).Colored(option.Forfeits ? Palette.Bad : Palette.Text).Grow();
        var odds = option.Odds is var (min, max)
            ? Small(min == max ? Percent(min) : $"{min}–{Percent(max)}").Colored(Palette.Gold)
            : null;
        var line = option.Title == "" ? new Label(Quoted(option.Line), 16) : Small(Quoted(option.Line));
        return Row(
                numeral.Size(32).Spoken(Texts._GAMETEXT11991.Fill(("number", number))),
                Column(
                        option.Title == "" ? null : Row(title, odds),
                        option.Line == "" ? null : line,
                        // With no line to say, what leaving costs stands in its place; beside a line it is the tip.
                        option.Forfeits
                        && option.Line == ""
                            ? Small(option.Hint).Colored(Palette.Bad)
                            : null
                    )
                    .Gap(2)
                    .Grow()
            )
            .Gap(12);
    }

    public static Column Chance(Chance chance) =>
        Column([
                FactRow(Texts._GAMETEXT11387, Figure(Percent(chance.Total))),
                Bar(chance.Total / 100f),
                new Box().Height(2),
                .. chance.Parts.Select(
                    (part, index) =>
                        index == 0
                            ? FactRow(part.Caption, Percent(part.Points))
                            : FactRow(part.Caption, Signed(part.Points), ColorOf(part.Points >= 0))
                ),
            ])
            .Gap(4);

    public static Column BonusNote(EntryBonus bonus) => Column(Strong(bonus.Label), Small(bonus.Info)).Gap(0);

    public static Row Bonus(EntryBonus bonus) =>
        Row(
                Tile(bonus.Image, 44),
                BonusNote(bonus).Grow(),
                bonus.Share > 0 ? Strong(Signed(bonus.Share)).Colored(Palette.Good) : null
            )
            .Gap(12);

    public static Column Offer(MissionTerms terms) =>
        Column(
            Heading(terms.Name).Colored(Palette.Gold),
            Stated(terms.Rewards),
            Stated(terms.WhereAndWhen),
            Stated(terms.Influence)
        );

    public static Column Rewards(MissionTerms terms)
    {
        var mission = terms.Mission;
        return Column(
            Muted(Texts._GAMETEXT10445),
            Figure(Dollars(mission.MissionRewardMoney)),
            FactRow(Texts._GAMETEXT10383, "+" + Amount(mission.MissionRewardExperience), Palette.Good),
            mission.MissionRewardDonation > 0
                ? FactRow(Texts._GAMETEXT11106, Dollars(mission.MissionRewardDonation), Palette.Good)
                : null,
            Stated(terms.Influence),
            // The medal says what the name is to the eye; the reader says it in words.
            mission.MissionRewardTitle > 0
                ? Note(Missions.missionRewardTypeText(mission.MissionSelected), "icon:medal", Palette.Gold)
                    .Spoken(Captioned(Texts._GAMETEXT11107, Missions.missionRewardTypeText(mission.MissionSelected)))
                : null
        );
    }

    public static string Signed(int points) => (points < 0 ? "−" : "+") + Percent(Math.Abs(points));

    static string Quoted(string line) => Core.Prose.Quoted(line);

    static Column Stated(Fact fact) => Column(Small(fact.Caption), new Label(fact.Value, 16)).Gap(0);

    static SKColor ColorOf(bool good) => good ? Palette.Good : Palette.Bad;
}
