namespace Orvanta.Screens;

/// <summary>The countries at war. The title counts wars, while the pages hold a row for each side.</summary>
public sealed class showGameWorldWars : ListTabPanel
{
    // Whom each country fights is said under one caption over the rows, and a row holds the flags of its enemies.
    const float EnemiesWidth = 520;

    protected override Control Content() =>
        Listing(
            Texts._GAMETEXT11606,
            WorldAffairs.Belligerents().InOrder(side => Map.CountryText(side.RelationsCountryID)),
            WarRow,
            (Texts._GAMETEXT10039, Texts._GAMETEXT11920),
            count: Map.CountriesAtWarTotalX(),
            header: TableHeader([new(Texts._GAMETEXT10592, EnemiesWidth, Align.Start)])
        );

    Control WarRow(GameWorldWarsData side) =>
        ListRow(
            Flag(side.RelationsCountryID, RowLead),
            Map.CountryText(side.RelationsCountryID),
            null,
            Row(
                    RelationScale.Symbol(RelationStatus.War, 28),
                    Flow(
                            Alphabet
                                .Countries(side.Enemies)
                                .Select(enemy =>
                                    Row(Flag(enemy, 28), Small(Map.CountryText(enemy)).OneLine()).Pad(4, 0)
                                )
                        )
                        .Grow()
                )
                .Gap(12)
                .Width(EnemiesWidth),
            () => checkCountry(side.RelationsCountryID)
        );

    void checkCountry(int country)
    {
        Qv.RelationsCountryX = country;
        Open<showGameWorldRelations>();
    }
}
