namespace Orvanta.Screens;

/// <summary>The missions that the firm has taken and has yet to negotiate.</summary>
public sealed class showGameFirmMissions : MissionsTabPanel
{
    // The pop-up takes its mode from these flags, so none may be left over from an offer or a call.
    protected override void OnShow()
    {
        Qv.gotRandomMission = Qv.randomMissionShow = Qv.gotAMission = Qv.gotMissionShow = false;
        Qv.gotPersonShow = Qv.relationsMissionShow = false;
        Qv.gotMissionShowType = CallResult.None;
    }

    protected override Control Content() =>
        MissionList(FirmBooks.OpenMissions(), Texts._GAMETEXT11113, Texts._GAMETEXT11918);
}
