/*
 * Lists pictures of the travel screens: planning a trip, arriving, hotels, visas, conferences,
 * meetings and the notices about them. A shot first changes the loaded career through Do, then
 * opens a panel or presses its way there. The static helpers hold the preparations that several
 * shots share or that take several calls, and they work on game state reached through Travel, Qv,
 * Db and Conferences. Within a shot the order matters, since records and choices have to exist
 * before the screen that shows them opens.
 */
namespace Orvanta.Tools;

/// <summary>
/// StagedCareer does not call this class when it builds the saved career, because it is no
/// IStagedRecords. Trips, missions and joined conferences made here exist only through the steps of
/// a shot.
/// </summary>
internal sealed class TravelStaging : IGalleryStaging
{
    /// <summary>
    /// The notice shots never open their notice: they set up the days and let WaitDays(1) bring it.
    /// A missed meeting has 0 days to its start and 1 day to attend, so a single day uses it up. In
    /// the menu shots for hotel, visa and conference, the marked choice is set after the menu has
    /// opened.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            new(
                nameof(showGameTravel),
                player =>
                    player.Do(PlanATrip).Do(() => Contacts.DueMission(MissionKind.Ceasefire)).Open<showGameTravel>()
            ),
            new(nameof(showGameTravel) + "-home", player => player.Open<showGameTravel>()),
            new(nameof(showGameTravel) + "-landed", player => Abroad(player)),
            new(
                nameof(MissedMeetingNotice),
                player =>
                    player
                        .Do(() =>
                            Contacts.GiveMission(
                                Contacts.Add(
                                    30,
                                    PersonTitles.MinisterOfForeignAffairs,
                                    CountryId.Tunisia,
                                    "Amel Karoui"
                                ),
                                startDays: 0,
                                attendDays: 1
                            )
                        )
                        .Open<showGameMainOffice>()
                        .WaitDays(1)
            ),
            new(
                nameof(MissedMeetingNotice) + "-conference",
                player =>
                    player
                        .Do(() => JoinedConference(CountryId.Tunisia, startDays: 0, attendDays: 1))
                        .Open<showGameMainOffice>()
                        .WaitDays(1)
            ),
            new(
                nameof(OpeningNotice),
                player =>
                    player
                        .Do(() => JoinedConference(Qv.PlayerCountry, startDays: 2, attendDays: 4))
                        .Do(() => Contacts.GiveMission(Contacts.Add(country: Qv.PlayerCountry), startDays: 1))
                        .Open<showGameTravelWorldConferences>()
                        .WaitDays(1)
            ),
            new(nameof(showGameTravelDestination), player => player.Do(PlanATrip).Open<showGameTravelDestination>()),
            new(
                nameof(showGameTravelDestination) + "-blank",
                player => player.Open<showGameTravel>().Press(Texts._GAMETEXT10497)
            ),
            new(nameof(showGameTravelBodyguard), player => Abroad(player).Open<showGameTravelBodyguard>()),
            new(nameof(showGameTravelEmbassy), player => player.Do(GainInfluence).Open<showGameTravelEmbassy>()),
            new(
                nameof(showGameTravelWorldConferences),
                player => player.Do(JoinSome).Open<showGameTravelWorldConferences>()
            ),
            new(
                nameof(showGameTravelAttendConferences),
                player => player.Do(JoinSome).Open<showGameTravelAttendConferences>()
            ),
            new(
                nameof(showGameTravelAttendConferences) + "-empty",
                player => player.Open<showGameTravelAttendConferences>()
            ),
            new(
                nameof(showGameTravelAttendMeetings),
                player =>
                    player.Do(() => Contacts.DueMission(MissionKind.Ceasefire)).Open<showGameTravelAttendMeetings>()
            ),
            new(
                nameof(showGameTravelAttendMeetings) + "-tomorrow",
                player =>
                    player
                        .Do(() => Contacts.GiveMission(Contacts.Add(country: Qv.PlayerCountry), startDays: 1))
                        .Open<showGameTravelAttendMeetings>()
            ),
            new(
                nameof(menuSelectHotel),
                player => player.Open<showGameTravel>().Press(Texts._GAMETEXT10534).Do(() => Qv.markedHotel = 5)
            ),
            new(
                nameof(menuSelectVisa),
                player =>
                    player
                        .Do(PlanATrip)
                        .Open<showGameTravelDestination>()
                        .Press(Texts._GAMETEXT10503)
                        .Do(() => Qv.markedVisa = 2)
            ),
            new(
                nameof(menuSelectConference),
                player =>
                    player.Open<menuSelectConference>().Do(() => Qv.markedConference = ConferenceKind.LeadersSummit)
            ),
            new(
                nameof(menuSelectCountry),
                player =>
                    player.Do(() => Qv.selectScreenForSearchCountry = CountrySearch.WholeList).Open<menuSelectCountry>()
            ),
        ];

    /// <summary>
    /// Prepares a complete trip to Morocco, with visa, hotel and bodyguard, and stops short of
    /// leaving. Abroad goes on from here to the journey itself.
    /// </summary>
    static void PlanATrip()
    {
        // Comes before any travel call, as in GainInfluence and JoinSome.
        Travel.Load();
        // Chosen before the bookings, because the hotel and the bodyguard are told only that they
        // are for the destination, not which country that is. The visa and the confirmation name
        // the country again, so all three must change together.
        Qv.selectedCountryDestination = CountryId.Morocco;
        // The index counts from zero, so this is the second visa in the list.
        Travel.BuyVisa(CountryId.Morocco, Visa.All[1]);
        Travel.BookHotel(4, atDestination: true);
        // Toggle flips the choice rather than setting it, so this counts on no bodyguard being
        // chosen for the destination yet. Running the helper twice on one career would flip it
        // back.
        new Bodyguard(ForDestination: true).Toggle();
        // Confirmed last, once everything for the trip has been arranged.
        Travel.ConfirmDestination(CountryId.Morocco);
    }

    /// <summary>
    /// Travels by pressing the button on the travel screen, with a second text to say which one is
    /// meant. The landed picture is taken where this ends, while the bodyguard picture opens its
    /// panel from there.
    /// </summary>
    static Player Abroad(Player player) =>
        player.Do(PlanATrip).Open<showGameTravel>().Press(Texts._GAMETEXT11970, near: Texts._GAMETEXT10507);

    /// <summary>
    /// Gives the firm influence in the country where the diplomat is staying, for the embassy
    /// picture.
    /// </summary>
    static void GainInfluence()
    {
        Travel.Load();
        // The index is the country of stay, which need not be the player's own country.
        Qv.firmInfluenceOnCountryID[Qv.CountryStay] = 420;
        // The line above changes only the value held in Qv; this call passes the change on to the
        // player's stored data.
        Qv.updatePlayerFirmInfluenceOnCountry();
    }

    /// <summary>
    /// Adds a conference that is already marked as joined, so a shot can fix its host and days
    /// without depending on those the career happens to offer. The id is one more than the row
    /// count: with 12 conferences the new one is 13.
    /// </summary>
    static void JoinedConference(int host, int startDays, int attendDays) =>
        Db.addConferencesData(
            new()
            {
                ConferenceID = Db.countConferencesTable() + 1,
                CountryID = host,
                ConferenceType = ConferenceKind.TradeFair,
                ConferenceStartDays = startDays,
                ConferenceAttendDays = attendDays,
                ConferenceCost = 2_000,
                ConferenceStatusJoin = Conferences.Joined,
            }
        );

    /// <summary>
    /// Joins the second, fourth and last conference, then moves the last to the country of stay
    /// with 0 days to its start, so that one can be attended at once and the others lie elsewhere
    /// in the list. It needs at least four conferences, and five for three different ones: with
    /// five, the indexes are 1, 3 and 4.
    /// </summary>
    static void JoinSome()
    {
        // Loaded before the conferences are read, so the list is taken from the state that Join
        // then works on.
        Travel.Load();
        var ahead = Db.getConferencesDataAll();
        foreach (var conference in new[] { ahead[1], ahead[3], ahead[^1] })
            Conferences.Join(conference.ConferenceID);
        (ahead[^1].CountryID, ahead[^1].ConferenceStartDays) = (Qv.CountryStay, 0);
    }
}
