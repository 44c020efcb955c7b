/*
 * Checks which pictures and outcomes may appear in which country or hall. The `Venues` and
 * `Conferences` functions turn a draw into a picture or outcome that fits, so the tests go through
 * every draw instead of rolling dice. They ask two things: that unsuitable numbers never come out,
 * and that each number still comes out somewhere. `PlaceIn` is the exception, since it rolls the
 * game's dice and has to be sampled.
 */
namespace Orvanta.Core.Tests;

public sealed class VenueTests
{
    /// <summary>
    /// These number the meeting rooms. The conference halls below have numbering of their own, so 4
    /// is the lodge here and the press room there.
    /// </summary>
    const int AlpineLodge = 4,
        TeaPavilion = 10,
        Riad = 11,
        MountainBridge = 14,
        SavannaCamp = 15;
    const int DomedAssembly = 1,
        Auditorium = 2,
        RoundCouncil = 3,
        PressRoom = 4,
        GothicHall = 6,
        InterpretersBooth = 7,
        RoofTerrace = 12,
        LanternCourt = 16;
    /// <summary>
    /// These number the ways in which a search comes to nothing, as `NothingIn` returns them.
    /// </summary>
    const int PlaceCardByTheKitchen = 8,
        ClosedSession = 7;
    /// <summary>
    /// A place within a hall, as `PlaceIn` returns it, and not the hall `Auditorium`, which also
    /// happens to be 2.
    /// </summary>
    const int MainAuditorium = 2;

    [Theory]
    [InlineData(CountryId.Morocco, new[] { AlpineLodge, TeaPavilion, MountainBridge, SavannaCamp }, new[] { Riad })]
    [InlineData(CountryId.Japan, new[] { AlpineLodge, Riad, SavannaCamp }, new[] { TeaPavilion })]
    [InlineData(CountryId.Kenya, new[] { AlpineLodge, Riad, TeaPavilion }, new[] { SavannaCamp })]
    [InlineData(CountryId.Switzerland, new[] { Riad, TeaPavilion, SavannaCamp }, new[] { AlpineLodge, MountainBridge })]
    public void A_meeting_is_held_in_a_room_of_its_part_of_the_world(int country, int[] never, int[] sometimes)
    {
        var rooms = Enumerable
            .Range(1, Constants.totalMeetingsBackground)
            .Select(draw => Venues.MeetingRoomIn(country, draw))
            .ToList();

        // A draw that does not suit the country is answered with another room, which must itself
        // be a valid one.
        Assert.All(rooms, room => Assert.InRange(room, 1, Constants.totalMeetingsBackground));
        Assert.Empty(rooms.Intersect(never));
        // Each listed room must be reachable by some draw. The list has to be in ascending order,
        // because the rooms found are sorted before they are compared.
        Assert.Equal(sometimes, rooms.Intersect(sometimes).Order());
    }

    // A ship's wardroom, a polar station with its ship in the ice and the docks of an incident need a coast.
    const int Wardroom = 3,
        PolarStation = 16;

    [Theory]
    [InlineData(CountryId.Chad, false)]
    [InlineData(CountryId.Switzerland, false)]
    [InlineData(CountryId.Mongolia, false)]
    [InlineData(CountryId.Norway, true)]
    [InlineData(CountryId.Nigeria, true)]
    public void Nothing_by_the_sea_is_drawn_in_a_country_without_a_coast(int country, bool coast)
    {
        var rooms = Enumerable
            .Range(1, Constants.totalMeetingsBackground)
            .Select(d => Venues.MeetingRoomIn(country, d));
        // The picture of the docks has a different number by kind of incident: 8 for the wounded
        // and 4 for the other three.
        var docks = new Dictionary<IncidentType, int>
        {
            [IncidentType.Saved] = 4,
            [IncidentType.Wounded] = 8,
            [IncidentType.Robbed] = 4,
            [IncidentType.Kidnapped] = 4,
        };

        Assert.Equal(coast, rooms.Contains(Wardroom));
        // The polar station is checked one way: it must be missing without a coast, but a coast
        // does not have to bring it. The wardroom and the docks are checked both ways.
        if (!coast)
            Assert.DoesNotContain(PolarStation, rooms);
        foreach (var (type, picture) in docks)
            Assert.Equal(
                coast,
                Enumerable
                    .Range(1, Travel.IncidentPictureCount)
                    .Any(draw => Venues.IncidentPlaceIn(country, type, draw) == picture)
            );
    }

    [Fact]
    public void A_fair_in_Paris_stands_before_no_pagoda_and_every_room_is_held_somewhere()
    {
        // One hall for each possible draw, so the same hall may appear several times.
        int[] Halls(int country) =>
            [
                .. Enumerable
                    .Range(1, Constants.totalConferencesBackground)
                    .Select(d => Venues.ConferenceHallIn(country, d)),
            ];

        Assert.DoesNotContain(LanternCourt, Halls(CountryId.France));
        Assert.DoesNotContain(RoofTerrace, Halls(CountryId.France));
        Assert.Contains(GothicHall, Halls(CountryId.France));
        Assert.Contains(LanternCourt, Halls(CountryId.Japan));
        // These are the ids of all the countries. Taken together, their rooms and halls must give
        // the full range, with no picture unreachable and none outside it.
        var everywhere = Enumerable.Range(1, 180).ToList();
        Assert.Equal(
            Enumerable.Range(1, Constants.totalMeetingsBackground),
            everywhere
                .SelectMany(c => Enumerable.Range(1, 16).Select(d => Venues.MeetingRoomIn(c, d)))
                .Distinct()
                .Order()
        );
        Assert.Equal(
            Enumerable.Range(1, Constants.totalConferencesBackground),
            everywhere.SelectMany(Halls).Distinct().Order()
        );
    }

    // The streets of an incident's pictures that belong to some parts of the world only, by kind.
    const int SavedAlley = 1,
        SavedMarket = 6,
        SavedMountainRoad = 7,
        KidnappedEmbankment = 3,
        KidnappedAlley = 6,
        KidnappedMountainRoad = 7;

    [Theory]
    [InlineData(
        CountryId.Morocco,
        IncidentType.Kidnapped,
        new[] { KidnappedEmbankment, KidnappedAlley, KidnappedMountainRoad },
        new int[0]
    )]
    [InlineData(CountryId.Japan, IncidentType.Saved, new[] { SavedAlley, SavedMarket, SavedMountainRoad }, new int[0])]
    [InlineData(CountryId.Morocco, IncidentType.Saved, new[] { SavedAlley, SavedMountainRoad }, new[] { SavedMarket })]
    [InlineData(CountryId.Switzerland, IncidentType.Kidnapped, new int[0], new[] { KidnappedMountainRoad })]
    public void An_incident_happens_in_a_street_of_its_part_of_the_world(
        int country,
        IncidentType type,
        int[] never,
        int[] sometimes
    )
    {
        var places = Enumerable
            .Range(1, Travel.IncidentPictureCount)
            .Select(draw => Venues.IncidentPlaceIn(country, type, draw))
            .ToList();

        Assert.All(places, place => Assert.InRange(place, 1, Travel.IncidentPictureCount));
        Assert.Empty(places.Intersect(never));
        // Where `sometimes` is empty both sides are empty, and such a row tests the forbidden
        // streets alone.
        Assert.Equal(sometimes, places.Intersect(sometimes).Order());
    }

    [Fact]
    public void Every_picture_of_every_incident_is_shown_somewhere()
    {
        // Each kind is checked by itself, because the same number shows a different street from
        // one kind to the next. A kind added to the enum is tested without a change here.
        foreach (var type in Enum.GetValues<IncidentType>())
            Assert.Equal(
                Enumerable.Range(1, Travel.IncidentPictureCount),
                Enumerable
                    .Range(1, 180)
                    .SelectMany(country =>
                        Enumerable
                            .Range(1, Travel.IncidentPictureCount)
                            .Select(draw => Venues.IncidentPlaceIn(country, type, draw))
                    )
                    .Distinct()
                    .Order()
            );
    }

    [Fact]
    public void A_search_for_someone_comes_to_nothing_only_in_ways_that_the_hall_shows()
    {
        var ways = Enumerable.Range(1, 11).Select(draw => Conferences.NothingIn(InterpretersBooth, draw)).ToList();

        // Hall 7 never gives way 8, yet the last assert wants all eleven ways across the halls, so
        // some other hall must still give it.
        Assert.DoesNotContain(PlaceCardByTheKitchen, ways);
        Assert.All(ways, way => Assert.InRange(way, 1, 11));
        Assert.Equal(
            Enumerable.Range(1, 11),
            Enumerable
                .Range(1, Constants.totalConferencesBackground)
                .SelectMany(hall => Enumerable.Range(1, 11).Select(draw => Conferences.NothingIn(hall, draw)))
                .Distinct()
                .Order()
        );
    }

    // The hall of the conference before and the way the last search came to nothing are not told again next, while
    // the country or the hall has another.
    [Fact]
    public void The_next_conference_is_in_another_hall_and_the_next_empty_search_comes_to_nothing_another_way()
    {
        foreach (var country in new[] { CountryId.Japan, CountryId.Nigeria, CountryId.Peru, CountryId.Norway })
        foreach (var draw in Enumerable.Range(1, Constants.totalConferencesBackground))
        {
            var hall = Venues.ConferenceHallIn(country, draw);
            // The same draw is made again with its own result as the last hall, which is the case
            // where a repeat would happen.
            var next = Venues.ConferenceHallIn(country, draw, last: hall);
            Assert.NotEqual(hall, next);
            // A hall that suits the country comes back unchanged when it is drawn. This shows that
            // the replacement suits the country too and is not merely different.
            Assert.Equal(next, Venues.ConferenceHallIn(country, next));
        }
        foreach (var hall in Enumerable.Range(1, Constants.totalConferencesBackground))
        foreach (var draw in Enumerable.Range(1, 11))
        {
            var way = Conferences.NothingIn(hall, draw);
            var next = Conferences.NothingIn(hall, draw, last: way);
            Assert.NotEqual(way, next);
            // The replacement must be among the ways that this hall gives without a `last`, so
            // avoiding a repeat does not let in an unsuitable one.
            Assert.Contains(next, Enumerable.Range(1, 11).Select(other => Conferences.NothingIn(hall, other)));
        }
    }

    // The story must not send the ministers out of a hall that the picture shows full of them, nor name the main
    // auditorium over a hall that looks like no other main auditorium.
    [Fact]
    public void A_hall_packed_with_delegates_has_no_closed_session_and_only_the_domed_halls_are_the_main_auditorium()
    {
        // The place within a hall is drawn with the game's dice.
        using var game = new TestGame();
        // In these four halls no draw from 1 to 11 may give the closed session.
        foreach (var hall in new[] { DomedAssembly, Auditorium, PressRoom, InterpretersBooth })
            Assert.DoesNotContain(
                ClosedSession,
                Enumerable.Range(1, 11).Select(draw => Conferences.NothingIn(hall, draw))
            );
        // The place is random, so each hall gets up to 50 tries to name the main auditorium. The
        // query runs when an assert reads it, and so needs the game to be still open then.
        var auditoriums = Enumerable
            .Range(1, Constants.totalConferencesBackground)
            .Where(hall => Enumerable.Range(0, 50).Any(_ => Conferences.PlaceIn(hall) == MainAuditorium));
        Assert.Equal([DomedAssembly, Auditorium], auditoriums);
        Assert.DoesNotContain(RoundCouncil, auditoriums);
    }
}
