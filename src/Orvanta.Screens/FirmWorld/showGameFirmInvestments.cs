/*
 * Lists the player's holdings as table rows, each with a bar for its part of the total profit.
 * Content asks Qv for the player's figures, then hands Listing the holdings and HoldingRow to draw
 * each one. The count and the bars' divisor are read from Qv, not worked out from the list.
 */
namespace Orvanta.Screens;

/// <summary>What the firm holds in each country, and what it brings in.</summary>
public sealed class showGameFirmInvestments : ListTabPanel
{
    protected override Control Content()
    {
        // Keep this ahead of the listing, which reads the totals in Qv: a profit of 250 in a total
        // of 1000 fills a quarter of the bar, and a total of 0 divides by 1 instead.
        Qv.getPlayerFirmInvestData(Qv.PlayerID);
        // HoldingRow picks these by position (quantity, profit, monthly payout), and the header
        // shares them, so a reordering here must be matched there.
        var columns = TableColumns(
            (Texts._GAMETEXT11803, 96),
            (Texts._GAMETEXT11804, 132),
            (Texts._GAMETEXT11921, 132)
        );
        return Listing(
            Texts._GAMETEXT11803,
            FirmBooks.Investments(),
            holding => HoldingRow(holding, columns),
            (Texts._GAMETEXT11802, Texts._GAMETEXT11916),
            count: Qv.TotalInvestmentsNumber,
            header: TableHeader(columns, rowsOpen: false)
        );
    }

    // The bar is the country's share of the whole portfolio's profit.
    static Control HoldingRow(GameInvestmentsData holding, TableColumn[] columns) =>
        ListRow(
            Flag(holding.InvestmentCountryID, RowLead),
            Map.CountryText(holding.InvestmentCountryID),
            Row(
                Icon(Travel.countryMainSourceOfIncomeImage(holding.InvestmentType), 18),
                RowDetail(Travel.countryMainSourceOfIncomeText(holding.InvestmentType)).Width(140),
                Bar((float)holding.ProfitValue / Math.Max(1, Qv.TotalInvestmentsProfit)).At(y: Align.Center).Grow()
            ),
            Cells(
                columns,
                Cell(columns[0], Amount(holding.InvestmentQuantity)),
                Cell(columns[1], Dollars(holding.ProfitValue)),
                Cell(columns[2], Dollars(holding.MonthlyPayout), Palette.Good)
            )
        );
}
