namespace Orvanta.Screens;

/// <summary>One mission in full: the firm's own, one from the world's list, or an offer made by telephone.</summary>
public sealed partial class popupMissionView : ClockedPanel
{
    ShownMission mode;
    MissionTerms? terms;

    /// <summary>The screen that an offer or a call came over, where the player goes on once it is answered.</summary>
    Type behind = typeof(showGameMainOffice);

    protected override int? Music => ScreenMusic.MissionView;

    protected override bool HoldsClock => OnTheLine;

    protected override bool ShowsEvents => !OnTheLine;

    protected override bool CanGoBack => mode != ShownMission.Asked;

    // A mission asked for has been paid for, so it is answered, not walked away from.
    protected override string? NoWayBack => Texts._GAMETEXT11962;

    protected internal override bool OpensByItself => mode == ShownMission.Offer;

    bool OnTheLine => mode is ShownMission.Offer or ShownMission.Asked;

    public override void goBack()
    {
        if (CanGoBack)
            Leave();
    }

    protected override void Restart()
    {
        mode = Qv.Line.Shows;
        terms = null;
        // A call is made from the list of contacts, whatever pop-ups stand between; an offer rings over any screen.
        behind =
            mode == ShownMission.Asked ? typeof(showGameMakeACall)
            : Stage.OpenerOf(this) is { } under ? under.GetType()
            : typeof(showGameMainOffice);
    }

    // Nobody rings while one of the world's missions is being read.
    protected override void OnShow()
    {
        if (mode == ShownMission.World)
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
            ShownMission.Firm => MissionTerms.OfOpenMission(Qv.showMissionID),
            ShownMission.World => Db.getRelationsMissionsDataID(Qv.showMissionID) is [var row]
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
            if (mode == ShownMission.World && shown is not null)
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
        else if (mode == ShownMission.World)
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
