namespace Orvanta.Core;

/// <summary>Records which parts of the world each country belongs to.</summary>
internal static class CreateRegionsInDB
{
    /// <summary>The region of every country, and the highest region id.</summary>
    internal const int WholeWorld = 7;

    public static void createRegions()
    {
        foreach (var row in EmbeddedTable.Read("regions.txt"))
        foreach (var country in CountryData.IdsOf(row[2]))
            Db.addRegionData(new(row.Int(0), country));
        foreach (var country in CountryData.All)
            Db.addRegionData(new(WholeWorld, country.Id));
    }
}
