namespace Orvanta.Screens;

/// <summary>The missions that the firm has taken and has yet to negotiate.</summary>
public sealed class showGameFirmMissions : MissionsTabPanel
{
    // The pop-up takes what it shows from the line, so nothing may be left on it from an offer or a call.
    protected override void OnShow() => Qv.Line.HangUp();

    protected override Control Content() =>
        MissionList(FirmBooks.OpenMissions(), Texts._GAMETEXT11113, Texts._GAMETEXT11918);
}
