namespace Orvanta.Core;

// What each day of a stay costs and what it takes off the visa.
public static partial class Travel
{
    /// <summary>A day of the stay: it spends a day of the visa, or ends the stay without one, and pays for the lodging.</summary>
    internal static void SpendDayOfStay()
    {
        if (Qv.countryVisaID[Qv.CountryStay] > 0)
            RemindOfVisa(--Qv.countryVisaID[Qv.CountryStay]);
        else
            EndStay();
        PayForStay();
        Qv.DiplomaticImmunityDays = Math.Max(0, Qv.DiplomaticImmunityDays - 1);
        Qv.robbersAllowDays = Math.Max(0, Qv.robbersAllowDays - 1);
        checkHotelAllow();
        Qv.updateCountryVisa();
        Qv.updateTravelData();
        Qv.updatePlayerData();
    }

    /// <summary>The days of a visa left abroad at which the player is reminded to renew it.</summary>
    public const int VisaReminderDays = 3;

    // A visa that runs out abroad sends the diplomat home, so its end is told ahead, while it can still be renewed.
    static void RemindOfVisa(int daysLeft)
    {
        if (daysLeft == VisaReminderDays && Qv.CountryStay != Qv.PlayerCountry)
            Reminder.Raise(Reminder.VisaRunsOut, Qv.CountryStay);
    }

    // Without a visa the diplomat is sent home, to the embassy, and any planned trip is off.
    static void EndStay()
    {
        Qv.countryVisaID[Qv.CountryStay] = 0;
        if (Qv.CountryStay != Qv.PlayerCountry)
        {
            Qv.sentHomeByVisa = true;
            Qv.tripCalledOff = Qv.CountryDestination;
            Qv.CountryStay = Qv.PlayerCountry;
            Qv.HotelStay = Lodging.Embassy;
            Qv.HotelStayCost = selectedHotelCost(Lodging.Embassy);
            Qv.CountryDestination = Qv.HotelDestination = Qv.HotelDestinationCost = 0;
            Qv.BodyguardDestination = Qv.BodyguardDestinationCost = Qv.SpendingDestination = 0;
        }
        Qv.BodyguardStay = Qv.BodyguardStayCost = 0;
        Qv.SpendingStay = Qv.HotelStayCost;
    }

    /// <summary>What a day's stay paid for, and how much, or nothing if it paid nothing.</summary>
    public static string StayPaidText((int Room, int Bodyguard) paid) =>
        paid switch
        {
            (> 0, > 0) => Texts._GAMETEXT11478.Fill(("price", Figures.Money(paid.Room + paid.Bodyguard))),
            (> 0, _) => Texts._GAMETEXT11477.Fill(("price", Figures.Money(paid.Room))),
            (_, > 0) => Texts._GAMETEXT11479.Fill(("price", Figures.Money(paid.Bodyguard))),
            _ => "",
        };

    static void PayForStay()
    {
        Qv.paidForStay = (0, 0);
        if (Qv.Money < Qv.SpendingStay)
        {
            Qv.Money = Qv.SpendingStay = Qv.HotelStayCost = 0;
            Qv.HotelStay = Lodging.None;
        }
        else if (Qv.SpendingStay > 0)
        {
            Qv.Money -= Qv.SpendingStay;
            Qv.paidForStay = (Qv.HotelStayCost, Qv.BodyguardStayCost);
            Qv.SpendingsTravelHotels += Qv.HotelStayCost;
            Qv.SpendingsTravelBodyguard += Qv.BodyguardStayCost;
        }
    }
}
