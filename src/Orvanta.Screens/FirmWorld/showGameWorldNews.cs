namespace Orvanta.Screens;

/// <summary>The world's first tab: what governments have done this month, in the order it happened.</summary>
public sealed class showGameWorldNews() : ListTabPanel(rowsPerPage: 4)
{
    protected override Control Content() =>
        Listing(
            Texts._GAMETEXT10716,
            WorldAffairs.Reports(),
            item => NewsRow(WorldAffairs.Describe(item)),
            (Texts._GAMETEXT10715, Texts._GAMETEXT11920)
        );

    Control NewsRow(GameWorldNewsData item)
    {
        var (headline, more) = Split(item.NewsText);
        var level = item.RelationsType;
        var standing = Column(
                Small(Texts._GAMETEXT11923).Aligned(Align.Center),
                RelationScale.Steps(level),
                RelationScale.Name(level).Aligned(Align.Center)
            )
            .Gap(4)
            .Width(144);
        return ListRow(
            Tile(item.NewsImg ?? Tab.Icon, 76),
            headline,
            more == "" ? null : Muted(more),
            Row(Banner(item.NewsCountryX).Spoken(""), standing, Banner(item.NewsCountryY).Spoken("")).Gap(0)
        );
    }
}
