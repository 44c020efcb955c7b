namespace Orvanta.Core;

public enum IncidentType
{
    Saved = 1,
    Wounded,
    Robbed,
    Kidnapped,
}

/// <summary>
/// What befell the diplomat abroad. It keeps the place and the escort of that moment, because the lost days can
/// outlast the visa and end with the diplomat at home.
/// </summary>
public sealed record Incident(IncidentType Type, int CountryID, bool HadBodyguard, int DaysLost = 0, int MoneyLost = 0);
