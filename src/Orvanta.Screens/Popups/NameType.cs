namespace Orvanta.Screens;

/// <summary>The codes of <c>setNameType</c>: what the name pop-up asks for.</summary>
public static class NameType
{
    public const int Diplomat = 1;
    public const int Firm = 2;
    public const int SearchFromMap = 3;
    public const int SearchFromCountryView = 4;
    public const int SearchFromCallList = 5;
}
