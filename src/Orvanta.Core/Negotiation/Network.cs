namespace Orvanta.Core;

/// <summary>Where a new contact comes from.</summary>
public enum PersonDraw
{
    Abroad = 1,

    /// <summary>From a given country, and never of its highest offices.</summary>
    Compatriot = 3,
}

/// <summary>Which contacts the call list shows.</summary>
public static class NetworkFilter
{
    public const int All = 0;
    public const int ByCountry = 1;
    public const int ByTitle = 2;
}

/// <summary>The diplomat's contacts: who joins, who leaves, and what the days bring.</summary>
public static partial class Network
{
    const int RedrawsForForeigner = 3;

    /// <summary>The chance in 100 of a donation.</summary>
    internal static int DonationChance =>
        Constants.defaultChanceToGetDonationsAfterMission + LearningSkills.Improvement(SkillId.EmotionalIntelligence);

    public static int totalNetworkAllowed() =>
        Math.Max(Constants.defaultAllowNetworking, LearningSkills.Improvement(SkillId.Networking));

    /// <summary>
    /// Whether someone new may join: the limit is the most the network holds, wherever a person comes from, a
    /// conference, an introduction or a stranger's mission. A network already past it, as an older career may be,
    /// keeps everyone and takes nobody until it is below.
    /// </summary>
    public static bool HasRoom => Db.totalNetworkTable() < totalNetworkAllowed();

    /// <summary>Rolls whether a new acquaintance comes from one of the major countries.</summary>
    public static bool isMajorCountryDrawn() =>
        Functions.generateNum(100, 1)
        <= Constants.defaultChanceEavesdropping + LearningSkills.Improvement(SkillId.Eavesdropping);

    /// <summary>The country of a new acquaintance: seldom the diplomat's own.</summary>
    /// <param name="major">Settles for all re-draws whether it is a major country; otherwise each draw rolls anew.</param>
    public static int drawForeignCountry(bool? major = null)
    {
        var country = draw();
        for (var i = 0; i < RedrawsForForeigner && country == Qv.PlayerCountry; i++)
            country = draw();
        return country;

        int draw() =>
            major ?? isMajorCountryDrawn()
                ? Map.CountriesTier1(Functions.generateNum(Map.MajorCountries.Count, 1))
                : Functions.generateNum(Constants.gameTotalCountries, 1);
    }

    /// <summary>Draws a person into the new-person fields. Fails if three offices in a row have a known holder.</summary>
    public static bool createAPerson(PersonDraw kind, int countryID = CountryId.None)
    {
        Qv.tempPersonID = Qv.tempPersonTitle = 0;
        Qv.tempPersonCountry = kind == PersonDraw.Compatriot ? countryID : drawForeignCountry();
        int[] tries = kind == PersonDraw.Compatriot ? [20, 30, 30] : [1, 1, 1];
        return Qv.tempPersonCountry >= 1 && tries.Any(drawStranger);
    }

    /// <summary>
    /// Draws an office in the new person's country, and a name unless its holder is known already. It is drawn by way
    /// of a mission type, so the offices with most to offer come up most; the lowest types are the highest offices'.
    /// </summary>
    internal static bool drawStranger(int lowestMissionType)
    {
        Qv.tempPersonTitle = Missions.missionPersonTypeNumberRange(
            Functions.generateNum(Constants.totalMissions, lowestMissionType)
        );
        if (Db.checkNetworkTitleAndCountry(Qv.tempPersonCountry, Qv.tempPersonTitle) > 0)
            return false;
        Qv.tempPersonName = RandomName.GetPersonName();
        return true;
    }

    /// <summary>Adds a contact and leaves them in the main cursor.</summary>
    public static void addPerson(int title, int countryID, string name)
    {
        Qv.resetNetworkData();
        (Qv.PersonTitle, Qv.PersonCountry, Qv.PersonName) = (title, countryID, name);
        Qv.addNetwork();
        Qv.getNetworkData(Db.countNetworkTable());
    }

    /// <summary>Drops a contact and, at no further cost, their open missions. Saves.</summary>
    public static void removePerson(int personID)
    {
        Db.getNetworkDataID(personID).ForEach(person => person.PersonStatus = PersonState.Removed);
        Db.getMissionsDataByPerson(MissionState.Open, personID).ForEach(Missions.abandon);
        SaveManager.Save();
    }

    /// <summary>Lowers the stored row's influence; a cursor that holds the person has to be loaded again.</summary>
    public static void loseInfluence(int personID, int points) =>
        Db.getNetworkDataID(personID).ForEach(person => changeInfluence(person, -points));

    public static bool IsOffended(this TblNetwork person) =>
        person.PersonTotalInfluence < 0 || person.PersonHaveNowInfluence < 0;

    public static bool RefusesCalls(this TblNetwork person) => person.IsOffended() && person.PersonCallDaysReset > 0;

    /// <summary>A day passes for those who take no calls.</summary>
    public static void checkNetworkStatus() =>
        Db.getNetworkDataCallDaysReset().ForEach(person => person.PersonCallDaysReset--);

    /// <summary>Every contact who is not offended warms by a point a day.</summary>
    public static void giveNetworkInfluence()
    {
        foreach (var person in Db.getNetworkData().Where(person => !person.IsOffended()))
            changeInfluence(person, 1);
    }

    /// <summary>The month's chance of a gift, from a contact in business or else from a stranger. It takes the skill.</summary>
    public static void getRandomDonation()
    {
        if (LearningSkills.Improvement(SkillId.EmotionalIntelligence) == 0)
            return;
        var title = Functions.generateNum(PersonTitles.CEO, PersonTitles.Entrepreneur);
        if (Db.getNetworkTitleDataRank(title) is [.., var donor] && Functions.generateNum(100, 1) <= DonationChance)
        {
            var amount = Functions.generateNum(1_000_000, 50_000);
            donor.PersonTotalDonationsGot += amount;
            receiveDonation(EventKind.PersonDonation, amount, donor.PersonID);
        }
        else if (Functions.generateNum(100, 1) <= DonationChance)
            receiveDonation(EventKind.AnonymousDonation, Functions.generateNum(500_000, 10_000), donorID: 0);
    }

    static void receiveDonation(int kind, int amount, int donorID)
    {
        Qv.Money += amount;
        Qv.EarningsDonations += amount;
        Qv.updatePlayerData();
        Qv.addEventsData(
            new()
            {
                EventCategory = EventGroup.Donation,
                EventType = kind,
                EventSelected = amount,
                EventData1 = donorID,
            }
        );
    }

    static void changeInfluence(TblNetwork person, int points)
    {
        person.PersonTotalInfluence += points;
        person.PersonHaveNowInfluence += points;
    }
}
