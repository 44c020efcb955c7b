namespace Orvanta.Screens;

/// <summary>
/// The whole of the speech, summing-up or plan that won the room, given in that room: the picture is the meeting's own,
/// and the speech stands on a card under its people, as the story does, signed with the diplomat's own face.
/// </summary>
public sealed class popupSpeechView : EncounterPanel
{
    public override void goBack() => OpenEncounter();

    protected override void OnShow()
    {
        base.OnShow();
        (Qv.readSpeech, Qv.showedSpeech) = (false, true);
        SoundManager.PlaySoundThread(Sound.getSoundEffect(SoundEffect.MeetingSignAgreement), looping: false);
    }

    protected override Control Build()
    {
        var heading = Column(
            Heading(Qv.DiplomatName).OneLine(),
            Muted(Captioned(MeetingSteps.SpeechTitle, Encounter.Title))
        );
        var card = Card(
            Row(
                    Portrait(Map.genderImage(Qv.PlayerGender), Qv.PlayerCountry, 56),
                    heading.Gap(0).Grow(),
                    Speaker.Button(Qv.speechText, Reload)
                )
                .Gap(16),
            Divider(),
            Scroll(Column(EncounterViews.Paragraphs(Qv.speechText)).Gap(12)).Grow()
        );
        var room = Room;
        return Screen(MeetingSteps.SpeechTitle, new BelowThePeople(card, room).Grow(), room);
    }
}
