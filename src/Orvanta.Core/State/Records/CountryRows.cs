namespace Orvanta.Core;

/// <summary>A name under which the search finds a country in one interface language.</summary>
public sealed record TblCountriesOrder(int langID, int countryID, string countryName = "");

/// <summary>A country's membership of a region. A country may belong to several.</summary>
public sealed record TblRegion(int regionID, int countryID);
