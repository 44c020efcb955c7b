namespace Orvanta.Core;

/// <summary>Each country has one culture, known or not, under the country's own id.</summary>
public static class LearningCultures
{
    public const int UnskilledBonus = 5;

    /// <summary>The days that a culture takes to learn, before any reduction.</summary>
    public const int FullDays = 30;

    public static Price Price => new(Money: 50_000, Experience: 10_000, Days: cultureReduceTime(FullDays));

    public static string cultureImage(int CountryID) =>
        "Images/culture/icon_culture_"
        + CountryID switch
        {
            CountryId.Neutral => "white",
            CountryId.CaboVerde => "cabo_verde",
            CountryId.SaudiArabia => "saudi_arabia",
            CountryId.Turkey => "turkish",
            _ => CountryData.Of(CountryID).FlagFile,
        };

    public static string CountryCultureText(int CountryID) =>
        Texts[CountryData.Exists(CountryID) ? _COUNTYCULTURE1 + CountryID - 1 : _GAMETEXT10374];

    /// <summary>What the culture gives, or would give, before any skill or technology.</summary>
    public static string cultureStatusMapText(int select) =>
        Texts[select == 1 ? _GAMETEXT10986 : _GAMETEXT10987].Fill(("bonus", UnskilledBonus));

    /// <summary>The percentage that a known culture adds in an encounter.</summary>
    public static int checkCulturalBonuses()
    {
        var simulator = Research.Usable[Activation.CrossCulturalNegotiationSimulator - 1];
        return Math.Max(UnskilledBonus, LearningSkills.Improvement(SkillId.CulturalAwarenessAndSensitivity))
            + (simulator.IsOn ? simulator.Share : 0);
    }

    /// <summary>Sets a country's colour on the map from what the diplomat knows of its languages and its culture.</summary>
    internal static void UpdateDiplomatStatus(int country)
    {
        if (Qv.diplomatID[country] == DiplomatStatus.Home)
            return;
        var bestLevel = LearningLanguages.SpokenIn(country).Max(language => Qv.languageID[language]);
        Qv.diplomatID[country] = (KnowsCulture: Qv.cultureID[country] > 0, bestLevel) switch
        {
            (true, >= Proficiency.Master) => DiplomatStatus.Completed,
            (true, > 0) => DiplomatStatus.LanguageAndCulture,
            (true, _) => DiplomatStatus.Culture,
            (false, > 0) => DiplomatStatus.Language,
            _ => DiplomatStatus.None,
        };
    }

    static int cultureReduceTime(int days) => Price.Reduce(days, LearningSkills.Improvement(SkillId.CulturalDiplomacy));
}
