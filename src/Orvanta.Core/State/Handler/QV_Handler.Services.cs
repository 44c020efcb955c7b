using static Orvanta.Core.AiTextRequestKind;

namespace Orvanta.Core;

// What the game keeps of its services: the requests to the text service and the words they carry, and the usage
// report. The starters name each kind of text that a rule asks for; AiRequests asks for it and hands the reply over.
public sealed partial class QV_Handler
{
    internal readonly List<(AiTextRequestKind Kind, CancellationTokenSource Cancel)> pendingRequests = [];

    public string chatGPTPrompt = "";

    /// <summary>The description of the person who answers a free question.</summary>
    public string chatGPTPersonName = "";

    // What the player said at the first and the second step of the encounter.
    public string playerAnswerStep1 = "";
    public string playerAnswerStep2 = "";

    public TTSManager ttsManager { get; } = new();

    /// <summary>Whether a text has been asked for and has not come yet.</summary>
    public bool AwaitsReply => RepliesAwaited > 0;

    public int RepliesAwaited => pendingRequests.Count;

    /// <inheritdoc cref="AiRequests.AskPartnerName"/>
    public void getPersonNameGPT(string? fallback = null) => AiRequests.AskPartnerName(this, fallback);

    public void conferenceIntroductionGPT(string? fallback = null) =>
        AiRequests.Ask(this, ConferenceIntroduction, fallback);

    public void conferenceGPTFailedGettingMission(string? fallback = null) =>
        AiRequests.AskAfterNoMission(this, fallback);

    public void conferenceGPTOfferMission(string? fallback = null) => AiRequests.Ask(this, ConferenceOffer, fallback);

    /// <param name="fallback">The caller's own words, which make the offer whenever the service writes none.</param>
    public void callOfferMissionGPT(string? fallback = null) =>
        AiRequests.Ask(this, CallOffer, fallback ?? AskForAMission.WhenFailed);

    public void askForAMissionGPT(string? fallback = null) => AiRequests.Ask(this, AskForAMission, fallback);

    public void enterMeetingGPT(string? fallback = null) => AiRequests.Ask(this, MeetingOpening, fallback);

    /// <param name="fallback">The outcome as it was rolled. It also stands in for a reply that is too short.</param>
    public void meetingStep2GPT(string? fallback = null) => AiRequests.Ask(this, MeetingStep2, fallback);

    /// <inheritdoc cref="meetingStep2GPT"/>
    public void meetingStep3GPT(string? fallback = null) => AiRequests.Ask(this, MeetingStep3, fallback);

    public void readSpeechGPT(string? fallback = null) => AiRequests.Ask(this, Speech, fallback);

    public void askQuestionGPT(string? fallback = null) => AiRequests.Ask(this, FreeQuestion, fallback);

    /// <summary>The conversation is over: its replies will be ignored. An offer that comes by itself may still arrive.</summary>
    public void DropEncounterReplies() => AiRequests.Drop(this, kind => kind != CallOffer);

    /// <summary>The offer being written is off, so its text must not ring or take the place of another.</summary>
    internal void DropOfferReply() => AiRequests.Drop(this, kind => kind == CallOffer);

    /// <summary>The game is over, or the player has given up the wait: every reply still on its way will be ignored.</summary>
    public void DropPendingReplies() => AiRequests.Drop(this, _ => true);

    /// <inheritdoc cref="UsageReport.Send"/>
    public void PostGamePlayerStatusGet() => UsageReport.Send(this);
}
