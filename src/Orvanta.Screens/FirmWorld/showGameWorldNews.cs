namespace Orvanta.Screens;

/// <summary>The world's first tab: what governments have done this month, in the order it happened.</summary>
public sealed class showGameWorldNews : ListTabPanel
{
    const float StandingWidth = 144;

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
        var standing = Column(RelationScale.Name(level).Aligned(Align.Center).OneLine(), RelationScale.Steps(level))
            .Gap(2)
            .Width(StandingWidth)
            .Spoken($"{Texts._GAMETEXT11923}: {News.countriesRelationsLevelText(level)}");
        return ListRow(
            Tile(item.NewsImg ?? Tab.Icon, RowLead),
            headline,
            more == "" ? null : RowDetail(more),
            // A fixed width keeps the two countries whole: a long headline is cut short instead.
            Row(Banner(item.NewsCountryX).Spoken(""), standing, Banner(item.NewsCountryY).Spoken(""))
                .Gap(12)
                .Width(2 * BannerWidth + StandingWidth + 2 * 12)
        );
    }
}
