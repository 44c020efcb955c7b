namespace Orvanta.Screens;

/// <summary>The countries at war. The title counts wars, while the pages hold a row for each side.</summary>
public sealed class showGameWorldWars() : ListTabPanel(rowsPerPage: 4)
{
    protected override Control Content() =>
        Listing(
            Texts._GAMETEXT11606,
            WorldAffairs.Belligerents(),
            WarRow,
            (Texts._GAMETEXT11560, null),
            count: Map.CountriesAtWarTotalX()
        );

    Control WarRow(GameWorldWarsData side) =>
        ListRow(
            Flag(side.RelationsCountryID, 88),
            Map.CountryText(side.RelationsCountryID),
            Muted(side.RelationsText),
            Row(
                    RelationScale.Symbol(RelationStatus.War, 40),
                    Flow(side.Enemies.Select(enemy => Row(Flag(enemy, 40), Strong(Map.CountryText(enemy))).Pad(8, 2)))
                        .Grow()
                )
                .Gap(20)
                .Width(520),
            () => checkCountry(side.RelationsCountryID)
        );

    void checkCountry(int country)
    {
        Qv.RelationsCountryX = country;
        Open<showGameWorldRelations>();
    }
}
