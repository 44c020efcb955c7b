namespace Orvanta.Tools;

/// <summary>
/// A name that the pictures show stands for one person, who holds one office in one country on every panel: the same
/// name as a president on one list and a queen on the next, or as a minister beside a monarch, reads as a fault of the
/// game, however the two pictures were staged.
/// </summary>
internal sealed class OnePersonOneOffice
{
    readonly Dictionary<string, (int Title, int Country, string Shot)> seen = [];

    /// <summary>Everyone whom the career of a picture names: its contacts and the people of its log.</summary>
    public static IEnumerable<(string Name, int Title, int Country)> People(GameStateData game) =>
        game
            .tblNetwork.Select(person => (person.PersonName, person.PersonTitle, person.PersonCountry))
            .Concat(
                game.tblLogs.Where(entry => entry.LogPersonName.Length > 0)
                    .Select(entry => (entry.LogPersonName, entry.LogPersonTitle, entry.LogPersonCountry))
            );

    /// <summary>
    /// What a picture shows of someone whom an earlier one, or this one, shows in another office or country, and of
    /// someone of a country whose name is the start of another's there, who reads as the same person.
    /// </summary>
    public IEnumerable<string> Findings(string shot, IEnumerable<(string Name, int Title, int Country)> people)
    {
        foreach (var (name, title, country) in people.Distinct())
        {
            if (seen.TryGetValue(name, out var before))
            {
                if ((before.Title, before.Country) != (title, country))
                    yield return $"{name} is {Described(name, title, country)} here and {Described(name, before.Title, before.Country)} in {before.Shot}";
                continue;
            }
            if (
                seen.FirstOrDefault(other =>
                    other.Value.Country == country && (Begins(other.Key, name) || Begins(name, other.Key))
                ) is
                ({ } other, var known)
            )
                yield return $"{name} ({Described(name, title, country)}) here reads as {other} ({Described(other, known.Title, known.Country)}) in {known.Shot}";
            seen[name] = (title, country, shot);
        }
    }

    static bool Begins(string whole, string start) => whole.StartsWith(start + " ", StringComparison.Ordinal);

    static string Described(string name, int title, int country) =>
        $"{Network.personTitleText(title, country, name)} of {Map.CountryText(country)}";
}
