namespace Orvanta.Screens;

/// <summary>
/// The codes of <c>goBackEventScreen</c>: where the reminder pop-up leads back to. Every clocked panel has one, even one
/// that opens no reminder, so that the next to open one finds its way back; a test holds every clocked panel to it. The
/// code lives only while the game runs, and no save keeps it.
/// </summary>
public static class EventReturn
{
    internal static readonly Dictionary<int, Type> Panels = new()
    {
        [1] = typeof(showGameTravel),
        [2] = typeof(popupLogView),
        [3] = typeof(popupOptionView),
        [4] = typeof(popupMissionView),
        [5] = typeof(popupPersonView),
        [6] = typeof(showGameMessages),
        [7] = typeof(showGameFirmBudget),
        [8] = typeof(showGameMainMapCountry),
        [9] = typeof(showGameWorldRelations),
        [10] = typeof(showGameWorldNews),
        [11] = typeof(showGameMakeACall),
        [12] = typeof(showGameMainOffice),
        [13] = typeof(showGameLearningCulture),
        [14] = typeof(showGameMainMap),
        [15] = typeof(showGameLearningLanguages),
        [16] = typeof(showGameFirmLogs),
        [17] = typeof(showGameTravelDestination),
        [18] = typeof(showGameTravelAttendConferences),
        [19] = typeof(showGameResearchFuture),
        [20] = typeof(showGameTravelWorldConferences),
        [21] = typeof(showGameFirmMissions),
        [22] = typeof(showGameFirm),
        [23] = typeof(showGameResearchTechnology),
        [24] = typeof(showGameLearningSkills),
        [25] = typeof(showGameTravelAttendMeetings),
        [26] = typeof(showGameWorldWars),
        [27] = typeof(showGameFirmInvestments),
        [28] = typeof(showGameWorldMissions),
        [29] = typeof(showGameTravelEmbassy),
    };

    public static int CodeOf(ClockedPanel panel) => Panels.Single(row => row.Value == panel.GetType()).Key;

    public static Type PanelOf(int code) => Panels.GetValueOrDefault(code, typeof(showGameStartScreen));
}
