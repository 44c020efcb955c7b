namespace Orvanta.Screens;

/// <summary>
/// The frame of both encounter screens: the person and the odds at the side, the story and the answers at the foot,
/// and the room above them.
/// </summary>
public abstract class ConversationPanel : EncounterPanel
{
    const float SideWidth = 300;
    const float CardPadding = 20;

    readonly List<Button> answers = [];
    bool showBonuses;
    (int Step, string Story) onShow;

    protected abstract Counterpart? Person { get; }

    protected abstract IReadOnlyList<EntryBonus> Bonuses { get; }

    static (int, string) Moment => (Qv.storyStep, Qv.storyShow);

    public override void goBack()
    {
        // Escape on an offer turns it down and stays to hear the answer to that, rather than walk out on it unanswered.
        if (!Qv.pauseClick && Encounter.Page().Options.ToList().FindIndex(option => option.Declines) is >= 0 and var at)
        {
            selectOption(at + 1);
            return;
        }
        Encounter.goBack();
        Open<showGameTravel>();
    }

    public void selectOption(int number)
    {
        if (Qv.pauseClick)
            SayWait();
        else if (Encounter.selectOption(number))
            Left();
        // An answer that moves the story on at once shows its page now, to be read once, as a page that was waited for is.
        else if (!Qv.pauseClick && Moment != onShow)
            NewPage();
    }

    // A meeting that failed says what it cost on the way out, where the story's last page no longer shows it.
    void Left()
    {
        if (Encounter.IsMeeting && Qv.storyStep == EncounterStoryStep.Failed)
            ShowMessage(PlayerMessage.MeetingFailed, MessageReturn.Travel);
        else
            Open<showGameTravel>();
    }

    /// <summary>What stands under the person's name.</summary>
    protected virtual Control? PersonExtra(EncounterPage page) => null;

    /// <summary>The story has moved on while the panel was shown.</summary>
    protected virtual void OnNewPage() { }

    protected override void OnShow()
    {
        base.OnShow();
        (onShow, showBonuses) = (Moment, false);
    }

    protected override void Update(float seconds)
    {
        if (!Encounter.FollowReplies() && (Qv.pauseClick || Moment == onShow))
            return;
        NewPage();
    }

    void NewPage()
    {
        onShow = Moment;
        Speaker.Rearm();
        OnNewPage();
        Renew();
    }

    protected override void OnKey(Key key)
    {
        if (key is >= Key.One and <= Key.Four)
        {
            // The answer chosen by its number takes the focus, so that a page it opens gives the focus back to it.
            if (!Qv.pauseClick && answers.ElementAtOrDefault(key - Key.One) is { } answer)
                Stage.Scene.Focus.Restore(answer);
            selectOption(key - Key.One + 1);
        }
        else
            base.OnKey(key);
    }

    protected override Control Build()
    {
        answers.Clear();
        var page = Encounter.Page();
        var room = RoomAfter(page);
        var talk = Column(new BelowThePeople(StoryCard(page), room).Grow(), Answers(page)).Gap(12);
        return Screen(
            Encounter.Title,
            Person is { } person ? Panes(Side(person, page).Width(SideWidth), talk.Grow()) : talk.AtMost(880),
            room
        );
    }

    Column Side(Counterpart person, EncounterPage page)
    {
        var (lower, hasTerms) = page switch
        {
            { Offer: { } offer } => (EncounterViews.Offer(offer), true),
            { Rewards: { } paid } => (EncounterViews.Rewards(paid), true),
            { Chance: { } chance } => (Odds(chance, page.Manner), false),
            // With nothing to weigh, what the visit comes to stands under the person, where the odds stood, so that
            // the lower start of the screen is not left empty.
            _ when NotesAside(page) => (Column(EncounterViews.Notes(page)).Gap(12), false),
            _ => ((Control?)null, false),
        };
        return Column(
                Card(
                        EncounterViews.Person(person, SideWidth - 2 * CardPadding),
                        hasTerms ? null : Facts(person.Facts).Gap(4),
                        // Who else sits at the table stands with the person met, where the story keeps its room.
                        page.Participants
                            is { } countries
                            ? EncounterViews.Participants(countries)
                            : null,
                        PersonExtra(page)
                    )
                    .Pad(CardPadding, 16),
                lower is null ? null : Fitted(Card(Scroll(lower).Grow()).Pad(20, 16), Align.End)
            )
            .Gap(12);
    }

    Column Odds(Chance chance, string manner)
    {
        var bonuses = Bonuses;
        var toggle = Button(
            Texts._GAMETEXT10985,
            clickedBonuses,
            showBonuses ? "icon:chevron-up" : "icon:chevron-down"
        );
        return Column(
                EncounterViews.Chance(chance),
                manner == "" ? null : Small(manner).Colored(Palette.Muted),
                bonuses.Count > 0 ? toggle : null,
                showBonuses || Stage.Reader.IsOn ? Column(bonuses.Select(EncounterViews.BonusNote)).Gap(12) : null
            )
            .Gap(12);
    }

    Box StoryCard(EncounterPage page)
    {
        var head = Row(
            EncounterViews.Headline(page).Grow(),
            Speaker.Button(page.Spoken, Reload),
            IconButton("icon:arrow-expand", Texts._GAMETEXT10438, () => Open<showGameTravelReadData>())
        );
        var story = Column(
            EncounterViews.Story(page),
            // Once signed, what the mission was to do is told as done.
            page switch
            {
                { Rewards: { } paid } => paid.Improved == "" ? null : Muted(paid.Improved),
                { Terms: { } terms } => Muted(terms.Information),
                _ => null,
            },
            Person is null && page.Participants is { } countries ? EncounterViews.Participants(countries) : null
        );

        // The notes stay outside the scroll view, where a long story cannot hide them.
        return Card(
                Column([head, Scroll(story.Gap(12)).Grow(), .. NotesAside(page) ? [] : EncounterViews.Notes(page)])
                    .Grow()
            )
            .Pad(24, 16);
    }

    bool NotesAside(EncounterPage page) =>
        Person is not null
        && page is { Offer: null, Rewards: null, Chance: null }
        && EncounterViews.Notes(page).Any(note => note is not null);

    // While the answers wait for a reply, their place says so and keeps the focus, so that it does not wander off to
    // whatever else is near and come back when the reply is in.
    Grid Answers(EncounterPage page) =>
        page.Options.Count == 0 && Qv.pauseClick
            ? Grid(
                0,
                1,
                Option(
                        Row(new SimpleRotate(Icon("icon:loading", 24), 300), Strong(Texts._GAMETEXT10352)).Gap(12),
                        SayWait
                    )
                    .Pad(14, 8)
                    .AtLeast(height: 56)
                    .Waiting()
                    .FocusFirst()
            )
            : Grid(
                    0,
                    Math.Min(2, page.Options.Count),
                    page.Options.Select(
                        (option, index) =>
                            Option(EncounterViews.Answer(option, index + 1), () => selectOption(index + 1))
                                .With(answers.Add)
                                .Pad(14, 8)
                                .AtLeast(height: 56)
                                .Tip(option.Hint == "" || option.Forfeits && option.Line == "" ? null : option.Hint)
                                .With(button => button.FocusRank = index == FirstAnswer(page) ? 2 : 0)
                                .With(button => button.ListPlace = (index + 1, page.Options.Count))
                    )
                )
                // The answers stand two by two, but are numbered, and the arrows go through them by their numbers.
                .With(grid => grid.Ordered = true);

    // A new page gives the focus to its first answer that keeps the mission, or where every answer gives it up, to the
    // first of them: the focus stays among the answers, never on the buttons around them.
    static int FirstAnswer(EncounterPage page) =>
        page.Options.ToList().FindIndex(option => !option.Forfeits) is >= 0 and var keeps ? keeps : 0;

    // An answer is taken only once the page it answers is in, so a key pressed before says why nothing happens.
    void SayWait() => Stage.Reader.Announce(Texts._GAMETEXT10352);

    void clickedBonuses()
    {
        showBonuses = !showBonuses;
        Reload();
    }
}
