namespace Orvanta.Core;

/// <summary>What the last day of each month brings.</summary>
public static class MonthEnd
{
    /// <summary>The share of their profit value, in percent, that investments pay at the end of each month.</summary>
    public const int PayoutPerHundred = 5;

    /// <summary>What investments of this profit value pay at the end of each month.</summary>
    public static long Payout(long profitValue) => profitValue / 100 * PayoutPerHundred;

    /// <summary>Pays the month's profit of the investments, and lets relations and donations take their monthly turn.</summary>
    internal static void Close()
    {
        Qv.getPlayerFirmInvestData(Qv.PlayerID);
        var profit = Payout(Qv.TotalInvestmentsProfit);
        Qv.EarningsInvestments += profit;
        Qv.Money += profit;
        Qv.updatePlayerData();
        Diplomacy.relationsProcess();
        Network.getRandomDonation();
    }
}
