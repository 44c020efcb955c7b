namespace Orvanta.Screens;

/// <summary>
/// A panel on which time runs. The seconds left of the day are the game's, not the panel's, so they carry over from one
/// panel to the next; no time passes on a panel of any other kind.
/// </summary>
public abstract class ClockedPanel : Panel
{
    bool ringing;

    protected internal override bool IsTicking => base.IsTicking || ClockRuns;

    /// <summary>Whether the panel holds the clock for now, as it waits for something of its own.</summary>
    protected virtual bool HoldsClock => false;

    /// <summary>Whether a reminder may interrupt just now. If not, it waits.</summary>
    protected virtual bool ShowsEvents => true;

    /// <summary>Whether a mission offer that arrives by itself is shown from here. If not, it waits and the clock with it.</summary>
    protected virtual bool ShowsOffers => false;

    /// <summary>
    /// Whether this showing only follows the speed menu or a reminder that lay over the panel, so that to the player it
    /// was never left: the one goes back only to the header that opened it, the other's way back only to the screen it
    /// covered.
    /// </summary>
    protected bool NeverLeft { get; private set; }

    // No day passes while the game waits for the service's words, so that a slow service moves no date and no roll.
    internal bool ClockRuns => Qv.tickSelectedTime > 0 && !Qv.Line.HoldsClock && !Qv.AwaitsReply && !HoldsClock;

    /// <summary>Runs after each day that passes here, before the panel rebuilds.</summary>
    protected virtual void OnDayPassed() { }

    protected void PassDay()
    {
        var lastMessage = Db.countEventsTable();
        Qv.dayPass();
        Qv.getPlayerData();
        // A message that the day brings is said by what it says, where the header only counts it.
        foreach (var message in Db.getEventsDataAll().Where(message => message.EventID > lastMessage))
            Stage.Reader.Announce(Inbox.Describe(message).Text);
        // The money that the stay took is said with what it paid for, as the money changes.
        Stage.Reader.Explain($"{Texts._GAMETEXT10294}:", Travel.StayPaidText(Qv.paidForStay));
        Qv.paidForStay = (0, 0);
        OnDayPassed();
        Reload();
    }

    // Over a menu or a notice that lies on this panel, no time passes, and the clock says so.
    protected override Control Status(bool overDialog) =>
        overDialog
            ? StatusHeader.Build(withClock: !HoldsClock && Stage.Current == this && Stage.Overlay is null)
            : StatusHeader.Build(
                showMessagesScreen,
                    // A held clock cannot be started here, so it offers no press that the footer would gainsay.
                    HoldsClock ? null
                    : Qv.gotRandomMission ? OpenOffer
                    : setGameTimeSpeed,
                withClock: !HoldsClock
            );

    /// <summary>The pause key stops the clock, or starts it again at the speed it last ran at.</summary>
    internal override bool TakesKey(Key key)
    {
        if (key is not (Key.P or Key.Pause))
            return false;
        Qv.ToggleClock();
        Qv.Cooldown = Map.gameSpeed(Qv.tickSelectedTime);
        // The clock in the header says the new speed as it changes; only a clock that is not on show is told here.
        if (HoldsClock)
            Stage.Reader.Announce(StatusHeader.HeldClockText);
        else
            Stage.Reader.Retell($"{Texts._GAMETEXT10365}:", otherwise: Map.gameSpeedTextShort(Qv.tickSelectedTime));
        Reload();
        return true;
    }

    internal override void Show(bool afresh)
    {
        Qv.Cooldown = Map.gameSpeed(Qv.tickSelectedTime);
        Qv.getPlayerData();
        NeverLeft = Stage.ShownBefore is menuSelectTimeSpeed or popupEvent;
        base.Show(afresh);
        NeverLeft = false;
    }

    /// <summary>One frame opens at most one panel: the panel's own business first, then a reminder, then an offer.</summary>
    internal override void Step(float seconds)
    {
        base.Step(seconds);
        if (!IsShown)
            return;

        if (Qv.showEventPopup && ShowsEvents)
            OpenEvent();
        else if (Qv.gotRandomMission && ShowsOffers)
            OpenOffer();
        else if (ClockRuns)
            DayClock(seconds);

        if (ringing != Qv.gotRandomMission)
            Reload();
        // A phone that starts to ring here stops the clock, and is news as pressing as a pop-up that opens by itself.
        if (!ringing && Qv.gotRandomMission && IsShown)
            Stage.Arrived();
        ringing = Qv.gotRandomMission;
    }

    void DayClock(float seconds)
    {
        if (Qv.CooldownCountdown > 0)
        {
            Qv.CooldownCountdown -= seconds;
            return;
        }
        Qv.CooldownCountdown = Qv.Cooldown;
        PassDay();
    }

    void OpenEvent()
    {
        Qv.showEventPopup = false;
        Qv.goBackEventScreen = EventReturn.CodeOf(this);
        Open<popupEvent>();
    }

    void OpenOffer()
    {
        Qv.Line.ShowOffer();
        Open<popupMissionView>(keepSound: true);
    }

    void showMessagesScreen()
    {
        if (this is not showGameMessages)
            Stage.Get<showGameMessages>().Opener = GetType();
        Open<showGameMessages>();
    }

    void setGameTimeSpeed()
    {
        Stage.Get<menuSelectTimeSpeed>().Opener = GetType();
        Open<menuSelectTimeSpeed>();
    }
}
