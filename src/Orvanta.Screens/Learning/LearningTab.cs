namespace Orvanta.Screens;

/// <summary>What tells one tab of learning or research from another.</summary>
/// <param name="Kind">The <see cref="QueueKind"/> of its courses.</param>
/// <param name="Title">Heads the page of one of its courses.</param>
internal sealed record LearningTab(int Kind, Type Panel, Entry Caption, Entry Title, string Icon, int Music)
{
    // csharpier-ignore
    public static readonly LearningTab[] All =
    [
        new(QueueKind.Skill, typeof(showGameLearningSkills), Caption: _GAMETEXT10389, Title: _GAMETEXT10416,
            "Images/icons/menu_skills", ScreenMusic.LearningSkills),
        new(QueueKind.Language, typeof(showGameLearningLanguages), Caption: _GAMETEXT10390, Title: _GAMETEXT10408,
            "Images/icons/menu_language", ScreenMusic.LearningLanguages),
        new(QueueKind.Culture, typeof(showGameLearningCulture), Caption: _GAMETEXT10391, Title: _GAMETEXT10374,
            "Images/icons/menu_culture", ScreenMusic.LearningCulture),
        new(QueueKind.Technology, typeof(showGameResearchTechnology), Caption: _GAMETEXT10482, Title: _GAMETEXT10482,
            "Images/technology/icon_research_technology", ScreenMusic.ResearchTechnology),
        new(QueueKind.Future, typeof(showGameResearchFuture), Caption: _GAMETEXT10483, Title: _GAMETEXT10486,
            "Images/future/icon_research_future", ScreenMusic.ResearchFuture),
    ];

    public bool IsResearch => Kind is QueueKind.Technology or QueueKind.Future;

    /// <summary>"Learn" or "Research" as the name of the area.</summary>
    public string Area => IsResearch ? Texts._GAMETEXT10300 : Texts._GAMETEXT10301;

    /// <summary>
    /// "Learn" or "Research" as the action that begins a course. Some languages name an area with a noun and an action
    /// with a verb, so the two are separate texts even where English says them alike.
    /// </summary>
    public string Verb => IsResearch ? Texts._GAMETEXT11971 : Texts._GAMETEXT11972;

    public static LearningTab Of(int kind) => All.Single(tab => tab.Kind == kind);
}
