using static Orvanta.Core.AiTextRequestKind;

namespace Orvanta.Core;

// The AI text requests. A caller writes chatGPTPrompt, calls a starter and polls the kind's flag; the text comes in a
// later frame. The fallback that a caller may pass takes the place of the kind's own, which is English and names nobody.
public sealed partial class QV_Handler
{
    readonly List<(AiTextRequestKind Kind, CancellationTokenSource Cancel)> pendingRequests = [];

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

    /// <remarks>
    /// The game's own name is drawn whatever the service answers, so that the dice run the same with a service, with a
    /// failing one and with none.
    /// </remarks>
    public void getPersonNameGPT(string? fallback = null)
    {
        gotPersonNameGPT = false;
        personNameGPT = "";
        Request(PartnerName, fallback ?? RandomName.GetPersonName());
    }

    public void conferenceIntroductionGPT(string? fallback = null) => Request(ConferenceIntroduction, fallback);

    public void conferenceGPTFailedGettingMission(string? fallback = null)
    {
        if (chatGPTPrompt == "")
            pauseClick = false;
        Request(ConferenceNoMission, fallback);
    }

    public void conferenceGPTOfferMission(string? fallback = null) => Request(ConferenceOffer, fallback);

    /// <param name="fallback">The caller's own words, which make the offer whenever the service writes none.</param>
    public void callOfferMissionGPT(string? fallback = null) =>
        Request(CallOffer, fallback ?? AskForAMission.WhenFailed);

    public void askForAMissionGPT(string? fallback = null) => Request(AskForAMission, fallback);

    public void enterMeetingGPT(string? fallback = null) => Request(MeetingOpening, fallback);

    /// <param name="fallback">The outcome as it was rolled. It also stands in for a reply that is too short.</param>
    public void meetingStep2GPT(string? fallback = null) => Request(MeetingStep2, fallback);

    /// <inheritdoc cref="meetingStep2GPT"/>
    public void meetingStep3GPT(string? fallback = null) => Request(MeetingStep3, fallback);

    public void readSpeechGPT(string? fallback = null) => Request(Speech, fallback);

    public void askQuestionGPT(string? fallback = null) => Request(FreeQuestion, fallback);

    /// <summary>The conversation is over: its replies will be ignored. An offer that comes by itself may still arrive.</summary>
    public void DropEncounterReplies() => DropReplies(kind => kind != CallOffer);

    /// <summary>The offer being written is off, so its text must not ring or take the place of another.</summary>
    internal void DropOfferReply() => DropReplies(kind => kind == CallOffer);

    /// <summary>The game is over, or the player has given up the wait: every reply still on its way will be ignored.</summary>
    public void DropPendingReplies() => DropReplies(_ => true);

    internal void RestartTranscript(string text) => storyContext = new(text);

    internal void ExtendTranscript(string answer, string text) =>
        storyContext.Append($"\r\n\r\n{DiplomatName}\r\n{answer}\r\n\r\n{text}");

    /// <summary>
    /// The transcript as a prompt tells it, who said what: each of the diplomat's turns begins with their name, set
    /// apart as the player's, and the line breaks between the turns stay.
    /// </summary>
    internal string PromptTranscript =>
        AiPrompt.MarkTyped(
            storyContext.ToString().ReplaceLineEndings("\n").Replace($"\n\n{DiplomatName}\n", $"\n\n{DiplomatName}: ")
        );

    // Line breaks stay, since they part the turns of a transcript.
    static string Cleaned(string text) => text.ReplaceLineEndings("\n").Replace('\t', ' ').Replace("\\", "");

    // Async void, so that a fault in handling the reply surfaces in the frame loop like any other.
    async void Request(AiTextRequestKind kind, string? fallback)
    {
        if (chatGPTPrompt == "")
        {
            StopWaitingFor(kind);
            return;
        }

        // With no service the text comes in the next frame, and an overlay would only flicker.
        if (kind.ShowsOverlay && AiService.IsSetUp)
            ShowLoadingOverlay();
        var system = kind.SystemText ?? (chatGPTPersonName = Cleaned(chatGPTPersonName));
        chatGPTPrompt = Cleaned(chatGPTPrompt);

        using var cancel = new CancellationTokenSource();
        pendingRequests.Add((kind, cancel));
        var reply = await AiTextClient.Ask(kind, system, chatGPTPrompt, cancel.Token);
        if (!pendingRequests.Remove((kind, cancel)))
            return;
        Settle(kind, reply, fallback);
        StopWaitingFor(kind);
    }

    // Whatever the service does, the scene goes on: a reply that is no usable answer gives way to the game's own text,
    // as a failed request does.
    void Settle(AiTextRequestKind kind, AiReply reply, string? fallback)
    {
        if (reply.Outcome == AiOutcome.Written)
            HandOver(kind, reply.Text);
        else if (kind == PartnerName)
        {
            if (reply.Error is not null)
                Log.LogInformation("JSON Parse Error: {Reason}", reply.Error);
            HandOver(kind, fallback ?? RandomName.GetPersonName(), counted: reply.Outcome != AiOutcome.Failed);
        }
        else
        {
            var text = fallback ?? kind.FallbackFor(reply.Outcome);
            if (text is null || (reply.Outcome == AiOutcome.Failed && kind != FreeQuestion))
                pauseClick = false;
            if (text is not null)
                HandOver(kind, text, counted: !kind.TellsARoll);
        }
    }

    void HandOver(AiTextRequestKind kind, string text, bool counted = true)
    {
        kind.Store(this, text);
        kind.Transcribe?.Invoke(this, text);
        if (text == "")
            return;
        kind.Raise(this);
        if (kind.LocksClicks)
            pauseClick = false;
        if (!counted)
            return;
        SaveManager.PlayerSettings.CountReply();
        SaveManager.Save();
    }

    void StopWaitingFor(AiTextRequestKind kind)
    {
        if (kind.ShowsOverlay)
            HideLoadingOverlay();
    }

    void DropReplies(Func<AiTextRequestKind, bool> ended)
    {
        foreach (var request in pendingRequests.FindAll(request => ended(request.Kind)))
        {
            pendingRequests.Remove(request);
            request.Cancel.Cancel();
            StopWaitingFor(request.Kind);
            if (request.Kind.LocksClicks)
                pauseClick = false;
        }
    }
}
