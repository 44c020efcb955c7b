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

    // The countries with no coast, where no scene may be set by the sea or on a ship.
    static readonly HashSet<int> Landlocked =
    [
        CountryId.Afghanistan,
        CountryId.Armenia,
        CountryId.Austria,
        CountryId.Azerbaijan,
        CountryId.Belarus,
        CountryId.Bhutan,
        CountryId.Bolivia,
        CountryId.Botswana,
        CountryId.BurkinaFaso,
        CountryId.Burundi,
        CountryId.CentralAfricanRepublic,
        CountryId.Chad,
        CountryId.CzechRepublic,
        CountryId.Eswatini,
        CountryId.Ethiopia,
        CountryId.Hungary,
        CountryId.Kazakhstan,
        CountryId.Kosovo,
        CountryId.Kyrgyzstan,
        CountryId.Laos,
        CountryId.Lesotho,
        CountryId.Luxembourg,
        CountryId.Malawi,
        CountryId.Mali,
        CountryId.Moldova,
        CountryId.Mongolia,
        CountryId.Nepal,
        CountryId.Niger,
        CountryId.NorthMacedonia,
        CountryId.Paraguay,
        CountryId.Rwanda,
        CountryId.Serbia,
        CountryId.Slovakia,
        CountryId.SouthSudan,
        CountryId.Switzerland,
        CountryId.Tajikistan,
        CountryId.Turkmenistan,
        CountryId.Uganda,
        CountryId.Uzbekistan,
        CountryId.Zambia,
        CountryId.Zimbabwe,
    ];

    /// <summary>Where a drawn place may be: its parts of the world, and whether it lies on the sea.</summary>
    sealed record Place(Region[] Regions, bool BySea = false)
    {
        public static implicit operator Place(Region[] regions) => new(regions);
    }

    /// <summary>The meeting rooms in the order of their pictures, each with where it may be.</summary>
    static readonly Place[] MeetingRooms =
    [
        new[] { Region.Europe, Region.NorthAmerica, Region.MiddleEast, Region.CentralAsia }, // a salon, panelled in cedar
        Anywhere, // a boardroom high in a tower
        new(Anywhere, BySea: true), // the wardroom of a ship
        Mountains, // a lodge under snowy peaks
        Anywhere, // a library
        Anywhere, // a situation room
        (Region[])[.. Mountains, Region.LatinAmerica, Region.SouthAsia, Region.EastAsia], // a dining car in the hills
        Anywhere, // a state room
        new[] { Region.MiddleEast }, // a desert tent
        new[] { Region.EastAsia }, // a tea pavilion
        new[] { Region.MiddleEast }, // a riad
        new[] { Region.LatinAmerica, Region.Africa, Region.SouthAsia, Region.EastAsia, Region.Oceania }, // a veranda by palms
        new[] { Region.Europe }, // a loggia among cypresses
        Mountains, // a bridge over a mountain border
        new[] { Region.Africa }, // a camp on the savanna
        new(new[] { Region.Europe, Region.NorthAmerica }, BySea: true), // a polar station, its ship in the ice
    ];

    /// <summary>The conference halls in the order of their pictures, each with where it may be.</summary>
    static readonly Place[] ConferenceHalls =
    [
        .. Enumerable.Repeat<Place>(Anywhere, 5),
        new[] { Region.Europe, Region.NorthAmerica, Region.LatinAmerica, Region.Oceania }, // a gothic hall
        .. Enumerable.Repeat<Place>(Anywhere, 5),
        new[] { Region.MiddleEast }, // a roof terrace over domes and minarets
        .. Enumerable.Repeat<Place>(Anywhere, 3),
        new[] { Region.EastAsia }, // a court of lanterns before a pagoda
    ];

    // The streets of the incidents that belong to some parts of the world only: an alley of plastered houses and an
    // embankment, both under the steeples of an old town, a boulevard of town houses, a market under a keyhole gate
    // before domes and minarets, and the docks, which need a coast. An underpass and a station before towers, a ward
    // and a cellar may be anywhere.
    static readonly Region[] Alley = [Region.Europe, Region.LatinAmerica];
    static readonly Region[] Boulevard = [Region.Europe, Region.NorthAmerica, Region.LatinAmerica, Region.Oceania];
    static readonly Region[] Embankment = Alley;
    static readonly Region[] Bazaar = [Region.MiddleEast, Region.Africa, Region.CentralAsia, Region.SouthAsia];
    static readonly Place Docks = new(Anywhere, BySea: true);

    /// <summary>The places of each kind of incident in the order of its pictures, each with where it may be.</summary>
    static readonly Dictionary<IncidentType, Place[]> IncidentPlaces = new()
    {
        // An alley, a boulevard, an embankment, the docks, an underpass, a market, a mountain road, a station.
        [IncidentType.Saved] = [Alley, Boulevard, Embankment, Docks, Anywhere, Bazaar, Mountains, Anywhere],
        // A ward, a boulevard, an embankment, a mountain road, an underpass, a market, an alley, the docks.
        [IncidentType.Wounded] = [Anywhere, Boulevard, Embankment, Mountains, Anywhere, Bazaar, Alley, Docks],
        // An alley, a boulevard, an embankment, the docks, an underpass, a market, a mountain road, a station.
        [IncidentType.Robbed] = [Alley, Boulevard, Embankment, Docks, Anywhere, Bazaar, Mountains, Anywhere],
        // A cellar, a boulevard, an embankment, the docks, an underpass, an alley, a mountain road, a station.
        [IncidentType.Kidnapped] = [Anywhere, Boulevard, Embankment, Docks, Anywhere, Alley, Mountains, Anywhere],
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
    static int RoomIn(Place[] rooms, int country, int draw)
    {
        if (!RegionOf.TryGetValue(country, out var region))
            return draw;
        var fitting = Enumerable
            .Range(1, rooms.Length)
            .Where(room =>
                rooms[room - 1].Regions.Contains(region) && !(rooms[room - 1].BySea && Landlocked.Contains(country))
            )
            .ToList();
        return fitting.Contains(draw) ? draw : fitting[(draw - 1) % fitting.Count];
    }
}
