using static Orvanta.Core.AiTextRequestKind;

namespace Orvanta.Core;

/// <summary>
/// The requests to the text service. A caller writes <c>chatGPTPrompt</c>, calls one of the handler's starters and
/// polls the kind's flag; the text comes in a later frame. The fallback that a caller may pass takes the place of the
/// kind's own, which is English and names nobody.
/// </summary>
internal static class AiRequests
{
    /// <remarks>
    /// The game's own name is drawn whatever the service answers, so that the dice run the same with a service, with a
    /// failing one and with none.
    /// </remarks>
    public static void AskPartnerName(QV_Handler game, string? fallback)
    {
        game.gotPersonNameGPT = false;
        game.personNameGPT = "";
        Ask(game, PartnerName, fallback ?? RandomName.GetPersonName());
    }

    /// <summary>With nothing to ask, no text comes, so the encounter's buttons are not locked for it.</summary>
    public static void AskAfterNoMission(QV_Handler game, string? fallback)
    {
        if (game.chatGPTPrompt == "")
            game.pauseClick = false;
        Ask(game, ConferenceNoMission, fallback);
    }

    // Async void, so that a fault in handling the reply surfaces in the frame loop like any other.
    public static async void Ask(QV_Handler game, AiTextRequestKind kind, string? fallback)
    {
        if (game.chatGPTPrompt == "")
        {
            StopWaitingFor(game, kind);
            return;
        }

        // With no service the text comes in the next frame, and an overlay would only flicker.
        if (kind.ShowsOverlay && AiService.IsSetUp)
            game.ShowLoadingOverlay();
        var system = kind.SystemText ?? (game.chatGPTPersonName = Cleaned(game.chatGPTPersonName));
        game.chatGPTPrompt = Cleaned(game.chatGPTPrompt);

        using var cancel = new CancellationTokenSource();
        game.pendingRequests.Add((kind, cancel));
        var reply = await AiTextClient.Ask(kind, system, game.chatGPTPrompt, cancel.Token);
        if (!game.pendingRequests.Remove((kind, cancel)))
            return;
        Settle(game, kind, reply, fallback);
        StopWaitingFor(game, kind);
    }

    /// <summary>Every reply still on its way for a kind that has ended will be ignored.</summary>
    public static void Drop(QV_Handler game, Func<AiTextRequestKind, bool> ended)
    {
        foreach (var request in game.pendingRequests.FindAll(request => ended(request.Kind)))
        {
            game.pendingRequests.Remove(request);
            request.Cancel.Cancel();
            StopWaitingFor(game, request.Kind);
            if (request.Kind.LocksClicks)
                game.pauseClick = false;
        }
    }

    // Line breaks stay, since they part the turns of a transcript.
    static string Cleaned(string text) => text.ReplaceLineEndings("\n").Replace('\t', ' ').Replace("\\", "");

    // Whatever the service does, the scene goes on: a reply that is no usable answer gives way to the game's own text,
    // as a failed request does.
    static void Settle(QV_Handler game, AiTextRequestKind kind, AiReply reply, string? fallback)
    {
        if (reply.Outcome == AiOutcome.Written)
            HandOver(game, kind, reply.Text);
        else if (kind == PartnerName)
        {
            if (reply.Error is not null)
                Log.LogInformation("JSON Parse Error: {Reason}", reply.Error);
            HandOver(game, kind, fallback ?? RandomName.GetPersonName(), counted: reply.Outcome != AiOutcome.Failed);
        }
        else
        {
            var text = fallback ?? kind.FallbackFor(reply.Outcome);
            if (text is null || (reply.Outcome == AiOutcome.Failed && kind != FreeQuestion))
                game.pauseClick = false;
            if (text is not null)
                HandOver(game, kind, text, counted: !kind.TellsARoll);
        }
    }

    static void HandOver(QV_Handler game, AiTextRequestKind kind, string text, bool counted = true)
    {
        kind.Store(game, text);
        kind.Transcribe?.Invoke(game, text);
        if (text == "")
            return;
        kind.Raise(game);
        if (kind.LocksClicks)
            game.pauseClick = false;
        if (!counted)
            return;
        SaveManager.PlayerSettings.CountReply();
        SaveManager.Save();
    }

    static void StopWaitingFor(QV_Handler game, AiTextRequestKind kind)
    {
        if (kind.ShowsOverlay)
            game.HideLoadingOverlay();
    }
}
