/*
 * Shows the brief of the coming encounter beside the bonuses that the diplomat brings, and starts
 * the entry. Build picks the meeting's or the conference's brief by Encounter.IsMeeting, and both
 * are laid out by Brief. The enter button leads to activateEnter, which passes the request to
 * Encounter; from then on Update watches for the answer, until the encounter opens or the waiting
 * ends. The panel keeps no state of its own, so it must be reloaded to show a change in Encounter.
 */
namespace Orvanta.Screens;

/// <summary>The door of a conference or a meeting: what the diplomat brings, and a last chance to add a technology.</summary>
public sealed class popupEnterView : EncounterPanel
{
    protected override int? Music => ScreenMusic.EnterView;

    public override void goBack()
    {
        // IsMeeting is read only after this call, which therefore has to leave it as it was for
        // the diplomat to land on the right one of the two screens.
        Encounter.goBack();
        Go(
            Encounter.IsMeeting ? typeof(showGameTravelAttendMeetings) : typeof(showGameTravelAttendConferences),
            afresh: false
        );
    }

    protected override void Update(float seconds)
    {
        // Read before FollowReplies, which may end the waiting. When the flag falls from true to
        // false and no encounter opens, one Reload takes the waiting look off the button; without
        // the earlier value, the panel would have to reload at every update.
        var wasEntering = Encounter.IsEntering;
        if (Encounter.FollowReplies())
            OpenEncounter();
        else if (wasEntering && !Encounter.IsEntering)
            Reload();
    }

    protected override Control Build()
    {
        // Taken once, so that the list and the total in a conference's brief come from the same
        // bonuses.
        var bonuses = Encounter.EntryBonus;
        var brought = bonuses.Count == 0 ? Column(Note(Texts._GAMETEXT11865)) : BonusList(bonuses);
        var card = Card(
            Panes(
                    Scroll(Encounter.IsMeeting ? MeetingBrief() : ConferenceBrief(bonuses.Total())).Grow(),
                    Inset(Heading(Texts._GAMETEXT10985), Scroll(brought).Grow()).Grow()
                )
                .Gap(24)
                .Grow(),
            Actions()
        );
        return Screen(
            Encounter.IsMeeting ? Texts._GAMETEXT10496 : Texts._GAMETEXT10500,
            Fitted(card.AtMost(960), Align.Center),
            EmptyRoom
        );
    }

    static Column MeetingBrief()
    {
        var person = MeetingSteps.Person;
        return Brief(
            ContactViews.Face(person.Title, person.Country, person.Name, 76),
            Network.FillPerson(Texts._GAMETEXT11138),
            Texts._GAMETEXT11180,
            EncounterViews.Chance(MeetingSteps.FirstChance)
        );
    }

    /// <summary>
    /// A total of zero or less passes null for the odds, so the brief ends with its text; a total
    /// of 5 gives the green line with 5 filled in.
    /// </summary>
    static Column ConferenceBrief(int bonus) =>
        Brief(
            Tile(Conferences.conferenceTypeImage(Qv.checkConferenceType), 76),
            Conferences.conferencesInfoText(Qv.checkConferenceType),
            Texts._GAMETEXT11179,
            // What the skills add to the chances, not a chance: a chance of 3% would be a warning.
            bonus > 0
                ? Row(
                        Icon("icon:trending-up", 24).Tinted(Palette.Good),
                        Strong(Texts._GAMETEXT10413.Fill(("bonus", bonus))).Colored(Palette.Good).Grow()
                    )
                    .Gap(12)
                : null
        );

    static Column Brief(Control picture, string about, string scene, Control? odds) =>
        Column(
                Row(picture, Column(Title(Encounter.Title), EncounterViews.Venue()).Gap(4).Grow()).Gap(16),
                Column(Body(scene), Muted(about)).Gap(4),
                odds
            )
            .Gap(16);

    /// <summary>
    /// GroupBy keeps the order in which sources first appear, so the order of the bonuses decides
    /// that of the headings: Skill, Language, Skill gives two lines under Skill and then Language.
    /// </summary>
    static Column BonusList(IReadOnlyList<EntryBonus> bonuses) =>
        Column(
                bonuses
                    .GroupBy(bonus => bonus.Source)
                    .Select(group => Column([HeadingOf(group.Key), .. group.Select(EncounterViews.Bonus)]))
            )
            .Gap(12);

    /// <summary>The culture has one line only, which names itself.</summary>
    static Label? HeadingOf(BonusSource source) =>
        source switch
        {
            BonusSource.Language => Small(Texts._GAMETEXT10984),
            BonusSource.Skill => Small(Texts._GAMETEXT11181),
            BonusSource.Technology => Small(Texts._GAMETEXT11182),
            _ => null,
        };

    Row Actions() =>
        Row(
                Encounter.OfferedTechnologies.Count == 0
                    ? null
                    : Button(Texts._GAMETEXT11174, () => Open<menuSelectTechnology>(), "icon:chip")
                        .Enabled(!Encounter.IsEntering),
                Encounter.IsEntering
                    ? Primary(Texts._GAMETEXT10352, activateEnter, "icon:door-open").Waiting()
                    : Primary(Texts._GAMETEXT10669, activateEnter, "icon:door-open")
            )
            .Gap(12)
            .At(Align.End);

    void activateEnter()
    {
        // Has to come before Reload, because Actions reads IsEntering while building and shows the
        // waiting button only if it is already set.
        Encounter.activateEnter();
        Reload();
    }
}
