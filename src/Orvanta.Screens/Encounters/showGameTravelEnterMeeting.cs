/*
 * Runs the meeting on ConversationPanel and gives it sound: Reaction turns the story step in Qv
 * into an effect, which PlaySound plays on showing and at a new page. Update opens the menu of
 * approaches or the speech when Qv calls for one.
 */
namespace Orvanta.Screens;

/// <summary>The negotiation that decides a mission.</summary>
public sealed class showGameTravelEnterMeeting : ConversationPanel
{
    protected override Counterpart Person => MeetingSteps.Person;

    protected override IReadOnlyList<EntryBonus> Bonuses => MeetingSteps.Bonuses;

    /// <summary>How the room takes the latest step; nothing before the first.</summary>
    static int? Reaction =>
        Qv.storyStep switch
        {
            EncounterStoryStep.Opening => null,
            EncounterStoryStep.Signed => SoundEffect.MeetingSuccess,
            _ when !Qv.persuaded => SoundEffect.MeetingNotAgree,
            EncounterStoryStep.MoveMade when Qv.moveTaken == MeetingMove.DeliverASpeech => SoundEffect.MeetingSpeech,
            _ => SoundEffect.MeetingSignAgreement,
        };

    protected override void OnShow()
    {
        base.OnShow();
        PlaySound();
    }

    protected override void OnNewPage() => PlaySound();

    protected override void Update(float seconds)
    {
        base.Update(seconds);
        // The approach goes first, so a pending speech waits while it is 0. popupSpeechView clears
        // readSpeech when shown; otherwise coming back here would open it again.
        if (Qv.meetingGeneralApproach == 0)
            Open<menuSelectMeetingGeneralApproach>();
        else if (Qv.readSpeech)
            Open<popupSpeechView>();
    }

    /// <summary>
    /// Without a reaction the screen's music loops; an effect plays once.
    /// </summary>
    static void PlaySound() =>
        SoundManager.PlaySoundThread(
            Reaction is { } effect
                ? Sound.getSoundEffect(effect)
                : Sound.getScreenMusic(ScreenMusic.TravelEnterMeeting),
            looping: Reaction is null
        );
}
