/*
 * Supplies what the shared Course logic needs for skills, languages and cultures: level, price,
 * days spent and budget line, all read from or written to Qv by Id. Course.Begin checks the
 * obstacle, charges and queues; on the last day the queue resets DaysSpent and calls Grant. Grant
 * changes only Qv in memory, and the queue pass stores the rows afterwards.
 */
namespace Orvanta.Core;

public sealed record SkillCourse(int Id) : Course(QueueKind.Skill, Id)
{
    public override string Title => LearningSkills.skillTextTitle(Id);
    public override string Image => LearningSkills.skillImageSprite(Id);
    public override string Benefits => LearningSkills.skillBenefitsText(Level, Id);
    public override int Level => Qv.Skills[Id];
    public override Price Price => LearningSkills.NextPrice(Level, Id);
    protected override int[] LearningTime => Qv.learningTimeSkillID;

    protected override void BookSpending(int money) => Qv.SpendingsSkills += money;

    /// <summary>
    /// No upper limit is checked here; Begin refuses a master, and one queued course per kind keeps
    /// a level from being paid for twice.
    /// </summary>
    internal override void Grant() => Qv.Skills[Id]++;
}

public sealed record LanguageCourse(int Id) : Course(QueueKind.Language, Id)
{
    public override string Title => LearningLanguages.CountriesLanguanges(Id);
    public override string Image => LearningLanguages.imagesLanguanges(Id);
    public override string Benefits => LearningLanguages.languageBenefitsText(Level);
    public override int Level => Qv.languageID[Id];
    public override Price Price => LearningLanguages.NextPrice(Level);
    protected override int[] LearningTime => Qv.learningTimeLanguageID;

    protected override void BookSpending(int money) => Qv.SpendingsLanguages += money;

    internal override void Grant()
    {
        Qv.languageID[Id]++;
        // Runs after the level has risen, because the map status is worked out from the best level
        // among each country's languages.
        foreach (var country in LearningLanguages.CountriesSpeaking(Id))
            LearningCultures.UpdateDiplomatStatus(country);
    }
}

/// <param name="Id">The country's id.</param>
public sealed record CultureCourse(int Id) : Course(QueueKind.Culture, Id)
{
    public override string Title => Map.CountryText(Id);
    public override string Image => LearningCultures.cultureImage(Id);
    public override string Benefits => LearningCultures.cultureStatusMapText(Level);
    public override int Level => Qv.cultureID[Id];
    public override Price Price => LearningCultures.Price;
    public override bool IsComplete => Level > 0;
    /// <summary>
    /// Presence in the country matters only for beginning; a known culture skips this test and gets
    /// the base's completed message.
    /// </summary>
    public override string? Obstacle => !IsComplete && Qv.CountryStay != Id ? Texts._GAMETEXT10394 : base.Obstacle;
    protected override int[] LearningTime => Qv.learningTimeCultureID;

    protected override void BookSpending(int money) => Qv.SpendingsCulture += money;

    internal override void Grant()
    {
        Qv.cultureID[Id] = 1;
        // Refills the counter that the queue has just zeroed; with a 20 percent reduction, 30 days
        // become 24.
        DaysSpent = Price.Days;
        LearningCultures.UpdateDiplomatStatus(Id);
    }
}
