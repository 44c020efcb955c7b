/*
 * Offers every conference kind as a choice and passes the id of the marked one to the conferences
 * screen as its filter before returning there; goBack by itself passes no filter.
 */
namespace Orvanta.Screens;

/// <summary>The type of conference that the calendar is to list.</summary>
public sealed class menuSelectConference : ChoiceMenu
{
    protected override int? Music => ScreenMusic.SelectConference;

    protected override string MenuTitle => Texts._GAMETEXT10364;

    protected override string ConfirmText => Texts._GAMETEXT10635;

    protected override IEnumerable<Choice> Choices =>
        ConferenceKind.All.Select(kind => new Choice(
            kind.Id,
            Conferences.conferencesTypeText(kind.Id),
            Conferences.conferenceTypeImage(kind.Id)
        ));

    /// <summary>
    /// A reference into Qv, so a write to Marked changes the shared value at once, confirmed or
    /// not.
    /// </summary>
    protected override ref int Marked => ref Qv.markedConference;

    public override void selectedOption()
    {
        Stage.Get<showGameTravelWorldConferences>().Filter(Marked);
        goBack();
    }

    public override void goBack() => ReturnTo<showGameTravelWorldConferences>();

    protected override Control Status(bool overDialog) => StatusHeader.Build(withClock: false);

    /// <summary>
    /// The number is a kind's id, as set in Choices, not a position in the list; the text and image
    /// lookups rely on that.
    /// </summary>
    protected override Control Details(int optionNumber) =>
        Column(
                Illustrated(
                    Conferences.conferenceTypeImage(optionNumber),
                    Title(Conferences.conferencesTypeText(optionNumber)),
                    size: 96
                ),
                Prose(Conferences.conferencesInfoText(optionNumber))
            )
            .Gap(20);
}
