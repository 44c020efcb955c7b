/*
 * Keeps the world's list of missions that the firm can buy with money and experience.
 * addRelationsBasedMission lists one with the catalog's terms and a client, who is either a known
 * contact or a stranger stored with person ID 0. takeRelationsMission checks the price and the
 * client, copies the offer into the firm's own missions, charges the player and delists it, while
 * declineRelationsMission only delists. Delisting goes by mission type and country, not by mission
 * ID.
 */
namespace Orvanta.Core;

// The missions that changes between countries put on the world's list, open to whoever pays for them.
public static partial class Missions
{
    const int MoneyPerPriceBand = 100_000;
    const int ExperiencePerPriceBand = 5_000;

    /// <summary>
    /// A country or an office below 1 lists nothing; the office comes from the catalog entry of the
    /// type.
    /// </summary>
    public static void addRelationsBasedMission(int type, int countryID)
    {
        var title = missionPersonTypeNumberRange(type);
        if (countryID < 1 || title < 1)
            return;
        // The last contact found in that office and country becomes the client. With none, the
        // name is drawn at random and the ID stays 0, which later tells takeRelationsMission to
        // add a stranger.
        var known = Db.getNetworkPersonDataByCountryAndTitle(countryID, title).LastOrDefault();
        var name = known?.PersonName ?? RandomName.GetPersonName();
        // The start day in these terms is drawn without looking at the calendar, so freeStartDay
        // moves it past occupied days below.
        var terms = draft(type, countryID);
        Db.addRelationsMissionsData(
            new()
            {
                MissionID = Db.countRelationsMissionsTable() + 1,
                MissionPersonID = known?.PersonID ?? 0,
                MissionPersonTitle = title,
                MissionPersonName = name,
                MissionType = terms.MissionType,
                MissionSelected = type,
                MissionCountryID = countryID,
                MissionRewardMoney = terms.MissionRewardMoney,
                MissionRewardExperience = terms.MissionRewardExperience,
                MissionRewardInfluenceOnPerson = terms.MissionRewardInfluenceOnPerson,
                MissionRewardInfluenceOnCountry = terms.MissionRewardInfluenceOnCountry,
                MissionImproveEconomy = terms.MissionImproveEconomy,
                MissionImproveSecurity = terms.MissionImproveSecurity,
                MissionImproveHappiness = terms.MissionImproveHappiness,
                MissionStartDays = freeStartDay(terms.MissionStartDays, "relations mission", type),
                MissionAttendDays = terms.MissionAttendDays,
            }
        );
    }

    public static string missionRelationsShortText(int type, int countryID, int personTitle, string personName) =>
        Network.FillPerson(
            Texts._GAMETEXT11807,
            personTitle,
            countryID,
            personName,
            ("missionType", missionTypeText(type))
        );

    public static (int Money, int Experience) relationsMissionCost(int type)
    {
        // Both prices grow in step with the band: band 3 costs 300,000 in money and 15,000 in
        // experience.
        var band = MissionKind.Of(type).PriceBand;
        return (band * MoneyPerPriceBand, band * ExperiencePerPriceBand);
    }

    public static string relationsMissionCostText(int type)
    {
        var (money, experience) = relationsMissionCost(type);
        return Texts._GAMETEXT11808.Fill(
            ("moneyCost", Figures.Money(money)),
            ("experienceCost", Functions.getFormatedAmount(experience))
        );
    }

    /// <summary>Pays for a relations mission and makes it the firm's. One that is no longer listed costs nothing.</summary>
    public static PlayerMessage takeRelationsMission(int missionID)
    {
        // The day may have withdrawn it while the player read it.
        if (Db.getRelationsMissionsDataID(missionID) is not [var offer])
            return PlayerMessage.OfferWithdrawn;

        // A refusal names the price of the mission in this cursor.
        Qv.getRelationsMissionsData(missionID);
        Qv.getPlayerData();
        var (money, experience) = relationsMissionCost(offer.MissionSelected);
        if (Qv.Money < money || Qv.ExperienceCanUse < experience)
            return PlayerMessage.CannotAffordRelationsMission;

        var terms = MissionTerms.Of(offer);
        // Its client is a stranger, who joins the network with the mission.
        if (terms.Mission.MissionPersonID == 0 && !Network.HasRoom)
            return PlayerMessage.NetworkFull;
        // Brings the client into the main cursor, because the next check and record both read the
        // person from there.
        loadOrAddPerson(terms);
        if (Qv.PersonID < 1 || Qv.PersonHaveNowInfluence < 0)
            return PlayerMessage.PersonUnreachable;

        record(terms.Mission);
        // Spent experience moves from usable to used, so the sum of the two stays the same.
        Qv.Money -= money;
        Qv.SpendingsMissions += money;
        Qv.ExperienceUsed += experience;
        Qv.ExperienceCanUse -= experience;
        Qv.updatePlayerData();
        // Refusals return before this point, so an offer that was not paid for stays listed.
        withdraw(offer);
        return PlayerMessage.None;
    }

    public static void declineRelationsMission(int missionID) =>
        Db.getRelationsMissionsDataID(missionID).ForEach(withdraw);

    /// <summary>Takes it off the world's list, and saves.</summary>
    static void withdraw(TblRelationsMissions offer) =>
        Db.deleteRelationsMission(MissionState.Open, offer.MissionSelected, offer.MissionCountryID);
}
