namespace Orvanta.Core;

public static partial class Conferences
{
    const int LowestRank = 5;

    /// <summary>One walk through the hall: decides whom the diplomat meets, if anybody, and uses the conference up.</summary>
    public static void enterConference()
    {
        ForgetPartner();
        var chance = Constants.chanceMeetingPeople + LearningSkills.Improvement(SkillId.Adaptability);
        if (Functions.generateNum(100, 1) <= chance)
        {
            DrawPartner();
            NamePartner();
        }
        else
            Qv.didNotMeetPeople = true;
        Db.deleteConference(Qv.deleteConferenceID);
    }

    static void ForgetPartner()
    {
        Qv.conferenceMeetingPeople = Qv.personIsInNetwork = false;
        Qv.personTitleNumGPT = Qv.personCountryNumGPT = Qv.meetingPlaceNumGPT = 0;
        Qv.conferenceTypeGPT = Qv.conferenceCountryGPT = Qv.conferenceCapitalGPT = "";
        Qv.personTitleGPT = Qv.personNameGPT = Qv.personCountryGPT = Qv.meetingPlaceGPT = "";
    }

    static void DrawPartner()
    {
        var rank = RankOf(Functions.generateNum(100, 1));
        Qv.conferenceMeetingPeople = true;
        Qv.personCountryNumGPT = Network.drawForeignCountry(Network.isMajorCountryDrawn());
        Qv.personTitleNumGPT = getPersonTitleByConferenceType(rank, Qv.conferenceTypeNumGPT);
        Qv.meetingPlaceNumGPT = PlaceIn(Qv.conferenceHall);

        Qv.conferenceTypeGPT = conferencesTypeText(Qv.conferenceTypeNumGPT);
        Qv.conferenceCountryGPT = Map.CountryText(Qv.conferenceCountryNumGPT);
        Qv.conferenceCapitalGPT = Map.CapitalText(Qv.conferenceCountryNumGPT);
        Qv.personCountryGPT = Map.CountryText(Qv.personCountryNumGPT);
        Qv.personTitleGPT = Network.personTitleText(Qv.personTitleNumGPT, Qv.personCountryNumGPT);
        Qv.meetingPlaceGPT = conferenceMeetingPlaceText(Qv.meetingPlaceNumGPT);
    }

    /// <summary>
    /// For each conference hall in the order of its pictures, the places in it where someone may be met, so that the
    /// story names a place that the picture shows: the press room in the press room, the staircase on the staircase.
    /// </summary>
    static readonly int[][] PlacesInHall =
    [
        [2],
        [2],
        [16],
        [5],
        [9, 1],
        [19, 4],
        [13],
        [18],
        [8, 19],
        [12, 7],
        [10],
        [6, 19],
        [19],
        [1, 7, 3],
        [19],
        [17, 19],
    ];

    /// <summary>
    /// For each conference hall in the order of its pictures, the ways in which a search for someone may come to
    /// nothing there (numbered as their texts), so that the story tells of a table or a stand only where the picture
    /// shows one. A keynote, a fire drill and an early flight may happen anywhere; the ministers withdraw to a closed
    /// session only from a hall that the picture does not show packed with them.
    /// </summary>
    static readonly int[][] NothingInHall =
    [
        [2, 6, 10, 11],
        [2, 6, 10, 11],
        [2, 6, 7, 10, 11],
        [2, 6, 10, 11],
        [1, 3, 4, 6, 9, 10],
        [1, 4, 5, 6, 7, 10],
        [2, 6, 10, 11],
        [1, 2, 4, 6, 10],
        [1, 3, 4, 7, 8, 10],
        [1, 3, 4, 6, 7, 10],
        [1, 3, 4, 6, 10],
        [1, 3, 4, 8, 10],
        [1, 3, 4, 6, 7, 10],
        [1, 4, 6, 9, 10],
        [1, 3, 4, 6, 10],
        [1, 3, 4, 7, 10],
    ];

    /// <summary>
    /// How a search comes to nothing in the hall, from a draw of 1 to 11: the drawn way where it can happen there, and
    /// the next that can where the drawn one was told the last time.
    /// </summary>
    public static int NothingIn(int hall, int draw, int last = 0)
    {
        int[] ways = hall >= 1 && hall <= NothingInHall.Length ? NothingInHall[hall - 1] : [.. Enumerable.Range(1, 11)];
        var way = ways.Contains(draw) ? draw : ways[(draw - 1) % ways.Length];
        return way == last ? ways[(Array.IndexOf(ways, way) + 1) % ways.Length] : way;
    }

    /// <summary>Where in the hall the diplomat meets someone; anywhere, in a hall that is not drawn.</summary>
    public static int PlaceIn(int hall) =>
        hall >= 1 && hall <= PlacesInHall.Length && PlacesInHall[hall - 1] is var places
            ? places[Functions.generateNum(places.Length, 1) - 1]
            : Functions.generateNum(MeetingPlaceCount, 1);

    /// <summary>The first rank whose bound the roll does not pass. Skill raises all the bounds, a technology single ones.</summary>
    static int RankOf(int roll)
    {
        int[] bounds =
        [
            Constants.chanceMeetingHighRankingPeopleL1,
            Constants.chanceMeetingHighRankingPeopleL2,
            Constants.chanceMeetingHighRankingPeopleL3,
            Constants.chanceMeetingHighRankingPeopleL4,
        ];
        bounds[0] += ShareOf(Activation.SecuritySurveillanceSystems);

        // Background checks find ministers of defence, who rank third at a summit and first or second among generals.
        var checks = ShareOf(Activation.BackgroundChecks);
        if (Qv.conferenceTypeNumGPT == ConferenceKind.LeadersSummit)
            bounds[2] += checks;
        else if (Qv.conferenceTypeNumGPT == ConferenceKind.Security)
            (bounds[0], bounds[1]) = (bounds[0] + checks, bounds[1] + checks);

        var skill = LearningSkills.Improvement(SkillId.Decisiveness);
        var place = Array.FindIndex(bounds, bound => roll <= bound + skill);
        return place < 0 ? LowestRank : place + 1;

        static int ShareOf(int activation) => Qv.techActivated[activation] ? Research.Usable[activation - 1].Share : 0;
    }

    /// <summary>An office has one holder: somebody already in the network keeps their name, a stranger's is asked for.</summary>
    static void NamePartner()
    {
        if (Db.checkNetworkTitleAndCountry(Qv.personCountryNumGPT, Qv.personTitleNumGPT) > 0)
        {
            Qv.getPersonDataByCountryAndTitle(Qv.personCountryNumGPT, Qv.personTitleNumGPT);
            Qv.personNameGPT = Qv.PersonName;
            Qv.personIsInNetwork = Qv.gotPersonNameGPT = true;
            return;
        }
        Qv.chatGPTPrompt = Texts._GAMETEXT10796.Fill(
            ("personTitle", Qv.personTitleGPT),
            ("personCountry", Qv.personCountryGPT)
        );
        Qv.getPersonNameGPT();
    }

    /// <param name="levelHighRankingPerson">The rank, from 1 (the highest) to 5.</param>
    public static int getPersonTitleByConferenceType(int levelHighRankingPerson, int conferenceType) =>
        ConferenceKind.Find(conferenceType)?.TitlesByRank.ElementAtOrDefault(levelHighRankingPerson - 1) ?? 0;
}
