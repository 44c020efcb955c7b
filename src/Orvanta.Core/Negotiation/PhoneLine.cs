namespace Orvanta.Core;

/// <summary>What became of an offer that somebody rang with by themselves.</summary>
public enum OfferStage
{
    None,

    /// <summary>It has come and rings. The clock stands still until it is answered.</summary>
    Ringing,

    /// <summary>It is on show, to be taken, declined or hung up on.</summary>
    OnShow,
}

/// <summary>What the player's own call has brought.</summary>
public enum CallStage
{
    None,

    /// <summary>The mission asked for has been put into words, and waits for the call to take it up.</summary>
    MissionComing,

    /// <summary>The mission asked for is on show. It has been paid for, so it must be answered.</summary>
    MissionOnShow,

    /// <summary>The contact just introduced is on show, to be kept or dropped.</summary>
    ContactOnShow,
}

/// <summary>What the mission pop-up shows, as the line has it.</summary>
public enum ShownMission
{
    /// <summary>One of the firm's own missions, chosen from its list.</summary>
    Firm,

    /// <summary>One of the world's, chosen from its list.</summary>
    World,

    /// <summary>The offer of somebody who rang by themselves. The player may hang up.</summary>
    Offer,

    /// <summary>The mission that the player's call asked for. It has been paid for, so it must be answered.</summary>
    Asked,
}

/// <summary>
/// The telephone: the offer that rings by itself, what the player's own call brings, and whether one of the world's
/// missions is being read, during which nobody rings. Each of its changes is one of the methods below, so that nothing
/// sets one part and forgets another. An offer may ring through a call of the player's own, and through the reading
/// of a mission, so these parts stand side by side; within each, one thing happens at a time.
/// </summary>
public sealed class PhoneLine
{
    public OfferStage Offer { get; private set; }

    public CallStage Call { get; private set; }

    /// <summary>What the player's call asked for, which names the mission that it brings and sets its price.</summary>
    public CallResult Asked { get; private set; }

    public bool ReadingWorldMission { get; private set; }

    /// <summary>Whether an offer that rang waits or is on show, during which no day passes.</summary>
    public bool HoldsClock => Offer != OfferStage.None;

    /// <summary>Whether an offer waits or is on show, rung or asked for. No other is made meanwhile.</summary>
    public bool HoldsAnOffer => HoldsClock || Call is CallStage.MissionComing or CallStage.MissionOnShow;

    /// <summary>The offer on show comes first, then the mission asked for, and a list's only without either.</summary>
    public ShownMission Shows =>
        Offer == OfferStage.OnShow ? ShownMission.Offer
        : Call == CallStage.MissionOnShow ? ShownMission.Asked
        : ReadingWorldMission ? ShownMission.World
        : ShownMission.Firm;

    /// <summary>An offer has been written for somebody who rang by themselves.</summary>
    public void Rang() => Offer = OfferStage.Ringing;

    public void ShowOffer() => Offer = OfferStage.OnShow;

    /// <summary>A call begins, and nothing has been asked on it yet.</summary>
    public void Dialled() => Asked = CallResult.None;

    /// <summary>The call asks for a mission, or a ceasefire, or has brought a contact.</summary>
    public void Ask(CallResult wanted) => Asked = wanted;

    /// <summary>
    /// The mission asked for has been written. While another or a new contact is on show it changes nothing: that one
    /// is answered first, and its ending hangs up on this one too.
    /// </summary>
    public void MissionArrived()
    {
        if (Call == CallStage.None)
            Call = CallStage.MissionComing;
    }

    public void ShowMission() => Call = CallStage.MissionOnShow;

    public void ShowContact() => (Call, Asked) = (CallStage.ContactOnShow, CallResult.Contact);

    public void ReadWorldMission() => ReadingWorldMission = true;

    public void StopReading() => ReadingWorldMission = false;

    /// <summary>Nothing rings, nothing of a call is on show and nothing is being read.</summary>
    public void HangUp() =>
        (Offer, Call, Asked, ReadingWorldMission) = (OfferStage.None, CallStage.None, CallResult.None, false);
}
