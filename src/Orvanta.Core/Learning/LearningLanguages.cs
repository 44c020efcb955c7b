namespace Orvanta.Core;

/// <summary>The languages a diplomat can learn. Their ids have nothing to do with those of the interface languages.</summary>
public static partial class LearningLanguages
{
    const int BonusPerLevel = 5;

    /// <summary>By the level held, the full price of the next.</summary>
    static readonly Price[] Prices =
    [
        new(Money: 2_500, Experience: 1_000, Days: 30),
        new(Money: 7_500, Experience: 3_000, Days: 60),
        new(Money: 15_000, Experience: 7_500, Days: 90),
    ];

    /// <summary>The most days that a level takes to learn, before any reduction.</summary>
    public static int LongestLevel => Prices.Max(price => price.Days);

    static readonly string[] SoundNames = ["basic", "intermediate", "master"];

    /// <summary>The ids of the languages on offer.</summary>
    public static IEnumerable<int> Taught =>
        LearnableLanguageTable.Keys.Where(id => LearnableLanguageTable[id].Word is not null).Order();

    /// <summary>A country's one to three languages, the main one first.</summary>
    public static IReadOnlyList<int> SpokenIn(int countryID) => CountryData.Of(countryID).Languages;

    public static IEnumerable<int> CountriesSpeaking(int langID) =>
        CountryData.All.Where(country => country.Languages.Contains(langID)).Select(country => country.Id);

    public static int CountryLanguange1(int CountryID) => SpokenIn(CountryID).ElementAtOrDefault(0);

    /// <summary>The language's name.</summary>
    public static string CountriesLanguanges(int langID) =>
        LearnableLanguageTable.TryGetValue(langID, out var row) ? Texts[row.Name] : "";

    public static string imagesLanguanges(int langID) =>
        "Images/languages/icon_language_" + (LearnableLanguageTable.GetValueOrDefault(langID)?.Word ?? "english");

    /// <summary>The percentage that a level adds in an encounter.</summary>
    public static int bonusLevel(int level) => IsLearned(level) ? level * BonusPerLevel : 0;

    /// <summary>What the diplomat pays for the level after this one; nothing for a master.</summary>
    public static Price NextPrice(int level) =>
        level is >= 0 and < Proficiency.Master
            ? Prices[level] with
            {
                Days = languageReduceTime(Prices[level].Days),
            }
            : default;

    /// <summary>A line that the diplomat can say at this level; empty before the first.</summary>
    public static string SampleLine(int level, int langID) =>
        IsLearned(level) && LearnableLanguageTable.GetValueOrDefault(langID)?.Samples is { } samples
            ? Texts[samples[level - 1]]
            : "";

    /// <summary>The path of the recording that goes with <see cref="SampleLine"/>; empty where there is none.</summary>
    public static string SampleSound(int level, int langID) =>
        IsLearned(level) && LearnableLanguageTable.GetValueOrDefault(langID)?.Word is { } word
            ? $"SoundsLearning/{word}_{SoundNames[level - 1]}.mp3"
            : "";

    // At each level learned, from getting by to fluency.
    static readonly Entry[] LevelSentences = [_GAMETEXT11989, _GAMETEXT11988, _GAMETEXT11987];

    /// <summary>How well the diplomat speaks the language, in a sentence.</summary>
    public static string languageLevelText(int select, string languageName) =>
        Texts[IsLearned(select) ? LevelSentences[select - 1] : _GAMETEXT11986].Fill(("languageName", languageName));

    public static string languageBenefitsText(int level)
    {
        if (!IsLearned(level))
            return cultureStatusMapText(level);
        var now = Texts._GAMETEXT10396.Fill(("levelcheck", bonusLevel(level)));
        return level == Proficiency.Master
            ? now
            : now + "\n" + Texts._GAMETEXT10415.Fill(("nextLevel", bonusLevel(level + 1)));
    }

    /// <summary>The country view's one line on what a language gives, or would give.</summary>
    public static string cultureStatusMapText(int level) =>
        IsLearned(level)
            ? Texts._GAMETEXT10413.Fill(("bonus", bonusLevel(level)))
            : Texts._GAMETEXT10393.Fill(("bonus", bonusLevel(1)));

    static int languageReduceTime(int days) =>
        Price.Reduce(days, LearningSkills.Improvement(SkillId.DiplomaticLanguageSkills));

    static bool IsLearned(int level) => level is >= 1 and <= Proficiency.Master;
}
