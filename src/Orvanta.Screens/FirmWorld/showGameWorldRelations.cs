namespace Orvanta.Screens;

/// <summary>How one country stands with each of the others. Pressing another country shows its relations instead.</summary>
public sealed class showGameWorldRelations : ListTabPanel
{
    protected override void OnShow()
    {
        if (!CountryData.Exists(Qv.RelationsCountryX))
            Qv.RelationsCountryX = Qv.PlayerCountry;
    }

    // The country on show keeps its place in the pages, so every country is on the same page whoever is looked at.
    protected override Control Content()
    {
        var country = Qv.RelationsCountryX;
        return Panes(
            Summary(country).Width(320),
            Pager.View(
                Heading(Texts._GAMETEXT11995.Fill(("country", Map.CountryText(country)))),
                WorldAffairs.RelationsOf(country).InOrder(other => Map.CountryText(other.RelationsID)),
                other => other.IsOnScale ? RelationRow(other) : null,
                empty: Spacer(),
                name: other => Map.CountryText(other.RelationsID)
            )
        );
    }

    /// <summary>The country, over the scale with the number of countries at each of its steps.</summary>
    static Box Summary(int country)
    {
        var counts = RelationScale
            .Levels.Reverse()
            .Select(level => (level, WorldAffairs.CountriesAt(level, country).Count));
        // The names of the steps make one column, as wide as the longest of them, and the bars take what is left.
        var names = RelationScale.Levels.Select(level => Body(News.countriesRelationsLevelText(level)));
        var nameWidth = Math.Max(116, MathF.Ceiling(names.Max(name => name.Measure(float.PositiveInfinity).Width)));
        // What a step means is said here, once, as the tooltip of its line, and not on every row of the list.
        var scale = counts.Select(step =>
            Row(
                    RelationScale.Symbol(step.level, 22),
                    Body(News.countriesRelationsLevelText(step.level)).OneLine().Width(nameWidth),
                    Bar((float)step.Count / Constants.gameTotalCountries, RelationScale.ColorOf(step.level)).Grow(),
                    Strong(Amount(step.Count)).Aligned(Align.End).Width(32)
                )
                .Tip(News.relationsText(step.level))
                // A step and its count are one phrase, not a name and a bare number apart.
                .Spoken(Captioned(News.countriesRelationsLevelText(step.level), Amount(step.Count)))
        );
        return Card(
            Row(Flag(country, 72), Heading(Map.CountryText(country)).Grow()).Gap(16),
            Divider(),
            Scroll(Grid(0, 1, scale).With(grid => grid.FillLines = RelationStatus.Allies).Grow()).Grow()
        );
    }

    Control RelationRow(GameWorldRelationsData other)
    {
        var level = other.RelationsType;
        // The step says how the two stand; what the step means is the same on every row of it, and is said once, in
        // the summary.
        return ListRow(
                Flag(other.RelationsID, RowLead),
                Map.CountryText(other.RelationsID),
                null,
                Column(
                        Row(RelationScale.Symbol(level, 20), RelationScale.Name(level).OneLine()),
                        RelationScale.Steps(level)
                    )
                    .Gap(2)
                    .Width(200),
                () =>
                {
                    Qv.RelationsCountryX = other.RelationsID;
                    Reload();
                }
            )
            // Under the summary's heading and the pager, twelve rows fit the window only at the least height of a row, so
            // the page turns without a scroll bar as well.
            .Pad(16, 0)
            .AtLeast(height: RowLead + 4);
    }
}
