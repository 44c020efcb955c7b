namespace Orvanta.Core;

// The player takes, declines or cancels a mission. Each of these saves.
public static partial class Missions
{
    /// <summary>The meeting place under which the log files what was settled by telephone.</summary>
    public const int ByTelephone = 100;

    /// <summary>Makes the waiting offer the firm's mission. A stranger who made it joins the network.</summary>
    public static void takeOffer()
    {
        if (Qv.tempMissionSelected > 0)
        {
            loadOrAddPerson(MissionTerms.Offered);
            record(Qv.OfferRow);
        }
        closeOffer(Texts._GAMETEXT11144);
    }

    public static void declineOffer() => closeOffer(Texts._GAMETEXT11145);

    /// <summary>Forgets the offer, answered or not, and hangs up. No other is made while one waits or is on show.</summary>
    public static void dropOffer()
    {
        resetRandomMissionParameters();
        Qv.Line.HangUp();
    }

    /// <summary>Gives up a mission, which its person holds against the diplomat. One that has ended is left alone.</summary>
    public static void cancelMission(int missionID)
    {
        if (Db.getMissionDataID(missionID) is not [{ MissionStatus: MissionState.Open } mission])
            return;
        Network.loseInfluence(mission.MissionPersonID, Constants.cancelMissionMinusOnInfluenceOnPerson);
        abandon(mission);
        SaveManager.Save();
    }

    internal static void abandon(TblMissions mission) =>
        Db.updateMissionsData(
            mission with
            {
                MissionStartDays = 0,
                MissionAttendDays = 0,
                MissionStatus = MissionState.Failed,
            }
        );

    static void loadOrAddPerson(MissionTerms terms)
    {
        if (terms.Mission.MissionPersonID == 0)
            Network.addPerson(terms.PersonTitle, terms.PersonCountry, terms.PersonName);
        else
            Qv.getNetworkData(terms.Mission.MissionPersonID);
    }

    /// <summary>Adds it as a mission of the person in the main cursor.</summary>
    static void record(TblMissions mission)
    {
        Qv.MissionRow = mission with { MissionPersonID = Qv.PersonID };
        Qv.addMissions();
    }

    static void closeOffer(string closing)
    {
        if (Qv.tempMissionSelected > 0)
            logOffer(closing);
        dropOffer();
        SaveManager.Save();
    }

    static void logOffer(string closing)
    {
        var (group, kind) = (Qv.gotMissionShow ? Qv.gotMissionShowType : CallResult.None) switch
        {
            CallResult.Mission => (LogGroup.AskedMission, LogKind.AskedMission),
            CallResult.Ceasefire => (LogGroup.Ceasefire, LogKind.Ceasefire),
            _ => (LogGroup.Offer, LogKind.Offer),
        };
        Qv.addLogOncePerDay(
            new()
            {
                LogCategory = group,
                LogType = kind,
                LogTravelCountry = Qv.tempPersonCountry,
                LogPersonTitle = Qv.tempPersonTitle,
                LogPersonName = Qv.tempPersonName,
                LogPersonCountry = Qv.tempPersonCountry,
                LogMeetingPlace = ByTelephone,
                LogMission = Qv.tempMissionSelected,
                LogTargetCountry = Qv.tempMissionCountryID,
                LogStory = Qv.storyShow + "\n\n" + closing,
            }
        );
    }
}
