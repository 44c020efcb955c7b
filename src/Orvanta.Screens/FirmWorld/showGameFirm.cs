namespace Orvanta.Screens;

/// <summary>The firm's first tab: the honorary titles that its clients have conferred, the earliest first.</summary>
public sealed class showGameFirm : ListTabPanel
{
    protected override Control Content()
    {
        // Every title was conferred by someone, which the list says once over the column of the givers: a face, whose
        // badge stands half out of it, beside a banner.
        var givers = RowLead + BadgeWidth(RowLead) / 2 + 12 + BannerWidth;
        var columns = TableColumns((Texts._GAMETEXT11814, givers), ("", DayWidth(150)));
        return Listing(
            Texts._GAMETEXT11499,
            Db.getRewardTitlesDataAll(),
            title => TitleRow(FirmBooks.Describe(title), columns),
            (Texts._GAMETEXT11498, Texts._GAMETEXT11915),
            header: TableHeader(columns, rowsOpen: false)
        );
    }

    static Control TitleRow(GameRewardsTitleData title, TableColumn[] columns)
    {
        // The giver by name and office; their country, where the banner beside them does not already show it.
        var giver = string.Join(
            " · ",
            [
                .. title.GiverName.Length > 0 ? [title.GiverName] : Array.Empty<string>(),
                Network.personTitleText(title.GiverTitle, title.GiverCountry, title.GiverName),
                .. title.GiverCountry != title.TitleCountryID
                    ? [Map.CountryText(title.GiverCountry)]
                    : Array.Empty<string>(),
            ]
        );
        return ListRow(
            Tile(title.TitleImg, RowLead),
            title.TitleText,
            RowDetail(giver).Spoken($"{Texts._GAMETEXT11814}: {giver}"),
            Cells(
                columns,
                Row(
                        // The giver's own face, as the log shows it; the banner beside it bears the flag.
                        ContactViews.Face(
                            title.GiverTitle,
                            title.GiverCountry,
                            title.GiverName.Length > 0 ? title.GiverName : null,
                            RowLead,
                            flag: CountryId.None
                        ),
                        Banner(title.TitleCountryID)
                    )
                    .Gap(12),
                Small(title.TitleAgeText).Aligned(Align.End).OneLine()
            )
        );
    }
}
