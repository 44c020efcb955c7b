namespace Orvanta.Screens;

/// <summary>What the firm holds in each country, and what it brings in.</summary>
public sealed class showGameFirmInvestments() : ListTabPanel(rowsPerPage: 4)
{
    protected override string ScreenTitle => $"{Qv.FirmName} · {Texts._GAMETEXT11800}";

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
            Flag(holding.InvestmentCountryID, 88),
            Map.CountryText(holding.InvestmentCountryID),
            Column(
                Row(
                    Icon(Travel.countryMainSourceOfIncomeImage(holding.InvestmentType), 28),
                    Muted(Travel.countryMainSourceOfIncomeText(holding.InvestmentType))
                ),
                Bar((float)holding.ProfitValue / Math.Max(1, Qv.TotalInvestmentsProfit))
            ),
            Row(
                Stat(Texts._GAMETEXT11803, Amount(holding.InvestmentQuantity)).Width(160),
                Stat(Texts._GAMETEXT11804, Dollars(holding.ProfitValue)).Width(160),
                Stat(Texts._GAMETEXT11921, Dollars(holding.MonthlyPayout), Palette.Good).Width(160)
            )
        );
}
