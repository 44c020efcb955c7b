/*
 * Turns a course or a bodyguard into a Page, the record from which Build lays out the dialog.
 * PageOf(Course) first makes the page of a course that can be begun, then replaces Terms, Action
 * and Obstacle if the course is ready to use, complete or under way, tested in that order. A null
 * Action leaves out the confirm button; an Obstacle disables it and is shown as a note.
 * PageOf(Bodyguard) has a single form that varies with IsHired and IsAffordable.
 */
namespace Orvanta.Screens;

// What the view shows for each kind of request.
public sealed partial class popupOptionView
{
    const float PictureSize = 88;

    /// <param name="Title">The kind of thing that is shown.</param>
    /// <param name="Terms">What stands under "Requirements".</param>
    /// <param name="Action">The caption of the confirm button; none when there is nothing to confirm.</param>
    /// <param name="Obstacle">Why it cannot be confirmed now.</param>
    sealed record Page(
        string Title,
        Control Picture,
        string Name,
        Control Standing,
        string Benefits,
        Control?[] Details,
        Control?[] Terms,
        string? Action,
        string? Obstacle,
        bool HasSample = false
    );

    Page PageOf(Course course)
    {
        var tab = LearningTab.Of(course.Kind);
        // The badge in Terms names the level after the present one: a course at level 2 shows the
        // name of level 3. This page stands unchanged, apart from the note below, only when none
        // of the later tests applies.
        var page = new Page(
            Title: Texts[tab.Title],
            Picture: course is CultureCourse ? Icon(course.Image, PictureSize) : Tile(course.Image, PictureSize),
            Name: course.Title,
            Standing: CourseViews.Standing(course),
            course.Benefits,
            Details: DetailsOf(course),
            Terms:
            [
                course.HasLevels ? Badge(Course.LevelName(course.Level + 1)) : null,
                Facts(CourseViews.Requirements(course)),
            ],
            Action: tab.Verb,
            course.Obstacle,
            HasSample: SampleOf(course) is not null
        );
        // Goes into the ready-to-use page and the ordinary one; the complete and under-way pages
        // leave it out.
        var used = justUsed ? Note(Texts._GAMETEXT11894, "icon:check-circle", Palette.Good) : null;
        // Tested before IsComplete, so a course that is both complete and ready to use still gets
        // its button.
        if (Research.IsReadyToUse(course))
            return page with
            {
                Terms = [CourseViews.Done(Texts._GAMETEXT10372), used],
                Action = Texts._GAMETEXT11174,
                Obstacle = Research.ObstacleToUsing(course),
            };
        // Obstacle is cleared along with Action, because Build shows an obstacle as a note even
        // when there is no button.
        if (course.IsComplete)
            return page with { Terms = [CourseViews.Done(Texts._GAMETEXT10372)], Action = null, Obstacle = null };
        // The course under way takes the place of the button that began it, and the focus with it.
        if (CourseViews.Progress(course) is { } progress)
            return page with
            {
                Terms = [.. page.Terms, Divider(), InPlaceOfAction(progress).FocusFirst()],
                Action = null,
                Obstacle = null,
            };
        return page with { Terms = [.. page.Terms, used] };
    }

    /// <summary>
    /// The last arm takes any course that is not a skill, language or technology and treats it as a
    /// culture, whose text appears only once it is complete. Enumerable.Range takes a start and a
    /// count, so the skill list holds Master levels from Basic on, and ends at Master only while
    /// Basic is 1. A language shows its sample line from level 1.
    /// </summary>
    static Control?[] DetailsOf(Course course) =>
        course switch
        {
            SkillCourse =>
            [
                Muted(LearningSkills.skillTextInformation(course.Id)),
                Section(
                    Texts._GAMETEXT10913,
                    Enumerable.Range(Proficiency.Basic, Proficiency.Master).Select(level => LevelLine(course, level))
                ),
            ],
            LanguageCourse =>
            [
                Muted(LearningLanguages.languageLevelText(course.Level, course.Title)),
                course.Level > 0
                    ? Section(Texts._GAMETEXT10490, Prose(LearningLanguages.SampleLine(course.Level, course.Id)))
                    : null,
            ],
            Technology technology =>
            [
                Muted(technology.Information),
                Section(
                    Texts._GAMETEXT11164,
                    Body(technology.ActivationText),
                    course is { Kind: QueueKind.Future, Id: FutureId.FutureVisionPredictor }
                        ? Body(Texts._GAMETEXT11175)
                        : null,
                    Body(
                        Core.Prose.Join(
                            Texts._GAMETEXT10914.Fill(("canBeUsed", technology.UsesPerResearch)),
                            Texts._GAMETEXT11150
                        )
                    )
                ),
            ],
            _ =>
            [
                course.IsComplete ? Prose(LearningCultures.CountryCultureText(course.Id)) : Muted(Texts._GAMETEXT10491),
            ],
        };

    /// <summary>
    /// One button serves both states: IsHired changes its caption and adds the badge, while
    /// IsAffordable alone decides whether it is enabled.
    /// </summary>
    static Page PageOf(Bodyguard guard) =>
        new(
            Title: Texts._GAMETEXT10610,
            Picture: Tile("Images/travel/icon_bodyguard", PictureSize),
            // The card is named for what it offers, as a course's is; whether one is hired is its standing, since
            // "No bodyguard" above the button to hire one read as a choice of its own.
            Name: Texts._GAMETEXT10655,
            Standing: Row(CountryLabel(guard.Country), guard.IsHired ? Badge(Texts._GAMETEXT10661, Palette.Good) : null)
                .Gap(12),
            Benefits: Texts._GAMETEXT10656.Fill(("percent", Constants.bodyguardIncreaseSecurity)),
            Details:
            [
                Muted(Texts._GAMETEXT10613),
                Risk(Texts._GAMETEXT10658, guard, guarded: false),
                Risk(Texts._GAMETEXT10659, guard, guarded: true),
            ],
            Terms: [FactRow(Texts._GAMETEXT10657, Dollars(guard.DailyCost))],
            Action: guard.IsHired ? Texts._GAMETEXT10619 : Texts._GAMETEXT10615,
            Obstacle: guard.IsAffordable ? null : Texts._GAMETEXT11868
        );

    /// <summary>
    /// Called once for each value of guarded, so that both risks can be compared whether or not a
    /// guard is hired.
    /// </summary>
    static Column Risk(string caption, Bodyguard guard, bool guarded)
    {
        var risk = Travel.RiskIn(guard.Country, guarded);
        // Grade takes a high figure as good, so the risk is turned round for the colour only: a
        // risk of 30 is shown as 30 but graded as 70.
        return Meter(caption, risk, Grade(100 - risk));
    }

    /// <summary>
    /// Gold marks the line whose level equals the skill's present one; if none matches, every line
    /// keeps the text colour. The stars are given the level's name as their spoken form.
    /// </summary>
    static Row LevelLine(Course skill, int level) =>
        Row(
                Stars(level).Spoken(Course.LevelName(level)),
                Body(LearningSkills.skillBenefitsText(level, skill.Id))
                    .Colored(level == skill.Level ? Palette.Gold : Palette.Text)
                    .Grow()
            )
            .Gap(12);

    /// <summary>
    /// Null lines are passed on to Column, so a caller can write a conditional line in place, as
    /// the technology arm does.
    /// </summary>
    static Column Section(string heading, params IEnumerable<Control?> lines) =>
        Column([Divider(), Small(heading), .. lines]);
}
