namespace Orvanta.Screens;

/// <summary>What the firm holds in each country, and what it brings in.</summary>
public sealed class showGameFirmInvestments : ListTabPanel
{
    protected override Control Content()
    {
        Qv.getPlayerFirmInvestData(Qv.PlayerID);
        return Listing(
            Texts._GAMETEXT11803,
            FirmBooks.Investments(),
            HoldingRow,
            (Texts._GAMETEXT11802, Texts._GAMETEXT11916),
            count: Qv.TotalInvestmentsNumber
        );
    }

    // The bar is the country's share of the whole portfolio's profit.
    static Control HoldingRow(GameInvestmentsData holding) =>
        ListRow(
            Flag(holding.InvestmentCountryID, RowLead),
            Map.CountryText(holding.InvestmentCountryID),
            Row(
                Icon(Travel.countryMainSourceOfIncomeImage(holding.InvestmentType), 18),
                RowDetail(Travel.countryMainSourceOfIncomeText(holding.InvestmentType)).Width(140),
                Bar((float)holding.ProfitValue / Math.Max(1, Qv.TotalInvestmentsProfit)).At(y: Align.Center).Grow()
            ),
            Row(
                Stat(Texts._GAMETEXT11803, Amount(holding.InvestmentQuantity), width: 160),
                Stat(Texts._GAMETEXT11804, Dollars(holding.ProfitValue), width: 160),
                Stat(Texts._GAMETEXT11921, Dollars(holding.MonthlyPayout), Palette.Good, width: 160)
            )
        );
}
