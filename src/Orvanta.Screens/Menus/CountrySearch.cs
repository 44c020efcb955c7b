namespace Orvanta.Screens;

/// <summary>The codes of <c>selectScreenForSearchCountry</c>: who opened the country list, and so what it lists.</summary>
public static class CountrySearch
{
    public const int FromMap = 1;
    public const int FromCountryView = 2;
    public const int Destination = 3;
    public const int FromCallList = 4;
    public const int WholeList = 5;
}
