namespace Orvanta.Core;

/// <summary>The countries that share a trait, in order of id.</summary>
public sealed record DatabaseResult(string Trait, IReadOnlyList<int> Countries)
{
    public long totalCivilians => Countries.Sum(Map.CountryBaseCivilians);
}

/// <summary>Looks countries up by what they live on or what they lack.</summary>
public static class CountryDatabase
{
    // The values of selectedDatabase.
    public const int ByIncome = 1;
    public const int ByResource = 2;

    /// <summary>The result of the search that the player chose. Until a kind is picked it finds nothing.</summary>
    public static DatabaseResult Search() =>
        (Qv.selectedDatabase, Qv.selectedDatabaseNumber) switch
        {
            (ByIncome, > 0 and var source) => listMainSourceOfIncomeByType(source),
            (ByResource, > 0 and var resource) => listMostNeededResourceByType(resource),
            _ => new("", []),
        };

    static DatabaseResult listMainSourceOfIncomeByType(int source) =>
        new(
            Travel.countryMainSourceOfIncomeText(source),
            Where(country => Travel.countryMainSourceOfIncome(country) == source)
        );

    static DatabaseResult listMostNeededResourceByType(int resource)
    {
        Qv.getMostNeededResource1(Qv.PlayerID);
        Qv.getMostNeededResource2(Qv.PlayerID);
        Qv.getMostNeededResource3(Qv.PlayerID);
        int[][] needs = [Qv.mostNeededResourceID1, Qv.mostNeededResourceID2, Qv.mostNeededResourceID3];
        return new(
            Travel.countryMostNeededResourceText(resource),
            Where(country => needs.Any(need => need[country] == resource))
        );
    }

    static List<int> Where(Func<int, bool> matches) =>
        [.. Enumerable.Range(1, Constants.gameTotalCountries).Where(matches)];
}
