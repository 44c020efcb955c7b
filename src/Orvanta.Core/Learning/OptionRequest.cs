namespace Orvanta.Core;

/// <summary>The screen that opened the option view, and to which it returns.</summary>
public static class OptionOpener
{
    public const int Skills = 1;
    public const int Languages = 2;
    public const int Cultures = 3;
    public const int Technology = 4;
    public const int Future = 5;
    public const int CountryView = 6;
    public const int Destination = 7;
    public const int Travel = 8;
}

/// <summary>What the country view asks the option view about.</summary>
public static class OptionItem
{
    public const int None = 0;
    public const int Culture = 1;
    public const int Language = 2;
}

/// <summary>What the option view is asked to show. It names an item and no more: level and price are always read afresh.</summary>
public static class OptionRequest
{
    /// <summary>The course asked about; null when the request is for a bodyguard.</summary>
    public static Course? Course =>
        (Qv.optionViewScreenID, Qv.optionView) switch
        {
            (OptionOpener.Skills, _) => new SkillCourse(Qv.optionSkill),
            (OptionOpener.Languages, _) or (OptionOpener.CountryView, OptionItem.Language) => new LanguageCourse(
                Qv.optionLanguage
            ),
            (OptionOpener.Cultures, _) or (OptionOpener.CountryView, OptionItem.Culture) => new CultureCourse(
                Qv.optionCulture
            ),
            (OptionOpener.Technology, _) => Core.Course.Of(QueueKind.Technology, Qv.optionTechnology),
            (OptionOpener.Future, _) => Core.Course.Of(QueueKind.Future, Qv.optionFuture),
            _ => null,
        };

    /// <summary>Asks about a course from the tab that lists it.</summary>
    public static void FromTab(Course course) =>
        _ = course.Kind switch
        {
            QueueKind.Skill => (Qv.optionViewScreenID, Qv.optionSkill) = (OptionOpener.Skills, course.Id),
            QueueKind.Language => (Qv.optionViewScreenID, Qv.optionLanguage) = (OptionOpener.Languages, course.Id),
            QueueKind.Culture => (Qv.optionViewScreenID, Qv.optionCulture) = (OptionOpener.Cultures, course.Id),
            QueueKind.Technology => (Qv.optionViewScreenID, Qv.optionTechnology) = (OptionOpener.Technology, course.Id),
            _ => (Qv.optionViewScreenID, Qv.optionFuture) = (OptionOpener.Future, course.Id),
        };
}
