namespace Orvanta.Screens;

/// <summary>The firm's first tab: the honorary titles that its clients have conferred, the earliest first.</summary>
public sealed class showGameFirm() : ListTabPanel(rowsPerPage: 5)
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
            Tile(title.TitleImg, 56),
            title.TitleText,
            Muted(title.TitleDataText),
            Row(
                    ContactViews.Face(title.GiverTitle, CountryId.None, name: null, 56),
                    Flag(title.TitleCountryID, 48),
                    Strong(Map.CountryText(title.TitleCountryID)).Width(150),
                    Stat(Texts._GAMETEXT10272, title.TitleAgeText).Width(96)
                )
                .Gap(16)
        );
}
