/*
 * Shows the course in OptionRequest.Course, or the bodyguard when that is null, and carries out
 * what its confirm button offers. Build gets a Page from PageOf and lays it out; selectedOption
 * acts and then calls Reload so that the new state is drawn. The course and Qv.optionViewScreenID
 * are read anew at each use, so both must be set before the popup opens and stay set while it is.
 */
namespace Orvanta.Screens;

/// <summary>The page of a course or of a bodyguard, on which it is confirmed. Days pass while it is open.</summary>
public sealed partial class popupOptionView : ClockedPanel
{
    /// <summary>
    /// Keeps the result of the last Research.Use for the note that PageOf adds; OnShow clears it so
    /// that a later visit does not repeat the note.
    /// </summary>
    bool justUsed;

    protected override int? Music => ScreenMusic.OptionView;

    // The destination screen shows the stay's bodyguard while the country it considers is the stay's.
    static Bodyguard Bodyguard =>
        new(
            ForDestination: Qv.optionViewScreenID == OptionOpener.Destination
                && Qv.selectedCountryDestination != Qv.CountryStay
        );

    /// <summary>
    /// For any other opener a course leads back to the panel of its own learning tab, and the
    /// bodyguard to the office.
    /// </summary>
    public override void goBack() =>
        Go(
            Qv.optionViewScreenID switch
            {
                OptionOpener.CountryView => typeof(showGameMainMapCountry),
                OptionOpener.Destination => typeof(showGameTravelDestination),
                OptionOpener.Travel => typeof(showGameTravel),
                _ => OptionRequest.Course is { } course
                    ? LearningTab.Of(course.Kind).Panel
                    : typeof(showGameMainOffice),
            },
            afresh: false
        );

    protected override void OnShow() => justUsed = false;

    protected override Control Build()
    {
        Qv.LoadLearning();
        var page = OptionRequest.Course is { } course ? PageOf(course) : PageOf(Bodyguard);
        var about = Column([
            Row(page.Picture, Column(Title(page.Name), page.Standing).Gap(4).Grow()).Gap(20),
            Strong(page.Benefits),
            .. page.Details,
        ]);
        var terms = Inset([
            Heading(Texts._GAMETEXT10387),
            .. page.Terms,
            page.Obstacle is { } obstacle ? Note(obstacle, "icon:alert-circle-outline", Palette.Bad) : null,
        ]);
        return Dialog(
                page.Title,
                Panes(about.Gap(16).Grow(), terms.Width(310).At(y: Align.Start)).Gap(24),
                page.HasSample ? Button(Texts._GAMETEXT10351, playSound, "icon:volume-high") : null,
                page.Action is null
                    ? null
                    : Primary(page.Action, selectedOption).Enabled(page.Obstacle is null).Tip(page.Obstacle)
            )
            .Sized(980);
    }

    void selectedOption()
    {
        SoundManager.StopSound();
        // The order of the cases matters: null comes first because the others need a course, and
        // readiness to use comes before the kinds, so that such a course is used and not begun.
        switch (OptionRequest.Course)
        {
            case null:
                Conclude(Bodyguard.Toggle(), MessageReturn.Travel);
                break;
            case var course when Research.IsReadyToUse(course):
                justUsed = Research.Use(course);
                break;
            // These begin in place, without Conclude: the page stays open, and a refusal brings no
            // message.
            case { Kind: QueueKind.Language or QueueKind.Culture } course:
                if (course.Begin())
                    playSound();
                break;
            case SkillCourse course:
                Conclude(course.Begin(), MessageReturn.Skills);
                break;
            case var course:
                Conclude(
                    course.Begin(),
                    course.Kind == QueueKind.Future ? MessageReturn.Future : MessageReturn.Technology
                );
                break;
        }
        Reload();
    }

    /// <summary>
    /// Any false from Toggle or Begin is reported as CannotAfford; afterRefusal is handed to the
    /// message with it.
    /// </summary>
    void Conclude(bool agreed, MessageReturn afterRefusal)
    {
        if (agreed)
            goBack();
        else
            ShowMessage(PlayerMessage.CannotAfford, afterRefusal);
    }

    static void playSound()
    {
        if (SampleOf(OptionRequest.Course) is { } sample)
            SoundManager.PlaySoundThread(sample, looping: false);
    }

    /// <summary>The recording of a language at the level known. A few languages have none.</summary>
    static string? SampleOf(Course? course)
    {
        // A path for which no sound effect is found counts as no sample, which hides the sound
        // button and makes playSound do nothing.
        var path = course is LanguageCourse ? LearningLanguages.SampleSound(course.Level, course.Id) : "";
        return SoundManager.GetSoundEffect(path) is null ? null : path;
    }
}
