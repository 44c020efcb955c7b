namespace Orvanta.Core;

/// <summary>The parts of the world that a scene's landscape and building belong to.</summary>
public enum Region
{
    Europe,
    NorthAmerica,
    LatinAmerica,
    MiddleEast,
    Africa,
    CentralAsia,
    SouthAsia,
    EastAsia,
    Oceania,
}

/// <summary>
/// Which of the drawn rooms a meeting or a conference may be held in, and which street an incident may happen in, so
/// that a scene's view and building belong where the story sets it: no alpine peaks over Rabat, no pagoda behind a fair
/// in Paris. A room seen from within, with no view out, may be anywhere.
/// </summary>
public static class Venues
{
    static readonly Dictionary<int, Region> RegionOf = ReadRegions();

    static readonly Region[] Anywhere = Enum.GetValues<Region>();
    static readonly Region[] Mountains = [Region.Europe, Region.NorthAmerica, Region.CentralAsia];

    /// <summary>The meeting rooms in the order of their pictures, each with where it may be.</summary>
    static readonly Region[][] MeetingRooms =
    [
        [Region.Europe, Region.NorthAmerica, Region.MiddleEast, Region.CentralAsia], // a salon, panelled in cedar
        Anywhere, // a boardroom high in a tower
        Anywhere, // the wardroom of a ship
        Mountains, // a lodge under snowy peaks
        Anywhere, // a library
        Anywhere, // a situation room
        [.. Mountains, Region.LatinAmerica, Region.SouthAsia, Region.EastAsia], // a dining car in the hills
        Anywhere, // a state room
        [Region.MiddleEast], // a desert tent
        [Region.EastAsia], // a tea pavilion
        [Region.MiddleEast], // a riad
        [Region.LatinAmerica, Region.Africa, Region.SouthAsia, Region.EastAsia, Region.Oceania], // a veranda by palms
        [Region.Europe], // a loggia among cypresses
        Mountains, // a bridge over a mountain border
        [Region.Africa], // a camp on the savanna
        [Region.Europe, Region.NorthAmerica], // a polar station
    ];

    /// <summary>The conference halls in the order of their pictures, each with where it may be.</summary>
    static readonly Region[][] ConferenceHalls =
    [
        .. Enumerable.Repeat(Anywhere, 5),
        [Region.Europe, Region.NorthAmerica, Region.LatinAmerica, Region.Oceania], // a gothic hall
        .. Enumerable.Repeat(Anywhere, 5),
        [Region.MiddleEast], // a roof terrace over domes and minarets
        .. Enumerable.Repeat(Anywhere, 3),
        [Region.EastAsia], // a court of lanterns before a pagoda
    ];

    // The streets of the incidents that belong to some parts of the world only: an alley of plastered houses and an
    // embankment, both under the steeples of an old town, a boulevard of town houses, a market under a keyhole gate
    // before domes and minarets. Docks, an underpass and a station before towers, a ward and a cellar may be anywhere.
    static readonly Region[] Alley = [Region.Europe, Region.LatinAmerica];
    static readonly Region[] Boulevard = [Region.Europe, Region.NorthAmerica, Region.LatinAmerica, Region.Oceania];
    static readonly Region[] Embankment = Alley;
    static readonly Region[] Bazaar = [Region.MiddleEast, Region.Africa, Region.CentralAsia, Region.SouthAsia];

    /// <summary>The places of each kind of incident in the order of its pictures, each with where it may be.</summary>
    static readonly Dictionary<IncidentType, Region[][]> IncidentPlaces = new()
    {
        // An alley, a boulevard, an embankment, the docks, an underpass, a market, a mountain road, a station.
        [IncidentType.Saved] = [Alley, Boulevard, Embankment, Anywhere, Anywhere, Bazaar, Mountains, Anywhere],
        // A ward, a boulevard, an embankment, a mountain road, an underpass, a market, an alley, the docks.
        [IncidentType.Wounded] = [Anywhere, Boulevard, Embankment, Mountains, Anywhere, Bazaar, Alley, Anywhere],
        // An alley, a boulevard, an embankment, the docks, an underpass, a market, a mountain road, a station.
        [IncidentType.Robbed] = [Alley, Boulevard, Embankment, Anywhere, Anywhere, Bazaar, Mountains, Anywhere],
        // A cellar, a boulevard, an embankment, the docks, an underpass, an alley, a mountain road, a station.
        [IncidentType.Kidnapped] = [Anywhere, Boulevard, Embankment, Anywhere, Anywhere, Alley, Mountains, Anywhere],
    };

    static Dictionary<int, Region> ReadRegions()
    {
        var regions = new Dictionary<int, Region>();
        foreach (var row in EmbeddedTable.Read("venue-regions.txt"))
        foreach (var country in CountryData.IdsOf(row[1]))
            regions[country] = Enum.Parse<Region>(row[0]);
        return regions;
    }

    /// <summary>The number of a meeting room in this country, from a draw of 1 to the number of rooms.</summary>
    public static int MeetingRoomIn(int country, int draw) => RoomIn(MeetingRooms, country, draw);

    /// <summary>
    /// The number of a conference hall in this country, from a draw of 1 to the number of halls; another that fits,
    /// where the drawn one is the hall of the conference before.
    /// </summary>
    public static int ConferenceHallIn(int country, int draw, int last = 0)
    {
        var hall = RoomIn(ConferenceHalls, country, draw);
        if (hall != last)
            return hall;
        var fitting = Enumerable
            .Range(1, ConferenceHalls.Length)
            .Where(room => RoomIn(ConferenceHalls, country, room) == room)
            .ToList();
        return fitting[(fitting.IndexOf(hall) + 1) % fitting.Count];
    }

    /// <summary>The number of the picture of an incident in this country, from a draw of 1 to the number of its pictures.</summary>
    public static int IncidentPlaceIn(int country, IncidentType type, int draw) =>
        RoomIn(IncidentPlaces[type], country, draw);

    /// <summary>The drawn room where it belongs here, or else the next in turn that does; any, in a place with no region.</summary>
    static int RoomIn(Region[][] rooms, int country, int draw)
    {
        if (!RegionOf.TryGetValue(country, out var region))
            return draw;
        var fitting = Enumerable.Range(1, rooms.Length).Where(room => rooms[room - 1].Contains(region)).ToList();
        return fitting.Contains(draw) ? draw : fitting[(draw - 1) % fitting.Count];
    }
}
