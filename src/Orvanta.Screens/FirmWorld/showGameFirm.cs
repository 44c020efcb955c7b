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
                    ContactViews.Face(title.GiverTitle, CountryId.None, name: null, RowLead),
                    Banner(title.TitleCountryID),
                    Small(title.TitleAgeText).Aligned(Align.End).OneLine().Width(DayWidth(150))
                )
                .Gap(12)
        );
}
