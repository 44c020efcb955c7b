namespace Orvanta.Core;

/// <summary>The bodyguard of the present stay, or of the trip being planned.</summary>
public sealed record Bodyguard(bool ForDestination)
{
    public int Country => ForDestination ? Qv.selectedCountryDestination : Qv.CountryStay;
    public int DailyCost => Travel.CountrySecurityCostHireBodyguard(Country);
    public bool IsHired => (ForDestination ? Qv.BodyguardDestination : Qv.BodyguardStay) > 0;
    public bool IsAffordable => Qv.Money >= Math.Max(1, DailyCost);

    /// <summary>Hires or dismisses. Nothing is paid here: the day charges for the bodyguard together with the hotel.</summary>
    /// <returns>False, with nothing changed, when the money would not cover one day.</returns>
    public bool Toggle()
    {
        if (!IsAffordable)
            return false;
        var booking = IsHired ? (0, 0) : (1, DailyCost);
        if (ForDestination)
            (Qv.BodyguardDestination, Qv.BodyguardDestinationCost) = booking;
        else
            (Qv.BodyguardStay, Qv.BodyguardStayCost) = booking;
        Travel.SaveBookings();
        return true;
    }
}
