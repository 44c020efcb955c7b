namespace Orvanta.Core;

// The two future technologies that act at once, with no encounter.
public static partial class Research
{
    internal const int YoungestPredictorAge = 27;

    /// <summary>Whether the course is one of the two, with a use left. Its page then offers the use, not more research.</summary>
    public static bool IsReadyToUse(Course course) =>
        course is { Kind: QueueKind.Future, Id: FutureId.BlueBeam or FutureId.FutureVisionPredictor, Level: > 0 };

    /// <summary>Why a technology that is ready would do nothing now, in words for the player; null when it would work.</summary>
    public static string? ObstacleToUsing(Course course) =>
        course.Id == FutureId.FutureVisionPredictor && Qv.PlayerAge < YoungestPredictorAge
            ? Texts._GAMETEXT11175
            : null;

    /// <returns>False, with nothing changed, when it is not ready or there is an obstacle.</returns>
    public static bool Use(Course course)
    {
        Qv.getPlayerData();
        if (!IsReadyToUse(course) || ObstacleToUsing(course) is not null)
            return false;
        Qv.FutureTechnologies[course.Id]--;
        if (course.Id == FutureId.BlueBeam)
            UpdateAllCountriesRelations();
        else
            (Qv.PlayerAge, Qv.DayPass) = (Qv.PlayerAge - Constants.howManyYearsRemoveFromAgeFutureVisionPredictor, 0);
        Qv.updatePlayerData();
        SaveManager.Save();
        return true;
    }

    /// <summary>Each country improves its relations with at most one other: the first with room for the rise drawn.</summary>
    static void UpdateAllCountriesRelations()
    {
        var paired = new HashSet<int>();
        foreach (var a in CountryData.All.Select(country => country.Id))
        foreach (var b in CountryData.All.Select(country => country.Id))
        {
            var rise = Functions.generateNum(4, 2);
            if (paired.Contains(a) || paired.Contains(b))
                continue;
            var raised = Map.RelationsOf(a)[b] + rise;
            if (raised > RelationStatus.Allies)
                continue;
            Diplomacy.quickUpdateRelations(a, b, raised);
            paired.UnionWith([a, b]);
            News.Report(NewsKind.BlueBeam, a, b);
        }
    }
}
