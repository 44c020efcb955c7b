namespace Orvanta.Screens;

/// <summary>The firm's first tab: the honorary titles that its clients have conferred, the earliest first.</summary>
public sealed class showGameFirm : ListTabPanel
{
    protected override Control Content() =>
        Listing(
            Texts._GAMETEXT11499,
            Db.getRewardTitlesDataAll(),
            title => TitleRow(FirmBooks.Describe(title)),
            (Texts._GAMETEXT11498, Texts._GAMETEXT11915)
        );

    static Control TitleRow(GameRewardsTitleData title) =>
        ListRow(
            Tile(title.TitleImg, RowLead),
            title.TitleText,
            RowDetail(title.TitleDataText),
            Row(
                    // The giver's own face, as the log shows it; the banner beside it bears the flag.
                    ContactViews.Face(
                        title.GiverTitle,
                        title.GiverCountry,
                        title.GiverName.Length > 0 ? title.GiverName : null,
                        RowLead,
                        flag: CountryId.None
                    ),
                    Banner(title.TitleCountryID),
                    Small(title.TitleAgeText).Aligned(Align.End).OneLine().Width(DayWidth(150))
                )
                .Gap(12)
        );
}
