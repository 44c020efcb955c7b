/*
 * Runs the investment side of a stay abroad and supplies texts and pictures for a country's
 * economy. CountryData gives a country's income source and needed resources as numbers counted
 * from 1, which the lookups turn into names, images, prices and profit values. Buying and selling
 * act on the country in Qv.CountryStay: Invest checks influence and money, SellInvestment checks
 * that a unit is held, and both finish in TradeInvestments, which changes the shared Qv state and
 * saves it.
 */
namespace Orvanta.Core;

public static partial class Travel
{
    public const int ResourceCount = 31;

    sealed record IncomeSource(string Picture, int UnitCost, int ProfitValue);

    /// <summary>
    /// The order is the numbering: source 1 is agriculture, source 7 mining. IncomeSourceNames runs
    /// parallel, so a row added here needs a name at the same position, or looking up its text goes
    /// out of range. Each profit value is 5% of the unit cost, as 12,500 is of 250,000.
    /// </summary>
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

    // The name of each source of income, in the order of the sources.
    static readonly Entry[] IncomeSourceNames =
    [
        _GAMETEXT10545,
        _GAMETEXT10546,
        _GAMETEXT10547,
        _GAMETEXT10548,
        _GAMETEXT10549,
        _GAMETEXT10550,
        _GAMETEXT10551,
    ];

    // The name of each resource but the first, which has its own.
    static readonly Entry[] ResourceNames =
    [
        _GAMETEXT10552,
        _GAMETEXT10553,
        _GAMETEXT10554,
        _GAMETEXT10555,
        _GAMETEXT10556,
        _GAMETEXT10557,
        _GAMETEXT10558,
        _GAMETEXT10559,
        _GAMETEXT10560,
        _GAMETEXT10561,
        _GAMETEXT10562,
        _GAMETEXT10563,
        _GAMETEXT10564,
        _GAMETEXT10565,
        _GAMETEXT10566,
        _GAMETEXT10567,
        _GAMETEXT10568,
        _GAMETEXT10569,
        _GAMETEXT10570,
        _GAMETEXT10571,
        _GAMETEXT10572,
        _GAMETEXT10573,
        _GAMETEXT10574,
        _GAMETEXT10575,
        _GAMETEXT10576,
        _GAMETEXT10577,
        _GAMETEXT10578,
        _GAMETEXT10579,
        _GAMETEXT10580,
        _GAMETEXT10581,
    ];

    /// <summary>
    /// Turns a number from 1 into an index; 0, negative or too large numbers give null rather than
    /// an exception, which the callers turn into an empty text or 0.
    /// </summary>
    static IncomeSource? FindSource(int select) => IncomeSources.ElementAtOrDefault(select - 1);

    public static int countryMainSourceOfIncome(int CountryID) => CountryData.Of(CountryID).MainSourceOfIncome;

    public static string countryMainSourceOfIncomeText(int select) =>
        FindSource(select) is null ? "" : Texts[IncomeSourceNames[select - 1]];

    /// <summary>
    /// An unknown number falls back to the agriculture picture, though its text is empty.
    /// </summary>
    public static string countryMainSourceOfIncomeImage(int select) =>
        $"Images/economy/economy_invest_{(FindSource(select) ?? IncomeSources[0]).Picture}";

    public static int countryMainSourceOfIncomeCostInvestment(int select) => FindSource(select)?.UnitCost ?? 0;

    public static int countryMainSourceOfIncomeProfitInvestment(int select) => FindSource(select)?.ProfitValue ?? 0;

    /// <summary>
    /// Looks at influence alone, so it can report permission while CanInvest is false for want of
    /// money.
    /// </summary>
    public static string countryMainSourceOfIncomePermissionsText() => PermissionText(HasInfluenceToInvest);

    public static int CountryMostNeededResource1(int CountryID) => NeededResource(CountryID, 0);

    public static int CountryMostNeededResource2(int CountryID) => NeededResource(CountryID, 1);

    public static int CountryMostNeededResource3(int CountryID) => NeededResource(CountryID, 2);

    /// <summary>
    /// A country with fewer resources listed yields 0, which countryMostNeededResourceText shows as
    /// an empty text.
    /// </summary>
    static int NeededResource(int countryID, int position) =>
        CountryData.Of(countryID).MostNeededResources.ElementAtOrDefault(position);

    /// <summary>
    /// Resource 1 has its own entry, so the table starts at 2: number 2 reads index 0, and 31 reads
    /// index 29, the last.
    /// </summary>
    public static string countryMostNeededResourceText(int select) =>
        select switch
        {
            1 => Texts._GAMETEXT10494,
            > 1 and <= ResourceCount => Texts[ResourceNames[select - 2]],
            _ => "",
        };

    /// <summary>The price of one investment in the stay country.</summary>
    public static int InvestmentPrice =>
        countryMainSourceOfIncomeCostInvestment(countryMainSourceOfIncome(Qv.CountryStay));

    /// <summary>
    /// Counts units, not money. ProfitValueHere widens it to long, since 5,000 units at 500,000
    /// make 2.5 billion, more than an int holds.
    /// </summary>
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
        // Influence is spent before the trade because TradeInvestments ends with the save.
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

    /// <summary>
    /// Takes +1 to buy and -1 to sell; the sign makes one subtraction charge or refund the price.
    /// It checks nothing itself, so callers must first make sure that the trade is allowed.
    /// </summary>
    static void TradeInvestments(int units)
    {
        Qv.Money -= units * InvestmentPrice;
        Qv.firmInvestInCountryID[Qv.CountryStay] += units;
        Qv.updatePlayerFirmInvest();
        Qv.updatePlayerData();
        SaveManager.Save();
    }
}
