namespace Orvanta.Core;

public static partial class Travel
{
    public const int ResourceCount = 31;

    sealed record IncomeSource(string Picture, int UnitCost, int ProfitValue);

    static readonly IncomeSource[] IncomeSources =
    [
        new("agriculture", UnitCost: 250_000, ProfitValue: 12_500),
        new("services", UnitCost: 5_000_000, ProfitValue: 250_000),
        new("oil_and_gas", UnitCost: 10_000_000, ProfitValue: 500_000),
        new("tourism", UnitCost: 750_000, ProfitValue: 37_500),
        new("textiles", UnitCost: 1_000_000, ProfitValue: 50_000),
        new("industry", UnitCost: 2_500_000, ProfitValue: 125_000),
        new("mining", UnitCost: 500_000, ProfitValue: 25_000),
    ];

    public static int IncomeSourceCount => IncomeSources.Length;

    static IncomeSource? FindSource(int select) => IncomeSources.ElementAtOrDefault(select - 1);

    public static int countryMainSourceOfIncome(int CountryID) => CountryData.Of(CountryID).MainSourceOfIncome;

    public static string countryMainSourceOfIncomeText(int select) =>
        FindSource(select) is null ? "" : Texts[_GAMETEXT10545 + select - 1];

    public static string countryMainSourceOfIncomeImage(int select) =>
        $"Images/economy/economy_invest_{(FindSource(select) ?? IncomeSources[0]).Picture}";

    public static int countryMainSourceOfIncomeCostInvestment(int select) => FindSource(select)?.UnitCost ?? 0;

    public static int countryMainSourceOfIncomeProfitInvestment(int select) => FindSource(select)?.ProfitValue ?? 0;

    public static string countryMainSourceOfIncomePermissionsText() => PermissionText(HasInfluenceToInvest);

    public static int CountryMostNeededResource1(int CountryID) => NeededResource(CountryID, 0);

    public static int CountryMostNeededResource2(int CountryID) => NeededResource(CountryID, 1);

    public static int CountryMostNeededResource3(int CountryID) => NeededResource(CountryID, 2);

    static int NeededResource(int countryID, int position) =>
        CountryData.Of(countryID).MostNeededResources.ElementAtOrDefault(position);

    public static string countryMostNeededResourceText(int select) =>
        select switch
        {
            1 => Texts._GAMETEXT10494,
            > 1 and <= ResourceCount => Texts[_GAMETEXT10552 + select - 2],
            _ => "",
        };

    /// <summary>The price of one investment in the stay country.</summary>
    public static int InvestmentPrice =>
        countryMainSourceOfIncomeCostInvestment(countryMainSourceOfIncome(Qv.CountryStay));

    public static int InvestmentsHere => Qv.firmInvestInCountryID[Qv.CountryStay];

    /// <summary>The profit value of the investments in the stay country.</summary>
    public static long ProfitValueHere =>
        (long)InvestmentsHere * countryMainSourceOfIncomeProfitInvestment(countryMainSourceOfIncome(Qv.CountryStay));

    public static bool HasInfluenceToInvest =>
        Qv.firmInfluenceOnCountryID[Qv.CountryStay] >= Constants.costCountryInfluence;

    public static bool CanInvest => HasInfluenceToInvest && Qv.Money >= InvestmentPrice;

    public static void Invest()
    {
        if (!CanInvest)
            return;
        Qv.firmInfluenceOnCountryID[Qv.CountryStay] -= Constants.costCountryInfluence;
        Qv.updatePlayerFirmInfluenceOnCountry();
        TradeInvestments(+1);
    }

    /// <summary>Returns the price of one investment, but not the influence that it took.</summary>
    public static void SellInvestment()
    {
        if (InvestmentsHere > 0)
            TradeInvestments(-1);
    }

    static void TradeInvestments(int units)
    {
        Qv.Money -= units * InvestmentPrice;
        Qv.firmInvestInCountryID[Qv.CountryStay] += units;
        Qv.updatePlayerFirmInvest();
        Qv.updatePlayerData();
        SaveManager.Save();
    }
}
