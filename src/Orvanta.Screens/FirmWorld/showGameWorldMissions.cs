namespace Orvanta.Screens;

/// <summary>The missions that changes between countries have put on offer, which are nobody's until taken.</summary>
public sealed class showGameWorldMissions : MissionsTabPanel
{
    protected override Control Content() =>
        MissionList(WorldAffairs.OpenMissions(), Texts._GAMETEXT11723, Texts._GAMETEXT11919);

    protected override void PrepareView() => Qv.Line.ReadWorldMission();
}
