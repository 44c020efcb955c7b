namespace Orvanta.Screens;

/// <summary>One mission in full: the firm's own, one from the world's list, or an offer made by telephone.</summary>
public sealed partial class popupMissionView : ClockedPanel
{
    Mode mode;
    MissionTerms? terms;

    /// <summary>The screen that an offer or a call came over, where the player goes on once it is answered.</summary>
    Type behind = typeof(showGameMainOffice);

    enum Mode
    {
        Firm,
        Relations,

        /// <summary>Somebody rang by themselves. The player may hang up.</summary>
        Offer,

        /// <summary>The player asked for it and has paid, so it must be answered.</summary>
        Call,
    }

    protected override int? Music => ScreenMusic.MissionView;

    protected override bool HoldsClock => OnTheLine;

    protected override bool ShowsEvents => !OnTheLine;

    protected override bool CanGoBack => mode != Mode.Call;

    protected internal override bool OpensByItself => mode == Mode.Offer;

    bool OnTheLine => mode is Mode.Offer or Mode.Call;

    public override void goBack()
    {
        if (CanGoBack)
            Leave();
    }

    protected override void Restart()
    {
        mode =
            Qv.randomMissionShow ? Mode.Offer
            : Qv.gotMissionShow ? Mode.Call
            : Qv.relationsMissionShow ? Mode.Relations
            : Mode.Firm;
        terms = null;
        // A call is made from the list of contacts, whatever pop-ups stand between; an offer rings over any screen.
        behind =
            mode == Mode.Call ? typeof(showGameMakeACall)
            : Stage.OpenerOf(this) is { } under ? under.GetType()
            : typeof(showGameMainOffice);
    }

    // Nobody rings while one of the world's missions is being read.
    protected override void OnShow()
    {
        if (mode == Mode.Relations)
            Qv.Line.ReadWorldMission();
        else
            Qv.Line.StopReading();
        Load();
    }

    protected override void OnHide() => Qv.Line.StopReading();

    protected override void OnDayPassed() => Load();

    /// <summary>A day may end the mission on show, and even hand its id to another.</summary>
    void Load()
    {
        var shown = terms?.Mission;
        terms = mode switch
        {
            Mode.Firm => MissionTerms.OfOpenMission(Qv.showMissionID),
            Mode.Relations => Db.getRelationsMissionsDataID(Qv.showMissionID) is [var row]
                ? MissionTerms.Of(row)
                : null,
            _ => MissionTerms.Offered,
        };
        if (
            terms?.Mission is not { MissionSelected: > 0 } now
            || shown is not null
                && (shown.MissionSelected, shown.MissionCountryID) != (now.MissionSelected, now.MissionCountryID)
        )
        {
            // An offer of the world's that the day withdrew is said to be gone, rather than vanish from under the reader.
            if (mode == Mode.Relations && shown is not null)
                ShowMessage(PlayerMessage.OfferWithdrawn, MessageReturn.WorldMissions);
            else
                Leave();
        }
    }

    void Leave()
    {
        if (OnTheLine)
        {
            Missions.dropOffer();
            Go(behind, afresh: false);
        }
        else if (mode == Mode.Relations)
            ReturnTo<showGameWorldMissions>();
        else
            ReturnTo<showGameFirmMissions>();
    }

    void takeMission()
    {
        var taken = terms!;
        if (OnTheLine)
        {
            // Taken on the telephone, the mission is said to be taken, and where its meeting is found.
            var before = Db.countMissionsTable();
            Missions.takeOffer();
            if (Db.countMissionsTable() > before)
            {
                ShowMessage(PlayerMessage.MissionAccepted, behind);
                return;
            }
        }
        else if (Missions.takeRelationsMission(Qv.showMissionID) is not PlayerMessage.None and var refusal)
        {
            ShowMessage(
                refusal,
                refusal == PlayerMessage.OfferWithdrawn ? MessageReturn.WorldMissions : MessageReturn.Mission
            );
            return;
        }
        // The world's list that follows no longer shows the mission, so the reader says which one was taken, and where.
        Stage.Reader.Announce(Texts._GAMETEXT11144);
        Stage.Reader.Announce(taken.Name);
        Stage.Reader.Announce(Captioned(Texts._GAMETEXT10273, Map.CountryText(taken.Mission.MissionCountryID)));
        Leave();
    }

    void declineMission()
    {
        if (OnTheLine)
            Missions.declineOffer();
        else
            Missions.declineRelationsMission(Qv.showMissionID);
        if (OnTheLine)
            Go(behind, afresh: false);
        else
            Open<showGameMainOffice>();
    }

    void showMakeACall()
    {
        if (Network.dial(terms!.Mission.MissionPersonID) is not PlayerMessage.None and var refusal)
            ShowMessage(
                refusal,
                refusal == PlayerMessage.OfferWithdrawn ? MessageReturn.WorldMissions : MessageReturn.Mission
            );
        else
            Open<menuSelectCallReason>();
    }

    void cancelMission()
    {
        (Qv.optionSelectScreen, Qv.showPersonID) = (popupOptionSelect.CancelMission, terms!.Mission.MissionPersonID);
        Open<popupOptionSelect>();
    }
}
