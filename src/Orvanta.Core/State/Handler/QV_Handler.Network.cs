/*
 * Keeps two people in memory: the main one, which can be loaded, edited, added and updated, and a
 * second one for looking somebody up meanwhile. Loads and writes pass copies, so changes to the
 * main row reach the database only through addNetwork or updateNetwork.
 */
namespace Orvanta.Core;

// The person cursors. X reads a second person without disturbing the one being worked on.
public sealed partial class QV_Handler
{
    TblNetwork person = new();
    TblNetwork personX = new();

    /// <summary>A copy of the whole main cursor.</summary>
    public TblNetwork PersonRow => person with { };

    public ref int PersonID => ref person.PersonID;
    public ref int PersonTitle => ref person.PersonTitle;
    public ref int PersonCountry => ref person.PersonCountry;
    public ref string PersonName => ref person.PersonName;
    public ref int PersonTotalInfluence => ref person.PersonTotalInfluence;
    public ref int PersonHaveNowInfluence => ref person.PersonHaveNowInfluence;
    public ref int PersonUsedInfluence => ref person.PersonUsedInfluence;
    /// <summary>
    /// Money and donations are long, unlike the other totals, so their sums can pass 2,147,483,647.
    /// </summary>
    public ref long PersonTotalMoneyGot => ref person.PersonTotalMoneyGot;
    public ref int PersonTotalExperienceGot => ref person.PersonTotalExperienceGot;
    public ref long PersonTotalDonationsGot => ref person.PersonTotalDonationsGot;
    public ref int PersonTotalRewardsGot => ref person.PersonTotalRewardsGot;
    public ref int PersonCallDaysReset => ref person.PersonCallDaysReset;
    public ref int PersonStatus => ref person.PersonStatus;

    public ref int PersonTitleX => ref personX.PersonTitle;
    public ref int PersonCountryX => ref personX.PersonCountry;
    public ref string PersonNameX => ref personX.PersonName;

    public void getNetworkData(int personID) => person = LastOf(Db.getNetworkDataID(personID)) with { };

    /// <summary>
    /// Leaves the main cursor and its unsaved edits alone. Nothing here writes the second row back,
    /// so it is for reading.
    /// </summary>
    public void getNetworkDataX(int personID) => personX = LastOf(Db.getNetworkDataID(personID)) with { };

    public void getPersonDataByCountryAndTitle(int getPersonCountry, int getPersonTitle) =>
        person = LastOf(Db.getNetworkPersonDataByCountryAndTitle(getPersonCountry, getPersonTitle)) with { };

    public void getNetworkPersonData(int getPersonCountry, int getPersonTitle, string getPersonName) =>
        person = LastOf(Db.getNetworkPersonData(getPersonCountry, getPersonTitle, getPersonName)) with { };

    /// <summary>
    /// Puts default values in the main row, so that a new person does not inherit fields from the
    /// one before. The second row stays.
    /// </summary>
    public void resetNetworkData() => person = new();

    /// <summary>
    /// With 7 people stored, the new row gets id 8, while PersonID in the cursor keeps its old
    /// value.
    /// </summary>
    public void addNetwork() => Db.addNetworkData(person with { PersonID = Db.countNetworkTable() + 1 });

    public void updateNetwork() => WriteBack(person.PersonID, person with { }, Db.updateNetworkData);
}
