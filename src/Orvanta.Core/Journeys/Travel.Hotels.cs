namespace Orvanta.Core;

public static partial class Travel
{
    public static string selectedHotelText(int select) =>
        Hotel.Find(select) is { Stars: > 0 } hotel
            ? Texts._GAMETEXT11957.Fill(("stars", hotel.Stars))
            : selectedHotelShortText(select);

    public static string selectedHotelShortText(int select) =>
        select switch
        {
            >= 1 and <= Lodging.FinestHotel => Texts._GAMETEXT11999.Fill(("stars", select)),
            Lodging.Embassy => Texts._GAMETEXT10537,
            Lodging.None => Texts._GAMETEXT10540,
            _ => "",
        };

    public static string selectedHotelImageSprite(int select) =>
        Hotel.Find(select) is { Id: not Lodging.None } hotel
            ? $"Images/hotels/background_hotel_{hotel.Stars}"
            : "Images/hotels/background_no_hotel";

    /// <summary>The two waits that a stay there imposes.</summary>
    public static (string Meetings, string Conferences) hotelBenefitsText(Hotel hotel) =>
        (
            Texts._GAMETEXT10541.Fill(("attendMeetings", hotel.MeetingRest)),
            Texts._GAMETEXT10542.Fill(("attendConference", hotel.ConferenceRest))
        );

    public static int selectedHotelCost(int select) => Hotel.Find(select)?.DailyPrice ?? 0;

    /// <summary>One day of rest. A wait runs down wherever the diplomat sleeps, also after a move to a better hotel.</summary>
    public static void checkHotelAllow()
    {
        Qv.attendMeetingsHotelDays = Math.Max(0, Qv.attendMeetingsHotelDays - 1);
        Qv.attendConferenceHotelDays = Math.Max(0, Qv.attendConferenceHotelDays - 1);
    }

    /// <summary>Books a hotel for the stay or for the destination. A fresh booking also ends both waits.</summary>
    public static void BookHotel(int hotelID, bool atDestination)
    {
        if (atDestination)
            (Qv.HotelDestination, Qv.HotelDestinationCost) = (hotelID, selectedHotelCost(hotelID));
        else
            (Qv.HotelStay, Qv.HotelStayCost) = (hotelID, selectedHotelCost(hotelID));
        Qv.attendMeetingsHotelDays = Qv.attendConferenceHotelDays = 0;
        SaveBookings();
    }
}
