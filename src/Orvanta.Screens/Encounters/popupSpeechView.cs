namespace Orvanta.Screens;

/// <summary>The whole of the speech, summing-up or plan that won the room.</summary>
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
                    Portrait("icon:podium", Qv.PlayerCountry, 56),
                    heading.Gap(0).Grow(),
                    Speaker.Button(Qv.speechText, Reload)
                )
                .Gap(16),
            Divider(),
            Scroll(Column(EncounterViews.Paragraphs(Qv.speechText)).Gap(12)).Grow()
        );
        return Screen(
            MeetingSteps.SpeechTitle,
            Fitted(card.Width(680).At(Align.End), Align.Center),
            Scenery(Qv.speechBackground)
        );
    }
}
