namespace Orvanta.Core;

/// <summary>One honorary title of the firm.</summary>
public sealed record GameRewardsTitleData(
    string TitleImg,
    string TitleText,
    int GiverTitle,
    int GiverCountry,
    string GiverName,
    int TitleCountryID,
    string TitleAgeText
);

/// <summary>What the firm holds in one country.</summary>
/// <param name="InvestmentType">The country's main source of income.</param>
public sealed record GameInvestmentsData(int InvestmentCountryID, int InvestmentType, int InvestmentQuantity)
{
    public long ProfitValue =>
        (long)InvestmentQuantity * Travel.countryMainSourceOfIncomeProfitInvestment(InvestmentType);

    public long MonthlyPayout => MonthEnd.Payout(ProfitValue);
}

/// <summary>An open mission in a list, be it the firm's or one that the world has on offer.</summary>
/// <param name="MissionDataText">The mission's name, and on a second line the person behind it.</param>
/// <param name="Price">What taking it costs; nothing for a mission that the firm already has.</param>
public sealed record GameMissionsData(int MissionID, MissionTerms Terms, string MissionDataText, int? Price = null);

public sealed record AccountLine(string Caption, string Image, long Amount);

/// <summary>One side of the budget.</summary>
public sealed record Account(string Caption, IReadOnlyList<AccountLine> Lines)
{
    public long Total => Lines.Sum(line => line.Amount);
}

/// <summary>Reads the firm's own records: its titles, missions, investments and accounts.</summary>
public static class FirmBooks
{
    public static Account Earnings =>
        new(
            Texts._GAMETEXT10712,
            [
                new(Texts._GAMETEXT10674, "icon:briefcase", Qv.EarningsMissions),
                new(Texts._GAMETEXT10713, "icon:hand-coin", Qv.EarningsDonations),
                new(Texts._GAMETEXT11800, "icon:chart-line", Qv.EarningsInvestments),
            ]
        );

    public static Account Spendings =>
        new(
            Texts._GAMETEXT10714,
            [
                new(Texts._GAMETEXT10389, "icon:school", Qv.SpendingsSkills),
                new(Texts._GAMETEXT10390, "icon:translate", Qv.SpendingsLanguages),
                new(Texts._GAMETEXT10374, "icon:drama-masks", Qv.SpendingsCulture),
                new(Texts._GAMETEXT10300, "icon:flask", Qv.SpendingsTechnology),
                new(Texts._GAMETEXT10486, "icon:atom", Qv.SpendingsFutureTech),
                new(Texts._GAMETEXT10503, "icon:passport", Qv.SpendingsTravelVisa),
                new(Texts._GAMETEXT10655, "icon:shield-account", Qv.SpendingsTravelBodyguard),
                new(Texts._GAMETEXT10498, "icon:bed", Qv.SpendingsTravelHotels),
                new(Texts._GAMETEXT10505, "icon:account-group", Qv.SpendingsTravelConferences),
                new(Texts._GAMETEXT10674, "icon:briefcase", Qv.SpendingsMissions),
            ]
        );

    public static long Balance => Earnings.Total - Spendings.Total;

    /// <summary>The countries in which the firm has invested, in order of id.</summary>
    public static List<GameInvestmentsData> Investments() =>
        [
            .. Db.getFirmInvestDataID(Qv.PlayerID)
                .SelectMany(row => row.FirmInvestData.Index())
                .Where(held => held.Item > 0)
                .Select(held => new GameInvestmentsData(
                    held.Index,
                    Travel.countryMainSourceOfIncome(held.Index),
                    held.Item
                )),
        ];

    /// <summary>The open missions, the soonest first.</summary>
    public static List<GameMissionsData> OpenMissions() => Db.getMissionsDataAllByStartDays().ConvertAll(Describe);

    public static GameRewardsTitleData Describe(TblRewardTitles title)
    {
        var giver = Person(title.TitlePersonID);
        return new(
            Meetings.rewardsTitleImage(Missions.missionTypeGlobalOrNot(title.TitleType)),
            Texts._GAMETEXT11501.Fill(("RewardTitle", Missions.missionRewardTypeText(title.TitleType))),
            giver.PersonTitle,
            giver.PersonCountry,
            giver.PersonName,
            title.TitleCountryID,
            Functions.AgeAndDay(title.TitleAge, title.TitleDayPass)
        );
    }

    static GameMissionsData Describe(TblMissions mission)
    {
        var client = Person(mission.MissionPersonID);
        var terms = new MissionTerms(mission, client.PersonTitle, client.PersonCountry, client.PersonName);
        var who = Network.FillPerson(Texts._GAMETEXT11955, terms.PersonTitle, terms.PersonCountry, terms.PersonName);
        return new(mission.MissionID, terms, $"{terms.Name}\n{who}");
    }

    static TblNetwork Person(int id) => Db.getNetworkDataID(id).LastOrDefault() ?? new();
}
