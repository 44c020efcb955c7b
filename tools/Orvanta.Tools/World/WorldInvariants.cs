namespace Orvanta.Tools;

/// <summary>What holds in every career between two operations, whatever the player does.</summary>
public static class WorldInvariants
{
    /// <summary>A line for each thing that is wrong. It reads the stored rows only, so the game goes on undisturbed.</summary>
    /// <param name="judgeWording">Whether log entries must read as sentences, which they cannot with hostile names in them.</param>
    public static IEnumerable<string> Violations(bool judgeWording = true)
    {
        var game = SaveManager.game;
        return OfRelations()
            .Concat(OfLevels("economy", game.tblCountryEconomy))
            .Concat(OfLevels("security", game.tblCountrySecurity))
            .Concat(OfLevels("happiness", game.tblCountryHappiness))
            .Concat(game.tblPlayerData.Where(row => row.PlayerData[0] < 0).Select(_ => "The money is negative."))
            .Concat(game.tblWorldNews.SelectMany(item => OfText($"News {item.NewsID}", News.newsText(item))))
            .Concat(
                game.tblLogs.Where(_ => judgeWording)
                    .SelectMany(entry => OfText($"Log entry {entry.LogID}", Logs.logDataText(entry)))
            )
            .Concat(OfMissions())
            .Concat(SaveCheck.FaultOf(SaveManager.SaveData) is { } fault ? [$"The save would not load: {fault}"] : []);
    }

    static IEnumerable<string> OfRelations()
    {
        var rows = SaveManager.game.tblCountryRelations.ToDictionary(row => row.Key, row => row.Values);
        for (var one = 1; one < rows.Count; one++)
        for (var other = one; other < rows.Count; other++)
        {
            var (there, back) = (rows[one][other], rows[other][one]);
            var onScale =
                one == other
                    ? there == RelationStatus.Self
                    : there is >= RelationStatus.War and <= RelationStatus.Allies;
            if (!onScale || there != back)
                yield return $"{NameOf(one)} and {NameOf(other)} stand at {there} and {back}.";
        }
    }

    static IEnumerable<string> OfLevels(string what, IEnumerable<PerIdRow> rows) =>
        from row in rows
        from country in CountryData.All
        let level = row.Values[country.Id]
        where level is < Diplomacy.LowestLevel or > Diplomacy.HighestLevel
        select $"The {what} of {country.Name} is {level}.";

    static IEnumerable<string> OfMissions() =>
        SaveManager
            .game.tblMissions.Select(mission => mission.MissionCountryID)
            .Concat(SaveManager.game.tblRelationsMissions.Select(mission => mission.MissionCountryID))
            .Where(country => !CountryData.Exists(country))
            .Select(country => $"A mission is set in country {country}, which nobody can travel to.");

    static IEnumerable<string> OfText(string what, string text) =>
        text.Split('\n').Where(line => !IsSentence(line)).Select(line => $"{what} is no sentence: \"{line}\"");

    // A name that came out empty leaves a gap beside the punctuation. Only English is known to end with a full stop.
    static bool IsSentence(string line) =>
        line.Length > 0
        && !line.Contains('{')
        && !line.Contains("???")
        && (
            Language.GlobalLanguageVariable != InterfaceLanguage.English
            || line is [not (' ' or ','), .., '.'] && !Gaps.Any(line.Contains)
        );

    static readonly string[] Gaps = ["  ", " ,", " .", "()"];

    static string NameOf(int country) => CountryData.Of(country).Name;
}
