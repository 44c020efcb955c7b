namespace Orvanta.Core;

/// <summary>The diplomat's stays abroad. This file holds the trip from one to the next.</summary>
public static partial class Travel
{
    public static string DaysText(int days) => Texts._GAMETEXT12000.Fill(("days", days));

    /// <summary>Loads the rows that the travel rules work on.</summary>
    public static void Load()
    {
        Qv.getPlayerData();
        Qv.getCountryRelationsData(Qv.PlayerCountry);
        Qv.getCountryVisaData(Qv.PlayerID);
        Qv.getTravelData(Qv.PlayerID);
        Qv.getPlayerFirmInfluenceOnCountryData(Qv.PlayerID);
        Qv.getPlayerFirmInvestData(Qv.PlayerID);
        AddUpDailyCosts();
    }

    /// <summary>Writes the travel row and saves, with both daily charges matching what is now booked.</summary>
    public static void SaveBookings()
    {
        AddUpDailyCosts();
        Qv.updateTravelData();
        SaveManager.Save();
    }

    static void AddUpDailyCosts()
    {
        // The bodyguard may have been booked while another country was being considered.
        if (Qv.BodyguardDestination == 1 && Qv.CountryDestination > 0)
            Qv.BodyguardDestinationCost = CountrySecurityCostHireBodyguard(Qv.CountryDestination);
        Qv.SpendingStay = Qv.HotelStayCost + Qv.BodyguardStayCost;
        Qv.SpendingDestination = Qv.HotelDestinationCost + Qv.BodyguardDestinationCost;
    }

    /// <summary>The other countries in which the diplomat has a meeting or a seat at a conference, the soonest first.</summary>
    public static IReadOnlyList<int> CountriesExpecting() =>
        [
            .. Db.getMissionsDataByStatus(MissionState.Open)
                .Select(mission => (Country: mission.MissionCountryID, Days: mission.MissionStartDays))
                .Concat(
                    Db.getConferencesAttending()
                        .Select(conference => (Country: conference.CountryID, Days: Attendance.DaysToOpen(conference)))
                )
                .OrderBy(appointment => appointment.Days)
                .Select(appointment => appointment.Country)
                .Distinct()
                .Where(country => country != Qv.CountryStay),
        ];

    /// <summary>Whether the diplomat holds a visa for a country, or could buy one today.</summary>
    public static bool CanVisit(int countryID) =>
        Qv.countryVisaID[countryID] > 0 || Visa.OfferedAt(Qv.countryRelationsID[countryID]).Count > 0;

    public static void ConfirmDestination(int countryID)
    {
        Qv.CountryDestination = countryID;
        SaveBookings();
    }

    /// <summary>The first thing still missing for a trip to a country.</summary>
    public static PlayerMessage ObstacleTo(int countryID) =>
        countryID < 1 || countryID == Qv.CountryStay ? PlayerMessage.NoDestination
        : Qv.countryVisaID[countryID] < 1 ? PlayerMessage.NoVisa
        : Qv.HotelDestinationCost < 1 ? PlayerMessage.NoHotel
        : Qv.Money < Qv.SpendingDestination ? PlayerMessage.CannotAffordTrip
        : PlayerMessage.None;

    /// <summary>
    /// Makes the destination the stay, once the day of the journey has passed. False when the visa ran out during
    /// that day: the diplomat has then been sent home and the booking is gone.
    /// </summary>
    public static bool Arrive()
    {
        if (Qv.CountryDestination < 1)
            return false;
        AddUpDailyCosts();
        Qv.CountryStay = Qv.CountryDestination;
        (Qv.HotelStay, Qv.HotelStayCost) = (Qv.HotelDestination, Qv.HotelDestinationCost);
        (Qv.BodyguardStay, Qv.BodyguardStayCost) = (Qv.BodyguardDestination, Qv.BodyguardDestinationCost);
        Qv.CountryDestination = Qv.HotelDestination = Qv.HotelDestinationCost = 0;
        Qv.BodyguardDestination = Qv.BodyguardDestinationCost = 0;
        SaveBookings();
        Attendance.Landed();
        return true;
    }
}
