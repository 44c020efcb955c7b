namespace Orvanta.Screens;

/// <summary>The missions that the firm has taken and has yet to negotiate.</summary>
public sealed class showGameFirmMissions : MissionsTabPanel
{
    protected override Control Content() =>
        MissionList(FirmBooks.OpenMissions(), Texts._GAMETEXT11113, Texts._GAMETEXT11918);
}
