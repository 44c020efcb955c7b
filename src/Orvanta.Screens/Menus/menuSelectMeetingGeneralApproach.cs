namespace Orvanta.Screens;

/// <summary>The manner in which the diplomat conducts a meeting, each with a line that shows how it sounds.</summary>
public sealed class menuSelectMeetingGeneralApproach : PickMenu
{
    protected override string MenuTitle => Texts._GAMETEXT11241;

    protected override string Purpose => Texts._GAMETEXT11455;

    // Fifteen lines of how each manner sounds would not fit a small window on the options themselves.
    protected override bool DetailsBelow => true;

    protected override IEnumerable<Choice> Choices =>
        Enumerable
            .Range(1, Meetings.ApproachCount)
            .Select(approach => new Choice(
                approach,
                Meetings.selectYourGeneralApproachText(approach),
                Meetings.approachImage(approach),
                Meetings.selectFromDeliverASpeechApproach(approach, 1)
            ));

    public override void selectedOption(int optionNumber)
    {
        Qv.meetingGeneralApproach = optionNumber;
        ReturnTo<showGameTravelEnterMeeting>();
    }

    // The meeting has begun and needs a manner. It changes only the words, so declining to choose takes the first.
    public override void goBack() => selectedOption(1);
}
