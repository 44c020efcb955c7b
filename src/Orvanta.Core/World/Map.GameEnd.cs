namespace Orvanta.Core;

/// <summary>One part of the brief: how to win, how to lose or what to do first.</summary>
public sealed record GoalSection(string Heading, IReadOnlyList<string> Points);

// How the world stands, whether the career is over, and the words for both.
public static partial class Map
{
    public const int BestSituation = 1;
    public const int WorstSituation = 10;

    const int SituationWhenUnknown = 4;
    const int CollapseWars = 21;
    const int CollapseAverage = 10;

    // The best situation whose limits the world keeps is its rating; one that keeps none is a step from the worst.
    static readonly (int MostWars, int LeastAverage)[] Situations =
    [
        (MostWars: 0, LeastAverage: 90),
        (MostWars: 0, LeastAverage: 80),
        (MostWars: 1, LeastAverage: 70),
        (MostWars: 3, LeastAverage: 60),
        (MostWars: 5, LeastAverage: 50),
        (MostWars: 7, LeastAverage: 40),
        (MostWars: 10, LeastAverage: 30),
        (MostWars: 15, LeastAverage: 20),
    ];

    /// <summary>Works out the world's statistics, its rating and <see cref="QV_Handler.GameEndStatus"/>.</summary>
    public static void worldOverallSituationChecking()
    {
        Qv.getCountryEconomyData(Qv.PlayerID);
        Qv.getCountrySecurityData(Qv.PlayerID);
        Qv.getCountryHappinessData(Qv.PlayerID);
        Qv.totalCountriesAtWar = CountriesAtWarTotalX();
        Qv.globalEconomyStatistics = WorldAverage(Qv.countryEconomyID);
        Qv.globalSecurityStatistics = WorldAverage(Qv.countrySecurityID);
        Qv.globalHappinessStatistics = WorldAverage(Qv.countryHappinessID);
        Qv.worldOverallSituation = Rate(
            Qv.totalCountriesAtWar,
            Math.Min(Qv.globalEconomyStatistics, Math.Min(Qv.globalSecurityStatistics, Qv.globalHappinessStatistics))
        );
        Qv.GameEndStatus = Qv.worldOverallSituation switch
        {
            BestSituation => GameEnd.Won,
            WorstSituation => GameEnd.WorldCollapsed,
            _ when Qv.PlayerAge >= Qv.PlayerDeathAge => GameEnd.OldAge,
            _ when Qv.Money <= 0 => GameEnd.OutOfMoney,
            _ => GameEnd.Running,
        };
    }

    public static string worldOverallSituationText(int select) =>
        Texts[
            _GAMETEXT11545
                + (select is >= BestSituation and <= WorstSituation ? select : SituationWhenUnknown)
                - BestSituation
        ];

    /// <param name="select">A <see cref="GameEnd"/>, as for the two texts below.</param>
    public static string goalImage(int select) =>
        select switch
        {
            GameEnd.Won => "Images/goal/goal_win_utopia",
            GameEnd.WorldCollapsed => "Images/goal/goal_lose_apocalyptic",
            GameEnd.OldAge => "Images/goal/goal_lose_dead",
            GameEnd.OutOfMoney => "Images/goal/goal_lose_no_money",
            _ => "Images/icons/icon_information_data",
        };

    /// <summary>The headline. That of an ending has two lines: won or lost, and how.</summary>
    public static string goalDataText(int select) =>
        select switch
        {
            GameEnd.Won => $"{Texts._GAMETEXT11573}\n{Texts._GAMETEXT11578}",
            GameEnd.WorldCollapsed => $"{Texts._GAMETEXT11574}\n{Texts._GAMETEXT11575}",
            GameEnd.OldAge => $"{Texts._GAMETEXT11574}\n{Texts._GAMETEXT11576}",
            GameEnd.OutOfMoney => $"{Texts._GAMETEXT11574}\n{Texts._GAMETEXT11577}",
            _ => Texts._GAMETEXT11579,
        };

    /// <summary>How an ending came about or, while the career runs, the introduction to <see cref="goalSections"/>.</summary>
    public static string goalInformationText(int select) =>
        select switch
        {
            GameEnd.Won => Texts._GAMETEXT11580,
            GameEnd.WorldCollapsed => Texts._GAMETEXT11581,
            GameEnd.OldAge => WithDeathAge(Texts._GAMETEXT11582),
            GameEnd.OutOfMoney => Texts._GAMETEXT11583,
            _ => $"{Texts._GAMETEXT11556}\n{Texts._GAMETEXT11557}",
        };

    /// <summary>The days left of a career below which the brief and the office say how many remain.</summary>
    public const int EndIsNearDays = 365;

    /// <summary>
    /// How to win, how to lose, and what to do first or, once a mission has been signed, how the career stands. Each
    /// point holds only while it is true: the costly hotel while it is booked, the paused clock while it is paused.
    /// </summary>
    public static IReadOnlyList<GoalSection> goalSections() =>
        [
            Section(_GAMETEXT11558, _GAMETEXT11559, _GAMETEXT11560, _GAMETEXT11561, _GAMETEXT11562, _GAMETEXT11563),
            Section(
                _GAMETEXT11564,
                [
                    _GAMETEXT11565,
                    _GAMETEXT11570,
                    _GAMETEXT11571,
                    .. Qv.totalDaysLeft <= EndIsNearDays ? [_GAMETEXT11696] : Array.Empty<Entry>(),
                ]
            ),
            Db.checkMissionsWithStatus(MissionState.Succeeded) > 0
                ? Section(_GAMETEXT11689, _GAMETEXT11695)
                : Section(
                    _GAMETEXT11572,
                    [
                        .. Qv.HotelStay == Lodging.FinestHotel ? [_GAMETEXT11566] : Array.Empty<Entry>(),
                        _GAMETEXT11567,
                        _GAMETEXT11568,
                        _GAMETEXT11569,
                        .. Qv.tickSelectedTime == 0 ? [_GAMETEXT11950] : Array.Empty<Entry>(),
                    ]
                ),
        ];

    static GoalSection Section(Entry heading, params Entry[] points) =>
        new(Texts[heading], Array.ConvertAll(points, point => WithDeathAge(Texts[point])));

    // The brief's figures are the rules' own, written as every other figure of the language.
    static string WithDeathAge(string text) =>
        text.Fill(
            ("PlayerDeathAge", Functions.getFormatedAmount(Qv.PlayerDeathAge)),
            ("goal", Figures.Percent(Situations[0].LeastAverage)),
            ("floor", Figures.Percent(CollapseAverage)),
            ("price", Figures.Money(Hotel.Find(Lodging.FinestHotel)!.DailyPrice)),
            ("age", Qv.PlayerAge),
            ("days", Qv.totalDaysLeft),
            ("signed", Db.checkMissionsWithStatus(MissionState.Succeeded))
        );

    static int WorldAverage(int[] perCountry) => perCountry.Sum() / Constants.gameTotalCountries;

    static int Rate(int wars, int lowestAverage)
    {
        if (wars >= CollapseWars && lowestAverage <= CollapseAverage)
            return WorstSituation;
        var kept = Array.FindIndex(Situations, limit => wars <= limit.MostWars && lowestAverage >= limit.LeastAverage);
        return kept >= 0 ? BestSituation + kept : WorstSituation - 1;
    }
}
