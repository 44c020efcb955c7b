namespace Orvanta.Core;

/// <summary>A place to stay. A dearer one shortens the rest that the diplomat needs between two engagements.</summary>
/// <param name="Id">The number of stars, or another <see cref="Lodging"/>.</param>
public sealed record Hotel(int Id, int DailyPrice, int MeetingRest, int ConferenceRest)
{
    public static IReadOnlyList<Hotel> All { get; } =
    [
        new(Id: 1, DailyPrice: 50, MeetingRest: 7, ConferenceRest: 10),
        new(Id: 2, DailyPrice: 100, MeetingRest: 6, ConferenceRest: 7),
        new(Id: 3, DailyPrice: 150, MeetingRest: 5, ConferenceRest: 5),
        new(Id: 4, DailyPrice: 250, MeetingRest: 4, ConferenceRest: 4),
        new(Id: 5, DailyPrice: 500, MeetingRest: 3, ConferenceRest: 3),
        new(Id: 6, DailyPrice: 1000, MeetingRest: 2, ConferenceRest: 2),
        new(Id: 7, DailyPrice: 5000, MeetingRest: 1, ConferenceRest: 1),
        new(Lodging.Embassy, DailyPrice: 10, MeetingRest: 10, ConferenceRest: 20),
        new(Lodging.None, DailyPrice: 0, MeetingRest: 14, ConferenceRest: 30),
    ];

    public int Stars => Id <= Lodging.FinestHotel ? Id : 0;

    public static Hotel? Find(int id) => All.FirstOrDefault(hotel => hotel.Id == id);
}
